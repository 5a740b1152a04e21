namespace Vantak.Content;

/// <summary>How one of the five areas is marked on the map.</summary>
/// <param name="DriftPicture">Stands for the area's drift chapter.</param>
/// <param name="Pins">Where its pins stand, from its middle, y up: the entries in the order of <see cref="MapEntryKind.All"/>, then the garage.</param>
internal sealed record MapArea(string CarClass, string DriftPicture, Vector2[] Pins)
{
    public static IReadOnlyList<MapArea> All { get; } =
    [
        new("D", "pic_track101", [new(0, 40), new(-400, -30), new(680, -90), new(330, -390), new(400, 130), new(-250, -400)]),
        new("C", "pic_track201", [new(-250, -150), new(-620, -90), new(660, 90), new(460, -330), new(330, -20), new(70, -390)]),
        new("B", "pic_track301", [new(-40, 10), new(-440, -20), new(680, 110), new(-300, -400), new(330, 130), new(150, -400)]),
        new("A", "pic_track401", [new(-100, -170), new(330, -330), new(640, 100), new(-620, -90), new(-340, 130), new(-250, -420)]),
        new("S", "pic_track501", [new(-170, -170), new(-560, -100), new(660, 100), new(470, -260), new(-290, 150), new(130, -410)]),
    ];
}
