namespace Vantak;

/// <summary>A ring that grows by half every frame and switches itself off after half a second.</summary>
public sealed class Rings : Component
{
    private const float Lifetime = 0.5f;

    private float playTime;

    public void PlayParticle(Transform t)
    {
        SceneObject.SetActive(true);
        Transform.SetPose(t.Position, t.Rotation);
        Transform.Rotate(-90, 0, 0);
        Transform.LocalScale = new Vector3(0.1f);
        playTime = 0;
    }

    public void Stop() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        // Frozen time would let it grow without end.
        Transform.LocalScale *= Clock.DeltaTime > 0 ? 1.5f : 1;
        playTime += Clock.DeltaTime;
        if (playTime > Lifetime)
        {
            Stop();
        }
    }
}
