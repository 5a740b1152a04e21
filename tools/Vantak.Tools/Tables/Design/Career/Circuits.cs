using Vantak.Content;

namespace Vantak.Tools;

/// <summary>
/// The ten tracks. Pace and drift yield are about what the casual driver manages; pick-ups and checkpoints follow the shapes.
/// </summary>
internal static class Circuits
{
    /// <summary>Two checkpoints and the start line.</summary>
    public const int GatesPerLap = 3;

    public static readonly Circuit[] All =
    [
        new(101, ("Cargo Run", "货运大道"), ("Morning", "清晨"), "Sunny", Pace: 1.01f, DriftYield: 0.76f),
        new(102, ("Sunset Quay", "落日码头"), ("Sunset", "日落"), "Sunset", Pace: 1.01f, DriftYield: 0.82f),
        new(201, ("Glass Canyon", "玻璃峡谷"), ("Noon", "正午"), "Sunny", Pace: 0.98f, DriftYield: 0.78f),
        new(202, ("Midnight Loop", "午夜环线"), ("Night", "夜晚"), "Night", Pace: 1.00f, DriftYield: 0.84f),
        new(301, ("Palm Drive", "棕榈大道"), ("Afternoon", "午后"), "Sunny", Pace: 1.00f, DriftYield: 0.83f),
        new(302, ("Lighthouse Point", "灯塔岬"), ("Dusk", "黄昏"), "Sunset", Pace: 1.01f, DriftYield: 0.82f),
        new(401, ("Pine Hairpins", "松林发夹弯"), ("Autumn", "秋日"), "Cloudy", Pace: 0.98f, DriftYield: 0.83f),
        new(402, ("Lantern Pass", "灯笼山口"), ("Night", "夜晚"), "Snow", Pace: 0.99f, DriftYield: 0.84f),
        new(501, ("Arcade Mile", "游艺长街"), ("Twilight", "暮色"), "Night", Pace: 0.99f, DriftYield: 0.82f),
        new(502, ("Neon Rain", "霓虹雨夜"), ("Night", "夜晚"), "Rain", Pace: 0.98f, DriftYield: 0.88f),
    ];

    private const float ClearOfGrid = 120;
    private const float ClearOfRoof = 25;
    private const int GateShiftStep = 10;

    private static readonly string[] PickUpLayouts = ["LR", "C", "LR", "C"];

    public static TrackInfo.ParamType[] Rows(StringTable texts) => [.. All.Select((circuit, id) => Row(circuit, id, texts))];

    private static TrackInfo.ParamType Row(Circuit circuit, int id, StringTable texts)
    {
        int[] pickUps = PickUpDistances(circuit.Layout);
        int gate = GateDistance(circuit.Layout);
        return new TrackInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Tracks + id,
            nameStringId = texts.Id(circuit.Name),
            modelName = circuit.Scene,
            trackPic = circuit.Picture,
            weatherPic = "ico_weather" + circuit.WeatherIcon,
            weatherNameId = texts.Id(circuit.Weather),
            duration = (int)circuit.LapSeconds(Garage.Cars[0].Stock),
            difficulty = circuit.Number / 100,
            n2oPoint1 = pickUps.ElementAtOrDefault(0),
            n2oCount1 = PickUpLayouts[0],
            n2oPoint2 = pickUps.ElementAtOrDefault(1),
            n2oCount2 = PickUpLayouts[1],
            n2oPoint3 = pickUps.ElementAtOrDefault(2),
            n2oCount3 = PickUpLayouts[2],
            n2oPoint4 = pickUps.ElementAtOrDefault(3),
            n2oCount4 = PickUpLayouts[3],
            n2oCount5 = "",
            timeCheckPoint1 = gate,
            timeCheckPoint2 = (int)circuit.Layout.Length - gate,
        };
    }

    // The middles of the longest straights, so that a boost has room in either direction.
    private static int[] PickUpDistances(TrackLayout track) =>
    [
        .. track.Sections
            .Where(section => !section.IsTurn)
            .OrderByDescending(straight => (int)straight.Length)
            .Select(straight => (int)track.Wrap(straight.From + (straight.Length / 2) - track.StartDistance))
            .Where(distance => distance > ClearOfGrid && distance < track.Length - ClearOfGrid)
            .Take(PickUpLayouts.Length)
            .Order(),
    ];

    // Checkpoints are measured in the driving direction. One this far after the line and one this far before it stand in the same
    // two places both ways; they are moved from the thirds of the lap only to get out from under a roof.
    private static int GateDistance(TrackLayout track)
    {
        int third = (int)(track.Length / GatesPerLap);
        return Enumerable.Range(0, third / 4 / GateShiftStep)
            .SelectMany(step => new[] { third - (step * GateShiftStep), third + (step * GateShiftStep) })
            .FirstOrDefault(distance => IsUnderSky(track, distance) && IsUnderSky(track, -distance), third);
    }

    private static bool IsUnderSky(TrackLayout track, float fromLine)
    {
        float place = track.Wrap(track.StartDistance + fromLine);
        return !track.Covers.Any(cover => place > cover.From - ClearOfRoof && place < cover.To + ClearOfRoof);
    }
}
