namespace Vantak;

/// <summary>A car's seven wheels, then the offer to unlock all.</summary>
public enum WheelCells
{
    WHEEL01,
    WHEEL02,
    WHEEL03,
    WHEEL04,
    WHEEL05,
    WHEEL06,
    WHEEL07,
    WHEELALL,
}
