/*
 * Builds the upgrade, paint, wheel and part modules in one panel that starts hidden. Modules pairs
 * each of them with the tab button it is handed, and Spread divides the width among the cards by
 * their anchors. Widget names are a constant plus a suffix, a letter for a stat or a number for a
 * cell, slot or stage, so letters and ranges here have to match those used to look the widgets up.
 * Where two faces share one place, the lower is built first, because the upper takes its scene
 * object to hide it.
 */
using static Vantak.Content.Ui;
using static Vantak.LayerGarageUIData;

namespace Vantak.Content;

// The four modules. Each is a row of cards that share the width of the screen.
internal static partial class GarageScreen
{
    /// <summary>
    /// DoneButton also rises by this height to clear an open module, so the two move together when
    /// it changes.
    /// </summary>
    private const float ModuleHeight = 192;
    private const float CardGap = 12;
    private const float CardPadding = 24;

    /// <summary>Room for a line beside a slot's symbol, on the narrowest screen.</summary>
    private const float SlotTextWidth = 180;

    /// <summary>Room round the cells for the halo of the selected one, which their scroll view would cut off.</summary>
    private const float HaloRoom = 20;

    /// <summary>
    /// The order is that of the cards from left to right. The suffix becomes part of widget names,
    /// as in TxtValue + "A", so a changed letter renames the widgets of that card.
    /// </summary>
    private static readonly (string Suffix, string Caption, string Icon)[] Stats =
    [
        ("A", "Acceleration", "acceleration"),
        ("B", "Top speed", "speed"),
        ("C", "Drift", "drift"),
        ("D", "Nitro", "nitro"),
    ];

    /// <summary>
    /// The buttons come from the caller because they stand in the dock, not in this panel. The
    /// panel starts at the margin plus the dock's height and two gaps, which leaves the dock free
    /// below an open module.
    /// </summary>
    private static UIPanel Modules(Button tuning, Button paint, Button wheels, Button parts, Button rent) => Panel(PanelGarageBottom,
        Tabbed<GarageModuleTuning>(ModuleTuning, tuning, Spread([.. Stats.Select(UpgradeCard)])),
        Tabbed<GarageModulePaint>(ModulePaint, paint, Cells(PaintCell)),
        Tabbed<GarageModuleWheel>(ModuleWheel, wheels, Cells(WheelCell)),
        Tabbed<GarageModuleSticker>(ModuleSticker, parts, Spread(Each(1, SlotCount, PartSlot))),
        DoneButton(rent))
        .Along(Align.Bottom, ModuleHeight, Theme.Margin + DockHeight + (2 * Theme.Gap), Theme.Margin).Hidden();

    /// <summary>Stands in the dock, or above the module while the rent takes that place.</summary>
    private static Button DoneButton(Button rent)
    {
        // Placed in the panel's bottom right corner first, just to read the anchored position from
        // which both real places are measured.
        Button done = TextButton(BtnDone, Theme.Dismiss, "Done", "check").At(Align.BottomRight, 0, 0, 280, DockHeight);
        Vector2 corner = done.RectTransform.AnchoredPosition;
        // The panel's bottom edge lies DockHeight and two gaps above the dock's, so going down by
        // that much makes the button level with the dock. Going left by StartWidth less a gap sets
        // it beside the start button with a one-gap overlap, like the dock's rows with their
        // spacing of -Theme.Gap.
        Vector2 inDock = corner - new Vector2(StartWidth - Theme.Gap, DockHeight + (2 * Theme.Gap));
        Vector2 aboveModule = corner + new Vector2(0, ModuleHeight + (2 * Theme.Gap));
        done.RectTransform.AnchoredPosition = inDock;
        // The place is chosen again in the callback, not fixed when the screen is built.
        // ActiveInHierarchy is asked because the rent sits inside ModuleCarButtons: when that
        // module is hidden, the rent is gone too, whatever its own flag says.
        return done.Having(
            new Watch(() => done.RectTransform.AnchoredPosition = rent.SceneObject.ActiveInHierarchy ? aboveModule : inDock));
    }

    /// <summary>
    /// The cards get a group of their own so that the slide-in is set on the group and not on the
    /// module. The tab is assigned in the initializer, so the T already has it when Having receives
    /// it.
    /// </summary>
    private static UIModule Tabbed<T>(string name, Button tab, Component cards) where T : GarageModule, new() =>
        Module(name, Group("cardsOf" + name, cards).SlideIn(Align.Bottom)).Having(new T { mModuleTabButton = tab.SceneObject }).Hidden();

