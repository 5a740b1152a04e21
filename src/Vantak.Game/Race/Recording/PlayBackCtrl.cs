namespace Vantak;

/// <summary>Holds the two recorders for the life of the process, what was last read from them, and the flags of the replay.</summary>
public sealed class PlayBackCtrl
{
    /// <summary>The driving settings and keys of the ghost being watched. The saved values are those that the HUD shows.</summary>
    public sealed class SoloSetting
    {
        public int ControlWay;
        public int SaveControlWay;
        public int DriveView;
        public int SaveDriveView;
        public float mGravity;
        public bool mLeftKey;
        public bool mRightKey;
        public bool mLeftBrake;
        public bool mRightBrake;
        public bool mNitroKey;
    }

    public const string PlaybackFileName = "recode.bin";
    public const string GhostBackFileName = "ghost.bin";

    /// <summary>The frame last read, one entry a car in id order.</summary>
    public readonly List<PBData> pbFpsData = [];

    /// <summary>The pick-ups of that frame: 1 for present.</summary>
    public readonly List<int> nitroList = [];

    public readonly SoloSetting Setting = new();

    public PlaybackRecode? playbackRecode;
    public GhostRecode? ghostbackRecode;

    // The watched car in the frame last replayed.
    public float TotalTime;
    public float DriftNitroProgress;
    public float NitroCoolTime;
    public float StockNitroProgress;

    /// <summary>Whether a race that is retried after its replay is recorded again.</summary>
    public bool needRecodeSave;

    private readonly RecodeHead head = new();

    public static PlayBackCtrl Instance { get; } = new();

    /// <summary>Switches the replay recorder, and the file writes of both recorders.</summary>
    public bool NeedPlayBack { get; set; }

    public bool NeedGhostBack { get; set; }

    /// <summary>A pause came during a replay; the next replay step takes it back.</summary>
    public bool ReplayPause { get; set; }

    /// <summary>The player left the replay.</summary>
    public bool ForceFinish { get; set; }

    public bool HasFinishTouch { get; set; }

    /// <summary>The race is over and its replay is about to start: the clock stands and pausing is refused.</summary>
    public bool ReplayLock { get; set; }

    public List<float> pbCirclesTime => head.LapTimes;
    public List<int> pbNitroCount => head.LapNitros;
    public List<int> pbCrashCount => head.LapCrashes;
    public List<int> pbBrand => head.CarGids;
    public List<int> pbPaint => head.Paints;
    public List<string> pbName => head.Names;
    public List<float> pbTopSpeed => head.TopSpeeds;
    public List<byte> pbHeads => head.Avatars;
    public List<TutorialEntry> pbTutorials => head.Tutorials;
    public int pbRoadID => head.LevelGid;
    public int pbCircles => head.Circles;
    public int pbDirection => head.Direction;
    public int pbViewMode => head.ViewMode;
    public int pbCtrlMode => head.CtrlMode;
    public int pbPosition => head.Position;

    /// <summary>Binds the recorders that the game type needs to the current race manager, and clears the replay's flags.</summary>
    public void Init()
    {
        if (NeedPlayBack || RaceManager.IsNormal == RaceManager.GameType.NM_REPLAY)
        {
            (playbackRecode ??= new PlaybackRecode()).Init(PlaybackFileName);
        }

        if (NeedPlayBack || RaceManager.IsNormal == RaceManager.GameType.SL_SINGLE)
        {
            (ghostbackRecode ??= new GhostRecode()).Init(GhostBackFileName);
        }

        GeneralManagement.Instance.InitRaceTime();
        ReplayPause = false;
        ForceFinish = false;
        HasFinishTouch = false;
        ReplayLock = false;
    }

    /// <summary>Prepares for reading the recording of the current game type.</summary>
    public void StartGame(bool needPlayBack, bool needGhostBack)
    {
        head.ClearLists();
        NeedPlayBack = needPlayBack;
        NeedGhostBack = needGhostBack;
        ReplayLock = false;
        Show(new PBData());
        if (needPlayBack)
        {
            GeneralManagement.Instance.InitRaceTime();
        }

        if (RaceManager.IsNormal is RaceManager.GameType.SOLO or RaceManager.GameType.SL_SINGLE && ghostbackRecode is null)
        {
            ghostbackRecode = new GhostRecode();
            ghostbackRecode.Init(GhostBackFileName);
        }
        else if (GeneralManagement.Instance.IsRaceReplay && playbackRecode is null)
        {
            playbackRecode = new PlaybackRecode();
            playbackRecode.Init(PlaybackFileName);
        }
    }

    /// <summary>Reads the head of the ghost file with a reader of its own, leaving the recorders and what they last read alone.</summary>
    public static BaseRecode.ReadError PeekGhostHead(RecodeHead head)
    {
        var reader = new GhostRecode();
        reader.Init(GhostBackFileName);
        return reader.ReadRecodeHead(head);
    }

    public BaseRecode.ReadError PlayBackHeadRead(out int carNum) => ReadHead(playbackRecode, out carNum);

    public BaseRecode.ReadError GhostBackHeadRead(out int carNum)
    {
        var result = ReadHead(ghostbackRecode, out carNum);
        if (result == BaseRecode.ReadError.READ_ERROR_NONE)
        {
            Setting.ControlWay = Setting.SaveControlWay = pbCtrlMode;
            Setting.DriveView = Setting.SaveDriveView = pbViewMode;
        }

        return result;
    }

    public void PlayBackBodyRead(int num, float time, bool afterGame)
    {
        playbackRecode?.ReadRecodeBody(num, time, pbFpsData, nitroList, afterGame);
    }

    public void GhostBackBodyRead(int num, float time, bool afterGame)
    {
        ghostbackRecode?.ReadRecodeBody(num, time, pbFpsData, nitroList, afterGame);
        if (pbFpsData is [var frame, ..])
        {
            Setting.ControlWay = frame.CtrlMode;
            Setting.DriveView = frame.ThirdView;
            Setting.mGravity = frame.Gravity;
            Setting.mLeftKey = frame.LeftKey;
            Setting.mRightKey = frame.RightKey;
            Setting.mNitroKey = frame.NitroKey;
            Setting.mLeftBrake = frame.LeftBrake;
            Setting.mRightBrake = frame.RightBrake;
        }
    }

    /// <summary>Takes the clock and the gauges of the HUD from a frame of the watched car.</summary>
    public void Show(PBData frame)
    {
        TotalTime = frame.CurrentTime;
        DriftNitroProgress = frame.DriftNitroProgress;
        NitroCoolTime = frame.NitroCoolTime;
        StockNitroProgress = frame.StockNitroProgress;
    }

    public float GetCircleTime(int lap) => pbCirclesTime[lap];

    public int GetNitroCount(int lap) => pbNitroCount[lap];

    public int GetCrashCount(int lap) => pbCrashCount[lap];

    /// <summary>Told of every change of the hero's keys. It has nothing to do: the ghost recorder samples them itself.</summary>
    public void GhostUpdateRecode()
    {
    }

    private BaseRecode.ReadError ReadHead(BaseRecode? recorder, out int carNum)
    {
        var result = recorder?.ReadRecodeHead(head) ?? BaseRecode.ReadError.READ_ERROR_PARAMS;
        carNum = head.CarCount;
        return result;
    }
}
