namespace Vantak.Engine;

/// <summary>
/// The key focus, for playing without a mouse. Arrows, the d-pad and the left stick move it to the nearest control in that direction;
/// Enter, Space and the pad's south button press it as a click would; the shoulders, Q and E open the neighbouring tab. It goes only to
/// controls that the pointer could press now: shown, usable and not covered by anything that blocks the pointer. It shows from the
/// first of those keys until the mouse moves, and starts on the frontmost main action, else on the control nearest the middle.
/// Before each frame's logic, after the pointer.
/// </summary>
public static class UiFocus
{
    private const float StickThreshold = 0.5f;
    private const float RepeatDelay = 0.4f;
    private const float RepeatPeriod = 0.12f;
    private const float RetrySeconds = 0.25f;

    /// <summary>How long a screen that has just opened may take to slide its main action into reach.</summary>
    private const float EntranceSeconds = 0.6f;

    /// <summary>How much a control's distance to the side of a move weighs against its distance along it.</summary>
    private const float SidewaysWeight = 2;

    /// <summary>What a control that reaches back past the focused one's middle adds to its distance: more than any screen holds.</summary>
    private const float ReachingBack = 100_000;

    /// <summary>What a control beside the focused one's row or column adds to its distance: more than reaching back does.</summary>
    private const float OutOfLine = 1_000_000;

    /// <summary>
    /// How far to the side a control beside the focused one's row or column may lie for each pixel that it lies ahead of the focused
    /// one's edge: the tangent of 60°, the widest that still reads as that way.
    /// </summary>
    private static readonly float SidewaysPerAhead = MathF.Tan(MathF.PI / 3);

    private static readonly Key[] PressKeys = [Key.Enter, Key.Space, Key.PadSouth];
    private static readonly (Key Key, Vector2 Direction)[] PadSteps =
        [(Key.PadUp, Vector2.UnitY), (Key.PadDown, -Vector2.UnitY), (Key.PadLeft, -Vector2.UnitX), (Key.PadRight, Vector2.UnitX)];

    private static readonly (Key Key, Vector2 Direction)[] ArrowSteps =
        [(Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX)];

    /// <summary>How many of the controls that the focus was on when screens opened over them are kept.</summary>
    private const int FormerKept = 8;

    private static readonly List<Control> Reachable = [];

    /// <summary>The controls that the pointer could press but that lie outside the frontmost shown <see cref="FocusScope"/>.</summary>
    private static readonly List<Control> OutOfScope = [];
    private static Transform? scope;

    /// <summary>Where the focus was when screens opened over it, the latest last: it goes back there as they close.</summary>
    private static readonly List<Control> Former = [];
    private static Control? pressing;
    private static Vector2 stickDirection;
    private static float nextStickStep;
    private static float nextRetry;
    private static float restartUntil;
    private static bool restart;
    private static bool returning;
    private static Control? preferred;

    /// <summary>The control that has the focus, shown or not.</summary>
    public static Control? Current { get; private set; }

    /// <summary>Whether the focus is in use and should be drawn on <see cref="Current"/>.</summary>
    public static bool IsShown { get; private set; }

    /// <summary>The pad's east button went up in this frame where the focus works: it goes back as Escape does.</summary>
    public static bool WentBack { get; private set; }

    /// <summary>
    /// 1 or -1 when the next or the previous tab was asked for in this frame where the focus works and no row of tabs took it, else 0:
    /// a screen whose pages are no tabs, such as the areas of a map, turns them.
    /// </summary>
    public static int PageTurn { get; private set; }

    /// <summary>Sends the focus to the main action of what has just opened, as soon as it is needed.</summary>
    public static void Restart()
    {
        if (Current is not null)
        {
            Remember(Current);
        }

        restart = true;
        restartUntil = Clock.RealTime + EntranceSeconds;
    }

    private static void Remember(Control control)
    {
        Former.Remove(control);
        Former.Add(control);
        Former.RemoveRange(0, Math.Max(0, Former.Count - FormerKept));
    }

    /// <summary>
    /// Sends the focus back to the control that had it when the screens over it opened, for a screen that is shown anew as those close,
    /// else, as <see cref="Restart"/> does, to its main action.
    /// </summary>
    public static void Return()
    {
        Restart();
        returning = true;
    }

    /// <summary>
    /// Makes a control, such as the one that a guide points at, the place where the focus starts while it can be reached, and sends the
    /// focus there; null gives the start back to the main action.
    /// </summary>
    public static void Prefer(Control? control)
    {
        if (control != preferred)
        {
            preferred = control;
            if (control is not null)
            {
                Restart();
            }
        }
    }

