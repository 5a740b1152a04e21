using static Vantak.Content.Ui;
using static Vantak.LayerOnlineFinishUIData;

namespace Vantak.Content;

/// <summary>Pieces that several online screens share.</summary>
internal static class OnlineWidgets
{
    public const float StandingsRowHeight = 112;

    private const float CarColumn = 420;

    public static IReadOnlyList<Tier> Tiers { get; } =
    [
        new("Street", "D", "pic_track102", Theme.Success),
        new("Club", "C", "pic_track301", Theme.Nitro),
        new("Pro", "B", "pic_track401", Theme.Gem),
        new("Elite", "A", "pic_track501", Theme.Danger),
    ];

    /// <summary>Colour that fades to the right, behind a car or its class.</summary>
    public static Image ClassBar(string name) =>
        Plate(name, Theme.Slanted(Theme.Fade(Color.White, Color.White.WithAlpha(0), horizontal: true)));

    /// <summary>A plate for each tier, of which the screen shows one. The names are stems, each followed by the tier.</summary>
    public static RectTransform TierMarks(
        string module, string bar = "bar", string icon = "class", string cars = "cars", string title = "tier") =>
        Group("tierMarks", Tiers.Select((tier, n) => Module(module + n,
            Plate(Theme.Strip),
            ClassBar(bar + n).Tinted(tier.Color.WithAlpha(0.45f)),
            Icon(icon + n, tier.ClassIcon, 64).At(Align.Left, 32),
            Label(title + n, tier.Title, Theme.Heading).At(Align.TopLeft, 116, 8),
            Label(cars + n, tier.Cars, Theme.Caption.In(Theme.Bright)).At(Align.BottomLeft, 112, 10)).Hidden())).Sized(440, 96);

    /// <summary>A row of standings, from 1. Its time stands at the right end.</summary>
    public static UIModule StandingsRow(int row, float width, params IEnumerable<Component?> extras) => Module(ModulePosInfoItem + row,
        Plate(Theme.Strip),
        ClassBar(ImgCarClassBar + row).Along(Align.Left, 520, CarColumn - 24),
        SelectionMark(Theme.Strip),
        ResultScreen.PlaceChip(row),
        PlayerName(TxtPlayerName + row).At(Align.Left, 124, 0, CarColumn - 150, StandingsRowHeight),
        Picture(ImgCarThumb + row).At(Align.Left, CarColumn, 0, 210, 210),
        Icon(ImgRecommendedCarClassIcon + row, null, 48).At(Align.Left, CarColumn + 220),
        Label(TxtRecommendedCarName + row, "", Theme.Strong).At(Align.Left, CarColumn + 280, 0, 200, StandingsRowHeight),
        Module(ModulePlayerTime + row, Label(TxtTime + row, "", Theme.Number).At(Align.Right, 48)),
        Module(ModuleTimeOut + row, Label("Not finished", Theme.Caption).At(Align.Right, 48)).Hidden())
        .With(extras).Sized(width, StandingsRowHeight).Hidden();

    /// <summary>Another player chose it, so tags in it are only text.</summary>
    public static Text PlayerName(string name) => NameLabel(name, Theme.Subheading);

    /// <summary>An icon and a count, such as of crashes.</summary>
    public static UIModule Tally(string module, Image icon, Text count) =>
        Module(module, icon.At(Align.Left), count.At(Align.Left, 44));

    /// <param name="Class">The letter of the cars that race in it.</param>
    public sealed record Tier(string Title, string Class, string Picture, Color Color)
    {
        public string ClassIcon => "ico_class" + Class;

        public string Cars => $"Class {Class} cars";
    }
}
