namespace Vantak;

/// <summary>
/// The clock of a time attack. One gate is up at a time and each gives a segment of time; the race starts with two segments,
/// so that a driver who passes every gate has collected exactly the level's limit.
/// </summary>
public sealed class CheckPoint_Manager : Component
{
    public const int CHECKPOINT_MAX = 8;

    /// <summary>Seconds for which the clock runs on past zero.</summary>
    private const float Grace = 2f;

    public Template gateTemplate = null!;

    /// <summary>The gates in driving order; the first is on the start line.</summary>
    private readonly List<SceneObject> checkpoints = new(CHECKPOINT_MAX);

    private RaceManager raceMgr = null!;
    private float savedLeftTime = -1;
    private float leftTime = 100;
    private int currentIndex;

    /// <summary>The seconds to show: after a gate, those without its bonus until <see cref="NextCheckPointShow"/>.</summary>
    public float LeftTime => savedLeftTime > 0 ? savedLeftTime : leftTime;

    public float SegmentTime { get; private set; }

    public IReadOnlyList<SceneObject> Gates => checkpoints;

    private static LevelInfo Level => LevelInfoManager.GetSelectedLevelInfo();

    /// <summary>The clock of a time attack; null in any other race.</summary>
    public static CheckPoint_Manager? Setup(RaceManager mgr)
    {
        if (Level.RaceType.Id != ModeInfoData.RACE_TIME)
        {
            return null;
        }

        var manager = mgr.checkPointManager.Instantiate().Get<CheckPoint_Manager>()!;
        manager.raceMgr = mgr;
        return manager;
    }

    public void Reset()
    {
        SegmentTime = Level.TimeLimitPassStandard / ((Level.RoundAmount * checkpoints.Count) + 1);
        leftTime = 2 * SegmentTime;
        savedLeftTime = -1;
        EnableCheckPoint(1);
    }

    public void NextCheckPoint()
    {
        savedLeftTime = leftTime;
        leftTime += SegmentTime;
        raceMgr.sound.PlayToolSound(SoundController.SoundType.AUDIO_ADDTIME);
        if (raceMgr.racer.currentLap == RaceManager.levelConfig.circles - 1 && currentIndex + 1 == checkpoints.Count)
        {
            checkpoints[currentIndex].SetActive(false);
        }
        else
        {
            EnableCheckPoint(currentIndex + 1);
        }
    }

    public void NextCheckPointShow() => savedLeftTime = -1;

    protected override void OnStart()
    {
        SetupPoints();
        Reset();
    }

    protected override void OnFrame()
    {
        if (raceMgr.Status is not (RaceStatus.Racing or RaceStatus.StopAfterGamePB) || PlayBackCtrl.Instance.ReplayLock)
        {
            return;
        }

        leftTime -= Clock.DeltaTime;
        if (leftTime < -Grace)
        {
            raceMgr.Finished(RaceConst.RACE_FINISHED_NOTIME);
        }
    }

    /// <summary>The distances count from the start line in the driving direction, so a reversed race has its gates elsewhere.</summary>
    private void SetupPoints()
    {
        var place = new KZSectionPositionInfo();
        foreach (var distance in Level.TrackInfo.TimeCheckPoints.Where(distance => distance >= 1).Prepend(0))
        {
            if (!raceMgr.raceway.FindSection(distance, place))
            {
                break;
            }

            var facingTraffic = Quaternion.LookRotation(-place.directionForward);
            var gate = gateTemplate.Instantiate(RaceUtils.HoverOverRoad(place.position), facingTraffic, Transform);
            gate.Name = $"{checkpoints.Count}:{distance}";
            checkpoints.Add(gate);
        }
    }

    private void EnableCheckPoint(int index)
    {
        currentIndex = index < checkpoints.Count ? index : 0;
        for (var i = 0; i < checkpoints.Count; i++)
        {
            checkpoints[i].SetActive(i == currentIndex);
        }
    }
}
