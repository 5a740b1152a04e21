using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The entry scene and the preload scene: the logo, and then a progress bar under it.</summary>
internal static class StartUpScenes
{
    public static void Register()
    {
        Scene.Register(GameContent.EntryScene, BuildEntry);
        Scene.Register(UIConstant.SCENE_NAME_PRELOAD, BuildPreload);
    }

    private static void BuildEntry()
    {
        Splash();
        new SceneObject(nameof(SleepModeManager)).Add<SleepModeManager>();
        new SceneObject(nameof(Welcome)).Add<Welcome>();
    }

    private static void BuildPreload()
    {
        var preload = new PreloadScene { soundLoading = Assets.Load<AudioClip>(SoundPaths.Loading) };
        Image fill = BarFill("imgProgress", Theme.Action);
        preload.imgLight = Glow(Theme.Action, 72).Named("imgLight").With(Icon("sparkle", 64).Spinning(120));
        preload.loadingBar = new Slider { Interactable = false, Fill = fill, Handle = preload.imgLight.RectTransform };
        Splash(
            Group("progress",
                Label("Warming up the engines", Theme.Caption).At(Align.Left),
                preload.labelProgress = Label("txtProgress", "0%", Theme.Number).At(Align.Right),
                Bar(fill, preload.imgLight).Along(Align.Bottom, 14, -20).Having(preload.loadingBar)).At(Align.Bottom, 0, 190, 960, 56))
            .Having(preload);
    }

    private static RectTransform Splash(params IEnumerable<Component?> extras)
    {
        RectTransform root = Canvas.AddTo(RectTransform.Create("Splash").SceneObject).RectTransform;
        return root.With(
            Backdrop(),
            Streak(Theme.Nitro, Align.Left, 300, 620),
            Streak(Theme.Danger, Align.Left, -120, 460),
            Streak(Theme.Action, Align.Left, -150, 700),
            Glow(Theme.Nitro.WithAlpha(0.22f), 0).At(Align.Center, 0, 100, 1900, 700),
            Picture("logo", "logo").At(Align.Center, 0, 100, 1080, 240),
            Label("S T R E E T   R A C I N G", Theme.Subheading.In(Theme.Muted)).At(Align.Center, 0, -60)).With(extras);
    }

    private static Image Streak(Color color, Align side, float height, float length) =>
        Plate(Theme.Fade(color.WithAlpha(0.7f), color.WithAlpha(0), horizontal: true)).At(side, 0, height, length, 4);
}
