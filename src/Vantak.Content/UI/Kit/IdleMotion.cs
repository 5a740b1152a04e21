namespace Vantak.Content;

/// <summary>Keeps a decoration moving, on real time.</summary>
internal sealed class IdleMotion : Component
{
    private Vector2 swayed;

    public float Period { get; init; } = 1;

    /// <summary>How much the widget grows at the top of a period.</summary>
    public float Swell { get; init; }

    public Vector2 Sway { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    protected override void OnFrame()
    {
        float wave = MathF.Sin(Clock.RealTime * MathF.Tau / Period);
        if (Swell != 0)
        {
            Transform.LocalScale = new Vector3(1 + Swell * (wave + 1) / 2);
        }

        this.RectTransform.AnchoredPosition += Sway * wave - swayed;
        swayed = Sway * wave;
        Transform.Rotate(0, 0, -Spin * Clock.RealDeltaTime);
    }
}
