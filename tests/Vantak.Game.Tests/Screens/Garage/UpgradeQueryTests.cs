/*
 * Checks that the speed promised by the next upgrade is the speed the car then has, up to the last
 * level and once beyond it. The test buys upgrades through GeneralManagement and then checks the
 * stat bar figures.
 */
namespace Vantak.Tests;

public class UpgradeQueryTests
{
    [Fact]
    public void StatBarsFollowTheUpgradesToTheLastLevel() => Sandbox.Run(() =>
    {
        GeneralManagement game = GeneralManagement.Instance;
        CarInfo car = game.GetCurrentCarInfo();
        GameSettings.CountCoin = GameSettings.CountGem = 5_000_000;
        int upgrades = 0;

        // Runs one attempt past the maximum. That last one must not call back, so the count stays
        // at 5, and the promised speed must equal the current one.
        for (int attempt = 0; attempt <= game.CarUpgradeMax; attempt++)
        {
            int promised = game.GetSpeedNext(car);
            game.DoUpGradeCarMaxSpeed(() => upgrades++);
            Assert.Equal(promised, game.GetSpeedCurrent(car));
        }

        Assert.Equal((5, 1f, 0f), (upgrades, game.GetSpeedCurrentValueAmount(car), game.GetSpeedUpgradableNum(car)));
        Assert.Equal(300f, game.GetSpeedValueBarWidth(CarInfoData.GetData(20), 300, 60));
        // Even fully upgraded, this car stays short of the full bar that car 20 fills.
        Assert.InRange(game.GetSpeedValueBarWidth(car, 300, 60), 61f, 299f);
    });
}
