namespace Vantak;

/// <summary>Knows where its car is on the race way and counts its laps. The car updates it in every physics step.</summary>
public class KZRaceWayAwareness : Component
{
    public const float POSITION_INVALID = 10000;

    /// <summary>Refilled in place, and shared with the drivers and the cameras.</summary>
    public readonly KZSectionPositionInfo posInfo = new();

    public KZRaceWay raceWay = null!;
    public KZSection current = null!;

    /// <summary>Metres since the start line over all laps; negative on the grid.</summary>
    public float passDistance;

    /// <summary>Metres since the start line in this lap.</summary>
    public float lapDistance;

    /// <summary>Laps completed.</summary>
    public int currentLap;

    /// <summary>Crossings of the line not yet turned into a lap: -1 on the grid, 0 after it, lower after crossing backward.</summary>
    public int reachCounter = -1;

    public float roadWidthExceptSide;

    /// <summary>Metres moved to the right in the last update.</summary>
    public float moveDirection;

    private KZH1 car = null!;
    private KZSection startSection = null!;

    /// <summary>Metres past the line at the last update, or <see cref="POSITION_INVALID"/> if that was outside the start section.</summary>
    private float savedDistancePastLine;

    private SectionChangedDelegate? sectionChangedCallback;
    private LapChangedDelegate? lapChangedCallback;

    public delegate void SectionChangedDelegate(bool next);

    public delegate void LapChangedDelegate(int lap);

    /// <summary>Positive to the right in the driving direction.</summary>
    public int CurrentSectionDriftAngle => current.driftAngle * raceWay.racingReverse;

    public int NextSectionDriftAngle => current.Next.driftAngle * raceWay.racingReverse;

    public void Initalize(KZRaceWay rw)
    {
        raceWay = rw;
        current = startSection = rw.sectionMgr.StartSection;
        savedDistancePastLine = POSITION_INVALID;
        passDistance = lapDistance = 0;
        currentLap = 0;
        reachCounter = -1;
        roadWidthExceptSide = rw.RoadWidth - 2 * rw.roadSideWidth;
    }

    public void Reset()
    {
        if (raceWay.IsAlive())
        {
            Initalize(raceWay);
        }
    }

    /// <summary>Does nothing for a remote car in an online race, whose distance comes over the network.</summary>
    public void ForceUpdate()
    {
        if (!raceWay.IsAlive() || (car is KZCar_Online && GeneralManagement.Instance.IsOnlineGame()))
        {
            return;
        }

        UpdateSectionPositionInfomation();
        UpdateLapInfomation();
    }

    /// <summary>Replaces the one subscriber.</summary>
    public void SetSectionChangedCallback(SectionChangedDelegate? callback) => sectionChangedCallback = callback;

    /// <summary>Replaces the one subscriber.</summary>
    public void SetLapChangedCallback(LapChangedDelegate? callback) => lapChangedCallback = callback;

    protected override void OnCreate()
    {
        car = Get<KZH1>()!;
        if (KZRaceWay.instance.IsAlive())
        {
            Initalize(KZRaceWay.instance);
        }
    }

    /// <summary>Moves on by one section at most. The distances are those on the section before the move.</summary>
    private void UpdateSectionPositionInfomation()
    {
        float oldRight = posInfo.right;
        current.GetSectionPositionInfo(Transform.Position, posInfo);
        moveDirection = oldRight - posInfo.right;

        lapDistance = posInfo.distance + current.distance - raceWay.startPointDistance;
        if (lapDistance < 0)
        {
            lapDistance += raceWay.RoadLength;
        }

        passDistance = raceWay.RoadLength * (currentLap + reachCounter) + lapDistance;
        if (posInfo.distance > current.length || posInfo.distance < 0)
        {
            ChangeSection(next: posInfo.distance > 0);
        }
    }

    private void ChangeSection(bool next)
    {
        if (!car.autoDrive && current.IsDriftRoadLeave())
        {
            current.DriftRoad!.OnLeave();
        }

        current = next ? current.Next : current.Prev;
        if (!car.autoDrive && current.IsDriftRoadEnter())
        {
            current.DriftRoad!.OnEnter();
        }

        sectionChangedCallback?.Invoke(next);
    }

    /// <summary>A crossing counts only when the car is in the start section before and after it.</summary>
    private void UpdateLapInfomation()
    {
        if (current != startSection)
        {
            savedDistancePastLine = POSITION_INVALID;
            return;
        }

        float pastLine = raceWay.startPoint.InverseTransformPoint(Transform.Position).Z;
        bool isPast = pastLine >= 0;
        bool wasPast = savedDistancePastLine >= 0;
        if (savedDistancePastLine != POSITION_INVALID && isPast != wasPast)
        {
            CheckFinish(isPast ? 1 : -1);
        }

        savedDistancePastLine = pastLine;
    }

    private void CheckFinish(int direction)
    {
        reachCounter += direction;
        if (reachCounter < 1)
        {
            return;
        }

        currentLap++;
        reachCounter = 0;
        UpdateSectionPositionInfomation();
        lapChangedCallback?.Invoke(currentLap);
    }
}
