namespace Vantak.Tools;

/// <summary>How frames follow each other.</summary>
public enum Pace
{
    /// <summary>Each counts as 1/60 s however fast it ran, and only those of screenshots are drawn.</summary>
    Stepped,

    /// <summary>Each counts as 1/60 s however fast it ran, and each is drawn and shown, as in a player's window.</summary>
    SteppedDrawn,

    /// <summary>On the real clock at the game's target rate, as for a player.</summary>
    Real,

    /// <summary>On the real clock, as fast as they can.</summary>
    Uncapped,
}
