namespace Vantak;

/// <summary>
/// One straight or arc of the race way. Its object stands at its authored start, near the right-hand edge. The lower-case links are in
/// authored order; <see cref="Next"/>, <see cref="Prev"/>, <see cref="StartPoint"/> and <see cref="EndPoint"/> follow the race's direction.
/// </summary>
public abstract class KZSection : Component
{
    private const float RoadSideRange = 100;

    public KZSectionManager parent = null!;
    public KZSection prev = null!;
    public KZSection next = null!;

    /// <summary>Held by the first and the last section of a drift zone only.</summary>
    public EnvDriftRoad? envDriftRoad;

    /// <summary>Along the middle of the road.</summary>
    public float length => Record.length;

    /// <summary>From the start of the start section to the start of this one.</summary>
    public float distance
    {
        get => Record.distance;
        set => Record.distance = value;
    }

    public float width => Record.width;

    public float right => Record.right;

    public int driftAngle => Record.driftAngle;

    public Transform CachedTransform => Transform;

    public Transform StartPoint => IsReversed ? next.Transform : Transform;

    public Transform EndPoint => IsReversed ? Transform : next.Transform;

    public KZSection Next => IsReversed ? prev : next;

    public KZSection Prev => IsReversed ? next : prev;

    public EnvDriftRoad? DriftRoad => envDriftRoad;

    protected abstract KZSectionData Record { get; }

    protected bool IsReversed => parent.racingReverse;

    /// <summary>+1 in the authored direction, -1 against it.</summary>
    protected int TravelSign => IsReversed ? -1 : 1;

    /// <summary>Measures the section against the barriers and its successor.</summary>
    public abstract void Editor_SetupIntializationData(KZSectionManager parent, KZSection prev, KZSection next);

    /// <summary>Works out the values that follow from the measured ones.</summary>
    public abstract void Initialize();

    /// <summary>Where a world position lies on this section, or on its continuation.</summary>
    public abstract bool GetSectionPositionInfo(Vector3 pos, KZSectionPositionInfo info);

    /// <summary>
    /// The middle of the road, so many metres after the section's start. The edge distances are those of the section's origin.
    /// </summary>
    public bool GetSectionPositionInfo(float distance, KZSectionPositionInfo info)
    {
        GetSectionPositionInfo(PointAfterStart(distance), info);
        info.position += info.directionRight * ((info.right - info.left) / 2);
        return true;
    }

    /// <summary>The advised top speed in m/s, or 0 for none.</summary>
    public abstract float GetTopspeed(Vector3 pos);

    public bool IsDriftRoadEnter() => IsDriftRoadEnd(KZRaceWay.instance.racingReverse);

    public bool IsDriftRoadLeave() => IsDriftRoadEnd(-KZRaceWay.instance.racingReverse);

    public void InitDriftRoad()
    {
        if (envDriftRoad.IsAlive())
        {
            envDriftRoad.Init();
        }
    }

    public void Editor_IntializeFromAuthoring(KZSectionManager parent, KZSection prev, KZSection next)
    {
        this.parent = parent;
        this.prev = prev;
        this.next = next;
        Editor_SetupIntializationData(parent, prev, next);
    }

    /// <summary>Takes the zone named "first-last" that starts or ends here, and has one that starts here authored.</summary>
    public void Editor_IntializeDriftFromAuthoring(KZSectionManager parent, KZSection current)
    {
        envDriftRoad = null;
        if (parent.Transform.Parent?.Find("DriftRoad") is not { } zones)
        {
            return;
        }

        KZSection last = current;
        do
        {
            if (zones.Find($"{current.Name}-{last.Name}") is { } zone)
            {
                envDriftRoad = zone.Get<EnvDriftRoad>();
                envDriftRoad?.Editor_IntializeDriftFromAuthoring(current, last);
                return;
            }

            last = last.next;
        }
        while (last != current);

        for (KZSection first = current.prev; first != current && envDriftRoad == null; first = first.prev)
        {
            envDriftRoad = zones.Find($"{first.Name}-{current.Name}")?.Get<EnvDriftRoad>();
        }
    }

    /// <summary>The point that is so many metres of road after <see cref="StartPoint"/>, as far from the edges as that is.</summary>
    protected abstract Vector3 PointAfterStart(float distance);

    protected float DistanceToRoadSide(Vector3 direction)
    {
        return RaceUtils.CaculateDistanceToCollider(Transform.Position, direction.Normalized, RaceConst.LAYER_ROADSIDE, RoadSideRange);
    }

    /// <param name="end">+1 for the zone's authored first section, -1 for its last.</param>
    private bool IsDriftRoadEnd(int end)
    {
        return envDriftRoad.IsAlive() && end != 0 && this == (end > 0 ? envDriftRoad.StartSection : envDriftRoad.EndSection);
    }

    public class KZSectionData
    {
        public float length;
        public float width;

        /// <summary>From the origin to the road side on its left; in a turn, to the outer one.</summary>
        public float left;

        /// <summary>From the origin to the road side on its right; in a turn, to the inner one.</summary>
        public float right;

        public float distance;

        /// <summary>The body angle asked of a drifting car: positive to the right in the authored direction, 0 for none.</summary>
        public int driftAngle;
    }
}
