/*
 * Puts the garage screen together from the pieces of this class. Declare builds the tabs and the
 * rent button first, then returns the shades, the centre panel, the modules and the dock. Those
 * buttons are what ties the pieces together: a tab stands in the dock but is also handed to its
 * module, and the rent stands among the offers while the done button's place depends on it. The
 * sizes declared here also place the modules, the offers and the cart.
 */
using static Vantak.Content.Ui;
using static Vantak.LayerGarageUIData;

namespace Vantak.Content;

/// <summary>
/// The garage keeps the middle for the car: its name and the class tabs stand in the upper corners, the tabs and the start button in a
/// dock along the bottom, and an open module directly above the dock.
/// </summary>
internal static partial class GarageScreen
{
    /// <summary>
    /// Shared by the car's name, the side bar and the cart, so that all three start two gaps below
    /// the top bar.
    /// </summary>
    private const float Top = Theme.TopBarHeight + (2 * Theme.Gap);
    private const float DockHeight = 88;
    /// <summary>
    /// The drive, rent and done buttons are placed by this width too, less one gap, so a wider
    /// start button pushes them left.
    /// </summary>
    private const float StartWidth = 440;
    private const float SideWidth = 520;

    public static Component?[] Declare(LayerGarage layer)
    {
        layer.Having(new GarageModuleManager());
        // Kept in locals because each button is used twice below. Calling ModuleTab again for the
        // second use would give the module a button other than the one in the dock, and a second
        // RentButton would leave the done button watching one that is never shown.
        Button tuning = ModuleTab(BtnTuning, "Upgrade", "upgrade", ModuleUpgradeTip);
        Button paint = ModuleTab(BtnPaint, "Paint", "paint");
        Button wheels = ModuleTab(BtnWheel, "Wheels", "wheel");
        Button parts = ModuleTab(BtnParts, "Parts", "wrench", ModulePartsTip);
        Button rent = RentButton();
        return
        [
            Shade(Align.Top, 0, 0.8f).Along(Align.Top, 260, Theme.TopBarHeight),
            Shade(Align.Bottom, 260, 0.7f),
            Panel(PanelGarageCenter,
                Module(ModuleCarView, Identity(), SideBar(), CarFloor()),
                Module(ModuleFlipButtons, Arrow(BtnPrevious, "left", Align.Left), Arrow(BtnNext, "right", Align.Right)),
                Module(ModuleCartList, Cart()).Hidden()),
            Modules(tuning, paint, wheels, parts, rent),
            Group("dock",
                Part(PartBottom,
                    Row(Align.Left, -Theme.Gap, tuning, paint, wheels, parts),
                    TextButton(BtnDriving, Theme.Accent, "Drive", "car").At(Align.Right, StartWidth - Theme.Gap, 0, 280, DockHeight)),
                UnlockOffers(rent),
                Rented(),
                StartButton().At(Align.Right, 0, 0, StartWidth, DockHeight))
                .Along(Align.Bottom, DockHeight, Theme.Margin, Theme.Margin).SlideIn(Align.Bottom),
        ];
    }

    /// <summary>Where the car stands, so that left and right on it turn the showroom.</summary>
    private static SceneStop CarFloor() => TurnStop("turnCar", PinchAndRotate.TurnByKey).At(Align.Center, 0, -130, 900, 160);

    /// <summary>
    /// The burst comes first and so lies behind the class icon, in the same square of 144. The PR
    /// plate is given no width: FitsChildren takes it from the three labels, so longer numbers
    /// widen the plate and move the stars along.
    /// </summary>
    private static RectTransform Identity() => Group("identity",
        Module(ModuleClassS, Burst(Theme.Action, 240)).At(Align.TopLeft, 0, 0, 144, 144).Hidden(),
        Icon(ImgCarClassIcon, null, 144).At(Align.TopLeft),
        Label(TxtCarName, "", Theme.Showcase.Shadowed).At(Align.TopLeft, 164, -8),
        Row(Align.Left, 3 * Theme.Gap,
            Plate(Theme.Strip,
                Label("PR", Theme.SmallHeading.In(Theme.Muted)),
                Label(TxtCurrentPR, "", Theme.Number.In(Theme.Nitro)),
                Label(TxtMaxPR, "", Theme.NumberSmall.In(Theme.Muted))).Sized(0, 52)
                .Having(new RowLayout { Align = Align.Center, Spacing = 10, Padding = new Vector2(26, 0), FitsChildren = true }),
            Stars(Each(1, StarCount, number => Star(ImgCarStar + number)))).At(Align.TopLeft, 156, 92, 640, 52))
        .At(Align.TopLeft, Theme.Margin, Top, 800, 144).SlideIn(Align.Left);

