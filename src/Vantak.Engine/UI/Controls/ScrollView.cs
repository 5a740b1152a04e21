namespace Vantak.Engine;

/// <summary>
/// Moves a larger child within its parent, by drag or wheel. It glides on after a drag and springs back from beyond an end.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float GlideKeptPerSecond = 0.05f;
    private const float SpringRate = 14;
    private const float OverdragResistance = 0.35f;
    private const float VelocitySmoothing = 20;
    private const float RestingSpeed = 2;

    private Vector2 contentAtPress;
    private Vector2 pointerAtPress;
    private Vector2 reportedPosition;

    /// <summary>
    /// Reports the <see cref="NormalizedPosition"/> after each frame in which the content moved, also when code moved it.
    /// </summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>What moves. Its parent is the viewport.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>Off for an endless strip whose owner decides where the content rests.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>The distance that one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 200;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    /// <summary>(0, 0) shows the content's lower left corner, (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Vector2 slack = Content.Size - Viewport.Size;
            Vector2 hidden = Viewport.Rect.Min - ContentCorner;
            return new Vector2(slack.X > 0 ? hidden.X / slack.X : 0, slack.Y > 0 ? hidden.Y / slack.Y : 1);
        }
        set
        {
            Content.Get<LayoutGroup>()?.Arrange();
            Content.AnchoredPosition += (Viewport.Rect.Min - (Content.Size - Viewport.Size) * value - ContentCorner) * Axes;
            Content.AnchoredPosition += Overshoot();
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentCorner => Content.LocalPosition.XY + Content.Rect.Min;

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Scrolls just far enough for an object of the content to lie wholly in the viewport, or for its start to if it is larger.</summary>
    public virtual void Reveal(RectTransform item)
    {
        StopMovement();
        Rect shown = Viewport.Rect;
        Vector2 low = Viewport.ScreenToLocal(item.TransformPoint(new Vector3(item.Rect.Min, 0)).XY);
        Vector2 high = Viewport.ScreenToLocal(item.TransformPoint(new Vector3(item.Rect.Max, 0)).XY);
        (low, high) = (Vector2.Min(low, high), Vector2.Max(low, high));
        Vector2 move = Vector2.Max(Vector2.Zero, shown.Min - low) - Vector2.Max(Vector2.Zero, high - shown.Max);
        move.Y = high.Y - low.Y > shown.Height ? shown.Max.Y - high.Y : move.Y;
        move.X = high.X - low.X > shown.Width ? shown.Min.X - low.X : move.X;
        Content.AnchoredPosition += move * Axes;
        Content.AnchoredPosition += Overshoot();
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        contentAtPress = Content.AnchoredPosition;
        pointerAtPress = Viewport.ScreenToLocal(pointer.PressPosition);
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        Content.AnchoredPosition = contentAtPress + (Viewport.ScreenToLocal(pointer.Position) - pointerAtPress) * Axes;
        Content.AnchoredPosition += Overshoot() * (1 - OverdragResistance);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>Turning the wheel towards the player goes down a list, or to the right along a strip.</summary>
    public virtual void OnWheel(PointerEvent pointer)
    {
        StopMovement();
        Content.AnchoredPosition += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep;
        Content.AnchoredPosition += Overshoot();
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.RealDeltaTime;
        if (!IsDragging)
        {
            Glide(seconds);
        }
        else if (seconds > 0)
        {
            Velocity = Maths.Lerp(Velocity, (Content.AnchoredPosition - reportedPosition) / seconds, seconds * VelocitySmoothing);
        }

        if (Content.AnchoredPosition != reportedPosition)
        {
            reportedPosition = Content.AnchoredPosition;
            ValueChanged?.Invoke(NormalizedPosition);
        }
    }

    private void Glide(float seconds)
    {
        Vector2 overshoot = Overshoot();
        float spring = 1 - MathF.Exp(-SpringRate * seconds);
        Velocity *= overshoot == Vector2.Zero ? MathF.Pow(GlideKeptPerSecond, seconds) : (1 - spring) * (1 - spring);
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity;
        Content.AnchoredPosition += Velocity * seconds + (overshoot.Length() < 1 ? overshoot : overshoot * spring);
    }

    /// <summary>
    /// The move that brings the content back within its ends. Content smaller than the viewport is held at its pivot's side.
    /// </summary>
    private Vector2 Overshoot()
    {
        Vector2 slack = Content.Size - Viewport.Size;
        Vector2 highest = Viewport.Rect.Min + Vector2.Max(Vector2.Zero, -slack) * Content.Pivot;
        Vector2 allowed = Vector2.Clamp(ContentCorner, highest - Vector2.Max(Vector2.Zero, slack), highest);
        return Bounded ? (allowed - ContentCorner) * Axes : Vector2.Zero;
    }
}
