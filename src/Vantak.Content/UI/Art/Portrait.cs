/*
 * Composes a driver's picture as SVG text from the record's traits. ToSprite lays down the
 * backdrop and then stacks the parts from back to front, as later shapes cover earlier ones: hair
 * behind the head, body, head. Head does the same for the face, front hair, cap and accessories. A
 * helmet replaces hair and head altogether. The part methods return markup, or an empty string
 * where a trait adds nothing, so they can simply be joined.
 */
namespace Vantak.Content;

/// <summary>A driver's head and shoulders, drawn from a handful of traits. Colours are SVG colours.</summary>
public sealed record Portrait(Portrait.Hair Style, string HairColor, int SkinTone, string Suit, string Backdrop, Portrait.Extras Traits = 0)
{
    /// <summary>
    /// Used for the pupils and the lines of the eyelids; the brows have a brown of their own.
    /// </summary>
    private const string Ink = "#1B1420";

    /// <summary>
    /// SkinTone is the index here, so it must be 0 to 4. This holds for helmeted drivers too,
    /// because Body paints the neck with the shade.
    /// </summary>
    private static readonly (string Light, string Shade)[] Skins =
        [("#FFDCC2", "#EBB497"), ("#F4C49C", "#DB9F74"), ("#DDA273", "#BF7F52"), ("#B0764C", "#915934"), ("#7E5034", "#613A23")];

    /// <summary>
    /// Each style has a part painted before the body and a part painted over the face. An empty
    /// path means that there is nothing to paint in that layer.
    /// </summary>
    private static readonly Dictionary<Hair, (string Behind, string Front)> Hairdos = new()
    {
        [Hair.Bald] = ("", ""),
        [Hair.Crop] = ("", "M39 55c-3-22 8-33 25-33s28 11 25 33l-4-2-2-14c-10-4-28-4-38 0l-2 14z"),
        [Hair.Quiff] = ("", "M39 57c-5-16-3-28 6-32 4-14 28-14 46-12-2 4-3 7-6 10 7 6 8 18 4 34l-4-3-2-16c-12 3-26 2-37-2l-3 18z"),
        [Hair.Spikes] = ("", "M39 57l-8-22 8 2-2-17 11 5 5-15 10 10 12-11 3 13 14-4-3 14 9 1-9 24-5-4-2-13-8 4-4-6-9 6-5-6-10 4-2 11z"),
        [Hair.Mohawk] = ("", "M54 39c-3-12-2-22 2-29l4 5 5-11 4 11 5-5c3 8 3 18 0 29l-10 4z"),
        [Hair.Afro] = ("M64 5c44 0 50 60 22 69H42C14 65 20 5 64 5z", "M38 56c-2-24 10-34 26-34s28 10 26 34c-5-13-13-19-26-19s-21 6-26 19z"),
        [Hair.Bob] = ("M64 17c30 0 36 30 33 58-1 9-8 12-18 12H49c-10 0-17-3-18-12-3-28 3-58 33-58z",
            "M37 64c-4-30 9-43 27-43s31 13 27 43l-7-18H60l-2-8-3 8H44z"),
        [Hair.Flowing] = ("M64 17c30 0 33 30 33 50 0 14 6 24 6 38H25c0-14 6-24 6-38 0-20 3-50 33-50z",
            "M36 70c-4-34 9-49 28-49s32 15 28 49c-6-12-12-22-17-35-8 12-24 14-32 20z"),
        [Hair.Ponytail] = ("M78 22c18-16 36 2 30 28-3 14 0 26 6 34-22 0-26-20-22-40z",
            "M38 60c-4-26 8-39 26-39s30 13 26 39c-3-10-7-17-12-23-10 9-24 10-34 12z"),
        [Hair.Buns] = ("M36 12a13 13 0 1 0 1 0zM91 12a13 13 0 1 0 1 0z",
            "M38 60c-4-26 8-38 26-38s30 12 26 38c-6-12-18-16-26-26-8 10-20 14-26 26z"),
        [Hair.Pixie] = ("", "M38 62c-7-28 6-43 26-43 22 0 32 16 26 43l-7-21C72 52 56 51 45 50z"),
    };