    internal static void Clear()
    {
        Reachable.Clear();
        OutOfScope.Clear();
        Former.Clear();
        scope = null;
        Current = pressing = preferred = null;
        IsShown = WentBack = restart = returning = false;
        PageTurn = 0;
        stickDirection = Vector2.Zero;
        nextStickStep = nextRetry = restartUntil = 0;
    }

    internal static void Update()
    {
        WentBack = false;
        PageTurn = 0;
        if (Input.PointerDelta != Vector2.Zero || Input.WasPressed(Key.MouseLeft) || Input.WasPressed(Key.MouseRight))
        {
            IsShown = false;
            pressing = null;
        }

        Vector2 step = Step(out bool fromPad);
        if (InputField.Focused is { } field)
        {
            // Typing goes to the field; the arrow keys move its caret, and the pad's steer out of it.
            if (!fromPad)
            {
                pressing = null;
                return;
            }

            field.EndEdit();
        }

        int tab = Input.WasPressed(Key.E) || Input.WasPressed(Key.PadRightShoulder) ? 1
            : Input.WasPressed(Key.Q) || Input.WasPressed(Key.PadLeftShoulder) ? -1 : 0;
        bool press = PressKeys.Any(Input.WasPressed);
        bool release = PressKeys.Any(Input.WasReleased);
        bool back = Input.WasReleased(Key.PadEast);
        bool acts = step != Vector2.Zero || tab != 0 || press;
        bool lost = IsShown && (restart || !IsReachable(Current));
        if (!acts && !release && !back && !(lost && Clock.RealTime >= nextRetry))
        {
            return;
        }

        Collect();
        if (Reachable.Count == 0)
        {
            // Between two screens, or on one whose keys do something else: a shown focus waits for the next.
            (Current, pressing, nextRetry) = (null, null, Clock.RealTime + RetrySeconds);
            return;
        }

        WentBack = back;
        if (restart || Current is null || !Reachable.Contains(Current))
        {
            if (!restart && Current is { SceneObject.ActiveInHierarchy: true })
            {
                // Something that opened with no restart covers it or holds the focus away from it, as a pop-up beside it does: the
                // focus comes back here as that closes.
                Remember(Current);
            }

            // A screen that has closed gives the focus back to where it was when the screen opened; one shown anew as it closes waits
            // for that control to come into reach as it waits for its main action.
            Control? former = returning ? TakeFormer(waits: restart)
                : !restart && Current is { SceneObject.ActiveInHierarchy: false } ? TakeFormer(waits: false) : null;
            Current = former ?? Start();
            pressing = null;

            // A screen that slides in may bring its main action into reach a few frames after it opens.
            restart &= former is null && (returning || !IsStart(Current)) && Clock.RealTime < restartUntil;
            returning &= restart;
        }

        bool wasShown = IsShown;
        IsShown |= acts;
        if (step != Vector2.Zero && wasShown && !Current.TakesFocusStep(step))
        {
            MoveTo(Nearest(step));
        }

        if (tab != 0 && !OpenTab(tab))
        {
            PageTurn = tab;
        }

        if (press)
        {
            pressing = Current.PressesByKey ? Current : null;
        }

        if (release && pressing == Current && !press)
        {
            pressing = null;
            UiPointer.Click(Current.SceneObject, Current.RectTransform.ScreenCenter);
        }
    }

    /// <summary>A move from the arrows or the d-pad at their press, or from the stick at its push and then repeatedly while held.</summary>
    private static Vector2 Step(out bool fromPad)
    {
        fromPad = true;
        foreach ((Key key, Vector2 direction) in PadSteps)
        {
            if (Input.WasPressed(key))
            {
                return direction;
            }
        }

        Vector2 stick = Input.Stick;
        Vector2 pushed = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < StickThreshold ? Vector2.Zero
            : MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? new Vector2(MathF.Sign(stick.X), 0)
            : new Vector2(0, MathF.Sign(stick.Y));
        if (pushed != stickDirection || (pushed != Vector2.Zero && Clock.RealTime >= nextStickStep))
        {
            nextStickStep = Clock.RealTime + (pushed != stickDirection ? RepeatDelay : RepeatPeriod);
            stickDirection = pushed;
            if (pushed != Vector2.Zero)
            {
                return pushed;
            }
        }

        fromPad = false;
        foreach ((Key key, Vector2 direction) in ArrowSteps)
        {
            if (Input.WasPressed(key))
            {
                return direction;
            }
        }

        return Vector2.Zero;
    }

