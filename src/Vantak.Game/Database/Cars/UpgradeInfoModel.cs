namespace Vantak;

public static class UpgradeInfoModel
{
    /// <summary>Crash resistance is not upgraded, so every car has one level of it.</summary>
    public static int GetCrashLevelCount(UpgradeInfo[] upgradeArray) => 1;
}
