namespace Vantak.Engine;

/// <summary>What a <see cref="Routine"/> yields: when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>In the next frame, after the frame hooks.</summary>
    public static Wait NextFrame => default;

    /// <summary>Once this frame is drawn; from there, once the next one is.</summary>
    public static Wait EndOfFrame => new() { Phase = WaitPhase.EndOfFrame };

    public static Wait PhysicsStep => new() { Phase = WaitPhase.PhysicsStep };

    internal WaitPhase Phase { get; private init; }

    internal double Until { get; private init; }

    internal bool OnRealTime { get; private init; }

    internal Routine? Other { get; private init; }

    public static Wait Seconds(float seconds) => new() { Until = Clock.GameSeconds + seconds };

    public static Wait RealSeconds(float seconds) => new() { Until = Clock.RealSeconds + seconds, OnRealTime = true };

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new() { Other = routine };
}
