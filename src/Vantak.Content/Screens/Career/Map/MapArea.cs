namespace Vantak.Content;

/// <summary>How one of the five areas is marked on the map.</summary>
/// <param name="DriftPicture">Stands for the area's drift chapter.</param>
/// <param name="Pins">Where its pins stand, from its middle, y up: the entries in the order of <see cref="MapEntryKind.All"/>, then the
/// garage.</param>
internal sealed record MapArea(string CarClass, string DriftPicture, Vector2[] Pins)
{
    public static IReadOnlyList<MapArea> All { get; } =
    [
        new("D", "pic_track101", [new(0, 40), new(-400, 0), new(660, -50), new(400, -160), new(400, 130), new(-20, -170)]),
        new("C", "pic_track201", [new(-250, -150), new(-620, -90), new(660, 90), new(460, -330), new(330, -20), new(-20, -340)]),
        new("B", "pic_track301", [new(-40, 10), new(-440, -20), new(680, 110), new(-370, -290), new(330, 130), new(130, -170)]),
        new("A", "pic_track401", [new(-100, -170), new(510, -200), new(560, 110), new(-620, -90), new(20, 160), new(-250, -420)]),
        new("S", "pic_track501", [new(-170, -170), new(-560, -100), new(660, 100), new(470, -260), new(-90, 150), new(130, -410)]),
    ];
}
