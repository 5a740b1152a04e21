namespace Vantak.Engine;

/// <summary>
/// A stop of the key focus over the 3D scene, such as a car that turns: it has no face of its own, so the pointer passes through it, and
/// the focus reaches it wherever no widget covers its middle. Left and right are its own; up and down move the focus on.
/// </summary>
public sealed class SceneStop : Control
{
    /// <summary>Raised with -1 for left and 1 for right.</summary>
    public event Action<float>? Turned;

    protected internal override bool HasFace => false;

    protected internal override bool PressesByKey => false;

    protected internal override bool TakesFocusStep(Vector2 direction)
    {
        if (direction.X == 0)
        {
            return false;
        }

        Turned?.Invoke(direction.X);
        return true;
    }
}
