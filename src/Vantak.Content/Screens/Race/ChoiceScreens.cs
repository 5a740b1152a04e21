/*
 * Builds the camera and control layers from one layout. The two Declare methods supply a title and
 * their choices, and Choose sets these between a banner and the button that closes the layer. The
 * part names and BtnClose reach Choose through the static usings, so both layers must use the same
 * ones.
 */
using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerRaceCameraSettingUIData;

namespace Vantak.Content;

/// <summary>The camera and control layers: a row of pictured choices, the current one marked.</summary>
internal static class ChoiceScreens
{
    private const float CardWidth = 520;
    /// <summary>
    /// The row is centred and reaches 270 up, while the banner's lower edge lies at 380 - 56 = 324,
    /// so cards higher than 648 would run into it.
    /// </summary>
    private const float CardHeight = 540;

    /// <summary>
    /// BtnDown carries the chase view and BtnFront the bumper view, so go by the captions when
    /// changing them.
    /// </summary>
    public static Component?[] DeclareCamera(LayerRaceCameraSetting layer) => Choose("Camera",
        Choice(BtnDown, "viewChase", "Chase", "High behind the car, with a long view of the road."),
        Choice(BtnFront, "viewBumper", "Bumper", "Down on the road, for the full rush of speed."));

    public static Component?[] DeclareControls(LayerRaceControlSetting layer) => Choose("Controls",
        Choice(LayerRaceControlSettingUIData.BtnControl1, "controlSmooth", "Smooth",
            "Steer by degrees with a stick, or ease in with the keys."),
        Choice(LayerRaceControlSettingUIData.BtnControl2, "controlSplit", "Split",
            "Direct steering, with a turn and a brake on each side."),
        Choice(LayerRaceControlSettingUIData.BtnControl3, "controlPaired", "Paired",
            "Direct steering on the left, the brake on the right."));

    private static Component?[] Choose(string title, params IEnumerable<Component?> choices) =>
    [
        Scrim(),
        Part(PartTop,
            Banner(Theme.Action, Label(title, Theme.Title, Align.Center).Stretched()).Named("title").At(Align.Center, 0, 380, 1400, 112)
                .SlideIn(Align.Top).Sounding(SoundPaths.Open)),
        Part(PartCenter,
            Row(Align.Center, 4 * Theme.Gap, choices).Named("choices").Along(Align.Center, CardHeight).SlideIn(Align.Bottom),
            TextButton(BtnClose, Theme.Primary, "Back to the race").At(Align.Center, 0, -376, 440, Theme.ButtonHeight)
                .FadeIn(0.1f)),
    ];

    /// <summary>
    /// Distances from the top fix the layout: the photo ends at 336, the title starts at 360, and
    /// the description has 540 - 420 - 16 = 104 units of height.
    /// </summary>
    private static Button Choice(string name, string picture, string title, string description) => Pressable(name, Theme.Card,
        Photo("picture", Shape.Plain with { Notch = 28 }, picture).Along(Align.Top, 320, 16, 16),
        Label(title, Theme.Heading).At(Align.TopLeft, 32, 360),
        Paragraph("description", description, Theme.Body.In(Theme.Muted)).Stretched(32, 420, 32, 16),
        SelectionMark(Theme.Tile).With(Badge("In use", Theme.Action).At(Align.TopRight, 32, 366))).Sized(CardWidth, CardHeight);
}
