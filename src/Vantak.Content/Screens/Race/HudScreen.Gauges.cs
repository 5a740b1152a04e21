/*
 * Builds the speedometer with its drift gauge, the nitro button, and the map that shares its place
 * with the standings. The gauge methods make their widgets first and then pass the same objects to
 * a script component, such as SpeedDial or N2OScript. A widget that is replaced must therefore be
 * replaced both in the tree and in the script's fields. The rows of the standings are told apart
 * by numbered names instead.
 */
using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;
using static Vantak.PageRaceUIData;

namespace Vantak.Content;

internal static partial class HudScreen
{
    /// <summary>The gauges and the map stand on this line, above the control pads.</summary>
    private const float GaugeFloor = 128;
    private const float FlipWidth = 380;
    private const float FlipHeight = 320;
    /// <summary>
    /// Rows are 4 apart, so seven take 7 × 42 + 6 × 4 = 318 of the 320 units in FlipHeight, and an
    /// eighth would not fit.
    /// </summary>
    private const float StandingsRowHeight = 42;

    /// <summary>The nitro's key caps stand this far left of the button, wholly beside its disc, where a guide's ring does not cross them.</summary>
    private const float NitroCapsOut = 96;

    private static Component Speedometer()
    {
        // The turn and the fill both come from SpeedDial.Sweep, so they stay in step when it
        // changes.
        Image arc = Picture("arc", "dialSweep").Turned(SpeedDial.Sweep / 2);
        (arc.FillMethod, arc.FillSweep, arc.FillAmount) = (FillMethod.Radial, SpeedDial.Sweep, 0);
        Image needle = Picture("needle", "dialNeedle");
        return Icon("speedometer", "dial", 360).Having(new SpeedDial { arc = arc, needle = needle.Transform }).With(
            arc,
            needle,
            Label(TxtSpeedNum, "", Theme.NumberHuge, Align.Center).At(Align.Center, 0, 10, 210, 120),
            Label("km/h", Theme.Caption).At(Align.Center, 0, -56),
            DriftGauge().At(Align.Bottom, 0, 66))
            .At(Align.BottomRight, Theme.Margin - (2 * Theme.Gap), GaugeFloor - Theme.Gap).SlideIn(Align.Right);
    }

    private static Component DriftGauge()
    {
        Image fill = BarFill("fill", Theme.Success);
        Image light = Plate("light", Theme.Outline(Theme.Well, Theme.Success)).Hidden();
        var slider = new Slider { Fill = fill, Interactable = false };
        return Bar(fill, light).Sized(156, 16).Having(slider)
            .Having(new DriftN2oScript { mSliderBG = slider, mSliderFG = fill, mSliderLight = light })
            .With(Label("Drift", Theme.Caption.In(Theme.Success)).At(Align.Top, 0, 22));
    }

    private static Component NitroButton()
    {
        Image gauge = Picture(ImgN2OSliderBar, "nitroRing").Tinted(Theme.Nitro).Set(ring => ring.FillMethod = FillMethod.Radial);
        // A margin of 24 on the button, 168 wide, leaves a disc 120 across, so the line of 60 in
        // Radius reaches from its rim to its centre.
        Image cooling = Picture(ImgSliderCoolTime, "disc").Stretched(24).Tinted(Smoke).Set(disc => disc.FillMethod = FillMethod.Radial)
            .With(Group("Radius", Plate(Shape.Plain).At(Align.Top, 0, 0, 3, 60)));
        Text count = Label(TxtN2OCount, "", Theme.NumberSmall).At(Align.Center, 0, -36);
        // The button's own face is clear, so the pictures inside make up its look. The cooling
        // disc comes after the gauge, the icon and the count so that it darkens them.
        Button button = Pressable(BtnN2O, Theme.Round with { Face = Theme.Pill with { Fill = Color.Clear } },
            Module(ModuleN2OEfx, Glow(Theme.Nitro.WithAlpha(0.6f), 290).Pulsing(0.14f, 1f)).Hidden(),
            Picture(ImgN20BG, "nitroFace"),
            gauge,
            Icon("selected", "nitro", 64).Tinted(Theme.Nitro).At(Align.Center, 0, 14),
            count,
            cooling,
            KeyCaps(RaceKeys.Deed.Nitro, spelt: false).At(Align.BottomLeft, -NitroCapsOut, 0));
        button.DisabledBrightness = 0.8f;
        return button.Having(new N2OScript { spriteValue = gauge, spriteCool = cooling, labelCount = count, buttonNitro = button })
            .At(Align.BottomRight, 384, GaugeFloor + Theme.Gap, 168, 168).SlideIn(Align.Right, 0.06f);
    }

    private static Component MapAndStandings()
    {
        var miniMap = new MiniMapScript { heroMarkerTemplate = MapMarker("markerHero"), aiMarkerTemplate = MapMarker("markerRival") };
        // Map and standings fill the same area, and the hit area of each is named for the other:
        // BtnToPos on the map, BtnToMap on the standings.
        UIModule map = Module(ModuleMapData,
            Icon("glow", 560).Tinted(Smoke),
            Picture("map").Sized(FlipWidth, FlipHeight).Having(miniMap),
            HitArea(BtnToPos));
        UIModule standings = Module(ModulePosData,
            Column(Align.BottomLeft, 4, Each(1, PageRace.StandingsRows, StandingsLine)),
            HitArea(BtnToMap));
        return Holder("flip", new FlipMapScript { mModules = [map, standings] }).With(map, standings)
            .At(Align.BottomLeft, Theme.Margin, GaugeFloor + (2 * Theme.Gap), FlipWidth, FlipHeight).SlideIn(Align.Left);
    }

    private static Template MapMarker(string sprite) => WidgetTemplate(sprite, root =>
    {
        // The marker lets the pointer through, so a click on it still reaches the map's hit area.
        // Anchors at zero measure its position from the lower left corner of its parent.
        root.Sized(36, 36).Having(new Image { Sprite = Atlases.Find(sprite), BlocksPointer = false });
        root.AnchorMin = root.AnchorMax = Vector2.Zero;
    });

    /// <summary>
    /// The row number is appended to each name, so the third row's place label is TxtPosNum + 3.
    /// The distance takes 48 to 138 from the right and the name stops at 144, 6 clear of it.
    /// </summary>
    private static UIModule StandingsLine(int row) => Module(ModuleItem + row,
        Plate(HudPlate with { Fill = Theme.Ink.WithAlpha(0.8f) }),
        Panel(PanelIsUser + row, Plate(Theme.Chip).Tinted(Theme.Action)).Hidden(),
        Label(TxtPosNum + row, "", Theme.NumberSmall, Align.Center).At(Align.Left, 14, 0, 36, StandingsRowHeight),
        NameLabel(TxtPlayerName + row, Theme.SmallHeading).Stretched(60, 0, 144, 0),
        Label(TxtDistance + row, "", Theme.NumberSmall, Align.Right).At(Align.Right, 48, 0, 90, StandingsRowHeight),
        Label("m", Theme.Small.In(Theme.Muted)).At(Align.Right, 20))
        .Sized(FlipWidth, StandingsRowHeight).Hidden();
}
