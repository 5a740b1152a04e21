namespace Vantak.Engine;

/// <summary>A value along the width of its rectangle. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    public Slider() => DisabledBrightness = 1;

    /// <summary>Also reports a change made by code.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Maths.Clamp(value, MinValue, MaxValue);
            Show();
            if (field != before)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    /// <summary>How far left and right move the value while it has the key focus; by default a tenth of the range.</summary>
    public float? KeyStep { get; set; }

    /// <summary>A filled image.</summary>
    public Image? Fill { get; set; }

    /// <summary>Is anchored at the value's place in its parent.</summary>
    public RectTransform? Handle { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            RectTransform track = this.RectTransform;
            Value = Maths.Lerp(MinValue, MaxValue, (track.ScreenToLocal(pointer.Position).X - track.Rect.X) / track.Width);
        }
    }

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected internal override bool PressesByKey => false;

    protected internal override bool TakesFocusStep(Vector2 direction)
    {
        if (direction.X == 0 || !IsUsable)
        {
            return false;
        }

        Value += direction.X * (KeyStep ?? (MaxValue - MinValue) / 10);
        return true;
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        float fraction = Maths.InverseLerp(MinValue, MaxValue, Value);
        Fill?.FillAmount = fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}
