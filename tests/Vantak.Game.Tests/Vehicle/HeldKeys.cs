namespace Vantak.Tests;

/// <summary>A player's input that a test sets directly.</summary>
internal sealed class HeldKeys : PE_IUserInput
{
    public bool InputBrakeKey { get; set; }

    public float InputCarSteer { get; set; }

    public int InputCarSteerPressed => MathF.Sign(InputCarSteer);

    public bool InputStartDrift { get; set; }

    public bool AutoDriftInput => false;
}
