/*
 * Holds the car's four upgrade levels and derives its values, prices and performance rating from
 * them. Values come from the upgrade table row at the current level, and prices from the row
 * above. An UpGradeCar method hands that row to BuyUpgrade, which starts a purchase through
 * updateUIData, and the matching Immediately method raises and stores the level once it succeeds.
 * Top speed and acceleration can also be raised together in one purchase.
 */
namespace Vantak;

public sealed partial class CarInfo
{
    /// <summary>
    /// Levels run from 0 to 5, so each car takes six consecutive rows of the upgrade table. Row
    /// lookup multiplies by this size, so a change here must go with a change of the table.
    /// </summary>
    public const int MaxLevel = 5;

    /// <summary>The price of an upgrade that cannot be bought any more.</summary>
    public const int NoPrice = -1;

    /// <summary>
    /// The four levels rise independently and must stay within 0 to MaxLevel, because RowAt throws
    /// for any other value.
    /// </summary>
    public int CurrentMaxSpeedLevel { get; private set; }
    public int CurrentAcceleLevel { get; private set; }
    public int CurrentDriftLevel { get; private set; }
    public int CurrentN2OLevel { get; private set; }

    /// <summary>A new array of the car's upgrade rows, level 0 first.</summary>
    public UpgradeInfo[] UpgradeInfos => [.. Enumerable.Range(0, MaxLevel + 1).Select(RowAt)];

    /// <summary>
    /// Each value follows its own level. For car 3 at speed level 2, the row is 3 * 6 + 2 = 20.
    /// </summary>
    public int CurrentMaxSpeed => RowAt(CurrentMaxSpeedLevel).MaxSpeed;
    public int CurrentAccele => RowAt(CurrentAcceleLevel).Accele;
    public float CurrentRealAccele => RowAt(CurrentAcceleLevel).RealAccele;
    public int CurrentDriftScore => RowAt(CurrentDriftLevel).mDriftScore;
    public float CurrentN2OScore => RowAt(CurrentN2OLevel).mN2OBurning;

    public int BaseMaxSpeed => RowAt(0).MaxSpeed;
    public float BaseAccele => RowAt(0).Accele;
    public float BaseRealAccele => RowAt(0).RealAccele;

    public int MaxMaxSpeed => RowAt(MaxLevel).MaxSpeed;
    public float MaxAccele => RowAt(MaxLevel).Accele;
    public float MaxRealAccele => RowAt(MaxLevel).RealAccele;
    public float MaxDriftScore => RowAt(MaxLevel).mDriftScore;
    public float MaxN2OScore => RowAt(MaxLevel).mN2OBurning;

    /// <summary>The performance rating at the current upgrade levels.</summary>
    public int PR => Rating(mPRRatio, CurrentMaxSpeed, CurrentAccele, CurrentDriftScore, CurrentN2OScore);

    /// <summary>
    /// Uses the same ratio as PR, with all four values taken at the top level. With ratio 1, speed
    /// 200, acceleration 10, drift 50 and 2 seconds of nitro, Rating sums 75 + 37.5 + 30 + 24 =
    /// 166.5, and the cast drops the fraction to give 166.
    /// </summary>
    public int PRMax => Rating(mPRRatio, MaxMaxSpeed, MaxAccele, MaxDriftScore, MaxN2OScore);

    /// <summary>The price of raising top speed and acceleration together, which needs both to have a level left.</summary>
    public int UpgradeCarCurrency => NextCombinedRow?.UpgradeBuyInfo.Currency ?? NoPrice;

    /// <summary>
    /// At level 2 this is the price in row 3; at level 5 there is no row above, so NoPrice results.
    /// </summary>
    public int UpgradeCarMaxSpeedCurrency => RowAbove(CurrentMaxSpeedLevel)?.MaxSpeedShopInfo.BuyInfo.Currency ?? NoPrice;
    public int UpgradeCarAcceleCurrency => RowAbove(CurrentAcceleLevel)?.AcceleShopInfo.BuyInfo.Currency ?? NoPrice;
    public int UpgradeCarDriftCurrency => RowAbove(CurrentDriftLevel)?.DriftShopInfo.BuyInfo.Currency ?? NoPrice;
    public int UpgradeCarN2OCurrency => RowAbove(CurrentN2OLevel)?.N2OShopInfo.BuyInfo.Currency ?? NoPrice;

    /// <summary>
    /// Null as soon as either level is at its maximum. The speed level alone picks the row: with
    /// speed 1 and acceleration 3, the price comes from row 2.
    /// </summary>
    private UpgradeInfo? NextCombinedRow => CurrentAcceleLevel < MaxLevel ? RowAbove(CurrentMaxSpeedLevel) : null;

    /// <summary>The rating of a car with these values. The order of the single-precision products decides the rounding.</summary>
    public static int Rating(float ratio, float maxSpeed, float accele, float drift, float nitroSeconds) =>
        (int)(ratio * ((maxSpeed * 0.25f * 1.5f) + (accele * 2.5f * 1.5f) + (drift * 0.5f * 1.2f) + (nitroSeconds * 10f * 1.2f)));

    public float GetPRofClassType() => mPRRatio;

