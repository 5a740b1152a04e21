namespace Vantak.Engine;

/// <summary>
/// A rectangle placed in its parent's by two anchors (fractions of the parent, y up), a pivot, an offset and a size. It follows every
/// change of itself or of an ancestor at once. A new one is 100 units square, in the middle of its parent.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The size beyond the span of the anchors: the whole size where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(anchoredPosition, LocalPosition.Z);
        set => LocalPosition = value + new Vector3(AnchorPoint, 0);
    }

    public float AnchoredX
    {
        get => anchoredPosition.X;
        set => AnchoredPosition = anchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => anchoredPosition.Y;
        set => AnchoredPosition = anchoredPosition with { Y = value };
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Rect.Height;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            StoreLocalPosition(value);
        }
    }

    /// <summary>The middle of the rectangle on a screen canvas, whose world space is pixels from the lower left corner.</summary>
    public Vector2 ScreenCenter => TransformPoint(new Vector3(Rect.Center, 0)).XY;

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    /// <summary>A new object with a rectangle.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform()).Transform;

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = -new Vector2(left + right, top + bottom);
        anchoredPosition = new Vector2(left, bottom) + sizeDelta * pivot;
        Resolve();
    }

    /// <summary>Where a point of the screen lies in this rectangle's space, seen straight on.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        ref readonly Matrix4x4 world = ref LocalToWorld;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.MaxValue);
    }

    public bool ContainsScreenPoint(Vector2 pixel) => Rect.Contains(ScreenToLocal(pixel));

    /// <summary>Moves the rectangle so that its lower left corner is at this point of the parent's space.</summary>
    internal void PlaceCorner(Vector2 corner) => AnchoredPosition = corner - Rect.Min - AnchorPoint;

    protected override void OnParentChanged() => Resolve();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Resolve();
        }
    }

    private void Resolve()
    {
        StoreLocalPosition(new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z));
        Vector2 size = AnchorSpan + sizeDelta;
        var resolved = new Rect(-pivot * size, size);
        if (resolved == Rect)
        {
            return;
        }

        Rect = resolved;
        foreach (Transform child in ChildList)
        {
            (child as RectTransform)?.Resolve();
        }
    }
}
