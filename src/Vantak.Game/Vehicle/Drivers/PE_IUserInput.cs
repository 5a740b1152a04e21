namespace Vantak;

/// <summary>The player's input, as latched for the current frame.</summary>
public interface PE_IUserInput
{
    bool InputBrakeKey { get; }

    /// <summary>Negative to the left. It is not limited here: the car clamps it to -1..1.</summary>
    float InputCarSteer { get; }

    /// <summary>-1 left, 0 none, +1 right.</summary>
    int InputCarSteerPressed { get; }

    bool InputStartDrift { get; }

    /// <summary>The drift assist is on.</summary>
    bool AutoDriftInput { get; }
}
