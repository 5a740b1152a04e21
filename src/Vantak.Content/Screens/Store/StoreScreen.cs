/*
 * Builds the store from a top bar with the balances, a row of tabs and five shelves that share one
 * place. The shelves are named panels, so the one in view is chosen through its name. GoodsCell
 * supplies most of the names in a card of goods; AmountCard makes the common part, which PackCard
 * completes with a price and VideoCard with a free offer, while GiftCard has a layout of its own.
 * Prices and amounts are declared empty, and only the title and the coin and gem balances refresh
 * themselves through a Watch.
 */
using static Vantak.Content.StoreWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerStoreUIData;

namespace Vantak.Content;

internal static partial class StoreScreen
{
    private const float ShelfHeight = 664;
    /// <summary>
    /// Four cards and the three spacings between them fill the shelf's width.
    /// </summary>
    private const float CardWidth = (ShelfWidth - (3 * Spacing)) / 4;
    private const string Coins = "ico_coinColor";
    private const string Gems = "ico_gemColor";
    private const string Nitro = "ico_n2oColor";

    public static Component?[] Declare(LayerStore store)
    {
        UIModule tabs = Module(ModuleTabGroup, Tabs()).Along(Align.Top, 72);
        // Unlike the coins and gems below, this balance has no Watch: its text carries a name from
        // the UI data and changes only when something sets it.
        UIModule nitroStock = Module(ModuleN2oBar, Stock(Nitro, Label(TxtN2oNum, "", Theme.NumberSmall))).Sized(260, 56);
        Text title = Label("", Theme.Title);
        // Read again on each watch, so the title follows StoreModule if that changes after the
        // screen is declared.
        title.Having(new Watch(() => title.Value = store.StoreModule == StoreModules.StoreSignNoneTop ? "Daily reward" : "Store"));
        // The centre part begins below the top bar, which is why its stretch leaves out
        // TopBarHeight at the top.
        return
        [
            Part(PartCenter, Scrim(), Column(Align.Center, Spacing,
                    tabs.Sized(ShelfWidth, 72),
                    Label(TxtStoreTipsTitle, "", Theme.Heading, Align.Center).Sized(ShelfWidth, 80),
                    Group("shelves", CoinShelf(), GemShelf(), NitroShelf(), GiftShelf(), Calendar()).Sized(ShelfWidth, ShelfHeight)))
                .Stretched(0, Theme.TopBarHeight, 0, 0),
            TopBar(ModuleFillPartTop, title, BtnCloseStore, nitroStock,
                LiveStock(Coins, static () => GameSettings.CountCoin), LiveStock(Gems, static () => GameSettings.CountGem)),
        ];
    }

    /// <summary>
    /// Only coins and nitro carry an alert dot, as theirs are the shelves with a video card. The
    /// draw's tab is declared hidden.
    /// </summary>
    private static RowLayout Tabs() => Row(Align.Center, Theme.Gap,
        Tab(BtnCoin, "Coins", Coins).With(Module(ModuleCoinAvailable, AlertDot("dot"))),
        Tab(BtnGem, "Gems", Gems),
        Tab(BtnN2O, "Nitro", Nitro).With(Module(ModuleN2OAvailable, AlertDot("dot"))),
        Tab(BtnGift, "Bundles", "ico_giftColor"),
        Tab(BtnLuck, "Draw", "dice").Hidden(),
        Tab(BtnDaily, "Daily", "calendar"));

    /// <summary>
    /// Takes a function and not a number, so that the Watch can ask for the current count; a number
    /// would freeze the balance at its value on declaration.
    /// </summary>
    private static Image LiveStock(string icon, Func<int> count)
    {
        Text amount = Label("amount", "", Theme.NumberSmall);
        return Stock(icon, amount).Having(new Watch(() => amount.Value = UITools.FormatCount(count())));
    }

