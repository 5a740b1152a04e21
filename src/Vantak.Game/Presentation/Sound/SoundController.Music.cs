namespace Vantak;

public sealed partial class SoundController
{
    /// <summary>More than a source accepts: it plays at full volume.</summary>
    private const float PlaybackVolume = 2;

    /// <summary>The music of the after-race replay.</summary>
    public AudioClip? playbackSound;

    public float backgroundVolume = 0.6f;

    private AudioClip? backgroundSound;
    private AudioSource? backgroundAudio;
    private AudioSource? playbackAudio;
    private AudioSource[] envSounds = [];

    public void SetBackgroundMusicVol(float v) => backgroundAudio?.Volume = v;

    public void PlayBackgroundMusic(bool fromBegin) => PlayMusic(ref backgroundAudio, backgroundSound, backgroundVolume, fromBegin);

    public void PauseBackgroundMusic() => PauseMusic(backgroundAudio);

    public void ResumeBackgroundMusic() => ResumeMusic(ref backgroundAudio, backgroundSound, backgroundVolume);

    public void StopBackgroundMusic() => StopMusic(backgroundAudio);

    public void PlayPlayBackMusic(bool fromBegin) => PlayMusic(ref playbackAudio, playbackSound, PlaybackVolume, fromBegin);

    public void PausePlayBackMusic() => PauseMusic(playbackAudio);

    public void ResumePlayBackMusic() => ResumeMusic(ref playbackAudio, playbackSound, PlaybackVolume);

    public void StopPlayBackMusic() => StopMusic(playbackAudio);

    /// <summary>
    /// Has the music made that plays next, the race's or the replay's, and lets go of the other: what each is mixed from is the largest
    /// thing in the managed heap, and a race holds the most memory near its end.
    /// </summary>
    public void PrepareMusic(bool replay)
    {
        var (next, other) = replay ? (playbackSound, backgroundSound) : (backgroundSound, playbackSound);

        // Collected first, the piece let go of makes room for the next one, rather than the process growing while it is made.
        if (other?.Forget() == true)
        {
            GC.Collect();
        }

        next?.Prepare();
    }

    /// <summary>Ambience counts as music: it follows the music switch.</summary>
    public void PlayEnvSounds()
    {
        if (AudioUtil.IsMusicOn)
        {
            Array.ForEach(envSounds, source => source.Play());
        }
    }

    public void PauseEnvSounds() => Array.ForEach(envSounds, source => source.Pause());

    public void StopEnvSounds() => Array.ForEach(envSounds, source => source.Stop());

    private void PlayMusic(ref AudioSource? source, AudioClip? clip, float volume, bool fromBegin)
    {
        if (AudioUtil.IsMusicOn && clip is not null)
        {
            if (source is null)
            {
                source = AddSource(loop: true);
                source.Clip = clip;
            }

            source.Volume = volume;
            if (fromBegin)
            {
                source.Stop();
            }

            source.Play();
        }

        PlayEnvSounds();
    }

    private void ResumeMusic(ref AudioSource? source, AudioClip? clip, float volume) =>
        PlayMusic(ref source, clip, source?.Volume ?? volume, fromBegin: false);

    private void PauseMusic(AudioSource? source)
    {
        source?.Pause();
        PauseEnvSounds();
    }

    private void StopMusic(AudioSource? source)
    {
        source?.Stop();
        StopEnvSounds();
    }
}