    /// <summary>
    /// Painted in this order after hair and cap, so a later entry covers an earlier one: a headset
    /// lies over shades.
    /// </summary>
    private static readonly (Extras Trait, string Svg)[] Accessories =
    [
        (Extras.Shades, """
            <path d="M40 51h48l-2 11c-2 5-15 5-18 0l-2-5h-4l-2 5c-3 5-16 5-18 0z" fill="#10131D"/>
            <path d="M48 62l6-8M73 62l6-8" stroke="#7FD8FF" stroke-width="2" opacity="0.7"/>
            """),
        (Extras.Glasses,
            """<path d="M44 51h17v8q0 5-8 5t-9-5zM67 51h17v8q-1 5-9 5t-8-5zM61 55h6" fill="none" stroke="#20263A" stroke-width="2.2"/>"""),
        (Extras.Earrings, """<path d="M38 67a4 5 0 1 0 1 0zM89 67a4 5 0 1 0 1 0z" fill="none" stroke="#FFC400" stroke-width="2"/>"""),
        (Extras.Scar, """<path d="M80 62l-4 11M75 65l7 3" stroke="#A8483C" stroke-width="1.6" stroke-linecap="round"/>"""),
        (Extras.Headset, """
            <path d="M36 56c-3-48 59-48 56 0M36 66q2 13 17 14" fill="none" stroke="#20263A" stroke-width="3.5"/>
            <path d="M31 51h9v19h-9zM88 51h9v19h-9z" fill="#39435C" stroke="#39435C" stroke-width="3" stroke-linejoin="round"/>
            """),
    ];

    /// <summary>
    /// A style needs an entry in Hairdos, or drawing a portrait with it and without a helmet
    /// throws.
    /// </summary>
    public enum Hair
    {
        Bald,
        Crop,
        Quiff,
        Spikes,
        Mohawk,
        Afro,
        Bob,
        Flowing,
        Ponytail,
        Buns,
        Pixie,
    }

    /// <summary>
    /// Traits combine freely, but some outrank others. Helmet hides all the rest, Beard wins over
    /// Goatee, and for the mouth Grin wins over Feminine and Feminine over Stern. A new trait needs
    /// the next power of two.
    /// </summary>
    [Flags]
    public enum Extras
    {
        None = 0,
        Feminine = 1,
        Beard = 2,
        Goatee = 4,
        Shades = 8,
        Glasses = 16,
        Earrings = 32,
        Scar = 64,
        Headset = 128,
        Cap = 256,
        Stern = 512,
        Grin = 1024,

        /// <summary>A full-face helmet in the hair colour, in place of the face.</summary>
        Helmet = 2048,
    }

