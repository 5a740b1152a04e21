namespace Vantak.Tools;

/// <summary>How well the <see cref="Autopilot"/> drives.</summary>
public enum DrivingStyle
{
    /// <summary>As well as it can.</summary>
    Expert,

    /// <summary>Like a person who knows the keys: late, coarse, and with no eye for the racing line or the pick-ups.</summary>
    Casual,

    /// <summary>It presses nothing.</summary>
    Idle,
}
