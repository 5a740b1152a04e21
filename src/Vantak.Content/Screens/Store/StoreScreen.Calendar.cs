/*
 * Lays out the shelf of daily rewards: days 1 to 6 in a grid of three columns and two rows, and
 * day 7 as one tall card beside them. Each card holds a module for each of the states disable,
 * current and received, named by a constant plus the day, and showing one of them gives the card
 * its look.
 */
using static Vantak.Content.StoreWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerStoreUIData;

namespace Vantak.Content;

internal static partial class StoreScreen
{
    private const int LastDay = 7;
    private const float DayWidth = 384;
    /// <summary>
    /// Two rows and the spacing between them fill the shelf's height exactly.
    /// </summary>
    private const float DayHeight = (ShelfHeight - Spacing) / 2;
    /// <summary>
    /// Three columns and the two spacings between them. Day 7 gets the rest less one more spacing:
    /// 1824 - 1152 = 672, less three spacings in all.
    /// </summary>
    private const float WeekWidth = (3 * DayWidth) + (2 * Spacing);

    private static UIPanel Calendar() => Shelf(PanelDailyPack,
        Grid(3, new Vector2(DayWidth, DayHeight), Spacing, Each(1, LastDay - 1, DayCard)).Sized(WeekWidth, ShelfHeight),
        GrandPrizeCard().Sized(ShelfWidth - WeekWidth - Spacing, ShelfHeight));

    private static Button DayCard(int n) => Card(BtnDailyPack + n, Theme.Steel,
        Lit(Icon(ImgDailyIcon + n, null, 184), Theme.Nitro).At(Align.Center, 0, 12),
        Module(ModuleDailyDisable + n, DayAmount(TxtDailyNumDisable + n, Theme.Bright)),
        Module(ModuleDailyCurrent + n, Today(), DayAmount(TxtDailyNumCurrent + n, Theme.Action)),
        Module(ModuleDailyReceived + n, TakenVeil(), DayAmount(TxtDailyNumReceived + n, Theme.Muted)),
        DayName(n));

    /// <summary>
    /// The car and the coins share one place, each in its own module. The amount stands outside the
    /// state modules, so it stays in every state, unlike that of the other days.
    /// </summary>
    private static Button GrandPrizeCard() => Card(BtnDailyPack + LastDay, Theme.Gem,
        Burst(Theme.Gem, 560).At(Align.Center, 0, 32),
        Module(ModuleRewardCar, Icon(ImgDailyIcon + LastDay, null, 560).At(Align.Center, 0, 32)),
        Module(ModuleRewardCoin, Icon("ico_coins3", 400).At(Align.Center, 0, 32)),
        Label("Grand prize", Theme.Caption, Align.Center).Along(Align.Bottom, 32, 108),
        Label(TxtDailyNum7, "", Theme.Title, Align.Center).Along(Align.Bottom, 72, 36, Spacing),
        Module(ModuleDailyDisable + LastDay),
        Module(ModuleDailyCurrent + LastDay, Today()),
        Module(ModuleDailyReceived + LastDay, TakenVeil()),
        DayName(LastDay));

    private static Text DayName(int n) => Label($"Day {n}", Theme.Subheading).At(Align.TopLeft, 28, 20);

    private static Text DayAmount(
        string name, Color color) => Label(name, "", Theme.Number.In(color), Align.Center).Along(Align.Bottom, 48, 16);

    /// <summary>
    /// The claim sign is a plate and no button, so the click belongs to the card around it.
    /// </summary>
    private static Image Today() => Plate(Theme.Outline(Theme.Tile, Theme.Action),
        Plate(Theme.Primary.Face, Caption("caption", "Claim", Theme.Primary).Stretched()).At(Align.TopRight, 16, 14, 160, 52).Pulsing())
        .Having(new FocusStart());
}
