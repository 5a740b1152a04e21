/*
 * Holds lamp and opening outlines as SVG path text, in four tables keyed by name. TrimPainter
 * looks up the names in a car's nose and tail design, and its Place scales the 100 by 100 box to
 * metres and flips y. Keys match exactly, capitals included, and an unknown name makes the lookup
 * throw, so renaming one breaks the cars that use it. Box and Oval write the plain figures, whose
 * closed outlines can be joined with +.
 */
namespace Vantak.Content;

/// <summary>The lamps and openings that a car file can name.</summary>
public static class TrimShapes
{
    /// <summary>
    /// Lamps are clipped to their housing, so guides show only inside it. Entries without lenses,
    /// such as Slit, are lit by their guides alone.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TrimShape> HeadLamps = new Dictionary<string, TrimShape>
    {
        ["Round"] = new(Oval(50, 50, 50, 50), Oval(50, 50, 39, 39), Oval(50, 50, 19, 19)),
        ["TwinRound"] = new(Box(0, 0, 100, 100), Oval(27, 50, 17, 36) + Oval(72, 50, 17, 36), Oval(27, 50, 9, 19) + Oval(72, 50, 9, 19)),
        ["Square"] = new(Box(0, 0, 100, 100), "M6 84H94", Box(8, 20, 46, 64) + Box(54, 20, 92, 64)),
        ["Swept"] = new(
            "M0 100Q8 52 30 36Q66 8 100 0Q100 58 82 82Q40 98 0 100Z",
            "M12 86Q50 82 77 70Q89 50 91 18",
            Oval(40, 56, 7, 14) + Oval(64, 42, 8, 16)),
        ["Angry"] = new("M0 58L100 0L97 62L78 100H16Z", "M12 62L22 85H75L90 56", Oval(46, 58, 7, 15) + Oval(69, 48, 7, 17)),
        ["Slit"] = new("M0 70L100 0V46L14 100Z", "M12 76L93 22"),
        ["Tick"] = new("M0 92L66 0H100L90 70L30 100Z", "M16 87L56 58L88 14M56 58L80 64"),
        ["Teardrop"] = new(
            "M8 96Q-4 54 44 14Q86 -12 98 14Q104 58 62 88Q28 106 8 96Z", "M18 84Q58 88 86 36", Oval(44, 54, 11, 12) + Oval(66, 30, 10, 11)),
        ["Stack"] = new("M8 100L34 0H100L84 100Z", "M24 88L44 12", Box(56, 12, 86, 26) + Box(51, 42, 81, 56) + Box(46, 72, 76, 86)),
        ["Bar"] = new("M0 62H56L100 0V66L66 100H0Z", "M0 80H62L94 34"),
    };

    /// <summary>
    /// Blocks and Ribs pass an empty Lines to reach Lenses; Place turns empty text into a bare
    /// move, which draws nothing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TrimShape> TailLamps = new Dictionary<string, TrimShape>
    {
        ["Round"] = new(Oval(50, 50, 50, 50), Oval(50, 50, 35, 35), Oval(50, 50, 13, 13)),
        ["Rings"] = new(Oval(24, 50, 23, 50) + Oval(76, 50, 23, 50), Oval(24, 50, 15, 33) + Oval(76, 50, 15, 33)),
        ["Blocks"] = new(Box(0, 0, 100, 100), "", Box(38, 16, 66, 44) + Box(38, 56, 66, 84) + Box(69, 16, 97, 44) + Box(69, 56, 97, 84)),
        ["Ribs"] = new(Box(0, 0, 100, 100), "", "M52 14h10l3 72h-10ZM67 14h10l3 72h-10ZM82 14h10l3 72h-10Z"),
        ["Wrap"] = new("M0 14L100 0V76Q96 100 80 100L22 84Z", "M14 32L91 22V62Q90 76 78 76L46 68"),
        ["Hook"] = new("M0 0H100V100H58L44 52H10Z", "M10 25H90V76H64", Box(62, 42, 82, 58)),
        ["Loop"] = new("M0 0H94Q100 0 100 50Q100 100 90 100H50L40 72H0Z", "M0 22H90Q94 22 94 50Q94 78 87 78H54L44 50H0"),
        ["Bar"] = new("M0 8H100V60L92 100H70L62 62H0Z", "M0 34H95L89 76H73"),
        ["Arrows"] = new("M0 30L12 0H100V100H12L0 70Z", "M8 50H30M46 20L30 50L46 80M68 20L52 50L68 80M90 20L74 50L90 80"),
        ["Leaf"] = new("M0 40Q50 -10 100 8Q102 70 84 96Q44 92 0 40Z", "M16 42Q54 14 90 26Q90 58 79 74Q52 70 36 56"),
        ["Blade"] = new("M0 0H100V100H88L80 34H0Z", "M4 16H88L94 86"),
    };

