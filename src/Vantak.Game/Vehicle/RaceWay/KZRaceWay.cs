namespace Vantak;

/// <summary>The model of the track that every car is measured against: the ring of sections, the start line and the two grids.</summary>
public class KZRaceWay : Component
{
    public const int SPAWNPOINTS_COUNT_MAX = 8;

    /// <summary>The race way of the current scene.</summary>
    public static KZRaceWay instance = null!;

    /// <summary>The start line. Once the race way is initialised it faces the driving direction.</summary>
    public Transform startPoint = null!;

    /// <summary>Marks the inner edge of the road-side strip, beside the origin of the start section.</summary>
    public Transform roadSidePoint = null!;

    public Transform[] spawnPointsNormal = [];
    public Transform[] spanwPointsReverse = [];
    public KZSectionManager sectionMgr = null!;

    /// <summary>The strip along each barrier that opponents keep out of.</summary>
    public float roadSideWidth;

    /// <summary>+1 in the authored direction, -1 against it, 0 before <see cref="Initialize"/>.</summary>
    public int racingReverse;

    /// <summary>From the start of the start section to the start line.</summary>
    public float startPointDistance;

    public float RoadLength => sectionMgr.roadLength;

    public float RoadWidth => sectionMgr.StartSection.width;

    public float StartPointOffset => startPointDistance;

    /// <summary>Chooses the direction. Call it once, before any car is placed.</summary>
    public void Initialize(bool isReverse)
    {
        racingReverse = isReverse ? -1 : 1;
        sectionMgr.Initalize(isReverse);
        if (isReverse)
        {
            startPoint.RotateAround(startPoint.Position, Vector3.Up, 180);
        }

        startPointDistance = MathF.Abs(sectionMgr.StartSection.StartPoint.InverseTransformPoint(startPoint.Position).Z);
    }

    public KZSpawnPointInfo GetSpawnPosition(int index)
    {
        Transform slot = (racingReverse == 1 ? spawnPointsNormal : spanwPointsReverse)[index];
        return new KZSpawnPointInfo(slot.Position, slot.Rotation);
    }

    /// <summary>
    /// The middle of the road so many metres after the start line. The distance wraps once; beyond that nothing is found.
    /// </summary>
    public bool FindSection(float distance, KZSectionPositionInfo posInfo)
    {
        float ringDistance = ToRingDistance(distance);
        return FindSectionImp(ringDistance) is { } section && section.GetSectionPositionInfo(ringDistance - section.distance, posInfo);
    }

    public KZSection? FindSection(float distance) => FindSectionImp(ToRingDistance(distance));

    /// <summary>The section that holds a distance measured from the start of the start section.</summary>
    public KZSection? FindSectionImp(float distance)
    {
        foreach (KZSection section in sectionMgr.sections)
        {
            if (section.distance <= distance && distance < section.distance + section.length)
            {
                return section;
            }
        }

        return null;
    }

    public void ResetDriftRoad() => sectionMgr.ResetDriftRoad();

    /// <summary>Measures the sections and aligns the markers. The barriers must be in place and active.</summary>
    public void Editor_InitializeFromAuthoring()
    {
        sectionMgr = GetInChildren<KZSectionManager>()!;
        sectionMgr.Editor_InitializeFromAuthoring();
        Editor_SetupStartPoint();
        Editor_SetupSpawnPoints();
        KZSection start = sectionMgr.StartSection;
        roadSideWidth = Vector3.Distance(start.StartPoint.Position, roadSidePoint.Position) + start.right;
    }

    public void Editor_SetupStartPoint()
    {
        startPoint = Transform.Find("StartPoint")!;
        startPoint.Rotation = sectionMgr.StartSection.StartPoint.Rotation;
    }

    public void Editor_SetupSpawnPoints()
    {
        Transform start = sectionMgr.StartSection.Transform;
        spawnPointsNormal = AlignGrid("SpawnPoints/Normal", start.Rotation);
        spanwPointsReverse = AlignGrid("SpawnPoints/Reverse", Quaternion.LookRotation(-start.Forward));
    }

    public void Editor_InitializeDriftFromAuthoring() => sectionMgr.Editor_InitializeDriftFromAuthoring();

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    private Transform[] AlignGrid(string path, Quaternion rotation)
    {
        Transform[] slots = RaceUtils.GetChildTransforms(Transform.Find(path)!.SceneObject);
        foreach (Transform slot in slots)
        {
            slot.Rotation = rotation;
        }

        return slots;
    }

    private float ToRingDistance(float distance)
    {
        float ringDistance = startPointDistance + distance;
        return ringDistance >= RoadLength ? ringDistance - RoadLength : ringDistance;
    }
}
