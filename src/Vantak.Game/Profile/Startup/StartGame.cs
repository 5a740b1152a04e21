namespace Vantak;

/// <summary>For development: a scene that carries it races the selected level at once.</summary>
public class StartGame : Component
{
    public void StartGameInvoke()
    {
        LevelInfo level = RaceGhostManager.currentLevelInfo = LevelInfoManager.GetSelectedLevelInfo();
        var hero = new VehicleInfo(true, GameSettings.HeroName, GameSettings.HeroHead, CarInfoManager.GetCurrentCarInfo(), null);
        RaceGhostManager.StartNornalLevel(RaceConfig.GetLevelConfig(level, hero), hero, AIInfoManager.GetAIInfoByLevelId(level.Id).Count + 1);
    }

    protected override void OnStart() => StartGameInvoke();
}
