namespace Vantak.Tools;

/// <summary>Enters a level without the menus. The caller runs the frames.</summary>
public static class RaceEntry
{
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
    public static void Equip(int level, Entrant? entrant = null)
    {
        LoadGameData();
        entrant ??= new Entrant();
        (int carId, int upgrades) = entrant.CarFor(LevelInfoData.GetData(level));
        CarInfoManager.ChangeCarById(carId);
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        while (car.CurrentMaxSpeedLevel < upgrades)
        {
            car.UpGradeImmediately(null);
            car.UpGradeDriftImmediately(null);
            car.UpGradeN2OImmediately(null);
        }

        TutorialManager.instance.HasTeached = true;
        GameSettings.CountN2O = entrant.Bottles;
    }

    internal static void LoadGameData()
    {
        if (!GameSettings.isLoaded)
        {
            PreloadScene.LoadData();
        }
    }
}
