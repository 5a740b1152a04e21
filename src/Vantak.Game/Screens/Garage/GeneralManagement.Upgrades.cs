/*
 * Supplies the numbers behind the upgrade display and passes upgrade orders on to the car.
 * NextUpgrade finds the row that follows a stat's level, Share turns two values into a fraction,
 * and the width and position methods scale those fractions to the bar. A bar's length compares the
 * car's maximum with that of ReferenceCar, while the amounts within it compare with the car's own
 * maximum. The upgrade calls do not test for a locked car; GarageModuleManager does so before it
 * makes them.
 */
namespace Vantak;

public partial class GeneralManagement
{
    public int CarUpgradeMax => CarInfo.MaxLevel;

    // Stat bars are measured against the last and best car.
    private CarInfo ReferenceCar => CarInfoData.GetData(CarCount - 1);

    /// <summary>
    /// The cast drops the fraction, so 87.9 counts as 87 in texts and bars alike.
    /// </summary>
    public int GetAccelMax(CarInfo info) => (int)info.MaxAccele;

    public int GetAccelCurrent(CarInfo info) => info.CurrentAccele;

    public int GetAccelNext(CarInfo info) => NextUpgrade(info, info.CurrentAcceleLevel).Accele;

    public int GetSpeedMax(CarInfo info) => info.MaxMaxSpeed;

    public int GetSpeedCurrent(CarInfo info) => info.CurrentMaxSpeed;

    public int GetSpeedNext(CarInfo info) => NextUpgrade(info, info.CurrentMaxSpeedLevel).MaxSpeed;

    public int GetDriftNext(CarInfo info) => NextUpgrade(info, info.CurrentDriftLevel).mDriftScore;

    public float GetN2ONext(CarInfo info) => NextUpgrade(info, info.CurrentN2OLevel).mN2OBurning;

    public string GetAccelRateUI(CarInfo info) => RateText(GetAccelCurrent(info), GetAccelMax(info));

    public string GetSpeedRateUI(CarInfo info) => RateText(GetSpeedCurrent(info), GetSpeedMax(info));

    public int GetAccelMaxTotalCars() => GetAccelMax(ReferenceCar);

    public int GetSpeedMaxTotalCars() => GetSpeedMax(ReferenceCar);

    /// <summary>The price of the next combined upgrade; -1 at the last level.</summary>
    public int GetUpgradeCarPrice(CarInfo info) => info.UpgradeCarCurrency;

    public void DoUpGradeCar(CarInfo info, Action delSuccess) => info.UpGradeCar(delSuccess);

    /// <summary>
    /// The current car is looked up when the call is made, so the upgrade goes to whichever car is
    /// current then.
    /// </summary>
    public void DoUpGradeCar(Action delSuccess) => GetCurrentCarInfo().UpGradeCar(delSuccess);

    public void DoUpGradeCarAccele(Action delSuccess) => GetCurrentCarInfo().UpGradeCarAccele(delSuccess);

    public void DoUpGradeCarMaxSpeed(Action delSuccess) => GetCurrentCarInfo().UpGradeCarMaxSpeed(delSuccess);

    public void DoUpGradeCarDrift(Action delSuccess) => GetCurrentCarInfo().UpGradeCarDrift(delSuccess);

    public void DoUpGradeCarN2O(Action delSuccess) => GetCurrentCarInfo().UpGradeCarN2O(delSuccess);

    /// <summary>
    /// The part above baseLen grows with the share: half the reference maximum with barLen 300 and
    /// baseLen 100 gives 0.5 * 200 + 100 = 200. A share of 0 still leaves a bar of baseLen.
    /// </summary>
    public float GetAccelValueBarWidth(CarInfo info, int barLen, int baseLen) =>
        (Share(GetAccelMax(info), GetAccelMaxTotalCars()) * (barLen - baseLen)) + baseLen;

    public float GetSpeedValueBarWidth(CarInfo info, int barLen, int baseLen) =>
        (Share(GetSpeedMax(info), GetSpeedMaxTotalCars()) * (barLen - baseLen)) + baseLen;

    public float GetAccelCurrentValueAmount(CarInfo info) => Share(GetAccelCurrent(info), GetAccelMax(info));

    public float GetSpeedCurrentValueAmount(CarInfo info) => Share(GetSpeedCurrent(info), GetSpeedMax(info));

    public float GetAccelUpgradableValueAmount(CarInfo info) => Share(GetAccelNext(info), GetAccelMax(info));

    public float GetSpeedUpgradableValueAmount(CarInfo info) => Share(GetSpeedNext(info), GetSpeedMax(info));

    /// <summary>
    /// At the last level NextUpgrade returns that level's own row, so the gain is 0 as long as the
    /// current value matches the row.
    /// </summary>
    public float GetAccelUpgradableNum(CarInfo info) => GetAccelNext(info) - GetAccelCurrent(info);

    public float GetSpeedUpgradableNum(CarInfo info) => GetSpeedNext(info) - GetSpeedCurrent(info);

    /// <summary>
    /// Where the next value ends on the car's own bar: a width of 200 and a next share of 0.75 give
    /// 150.
    /// </summary>
    public float GetAccelUpgradableNumPosX(CarInfo info, int barLen, int baseLen) =>
        GetAccelValueBarWidth(info, barLen, baseLen) * GetAccelUpgradableValueAmount(info);

    public float GetSpeedUpgradableNumPosX(CarInfo info, int barLen, int baseLen) =>
        GetSpeedValueBarWidth(info, barLen, baseLen) * GetSpeedUpgradableValueAmount(info);

    public void DoWheelEfx() => CarBodyColor.DoWheelEfx();

    /// <summary>
    /// Does nothing while there is no CarLightRotation instance.
    /// </summary>
    public void DoUpgradeEfx() => CarLightRotation.Instance?.DoUpgradeEfx();

    private static string RateText(int current, int max) => $"{current} <color=#808080>/{max}</color>";

    /// <summary>
    /// The cast comes before the division, as 30 / 40 in whole numbers would give 0 instead of
    /// 0.75. A whole of 0 gives 0 rather than infinity or NaN.
    /// </summary>
    private static float Share(int value, int whole) => whole == 0 ? 0f : (float)value / whole;

    /// <summary>
    /// The cap keeps the index in range at the top: if the maximum were 5, levels 4 and 5 would
    /// both read row 5. UpgradeInfos therefore needs a row for each level up to and including
    /// CarUpgradeMax.
    /// </summary>
    private UpgradeInfo NextUpgrade(CarInfo info, int level) => info.UpgradeInfos[Math.Min(level + 1, CarUpgradeMax)];
}
