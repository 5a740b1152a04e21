/*
 * Names the row numbers of the sticker table, so that code can ask for a sticker without a bare
 * number. Each value is the position in the array that GetData indexes, so the constants and the
 * rows of StickerInfoData.json must keep the same order. The values run without a gap from 0 to
 * 146, 21 blocks of seven, and _ID_MAX is one past the last.
 */
namespace Vantak;

public static partial class StickerInfoData
{
    // The numbers count the blocks of seven rows and the rows in a block, both from 1.
    public const int STICKER_CAR_1_1 = 0, STICKER_CAR_1_2 = 1, STICKER_CAR_1_3 = 2, STICKER_CAR_1_4 = 3, STICKER_CAR_1_5 = 4;
    public const int STICKER_CAR_1_6 = 5, STICKER_CAR_1_7 = 6;
    /// <summary>
    /// A value is (block - 1) * 7 + (row - 1), so STICKER_CAR_2_1 is 1 * 7 + 0 = 7. GetStickerList
    /// multiplies a car id by the rows per car, and with seven to a car the car of id 1 starts
    /// here: the block number in a name is the car id plus one.
    /// </summary>
    public const int STICKER_CAR_2_1 = 7, STICKER_CAR_2_2 = 8, STICKER_CAR_2_3 = 9, STICKER_CAR_2_4 = 10, STICKER_CAR_2_5 = 11;
    public const int STICKER_CAR_2_6 = 12, STICKER_CAR_2_7 = 13;
    public const int STICKER_CAR_3_1 = 14, STICKER_CAR_3_2 = 15, STICKER_CAR_3_3 = 16, STICKER_CAR_3_4 = 17, STICKER_CAR_3_5 = 18;
    public const int STICKER_CAR_3_6 = 19, STICKER_CAR_3_7 = 20;
    public const int STICKER_CAR_4_1 = 21, STICKER_CAR_4_2 = 22, STICKER_CAR_4_3 = 23, STICKER_CAR_4_4 = 24, STICKER_CAR_4_5 = 25;
    public const int STICKER_CAR_4_6 = 26, STICKER_CAR_4_7 = 27;
    public const int STICKER_CAR_5_1 = 28, STICKER_CAR_5_2 = 29, STICKER_CAR_5_3 = 30, STICKER_CAR_5_4 = 31, STICKER_CAR_5_5 = 32;
    public const int STICKER_CAR_5_6 = 33, STICKER_CAR_5_7 = 34;
    public const int STICKER_CAR_6_1 = 35, STICKER_CAR_6_2 = 36, STICKER_CAR_6_3 = 37, STICKER_CAR_6_4 = 38, STICKER_CAR_6_5 = 39;
    public const int STICKER_CAR_6_6 = 40, STICKER_CAR_6_7 = 41;
    public const int STICKER_CAR_7_1 = 42, STICKER_CAR_7_2 = 43, STICKER_CAR_7_3 = 44, STICKER_CAR_7_4 = 45, STICKER_CAR_7_5 = 46;
    public const int STICKER_CAR_7_6 = 47, STICKER_CAR_7_7 = 48;
    public const int STICKER_CAR_8_1 = 49, STICKER_CAR_8_2 = 50, STICKER_CAR_8_3 = 51, STICKER_CAR_8_4 = 52, STICKER_CAR_8_5 = 53;
    public const int STICKER_CAR_8_6 = 54, STICKER_CAR_8_7 = 55;
    public const int STICKER_CAR_9_1 = 56, STICKER_CAR_9_2 = 57, STICKER_CAR_9_3 = 58, STICKER_CAR_9_4 = 59, STICKER_CAR_9_5 = 60;
    public const int STICKER_CAR_9_6 = 61, STICKER_CAR_9_7 = 62;
    /// <summary>
    /// The stickerId of an opponent's row is such a row number too, since AIInfo hands it to
    /// GetStickerInfoById. Moving a block here and in the sticker table would give those opponents
    /// other stickers unless their rows change as well.
    /// </summary>
    public const int STICKER_CAR_10_1 = 63, STICKER_CAR_10_2 = 64, STICKER_CAR_10_3 = 65, STICKER_CAR_10_4 = 66, STICKER_CAR_10_5 = 67;
    public const int STICKER_CAR_10_6 = 68, STICKER_CAR_10_7 = 69;
    public const int STICKER_CAR_11_1 = 70, STICKER_CAR_11_2 = 71, STICKER_CAR_11_3 = 72, STICKER_CAR_11_4 = 73, STICKER_CAR_11_5 = 74;
    public const int STICKER_CAR_11_6 = 75, STICKER_CAR_11_7 = 76;
    public const int STICKER_CAR_12_1 = 77, STICKER_CAR_12_2 = 78, STICKER_CAR_12_3 = 79, STICKER_CAR_12_4 = 80, STICKER_CAR_12_5 = 81;
    public const int STICKER_CAR_12_6 = 82, STICKER_CAR_12_7 = 83;
    public const int STICKER_CAR_13_1 = 84, STICKER_CAR_13_2 = 85, STICKER_CAR_13_3 = 86, STICKER_CAR_13_4 = 87, STICKER_CAR_13_5 = 88;
    public const int STICKER_CAR_13_6 = 89, STICKER_CAR_13_7 = 90;
    public const int STICKER_CAR_14_1 = 91, STICKER_CAR_14_2 = 92, STICKER_CAR_14_3 = 93, STICKER_CAR_14_4 = 94, STICKER_CAR_14_5 = 95;
    public const int STICKER_CAR_14_6 = 96, STICKER_CAR_14_7 = 97;
    public const int STICKER_CAR_15_1 = 98, STICKER_CAR_15_2 = 99, STICKER_CAR_15_3 = 100, STICKER_CAR_15_4 = 101, STICKER_CAR_15_5 = 102;
    public const int STICKER_CAR_15_6 = 103, STICKER_CAR_15_7 = 104;
    public const int STICKER_CAR_16_1 = 105, STICKER_CAR_16_2 = 106, STICKER_CAR_16_3 = 107, STICKER_CAR_16_4 = 108;
    public const int STICKER_CAR_16_5 = 109, STICKER_CAR_16_6 = 110, STICKER_CAR_16_7 = 111;
    public const int STICKER_CAR_17_1 = 112, STICKER_CAR_17_2 = 113, STICKER_CAR_17_3 = 114, STICKER_CAR_17_4 = 115;
    public const int STICKER_CAR_17_5 = 116, STICKER_CAR_17_6 = 117, STICKER_CAR_17_7 = 118;
    public const int STICKER_CAR_18_1 = 119, STICKER_CAR_18_2 = 120, STICKER_CAR_18_3 = 121, STICKER_CAR_18_4 = 122;
    public const int STICKER_CAR_18_5 = 123, STICKER_CAR_18_6 = 124, STICKER_CAR_18_7 = 125;
    public const int STICKER_CAR_19_1 = 126, STICKER_CAR_19_2 = 127, STICKER_CAR_19_3 = 128, STICKER_CAR_19_4 = 129;
    public const int STICKER_CAR_19_5 = 130, STICKER_CAR_19_6 = 131, STICKER_CAR_19_7 = 132;
    public const int STICKER_CAR_20_1 = 133, STICKER_CAR_20_2 = 134, STICKER_CAR_20_3 = 135, STICKER_CAR_20_4 = 136;
    public const int STICKER_CAR_20_5 = 137, STICKER_CAR_20_6 = 138, STICKER_CAR_20_7 = 139;
    /// <summary>
    /// The last block is that of car id 20 and ends at 20 * 7 + 6 = 146. One more car needs seven
    /// more rows, the constants 147 to 153 and an _ID_MAX of 154, because GameTables reports a
    /// table whose row count differs from _ID_MAX.
    /// </summary>
    public const int STICKER_CAR_21_1 = 140, STICKER_CAR_21_2 = 141, STICKER_CAR_21_3 = 142, STICKER_CAR_21_4 = 143;
    public const int STICKER_CAR_21_5 = 144, STICKER_CAR_21_6 = 145, STICKER_CAR_21_7 = 146;
}
