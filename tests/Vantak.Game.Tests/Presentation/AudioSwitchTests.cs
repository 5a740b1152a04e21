/*
 * Follows the menu's music and effect sources through their two switches, checking both what plays
 * and at which volume.
 */
using Vantak.Content;

namespace Vantak.Tests;

public class AudioSwitchTests
{
    [Fact]
    public void TheMenuAudioIsMadeOnceAndFollowsBothSwitches() => Sandbox.Run(() =>
    {
        var control = Assets.Require<Template>(PresentationContent.AudioControl);
        control.Instantiate();
        // The second instance must add nothing: one music and one effect source remain.
        control.Instantiate();
        Assert.Equal(2, Scene.FindAll<AlwayAudio>().Count);
        var music = Scene.FindTagged("SoundBackground")!.Get<AudioSource>()!;
        var effect = Scene.FindTagged("SoundEffect")!.Get<AudioSource>()!;
        Assert.False(music.IsPlaying, "The music waits for the tutorial.");

        // Silenced by hand, so that a volume of 1 afterwards proves `PlayBackgroundMusic` sets it.
        music.Volume = 0;
        AudioUtil.PlayBackgroundMusic();
        Assert.Equal((true, 1), (music.IsPlaying, music.Volume));
        GeneralManagement.Instance.MusicChange();
        AudioUtil.PlayBackgroundMusic();
        Assert.Equal((false, 0), (music.IsPlaying, GameSettings.MusicSwitch));
        // Switching the music back on starts it without another play call, whereas an effect needs
        // a new one.
        GeneralManagement.Instance.MusicChange();
        Assert.Equal((true, 1), (music.IsPlaying, GameSettings.MusicSwitch));

        var click = Assets.Require<AudioClip>(SoundPaths.Click);
        GeneralManagement.Instance.SoundChange();
        AudioUtil.PlaySoundEffect(click);
        Assert.Equal((false, 0), (effect.IsPlaying, effect.Volume));
        GeneralManagement.Instance.SoundChange();
        AudioUtil.PlaySoundEffect(click);
        Assert.Equal((true, 1), (effect.IsPlaying, effect.Volume));
    });
}
