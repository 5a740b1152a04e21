using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>A chapter's strips of races and cars at the left, the selected race's briefing at the right.</summary>
internal static class LevelInfoScreen
{
    private const float BriefingWidth = 520;
    private const float Padding = 32;
    private const float StripsEnd = BriefingWidth + Theme.Margin + 24;

    public static IEnumerable<Component?> Declare(LayerLevelInfo view) =>
    [
        CareerWidgets.Ground(),
        CareerWidgets.Stage(
            Part("PartStrips",
                ChapterTitle().At(Align.TopLeft, Theme.Margin, 24),
                CloseButton("btnClose").At(Align.TopRight, 0, 28),
                Strip("levels", list => view.levelList = list).Along(Align.Top, CareerCards.LevelHeight + 48, 108),
                SectionTitle(Label("Choose your car", Theme.Subheading)).At(Align.BottomLeft, Theme.Margin, 372),
                Strip("cars", list => view.carList = list).Along(Align.Bottom, CareerCards.CarHeight + 48, 24))
                .Stretched(0, 0, StripsEnd, 0).SlideIn(Align.Left),
            Part("PartBriefing",
                Briefing(view).Stretched(0, 0, 0, 128),
                HeroButton("btnGo", "Race").Along(Align.Bottom, 104))
                .At(Align.TopRight, Theme.Margin, 24, BriefingWidth, CareerWidgets.StageHeight - 72).SlideIn(Align.Right)),
    ];

    public static IEnumerable<Component?> DeclareWeakCarWarning(PopRecommendCar view) =>
    [
        Dimmer(),
        Dialog("weakCarDialog", new Vector2(1000, 520), Label("Outgunned", Theme.Heading), "btnClose",
            Icon("ico_Difficulty_veryhard", 180).At(Align.TopLeft, 16, 8),
            Paragraph("warning", "Your car is much too slow for this race.\nUpgrade it, or pick a faster one.",
                Theme.Body, Align.Left).Stretched(232, 0, 0, 128),
            Row(Align.Center, 3 * Theme.Gap,
                TextButton("btnCancel", Theme.Dismiss, "Go back"),
                TextButton("btnOk", Theme.Primary, "Race anyway")).Along(Align.Bottom, Theme.ButtonHeight)),
    ];

    /// <summary>The view tints the plate with the chapter's colour, which is light for some kinds and strong for others.</summary>
    private static Image ChapterTitle() => Plate("imgChapterTitleBg",
        Theme.Slanted(Theme.Fade(Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0), horizontal: true)),
        Label("txtChapterTitle", "", Theme.Title.Shadowed).Stretched(40, 0, 0, 0)).Sized(820, 80);

    // The view scrolls a strip a little past its start, so the row's padding makes up for that.
    private static ScrollView Strip(string name, Action<RectTransform> bind)
    {
        RowLayout row = Row(Align.Left, CareerCards.Spacing);
        row.Padding = new Vector2(Theme.Margin - (LayerLevelInfo.StripStart / 2), 0);
        bind(row.RectTransform);
        return ScrollStrip(name, row);
    }

    private static Image Briefing(LayerLevelInfo view) => Plate("briefing", Theme.Sheet,
        Icon("imgRaceMode", null, 96).At(Align.TopLeft, Padding, 28),
        Label("txtRaceMode", "", Theme.Heading).At(Align.TopLeft, 144, 32, 352, 48),
        Paragraph("txtRaceModeInfo", "", Theme.Small.In(Theme.Muted)).At(Align.TopLeft, 144, 82, 352, 64),
        Divider().Along(Align.Top, 2, 148, Padding),
        Label("Rewards", Theme.Caption).At(Align.TopLeft, Padding, 164),
        Row(Align.Left, 12, Each(1, 4, Reward)).Along(Align.Top, 124, 204, Padding),
        StatLine("Difficulty", Icon("imgDifficultyIcon", null, 76)).Along(Align.Top, 88, 332, Padding),
        (view.currentCarCardItem = CareerCards.CurrentCar(BriefingWidth - (2 * Padding))).At(Align.Bottom, 0, 24));

    private static UIModule Reward(int item) => Module($"moduleItem{item}", Plate(Theme.Tile with { Notch = 20, GlowWidth = 0 },
        Icon($"imgRewardIcon{item}", null, 68).At(Align.Top, 0, 10),
        Label($"txtRewardNum{item}", "", Theme.NumberSmall, Align.Center).Along(Align.Bottom, 40, 4, Theme.Gap))).Sized(144, 124);
}