    /// <summary>
    /// One housing can hold several closed outlines, and those that touch x = 0 meet their mirror
    /// image. y = 0 is the openings' top and 100 the floor: between 0.6 and 0.2 m, y = 50 lands at
    /// 0.4.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TrimShape> Grilles = new Dictionary<string, TrimShape>
    {
        ["Smile"] = new("M0 2H40L34 20H0ZM0 48H42Q50 48 53 88H0ZM66 54L86 46L88 86H64Z"),
        ["Slats"] = new("M0 0H46V30H0ZM0 60H50L46 88H0ZM60 62H86V86H57Z", "M0 10H45M0 20H45"),
        ["Oval"] = new("M0 30Q50 28 52 56Q50 86 0 86Z" + Oval(74, 72, 7, 11), "M0 46H47M0 58H50M0 70H45"),
        ["Mouth"] = new("M0 0H38L50 44L42 90H0ZM60 52L86 38L88 88H55Z", "M0 46H48M61 68L86 62"),
        ["Jaw"] = new("M0 0H92V36H0ZM0 58H52L58 90H0ZM66 60H88V88H70Z", "M0 2H91V35H0"),
        ["Shield"] = new("M0 8Q34 6 44 20Q58 52 50 78Q44 88 0 88ZM64 62L88 52V88H60Z", "M6 10V86M15 10V86M24 11V86M33 14V86M42 22V82"),
        ["Fangs"] = new("M0 44H26L36 92H0ZM36 32L90 6L88 92H48Z", "M44 62L88 48"),
        ["Wide"] = new("M0 26Q50 24 88 6L90 60Q88 92 70 92H0Z", "M36 26L46 92M46 62L88 52"),
        ["Tunnels"] = new("M0 62H20L24 94H0ZM28 20Q60 8 68 16L64 94H34ZM76 30L90 24V90H73Z"),
    };

    /// <summary>
    /// These run on to 110, past the box's outer and lower edges: with a top of 0.6 and a floor of
    /// 0.2 the bottom lands at 0.16, leaving no strip of body beneath.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TrimShape> Valances = new Dictionary<string, TrimShape>
    {
        ["Plain"] = new("M0 24H66Q78 24 84 56H110V110H0Z"),
        ["Sport"] = new("M0 30H46L56 10H80L90 62H110V110H0Z", "M0 46H44"),
        ["Vents"] = new("M0 50H72L80 72H110V110H0ZM68 4L90 0V52L82 48Z"),
        ["Cross"] = new("M0 0H30L50 56H110V110H0ZM46 0H90L88 36H58Z"),
        ["Open"] = new("M0 0H92L88 48L74 60L86 78H110V110H0Z", "M0 52H72"),
        ["Tunnels"] = new("M0 0H22L28 50Q34 26 58 26Q86 26 88 76H110V110H0Z"),
    };

    /// <summary>
    /// Takes edges, not a size: Box(8, 20, 46, 64) gives M8 20H46V64H8Z.
    /// </summary>
    private static string Box(int left, int top, int right, int bottom) => $"M{left} {top}H{right}V{bottom}H{left}Z";

    /// <summary>
    /// Takes the centre and the half-axes. Two half arcs are needed, as an SVG arc that ends where
    /// it starts draws nothing: Oval(50, 50, 39, 39) starts at 11 50, goes 78 right and 78 back.
    /// </summary>
    private static string Oval(int x, int y, int width, int height) =>
        $"M{x - width} {y}a{width} {height} 0 1 0 {2 * width} 0a{width} {height} 0 1 0 {-2 * width} 0Z";
}
