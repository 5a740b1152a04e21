/*
 * Paints the signs of the streets and groups them in families that share a list of colours. The
 * constructor passes words to Make, which pairs each word with a picture and a glow from the same
 * index. The painters Blade and Board lay a backing and then letter it, while Screen draws a small
 * advertisement round one of three motifs. That index also picks backing and motif, so the order
 * of the words matters.
 */
namespace Vantak.Content;

/// <summary>A family of signs in colours that go together.</summary>
internal sealed class NeonSigns
{
    private static readonly Color Case = Color.Hex(0x100C20);

    private readonly uint[] gases;

    private NeonSigns(uint[] gases, string[] blades, string[] boards)
    {
        // Must come before the calls of Make, which read the colours through Gas.
        this.gases = gases;
        (Blades, Boards) = (Make(72, 288, Blade, blades), Make(256, 96, Board, boards));
    }

    public static NeonSigns Nightlife { get; } = new(
        [0xFF2E9A, 0x20E0FF, 0x9A5CFF, 0x30FFC0, 0x3C78FF],
        ["HOTEL", "DISCO", "BAR", "GAMES", "CLUB", "KARTS", "TAXI", "JAZZ"],
        ["KARAOKE", "ARCADE", "24 HOURS", "CINEMA", "MIDNIGHT", "TURBO"]);

    public static NeonSigns Bazaar { get; } = new(
        [0xFFB020, 0xFF4028, 0xF85030, 0x20E0C0, 0xFF8020],
        ["RAMEN", "SUSHI", "TEA", "OPEN", "WOK", "GRILL", "INN"],
        ["LUCKY 8", "NOODLES", "MARKET", "DUMPLINGS", "RED KOI"]);

    /// <summary>
    /// Has to stay below Nightlife, since static initialisers run in the order of the text and this
    /// one uses that family.
    /// </summary>
    public static IReadOnlyList<NeonSign> Screens { get; } =
        Nightlife.Make(288, 288, Nightlife.Screen, "NITRAVA", "FIZZWICK", "OKTARO", "AERLUME", "GRIPWELL", "TORQLINE");

    /// <summary>Upright, one letter under the other.</summary>
    public IReadOnlyList<NeonSign> Blades { get; }

    public IReadOnlyList<NeonSign> Boards { get; }

    public Color AnyGas(Chance chance) => chance.Tint(gases);

    /// <summary>
    /// Wraps round, so there may be more words than colours: with five, index 6 takes colour 1.
    /// </summary>
    private Color Gas(int index) => Color.Hex(gases[index % gases.Length]);

    /// <summary>
    /// A word put in the middle shifts the index of those after it, and with it their colours and
    /// looks. NeonSights.Gate also picks a board by its position.
    /// </summary>
    private NeonSign[] Make(int width, int height, Action<Easel, string, int> paint, params string[] words) =>
        [.. words.Select((word, i) => new NeonSign(new Picture(width, height, easel => paint(easel, word, i)), Gas(i)))];

    private void Blade(Easel easel, string word, int index)
    {
        bool lightBox = Backing(easel, index);
        // Keeps 16 free at both ends. In a height of 288, four letters get 64 each, with centres
        // at 48, 112, 176 and 240.
        float step = (easel.Height - 32) / word.Length;
        for (int i = 0; i < word.Length; i++)
        {
            Lettering(easel, word[i..(i + 1)], easel.Width / 2, 16 + step * (i + 0.5f), 54, 46, lightBox, Gas(index));
        }
    }

    /// <summary>
    /// Backing is called as an argument and so paints before Lettering starts; the letters would be
    /// covered otherwise.
    /// </summary>
    private void Board(Easel easel, string word, int index) =>
        Lettering(easel, word, easel.Width / 2, easel.Height / 2, 62, easel.Width - 44, Backing(easel, index), Gas(index));

