namespace Vantak.Content;

/// <summary>The guides, by their content ids. The names are stored in profiles.</summary>
public enum GuideText
{
    None,
    Welcome,
    SteerLeft,
    SteerRight,
    Drift,
    HoldDrift,
    Nitro,
    DriftZone,
    NitroAgain,
    Finish,
    Career,
    Go,
    Garage,
    Tuning,
    Upgrade,
    Store,
}
