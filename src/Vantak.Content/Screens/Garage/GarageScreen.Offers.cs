/*
 * Lays out the ways to get a locked car, the notice for a rented one, and the cart. Priced buttons
 * go through Offer, with a verb on the left and a price on the right, and their numbers through
 * Figure, which makes an empty label to be filled by name. The rent button is made apart and
 * passed to UnlockOffers, because the done button has to watch that same object.
 */
using static Vantak.Content.Ui;
using static Vantak.LayerGarageUIData;

namespace Vantak.Content;

// What takes the place of the tabs for a locked car, and the cart.
internal static partial class GarageScreen
{
    private const float OfferWidth = 384;
    private const float CartLineHeight = 80;

    /// <summary>
    /// The rent is a sibling of the row and not a part of it, so it keeps its own place at the
    /// right. Hiding this module takes the rent away with it.
    /// </summary>
    private static UIModule UnlockOffers(Button rent) => Module(ModuleCarButtons,
        Row(Align.Left, -Theme.Gap,
            Offer(BtnBuyCarUnlock, Theme.Accent, "Buy",
                Module(ModuleCoinBuy, Price(Icon(ImgCurrencyIcon, null, 44), Figure(TxtCoinPrice, Theme.Ink)).At(Align.Right))),
            Offer(BtnAdvCarUnlock, Theme.Positive, "Watch", Price(Icon("video", 44).Tinted(Theme.Ink), Figure(TxtWatchTimes, Theme.Ink))),
            Offer(BtnCollectCarUnlock, Theme.Secondary, "Unlock", Price(Icon(ImgCardIcon, null, 60), Figure(TxtCardPrice, Theme.Action))),
            TextButton(BtnGetMoreCards, Theme.Secondary, "Cards", "plus").Sized(240, DockHeight)),
        rent).Hidden();

    /// <summary>The rent is the way on to an online race, so it stands beside the start button.</summary>
    private static Button RentButton() =>
        Offer(BtnRentCar, Theme.Positive, "Rent", Price(Icon("ico_coinColor", 44), Figure(TxtCoinRentPrice, Theme.Ink)))
            .At(Align.Right, StartWidth - Theme.Gap);

    /// <summary>
    /// A bare price row is moved to the right here. Anything else must see to its own place, which
    /// is why the price inside ModuleCoinBuy is aligned by the caller.
    /// </summary>
    private static Button Offer(string name, ButtonStyle style, string verb, Component price) => Pressable(name, style,
        Caption("caption", verb, style).At(Align.Left, 40),
        Group("price", price is RowLayout ? price.At(Align.Right) : price).Stretched(0, 0, 40, 0)).Sized(OfferWidth, DockHeight);

    private static Text Figure(string name, Color color) => Label(name, "", Theme.Number.In(color));

    private static UIModule Rented() => Module(ModuleCarRented, Plate(Theme.Strip with { Border = Theme.Success },
        Row(Align.Center, 2 * Theme.Gap,
            Icon("check", 40).Tinted(Theme.Success),
            Label("Rented for one race", Theme.Subheading))).Along(Align.Left, 560)).Hidden();

    /// <summary>
    /// The hint takes the place of the first line. Lines start hidden, so an empty cart shows the
    /// hint; the lines come after it and are opaque, so the first one shown covers it.
    /// </summary>
    private static BlurImage Cart() => Glass("cart", Theme.Sheet,
        SectionTitle(Label("Your cart", Theme.Heading)).At(Align.TopLeft, 40, 36),
        CloseButton(BtnCloseCart).At(Align.TopRight, 24, 22),
        Group("lines",
            Paragraph("hint", "Click a locked paint or wheel to try it on.", Theme.Small.In(Theme.Muted), Align.Center)
                .Along(Align.Top, CartLineHeight, 0, 56),
            Column(Align.Top, Theme.Gap, Each(0, CartLines, CartLine))).Stretched(32, 108, 32, 0),
        Offer(BtnBuyCartItems, Theme.Accent, "Buy", Price(Icon("ico_coinColor", 44), Figure(TxtCartCoinNum, Theme.Ink)))
            .Along(Align.Bottom, Theme.ButtonHeight, 32, 32))
        .At(Align.TopRight, Theme.Margin, Top, SideWidth, 416).SlideIn(Align.Right);

    /// <summary>
    /// The width is that of the group round the lines: the cart's 520 less its insets of 32 on both
    /// sides, 456.
    /// </summary>
    private static Button CartLine(int line) => Pressable(BtnCartItem + line, Theme.Dismiss with { Face = Opaque(Theme.Dismiss.Face) },
        Icon(ImgItemIcon + line, null, 64).At(Align.Left, 24),
        Label(TxtItemType + line, "", Theme.Subheading).At(Align.Left, 104),
        Price(Icon("ico_coinColor", 32), Label(TxtPriceNum + line, "", Theme.NumberSmall)).At(Align.Right, 76),
        Icon("close", 26).Tinted(Theme.Muted).At(Align.Right, 30)).Sized(SideWidth - 64, CartLineHeight).Hidden();

    /// <summary>For a widget that hides what stands in its place while it is away.</summary>
    private static Shape Opaque(Shape shape) => shape with { Fill = shape.Fill.WithAlpha(1), FillEnd = shape.FillEnd?.WithAlpha(1) };
}
