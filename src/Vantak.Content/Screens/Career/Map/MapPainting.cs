/*
 * Records the whole career map once as a vector picture, which MapSheet then cuts into tiles.
 * Record sets up the recorder, the brush and the land outline, and Paint runs the steps in a fixed
 * order. Sea, land, river and roads go straight to the brush, while landmarks, mountains and trees
 * wait in standing until the ground is finished. The steps share one seeded dice, so the order of
 * calls shapes the result as much as the numbers do.
 */
using SkiaSharp;
using static Vantak.Content.IsoBrush;
using static Vantak.Content.MapGeography;

namespace Vantak.Content;

/// <summary>
/// The career map at dusk. The ground is painted first; then everything that stands on it, from north to south. This file has the ground.
/// </summary>
internal sealed partial class MapPainting(IsoBrush brush, SKPath land)
{
    private const int Seed = 11;
    private const float CliffHeight = 16;

    private static readonly Color DeepSea = Color.Hex(0x0C2A55);
    private static readonly Color Shallows = Color.Hex(0x22A6BC);
    private static readonly Color Meadow = Color.Hex(0x35745A);
    private static readonly Color Sand = Color.Hex(0xD6BC84);
    private static readonly Color Asphalt = Color.Hex(0x1C2238);
    private static readonly Color Lamplight = Color.Hex(0xFFD27A);
    private static readonly Color Whitewash = Color.Hex(0xD5DAE6);
    private static readonly Color Signal = Color.Hex(0xF0503C);
    private static readonly Color Shadow = Color.Hex(0x080C24, 0.28f);

    /// <summary>
    /// The fixed seed repeats the same map on each run. A roll added, removed or moved shifts all
    /// later ones, so a small change in one method can rearrange trees and mountains elsewhere.
    /// </summary>
    private readonly Random dice = new(Seed);
    private readonly List<(Vector2 At, Action<Vector2> Draw)> standing = [];

