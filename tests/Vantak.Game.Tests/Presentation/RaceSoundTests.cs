/*
 * Listens to a race in two ways: by finding which audio sources play which clip, and by mixing the
 * output and measuring its peak. Playing and SecondsUntil serve the first, for the engine's clips
 * and their timing; Peak serves the second, for overlapping crashes and for silence. Launch
 * returns early enough to hear the countdown, while other cases start from RaceRig's Start. The
 * music cases look instead at which clips are prepared before, during and after a race.
 */
using Vantak.Content;
using Vantak.Tools;
using static Vantak.Tests.RaceRig;

namespace Vantak.Tests;

public class RaceSoundTests
{
    /// <summary>
    /// For a slow car and a fast one: the pitch of every layer follows the car's share of its top speed, and the gears' clips take
    /// over from one another.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void TheEngineStartsInTheCountdownAndClimbsThroughTheGears(int car) => Sandbox.Run(() =>
    {
        Launch(car);
        Until(RaceStatus.Ready);

        Assert.Equal(0.8f, SecondsUntil(SoundPaths.Engine("Start")), tolerance: 0.05f);
        // Counted from the start sound and not from Ready, as each call measures from its own
        // beginning: the idle clip comes about 0.8 + 3.8 = 4.6 seconds into the countdown.
        Assert.Equal(3.8f, SecondsUntil(SoundPaths.Engine("Idle")), tolerance: 0.05f);
        SecondsUntil(SoundPaths.Engine("Low"));
        Assert.Equal(0.6f, Playing(Race.res.BackgroundMusic!.Name)!.Volume);

        // The note heard is the gear clip's own times the layer's pitch. Each change up drops it, and the next gear takes it up again.
        string[] gears = [.. new[] { "Low", "Mid", "High", "Top" }.Select(SoundPaths.Engine)];
        List<(string Clip, float Note, float Share)> heard = [];
        Sandbox.Until(() =>
        {
            // The place of a clip in gears is also its index into GearFirings, so the two must
            // keep the same order.
            if (Scene.FindAll<AudioSource>().Find(source => source.IsPlaying && gears.Contains(source.Clip?.Name)) is { } layer)
            {
                int gear = Array.IndexOf(gears, layer.Clip!.Name);
                heard.Add((layer.Clip.Name, EngineSounds.GearFirings[gear] * layer.Pitch, Hero.carSpeedKM / Hero.topSpeed));
            }

            // Ends at the first sample of the top gear, so the list runs from the first gear heard
            // up to that change.
            return heard.Count > 0 && heard[^1].Clip == gears[^1];
        }, 30);
        // Pairs each sample with the next and keeps the pairs where the clip differs. Expecting
        // exactly Mid, High and Top means that no gear is skipped or returned to.
        var changes = heard.Zip(heard.Skip(1)).Where(static pair => pair.First.Clip != pair.Second.Clip).ToList();
        Assert.Equal(gears.Skip(1), changes.Select(static change => change.Second.Clip));
        // Each change up must lower the note by more than 15 percent, comparing the last sample of
        // one gear with the first of the next.
        Assert.All(changes, change => Assert.True(change.Second.Note < 0.85f * change.First.Note, $"{change}"));
        var first = heard.TakeWhile(sound => sound.Clip == gears[0]).ToList();
        Assert.True(first[^1].Note > 2 * first[0].Note && first[^1].Share > 2 * first[0].Share, $"{first[0]} {first[^1]} {first.Count}");

        // The autopilot lets go first, so that the brake key decides what the car does.
        Autopilot.Engaged = false;
        Input.Press(Key.Down);
        SecondsUntil(SoundPaths.Engine("Brake"));
        Input.Release(Key.Down);
        Sandbox.Seconds(0.2f);
        Assert.Null(Playing(SoundPaths.Engine("Brake")));
    });

    [Fact]
    public void AFourthOverlappingCrashOfOneKindIsDropped() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        // Set after loading, so that loading the settings cannot put the switch back. With the
        // music off and other sounds stopped, the peak comes from the crashes alone.
        GameSettings.MusicSwitch = 0;
        Start(Define(ModeInfoData.RACE_TIME, laps: 1));
        Race.sound.StopAll();
        AudioMixer.Enabled = true;
        // Starts the crashes in the same frame, so their waves line up and their peaks add up.
        float PeakOf(int crashes)
        {
            for (int i = 0; i < crashes; i++)
            {
                Race.sound.PlayCrash(SoundController.SoundType.AUDIO_CRASHCAR, 0.1f);
            }

            return Peak(frames: 45);
        }

        float one = PeakOf(1);
        Assert.True(one > 0);
        // Five requests peak at three times one crash, so the fourth and fifth were dropped. This
        // relies on the single crash having ended: still sounding, it would take one of the three
        // places.
        Assert.Equal(3 * one, PeakOf(5), tolerance: 0.002f);
    });

    [Fact]
    public void WithBothSwitchesOffNothingSoundsFromPreviewToResult() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        GameSettings.MusicSwitch = GameSettings.SoundSwitch = 0;
        AudioMixer.Enabled = true;
        Launch();
        // The time limit ends the loop if no result comes, and the assertion after it then fails
        // instead of the run hanging.
        while (RaceEntry.ShownResult is null && Clock.RealTime < 300)
        {
            Assert.Equal(0, Peak(frames: 30));
        }

        Assert.NotNull(RaceEntry.ShownResult);
        Assert.Equal(0, Peak(frames: 120));
    });

    [Fact]
    public void SoundSwitchedOffAndOnAgainInPausesBringsBackAnEngineThatFollowsTheCar() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_TIME, laps: 1));
        // Changes the setting as a player would, from the pause page, then waits until the race
        // runs again and gives the engine half a second to respond.
        void ToggleInAPause()
        {
            Game.PauseRace(true);
            Game.SoundChange();
            LayerRacePausePresenter.Instance.OnBack();
            Until(RaceStatus.Racing);
            Sandbox.Seconds(0.5f);
        }

        Sandbox.Seconds(0.8f);
        ToggleInAPause();
        Assert.Null(Playing(SoundPaths.Engine("Low")));
        ToggleInAPause();
        var gear = Playing(SoundPaths.Engine("Low"))!;
        float pitch = gear.Pitch;
        Sandbox.Seconds(0.5f);
        // A pitch still rising shows that the engine's sound follows the car again and was not
        // just restarted at a fixed pitch.
        Assert.True(gear.Pitch > pitch);
    });

    /// <summary>What each piece of music is mixed from takes some megabytes: what is not about to play should not be held.</summary>
    [Fact]
    public void ARaceHoldsOnlyItsOwnMusicAndItsReplayOnlyTheReplays() => Sandbox.Run(() =>
    {
        AudioMixer.Enabled = true;
        Start(Define(ModeInfoData.RACE_RANK, laps: 1), car: 20);
        Autopilot.Engaged = true;
        var (race, replay) = (Race.res.BackgroundMusic!, Race.sound.playbackSound!);
        Assert.Equal((true, false), (race.IsPrepared, replay.IsPrepared));

        Sandbox.Until(() => GeneralManagement.Instance.IsRaceReplay, 300);
        // Gives the change of music two frames to let go of one clip and prepare the other.
        Sandbox.Frames(2);
        Assert.Equal((false, true), (race.IsPrepared, replay.IsPrepared));

        // Racing again after the replay needs the race's music once more, which the replay let go of.
        UntilResult();
        Retry();
        Assert.Equal((true, false), (race.IsPrepared, replay.IsPrepared));
    });

    /// <summary>The menu music is heard neither in a race nor at its results: the home page makes it again as it plays it.</summary>
    [Fact]
    public void TheMenuMusicIsLetGoOfThroughARaceAndItsResults() => Sandbox.Run(() =>
    {
        AudioMixer.Enabled = true;
        Assets.Require<Template>(PresentationContent.AudioControl).Instantiate();
        var menu = Scene.FindTagged("SoundBackground")!.Get<AudioSource>()!.Clip!;
        // Prepared by hand, so that finding it unprepared later means the race let go of it, and
        // not that it was never made.
        menu.Prepare();

        Start(Define(ModeInfoData.RACE_RANK, laps: 1), car: 20);
        Autopilot.Engaged = true;
        Sandbox.Seconds(5);
        Assert.False(menu.IsPrepared, "The race holds the menu music.");

        UntilResult();
        Sandbox.Seconds(2);
        Assert.False(menu.IsPrepared, "The results hold the menu music.");

        AudioUtil.PlayBackgroundMusic();
        Assert.True(menu.IsPrepared, "The menu music is not made again as it plays.");
    });

    /// <summary>
    /// Returns as soon as the race exists, before Ready, so that the caller can time the countdown.
    /// Without a car the entrant's Car stays null.
    /// </summary>
    private static void Launch(int? car = null)
    {
        int level = Define(ModeInfoData.RACE_TIME, laps: 1).Id;
        RaceEntry.Equip(level, new Entrant(Car: car));
        RaceEntry.Launch(level);
        Autopilot.Engaged = true;
        Sandbox.Until(() => Race is not null);
    }

    /// <summary>
    /// Gives null when no source is playing the clip, which is how the cases assert that a sound is
    /// absent.
    /// </summary>
    private static AudioSource? Playing(string clip) =>
        Scene.FindAll<AudioSource>().Find(source => source.IsPlaying && source.Clip?.Name == clip);

    /// <summary>
    /// Measures from the call in real time, as the countdown slows and stops the scaled clock.
    /// </summary>
    private static float SecondsUntil(string clip)
    {
        float start = Clock.RealTime;
        Sandbox.Until(() => Playing(clip) is not null);
        return Clock.RealTime - start;
    }

    private static float Peak(int frames)
    {
        // Two channels for a sixtieth of a second: one block is mixed per frame, which keeps the
        // sound in step with the game.
        float[] block = new float[2 * AudioMixer.SampleRate / 60];
        float peak = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            Sandbox.Frames(1);
            AudioMixer.Mix(block);
            // The absolute value counts downward swings of the wave as well.
            peak = MathF.Max(peak, block.Max(MathF.Abs));
        }

        return peak;
    }
}
