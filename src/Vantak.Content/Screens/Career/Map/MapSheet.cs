using SkiaSharp;

namespace Vantak.Content;

/// <summary>Shows the painting in tiles. A tile is rasterised when the camera first sees it, and goes with the scene.</summary>
internal sealed class MapSheet(Camera camera) : Component
{
    private const int TileSide = 640;

    /// <summary>Tiles overlap by this much, which hides their seams.</summary>
    private const int Overlap = 4;

    private const int LargestRaster = 1024;

    private static readonly Lazy<SKPicture> Painting = new(MapPainting.Record);

    private readonly List<Transform> tiles = [];

    protected override void OnCreate()
    {
        for (int top = 0; top < MapGeography.Size.Y; top += TileSide)
        {
            for (int left = 0; left < MapGeography.Size.X; left += TileSide)
            {
                tiles.Add(AddTile(new Vector2(left, top)));
            }
        }
    }

    protected override void OnLateFrame()
    {
        camera.OrthographicSize = Canvas.ScreenSize.Y / 2;
        Vector2 reach = (Canvas.ScreenSize + new Vector2(TileSide + (2 * Overlap))) / 2;
        foreach (Transform tile in tiles)
        {
            Vector2 distance = Vector2.Abs(tile.Position.XY - camera.Transform.Position.XY);
            tile.SceneObject.SetActive(distance.X < reach.X && distance.Y < reach.Y);
        }
    }

    private RectTransform AddTile(Vector2 corner)
    {
        var size = new Vector2(TileSide + (2 * Overlap));
        var sprite = Sprite.Drawn(size, canvas => canvas.DrawPicture(Painting.Value, Overlap - corner.X, Overlap - corner.Y));
        sprite.LargestSide = LargestRaster;
        Vector2 middle = corner + new Vector2(TileSide / 2) - MapGeography.HarbourMiddle;
        return RectTransform.Create("tile", Transform).Having(new Image { Sprite = sprite })
            .At(Align.Center, middle.X, -middle.Y, size.X, size.Y);
    }
}
