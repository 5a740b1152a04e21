/*
 * Lays out the pause menu over a scrim: a title banner, the resume, restart and quit buttons, the
 * music and sound switches and the key hints. The blocks enter one after another through growing
 * delays, from the banner to the hints at 0.12. Declare only builds and names the widgets; no
 * button gets its action here.
 */
using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerRacePauseUIData;

namespace Vantak.Content;

internal static class PauseScreen
{
    /// <summary>
    /// Width of the three buttons and of the column that holds them, so change it here to keep them
    /// flush.
    /// </summary>
    private const float MenuWidth = 560;

    public static Component?[] Declare(LayerRacePause layer) =>
    [
        Scrim(),
        Part(PartTop, CloseButton(BtnClose).At(Align.TopRight, Theme.Margin, Theme.Margin)),
        Part(PartCenter,
            Banner(Theme.Action, Label("Paused", Theme.Display, Align.Center).Stretched()).Named("title")
                .At(Align.Center, 0, 320, 1400, 168)
                .SlideIn(Align.Top).Sounding(SoundPaths.Open),
            Column(Align.Top, 2 * Theme.Gap,
                HeroButton(BtnBack, "Resume").Sized(MenuWidth, 104),
                TextButton(BtnReStart, Theme.Secondary, "Restart", "restart").Sized(MenuWidth, Theme.ButtonHeight),
                TextButton(BtnQuit, Theme.Dismiss, "Quit race", "exit").Sized(MenuWidth, Theme.ButtonHeight))
                .Named("menu").At(Align.Center, 0, 24, MenuWidth, 296).SlideIn(Align.Left, 0.04f),
            Row(Align.Center, Theme.Gap,
                Switch(BtnMusic, "Music", "music", ModuleMusicOn, ModuleMusicOff),
                Switch(BtnSound, "Sound", "sound", ModuleSoundOn, ModuleSoundOff))
                .Named("switches").At(Align.Center, 0, -232, 1000, 88).SlideIn(Align.Right, 0.08f),
            DrivingKeys().Named("keys").Along(Align.Bottom, 40, 2 * Theme.Margin).FadeIn(0.12f)),
    ];

    /// <summary>
    /// Both faces lie at the same spot, and the off face starts hidden, so a switch reads as on
    /// until the two modules are set. They have to be toggled as a pair, or the faces overlap or
    /// both vanish. Two switches of 448 take 896 of the row's 1000.
    /// </summary>
    private static Button Switch(string name, string caption, string icon, string onModule, string offModule) =>
        Pressable(name, Theme.Secondary,
            Icon(icon, 36).At(Align.Left, 40),
            Label(caption, Theme.Subheading).At(Align.Left, 92),
            Module(onModule, SwitchFace(on: true).At(Align.Right, 32)),
            Module(offModule, SwitchFace(on: false).At(Align.Right, 32)).Hidden()).Sized(448, 88);
}
