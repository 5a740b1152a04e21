using SkiaSharp;

namespace Vantak.Content;

/// <summary>
/// Shows the painting in tiles. A tile is rasterised when the camera first sees it. Those in view outlive the scene, because a race
/// returns to the same place; the others go with it.
/// </summary>
internal sealed class MapSheet(Camera camera) : Component
{
    private const int TileSide = 640;

    /// <summary>Tiles overlap by this much, which hides their seams.</summary>
    private const int Overlap = 4;

    private const int LargestRaster = 1024;

    private static readonly Vector2 TileSize = new(TileSide + (2 * Overlap));
    private static readonly Lazy<SKPicture> Painting = new(MapPainting.Record);

    private static Dictionary<Vector2, Sprite> lastInView = [];

    private readonly List<Tile> tiles = [];
    private readonly List<Tile> inView = [];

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
        Vector2 reach = (Canvas.ScreenSize + TileSize) / 2;
        inView.Clear();
        foreach (Tile tile in tiles)
        {
            Vector2 distance = Vector2.Abs(tile.Place.Position.XY - camera.Transform.Position.XY);
            tile.Place.SceneObject.SetActive(distance.X < reach.X && distance.Y < reach.Y);
            if (tile.Place.SceneObject.ActiveSelf)
            {
                inView.Add(tile);
            }
        }
    }

    protected override void OnDestroy()
    {
        // A map that was restored under the garage and never seen has nothing better to hand on.
        if (inView.Count > 0)
        {
            lastInView = inView.ToDictionary(tile => tile.Corner, tile => tile.Picture);
        }
    }

    private static Sprite Cut(Vector2 corner)
    {
        var sprite = Sprite.Drawn(TileSize, canvas => canvas.DrawPicture(Painting.Value, Overlap - corner.X, Overlap - corner.Y));
        sprite.LargestSide = LargestRaster;
        return sprite;
    }

    private Tile AddTile(Vector2 corner)
    {
        Sprite picture = lastInView.GetValueOrDefault(corner) ?? Cut(corner);
        Vector2 middle = corner + new Vector2(TileSide / 2) - MapGeography.HarbourMiddle;
        RectTransform place = RectTransform.Create("tile", Transform).Having(new Image { Sprite = picture })
            .At(Align.Center, middle.X, -middle.Y, TileSize.X, TileSize.Y);
        return new Tile(corner, picture, place);
    }

    private sealed record Tile(Vector2 Corner, Sprite Picture, Transform Place);
}