    /// <summary>
    /// One tab is made for each letter of "DCBAS", and the letter ends the names of its button and
    /// its mark. The suggestion and the bundle button start hidden, while the tabs do not.
    /// </summary>
    private static RowLayout SideBar() => Column(Align.TopRight, 12,
        Module(ModuleCarClassTab,
            Row(Align.Right, -Theme.Gap, "DCBAS".Select(ClassTab)),

            // No car is of these classes, so they have no tab.
            Picture(ImgSelected + "SS").Hidden(),
            Picture(ImgSelected + "SSS").Hidden()).Sized(SideWidth, 72),
        Recommendation().Hidden(),
        TextButton(BtnGift, Theme.Secondary, "Bundle", "ico_giftColor").Sized(248, 64).Hidden())
        .Named("sideBar").At(Align.TopRight, Theme.Margin, Top, SideWidth, 240).SlideIn(Align.Right);

    private static Button ClassTab(char letter)
    {
        Image selected = Plate(ImgSelected + letter, Theme.Outline(Theme.Secondary.Face, Theme.Nitro) with { FillEnd = Theme.Nitro.WithAlpha(0.5f) });
        Button tab = Pressable(BtnCarClass + letter, Theme.Secondary, selected, Icon(UIConstant.CAR_TYPE_PREFIX + letter, 52)).Sized(110, 72);
        // Whether the tab is open is read from the mark itself, so whatever shows or hides the
        // mark decides it and there is no second flag to keep in step. ActiveSelf is the mark's
        // own state, whether or not its parents show.
        tab.IsOpenTab = () => selected.SceneObject.ActiveSelf;
        return tab;
    }

    private static Button Recommendation() => Pressable(BtnRecommendedBar, Theme.Secondary,
        Plate(ImgCarClassBar, Theme.Slanted(Theme.Fade(Color.White.WithAlpha(0), Color.White, horizontal: true))),
        Label("Suggested", Theme.Caption).At(Align.Left, 36),
        Row(Align.Right, 12, Icon(ImgRecommendedCarClassIcon, null, 44), Label(TxtRecommendedCarName, "", Theme.Subheading))
            .Stretched(0, 0, 36, 0)).Sized(SideWidth, 64);

    /// <summary>
    /// The offset is measured inwards from the given side, so the same margin serves both arrows.
    /// </summary>
    private static Button Arrow(string name, string icon, Align side) =>
        Pressable(name, Theme.Round, Icon(icon, 48)).At(side, Theme.Margin, 0, 96, 96);

    /// <summary>
    /// With a tip name, the tab carries an alert dot in a hidden module of that name, as upgrade
    /// and parts do. Without one, With is given null and the tab has no dot.
    /// </summary>
    private static Button ModuleTab(string name, string caption, string icon, string? tip = null) =>
        Tab(name, caption, icon).Sized(272, DockHeight)
            .With(tip is null ? null : Module(tip, AlertDot("dot").At(Align.TopRight, 16, -14)).Hidden());

    /// <summary>
    /// The level's name must stay clear of the arrow: it may run from 46 to 46 + 296 = 342, and the
    /// arrow starts at 440 - 44 - 48 = 348. Widen the one and the other has to move.
    /// </summary>
    private static Button StartButton() => Pressable(BtnStart, Theme.Primary,
        Pattern("stripes", Color.White.WithAlpha(0.28f)).At(Align.Right, 12, 0, 3 * DockHeight, DockHeight),
        Label("Start", Theme.Heading.In(Theme.Ink)).At(Align.TopLeft, 52, 6),
        Label(TxtLevelName, "", Theme.Small.In(Theme.Ink)).At(Align.BottomLeft, 46, 8, 296, 30),
        Icon("forward", 48).Tinted(Theme.Ink).At(Align.Right, 44).Bobbing(5, 0, 0.9f));
}
