namespace Vantak.Content;

/// <summary>The objects that play sounds: the race's sound desk and the two that live in the menus.</summary>
internal static class SoundObjects
{
    /// <summary>In the order of <see cref="SoundController.SoundType"/>; two kinds are never played.</summary>
    private static readonly string?[] RaceClips =
    [
        "Skid", null, "CarCrash", "LightCrash", null, "HeavyCrash", "ReadyGo", "PickedNitro", "StockNitro", "PerfectDrift", "Eliminated",
        "LastSeconds", "Resume", "TimeAdded", "PickUp",
    ];

    public static void BuildRaceSound(SceneObject root) => root.Add(new SoundController
    {
        raceSounds = [.. RaceClips.Select(name => name is null ? null : Assets.Require<AudioClip>(SoundPaths.Race(name)))],
        playbackSound = Assets.Require<AudioClip>(SoundPaths.ReplayMusic),
        engineSound = root.Add(new EngineSoundController
        {
            // Level as far as the chase camera stands, so that both views hear the same engine.
            audioRolloff = new Curve((1, 1), (10, 1), (22, 0.45f), (50, 0)),
            startClip = Engine("Start"),
            shiftClip = Engine("Shift"),
            turboClip = Engine("Turbo"),
            exhaustClip = Engine("Exhaust"),
            idelClip = Engine("Idle"),
            lowAudio = Engine("Low"),
            midAudio = Engine("Mid"),
            highAudio = Engine("High"),
            topAudio = Engine("Top"),
            brakeAudio = Engine("Brake"),
        }),
    });

    public static void BuildAudioControl(SceneObject root) => root.Add(new AudioControl
    {
        musicTemplate = Lasting(Constant.TAG_SOUND_BACKGROUND, Assets.Require<AudioClip>(SoundPaths.MenuMusic)),
        effectTemplate = Lasting(Constant.TAG_SOUND_EFFECT, loop: null),
    });

    private static AudioClip Engine(string layer) => Assets.Require<AudioClip>(SoundPaths.Engine(layer));

    private static Template Lasting(string tag, AudioClip? loop) => new(tag, root =>
    {
        root.Tag = tag;
        root.Add(new AudioSource { Clip = loop, Loop = loop is not null });
        root.Add<AlwayAudio>();
    });
}
