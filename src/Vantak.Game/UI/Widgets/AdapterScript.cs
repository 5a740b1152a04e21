namespace Vantak;

/// <summary>Fixes the camera beside it to the design aspect, whatever the window's.</summary>
public class AdapterScript : Component
{
    protected override void OnStart() => Get<Camera>()?.FixedAspect = Constant.designWidth / Constant.designHeight;
}