    /// <summary>
    /// The row inside gets the panel's name plus "Cards", and it is the row that slides in, not the
    /// panel.
    /// </summary>
    private static UIPanel Shelf(string name, params IEnumerable<Component?> cards) =>
        Panel(name, Row(Align.Center, Spacing, cards).Named(name + "Cards").SlideIn(Align.Right));

    /// <summary>
    /// Coin packs are paid for in gems, while gem and nitro packs are paid for in coins. The fourth
    /// place goes to the video card, so its cell number must stay 4.
    /// </summary>
    private static UIPanel CoinShelf() => Shelf(PanelCoinPack,
    [
        .. Each(1, 3, n => PackCard(new GoodsCell(GoodsCell.Coin, n), "Coins", Theme.Action, Gems)),
        VideoCard(new GoodsCell(GoodsCell.Coin, 4), "Coins", "ico_coins2", ImgCoinDisable4, CoinFormula()),
    ]);

    private static UIPanel GemShelf() =>
        Shelf(PanelGemPack, Each(1, 4, n => PackCard(new GoodsCell(GoodsCell.Gem, n), "Gems", Theme.Gem, Coins)));

    private static UIPanel NitroShelf() => Shelf(PanelN2OPack,
    [
        .. Each(1, 3, n => PackCard(new GoodsCell(GoodsCell.N2O, n), "Nitro", Theme.Nitro, Coins)),
        VideoCard(new GoodsCell(GoodsCell.N2O, 4), "Nitro", "ico_n2os1", ImgN2ODisable4, Note(Quiet("Three videos a day"))),
    ]);

    private static UIPanel GiftShelf() => Shelf(PanelGiftPack, Each(1, 4, n => GiftCard(new GoodsCell(GoodsCell.Gift, n))));

    /// <summary>
    /// Stacked from the top without gaps: the picture ends at 28 + 320 = 348, the amount at 348 +
    /// 76 = 424 and the unit at 424 + 36 = 460. That leaves 204 of the shelf's 664 for what the
    /// callers add at the bottom. A null picture leaves the icon empty until it is set by name.
    /// </summary>
    private static Button AmountCard(GoodsCell cell, string unit, Color color, string? picture) => Card(cell.Button, color,
        Lit(Icon(cell.Icon, picture, 320), color).At(Align.Top, 0, 28),
        Label(cell.Amount, "", Theme.NumberLarge, Align.Center).Along(Align.Top, 76, 348),
        Label(unit, Theme.Subheading.In(color), Align.Center).Along(Align.Top, 36, 424)).Sized(CardWidth, ShelfHeight);

    private static Button PackCard(GoodsCell cell, string unit, Color color, string currency) =>
        AmountCard(cell, unit, color, null).With(PriceTag(cell, currency));

    /// <summary>
    /// The cover hides the whole card behind a veil that tells the player to come back tomorrow;
    /// Covered keeps it hidden until it is shown by name.
    /// </summary>
    private static RectTransform VideoCard(GoodsCell cell, string unit, string picture, string cover, Component note) => Covered(
        AmountCard(cell, unit, Theme.Success, picture).With(note, Foot(Theme.Positive, WatchCaption("Free"))),
        Veil(cover, 0.86f, Column(Align.Center, Spacing, Icon("clock", 96).Tinted(Theme.Muted), Label("More tomorrow", Theme.Subheading))));

    /// <summary>The cover is what refuses a click, so it lies over the button and not inside it.</summary>
    private static RectTransform Covered(Button card, Image cover) =>
        Group("cell", card, cover.Blocking().Hidden()).Sized(CardWidth, ShelfHeight);

