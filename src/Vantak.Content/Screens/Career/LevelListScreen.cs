using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>Pages of six races, each with the car that goes with it.</summary>
internal static class LevelListScreen
{
    private const int Columns = 3;

    public static IEnumerable<Component?> Declare(LayerLevelList view)
    {
        view.Having(new LevelModuleManager());
        return [CareerWidgets.Ground(),
            CareerWidgets.Pager("levelPages", Label("txtChapterPageNum", "", Theme.Heading), counter: null, Page)];
    }

    private static IEnumerable<Component?> Page(string letter) =>
    [
        Grid(Columns, new Vector2(544, 392), 2 * Theme.Gap, Each(0, LevelInfoManager.PAGE_LEVEL_CAPACITY, slot => Slot(letter + slot)))
            .Stretched(0, 12, 0, 0),
    ];

    private static RectTransform Slot(string card) => Group("slot",
        Race(card).Along(Align.Top, 204),
        CareerWidgets.ShownCar(card).Along(Align.Bottom, 184),
        Locked(card));

    /// <summary>
    /// A race leads the key focus: of those open, which a locked one's plate does not cover, the last on the page has it first, and not
    /// an unlock that Enter would pay for.
    /// </summary>
    private static Button Race(string card) => Pressable("btnLevelItem" + card, Theme.Card,
        CareerWidgets.TrackPhoto(Photo("imgMapIcon" + card, CareerWidgets.PhotoFrame)).Stretched(3),
        Icon("imgRaceMode" + card, null, 60).At(Align.TopLeft, 24, 14),
        CareerWidgets.ClassLimit(card).At(Align.TopRight, 16, 14),
        Label("txtMapName" + card, "", Theme.Subheading.Shadowed).At(Align.BottomLeft, 24, 48, 360, 40),
        Icon("imgMapWeather" + card, null, 32).At(Align.BottomLeft, 24, 14),
        Label("txtMapWeather" + card, "", Theme.Small.Shadowed).At(Align.BottomLeft, 64, 14, 240, 32),
        Module("moduleStars" + card,
            Stars(Each(1, LayerLevelList.StarCount, star => Star($"imgStar{star}{card}", 40))).At(Align.BottomRight, 24, 16)))
        .Set(static race => race.LeadsFocus = true);

    private static Image Locked(string card) => Plate("imgDisable" + card,
        Theme.Tile with { Fill = Theme.Ink.WithAlpha(0.55f), FillEnd = Theme.Ink.WithAlpha(0.8f), GlowWidth = 0 },
        Column(Align.Top, Theme.Gap,
            Pressable("btnBuyUnlockLevel" + card, Theme.Secondary with { Face = Theme.Secondary.Face with { Fill = Theme.Steel } },
                Row(Align.Center, 12,
                    Icon("lock", 32),
                    Label("Unlock", Theme.Subheading),
                    Price(Icon("ico_coinColor", 36), Label("txtUnlockLevelCoinNum1" + card, "", Theme.NumberSmall)))).Sized(380, 72),
            TextButton("btnAdUnlockLevel" + card, Theme.Positive, "Watch", "video").Sized(380, 72).Hidden()).Stretched(0, 40, 0, 0))
        .Blocking();
}
