using Vantak.Tools;

namespace Vantak.Tests;

/// <summary>Starts and watches races inside a sandbox.</summary>
internal static class RaceRig
{
    private const float LongestRace = 600;

    public static GeneralManagement Game => GeneralManagement.Instance;

    public static RaceManager Race => RaceManager.instance;

    public static KZCar Hero => Race.racer;

    public static IEnumerable<LevelInfo> Levels
    {
        get
        {
            PreloadScene.LoadData();
            return Enumerable.Range(0, LevelInfoData._ID_MAX).Select(LevelInfoData.GetData);
        }
    }

    /// <summary>The first level of a mode, remade with plain figures so that a test does not depend on the career's tuning.</summary>
    public static LevelInfo Define(int mode, int laps, Action<LevelInfo.ParamType>? adjust = null, int chapter = -1)
    {
        LevelInfo level = Levels.First(level => level.Id > 0 && level.RaceType.Id == mode && (chapter < 0 || level.ChapterId == chapter));
        var row = new LevelInfo.ParamType
        {
            id = level.Id,
            gid = level.GID,
            chapterId = level.ChapterId,
            suggestCarId = level.SuggestCarId,
            levelPR = level.LevelPR,
            raceType = mode,
            roundAmount = laps,
            isReverse = 1,
            timeLimitPass1Star = 90,
            driftScorePass = 500,
            repeatPassRewardsCoin = 100,
            repeatPassRewardsExp = 10,
            recordRewardsCoin = 50,
            recordRewardsExp = 5,
            firstPassRewardsType = 17,
            firstPassRewardsNum = 2,
        };
        adjust?.Invoke(row);
        level.Init(row);
        return level;
    }

    /// <summary>Launches a level and returns when its countdown has ended.</summary>
    public static void Start(LevelInfo level, int? car = null)
    {
        RaceEntry.Equip(level.Id, new Entrant(Car: car));
        StartBy(() => RaceEntry.Launch(level.Id));
    }

    public static void StartBy(Action launch)
    {
        RaceManager? before = RaceManager.instance;
        launch();
        Sandbox.Until(() => Race != before && Race is { Status: RaceStatus.Racing }, 60);
    }

    public static void Until(RaceStatus status) => Sandbox.Until(() => Race.Status == status, LongestRace);

    public static GeneralManagement.ResultData UntilResult()
    {
        Sandbox.Until(static () => RaceEntry.ShownResult is not null, LongestRace);
        return RaceEntry.ShownResult!;
    }

    public static GeneralManagement.ResultData DriveToResult()
    {
        Autopilot.Engaged = true;
        return UntilResult();
    }

    /// <summary>Presses the result screen's retry button and returns when the new countdown has ended.</summary>
    public static void Retry()
    {
        LayerRaceResultPresenter.Instance.OnRestart();
        Assert.Equal(RaceStatus.Idle, Race.Status);
        Until(RaceStatus.Racing);
    }

    /// <summary>Keeps the hero where it is for so long.</summary>
    public static void HoldHero(Func<bool> until) => Sandbox.Until(() =>
    {
        Hero.CurrentVelocity = 0;
        return until();
    }, LongestRace);

    /// <summary>A list that grows by the state changes and the race's main events, in the order in which they are sent.</summary>
    public static List<string> Listen()
    {
        List<string> events = [];
        MVCMsgController bus = MVCMsgController.Instance;
        bus.RegisterEvent(EventID.GAME_ENTER_STATE, (from, to) => events.Add($"enter {from} {to}"), isAppend: true);
        bus.RegisterEvent(EventID.GAME_LEAVE_STATE, (from, to) => events.Add($"leave {from} {to}"), isAppend: true);
        bus.RegisterEvent(EventID.GAME_KICK_OUT, notice => events.Add($"kick {((KickOutNotice)notice).Standing}"), isAppend: true);
        foreach (EventID id in (EventID[])[EventID.GAME_PAUSE, EventID.GAME_REPLAY, EventID.GAME_OVER])
        {
            bus.RegisterEvent(id, () => events.Add($"{id}"), isAppend: true);
        }

        return events;
    }

    public static byte[] ReadFile(string name) => File.ReadAllBytes(DataFolder.PathOf(name));
}
