/*
 * Builds the settings, about and help layers. Register hands RegisterScreen one builder per layer
 * type, and a layer's widgets are made when its builder runs. Each builder ignores the layer it is
 * given and passes its content to Window, which adds the scrim and the dialog frame. Which option
 * or switch face shows is not decided here, as each sits in a named module of its own.
 */
using static Vantak.Content.Ui;
using static Vantak.LayerSettingUIData;

namespace Vantak.Content;

/// <summary>The settings, and the about and help layers that open from them.</summary>
internal static class SettingsScreens
{
    private const float Spacing = 3 * Theme.Gap;
    /// <summary>
    /// Two cards and the switch column take 440 + 440 + 536 = 1416 of the settings window's 1560
    /// units, which leaves 144 for two gaps of Spacing and the dialog's margins.
    /// </summary>
    private const float CardWidth = 440;
    private const float CardHeight = 456;
    private const float SwitchWidth = 536;

    public static void Register()
    {
        RegisterScreen<LayerSetting>(static _ => Window("Settings", new Vector2(1560, 768), Choices(), Links()));
        RegisterScreen<LayerAbout>(static _ => Window("", new Vector2(1000, 728), About()));
        // The text stops 104 above the bottom, 16 clear of the plate with the driving keys, which
        // is 88 high. The nested with expressions change a copy, so Theme.Body keeps its own line
        // height.
        RegisterScreen<LayerHelp>(static _ => Window("", new Vector2(1440, 768),
            Paragraph(LayerHelpUIData.TxtHelp, "", Theme.Body with { Format = Theme.Body.Format with { LineHeight = 1.8f } })
                .Stretched(8, 8, 8, 104),
            Plate(Theme.Well, RaceWidgets.DrivingKeys()).Along(Align.Bottom, 88)));
    }

    /// <summary>
    /// The three layers name their frame's widgets alike. The scrim covers the navigation bar, which they do not refresh.
    /// </summary>
    private static Component?[] Window(string title, Vector2 size, params IEnumerable<Component?> content) =>
    [
        Part(PartMask, Scrim()),
        Part(PartCenter, Dialog("window", size, Label(TxtTitle, title, Theme.Title), BtnClose, content)),
    ];

    /// <summary>
    /// A pip's place follows the order of the options here and not the number in the module's name:
    /// ModuleCamera2 comes first, so Chase lights the first pip.
    /// </summary>
    private static RowLayout Choices() => Row(Align.Top, Spacing,
        ChoiceCard(BtnDriving, "Controls",
            (ModuleControl1, "controlSmooth", "Smooth"),
            (ModuleControl2, "controlSplit", "Split"),
            (ModuleControl3, "controlPaired", "Paired")),
        ChoiceCard(BtnCamera, "Camera", (ModuleCamera2, "viewChase", "Chase"), (ModuleCamera1, "viewBumper", "Bumper")),
        Column(Align.Top, Spacing,
            Switch(BtnAutoDrift, "Auto drift", "drift", ModuleAutoDriftOn, ModuleAutoDriftOff),
            Switch(BtnMusic, "Music", "music", ModuleMusicOn, ModuleMusicOff),
            Switch(BtnSound, "Sound", "sound", ModuleSoundOn, ModuleSoundOff)).Sized(SwitchWidth, CardHeight));

    /// <summary>A card that steps through its options, one a click.</summary>
    private static Button ChoiceCard(string name, string caption, params (string Module, string Picture, string Name)[] options) =>
        Pressable(name, Theme.Card, Label(caption, Theme.Caption)
            .At(Align.TopLeft, 32, 28), Icon("swap", 32).Tinted(Theme.Nitro).At(Align.TopRight, 28, 26))
            .With(options.Select((option, index) => Module(option.Module,
                Picture("picture", option.Picture).Stretched(24, 72, 24, 120),
                Label(option.Name, Theme.Heading, Align.Center).Along(Align.Bottom, 56, 52),
                Row(Align.Center, Theme.Gap, Each(0, options.Length, pip =>
                    Plate(Theme.Chip).Tinted(pip == index ? Theme.Nitro : Theme.Steel).Sized(56, 10))).Along(Align.Bottom, 10, 28))))
            .Sized(CardWidth, CardHeight);

    /// <summary>
    /// Both faces stand in the same spot, so one of the two modules should be active at a time. The
    /// height shares CardHeight among three switches and two gaps, so a fourth switch needs a new
    /// divisor and a third gap.
    /// </summary>
    private static Button Switch(string name, string caption, string icon, string onModule, string offModule) => Pressable(name, Theme.Card,
        Icon(icon, 44).Tinted(Theme.Nitro).At(Align.Left, 36),
        Label(caption, Theme.Subheading).At(Align.Left, 100),
        Module(onModule, SwitchFace(on: true).At(Align.Right, 32)),
        Module(offModule, SwitchFace(on: false).At(Align.Right, 32))).Sized(SwitchWidth, (CardHeight - (2 * Spacing)) / 3);

    /// <summary>
    /// Five links of 286 make 1430 units, which must fit the window's 1560 together with four gaps.
    /// </summary>
    private static RowLayout Links() => Row(Align.Bottom, Theme.Gap,
        Link(BtnHelp, "Help", "help"),
        Link(BtnTutorial, "Tutorial", "flag"),
        Link(BtnFeedback, "Feedback", "mail"),
        Link(BtnAppRate, "Rate", "like"),
        Link(BtnAbout, "About", "info"));

    private static Button Link(string name, string caption, string icon) =>
        TextButton(name, Theme.Secondary, caption, icon).Sized(286, Theme.ButtonHeight);

    private static RowLayout About() => Column(Align.Top, Theme.Gap,
        Picture("logo", "logo").Sized(720, 200),
        Fact("Game", LayerAboutUIData.TxtGameName),
        Fact("Version", LayerAboutUIData.TxtGameVersion),
        Fact("Developer", LayerAboutUIData.TxtGameDeveloper),
        Paragraph(LayerAboutUIData.TxtCopyright, "", Theme.Small.In(Theme.Muted), Align.Center).Sized(720, 136));

    /// <summary>
    /// The caption comes first here and the widget's name second, the reverse of Link. Both are
    /// strings, so the compiler does not notice a swap.
    /// </summary>
    private static RectTransform Fact(string caption, string name) => StatLine(caption, Label(name, "", Theme.Strong)).Sized(720, 64);
}
