/*
 * Names the positions of the wheel rows, 21 blocks of seven, which GetData uses directly as array
 * indexes. The numbering is the same as for stickers: WHEEL_CAR_5_3 and STICKER_CAR_5_3 are both
 * 30. Both are plain integers, so the compiler does not notice when one is passed for the other. A
 * new order in WheelInfoData.json needs the same new order here.
 */
namespace Vantak;

public static partial class WheelInfoData
{
    // The numbers count the blocks of seven rows and the rows in a block, both from 1.
    public const int WHEEL_CAR_1_1 = 0, WHEEL_CAR_1_2 = 1, WHEEL_CAR_1_3 = 2, WHEEL_CAR_1_4 = 3, WHEEL_CAR_1_5 = 4, WHEEL_CAR_1_6 = 5;
    public const int WHEEL_CAR_1_7 = 6;
    /// <summary>
    /// These ids depend on a table that has loaded. After a failed load the table keeps a single
    /// element without a record, so WHEEL_CAR_1_1 (0) gives null, and the ids from 1 up throw
    /// IndexOutOfRangeException.
    /// </summary>
    public const int WHEEL_CAR_2_1 = 7, WHEEL_CAR_2_2 = 8, WHEEL_CAR_2_3 = 9, WHEEL_CAR_2_4 = 10, WHEEL_CAR_2_5 = 11, WHEEL_CAR_2_6 = 12;
    public const int WHEEL_CAR_2_7 = 13;
    public const int WHEEL_CAR_3_1 = 14, WHEEL_CAR_3_2 = 15, WHEEL_CAR_3_3 = 16, WHEEL_CAR_3_4 = 17, WHEEL_CAR_3_5 = 18;
    public const int WHEEL_CAR_3_6 = 19, WHEEL_CAR_3_7 = 20;
    public const int WHEEL_CAR_4_1 = 21, WHEEL_CAR_4_2 = 22, WHEEL_CAR_4_3 = 23, WHEEL_CAR_4_4 = 24, WHEEL_CAR_4_5 = 25;
    public const int WHEEL_CAR_4_6 = 26, WHEEL_CAR_4_7 = 27;
    public const int WHEEL_CAR_5_1 = 28, WHEEL_CAR_5_2 = 29, WHEEL_CAR_5_3 = 30, WHEEL_CAR_5_4 = 31, WHEEL_CAR_5_5 = 32;
    public const int WHEEL_CAR_5_6 = 33, WHEEL_CAR_5_7 = 34;
    public const int WHEEL_CAR_6_1 = 35, WHEEL_CAR_6_2 = 36, WHEEL_CAR_6_3 = 37, WHEEL_CAR_6_4 = 38, WHEEL_CAR_6_5 = 39;
    public const int WHEEL_CAR_6_6 = 40, WHEEL_CAR_6_7 = 41;
    public const int WHEEL_CAR_7_1 = 42, WHEEL_CAR_7_2 = 43, WHEEL_CAR_7_3 = 44, WHEEL_CAR_7_4 = 45, WHEEL_CAR_7_5 = 46;
    public const int WHEEL_CAR_7_6 = 47, WHEEL_CAR_7_7 = 48;
    public const int WHEEL_CAR_8_1 = 49, WHEEL_CAR_8_2 = 50, WHEEL_CAR_8_3 = 51, WHEEL_CAR_8_4 = 52, WHEEL_CAR_8_5 = 53;
    public const int WHEEL_CAR_8_6 = 54, WHEEL_CAR_8_7 = 55;
    public const int WHEEL_CAR_9_1 = 56, WHEEL_CAR_9_2 = 57, WHEEL_CAR_9_3 = 58, WHEEL_CAR_9_4 = 59, WHEEL_CAR_9_5 = 60;
    public const int WHEEL_CAR_9_6 = 61, WHEEL_CAR_9_7 = 62;
    public const int WHEEL_CAR_10_1 = 63, WHEEL_CAR_10_2 = 64, WHEEL_CAR_10_3 = 65, WHEEL_CAR_10_4 = 66, WHEEL_CAR_10_5 = 67;
    public const int WHEEL_CAR_10_6 = 68, WHEEL_CAR_10_7 = 69;
    /// <summary>
    /// The value is the row id, not the gid, and a wheel record carries both. GetWheelInfoById
    /// takes the number given here; a caller that holds a gid goes through GetWheelIdByGid first.
    /// </summary>
    public const int WHEEL_CAR_11_1 = 70, WHEEL_CAR_11_2 = 71, WHEEL_CAR_11_3 = 72, WHEEL_CAR_11_4 = 73, WHEEL_CAR_11_5 = 74;
    public const int WHEEL_CAR_11_6 = 75, WHEEL_CAR_11_7 = 76;
    public const int WHEEL_CAR_12_1 = 77, WHEEL_CAR_12_2 = 78, WHEEL_CAR_12_3 = 79, WHEEL_CAR_12_4 = 80, WHEEL_CAR_12_5 = 81;
    public const int WHEEL_CAR_12_6 = 82, WHEEL_CAR_12_7 = 83;
    public const int WHEEL_CAR_13_1 = 84, WHEEL_CAR_13_2 = 85, WHEEL_CAR_13_3 = 86, WHEEL_CAR_13_4 = 87, WHEEL_CAR_13_5 = 88;
    public const int WHEEL_CAR_13_6 = 89, WHEEL_CAR_13_7 = 90;
    public const int WHEEL_CAR_14_1 = 91, WHEEL_CAR_14_2 = 92, WHEEL_CAR_14_3 = 93, WHEEL_CAR_14_4 = 94, WHEEL_CAR_14_5 = 95;
    public const int WHEEL_CAR_14_6 = 96, WHEEL_CAR_14_7 = 97;
    public const int WHEEL_CAR_15_1 = 98, WHEEL_CAR_15_2 = 99, WHEEL_CAR_15_3 = 100, WHEEL_CAR_15_4 = 101, WHEEL_CAR_15_5 = 102;
    public const int WHEEL_CAR_15_6 = 103, WHEEL_CAR_15_7 = 104;
    public const int WHEEL_CAR_16_1 = 105, WHEEL_CAR_16_2 = 106, WHEEL_CAR_16_3 = 107, WHEEL_CAR_16_4 = 108, WHEEL_CAR_16_5 = 109;
    public const int WHEEL_CAR_16_6 = 110, WHEEL_CAR_16_7 = 111;
    public const int WHEEL_CAR_17_1 = 112, WHEEL_CAR_17_2 = 113, WHEEL_CAR_17_3 = 114, WHEEL_CAR_17_4 = 115, WHEEL_CAR_17_5 = 116;
    public const int WHEEL_CAR_17_6 = 117, WHEEL_CAR_17_7 = 118;
    public const int WHEEL_CAR_18_1 = 119, WHEEL_CAR_18_2 = 120, WHEEL_CAR_18_3 = 121, WHEEL_CAR_18_4 = 122, WHEEL_CAR_18_5 = 123;
    public const int WHEEL_CAR_18_6 = 124, WHEEL_CAR_18_7 = 125;
    public const int WHEEL_CAR_19_1 = 126, WHEEL_CAR_19_2 = 127, WHEEL_CAR_19_3 = 128, WHEEL_CAR_19_4 = 129, WHEEL_CAR_19_5 = 130;
    public const int WHEEL_CAR_19_6 = 131, WHEEL_CAR_19_7 = 132;
    public const int WHEEL_CAR_20_1 = 133, WHEEL_CAR_20_2 = 134, WHEEL_CAR_20_3 = 135, WHEEL_CAR_20_4 = 136, WHEEL_CAR_20_5 = 137;
    public const int WHEEL_CAR_20_6 = 138, WHEEL_CAR_20_7 = 139;
    /// <summary>
    /// The highest id is (21 - 1) * 7 + (7 - 1) = 146, one below _ID_MAX. Rows added to the file
    /// need constants that continue from 147 and a larger _ID_MAX, or GameTables reports the file
    /// as damaged.
    /// </summary>
    public const int WHEEL_CAR_21_1 = 140, WHEEL_CAR_21_2 = 141, WHEEL_CAR_21_3 = 142, WHEEL_CAR_21_4 = 143, WHEEL_CAR_21_5 = 144;
    public const int WHEEL_CAR_21_6 = 145, WHEEL_CAR_21_7 = 146;
}
