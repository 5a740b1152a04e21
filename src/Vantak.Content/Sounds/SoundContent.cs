/*
 * Ties each sound path to the code that makes its clip. Register goes through the two tables and
 * hands Assets a factory for each path; the factory makes a clip that knows its length and holds a
 * delegate for the samples. Effects become held clips with all their samples, and songs become
 * streamed clips that Sequencer performs. AreaOf reads the same table of areas, so a track's area
 * and its registered sounds share one name.
 */
namespace Vantak.Content;

/// <summary>Registers every clip. A clip's length is stated here, because the game needs it before, or without, the samples.</summary>
public static class SoundContent
{
    /// <summary>
    /// The seconds are stated by hand and must equal the length that the method makes. Skid, for
    /// example, is generated at 3.4 s but looped to 3, so 3 stands here. Change both together.
    /// </summary>
    private static readonly (string Path, float Seconds, Func<Signal> Make)[] Effects =
    [
        (SoundPaths.Click, 0.09f, MenuSounds.Click),
        (SoundPaths.Back, 0.09f, MenuSounds.Back),
        (SoundPaths.Open, 0.26f, MenuSounds.Open),
        (SoundPaths.Close, 0.22f, MenuSounds.Close),
        (SoundPaths.Deny, 0.24f, MenuSounds.Deny),
        (SoundPaths.Coin, 0.35f, MenuSounds.Coin),
        (SoundPaths.Reward, 1.6f, MenuSounds.Reward),
        (SoundPaths.Star, 0.9f, MenuSounds.Star),
        (SoundPaths.Upgrade, 1.3f, MenuSounds.Upgrade),
        (SoundPaths.LuckyHit, 1.8f, MenuSounds.LuckyHit),
        (SoundPaths.StartGame, 4.6f, MenuSounds.StartGame),
        (SoundPaths.Loading, 3, MenuSounds.Loading),
        (SoundPaths.Engine("Start"), 3.8f, EngineSounds.Start),
        (SoundPaths.Engine("Shift"), 0.45f, EngineSounds.Shift),
        (SoundPaths.Engine("Turbo"), 2, EngineSounds.Turbo),
        (SoundPaths.Engine("Exhaust"), 2, EngineSounds.Exhaust),
        (SoundPaths.Engine("Idle"), 2, EngineSounds.Idle),
        (SoundPaths.Engine("Low"), 2, EngineSounds.Low),
        (SoundPaths.Engine("Mid"), 2, EngineSounds.Mid),
        (SoundPaths.Engine("High"), 2, EngineSounds.High),
        (SoundPaths.Engine("Top"), 2, EngineSounds.Top),
        (SoundPaths.Engine("Brake"), 2, EngineSounds.Brake),
        (SoundPaths.Race("Skid"), 3, RaceSounds.Skid),
        (SoundPaths.Race("CarCrash"), 0.6f, RaceSounds.CarCrash),
        (SoundPaths.Race("LightCrash"), 0.45f, RaceSounds.LightCrash),
        (SoundPaths.Race("HeavyCrash"), 0.9f, RaceSounds.HeavyCrash),
        (SoundPaths.Race("ReadyGo"), 4.2f, RaceSounds.ReadyGo),
        (SoundPaths.Race("PickedNitro"), 3, RaceSounds.PickedNitro),
        (SoundPaths.Race("StockNitro"), 10, RaceSounds.StockNitro),
        (SoundPaths.Race("PerfectDrift"), 1.3f, RaceSounds.PerfectDrift),
        (SoundPaths.Race("Eliminated"), 1.2f, RaceSounds.Eliminated),
        (SoundPaths.Race("LastSeconds"), 1, RaceSounds.LastSeconds),
        (SoundPaths.Race("Resume"), 3, RaceSounds.Resume),
        (SoundPaths.Race("TimeAdded"), 1, RaceSounds.TimeAdded),
        (SoundPaths.Race("PickUp"), 0.6f, RaceSounds.PickUp),
    ];

    /// <summary>
    /// The order matters, because AreaOf uses the first digit of a scene name, less one, as the
    /// index: "Track302" gives 3, index 2, Coast. A name must have a digit, and the first one must
    /// be from 1 to 5, or the lookup throws. Adding an area at the end keeps the others in place.
    /// </summary>
    private static readonly (string Name, Func<Song> Music, Func<Signal> Ambience)[] Areas =
    [
        ("Harbour", Songs.Harbour, AmbienceSounds.Harbour),
        ("Downtown", Songs.Downtown, AmbienceSounds.Downtown),
        ("Coast", Songs.Coast, AmbienceSounds.Coast),
        ("Mountain", Songs.Mountain, AmbienceSounds.Mountain),
        ("Neon", Songs.Neon, AmbienceSounds.Neon),
    ];

    public static void Register()
    {
        foreach (var (path, seconds, make) in Effects)
        {
            RegisterEffect(path, seconds, make);
        }

        foreach (var (name, music, ambience) in Areas)
        {
            RegisterMusic(SoundPaths.RaceMusic(name), music);
            // Ambiences share one length, so each area's method has to make a loop of just
            // LoopSeconds.
            RegisterEffect(SoundPaths.Ambience(name), AmbienceSounds.LoopSeconds, ambience);
        }

        RegisterMusic(SoundPaths.MenuMusic, Songs.Menu);
        RegisterMusic(SoundPaths.ReplayMusic, Songs.Replay);
    }

    /// <summary>The area of a track scene, which is the first digit of a name such as "Track302".</summary>
    public static string AreaOf(string sceneName) => Areas[sceneName.First(char.IsDigit) - '1'].Name;

    /// <summary>
    /// The length is passed on without calling make, so it is known before any sample exists. The
    /// inner delegate synthesises the sound anew each time it is called.
    /// </summary>
    private static void RegisterEffect(string path, float seconds, Func<Signal> make) =>
        Assets.Register(path, () => new HeldClip(path, seconds, () => make().Samples));

    /// <summary>
    /// The score is built once for its length and again for the performance, which is cheap, as a
    /// Song is only data. The length follows from tempo and sections, and the mix takes its own
    /// from the same Seconds, so nothing has to be stated by hand.
    /// </summary>
    private static void RegisterMusic(string path, Func<Song> score) =>
        Assets.Register(path, () => new StreamedClip(path, (float)score().Seconds, () => Sequencer.Perform(score())));
}
