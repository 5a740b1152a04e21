namespace Vantak;

public sealed partial class RaceGhostManager
{
    /// <summary>The grid slot beside another.</summary>
    public static int OppsitePosition(int pos) => (pos / 2 * 2) - (pos % 2) + 1;

    public static LevelInfo? GetLevelInfoByLevelGid(int gid)
    {
        return Enumerable.Range(0, LevelInfoData._ID_MAX).Select(LevelInfoData.GetData).FirstOrDefault(level => level.GID == gid);
    }

    /// <summary>Launches an offline race with recording on.</summary>
    public static string? StartNornalLevel(RaceConfig config, VehicleInfo hero, int position)
    {
        IsNormal = GameType.NORMAL;
        PlayBack.NeedPlayBack = true;
        PlayBack.NeedGhostBack = true;
        PlayBack.needRecodeSave = true;
        PlayBack.ReplayLock = false;
        GeneralManagement.Instance.InitRaceTime();
        AiNeedGhost = false;
        return StartLevel(config, hero, position);
    }

    /// <summary>Launches a race against the stored ghost; nothing happens when that cannot be read.</summary>
    public static void StartGhostVsPlayer()
    {
        if (ReadGhostLevel(GameType.SOLO, out var carNum) is { } level)
        {
            PlayBack.needRecodeSave = true;
            LaunchGhostGame(level, DescribePlayer(), carNum);
        }
    }

    /// <summary>Launches the watching of the stored ghost; nothing happens when that cannot be read.</summary>
    public static void StartGhostSingle()
    {
        if (ReadGhostLevel(GameType.SL_SINGLE, out var carNum) is { } level)
        {
            var car = CarInfoManager.GetCarInfoByGID(PlayBack.pbBrand[^1])!;
            var paint = PaintInfoManager.GetPaintInfoById(PlayBack.pbPaint[^1]);
            var hero = new VehicleInfo(true, PlayBack.pbName[^1], "", car) { paintInfo = paint };
            LaunchGhostGame(level, hero, carNum - 1);
        }
    }

    /// <summary>Loads the track scene directly, without the loading scene.</summary>
    public static void LoadGhostsGame() => Scene.Load(Constant.SceneName2Load!);

    /// <summary>
    /// The ghost's race as a ranked level; null when the file is bad or names a level, car or paint that does not exist. The file is
    /// judged by a reader of its own first, so that a refused launch leaves the race on the track, and what it reads, as they were.
    /// </summary>
    private static LevelInfoMatch? ReadGhostLevel(GameType type, out int carNum)
    {
        carNum = 0;
        var head = new RecodeHead();
        if (PlayBackCtrl.PeekGhostHead(head) != BaseRecode.ReadError.READ_ERROR_NONE
            || GetLevelInfoByLevelGid(head.LevelGid) is not { } level
            || CarInfoManager.GetCarInfoByGID(head.CarGids[^1]) is null
            || head.Paints[^1] is < 0 or >= PaintInfoData._ID_MAX)
        {
            return null;
        }

        var racing = type == GameType.SOLO;
        IsNormal = type;
        AfterGame = false;
        AiNeedGhost = racing;
        PlayBack.StartGame(racing, racing);
        PlayBack.GhostBackHeadRead(out carNum);
        return new LevelInfoMatch(
            level.Id, level.GID, level.ChapterId, ModeInfoData.RACE_RANK, level.TrackInfo.Id, head.Direction, head.Circles, 0);
    }

    private static void LaunchGhostGame(LevelInfoMatch level, VehicleInfo hero, int opponents)
    {
        var config = RaceConfig.GetLevelConfig(
            level, hero, opponents, PlayBack.pbBrand, PlayBack.pbPaint, PlayBack.pbName, PlayBack.pbTopSpeed);
        Constant.SceneName2Load = StartLevel(config, hero, opponents + 1, isStartImmediately: false)!;
        LoadGhostsGame();
    }
}