    /// <summary>Whether the player owns the car and can pay for one of its upgrades.</summary>
    public bool CouldUpgradeTunning() => HasUpgradeWithin(GameSettings.CountCoin);

    /// <summary>Whether the player owns the car and it has an upgrade left, at whatever price.</summary>
    public bool IsUpgrade2Max() => HasUpgradeWithin(int.MaxValue);

    public void UpGradeCar(Action? delSuccess) => BuyUpgrade(NextCombinedRow, row => row.UpgradeBuyInfo, UpGradeImmediately, delSuccess);

    public void UpGradeCarMaxSpeed(Action? delSuccess) =>
        BuyUpgrade(RowAbove(CurrentMaxSpeedLevel), row => row.UpgradeSpeedBuyInfo, UpGradeMaxSpeedImmediately, delSuccess);

    public void UpGradeCarAccele(Action? delSuccess) =>
        BuyUpgrade(RowAbove(CurrentAcceleLevel), row => row.UpgradeAccBuyInfo, UpGradeAcceleImmediately, delSuccess);

    public void UpGradeCarDrift(Action? delSuccess) =>
        BuyUpgrade(RowAbove(CurrentDriftLevel), row => row.UpgradeDriftBuyInfo, UpGradeDriftImmediately, delSuccess);

    public void UpGradeCarN2O(Action? delSuccess) =>
        BuyUpgrade(RowAbove(CurrentN2OLevel), row => row.UpgradeN2OBuyInfo, UpGradeN2OImmediately, delSuccess);

    /// <summary>
    /// Adds one to both levels without checking the limit, so both must be below MaxLevel on entry;
    /// BuyUpgrade ensures this by starting nothing when there is no next row.
    /// </summary>
    public void UpGradeImmediately(string? msg)
    {
        Log.Debug("Upgrade Success!");
        RecordToast.Show(msg);
        AnalyticsConstant.CheckFirstCarUpView();
        CurrentMaxSpeedLevel = Write(CAR_CURRENT_MAXSPEED_LEVEL, CurrentMaxSpeedLevel + 1);
        CurrentAcceleLevel = Write(CAR_CURRENT_ACCELE_LEVEL, CurrentAcceleLevel + 1);
        // Comes after the levels are raised, so that whatever it runs already reads the new
        // values.
        updateUIData.Complete();
        ReportUpgrade();
    }

    public void UpGradeMaxSpeedImmediately(string? msg)
    {
        RecordToast.Show(msg);
        CurrentMaxSpeedLevel = Write(CAR_CURRENT_MAXSPEED_LEVEL, CurrentMaxSpeedLevel + 1);
        updateUIData.Complete();
        ReportUpgrade();
    }

    public void UpGradeAcceleImmediately(string? msg)
    {
        RecordToast.Show(msg);
        CurrentAcceleLevel = Write(CAR_CURRENT_ACCELE_LEVEL, CurrentAcceleLevel + 1);
        updateUIData.Complete();
    }

    public void UpGradeDriftImmediately(string? msg)
    {
        RecordToast.Show(msg);
        CurrentDriftLevel = Write(CAR_CURRENT_DRIFT_LEVEL, CurrentDriftLevel + 1);
        updateUIData.Complete();
    }

    public void UpGradeN2OImmediately(string? msg)
    {
        RecordToast.Show(msg);
        CurrentN2OLevel = Write(CAR_CURRENT_N2O_LEVEL, CurrentN2OLevel + 1);
        updateUIData.Complete();
    }

    // A level outside the car's own rows must not read a neighbouring car's.
    private UpgradeInfo RowAt(int level) => level is >= 0 and <= MaxLevel
        ? UpgradeInfoData.GetData((Id * (MaxLevel + 1)) + level)
        : throw new ArgumentOutOfRangeException(nameof(level), level, $"{Alias} has no such upgrade level.");

    /// <summary>
    /// Level 4 gives row 5, and level 5 gives null, which callers turn into NoPrice or into no
    /// purchase.
    /// </summary>
    private UpgradeInfo? RowAbove(int level) => level < MaxLevel ? RowAt(level + 1) : null;

    private bool HasUpgradeWithin(int coins)
    {
        int[] prices = [UpgradeCarAcceleCurrency, UpgradeCarMaxSpeedCurrency, UpgradeCarDriftCurrency, UpgradeCarN2OCurrency];
        // The lower bound matters because NoPrice, -1, would otherwise pass as affordable. With
        // prices -1, 500, 800 and -1, 600 coins give true and 400 give false. The combined price
        // is not considered.
        return !IsLocked && Array.Exists(prices, price => price >= 0 && price <= coins);
    }

    private void BuyUpgrade(UpgradeInfo? next, Func<UpgradeInfo, BuyInfo> request, Action<string> apply, Action? delSuccess)
    {
        // At the top level nothing is started, and delSuccess is not called.
        if (next is not null)
        {
            // The row is fixed here, but its buy info is fetched only when Start calls the
            // function.
            updateUIData.Start(() => request(next), apply, delSuccess);
        }
    }

    private void ReportUpgrade() =>
        AnalyticsConstant.OnEvent(AnalyticsConstant.EVENT_ID_UPGRADE, GID.ToString(), CurrentAcceleLevel.ToString());
}