    /// <summary>Gives each card an equal share of the width.</summary>
    private static RectTransform Spread(IReadOnlyList<Component> cards, float gap = CardGap)
    {
        // Each card gives up the same part of the gaps, whatever its place. With 4 cards and a gap
        // of 12, card 0 is inset 0 and 9, card 1 is inset 3 and 6: between them lie 9 + 3 = 12,
        // and each card loses 9 in all. An empty list skips the loop, so nothing is divided by
        // zero.
        foreach ((int place, Component card) in cards.Index())
        {
            RectTransform rect =
                card.Stretched(gap * place / cards.Count, 0, gap * (cards.Count - 1 - place) / cards.Count, 0).RectTransform;
            // The cast, and the 1f below, keep the division from being one of integers, which
            // would round the shares down to 0. Card 1 of 4 runs from 0.25 to 0.5, and its insets
            // count from there.
            rect.AnchorMin = new Vector2((float)place / cards.Count, 0);
            rect.AnchorMax = new Vector2((place + 1f) / cards.Count, 1);
        }

        return Group("cards", cards);
    }

    /// <summary>The upgrade button lies over the words "Maxed out" while there is a stage left to buy.</summary>
    private static BlurImage UpgradeCard((string Suffix, string Caption, string Icon) stat)
    {
        RowLayout maxed = Row(Align.Center, 12, Icon("crown", 32).Tinted(Theme.Action), Label("Maxed out", Theme.SmallHeading.In(Theme.Action)));
        // The name of a stage mark joins the stat's letter and a stage counted from 1, so the
        // third stage of drift ends in "C3".
        return Glass("upgrade", Theme.Tile,
            Row(Align.Left, 12, Icon(stat.Icon, 36).Tinted(Theme.Nitro), Label(stat.Caption, Theme.SmallHeading))
                .Along(Align.Top, 48, 16, CardPadding),
            Row(Align.Right, Theme.Gap,
                Label(TxtPRAdd + stat.Suffix, "", Theme.NumberSmall.In(Theme.Nitro)).Hidden(),
                Label(TxtValue + stat.Suffix, "", Theme.Number),
                Label(TxtValueAdd + stat.Suffix, "", Theme.NumberSmall.In(Theme.Success))).Along(Align.Top, 48, 16, CardPadding),
            Spread(Each(1, CarInfo.MaxLevel, stage => StageMark(stat.Suffix + stage)), 2).Along(Align.Top, 20, 74, CardPadding),
            Group("purchase", maxed, UpgradeButton(stat.Suffix).Having(new HidesWhatItCovers(maxed.SceneObject)))
                .Along(Align.Bottom, 60, 20, CardPadding));
    }

    /// <summary>
    /// Two modules share one well: a lit bar for ModuleStageActive and a glowing outline for
    /// ModuleStagePre. Both take the same suffix and can be switched apart from each other.
    /// </summary>
    private static Image StageMark(string suffix) => Plate(Theme.Well with { Border = Theme.Line, BorderWidth = 1 },
        Module(ModuleStageActive + suffix, BarFill("lit", Theme.Nitro, 1)),
        Module(ModuleStagePre + suffix, Plate(Theme.Outline(Theme.Well, Theme.Success) with { BorderWidth = 2, GlowWidth = 10 })));

    /// <summary>
    /// The price stands outside the two modules, so it stays in view whether the enabled or the
    /// disabled face shows.
    /// </summary>
    private static Button UpgradeButton(string suffix) =>
        Pressable(BtnBuyUpgrade + suffix, Theme.Secondary with { Face = Opaque(Theme.Secondary.Face) },
            Module(ModuleBuyUpgradeEnable + suffix,
                Plate(
                    Theme.Outline(Theme.Secondary.Face, Theme.Success) with { FillEnd = Theme.Success.WithAlpha(0.35f), BorderWidth = 2 }),
                Label("Upgrade", Theme.Subheading).At(Align.Left, 32)),
            Module(ModuleBuyUpgradeDisable + suffix, Label("Upgrade", Theme.Subheading.In(Theme.Muted)).At(Align.Left, 32)),
            Price(Icon("ico_coinColor", 36), Label(TxtBuyUpgradeNum + suffix, "", Theme.NumberSmall)).At(Align.Right, 32));

