/*
 * Names the rows of the upgrade table by catalogue number and level, while the values follow the
 * car ids of CarInfoData. Each car takes six consecutive ids for levels 0 to 5, so a row's id is
 * car id * 6 + level. CarInfoManager does not use that formula: it finds a row by the CarId and
 * Level stored in it.
 */
namespace Vantak;

public static partial class UpgradeInfoData
{
    // The catalogue number of the car, then the level.
    public const int URD_CAR_1_0 = 0, URD_CAR_1_1 = 1, URD_CAR_1_2 = 2, URD_CAR_1_3 = 3, URD_CAR_1_4 = 4, URD_CAR_1_5 = 5;
    public const int URD_CAR_2_0 = 6, URD_CAR_2_1 = 7, URD_CAR_2_2 = 8, URD_CAR_2_3 = 9, URD_CAR_2_4 = 10, URD_CAR_2_5 = 11;
    public const int URD_CAR_3_0 = 12, URD_CAR_3_1 = 13, URD_CAR_3_2 = 14, URD_CAR_3_3 = 15, URD_CAR_3_4 = 16, URD_CAR_3_5 = 17;
    /// <summary>
    /// Catalogue number 17 comes fourth because CAR_17 has car id 3: 3 * 6 = 18 for level 0, and 18
    /// + 5 = 23 for level 5.
    /// </summary>
    public const int URD_CAR_17_0 = 18, URD_CAR_17_1 = 19, URD_CAR_17_2 = 20, URD_CAR_17_3 = 21, URD_CAR_17_4 = 22, URD_CAR_17_5 = 23;
    public const int URD_CAR_4_0 = 24, URD_CAR_4_1 = 25, URD_CAR_4_2 = 26, URD_CAR_4_3 = 27, URD_CAR_4_4 = 28, URD_CAR_4_5 = 29;
    public const int URD_CAR_5_0 = 30, URD_CAR_5_1 = 31, URD_CAR_5_2 = 32, URD_CAR_5_3 = 33, URD_CAR_5_4 = 34, URD_CAR_5_5 = 35;
    public const int URD_CAR_6_0 = 36, URD_CAR_6_1 = 37, URD_CAR_6_2 = 38, URD_CAR_6_3 = 39, URD_CAR_6_4 = 40, URD_CAR_6_5 = 41;
    public const int URD_CAR_18_0 = 42, URD_CAR_18_1 = 43, URD_CAR_18_2 = 44, URD_CAR_18_3 = 45, URD_CAR_18_4 = 46, URD_CAR_18_5 = 47;
    public const int URD_CAR_7_0 = 48, URD_CAR_7_1 = 49, URD_CAR_7_2 = 50, URD_CAR_7_3 = 51, URD_CAR_7_4 = 52, URD_CAR_7_5 = 53;
    public const int URD_CAR_8_0 = 54, URD_CAR_8_1 = 55, URD_CAR_8_2 = 56, URD_CAR_8_3 = 57, URD_CAR_8_4 = 58, URD_CAR_8_5 = 59;
    public const int URD_CAR_9_0 = 60, URD_CAR_9_1 = 61, URD_CAR_9_2 = 62, URD_CAR_9_3 = 63, URD_CAR_9_4 = 64, URD_CAR_9_5 = 65;
    public const int URD_CAR_19_0 = 66, URD_CAR_19_1 = 67, URD_CAR_19_2 = 68, URD_CAR_19_3 = 69, URD_CAR_19_4 = 70, URD_CAR_19_5 = 71;
    public const int URD_CAR_10_0 = 72, URD_CAR_10_1 = 73, URD_CAR_10_2 = 74, URD_CAR_10_3 = 75, URD_CAR_10_4 = 76, URD_CAR_10_5 = 77;
    public const int URD_CAR_11_0 = 78, URD_CAR_11_1 = 79, URD_CAR_11_2 = 80, URD_CAR_11_3 = 81, URD_CAR_11_4 = 82, URD_CAR_11_5 = 83;
    public const int URD_CAR_12_0 = 84, URD_CAR_12_1 = 85, URD_CAR_12_2 = 86, URD_CAR_12_3 = 87, URD_CAR_12_4 = 88, URD_CAR_12_5 = 89;
    public const int URD_CAR_20_0 = 90, URD_CAR_20_1 = 91, URD_CAR_20_2 = 92, URD_CAR_20_3 = 93, URD_CAR_20_4 = 94, URD_CAR_20_5 = 95;
    public const int URD_CAR_13_0 = 96, URD_CAR_13_1 = 97, URD_CAR_13_2 = 98, URD_CAR_13_3 = 99, URD_CAR_13_4 = 100, URD_CAR_13_5 = 101;
    /// <summary>
    /// CAR_14 has car id 17, so level 0 is 17 * 6 = 102 and level 4 is 106.
    /// </summary>
    public const int URD_CAR_14_0 = 102, URD_CAR_14_1 = 103, URD_CAR_14_2 = 104, URD_CAR_14_3 = 105, URD_CAR_14_4 = 106;
    public const int URD_CAR_14_5 = 107;
    public const int URD_CAR_15_0 = 108, URD_CAR_15_1 = 109, URD_CAR_15_2 = 110, URD_CAR_15_3 = 111, URD_CAR_15_4 = 112;
    public const int URD_CAR_15_5 = 113;
    /// <summary>
    /// CAR_21 has car id 19 and CAR_16 has 20, so 21 takes 114 to 119 and 16 follows from 120.
    /// </summary>
    public const int URD_CAR_21_0 = 114, URD_CAR_21_1 = 115, URD_CAR_21_2 = 116, URD_CAR_21_3 = 117, URD_CAR_21_4 = 118;
    public const int URD_CAR_21_5 = 119;
    public const int URD_CAR_16_0 = 120, URD_CAR_16_1 = 121, URD_CAR_16_2 = 122, URD_CAR_16_3 = 123, URD_CAR_16_4 = 124;
    /// <summary>
    /// The highest id, 20 * 6 + 5, is one below _ID_MAX. Lookups scan only ids under _ID_MAX, so a
    /// further row needs that count raised too.
    /// </summary>
    public const int URD_CAR_16_5 = 125;
}
