/*
 * Holds two fixed tables of portraits and turns each row into a sprite of the atlas. AddTo is the
 * way in: it hands the tables, one after the other, to Add, which names a sprite by its table's
 * prefix and the row's place. A row's place is thus its identity, and moving a row gives its face
 * to another name. The bare hair and extras names in the rows come from the two static imports.
 */
using static Vantak.Content.Portrait.Extras;
using static Vantak.Content.Portrait.Hair;

namespace Vantak.Content;

/// <summary>The faces that a player can pick, and those of the computer drivers.</summary>
internal static class Portraits
{
    /// <summary>
    /// The two groups of colours are not kept apart by use: Red, Teal, Violet, Pink, White and
    /// Slate also stand second in a row, beside the hair, and Black stands fourth in the last
    /// driver's row.
    /// </summary>
    private const string Black = "#221C28";
    private const string Brown = "#5C3823";
    private const string Blond = "#EDC25A";
    private const string Ginger = "#C8511F";
    private const string Grey = "#C9CFDA";

    private const string Red = "#E2334B";
    private const string Orange = "#F5821F";
    private const string Yellow = "#F7BC14";
    private const string Green = "#27B56C";
    private const string Teal = "#14B4C4";
    private const string Blue = "#2C74EA";
    private const string Violet = "#8550E8";
    private const string Pink = "#F0509E";
    private const string White = "#E6EBF4";
    private const string Slate = "#39435C";

    /// <summary>
    /// Add new faces at the end. A row put in the middle moves each later one on by a place, so
    /// that the face of head_u_05 would become head_u_06.
    /// </summary>
    private static readonly Portrait[] Players =
    [
        new(Bald, White, 1, Yellow, Blue, Helmet),
        new(Quiff, Brown, 1, Red, Teal),
        new(Ponytail, Ginger, 0, Teal, Violet, Feminine),
        new(Crop, Black, 4, Yellow, Green, Grin),
        new(Bob, Black, 1, Pink, Blue, Feminine),
        new(Spikes, Blond, 0, Blue, Orange, Grin),
        new(Afro, Black, 3, Orange, Teal, Feminine | Earrings | Grin),
        new(Crop, Brown, 2, Green, Yellow, Cap | Beard),
        new(Flowing, Blond, 0, Violet, Pink, Feminine | Shades),
        new(Bald, Red, 2, White, Orange, Helmet),
        new(Quiff, Ginger, 0, Slate, Yellow, Shades | Grin),
        new(Buns, Pink, 1, Slate, Teal, Feminine | Grin),
        new(Mohawk, Teal, 3, Violet, Yellow, Earrings),
        new(Pixie, Grey, 2, Red, Violet, Feminine | Headset),
        new(Crop, Grey, 1, Blue, Green, Beard | Glasses),
        new(Flowing, Black, 3, Green, Orange, Feminine | Cap),
        new(Afro, Brown, 4, Teal, Pink, Headset | Goatee),
        new(Bald, Slate, 3, Green, Violet, Helmet),
    ];

    /// <summary>Women at even places and men at odd ones; the last five are the bosses.</summary>
    private static readonly Portrait[] Drivers =
    [
        new(Ponytail, Brown, 1, Yellow, Teal, Feminine | Grin),
        new(Crop, Ginger, 0, Green, Blue, Beard),
        new(Bob, Blond, 0, Blue, Pink, Feminine | Glasses),
        new(Spikes, Black, 1, Orange, Violet),
        new(Flowing, Black, 2, Red, Yellow, Feminine | Earrings),
        new(Bald, Black, 4, White, Teal, Goatee | Grin),
        new(Buns, Black, 3, Violet, Green, Feminine),
        new(Quiff, Blond, 0, Teal, Red, Shades | Grin),
        new(Pixie, Ginger, 0, Green, Orange, Feminine | Stern),
        new(Crop, Black, 2, Red, Blue, Cap),
        new(Afro, Brown, 4, Pink, Violet, Feminine | Shades),
        new(Mohawk, Red, 1, Slate, Green, Stern | Earrings),
        new(Ponytail, Blond, 1, Orange, Blue, Feminine | Cap),
        new(Quiff, Grey, 2, Blue, Yellow, Goatee),
        new(Bob, Violet, 1, White, Teal, Feminine | Headset),
        new(Afro, Black, 3, Yellow, Red, Glasses | Grin),
        new(Flowing, Ginger, 0, Teal, Green, Feminine | Grin),
        new(Spikes, Teal, 2, Pink, Slate, Headset),
        new(Pixie, Black, 3, Blue, Orange, Feminine | Earrings | Grin),
        new(Crop, Brown, 1, Violet, Pink, Beard | Shades),
        new(Buns, Blond, 2, Red, Blue, Feminine | Glasses),
        new(Bald, Ginger, 1, Orange, Red, Beard | Stern | Scar),
        new(Bob, White, 2, Slate, Red, Feminine | Stern | Earrings),
        new(Quiff, Black, 3, White, Red, Shades | Goatee | Stern),
        new(Flowing, Grey, 0, Blue, Red, Feminine | Stern | Scar),
        new(Spikes, White, 1, Black, Red, Stern | Scar | Earrings),
    ];

    public static void AddTo(SpriteAtlas atlas)
    {
        Add(atlas, "head_u_", Players);
        // The 26 rows become head_r_00 to head_r_25, with the bosses at 21 to 25. Rows inserted
        // before them shift those numbers, and an odd count of them also swaps the even and odd
        // places of what follows.
        Add(atlas, "head_r_", Drivers);
    }

    private static void Add(SpriteAtlas atlas, string prefix, Portrait[] portraits)
    {
        // Places count from 0 and are padded to two digits, so the eighth player is head_u_07.
        // Both tables start again at 0, and only the prefix keeps their names apart.
        for (int i = 0; i < portraits.Length; i++)
        {
            atlas.Add($"{prefix}{i:00}", portraits[i].ToSprite());
        }
    }
}
