namespace Vantak;

/// <summary>A place on a section, as the driver of this race sees it. Each user keeps one and has it refilled.</summary>
public class KZSectionPositionInfo
{
    /// <summary>Metres to the road edge on the driver's left.</summary>
    public float left;

    /// <summary>Metres to the road edge on the driver's right.</summary>
    public float right;

    /// <summary>Metres from the section's start: negative before it, above its length after it.</summary>
    public float distance;

    public Vector3 position;
    public Vector3 directionForward;
    public Vector3 directionRight;

    /// <summary>A hook for debugging, which prints nothing.</summary>
    public void Dump(KZSection current, KZRaceWayAwareness a)
    {
    }
}
