/*
 * Builds the two start-up scenes on a common splash of photo, logo and tagline. The entry scene
 * adds separate objects for sleep mode, the network and Welcome, while the preload scene adds a
 * progress bar whose parts are handed to a PreloadScene component.
 */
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
        OnlineContent.CreateNetwork();
        new SceneObject(nameof(Welcome)).Add<Welcome>();
    }

    private static void BuildPreload()
    {
        Assets.Require<Template>(PresentationContent.AudioControl).Instantiate();
        var preload = new PreloadScene { soundLoading = Assets.Load<AudioClip>(SoundPaths.Loading) };
        // The same fill image goes to the slider and into the bar below, so the slider drives what
        // is on screen; likewise the light is its handle.
        Image fill = BarFill("imgProgress", Theme.Action);
        preload.imgLight = Glow(Theme.Action, 72).Named("imgLight").With(Icon("sparkle", 64).Spinning(120));
        preload.loadingBar = new Slider { Interactable = false, Fill = fill, Handle = preload.imgLight.RectTransform };
        // The progress label is assigned while the arguments are evaluated, so PreloadScene has
        // all its references before Having attaches it to the splash root.
        Splash(
            Group("progress",
                Label("Warming up the engines", Theme.Caption.In(Theme.Bright).Shadowed).At(Align.Left),
                preload.labelProgress = Label("txtProgress", "0%", Theme.Number).At(Align.Right),
                Bar(fill, preload.imgLight).Along(Align.Bottom, 14, -20).Having(preload.loadingBar)).At(Align.Bottom, 0, 72, 960, 56))
            .Having(preload);
    }

    /// <summary>
    /// Extras are added after the photo, logo and tagline; the entry scene passes none. The root is
    /// returned so that a caller can attach components to it.
    /// </summary>
    private static RectTransform Splash(params IEnumerable<Component?> extras)
    {
        RectTransform root = Canvas.AddTo(RectTransform.Create("Splash").SceneObject).RectTransform;
        TextStyle tagline = Theme.Subheading.Shadowed with { Format = Theme.Subheading.Format with { Tracking = 0.5f } };
        return root.With(
            Photo("city", Shape.Plain, "splash"),
            Picture("logo", "logo").At(Align.Center, 0, 280, 1080, 240),
            Label("Street racing", tagline).At(Align.Center, 0, 130)).With(extras);
    }
}
