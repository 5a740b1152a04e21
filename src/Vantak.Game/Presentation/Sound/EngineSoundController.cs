namespace Vantak;

/// <summary>
/// The engine of the listened car, as layers whose volume and pitch follow the car's share of its top speed. The gear layer's pitch is
/// scaled up for a car with a higher top speed, and its clip is that of the gear that the engine speed and time give.
/// </summary>
public sealed partial class EngineSoundController : Component
{
    private const float StartSoundDelay = 0.8f;
    private const float StartSoundSeconds = 3.8f;
    private const float LiveRatio = 0.85f;
    private const float BackgroundRatio = 0.1f;
    private const float VolumeAfterReplay = 0.64f;
    private const float NitroPitch = 1.2f;
    private const int FastestUpgradeRow = 125;

    /// <summary>The engine record's own seconds to 100 km/h, for a car raced without one.</summary>
    private const float DefaultAccel100 = 3;

    /// <summary>The gain of every layer by metres from the listener.</summary>
    public Curve? audioRolloff;

    public AudioClip? startClip;
    public AudioClip? shiftClip;
    public AudioClip? turboClip;
    public AudioClip? exhaustClip;
    public AudioClip? idelClip;
    public AudioClip? lowAudio;
    public AudioClip? midAudio;
    public AudioClip? highAudio;
    public AudioClip? topAudio;
    public AudioClip? brakeAudio;

    private AudioSource? startAudio;
    private AudioSource? shiftAudio;
    private AudioSource? turboAudio;
    private AudioSource? exhaustAudio;
    private AudioSource? idelAudio;
    private AudioSource? engineAudio;
    private RaceManager raceManager = null!;
    private KZCar? kzCar;
    private float engineVolume = 1;
    private float engineRatio = 1;
    private float pitchMultiplier = 1;
    private float carSpeedSpanScale;

    /// <summary>The gear layer's pitch that the car's speed gives, also before the layer is made, so that it starts on its note.</summary>
    private float gearPitch = 1;
    private StartStep readyStep;

    /// <summary>Real seconds spent in the current step of the start sequence.</summary>
    private float valtomuTime;

    private enum StartStep
    {
        Waiting,
        Starting,
        Idling,
    }

    public void Init(RaceResource res, KZCar car)
    {
        kzCar = car;
        Reset();
        raceManager = RaceManager.instance!;
        foreach (var clip in (AudioClip?[])[startClip, turboClip, exhaustClip, shiftClip, brakeAudio, .. GearClips])
        {
            clip?.Prepare();
        }
    }

    public void SetWatchCar(KZCar car) => kzCar = car;

    public void Reset()
    {
        ResetGears();
        pitchMultiplier = 1;
        readyStep = StartStep.Waiting;
        valtomuTime = 0;

        // The table's speeds are the shown ones; a race drives them compressed.
        float slowest = UpgradeInfoData.GetData(0)!.MaxSpeed;
        float fastest = UpgradeInfoData.GetData(FastestUpgradeRow)!.MaxSpeed;
        float shown = kzCar is null ? slowest : kzCar.topSpeed * ShownSpeedRatio(kzCar);
        carSpeedSpanScale = (shown - slowest) / (fastest - slowest) * 0.3f + 0.8f;
    }

    public void SetEngineAudioVol(float v) => engineAudio?.Volume = v;

    public void Pause()
    {
        foreach (var layer in (ReadOnlySpan<AudioSource?>)[engineAudio, shiftAudio, turboAudio, exhaustAudio, idelAudio])
        {
            layer?.Pause();
        }
    }

    public void Play()
    {
        foreach (var layer in (ReadOnlySpan<AudioSource?>)[engineAudio, turboAudio, exhaustAudio, idelAudio])
        {
            Sound(layer);
        }
    }

    /// <summary>Stops the layers and rewinds the start sequence, for the next countdown.</summary>
    public void Stop()
    {
        Silence();
        readyStep = StartStep.Waiting;
        valtomuTime = 0;
    }

