namespace Vantak.Engine;

/// <summary>A clip that keeps what making it left, as a <typeparamref name="TMade"/>, from its first play until it is forgotten.</summary>
public abstract class MadeClip<TMade> : AudioClip
    where TMade : class
{
    private Task<TMade?>? made;
    private int takes;

    private protected MadeClip(string name, float length, int channels, int sampleRate)
        : base(name, length, channels, sampleRate)
    {
    }

    public override bool IsPrepared => Volatile.Read(ref made) is not null;

    internal override int Takes => Volatile.Read(ref takes);

    /// <summary>What making the clip left, once it is made; null before, after <see cref="Forget"/>, and when making it failed.</summary>
    private protected TMade? Take => Volatile.Read(ref made) is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public override void Prepare()
    {
        if (made is null && AudioMixer.Enabled)
        {
            Interlocked.Increment(ref takes);
            made = GameLoop.Options.UsesWorkerThreads ? Task.Run(MakeOrLog) : Task.FromResult(MakeOrLog());
        }
    }

    public override bool Forget() => Interlocked.Exchange(ref made, null) is not null;

    /// <summary>Makes what the clip is heard from. It may run on another thread.</summary>
    private protected abstract TMade Make();

    /// <summary>On the thread that made the clip, once it is made.</summary>
    private protected virtual void OnMade()
    {
    }

    private TMade? MakeOrLog()
    {
        try
        {
            TMade take = Make();
            OnMade();
            return take;
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Error($"The sound \"{Name}\" could not be made", exception));
            return null;
        }
    }
}
