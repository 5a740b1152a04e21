namespace Vantak.Content;

/// <summary>
/// Places and dresses a widget. Each method answers the widget, so that calls chain and the result can be bound to a field.
/// </summary>
public static class Placement
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Pins the widget to a place of its parent. Offsets go inwards from an edge; from the middle, right and up.</summary>
        public T At(Align place, float x = 0, float y = 0)
        {
            RectTransform rect = widget.RectTransform;
            Vector2 anchor = place.Fraction();
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            if (widget is Text { SizesToText: true } label)
            {
                label.Align = Align.Left + (int)place % 3;
            }

            return widget;
        }

        public T At(Align place, float x, float y, float width, float height) => widget.Sized(width, height).At(place, x, y);

        /// <summary>A label that is given a size keeps its own alignment, and shrinks a text that is too long.</summary>
        public T Sized(float width, float height)
        {
            RectTransform rect = Boxed(widget);
            if (rect.AnchorMin != rect.AnchorMax)
            {
                rect.AnchorMin = rect.AnchorMax = rect.Pivot;
            }

            rect.SizeDelta = new Vector2(width, height);
            return widget;
        }

        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            Boxed(widget).Stretch(left, top, right, bottom);
            return widget;
        }

        /// <summary>Runs the whole length of a side of its parent, or across its middle for <see cref="Align.Center"/>.</summary>
        /// <param name="offset">Inwards from that side.</param>
        /// <param name="margin">What stays free at both ends.</param>
        public T Along(Align side, float thickness, float offset = 0, float margin = 0)
        {
            bool upright = side is Align.Left or Align.Right;
            RectTransform rect = Boxed(widget);
            widget.At(side, upright ? offset : 0, upright ? 0 : offset);
            rect.AnchorMin = upright ? rect.Pivot with { Y = 0 } : rect.Pivot with { X = 0 };
            rect.AnchorMax = upright ? rect.Pivot with { Y = 1 } : rect.Pivot with { X = 1 };
            rect.SizeDelta = upright ? new Vector2(thickness, -2 * margin) : new Vector2(-2 * margin, thickness);
            return widget;
        }

        /// <summary>Moves the point about which the widget turns and scales to its middle, without moving the widget.</summary>
        public T PivotedAtCenter()
        {
            RectTransform rect = widget.RectTransform;
            rect.AnchoredPosition += (new Vector2(0.5f) - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = new Vector2(0.5f);
            return widget;
        }

        /// <summary>Turns it anticlockwise about its middle.</summary>
        public T Turned(float degrees)
        {
            widget.PivotedAtCenter().Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return widget;
        }

        /// <summary>Adds children, back to front. Null ones are skipped.</summary>
        public T With(params IEnumerable<Component?> children)
        {
            foreach (Component? child in children)
            {
                child?.Transform.SetParent(widget.Transform, keepWorldPose: false);
            }

            return widget;
        }

        /// <summary>Puts another component on the widget's object.</summary>
        public T Having(Component component)
        {
            widget.SceneObject.Add(component);
            return widget;
        }

        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }

        /// <summary>Stays where it is put, though its parent is a row, column or grid.</summary>
        public T OutOfFlow() => widget.Having(new IgnoreLayout());

        /// <summary>Sets what the kit has no word for.</summary>
        public T Set(Action<T> configure)
        {
            configure(widget);
            return widget;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>
        /// Keeps the pointer from what lies behind. Of the kit's graphics only glass, scrims and buttons do so by themselves.
        /// </summary>
        public T Blocking()
        {
            graphic.BlocksPointer = true;
            return graphic;
        }
    }

    private static RectTransform Boxed(Component widget)
    {
        (widget as Text)?.SizesToText = false;
        return widget.RectTransform;
    }
}
