/*
 * Names the ids by which GetData finds a shop row, running from 0 to 135 without a gap. Their
 * order matters beyond the lookup, because ShopInfoManager walks the rows by id and needs each
 * shelf to be one unbroken run.
 */
namespace Vantak;

public static partial class ShopInfoData
{
    // Cars go by catalogue number. Upgrade rows name the class and the levels that they price: 1 to 3, or 4 and 5.
    public const int GOOD_COIN_1 = 0, GOOD_COIN_2 = 1, GOOD_COIN_3 = 2;
    public const int GOOD_N2O_1 = 3, GOOD_N2O_2 = 4, GOOD_N2O_3 = 5;
    /// <summary>
    /// The order is not that of the catalogue numbers: GOOD_CAR_17 sits between 3 and 4, so an id
    /// cannot be computed from a number.
    /// </summary>
    public const int GOOD_CAR_1 = 6, GOOD_CAR_2 = 7, GOOD_CAR_3 = 8, GOOD_CAR_17 = 9, GOOD_CAR_4 = 10, GOOD_CAR_5 = 11, GOOD_CAR_6 = 12;
    public const int GOOD_CAR_18 = 13, GOOD_CAR_7 = 14, GOOD_CAR_8 = 15, GOOD_CAR_9 = 16, GOOD_CAR_19 = 17, GOOD_CAR_10 = 18;
    public const int GOOD_CAR_11 = 19, GOOD_CAR_12 = 20, GOOD_CAR_20 = 21, GOOD_CAR_13 = 22, GOOD_CAR_14 = 23, GOOD_CAR_15 = 24;
    public const int GOOD_CAR_21 = 25, GOOD_CAR_16 = 26;
    /// <summary>
    /// Here the ids do follow the catalogue number, as 26 + number: car 17 is 43.
    /// </summary>
    public const int GOOD_CARD_CAR_1 = 27, GOOD_CARD_CAR_2 = 28, GOOD_CARD_CAR_3 = 29, GOOD_CARD_CAR_4 = 30, GOOD_CARD_CAR_5 = 31;
    public const int GOOD_CARD_CAR_6 = 32, GOOD_CARD_CAR_7 = 33, GOOD_CARD_CAR_8 = 34, GOOD_CARD_CAR_9 = 35, GOOD_CARD_CAR_10 = 36;
    public const int GOOD_CARD_CAR_11 = 37, GOOD_CARD_CAR_12 = 38, GOOD_CARD_CAR_13 = 39, GOOD_CARD_CAR_14 = 40, GOOD_CARD_CAR_15 = 41;
    public const int GOOD_CARD_CAR_16 = 42, GOOD_CARD_CAR_17 = 43, GOOD_CARD_CAR_18 = 44, GOOD_CARD_CAR_19 = 45, GOOD_CARD_CAR_20 = 46;
    public const int GOOD_CARD_CAR_21 = 47;
    public const int GOOD_ADV_CAR_2 = 48;
    /// <summary>
    /// Again in catalogue order, as 48 + number: car 21 is 69.
    /// </summary>
    public const int GOOD_TRY_CAR_1 = 49, GOOD_TRY_CAR_2 = 50, GOOD_TRY_CAR_3 = 51, GOOD_TRY_CAR_4 = 52, GOOD_TRY_CAR_5 = 53;
    public const int GOOD_TRY_CAR_6 = 54, GOOD_TRY_CAR_7 = 55, GOOD_TRY_CAR_8 = 56, GOOD_TRY_CAR_9 = 57, GOOD_TRY_CAR_10 = 58;
    public const int GOOD_TRY_CAR_11 = 59, GOOD_TRY_CAR_12 = 60, GOOD_TRY_CAR_13 = 61, GOOD_TRY_CAR_14 = 62, GOOD_TRY_CAR_15 = 63;
    public const int GOOD_TRY_CAR_16 = 64, GOOD_TRY_CAR_17 = 65, GOOD_TRY_CAR_18 = 66, GOOD_TRY_CAR_19 = 67, GOOD_TRY_CAR_20 = 68;
    public const int GOOD_TRY_CAR_21 = 69;
    /// <summary>
    /// After GOOD_RUD_0 come two rows a class, from SSS down to D: A is three classes below SSS, so
    /// its rows are 71 + 2 * 3 = 77 and 78.
    /// </summary>
    public const int GOOD_RUD_0 = 70, GOOD_URD_SSS13 = 71, GOOD_URD_SSS45 = 72, GOOD_URD_SS13 = 73, GOOD_URD_SS45 = 74, GOOD_URD_S13 = 75;
    public const int GOOD_URD_S45 = 76, GOOD_URD_A13 = 77, GOOD_URD_A45 = 78, GOOD_URD_B13 = 79, GOOD_URD_B45 = 80, GOOD_URD_C13 = 81;
    public const int GOOD_URD_C45 = 82, GOOD_URD_D13 = 83, GOOD_URD_D45 = 84;
    /// <summary>
    /// Paint, sticker and wheel rows form three blocks of six with the same layout, so GOOD_STK_2
    /// is GOOD_PNT_2 + 6 = 93.
    /// </summary>
    public const int GOOD_PNT_0 = 85, GOOD_PNT_1 = 86, GOOD_PNT_2 = 87, GOOD_PNT_3 = 88, GOOD_PNT_4 = 89, GOOD_PNT_ALL = 90;
    public const int GOOD_STK_0 = 91, GOOD_STK_1 = 92, GOOD_STK_2 = 93, GOOD_STK_3 = 94, GOOD_STK_4 = 95, GOOD_STK_ALL = 96;
    public const int GOOD_WHL_0 = 97, GOOD_WHL_1 = 98, GOOD_WHL_2 = 99, GOOD_WHL_3 = 100, GOOD_WHL_4 = 101, GOOD_WHL_ALL = 102;
    public const int GOOD_CPT_1 = 103, GOOD_CPT_2 = 104, GOOD_CPT_3 = 105, GOOD_CPT_4 = 106, GOOD_CPT_5 = 107, GOOD_CPT_6 = 108;
    public const int GOOD_CPT_7 = 109, GOOD_CPT_EXAM = 110;
    public const int GOOD_TKT_RANK1 = 111, GOOD_TKT_RANK2 = 112, GOOD_TKT_RANK3 = 113, GOOD_TKT_RANK4 = 114, GOOD_TKT_RANK5 = 115;
    public const int GOOD_TKT_RANK6 = 116, GOOD_TKT_RANK7 = 117, GOOD_TKT_RANK8 = 118, GOOD_TKT_RANK9 = 119, GOOD_TKT_FREE = 120;
    public const int GOOD_GIFT_1 = 121, GOOD_GIFT_2 = 122, GOOD_GIFT_3 = 123, GOOD_GIFT_4 = 124;
    /// <summary>
    /// Listing GOOD_COIN_4 under SHOP_COIN after rows of another shelf would make
    /// PrepareShopInfoDictionary throw on the repeated key.
    /// </summary>
    public const int GOOD_COIN_4 = 125, GOOD_LVL = 126;
    public const int GOOD_GEM_1 = 127, GOOD_GEM_2 = 128, GOOD_GEM_3 = 129, GOOD_GEM_4 = 130;
    public const int GOOD_SLOT_CLASS_D = 131, GOOD_SLOT_CLASS_C = 132, GOOD_SLOT_CLASS_B = 133, GOOD_SLOT_CLASS_A = 134;
    /// <summary>
    /// The highest id, one below _ID_MAX; a row added after it stays off the shelves until _ID_MAX
    /// is raised.
    /// </summary>
    public const int GOOD_SLOT_CLASS_S = 135;
}