    /// <summary>
    /// The markup is built inside the function, so a bad skin tone or hair style fails when the SVG
    /// is made, not when the record is.
    /// </summary>
    public Sprite ToSprite() => Sprite.FromSvg(() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
        <linearGradient id="dusk" x2="0.4" y2="1"><stop stop-color="#0B0F1A" stop-opacity="0"/>
        <stop offset="1" stop-color="#0B0F1A" stop-opacity="0.7"/></linearGradient>
        <rect width="128" height="128" fill="{Backdrop}"/><rect width="128" height="128" fill="url(#dusk)"/>
        <path d="M28 0h26L27 128H1zM112 0h9L94 128h-9z" fill="#fff" opacity="0.13"/>
        {(Has(Extras.Helmet) ? Body() + Helmet() : Fill(Hairdos[Style].Behind, HairColor) + Body() + Head())}
        </svg>
        """);

    /// <summary>
    /// An empty path gives no element at all, which lets bald heads and styles without a back layer
    /// pass through here unchecked.
    /// </summary>
    private static string Fill(string path, string color, float opacity = 1) =>
        path.Length == 0 ? "" : $"""<path d="{path}" fill="{color}" opacity="{opacity}"/>""";

    private static string Line(string path, string color, float width, float opacity = 1) =>
        $"""<path d="{path}" fill="none" stroke="{color}" stroke-width="{width}" stroke-linecap="round" opacity="{opacity}"/>""";

    /// <summary>
    /// Ask only for real traits: HasFlag is true for None whatever the portrait has.
    /// </summary>
    private bool Has(Extras trait) => Traits.HasFlag(trait);

    /// <summary>
    /// The neck comes first, in the darker skin shade, so that suit and collar cover its lower end.
    /// The translucent black over the right half of the suit shades one side.
    /// </summary>
    private string Body() =>
        Fill("M53 76h22v26H53z", Skins[SkinTone].Shade)
        + Fill("M10 128c2-20 14-25 38-31h32c24 6 36 11 38 31z", Suit)
        + Fill("M64 97h16c24 6 36 11 38 31H64z", "#000", 0.16f)
        + Fill("M26 105l9-4 5 27H30zM102 105l-9-4-5 27h10z", "#fff", 0.85f)
        + Fill("M48 90l16 8 16-8 3 12-19 8-19-8z", "#161B2B")
        + Line("M64 100v28", "#161B2B", 2.5f);

    /// <summary>
    /// The shell takes the hair colour and its centre stripe the suit colour, so both still matter
    /// for a driver whose face is hidden.
    /// </summary>
    private string Helmet() =>
        Fill("M64 14c24 0 35 18 35 42 0 14-3 26-9 33L64 99 38 89c-6-7-9-19-9-33 0-24 11-42 35-42z", HairColor)
        + Fill("M56 15q8-2 16 0l-2 28H58z", Suit)
        + Fill("M64 14c24 0 35 18 35 42 0 14-3 26-9 33L64 99z", "#000", 0.16f)
        + Fill("M32 46q32-8 64 0l-3 21q-29 11-58 0z", "#10131D")
        + Fill("M36 49q28-6 56 0l-1 8q-27-3-54 3z", "#19D3FF", 0.6f)
        + Line("M56 81v7M64 82v9M72 81v7", "#10131D", 3)
        + Line("M39 35q5-11 13-14", "#fff", 3, 0.6f);

    private string Head()
    {
        (string light, string shade) = Skins[SkinTone];
        // Both jaws continue the outline of the skull, which ends at 88,54, and must lead back to
        // its start at 40,54. The first narrows to a rounded chin, the second is broader.
        string jaw = Has(Extras.Feminine) ? "c0 20-14 34-24 34S40 74 40 54z" : "c0 14-2 22-10 29q-14 12-28 0c-8-7-10-15-10-29z";
        // Whiskers go before the mouth, or a beard would cover it, and the front hair goes after
        // the brows so that a fringe can fall over them. The brackets around the cap choice are
        // needed because + binds tighter than the conditional. A cap takes the place of the shine
        // on the hair, which bald and mohawk heads do without.
        return Fill("M39 53a5 7 0 1 0 1 0zM88 53a5 7 0 1 0 1 0z", shade)
            + Fill("M40 54c0-20 9-29 24-29s24 9 24 29" + jaw, light)
            + Fill("M78 30c8 5 10 14 10 24 0 16-8 28-20 33 12-14 15-36 10-57z", shade, 0.55f)
            + Fill("M65 58l4 12-8 1z", shade)
            + Whiskers() + Eyes() + Mouth()
            + Fill(Hairdos[Style].Front, HairColor)
            + (Has(Extras.Cap) ? Cap() : Style is Hair.Bald or Hair.Mohawk ? "" : Line("M46 31q7-6 16-6", "#fff", 2.5f, 0.25f))
            + string.Concat(Accessories.Where(accessory => Has(accessory.Trait)).Select(accessory => accessory.Svg));
    }

    /// <summary>
    /// Takes the suit colour and is painted over the front hair, so hair that reaches below the
    /// brim stays visible.
    /// </summary>
    private string Cap() =>
        Fill("M37 44c0-18 11-27 27-27s27 9 27 27z", Suit)
        + Fill("M33 47q31-17 62 0-31-4-62 0z", "#161B2B")
        + Fill("M57 24h5l2 6 2-6h5l-5 11h-4z", "#fff");

    /// <summary>
    /// Uses the hair colour, which therefore shows on a bald driver with a beard as well.
    /// </summary>
    private string Whiskers() =>
        Has(Extras.Beard) ? Fill("M40 58l4 2c1 9 4 12 8 14q12-5 24 0c4-2 7-5 8-14l4-2c1 20-8 35-24 35S39 78 40 58z", HairColor)
        : Has(Extras.Goatee) ? Fill("M53 76q11-7 22 0-11-3-22 0zM58 83h12l-3 8h-6z", HairColor)
        : "";

    private string Eyes()
    {
        string brows = Has(Extras.Stern) ? "M46 48l13 4M82 48l-13 4" : "M46 51q6-4 13-1M82 51q-6-4-13-1";
        bool feminine = Has(Extras.Feminine);
        // The pupils are arcs whose ends lie 0.1 apart, which looks like a full circle. With both
        // ends on the same point SVG would draw nothing.
        return Fill("M47 58q6-6 12 0-6 4-12 0zM69 58q6-6 12 0-6 4-12 0z", "#fff")
            + Fill("M53 54.6a2.7 2.7 0 1 0 .1 0zM75 54.6a2.7 2.7 0 1 0 .1 0z", Ink)
            + Line(feminine ? "M45 56l2 1q6-5 12 1M83 56l-2 1q-6-5-12 1" : "M47 57q6-4 12 0M69 57q6-4 12 0", Ink, feminine ? 1.9f : 1.3f)
            + Line(brows, "#2E2026", feminine ? 1.7f : 2.8f);
    }

    /// <summary>
    /// Only the first match is drawn, so a stern driver who grins keeps the slanted brows from Eyes
    /// but gets the open mouth.
    /// </summary>
    private string Mouth() =>
        Has(Extras.Grin) ? Fill("M55 75q9 2 18 0c-2 9-16 9-18 0z", "#7A2A30") + Fill("M56 75.6q8 2 16 0l-1 3q-7 2-14 0z", "#fff")
        : Has(Extras.Feminine) ? Fill("M57 77q4-3 7-1 3-2 7 1-7 8-14 0z", "#C8384E")
        : Line(Has(Extras.Stern) ? "M57 79q7-2 14 0" : "M57 78q8 4 15-1", "#8A3E38", 2.2f);
}