    /// <summary>Stops the layers but goes on following the car, so that <see cref="Play"/> comes back at the right note.</summary>
    public void Silence()
    {
        foreach (var layer in (ReadOnlySpan<AudioSource?>)[engineAudio, shiftAudio, turboAudio, exhaustAudio, idelAudio])
        {
            layer?.Stop();
        }
    }

    /// <summary>One frame's step.</summary>
    public void Update()
    {
        if (!kzCar.IsAlive())
        {
            return;
        }

        engineRatio = RaceManager.IsNormal is RaceManager.GameType.NORMAL or RaceManager.GameType.SOLO ? LiveRatio : BackgroundRatio;
        switch (raceManager.status)
        {
            case RaceStatus.Ready:
                RunStartSequence();
                break;
            case RaceStatus.WaitPB:
                PrepareForReplay();
                break;
            case RaceStatus.Racing when readyStep != StartStep.Waiting:
                Follow(kzCar);
                break;
        }
    }

    protected override void OnFrame() => Update();

    private static void Sound(AudioSource? layer)
    {
        if (AudioUtil.IsSoundOn)
        {
            layer?.Play();
        }
    }

    private void RunStartSequence()
    {
        valtomuTime += Clock.RealDeltaTime;
        if (readyStep == StartStep.Waiting && valtomuTime >= StartSoundDelay)
        {
            startAudio ??= startClip is null ? null : CreateLayer(startClip, loop: false);
            valtomuTime = 0;
            readyStep = StartStep.Starting;
        }
        else if (readyStep == StartStep.Starting && valtomuTime >= StartSoundSeconds)
        {
            idelAudio ??= CreateLayer(idelClip, loop: true);
            readyStep = StartStep.Idling;
            startAudio?.Remove();
            startAudio = null;
        }
    }

    private void PrepareForReplay()
    {
        Reset();
        engineVolume = VolumeAfterReplay;
        engineAudio ??= CreateLayer(lowAudio, loop: true);
        engineAudio.Volume = engineVolume * engineRatio;
        engineAudio.Stop();
    }

    private static float ShownSpeedRatio(KZCar car) => car.register?.vehicle?.engineData.DisplayRatio ?? 1;

    private void Follow(KZCar car)
    {
        float ratio = car.carSpeedKM / car.topSpeed;
        MixLayers(MathF.Abs(ratio), car.IsDrift);
        RunGears(ratio, car.carBrake, car.register?.vehicle?.engineData.accel100 ?? DefaultAccel100, Clock.DeltaTime);
        pitchMultiplier = Math.Clamp(pitchMultiplier + (car.carNitro ? Clock.DeltaTime : -Clock.DeltaTime), 1, NitroPitch);
    }

    private void MixLayers(float speed, bool drifting)
    {
        turboAudio ??= CreateLayer(turboClip, loop: true);
        exhaustAudio ??= CreateLayer(exhaustClip, loop: true);
        turboAudio.Volume = (1.3f - speed) * 0.08f * engineRatio;
        exhaustAudio.Volume = (1.3f - speed) * 0.05f * engineRatio;
        idelAudio?.Pitch = (speed * 0.5f + 1) * pitchMultiplier;
        idelAudio?.Volume = (1.5f - speed) * engineRatio * engineVolume;
        gearPitch = speed * carSpeedSpanScale * pitchMultiplier;
        engineAudio?.Pitch = gearPitch;
        engineAudio?.Volume = (speed + 0.5f) * engineRatio * engineVolume * (drifting ? 0.5f : 1);
    }

    private AudioSource CreateLayer(AudioClip? clip, bool loop, float level = 1)
    {
        var layer = SceneObject.Add<AudioSource>();
        layer.Rolloff = audioRolloff;
        layer.Volume = engineVolume * engineRatio * level;
        layer.Pitch = pitchMultiplier;
        layer.Loop = loop;
        layer.Clip = clip;
        Sound(layer);
        return layer;
    }
}
