/*
 * Builds the touch controls along the bottom of the race display. ControlLayouts makes three
 * alternative layouts, all hidden at first, each a module with a row of pads in either bottom
 * corner. Steering and brake pads both come from Pad, which ties a touch area to its highlight.
 * One layout should be active at a time, as they share the same corners.
 */
using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;
using static Vantak.PageRaceUIData;
using static Vantak.RaceKeys;

namespace Vantak.Content;

internal static partial class HudScreen
{
    private const float PadHeight = 72;
    /// <summary>
    /// The pads reach up to 40 + 72 = 112, which is 16 below GaugeFloor at 128, so change the three
    /// values together.
    /// </summary>
    private const float PadFloor = 40;
    private const float SteerPadWidth = 120;
    private const float BrakePadWidth = 232;

    private static Component ControlLayouts() => Group("controls",
        Module(ModuleControl1,
            Pads(Align.BottomLeft, BrakePad(TouLeftBrake1, ImgHiliBrakeLeft1, keyed: false), SteeringWheel()),
            Pads(Align.BottomRight, BrakePad(TouRightBrake1, ImgHiliBrakeRight1))).Hidden(),
        Module(ModuleControl2,
            Pads(Align.BottomLeft, SteerPad(TouLeftTurn2, ImgHiliTurnLeft2, Deed.SteerLeft), BrakePad(TouLeftBrake2, ImgHiliBrakeLeft2, keyed: false)),
            Pads(Align.BottomRight, BrakePad(TouRightBrake2, ImgHiliBrakeRight2), SteerPad(TouRightTurn2, ImgHiliTurnRight2, Deed.SteerRight)))
                .Hidden(),
        Module(ModuleControl3,
            Pads(Align.BottomLeft,
                SteerPad(TouLeftTurn3, ImgHiliTurnLeft3, Deed.SteerLeft), SteerPad(TouRightTurn3, ImgHiliTurnRight3, Deed.SteerRight)),
            Pads(Align.BottomRight, BrakePad(TouRightBrake3, ImgHiliBrakeRight3))).Hidden());

    /// <summary>
    /// The row has 480 units, of which a steering pad and a brake pad take 120 + 232 = 352.
    /// </summary>
    private static RowLayout Pads(Align corner, params IEnumerable<Component?> pads) =>
        Row(corner, 0, pads).At(corner, Theme.Margin, PadFloor, 480, PadHeight);

    private static Image SteerPad(string name, string highlight, Deed deed) =>
        Pad(name, highlight, Theme.Nitro, KeyCaps(deed, spelt: false)).Sized(SteerPadWidth, PadHeight);

    /// <param name="keyed">The brake keys press only the area on the right, so only that one names them.</param>
    private static Image BrakePad(string name, string highlight, bool keyed = true) =>
        Pad(name, highlight, Theme.Danger, keyed ? KeyCaps(Deed.Brake, spelt: false) : null, Label("Brake", Theme.Caption.In(Theme.Bright)))
            .Sized(BrakePadWidth, PadHeight);

    /// <summary>The area swells its child "selected" while it is held, and with it the legend.</summary>
    private static Image Pad(string name, string highlight, Color color, params IEnumerable<Component?> legend)
    {
        var touch = new TouchScripts();
        Image light = Plate(highlight, Theme.Outline(HudPlate, color));
        Image selected = Picture("selected").With(Row(Align.Center, 12, legend));
        // The Watch sits on the plate and not on the light, since a component on an inactive light
        // would get no more frames and could not switch it on again. It overwrites the light's
        // active state on every late frame.
        return Plate(name, HudPlate with { Fill = Smoke.WithAlpha(0.4f) }, light, selected)
            .Blocking().Having(touch).Having(new Watch(() => light.SceneObject.SetActive(touch.isClick)));
    }

    private static Component SteeringWheel() =>
        Run(PadHeight, 12, KeyCaps(Deed.SteerLeft, spelt: false),
            Icon(ImgGravityInput, "steeringWheel", PadHeight).Having(new SteeringIndicator()), KeyCaps(Deed.SteerRight, spelt: false))
            .Set(run => run.Padding = new Vector2(2 * Theme.Gap, 0));
}
