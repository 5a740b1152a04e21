using System.Reflection;

namespace Vantak.Tools;

/// <summary>Ways to a part of the game that skip the clicks leading there.</summary>
internal static class Shortcuts
{
    private const float Patience = 60;
    private const int Loaded = 100;
    private const int CardsPerLevel = 3;

    public static IEnumerable<int> CardTypes =>
        Enumerable.Range(TypeInfoData.T_CARD_D, TypeInfoData.T_CARD_SSS - TypeInfoData.T_CARD_D + 1);

    /// <summary>
    /// Makes the profile that of a player who has won the levels before this one, has their cars and has saved all prizes.
    /// </summary>
    public static void WinCareerUpTo(int level)
    {
        foreach (LevelInfo won in Enumerable.Range(0, Math.Min(level, LevelInfoData._ID_MAX)).Select(LevelInfoData.GetData))
        {
            RaceEntry.Equip(won.Id);
            CarInfo car = CarInfoManager.GetCurrentCarInfo();
            if (car.IsLocked)
            {
                car.UnLockCarImmediately(null);
            }

            won.UnlockStars = 1;
            LevelInfoManager.UnlockLevel(won.Id);
            ArchiveInfoManager.AddSkillPoint(won.FirstPassRewardSkilPoint);
            BuyInfoModel.GetGift(won.FirstPassRewardsType, won.FirstPassRewardsNum);
            GameSettings.AddCountCoin(won.RepeatPassRewardsCoin);
            GameSettings.AddCountCard(CardTypes.ElementAt(won.Id % CardTypes.Count()), CardsPerLevel);
        }
    }

    /// <summary>Returns once the level's track is loaded, before the countdown.</summary>
    public static void StartRace(GameDriver game, int level)
    {
        if (LevelInfoManager.GetLevelInfoByLevelId(level) is null)
        {
            throw new ScriptException($"there is no level {level}");
        }

        RaceManager? before = RaceManager.instance;
        game.SkipEntryScene();
        RaceEntry.Launch(level);
        game.RunUntil(static () => Scene.Find<LoadManager>() is { CurrentProgress: >= Loaded }, Patience);
        Scene.Find<LoadManager>()?.ClickToContinue();
        game.Await(() => RaceManager.instance.IsAlive() && RaceManager.instance != before, Patience, "the race did not begin");
    }

    /// <summary>Waits for the game's first page, then shows a screen through its presenter.</summary>
    public static void OpenScreen(GameDriver game, string view, int? data)
    {
        Type presenter = typeof(AbstractView).Assembly.GetType($"{nameof(Vantak)}.{view}Presenter")
            ?? throw new ScriptException($"there is no screen of the class {view}");
        game.Await(static () => ViewStack.Instance is { HasPage: true }, Patience, "no page is open to show it over");

        const BindingFlags inherited = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        dynamic instance = presenter.GetProperty("Instance", inherited)!.GetValue(null)!;
        if (data is { } given)
        {
            instance.ShowPanel(given);
        }
        else
        {
            instance.ShowPanel();
        }

        game.RunFrame();
    }
}
