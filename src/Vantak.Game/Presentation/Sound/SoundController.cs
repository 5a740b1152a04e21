namespace Vantak;

/// <summary>The race's sound desk: effects of the listened car, music and ambience.</summary>
public sealed partial class SoundController : Component
{
    private const int OverlappingCrashes = 3;

    /// <summary>By then a window has drawn the track, and its textures' pixels have been collected.</summary>
    private const int FramesBeforeMusic = 4;

    public EngineSoundController engineSound = null!;

    /// <summary>One clip for each <see cref="SoundType"/>.</summary>
    public AudioClip?[] raceSounds = [];

    public float crashVolume = 1;

    private readonly AudioSource?[] audioSources = new AudioSource?[(int)SoundType.AUDIO_COUNT];
    private readonly int[] playCounts = new int[(int)SoundType.AUDIO_COUNT];
    private bool hasSetup;
    private AudioSource? skidAudio;
    private AudioSource? toolAudio;
    private KZCar? car;
    private AudioSource? audio10Sec;
    private AudioSource? audioNitroTemp;
    private AudioSource? audioNitroBuy;

    public enum SoundType
    {
        AUDIO_BRAKELOOP,
        AUDIO_CARCTR,
        AUDIO_CRASHCAR,
        AUDIO_CRASHROAD_Light,
        AUDIO_CARMULTI,
        AUDIO_CRASHROAD_Heavy,
        AUDIO_READYGO,
        AUDIO_USEN2O,
        AUDIO_USEN2O_Buy,
        AUDIO_PERFECT,
        AUIDO_OUT,
        AUDIO_COUNTDOWN,
        AUDIO_RESUME,
        AUDIO_ADDTIME,
        AUDIO_EATN2O,
        AUDIO_COUNT,
    }

    private bool IsCarRacing => car.IsAlive() && !car.RaceFinished;

    private bool AcceptsEffects => IsCarRacing && AudioUtil.IsSoundOn;

    /// <summary>Listens to <paramref name="car"/> from now on. The first call also makes the sources.</summary>
    public void Setup(RaceResource res, KZCar car)
    {
        this.car = car;
        backgroundSound = res.BackgroundMusic;
        envSounds = res.envSounds;
        if (hasSetup)
        {
            engineSound.SetWatchCar(car);
            return;
        }

        hasSetup = true;
        engineSound.Init(res, car);
        skidAudio = AddSource(loop: true);
        skidAudio.Clip = GetSound(SoundType.AUDIO_BRAKELOOP);
        skidAudio.Volume = 0;
        if (AudioUtil.IsSoundOn)
        {
            skidAudio.Play();
        }

        toolAudio = AddSource(loop: false);
        StartRoutine(PrepareClips());
    }

    public AudioClip? GetSound(SoundType t) => raceSounds[(int)t];

    public void SetEngineAudioVol(float v) => engineSound.SetEngineAudioVol(v);

    /// <summary>Plays a sound from its start on its own source. Whether that source loops is fixed by the first call.</summary>
    public AudioSource? PlaySoundLoop(SoundType t, float volume, bool isLoop)
    {
        if (!AcceptsEffects)
        {
            return null;
        }

        var source = audioSources[(int)t] ??= AddSource(isLoop);
        source.Clip = GetSound(t);
        source.Volume = volume;
        source.Stop();
        source.Play();
        return source;
    }

    /// <param name="limit">How many sounds of this kind may overlap; below 1, any number.</param>
    public AudioSource? PlaySoundOneShot(SoundType t, float volume, int limit)
    {
        if (!AcceptsEffects || toolAudio is null || GetSound(t) is not { } clip)
        {
            return null;
        }

        if (limit < 1)
        {
            toolAudio.PlayOneShot(clip, volume);
        }
        else if (playCounts[(int)t] < limit)
        {
            toolAudio.PlayOneShot(clip, volume);
            StartRoutine(CountWhileSounding(t, clip.Length));
        }

        return toolAudio;
    }

    public void PlayToolSound(SoundType type, float vol = 1) => PlaySoundOneShot(type, vol, 0);