    private static bool IsReachable(Control? control) => control is not null && control.IsUsable && Reaches(control);

    /// <summary>
    /// Whether the pointer would reach the control at its middle or, for one that a scroll view has moved out of sight, whether the
    /// pointer reaches that scroll view.
    /// </summary>
    private static bool Reaches(Control control)
    {
        Vector2 middle = control.RectTransform.ScreenCenter;
        if (!control.HasFace)
        {
            return UiPointer.HitTest(middle) is null;
        }

        if (UiPointer.PressReceiverAt(middle) == control.SceneObject)
        {
            return true;
        }

        // An endless strip is left where its owner rests it: bringing a control of its next page into sight would stop it half-way.
        if (control.GetInParents<ScrollView>() is not { Content: not null, Bounded: true } view)
        {
            return false;
        }

        (Vector2 low, Vector2 high) = ScreenBox(view.Viewport);
        Transform? hit = UiPointer.HitTest(Vector2.Clamp(middle, low + Vector2.One, high - Vector2.One))?.Transform;
        while (hit is not null && hit != view.Transform)
        {
            hit = hit.Parent;
        }

        return hit is not null;
    }

    private static void Collect()
    {
        Reachable.Clear();
        OutOfScope.Clear();
        scope = null;
        for (int i = 0; i < Canvas.Running.Count; i++)
        {
            if (!Canvas.Running[i].WorldSpace)
            {
                Collect(Canvas.Running[i].Transform);
            }
        }

        if (scope is not null)
        {
            OutOfScope.AddRange(Reachable.Where(static control => !Within(control.Transform, scope)));
            Reachable.RemoveAll(OutOfScope.Contains);
        }
    }

    private static bool Within(Transform? node, Transform ancestor)
    {
        while (node is not null && node != ancestor)
        {
            node = node.Parent;
        }

        return node is not null;
    }

    private static void Collect(Transform node)
    {
        IReadOnlyList<Component> components = node.SceneObject.Components;
        int before = Reachable.Count;
        for (int i = 1; i < components.Count; i++)
        {
            if (components[i] is NoKeyFocus { IsRunning: true } or OpacityGroup { IsRunning: true, BlocksPointer: false })
            {
                return;
            }
        }

        for (int i = 1; i < components.Count; i++)
        {
            if (components[i] is Control control && control.IsUsable && Reaches(control))
            {
                Reachable.Add(control);
            }
        }

        foreach (Transform child in node.ChildList)
        {
            if (child.SceneObject.ActiveSelf && child.Get<Canvas>() is null)
            {
                Collect(child);
            }
        }

        // The walk goes from back to front, so the last scope that holds a control is the frontmost.
        if (Reachable.Count > before && node.Get<FocusScope>() is { IsRunning: true } && (scope is null || !Within(scope, node)))
        {
            scope = node;
        }
    }

    /// <summary>
    /// Where a restart may end: a preferred control that is still on its way into reach is waited for, but not one outside the pop-up
    /// that holds the focus.
    /// </summary>
    private static bool IsStart(Control control) =>
        control == preferred || (Leads(control) && (preferred is null || OutOfScope.Contains(preferred)));

    private static bool Leads(Control control) => control.LeadsFocus || control.GetInChildren<FocusStart>() is not null;

    /// <summary>
    /// The latest control that the focus left for a screen opened over it and that can be reached again, now that the focused control's
    /// screen has gone; it and all left after it are forgotten.
    /// </summary>
    /// <param name="waits">Whether all are kept when none can be reached yet.</param>
    private static Control? TakeFormer(bool waits)
    {
        int at = Former.FindLastIndex(Reachable.Contains);
        if (at < 0 && waits)
        {
            return null;
        }

        Control? former = at >= 0 ? Former[at] : null;
        Former.RemoveRange(Math.Max(at, 0), Former.Count - Math.Max(at, 0));
        return former;
    }

    /// <summary>The preferred control, else the frontmost main action, else the control nearest the middle of the screen.</summary>
    private static Control Start()
    {
        if (preferred is not null && Reachable.Contains(preferred))
        {
            return preferred;
        }

        // A control that a scroll view holds out of sight, such as the main action of a page beside the one shown, comes last.
        Control? lead = LastLead(inSight: true) ?? LastLead(inSight: false);
        return lead ?? Reachable.OrderBy(static control => !InSight(control))
            .ThenBy(static control => Vector2.Distance(control.RectTransform.ScreenCenter, Screen.Size / 2)).First();
    }