    /// <summary>
    /// The two insets cancel out: the view reaches 20 past its place and the cells are drawn in by
    /// 20, so the cells keep their size while the halo stays within the view. Cells are numbered
    /// from 0, slots and stages from 1.
    /// </summary>
    private static ScrollView Cells(CellNames names) => Scroller("cells", new ScrollView { Horizontal = false, Vertical = false },
        Spread(Each(0, CosmeticInfo.PerCar, cell => Cell(names, cell))).Stretched(HaloRoom)).Stretched(-HaloRoom);

    /// <summary>The price tag lies over the word "Owned" while the item is locked.</summary>
    private static Button Cell(CellNames names, int cell)
    {
        RowLayout owned = Row(Align.Center, Theme.Gap, Icon("check", 22).Tinted(Theme.Success), Label("Owned", Theme.Caption.In(Theme.Success)));
        // One layout serves paints and wheels: the CellNames passed in supplies the name stems,
        // and the cell's number is added to each.
        return Pressable(names.Button + cell, Theme.Card,
            Glow(Theme.Bright.WithAlpha(0.4f), 200).At(Align.Top, 0, -40),
            Icon(names.Icon + cell, null, 96).At(Align.Top, 0, 12),
            Label(names.Name + cell, "", Theme.Small, Align.Center).Along(Align.Bottom, 30, 52, 12),
            Group("state",
                owned,
                Plate("price", Opaque(Theme.Strip), Icon(names.Currency + cell, null, 28), Label(names.Price + cell, "", Theme.NumberSmall))
                    .Having(new RowLayout { Align = Align.Center, Spacing = Theme.Gap }).Having(new HidesWhatItCovers(owned.SceneObject)))
                .At(Align.Bottom, 0, 12, 168, 36))
            .With(SelectionMark(Theme.Tile));
    }

    /// <summary>A slot that the car lacks shows how many stars a car needs to have it.</summary>
    private static BlurImage PartSlot(int number)
    {
        // The slot's number doubles as the star count: slot 3 shows three stars and "3-star cars".
        RowLayout wanted = Column(Align.Center, 12,
            Run(28, 4, Each(0, number, _ => Icon("star", 28).Tinted(Theme.Muted.WithAlpha(0.5f)))),
            Label($"{number}-star cars", Theme.Caption, Align.Center));
        return Glass("slot", Theme.Tile with { Fill = Theme.Ink.WithAlpha(0.55f), FillEnd = null }, wanted, SlotButton(number, wanted));
    }

    /// <summary>The slot's button lies over what a car needs to have the slot while the car has it.</summary>
    private static Button SlotButton(int number, RowLayout wanted) =>
        Pressable(BtnPartsSlot + number, Theme.Card with { Face = Opaque(Theme.Tile) },
            SlotFace(ModuleSlotAddNew + number, Icon("plus", 56).Tinted(Theme.Success).Pulsing(),
                Label("Fit a part", Theme.SmallHeading)),
            SlotFace(ModuleSlotEmpty + number, Icon("wrench", 56).Tinted(Theme.Muted),
                Label("Empty", Theme.SmallHeading.In(Theme.Muted))),
            SlotFace(ModuleSlotUnlock + number, Icon("lock", 56).Tinted(Theme.Muted),
                Label("Unlock slot", Theme.SmallHeading).Sized(SlotTextWidth, 30),
                Price(Icon(ImgUnlockCard + number, null, 52), Label(TxtUnlockPrice + number, "", Theme.NumberSmall)),
                Label(TxtUnlockNote + number, "", Theme.Small.In(Theme.Muted)).Sized(SlotTextWidth, 30)),
            SlotFace(ModuleSlotEquipped + number, Icon(ImgPartsSlotIcon + number, null, 104),
                Paragraph(TxtPartsSlotTitle + number, "", Theme.SmallHeading, Align.BottomLeft).Sized(176, 56),
                Label(TxtPartsSlotValue + number, "", Theme.Number.In(Theme.Success))))
        .Having(new HidesWhatItCovers(wanted.SceneObject));

    /// <summary>
    /// The symbol's plate ends at 24 + 120 = 144 and the lines start at 164, which leaves 20
    /// between them. Each face starts hidden, so a slot button has none until one is shown.
    /// </summary>
    private static UIModule SlotFace(string name, Image symbol, params Component[] lines) => Module(name,
        Plate(Theme.Pill, symbol).Tinted(Theme.Ink.WithAlpha(0.6f)).At(Align.Left, CardPadding, 0, 120, 120),
        Column(Align.Left, Theme.Gap, lines).Stretched(164, 0, 0, 0)).Hidden();
}
