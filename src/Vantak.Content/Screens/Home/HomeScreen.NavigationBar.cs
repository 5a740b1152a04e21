/*
 * Builds the bar along the top: the driver and grade, the back button and page title, the quick
 * pickers and the wallet. Two places keep themselves current through a Watch: Pickers chooses what
 * to offer from the layer on top, and Wallet ties the nitro bar to the coin bar. The other widgets
 * carry constant names, and several start hidden.
 */
using static Vantak.Content.Ui;
using static Vantak.PageHomeUIData;

namespace Vantak.Content;

internal static partial class HomeScreen
{
    /// <summary>
    /// The name box of the driver editor uses this height too.
    /// </summary>
    private const float ControlHeight = 72;
    /// <summary>
    /// Both pickers start at this x, so the conditions in Pickers must not let the two show at
    /// once.
    /// </summary>
    private const float PickerLeft = 456;

    /// <summary>
    /// The back button and the title take the same left end as the driver and grade bars, so they
    /// start hidden. ModuleClose has no content and shows nothing by itself.
    /// </summary>
    private static UIPart NavigationBar() => Part(PartTop,
        Module(ModuleBgBar, Plate(Theme.Fade(Theme.Ink.WithAlpha(0.94f), Theme.Ink.WithAlpha(0.7f)), Divider()).Blocking(), Pickers()),
        Panel(PanelMainTop, Row(Align.Left, Theme.Gap, UserBar(), GradeBar()).Stretched(Theme.Margin, 0, 0, 0)),
        Module(ModuleBack, IconButton(BtnBack, "back", Theme.Dismiss).At(Align.Left, Theme.Margin)).Hidden(),
        Module(ModuleClose).Hidden(),
        Module(ModulePageTitle, Label(TxtPageTitle, "", Theme.Title.Shadowed).At(Align.Left, Theme.Margin + 120, 0, 272, ControlHeight))
            .Hidden(),
        Panel(PanelStorelTop, Wallet()))
        .Along(Align.Top, Theme.TopBarHeight);

    /// <summary>
    /// The name gets what the portrait and the pencil leave: 440 - 104 - 64 = 272.
    /// </summary>
    private static Button UserBar() => Pressable(BtnUserBar, Theme.Secondary,
        Avatar(ImgUserIcon, ControlHeight).At(Align.Left),
        NameLabel(TxtUserName, Theme.Strong).Stretched(104, 0, 64, 0),
        Icon("edit", 26).Tinted(Theme.Muted).At(Align.Right, 28))
        .Sized(440, ControlHeight)
        // A press on the bar must not count as one outside the editor, which would close it only to open it again.
        .Having(new UIBlocker());

    /// <summary>
    /// The empty group sets the score apart from the level: its own width and the row's spacing on
    /// both sides make three gaps in place of one.
    /// </summary>
    private static Button GradeBar() => Pressable(BtnGradeBar, Theme.Ghost, Row(Align.Left, Theme.Gap,
        GradeBadge(ImgTopGradeIcon, ControlHeight),
        Label("Grade", Theme.Subheading),
        Label(TxtTopGradeLevel, "", Theme.Subheading),
        Group("space").Sized(Theme.Gap, 0),
        Label(TxtTopGradeScore, "", Theme.Small.In(Theme.Muted)),
        Label("pts", Theme.Small.In(Theme.Muted))).Stretched(16, 0, 0, 0)).Sized(384, ControlHeight);

    /// <summary>Each quick picker is offered only over the layers whose choice it changes.</summary>
    private static RectTransform Pickers()
    {
        UIPanel cars = Panel(PanelGarageTop, Picker(BtnCarList, 280,
            Icon("grid", 32), Label("Cars", Theme.Subheading), Label(TxtCarCount, "", Theme.NumberSmall.In(Theme.Nitro)))).Hidden();
        UIPanel chapters = Panel(PanelLevelTop, Picker(BtnLevelList, 480,
            Icon("map", 32),
            Label(TxtChapterName, "", Theme.SmallHeading),
            Star("star", 32),
            Label(TxtChapterStarCount, "", Theme.NumberSmall))).Hidden();
        return Group("pickers", cars, chapters).Having(new Watch(() =>
        {
            cars.SetActive(PageHome.TopLayer is UIViewComponent.GARAGE or UIViewComponent.FASTCAR);

            // The map shares its id with the level list, but has no page for the picker to name or to turn.
            chapters.SetActive(ViewStack.Instance?.TopLayer((int)UIViewComponent.ROOT) is LayerLevelList or LayerFastLevel);
        }));
    }

    private static Button Picker(string name, float width, params IEnumerable<Component?> content) =>
        Pressable(name, Theme.Secondary, Row(Align.Center, 12, content)).At(Align.Left, PickerLeft, 0, width, ControlHeight);

    private static RowLayout Wallet()
    {
        // Made first because it goes to two places: the bar shows it and RefreshCoinN2oScript
        // holds it.
        Text nitro = Amount(TxtN2oNum);
        Button nitroBar = BalanceBar(BtnN2oBar, "ico_n2oColor", nitro, 208).Having(new RefreshCoinN2oScript { n2oLabel = nitro });
        Button coinBar =
            BalanceBar(BtnCoinBar, "ico_coinColor", Amount(TxtCoinNum), 288).With(Module(ModuleCoinAvailable, AlertDot("dot")));
        // The nitro bar has no visibility of its own: the Watch copies the coin bar's flag to it,
        // so to hide or show both, switch the coin bar.
        return Row(Align.Right, Spacing,
                nitroBar,
                coinBar,
                BalanceBar(BtnGemBar, "ico_gemColor", Amount(TxtGemNum), 232),
                IconButton(BtnSetting, "settings"),
                IconButton(BtnHome, "home", Theme.Dismiss).Hidden())
            .Stretched(0, 0, Theme.Margin, 0)
            .Having(new Watch(() => nitroBar.SceneObject.SetActive(coinBar.SceneObject.ActiveSelf)));
    }

    private static Text Amount(string name) => Label(name, "", Theme.NumberSmall, Align.Right);

    /// <summary>
    /// The amount starts at 68, past the icon's end at 64, and stops 60 from the right, before the
    /// plus sign. A bar of 208 leaves it 80 and one of 288 leaves 160, so longer numbers need a
    /// wider bar.
    /// </summary>
    private static Button BalanceBar(string name, string icon, Text amount, float width) =>
        Pressable(name, Theme.Secondary with { Face = Theme.Strip },
            Icon(icon, 60).At(Align.Left, 4),
            amount.Stretched(68, 0, 60, 0),
            Icon("plus", 24).Tinted(Theme.Success).At(Align.Right, 22)).Sized(width, 56);
}
