/*
 * Answers a glyph key with a place on a texture, drawing the glyph on the first request and
 * reading it from a dictionary afterwards. Get calls Rasterise on a miss, which takes room from
 * Allocate and has Skia draw straight into the page's coverage bytes. The dictionary, pages and
 * packing position are static and change without a lock, so calls must not overlap. After
 * RecycleIfFull has emptied them, entries handed out earlier point at cleared pixels.
 */
using SkiaSharp;

namespace Vantak.Engine;

/// <summary>Glyphs rasterised at the pixel size at which they are shown, packed into shelves on a few shared textures.</summary>
internal static class GlyphAtlas
{
    /// <summary>Small glyphs come in this many horizontal offsets within a pixel, which keeps their spacing even.</summary>
    public const int Phases = 3;

    private const int PageSize = 1024;
    /// <summary>
    /// Not a hard limit: Allocate goes on adding pages until RecycleIfFull is next called.
    /// </summary>
    private const int PagesKept = 4;
    private const float SoftnessPerSize = 0.07f;

    private static readonly Dictionary<Key, Entry> Entries = [];
    private static readonly List<Texture> Pages = [];
    private static int page;
    private static int cursor;
    private static int shelfBottom;
    private static int shelfTop;

    /// <param name="Size">In pixels.</param>
    /// <param name="Soft">Blurred, for a shadow or a glow.</param>
    public readonly record struct Key(Glyph Glyph, float Size, bool Slanted, bool Soft, int Phase);

    /// <param name="Bounds">In pixels from the glyph's origin, y up.</param>
    public readonly record struct Entry(Texture? Page, Rect Bounds, Rect Uv);

    public static Entry Get(Key key)
    {
        if (!Entries.TryGetValue(key, out Entry entry))
        {
            Entries[key] = entry = Rasterise(key);
        }

        return entry;
    }

    /// <summary>Starts afresh once resizing the window has filled the pages with sizes that are no longer shown.</summary>
    public static void RecycleIfFull()
    {
        // The index counts from 0, so 4 means that a fifth page has been started.
        if (page >= PagesKept)
        {
            Entries.Clear();
            Pages.ForEach(static stale =>
            {
                // The textures are reused, and new glyphs are blended over what the page holds, so
                // old coverage has to go.
                Array.Clear(stale.Coverage!);
                stale.MarkChanged();
            });
            page = cursor = shelfBottom = shelfTop = 0;
        }
    }

    private static unsafe Entry Rasterise(Key key)
    {
        using var font = new SKFont(key.Glyph.Face.Typeface, key.Size, 1, key.Slanted ? -TextFormat.SlantShear : 0);
        font.Hinting = SKFontHinting.None;
        using SKPath? outline = font.GetGlyphPath(key.Glyph.Id);
        if (outline is null || outline.IsEmpty)
        {
            // Get stores this empty entry too, so a space is looked up only once; its null Page
            // tells Text to draw nothing.
            return default;
        }

        float softness = key.Soft ? key.Size * SoftnessPerSize : 0;
        // Skia's y points down; the flip puts the glyph's lowest row first and makes Bounds y up.
        // Phase 1 of 3 shifts it right by a third of a pixel.
        outline.Transform(SKMatrix.CreateScaleTranslation(1, -1, (float)key.Phase / Phases, 0));
        // Leaves room for the blur's tail and the antialiased edge: at 40 pixels softness is 2.8,
        // so each side gains 9.4 before rounding outwards.
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, softness * 3 + 1, softness * 3 + 1), outwards: true);
        (Texture texture, int x, int y) = Allocate(box.Width, box.Height);
        fixed (byte* corner = &texture.Coverage![y * PageSize + x])
        {
            var format = new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
            // Skia keeps a raw pointer, hence the pinning; a row stride of PageSize makes each row
            // of the box land on its own page row.
            using var surface = SKSurface.Create(format, (nint)corner, PageSize);
            using SKMaskFilter? blur = key.Soft ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness) : null;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
            surface.Canvas.Translate(-box.Left, -box.Top);
            surface.Canvas.DrawPath(outline, paint);
        }

        texture.MarkRowsChanged(y, box.Height);
        var size = new Vector2(box.Width, box.Height);
        return new Entry(texture, new Rect(new Vector2(box.Left, box.Top), size), new Rect(new Vector2(x, y) / PageSize, size / PageSize));
    }

    private static (Texture Page, int X, int Y) Allocate(int width, int height)
    {
        // This goes before the height test, since a new shelf raises shelfBottom: at cursor 1000,
        // a width of 30 starts one.
        if (cursor + width > PageSize)
        {
            cursor = 0;
            shelfBottom = shelfTop;
        }

        if (shelfBottom + height > PageSize)
        {
            page++;
            cursor = shelfBottom = shelfTop = 0;
        }

        if (page == Pages.Count)
        {
            var blank = Texture.Mask(PageSize, PageSize);
            blank.Name = "Glyphs";
            Pages.Add(blank);
        }

        cursor += width;
        shelfTop = Math.Max(shelfTop, shelfBottom + height);
        return (Pages[page], cursor - width, shelfBottom);
    }
}
