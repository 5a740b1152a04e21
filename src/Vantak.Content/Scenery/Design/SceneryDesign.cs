namespace Vantak.Content;

/// <summary>The "scenery" member of a track file. docs/content.md describes it.</summary>
public sealed record SceneryDesign
{
    /// <summary>A key of <see cref="Areas.ByName"/>.</summary>
    public required string Area { get; init; }

    public int Seed { get; init; }

    public Weather Weather { get; init; }

    /// <summary>Metres by which the water lies below the lowest part of the road.</summary>
    public float Freeboard { get; init; } = 2.2f;

    public required Palette Palette { get; init; }

    public IReadOnlyList<District> Districts { get; init; } = [];

    public IReadOnlyList<Landmark> Landmarks { get; init; } = [];

    /// <summary>Where the track's picture in the menus is taken from.</summary>
    public Viewpoint Photo { get; init; } = new();
}
