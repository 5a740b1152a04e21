/*
 * Checks that PictureAtlas packs pictures tightly, without overlap, and refuses what no longer
 * fits. Areas are handed out before Paint fixes the height, so both their axes are measured in
 * texture widths.
 */
using Vantak.Content;

namespace Vantak.Tests;

public sealed class PictureAtlasTests
{
    /// <summary>A picture with its margins takes 128 pixels a side, so sixteen fill a row of the texture.</summary>
    private const int Tile = 120;

    [Fact]
    public void ShortPicturesFillTheRoomBesideATallOne()
    {
        var atlas = new PictureAtlas();
        // The tall picture is 504 pixels high, 512 with margins, as much as four tiles. With the
        // 60 others that makes 64 tiles, exactly four full rows of 16, so 512 rows leave no gap.
        List<Rect> areas = [atlas.AreaOf(Plain(Tile, 4 * Tile + 24))];
        areas.AddRange(Enumerable.Range(0, 60).Select(_ => atlas.AreaOf(Plain(Tile, Tile))));

        Assert.Equal(512, atlas.Paint().Height);
        AssertApart(areas);
    }

    [Fact]
    public void PicturesOfAnyMixStayApartAndInside()
    {
        var dice = new Random(7);
        var atlas = new PictureAtlas();
        List<Picture> pictures = [.. Enumerable.Range(0, 80).Select(_ => Plain(dice.Next(8, 400), dice.Next(8, 300)))];
        List<Rect> areas = [.. pictures.Select(atlas.AreaOf)];
        Texture texture = atlas.Paint();

        Assert.Equal(areas, pictures.Select(atlas.AreaOf));
        AssertApart(areas);
        Assert.All(areas, area => Assert.True(area.Min.X >= 0 && area.Max.X <= 1 && area.Min.Y >= 0, $"{area}"));
        // Y is a fraction of the width as well, so it is multiplied by the width to give rows.
        Assert.All(areas, area => Assert.True(area.Max.Y * texture.Width <= texture.Height, $"{area} beyond {texture.Height} rows"));
        // The sum of the areas times 2048 is the height of a perfect packing. Half as much again
        // is allowed for gaps and margins.
        Assert.True(texture.Height < 2048 * areas.Sum(area => area.Size.X * area.Size.Y) * 1.5f, $"{texture.Height} rows");
    }

    [Fact]
    public void TooManyPicturesAreRefused()
    {
        var atlas = new PictureAtlas();
        // 256 tiles of 128 pixels fill 2048 × 2048, so the next one has no room.
        for (int i = 0; i < 16 * 16; i++)
        {
            atlas.AreaOf(Plain(Tile, Tile));
        }

        Assert.Throws<InvalidOperationException>(() => atlas.AreaOf(Plain(Tile, Tile)));
    }

    private static Picture Plain(int width, int height) => new(width, height, easel => easel.Fill(Color.White));

    private static void AssertApart(List<Rect> areas)
    {
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
            {
                // The comparisons are strict, so areas that share an edge count as apart.
                bool overlap = areas[i].Min.X < areas[j].Max.X && areas[j].Min.X < areas[i].Max.X
                    && areas[i].Min.Y < areas[j].Max.Y && areas[j].Min.Y < areas[i].Max.Y;
                Assert.False(overlap, $"{areas[i]} and {areas[j]}");
            }
        }
    }
}
