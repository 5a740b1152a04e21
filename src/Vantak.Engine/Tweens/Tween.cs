namespace Vantak.Engine;

/// <summary>
/// Moves a value from where it is to an end over time. A tween first acts in the next update, also at duration 0, so it can be set up
/// after its creation. By default it runs once, on game time, with <see cref="Ease.QuadOut"/>. It dies with a destroyed target.
/// </summary>
public sealed class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private static readonly List<Tween> Running = [];

    private readonly object? target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? updated;
    private Action? completed;
    private Ease ease = Ease.QuadOut;
    private float elapsed;
    private int loops = 1;
    private bool alternates;
    private bool realTime;

    private Tween(object? target, float duration, Func<Action<float>> begin)
    {
        this.target = target;
        this.duration = Math.Max(0, duration);
        this.begin = begin;
        Running.Add(this);
    }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Tweens any value that <paramref name="blend"/> can mix. The start is read when the delay is over.</summary>
    public static Tween To<T>(object? target, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend) =>
        new(target, seconds, () =>
        {
            T start = read();
            return progress => write(progress == 1 ? end : blend(start, end, progress));
        });

    public static Tween To(object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        To(target, read, write, end, seconds, float.Lerp);

    public static Tween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        To(target, read, write, end, seconds, static (from, to, t) => from + (to - from) * t);

    public static Tween To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        To(target, read, write, end, seconds, static (from, to, t) => from + (to - from) * t);

    public static Tween To(object? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        To(target, read, write, end, seconds, Maths.Lerp);

    /// <summary>Stops every tween of a target where it stands. None of them completes.</summary>
    public static void Kill(object target)
    {
        foreach (Tween tween in Running)
        {
            tween.IsActive &= tween.target != target;
        }
    }

    public static bool IsTweening(object target) => Running.Exists(tween => tween.IsActive && tween.target == target);

    public Tween SetEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs <paramref name="count"/> times or <see cref="Forever"/>.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count;
        alternates = type == LoopType.Yoyo;
        return this;
    }

    /// <summary>Runs regardless of the time scale.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated = action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Tweens created by a callback wait for the next update.</summary>
    internal static void UpdateAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Tween tween = Running[i];
            try
            {
                tween.Advance();
            }
            catch (Exception error) when (error is not PlayerFacingException)
            {
                tween.Kill();
                Log.Error($"A tween of {tween.target}", error);
            }
        }

        Running.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void Clear() => Running.Clear();

    private void Advance()
    {
        IsActive &= target is not EngineObject { Destroyed: true };
        elapsed += realTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (!IsActive || elapsed < 0)
        {
            return;
        }

        bool finished = duration == 0 || (loops != Forever && elapsed >= duration * loops);
        int run = finished ? Math.Max(loops, 1) - 1 : (int)(elapsed / duration);
        float progress = finished ? 1 : elapsed / duration - run;
        apply ??= begin();
        apply(ease.Evaluate(alternates && run % 2 == 1 ? 1 - progress : progress));
        updated?.Invoke();
        if (finished && IsActive)
        {
            IsActive = false;
            completed?.Invoke();
        }
    }
}
