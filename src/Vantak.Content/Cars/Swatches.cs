/*
 * Adds a round picture to the sprite atlas for each paint, rim and sticker, named by a prefix and
 * the entry's key. AddTo wraps a drawing method in Centered, which moves the origin to the
 * sprite's middle, so the three methods draw around (0, 0) with y downwards. They layer shapes
 * from back to front while changing one shared SKPaint, so the order of their lines matters.
 */
using SkiaSharp;

namespace Vantak.Content;

/// <summary>The garage's pictures of paints, wheels and stickers.</summary>
internal static class Swatches
{
    /// <summary>
    /// Stays below 64, half of Size, which leaves a margin of 2 units around the disc.
    /// </summary>
    private const float Radius = 62;

    private static readonly Vector2 Size = new(128);

    /// <summary>SVG paths around the swatch's middle.</summary>
    private static readonly Dictionary<string, string> Stickers = new()
    {
        ["None"] = "M-30 24L24 -30L30 -24L-24 30Z",
        ["Stripes"] = "M-22 -44h16v88h-16ZM6 -44h16v88h-16Z",
        ["Chevrons"] = "M-38 -30h16l26 30l-26 30h-16l26 -30ZM-4 -30h16l26 30l-26 30h-16l26 -30Z",
        ["Flames"] = "M0 42C-40 36 -34 -4 -18 -16C-18 -4 -12 0 -8 2C-14 -20 0 -36 10 -44C8 -20 32 -12 30 14C28 34 14 42 0 42Z",
        ["Chequer"] = "M-36 -36h24v72h-24v-24h72v24h-24v-72h24v24h-72Z",
        ["Bolt"] = "M12 -44L-26 6H-4L-12 44L26 -8H4Z",
        ["Stars"] = "M0 -42L10 -13H40L16 5L25 34L0 16L-25 34L-16 5L-40 -13H-10Z",
    };

    public static void AddTo(SpriteAtlas atlas)
    {
        foreach ((string name, PaintRecipe paint) in PaintRecipe.All)
        {
            atlas.Add("paint_" + name, Centered(canvas => DrawPaint(canvas, paint)));
        }

        foreach ((string name, RimDesign rim) in RimDesign.All)
        {
            atlas.Add("wheel_" + name, Centered(canvas => DrawWheel(canvas, rim)));
        }

        foreach ((string name, string outline) in Stickers)
        {
            atlas.Add("sticker_" + name, Centered(canvas => DrawSticker(canvas, outline)));
        }
    }

    private static Sprite Centered(Action<SKCanvas> draw) => Sprite.Drawn(Size, canvas =>
    {
        // Undoes the shift even if the drawing throws.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Size.X / 2, Size.Y / 2);
        draw(canvas);
    });

    private static void DrawPaint(SKCanvas canvas, PaintRecipe recipe)
    {
        // A flat paint (metallic 0) goes 15% towards white at its highlight, a fully metallic one
        // 50%.
        Color lit = Maths.Lerp(recipe.BaseColor, Color.White, 0.15f + (0.35f * recipe.Metallic));
        // The highlight's centre lies 28.4 from the middle, so the far rim is 90.4 away and the
        // gradient's radius of 92 just covers it.
        SKColor[] shades = [ToSkia(lit), ToSkia(recipe.BaseColor), ToSkia(recipe.EdgeColor * 0.8f), ToSkia(recipe.EdgeColor * 0.5f)];
        using SKShader ball = SKShader.CreateRadialGradient(new SKPoint(-18, -22), 92, shades, [0, 0.35f, 0.8f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = ball };
        canvas.DrawCircle(0, 0, Radius, paint);
        using SKShader gloss =
            SKShader.CreateLinearGradient(new(0, -56), new(0, -8), [new(0xA0FFFFFF), new(0x08FFFFFF)], SKShaderTileMode.Clamp);
        // The gloss runs over the oval's height, from -56 to -8, fading as it goes down.
        paint.Shader = gloss;
        canvas.DrawOval(0, -32, 38, 24, paint);
    }

    private static void DrawWheel(SKCanvas canvas, RimDesign rim)
    {
        const float RimRadius = 51;
        using var paint = new SKPaint { IsAntialias = true };
        Disc(Radius, 0x30333A);
        Disc(RimRadius, rim.Lip);
        // A lip width of 0.07 leaves a hollow of radius 47.4 inside the rim's 51.
        Disc(RimRadius * (1 - rim.LipWidth), 0x07080A);

        // Dark spokes are lifted a little, or they would vanish against the hollow.
        Color spokes = Maths.Lerp(Color.Hex(rim.Color), Color.White, 0.14f);
        paint.Color = ToSkia(spokes);
        // Corners have y upwards in shares of the rim, hence the negative scale. Five repeats lie
        // 72 degrees apart.
        foreach (Vector2[] corners in Enumerable.Range(0, rim.Count)
            .SelectMany(i => rim.Arms.Select(arm => arm.Corners(360f * i / rim.Count))))
        {
            using SKPath arm = SkiaPaths.Through(corners.Select(corner => corner * new Vector2(RimRadius, -RimRadius)), closed: true);
            canvas.DrawPath(arm, paint);
        }

        // Still in the spokes' colour, so it has to come before Disc changes the paint.
        canvas.DrawCircle(0, 0, RimRadius * rim.Hub, paint);
        Disc(RimRadius * 0.13f, 0x15171B);

        void Disc(float radius, uint color)
        {
            paint.Color = ToSkia(Color.Hex(color));
            canvas.DrawCircle(0, 0, radius, paint);
        }
    }

    private static void DrawSticker(SKCanvas canvas, string outline)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF30333A) };
        canvas.DrawCircle(0, 0, Radius, paint);
        using SKPath path = SKPath.ParseSvgPathData(outline);
        paint.Color = SKColors.White;
        canvas.DrawPath(path, paint);
    }

    private static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);
}