    public void PlayCrash(SoundType t, float volumeFactor) =>
        PlaySoundOneShot(t, Math.Clamp(crashVolume * volumeFactor, 0, 1), OverlappingCrashes);

    public void StopToolSound() => toolAudio?.Stop();

    /// <summary>The skid loop always runs; this opens or shuts its volume, whatever the factor.</summary>
    public void PlaySkid(bool play, float volumeFactor)
    {
        if (car.IsAlive())
        {
            skidAudio?.Volume = play && IsCarRacing ? 1 : 0;
        }
    }

    public void Play10SCountDown() => audio10Sec = PlaySoundLoop(SoundType.AUDIO_COUNTDOWN, 1, isLoop: true);

    public void Pause10SCountDown() => audio10Sec?.Pause();

    public void Resume10SCountDown() => audio10Sec?.Play();

    public void Stop10SCountDown() => StopAndForget(ref audio10Sec);

    public void PlayNitroTemp() => audioNitroTemp = PlaySoundLoop(SoundType.AUDIO_USEN2O, 1, isLoop: false);

    public void PauseNitroTemp() => audioNitroTemp?.Pause();

    public void ResumeNitroTemp() => audioNitroTemp?.Play();

    public void StopNitroTemp() => StopAndForget(ref audioNitroTemp);

    public void PlayNitroBuy() => audioNitroBuy = PlaySoundLoop(SoundType.AUDIO_USEN2O_Buy, 1, isLoop: false);

    public void PauseNitroBuy() => audioNitroBuy?.Pause();

    public void ResumeNitroBuy() => audioNitroBuy?.Play();

    public void StopNitroBuy() => StopAndForget(ref audioNitroBuy);

    public void PlayResumeSound() => PlaySoundLoop(SoundType.AUDIO_RESUME, 1, isLoop: false);

    public void StopResumeSound() => StopLoop(SoundType.AUDIO_RESUME);

    public void StopLoop(SoundType t) => audioSources[(int)t]?.Stop();

    /// <summary>Pauses the engine and the effects. Music and ambience are left to the race states.</summary>
    public void OnPauseGame()
    {
        engineSound.Pause();
        skidAudio?.Pause();
        toolAudio?.Pause();
        foreach (var source in audioSources)
        {
            source?.Pause();
        }
    }

    public void OnResumeGame()
    {
        if (!AudioUtil.IsSoundOn)
        {
            engineSound.Silence();
            StopEffects();
            return;
        }

        engineSound.Play();
        skidAudio?.Play();
        toolAudio?.Play();
        Resume10SCountDown();
        ResumeNitroBuy();
        ResumeNitroTemp();
    }

    /// <summary>Stops the engine and the effects, and rewinds the engine's start sequence.</summary>
    public void StopAll()
    {
        engineSound.Stop();
        StopEffects();
    }

    private static void StopAndForget(ref AudioSource? source)
    {
        source?.Stop();
        source = null;
    }

    private void StopEffects()
    {
        skidAudio?.Stop();
        toolAudio?.Stop();
        audio10Sec = audioNitroBuy = audioNitroTemp = null;
        foreach (var source in audioSources)
        {
            source?.Stop();
        }
    }

    private IEnumerator<Wait> CountWhileSounding(SoundType t, float seconds)
    {
        playCounts[(int)t]++;
        yield return Wait.Seconds(seconds);
        playCounts[(int)t]--;
    }

    /// <summary>
    /// Has the clips made during the preview, so that none comes late in the race. The music waits for the track's first frames,
    /// which copy its textures while their pixels are still held: making it at the same time raised the process's peak.
    /// </summary>
    private IEnumerator<Wait> PrepareClips()
    {
        foreach (var clip in raceSounds)
        {
            clip?.Prepare();
        }

        for (int frame = 0; frame < FramesBeforeMusic; frame++)
        {
            yield return Wait.NextFrame;
        }

        PrepareMusic(replay: !GeneralManagement.Instance.IsRaceNeedRecord());
    }

    private AudioSource AddSource(bool loop)
    {
        var source = SceneObject.Add<AudioSource>();
        source.Loop = loop;
        return source;
    }
}
