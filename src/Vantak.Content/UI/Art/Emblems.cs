/*
 * Draws the class badges, car cards and grade badges as 128 by 128 SVG sprites and adds them to
 * the atlases that Atlases.Register passes in. Each Add method walks a colour table and hands
 * Picture two colours and a function that returns the markup of the body. Picture wraps that body
 * in an SVG whose gradient is called "metal", so the bodies can fill shapes with it without
 * knowing the colours.
 */
namespace Vantak.Content;

/// <summary>Class badges, car cards and grade badges: families of pictures that differ by colour and lettering.</summary>
internal static class Emblems
{
    /// <summary>
    /// Drawn around the point 0,0 with its top 10 units above it, so Rank can scale it first and
    /// then move it into place.
    /// </summary>
    private const string Star = "M0-10l3 6.5 7 .9-5.2 4.8 1.4 7L0 5.7-6.2 9.2l1.4-7L-10-2.6l7-.9z";

    /// <summary>
    /// The label is both the lettering on the picture and the end of the sprite name, as in
    /// ico_classSS, so changing one renames the sprites.
    /// </summary>
    private static readonly (string Label, string Light, string Dark)[] Classes =
    [
        ("D", "#6CF0A0", "#14934F"),
        ("C", "#5CD0FF", "#1462D8"),
        ("B", "#C98CFF", "#6E26D9"),
        ("A", "#FF7C84", "#C8142F"),
        ("S", "#FFE45C", "#E08600"),
        ("SS", "#FFB05C", "#E0400F"),
        ("SSS", "#FF8CE0", "#A0148C"),
    ];

    /// <summary>Each metal serves two grades.</summary>
    private static readonly (string Light, string Dark, string Field)[] Metals =
    [
        ("#F0B482", "#96522A", "#4A2A1C"),
        ("#FFFFFF", "#7C8AA5", "#2A3550"),
        ("#FFF0A0", "#E08600", "#7A1626"),
        ("#CCF8FF", "#1496E0", "#0E2A66"),
        ("#FFD0FA", "#A62CE8", "#2E0E5C"),
    ];

    public static void AddClassBadges(SpriteAtlas atlas)
    {
        foreach ((string label, string light, string dark) in Classes)
        {
            atlas.Add("ico_class" + label, Picture(light, dark, () => $"""
                <path d="M28 16h96l-21 96H4z" fill="url(#metal)"/><path d="M28 16h96l-9 42-99 10z" fill="#fff" opacity="0.18"/>
                <path d="M31 20h88l-19 88H9z" fill="none" stroke="#fff" stroke-width="2" opacity="0.6"/>
                {Letters(label, new Vector2(64, 64), 84, 84)}
                """));
        }
    }

    /// <summary>
    /// Adds two sprites per class whose names differ only in capitals: Ico_Card is tilted and
    /// ico_card upright. Turned by 8 degrees, the card reaches about 62 units above and below the
    /// centre, which still fits the 64 there are.
    /// </summary>
    public static void AddCards(SpriteAtlas atlas)
    {
        foreach ((string label, string light, string dark) in Classes)
        {
            atlas.Add("Ico_Card" + label, Picture(light, dark, () => $"""<g transform="rotate(8 64 64)">{Card(label)}</g>"""));
            atlas.Add("ico_card" + label, Picture(light, dark, () => Card(label)));
        }
    }

    /// <summary>
    /// Five metals give the grades 0 to 9. The foreground sprite holds only the star, chevrons and
    /// crown, without wings and shield.
    /// </summary>
    public static void AddGradeBadges(SpriteAtlas atlas)
    {
        for (int i = 0; i < Metals.Length * 2; i++)
        {
            // The functions below capture this copy. They would share the loop variable itself,
            // and one that ran after the loop would see 10 for every badge.
            int grade = i;
            (string light, string dark, string field) = Metals[grade / 2];
            // SVG paints in document order, so the wings go behind the shield and the rank on top
            // of it.
            atlas.Add($"ico_grade{grade}", Picture(light, dark, () => Wings(grade) + Shield(field) + Rank(grade)));
            atlas.Add($"ico_grade{grade}_foreground", Picture(light, dark, () => Rank(grade)));
        }
    }

