namespace Vantak;

/// <summary>A wheel.</summary>
public class WheelItem : CarBaseItem
{
    public override void Switch(CorItemType type, string name) => UseMaterial(type switch
    {
        CorItemType.COR_VIEW => $"Wheel_{name}_VIEW",
        CorItemType.COR_RACE => $"Wheel_{name}_RACE",
        _ => "Wheel_GHOST",
    });

    /// <summary>A ghost's wheels keep the one opacity of their material.</summary>
    public void SetGhostAlpha(float v)
    {
    }
}
