namespace Vantak.Tools;

/// <summary>Enters a level without the menus. The caller runs the frames.</summary>
public static class RaceEntry
{
    /// <summary>The nitro that a measured race may burn: what a player can afford in every race, not the whole stock.</summary>
    public const int Bottles = 3;

    /// <summary>The evaluation of the race, while the result screen shows it.</summary>
    public static GeneralManagement.ResultData? ShownResult =>
        RaceManager.instance?.Status is RaceStatus.Stoped or RaceStatus.StopAfterGamePB ? Scene.Find<LayerRaceResult>()?.ResultData : null;

    /// <summary>Launches a level, from any scene, in the car that the profile has selected.</summary>
    public static void Launch(int level)
    {
        LoadGameData();
        TutorialManager.instance.IsTeachNow = false;
        LevelInfoManager.SetSelectedLevelInfo(level);
        GeneralManagement.Instance.StartLevelGame(-1);
    }

    /// <summary>Makes the profile that of a player who is ready for a level. A car keeps the upgrades that it has.</summary>
    /// <param name="level">The level's id.</param>
    /// <param name="carId">Null for the level's suggested car.</param>
    /// <param name="upgrades">Null for as many as it takes to reach the level's rating.</param>
    public static void Equip(int level, int? carId = null, int? upgrades = null)
    {
        LoadGameData();
        LevelInfo info = LevelInfoData.GetData(level);
        CarInfoManager.ChangeCarById(carId ?? info.SuggestCarId);
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        while (car.CurrentMaxSpeedLevel < (upgrades ?? (car.PR < info.LevelPR ? CarInfo.MaxLevel : 0)))
        {
            car.UpGradeImmediately(null);
        }

        TutorialManager.instance.HasTeached = true;
        GameSettings.CountN2O = Bottles;
    }

    internal static void LoadGameData()
    {
        if (!GameSettings.isLoaded)
        {
            PreloadScene.LoadData();
        }
    }
}