    private static Control? LastLead(bool inSight)
    {
        for (int i = Reachable.Count - 1; i >= 0; i--)
        {
            if (Leads(Reachable[i]) && InSight(Reachable[i]) == inSight)
            {
                return Reachable[i];
            }
        }

        return null;
    }

    private static bool InSight(Control control) =>
        !control.HasFace || UiPointer.PressReceiverAt(control.RectTransform.ScreenCenter) == control.SceneObject;

    /// <summary>
    /// The nearest control that lies that way, counting the distance of its middle along the move and, weighed more, how far to the
    /// side of the focused control it lies. A control in the focused one's row (or column, for up and down) goes first; one beside it
    /// counts only within 60° of the move from the focused control's edge, so that an arrow does nothing where no control lies that
    /// way rather than jump across the screen. One that lies wholly beyond the focused control's middle goes before one that reaches
    /// back past it, as a button below a tall card does when the move is to the right.
    /// </summary>
    private static Control? Nearest(Vector2 direction)
    {
        (Vector2 low, Vector2 high) = ScreenBox(Current!.RectTransform);
        Vector2 from = (low + high) / 2;
        Vector2 side = new(MathF.Abs(direction.Y), MathF.Abs(direction.X));
        Control? best = null;
        float bestScore = float.MaxValue;
        foreach (Control candidate in Reachable)
        {
            (Vector2 candidateLow, Vector2 candidateHigh) = ScreenBox(candidate.RectTransform);
            Vector2 offset = (candidateLow + candidateHigh) / 2 - from;
            float along = Vector2.Dot(offset, direction);
            if (candidate == Current || along < 1)
            {
                continue;
            }

            bool forward = direction.X + direction.Y > 0;
            float nearEdge = Vector2.Dot(forward ? candidateLow : candidateHigh, direction);
            float gap = Vector2.Dot(Vector2.Max(Vector2.Zero, Vector2.Max(candidateLow - high, low - candidateHigh)), side);
            float ahead = nearEdge - Vector2.Dot(forward ? high : low, direction);
            bool inLine = gap <= 0;
            if (!inLine && gap > ahead * SidewaysPerAhead)
            {
                continue;
            }

            float score = (inLine ? 0 : OutOfLine) + (nearEdge < Vector2.Dot(from, direction) ? ReachingBack : 0)
                + along + SidewaysWeight * gap + MathF.Abs(Vector2.Dot(offset, side)) / SidewaysWeight;
            if (score < bestScore)
            {
                (best, bestScore) = (candidate, score);
            }
        }

        return best;
    }

    private static void MoveTo(Control? control)
    {
        if (control is null)
        {
            return;
        }

        Current = control;
        pressing = null;
        control.GetInParents<ScrollView>()?.Reveal(control.RectTransform);
    }

    /// <summary>
    /// Opens the next or the previous tab of the row with the focus in it, else of the frontmost row; in a row with none open, the first
    /// or the last. A focus on the open tab goes with it. False where no row of tabs can be reached.
    /// </summary>
    private static bool OpenTab(int way)
    {
        Control? anyTab = Current!.IsOpenTab is not null ? Current : Reachable.LastOrDefault(static control => control.IsOpenTab is not null);
        if (anyTab is null)
        {
            return false;
        }

        List<Control> row = [.. Reachable.Where(control => control.IsOpenTab is not null && control.Transform.Parent == anyTab.Transform.Parent)
            .OrderBy(static control => control.RectTransform.ScreenCenter.X).ThenByDescending(static control => control.RectTransform.ScreenCenter.Y)];
        int open = row.FindIndex(static control => control.IsOpenTab!());
        int at = open < 0 ? (way > 0 ? 0 : row.Count - 1) : open + way;
        if (at < 0 || at >= row.Count)
        {
            return true;
        }

        if (open >= 0 && Current == row[open])
        {
            MoveTo(row[at]);
        }

        UiPointer.Click(row[at].SceneObject, row[at].RectTransform.ScreenCenter);
        return true;
    }

    /// <summary>The lower left and upper right corners of a rectangle on the screen, in pixels.</summary>
    private static (Vector2 Low, Vector2 High) ScreenBox(RectTransform rect)
    {
        Vector2 a = rect.TransformPoint(new Vector3(rect.Rect.Min, 0)).XY;
        Vector2 b = rect.TransformPoint(new Vector3(rect.Rect.Max, 0)).XY;
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
