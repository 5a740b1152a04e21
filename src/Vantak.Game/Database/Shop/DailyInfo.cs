/*
 * Holds one sign-in reward and both describes and grants it. The reward's type decides how
 * AwardCountOrId is read: as a car id for T_CAR, otherwise as a base amount that Amount multiplies
 * by the current wealth level's factor. The hint, the value and the amount are worked out on each
 * read, so they change with the wealth level. Obtained shows the hint first and then credits
 * GameSettings or unlocks the car.
 */
namespace Vantak;

/// <summary>The reward of one day of the sign-in cycle. Amounts are scaled by the player's wealth level.</summary>
public sealed class DailyInfo(DailyInfo.ParamType param)
{
    private const int CoinsText = StringData.STR_55011;
    private const int NitroText = StringData.STR_55015;
    private const int CarText = StringData.STR_55022;
    private const int GemsText = StringData.STR_55147;

    public int Id { get; } = param.id;
    public int GID { get; } = param.gid;
    public TypeInfo AwardType { get; } = TypeInfoData.GetData(param.goodType);

    /// <summary>The car id of a car reward, otherwise the amount before scaling.</summary>
    public int AwardCountOrId { get; } = param.goodIdOrCount;

    public string AwardImg { get; } = param.img ?? "";

    public string AwardHint => AwardType.Id switch
    {
        TypeInfoData.T_CAR => string.Format(i18n.GetString(CarText), Car.CarName),
        TypeInfoData.T_N2O => string.Format(i18n.GetString(NitroText), UITools.FormatCount(Amount)),
        TypeInfoData.T_COIN => string.Format(i18n.GetString(CoinsText), UITools.FormatCount(Amount)),
        TypeInfoData.T_GEM => string.Format(i18n.GetString(GemsText), UITools.FormatCount(Amount)),
        >= TypeInfoData.T_CARD_D and <= TypeInfoData.T_CARD_S => $"Cards {UITools.FormatCount(Amount)}",
        _ => "",
    };

    /// <summary>The amount, or what the car would cost.</summary>
    public string AwardValue => (AwardType.Id == TypeInfoData.T_CAR ? Car.BuyShopInfo.PharseCurrency : Amount).ToString();

    /// <summary>
    /// The cast drops the fraction: a base of 15 with a factor of 1.5 gives 22. For a car reward
    /// the result has no meaning, since the base is an id.
    /// </summary>
    private int Amount => (int)(AwardCountOrId * WealthLevelData.GetData(WealthManager.GetWealthLevel()).multiples);

    /// <summary>
    /// Use it only after checking for T_CAR, or an amount is looked up as a car id.
    /// </summary>
    private CarInfo Car => CarInfoData.GetData(AwardCountOrId);

    /// <summary>Announces the reward and grants it.</summary>
    public void Obtained()
    {
        // Read once before granting, so the credit and the analytics report carry the same number.
        int amount = Amount;
        RecordToast.Show(AwardHint);
        switch (AwardType.Id)
        {
            // A car that is already owned matches no case, so nothing is granted and
            // SignGrandPrize keeps its value.
            case TypeInfoData.T_CAR when Car.IsLocked:
                Car.UnLockCarImmediately(null);
                GameSettings.SignGrandPrize = 1;
                break;
            case TypeInfoData.T_N2O:
                GameSettings.AddCountN2O(amount);
                AnalyticsConstant.Bonus("n2o", amount, 0, 0);
                break;
            case TypeInfoData.T_COIN:
                GameSettings.AddCountCoin(amount);
                AnalyticsConstant.Bonus("coin", amount, 0, 0);
                break;
            case TypeInfoData.T_GEM:
                GameSettings.AddCountGem(amount);
                break;
            // Covers type ids 16 to 20, the same range as in AwardHint; change both together.
            case >= TypeInfoData.T_CARD_D and <= TypeInfoData.T_CARD_S:
                GameSettings.AddCountCard(AwardType.Id, amount);
                break;
        }
    }

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public string? img;
        public int goodType;
        public int goodIdOrCount;
    }
}
