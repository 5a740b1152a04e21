namespace Vantak;

/// <summary>Places the nitro pick-ups of a track, hides those that are taken and, in a recorded race, brings them back.</summary>
public sealed class NitroPoint_Manager : Component
{
    /// <summary>Ticks of a one-second clock until a taken pick-up returns.</summary>
    public const float NITRO_REFRESH_TIME = 5f;

    /// <summary>How far from the centre line the side positions are, as a share of the usable width.</summary>
    private const float SideOffset = 0.3f;

    public Template pickupTemplate = null!;

    /// <summary>Each pick-up is named after its index here.</summary>
    private readonly List<SceneObject> nitroList = [];

    private RaceManager raceMgr = null!;
    private float[] eatTimes = [];

    public IReadOnlyList<SceneObject> Pickups => nitroList;

    private static bool IsReversed => RaceManager.levelConfig.IsRacingReverse;

    public static NitroPoint_Manager Setup(RaceManager mgr)
    {
        var manager = mgr.nitroPointManager.Instantiate().Get<NitroPoint_Manager>()!;
        manager.raceMgr = mgr;
        return manager;
    }

    public void Eat(SceneObject other)
    {
        other.SetActive(false);
        eatTimes[int.Parse(other.Name)] = NITRO_REFRESH_TIME;
    }

    public void Reset()
    {
        Array.Clear(eatTimes);
        nitroList.ForEach(pickup => pickup.SetActive(true));
    }

    public void UpdateTimes()
    {
        for (var i = 0; i < eatTimes.Length; i++)
        {
            if (eatTimes[i] > 0 && --eatTimes[i] <= 0)
            {
                nitroList[i].SetActive(true);
            }
        }
    }

    /// <summary>For each pick-up the seconds until it returns; 0 or less while it is present.</summary>
    public float[] GetEatTimes() => eatTimes;

    /// <summary>Shows the pick-ups whose entry is 1 and hides those with another. A pick-up without an entry is left alone.</summary>
    public void SetEatTimes(List<int> state)
    {
        for (var i = 0; i < Math.Min(nitroList.Count, state.Count); i++)
        {
            nitroList[i].SetActive(state[i] == 1);
        }
    }

    public bool IsNitroPointExists(int index) => eatTimes[index] <= 0;

    /// <summary>A pick-up lies at the same place in both directions, so a reversed race mirrors its distance.</summary>
    public float GetPointDistance(KZRaceWay way, float distance) => IsReversed ? way.RoadLength - distance : distance;

    public char GetPointLocation(char loc) => loc switch
    {
        'L' when IsReversed => 'R',
        'R' when IsReversed => 'L',
        _ => loc,
    };

    protected override void OnStart()
    {
        PlacePickups(LevelInfoManager.GetSelectedLevelInfo().TrackInfo);
        eatTimes = new float[nitroList.Count];
        if (GeneralManagement.Instance.IsRaceNeedRecord())
        {
            CallEvery(NITRO_REFRESH_TIME, 1, UpdateTimes);
        }
    }

    private void PlacePickups(TrackInfo track)
    {
        var way = raceMgr.raceway;
        var offsetPosition = (way.RoadWidth - (2 * way.roadSideWidth)) * SideOffset;
        var place = new KZSectionPositionInfo();
        foreach (var (distance, code) in track.N2OPoints.Zip(track.N2OCounts).Where(point => point.First > 0))
        {
            if (!way.FindSection(GetPointDistance(way, distance), place))
            {
                Log.Debug($"not found:{distance}");
                return;
            }

            foreach (var letter in code)
            {
                var side = GetPointLocation(letter) switch
                {
                    'L' => -offsetPosition,
                    'R' => offsetPosition,
                    _ => 0,
                };
                var position = RaceUtils.HoverOverRoad(place.position + (place.directionRight * side));
                var pickup = pickupTemplate.Instantiate(position, Quaternion.LookRotation(place.directionForward), Transform);
                pickup.Name = $"{nitroList.Count}";
                nitroList.Add(pickup);
            }
        }
    }
}
