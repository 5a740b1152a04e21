/*
 * Draws the four upgradable stats of the current car and the mark on their tab. UpdateCarUpgrade
 * hands each stat to UpdateCarUpgradeItem under the letter that ends its widgets' names: A
 * acceleration, B top speed, C drift, D N2O. It runs on a bus event and after UpgradeSuccess.
 */
using System.Globalization;
using static Vantak.LayerGarageUIData;

namespace Vantak;

public partial class LayerGarage
{
    public void UpdateTabTunning() => SetModuleActive(ModuleUpgradeTip, Car.CouldUpgradeTunning());

    public void UpgradeSuccess() => UpdateCarUpgrade();

    public void UpdateCarUpgrade()
    {
        UpdateTabTunning();
        Log.Debug("UpdateCarUpgrade ==== ");
        CarInfo car = Car;
        UpdatePR(car);
        // The 0 passed as PRAdd keeps the rating gain hidden on all four rows.
        UpdateCarUpgradeItem("A", car.CurrentAccele, Game.GetAccelNext(car), 0, car.CurrentAcceleLevel, car.UpgradeCarAcceleCurrency);
        UpdateCarUpgradeItem("B", car.CurrentMaxSpeed, Game.GetSpeedNext(car), 0, car.CurrentMaxSpeedLevel, car.UpgradeCarMaxSpeedCurrency);
        UpdateCarUpgradeItem("C", car.CurrentDriftScore, Game.GetDriftNext(car), 0, car.CurrentDriftLevel, car.UpgradeCarDriftCurrency);
        UpdateCarUpgradeItem("D", car.CurrentN2OScore, Game.GetN2ONext(car), 0, car.CurrentN2OLevel, car.UpgradeCarN2OCurrency);
    }

    /// <summary>Draws one stat. <paramref name="coins"/> is the price of its next stage, negative when there is none.</summary>
    public void UpdateCarUpgradeItem(string suffix, float value, float valueNext, int PRAdd, int stage, int coins)
    {
        // The sign is tested first because a price of -1 would otherwise pass as affordable with
        // any number of coins.
        bool affordable = coins >= 0 && Game.GetCoinCount() >= coins;
        SetTextActive(TxtPRAdd + suffix, PRAdd > 0);
        UpdateText(TxtPRAdd + suffix, PRAdd);
        UpdateText(TxtValue + suffix, value.ToString(CultureInfo.InvariantCulture));
        SetTextActive(TxtValueAdd + suffix, affordable);
        // Rounding removes float noise: 62.5 to 64.3 reads "+1.8". The invariant culture keeps the
        // decimal point in every locale.
        UpdateText(TxtValueAdd + suffix, "+" + MathF.Round(valueNext - value, 1).ToString(CultureInfo.InvariantCulture));
        for (int mark = 1; mark <= Game.CarUpgradeMax; mark++)
        {
            // At stage 2, marks 1 and 2 are active, and mark 3 is previewed if the coins suffice.
            SetModuleActive(ModuleStageActive + suffix + mark, mark <= stage);
            SetModuleActive(ModuleStagePre + suffix + mark, affordable && mark == stage + 1);
        }

        bool hasNextStage = stage < Game.CarUpgradeMax;
        SetButtonActive(BtnBuyUpgrade + suffix, hasNextStage);
        if (hasNextStage)
        {
            SetModuleActive(ModuleBuyUpgradeEnable + suffix, affordable);
            SetModuleActive(ModuleBuyUpgradeDisable + suffix, !affordable);
            UpdateAmount(TxtBuyUpgradeNum + suffix, coins);
        }
    }
}