    /// <summary>
    /// The body is a function so that its markup, text outlines included, is built only when the
    /// sprite asks for its SVG.
    /// </summary>
    private static Sprite Picture(string light, string dark, Func<string> body) => Sprite.FromSvg(() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
        <linearGradient id="metal" x2="0.4" y2="1"><stop stop-color="{light}"/><stop offset="1" stop-color="{dark}"/></linearGradient>
        {body()}</svg>
        """);

    /// <summary>
    /// The same outline is drawn twice: first a faint black shadow, 1 to the right and 3 down, then
    /// the white letters over it.
    /// </summary>
    private static string Letters(string text, Vector2 centre, float size, float maxWidth)
    {
        string outline = TextOutline.SvgPath(text, centre, size, maxWidth);
        return $"""<path d="{outline}" transform="translate(1 3)" opacity="0.35"/><path d="{outline}" fill="#fff"/>""";
    }

    private static string Card(string label) => $"""
        <rect x="21" y="7" width="86" height="114" rx="10" fill="#F2F5FA"/>
        <rect x="25" y="11" width="78" height="106" rx="7" fill="url(#metal)"/>
        <path d="M58 11h22l-22 106H36zM87 11h7L72 117h-7z" fill="#fff" opacity="0.17"/>
        <path d="M25 84h78v26a7 7 0 0 1-7 7H32a7 7 0 0 1-7-7z" fill="#0B0F1A" opacity="0.8"/>
        <path d="M36 98l12-2c8-6 20-6 28 0 8 0 14 3 17 7l-1 4H37z" fill="#fff"/>
        <path d="M49 101a5 5 0 1 0 1 0zM80 101a5 5 0 1 0 1 0z" fill="#fff" stroke="#141A28" stroke-width="2.5"/>
        {Letters(label, new Vector2(64, 48), 66, 66)}
        """;

    /// <summary>One more feather every second grade.</summary>
    private static string Wings(int grade)
    {
        // Grade 0 has no feathers, grades 1 and 2 have one and grade 9 has five. Each starts 11
        // lower than the last. The second group mirrors the wing, as x becomes 128 - x.
        string wing = string.Concat(Enumerable.Range(0, (grade + 1) / 2).Select(feather =>
            $"""
            <path d="M44 {46 + feather * 11}L{1 + feather * 5} {28 + feather * 15}q2 14 14 19L44 {58 + feather * 11}z"
            fill="url(#metal)"/>
            """));
        return $"""{wing}<g transform="translate(128 0) scale(-1 1)">{wing}</g>""";
    }

    private static string Shield(string field) => $"""
        <path d="M64 18l38 13v40c0 22-16 38-38 51-22-13-38-29-38-51V31z" fill="url(#metal)" stroke="#0B0F1A" stroke-width="2"/>
        <path d="M64 27l30 10v34c0 17-12 30-30 41-18-11-30-24-30-41V37z" fill="{field}"/>
        <path d="M64 27v85c-18-11-30-24-30-41V37z" fill="#fff" opacity="0.1"/>
        """;

    /// <summary>
    /// Even grades show one chevron and odd grades two, so the two grades that share a metal can be
    /// told apart. Grades 8 and 9, the last metal, also wear the crown.
    /// </summary>
    private static string Rank(int grade)
    {
        const int FirstCrownedGrade = 8;
        string chevrons = string.Concat(Enumerable.Range(0, grade % 2 + 1).Select(row =>
            $"""<path d="M47 {74 + row * 11}l17 9 17-9v7l-17 9-17-9z" fill="url(#metal)"/>"""));
        string crown =
            grade < FirstCrownedGrade ? "" : """<path d="M42 6l12 9L64 1l10 14 12-9-4 21H46z" fill="#FFC400" stroke="#0B0F1A"/>""";
        return $"""<path d="{Star}" transform="translate(64 56) scale(1.9)" fill="url(#metal)"/>{chevrons}{crown}""";
    }
}
