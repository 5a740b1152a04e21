namespace Vantak;

/// <summary>The two audio objects that live outside races: the menu music and the menu effects.</summary>
public static class AudioUtil
{
    internal const int Off = 0;
    internal const int On = 1;

    public static bool IsSoundOn => GameSettings.SoundSwitch == On;

    public static bool IsMusicOn => GameSettings.MusicSwitch == On;

    internal static AudioSource? Music => Scene.FindTagged(Constant.TAG_SOUND_BACKGROUND)?.Get<AudioSource>();

    internal static AudioSource? Effect => Scene.FindTagged(Constant.TAG_SOUND_EFFECT)?.Get<AudioSource>();

    /// <summary>Brings the menu music in line with the music switch.</summary>
    public static void PlayBackgroundMusic()
    {
        if (IsMusicOn && Music is { IsPlaying: false, Enabled: true } music)
        {
            music.Volume = music.Volume == 0 ? 1 : music.Volume;
            music.Play();
        }
        else if (GameSettings.MusicSwitch == Off)
        {
            StopBackgroundMusic();
        }
    }

    public static void StopBackgroundMusic() => Music?.Stop();

    /// <summary>
    /// Stops the menu music and lets go of what it is mixed from, which a race and its results, which never play it, would otherwise
    /// hold through their highest stretches. The home page's play makes it again, on a worker.
    /// </summary>
    public static void ForgetBackgroundMusic()
    {
        StopBackgroundMusic();
        Music?.Clip?.Forget();
    }

    public static void PlaySoundEffect(AudioClip clip)
    {
        if (IsSoundOn && Effect is { } effect)
        {
            effect.Stop();
            effect.Clip = clip;
            effect.Play();
        }
    }

    public static void StopSoundEffect()
    {
        Effect?.Clip = null;
        Effect?.Stop();
    }
}