    /// <summary>Answers whether the sign is a lit box instead of tubes on a dark one.</summary>
    private bool Backing(Easel easel, int index)
    {
        // Of the words, numbers 2 and 6 become lit boxes. Odd ones borrow the next colour for
        // their rim: number 3 takes colour 4.
        bool lightBox = index % 4 == 2;
        Color rim = Gas(index + index % 2);
        easel.Rect(0, 0, easel.Width, easel.Height, lightBox ? Gas(index) * 0.85f : Case + Gas(index) * 0.16f, 10);
        easel.Frame(6, 6, easel.Width - 12, easel.Height - 12, 9, rim.WithAlpha(0.35f), 8);
        easel.Frame(6, 6, easel.Width - 12, easel.Height - 12, 3.5f, Maths.Lerp(rim, Color.White, 0.25f), 8);
        return lightBox;
    }

    private static void Lettering(Easel easel, string text, float x, float y, float height, float width, bool plain, Color gas)
    {
        // A tube is built from the outside in: wide faint glow, coloured stroke, then a nearly
        // white core on top.
        if (!plain)
        {
            easel.Text(text, x, y, height, width, gas.WithAlpha(0.3f), slanted: false, stroke: 13);
            easel.Text(text, x, y, height, width, gas, slanted: false, stroke: 4.5f);
        }

        easel.Text(text, x, y, height, width, plain ? Color.White : Maths.Lerp(gas, Color.White, 0.7f), slanted: false);
    }

    private void Screen(Easel easel, string brand, int index)
    {
        (Color main, Color second) = (Gas(index), Gas(index + 2));
        easel.Fade(0, 0, 288, 288, Color.Hex(0x1C1050) + main * 0.12f, main * 0.75f);
        Action<Easel, Color, Color>[] motifs = [Sunset, Can, Bolt];
        // Motifs may spill over the edges and the lower part, because the strip, the brand and the
        // frame are drawn over them. Their coordinates assume 288 by 288 pixels.
        motifs[index % motifs.Length](easel, main, second);
        easel.Rect(0, 222, 288, 52, Case.WithAlpha(0.75f));
        easel.Text(brand, 144, 248, 48, 256, Color.White);
        easel.Frame(0, 0, 288, 288, 9, Case);
    }

    private static void Sunset(Easel easel, Color main, Color second)
    {
        easel.Disc(144, 112, 76, second);
        for (int band = 0; band < 5; band++)
        {
            easel.Rect(60, 106 + band * 13, 168, 2 + band * 1.4f, main * 0.55f);
        }

        easel.Rect(0, 168, 288, 120, Case);
        // Lines fan out from 20 apart at the horizon to 80 at the bottom. Squaring spaces the rows
        // ever wider, at 0, 2.6, 10.4 and so on, which gives the depth.
        for (int line = -6; line <= 6; line++)
        {
            easel.Line(2, main, 144 + line * 20, 168, 144 + line * 80, 288);
            easel.Rect(0, 168 + line * line * 2.6f, 288, 2, main);
        }
    }

    private static void Can(Easel easel, Color main, Color second)
    {
        for (int bubble = 0; bubble < 26; bubble++)
        {
            easel.Disc(easel.Chance.Range(0, 288), easel.Chance.Range(0, 220), easel.Chance.Range(4, 18), Color.White.WithAlpha(0.22f));
        }

        // The tilt must be undone by Restore, or the strip and brand that Screen draws next would
        // lean too.
        easel.Canvas.Save();
        easel.Canvas.RotateDegrees(14, 144, 120);
        easel.Rect(106, 26, 76, 184, Color.Grey(0.85f), 10);
        easel.Rect(100, 38, 88, 160, second, 12);
        easel.Disc(144, 118, 32, Color.White);
        easel.Disc(144, 118, 22, main);
        easel.Rect(108, 44, 9, 148, Color.White.WithAlpha(0.5f), 4);
        easel.Canvas.Restore();
    }

    private static void Bolt(Easel easel, Color main, Color second)
    {
        // From the largest disc to the smallest, as a later one covers what lies under it. Opacity
        // grows inwards, from 0.2 to 0.64.
        for (int ring = 5; ring > 0; ring--)
        {
            easel.Disc(144, 116, ring * 30, (ring % 2 == 0 ? second : main).WithAlpha(0.75f - ring * 0.11f));
        }

        easel.Polygon(Color.White, 168, 20, 96, 130, 138, 130, 118, 212, 196, 96, 152, 96);
    }
}