    public static SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        // The bounds reach 16 past the map because MapSheet's outer tiles overlap its edge by 4.
        // The R-tree lets playback of a tile skip drawing that lies outside it.
        using var brush = new IsoBrush(recorder.BeginRecording(SKRect.Inflate(SKRect.Create(Size.X, Size.Y), 16, 16), useRTree: true));
        using SKPath land = Outline(Shore);
        new MapPainting(brush, land).Paint();
        return recorder.EndRecording();
    }

    private void Paint()
    {
        PaintSea();
        PaintLand();
        PlaceLandmarks();
        PlaceMountains();
        SettleBlocks();
        PaintRiver();
        PaintRoads();
        // Southern things cover northern ones. The sort is stable, so equal Y keeps the queue
        // order. It copies the queue before the first draw, so a callback that called Stand would
        // add something that is never drawn.
        foreach ((Vector2 at, Action<Vector2> draw) in standing.OrderBy(thing => thing.At.Y))
        {
            draw(at);
        }

        brush.Wash(Theme.Gem.WithAlpha(0.16f), NeonMiddle, 760, 0.62f);
    }

    private float Between(float low, float high) => float.Lerp(low, high, dice.NextSingle());

    private bool Chance(float share) => dice.NextSingle() < share;

    /// <summary>
    /// Needs at least one colour; with none, the index 0 is out of range and throws.
    /// </summary>
    private Color AnyOf(params ReadOnlySpan<uint> colors) => Color.Hex(colors[dice.Next(colors.Length)]);

    private void Stand(Vector2 at, Action<Vector2> draw) => standing.Add((at, draw));

    private bool IsLand(Vector2 place) => land.Contains(place.X, place.Y);

    private void PaintSea()
    {
        const int DepthBands = 5;
        const int Waves = 1500;
        brush.Plot(DeepSea, Size / 2, Size.X, Size.X);
        Vector2[] waterline = [.. Shore.Select(point => point + new Vector2(0, CliffHeight))];
        // The widest band must come first, or it would cover the narrower ones. Band 5 is 570 wide
        // and almost DeepSea, band 1 is 58 wide and 0.8 of the way to Shallows.
        for (int band = DepthBands; band > 0; band--)
        {
            brush.Line(Maths.Lerp(DeepSea, Shallows, 0.8f / MathF.Pow(1.75f, band - 1)), (14 * band * band) + (44 * band), waterline);
        }

        brush.Wash(Shallows.WithAlpha(0.35f), CoastMiddle + new Vector2(0, 300), 900, 0.45f);
        for (int i = 0; i < Waves; i++)
        {
            var crest = new Vector2(Between(0, Size.X), Between(0, Size.Y));
            brush.Line(
                Whitewash.WithAlpha(Between(0.05f, 0.18f)), 2, crest, crest + new Vector2(9, -3), crest + new Vector2(Between(18, 34), 0));
        }

        brush.Dashes(Whitewash.WithAlpha(0.55f), 5, 60, [.. waterline.Select(point => point + new Vector2(-3, 9))]);
        // Fills the shore's shape 16 lower in the cliff colour. PaintLand then covers it at full
        // height, which leaves the cliff showing along the southern edges.
        brush.Fill(Color.Hex(0x5A4A52), waterline);
    }

    private void PaintLand() => brush.Inside(land, () =>
    {
        brush.Fill(Meadow, Shore);
        brush.Wash(Color.Hex(0x6FA552), CoastMiddle, 1000, 0.6f);
        brush.Wash(Color.Hex(0x7C7A48), HighlandsMiddle, 1000, 0.6f);
        brush.Wash(Color.Hex(0x8496B8), HighlandsMiddle + new Vector2(300, -600), 1500, 0.45f);
        brush.Wash(Color.Hex(0x2C1F5E), NeonMiddle, 1150, 0.68f);
        brush.Wash(Color.Hex(0x2F4468), DowntownMiddle, 800, 0.6f);
        brush.Wash(Color.Hex(0x48566E), HarbourMiddle, 900, 0.6f);
        brush.Line(Sand.WithAlpha(0.75f), 18, Shore);
        // The line joins whatever points remain, so those in this range need to follow one another
        // in Shore.
        Vector2[] beach = [.. Shore.Where(point => point.X is > 2400 and < 3560 && point.Y > CoastMiddle.Y)];
        brush.Line(Sand.WithAlpha(0.4f), 170, beach);
        brush.Line(Sand, 120, beach);
    });

    private void PaintRiver()
    {
        Color water = Maths.Lerp(DeepSea, Shallows, 0.8f);
        foreach ((Color color, float bank) in new[] { (Shaded(Sand, 0.3f), 10f), (water, 0) })
        {
            brush.Oval(color, River[0], 110 + bank, 52 + (bank / 2));
            brush.Oval(color, River[0] + new Vector2(-70, 26), 80 + bank, 36 + (bank / 2));
            // The sandy bank is painted first, 10 wider than the water, and stops eight points
            // early so that the mouth runs into the sea without a sand edge. The width grows from
            // about 16 to 62 on the way.
            for (int i = 1; i < River.Length - (bank > 0 ? 8 : 0); i++)
            {
                brush.Line(color, float.Lerp(16, 62, (float)i / River.Length) + bank, River[i - 1], River[i]);
            }
        }

        brush.Dashes(Whitewash.WithAlpha(0.25f), 2, 22, River);
    }

    private void PaintRoads()
    {
        foreach (Vector2[] lane in Lanes)
        {
            brush.Line(Shaded(Whitewash, 0.4f), 17, lane);
            brush.Line(Asphalt, 13, lane);
            brush.Dashes(Whitewash.WithAlpha(0.6f), 1.5f, 8, lane);
        }

        // The highway comes after the lanes and so covers them where they meet. Its edge is what
        // the Asphalt line leaves of the wider one: 3 on either side.
        brush.Line(Shadow, 40, [.. Highway.Select(point => point + new Vector2(3, 7))]);
        brush.Line(Theme.Action.WithAlpha(0.12f), 56, Highway);
        brush.Line(Theme.Action, 31, Highway);
        brush.Line(Asphalt, 25, Highway);
        brush.Dashes(Whitewash, 2.5f, 13, Highway);
    }
}
