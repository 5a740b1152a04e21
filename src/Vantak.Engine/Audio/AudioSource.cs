namespace Vantak.Engine;

/// <summary>Plays one clip, and any number of one-shots beside it. It runs on real time and falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>How far a sound straight to one side leans towards that speaker.</summary>
    private const float PanWidth = 0.6f;

    private static readonly List<AudioSource> Sources = [];

    private readonly List<Voice> voices = [];
    private Voice? main;
    private bool paused;

    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                main?.End();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The playback speed; at 0 the sound stands still, silently.</summary>
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>The gain by metres from the listener; null for a sound that is the same everywhere.</summary>
    public Curve? Rolloff { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding; false while paused.</summary>
    public bool IsPlaying => !paused && voices.Exists(static voice => voice.IsLive);

    /// <summary>Seconds into the clip.</summary>
    public float Time => main is { IsLive: true } ? main.Time : 0;

    /// <summary>Goes on where a pause left off; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        bool resumes = paused && main is { IsLive: true };
        paused = false;
        if (!resumes)
        {
            main?.End();
            main = Begin(Clip, gain: 1);
        }
    }

    public void PlayOneShot(AudioClip? clip, float gain = 1)
    {
        paused = paused && main is { IsLive: true };
        Begin(clip, gain);
    }

    /// <summary>Holds the clip and the one-shots.</summary>
    public void Pause() => paused |= IsPlaying;

    /// <summary>Ends a pause without starting anything.</summary>
    public void Resume() => paused = false;

    public void Stop()
    {
        voices.ForEach(static voice => voice.End());
        voices.Clear();
        paused = false;
    }

    internal static void AdvanceAll(float realSeconds)
    {
        foreach (AudioSource source in Sources)
        {
            source.Advance(realSeconds);
        }
    }

    protected override void OnEnable()
    {
        Sources.Add(this);
        Clip?.Prepare();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Sources.Remove(this);
        Stop();
    }

    private Voice? Begin(AudioClip? clip, float gain)
    {
        if (clip is null || !IsRunning)
        {
            return null;
        }

        var voice = new Voice(clip, gain);
        voices.Add(voice);
        AudioMixer.Add(voice);
        return voice;
    }

    private void Advance(float realSeconds)
    {
        voices.RemoveAll(static voice => !voice.IsLive);
        if (voices.Count == 0)
        {
            return;
        }

        Vector2 gains = Mute ? Vector2.Zero : Placement() * Volume;
        foreach (Voice voice in voices)
        {
            voice.Advance(realSeconds, gains, paused ? 0 : MathF.Max(Pitch, 0), loop: Loop && voice == main);
        }
    }

    private Vector2 Placement()
    {
        if (Rolloff is null || AudioListener.Ear is not { } ear)
        {
            return Vector2.One;
        }

        Vector3 offset = ear.InverseTransformDirection(Transform.Position - ear.Position);
        float pan = offset.Normalized.X * PanWidth;
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * Rolloff.Evaluate(offset.Length());
    }
}
