namespace Vantak.Engine;

/// <summary>A calendar for runs on a stepped clock: it starts at a given moment, in UTC, and moves with the engine's real time.</summary>
public sealed class SteppedCalendar(DateTime start) : TimeProvider
{
    private readonly double origin = Clock.RealSeconds;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        new(DateTime.SpecifyKind(start, DateTimeKind.Utc).AddSeconds(Math.Max(0, Clock.RealSeconds - origin)));
}
