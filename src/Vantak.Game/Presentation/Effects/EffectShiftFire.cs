/*
 * Runs a clock from each enabling, scales the object up and back down by it, then deactivates the
 * object, so it must be activated again to replay.
 */
namespace Vantak;

/// <summary>A flame that pops out, shrinks and switches itself off, all in a fifth of a second.</summary>
public class EffectShiftFire : Component
{
    private const float ANIMATION_TIME = 0.1f;
    private const float ANIMATION_TIME2 = 0.2f;
    private const float GrowthPerSecond = 14;

    public Vector3 targetScale = new(1.5f, 1.5f, 3);

    private float currentTime;

    protected override void OnEnable()
    {
        currentTime = 0;
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        // Capped so that one long frame cannot skip the whole flame.
        currentTime += MathF.Min(Clock.DeltaTime, ANIMATION_TIME);
        if (currentTime > ANIMATION_TIME2)
        {
            SceneObject.SetActive(false);
            return;
        }

        // Clamped below: full size from about 0.07 s, gone by about 0.17 s.
        float size = currentTime < ANIMATION_TIME ? currentTime * GrowthPerSecond : 1 - (currentTime - ANIMATION_TIME) * GrowthPerSecond;
        Transform.LocalScale = targetScale * Maths.Clamp01(size);
    }
}