    /// <summary>
    /// Two lines of 30 make the 60 given to Along. Starting 122 above the card's bottom, they reach
    /// 182 and stay within the 204 that AmountCard leaves free.
    /// </summary>
    private static RowLayout CoinFormula() => Column(Align.Center, 0,
        Run(30, Theme.Gap, Label(TxtRewardBase, "", Theme.Small), Label(TxtRewardMultiple, "", Theme.Small.In(Theme.Success))),
        Run(30, Theme.Gap, Quiet("Grade"), Quiet("", TxtSkillLevelMultiple), Quiet("· Streak"), Quiet("", TxtWatchTurnlMultiple)))
        .Along(Align.Bottom, 60, 122);

    /// <summary>
    /// The default name suits fixed words. A text that is filled in later needs its own name, as
    /// the two multiples above have.
    /// </summary>
    private static Text Quiet(string text, string name = "label") => Label(name, text, Theme.Small.In(Theme.Muted));

    /// <summary>
    /// The strip above the foot, from 120 to 156 over the card's bottom, shared by the former price
    /// and the video note.
    /// </summary>
    private static RowLayout Note(Component content) => Row(Align.Center, 0, content).Along(Align.Bottom, 36, 120);

    /// <summary>
    /// Returns loose pieces and no container, because each is anchored to an edge of the card that
    /// they are added to. The thin plate over the former price strikes it out, and its inset of -6
    /// lets it stick out at both ends.
    /// </summary>
    private static Component[] PriceTag(GoodsCell cell, string currency) =>
    [
        Module(cell.DiscountBadge, Badge(Label(cell.Discount, "", Theme.Subheading), Theme.Danger).Sized(0, 48).At(Align.TopRight, 16, 20)),
        Note(Label(cell.FormerPrice, "", Theme.NumberSmall.In(Theme.Bright.WithAlpha(0.7f)))
            .With(Plate(Shape.Plain).Tinted(Theme.Danger).Along(Align.Center, 2, 0, -6))),
        Foot(Theme.Secondary, Icon(currency, 52), Label(cell.Price, "", Theme.Number)),
    ];

    /// <summary>
    /// The picture reaches down to -8 + 400 = 392, so the name, from 320 to 376, lies over its
    /// lower part, and the extras follow from 400 to 472. The prices are in gems.
    /// </summary>
    private static RectTransform GiftCard(GoodsCell cell) => Covered(
        Card(cell.Button, Theme.Nitro,
                Lit(Icon(cell.Icon, null, 400), Theme.Nitro).At(Align.Top, 0, -8),
                Row(Align.Center, 12,
                        Icon(ImgGiftClass + cell.Number, null, 48),
                        Label(TxtGiftName + cell.Number, "", Theme.Subheading))
                    .Along(Align.Top, 56, 320, Spacing),
                Row(Align.Center, Spacing, Extra(Coins, TxtGiftPlusCoin + cell.Number), Extra(Nitro, TxtGiftPlusN2O + cell.Number))
                    .Along(Align.Top, 72, 400),
                Module(ModuleGiftCurrent + cell.Number, Plate(Theme.Outline(Theme.Tile, Theme.Action))))
            .With(PriceTag(cell, Gems)),
        Owned(ImgGiftDisable + cell.Number));

    /// <summary>
    /// Takes the place of the prices, which no longer apply, and leaves the car, its name and what comes with it in sight. It also
    /// refuses the card's click.
    /// </summary>
    private static Image Owned(string name) => Plate(name, Shape.Plain with { Fill = Color.Clear },
        Plate(Washed(Theme.Success) with { Notch = 0, GlowWidth = 0 },
            Row(Align.Center, 12, Icon("disc", 56).Tinted(Theme.Success).With(Icon("check", 32).Tinted(Theme.Ink)),
                Label("Owned", Theme.Heading.In(Theme.Success)))).Along(Align.Bottom, 148, Spacing, Spacing));

    // The sign stands against its amount, as on every other gain.
    private static RowLayout Extra(string icon, string name) =>
        Run(56, 4, Icon(icon, 56), Run(56, 0, Label("+", Theme.NumberSmall), Label(name, "", Theme.NumberSmall)));
}
