namespace Vantak;

/// <summary>The pop-in flame at its model's own size.</summary>
public sealed class EffectShiftFire2 : EffectShiftFire
{
    public EffectShiftFire2()
    {
        targetScale = Vector3.One;
    }
}
