/*
 * Edits the text held in Label while the static Focused names this field, so one field at most
 * takes the typing. A press leads to Focus; from then on OnFrame inserts typed text, applies the
 * editing keys and places the caret, until EndEdit clears Focused and raises EditEnded. Edits go
 * through the Value setter, which keeps the placeholder, caret and ValueChanged in step.
 */
using System.Globalization;
using System.Text;

namespace Vantak.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; Enter, Escape, a click elsewhere or hiding it ends the edit.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;
    private const float RepeatDelay = 0.4f;
    private const float RepeatPeriod = 0.05f;

    /// <summary>
    /// An index into Value in UTF-16 units, from 0 to its length.
    /// </summary>
    private int caret;
    private float lastEditTime;
    /// <summary>
    /// Shared by the editing keys: the latest strike of one of them sets it.
    /// </summary>
    private float nextRepeatTime;

    public event Action<string>? ValueChanged;

    public event Action<string>? EditEnded;

    /// <summary>The field that has the keyboard, if any.</summary>
    public static InputField? Focused { get; private set; }

    /// <summary>Shows the text, aligned to the left.</summary>
    public required Text Label { get; init; }

    /// <summary>A thin mark anchored at the label's left edge.</summary>
    public RectTransform? Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Value
    {
        get => Label.Value;
        set
        {
            bool changed = value != Value;
            Label.Value = value;
            // Code may set a shorter text, and a caret beyond its end would make the next Insert
            // or Remove throw.
            caret = Math.Min(caret, Value.Length);
            Placeholder?.SetActive(Value.Length == 0);
            if (changed)
            {
                ValueChanged?.Invoke(Value);
            }
        }
    }

    public void Focus()
    {
        if (Focused != this && IsUsable)
        {
            // The other field must end first, as EndEdit does nothing once Focused has changed.
            Focused?.EndEdit();
            Focused = this;
            caret = Value.Length;
            lastEditTime = Clock.RealTime;
        }
    }

    public void EndEdit()
    {
        if (Focused == this)
        {
            // Cleared before the event, so that a handler can focus a field without having that
            // undone here.
            Focused = null;
            Caret?.SceneObject.SetActive(false);
            EditEnded?.Invoke(Value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
    }

    protected override void OnCreate()
    {
        Label.ReadsTags = false;
        Caret?.SceneObject.SetActive(false);
        Placeholder?.SetActive(Value.Length == 0);
    }

    protected override void OnFrame()
    {
        if (Focused != this)
        {
            return;
        }

        Insert(Input.Typed);
        ApplyEditingKeys();
        ShowCaret();
        // Escape keeps the text too; nothing is restored.
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
        {
            EndEdit();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private void Insert(string typed)
    {
        foreach (Rune rune in typed.EnumerateRunes())
        {
            // The limit counts UTF-16 units: at 9 of 10, an emoji of two units is refused but a
            // letter still fits.
            if (!Rune.IsControl(rune) && (CharacterLimit == 0 || Value.Length + rune.Utf16SequenceLength <= CharacterLimit))
            {
                Value = Value.Insert(caret, rune.ToString());
                // A ValueChanged handler may have shortened the text, hence the bound.
                caret = Math.Min(Value.Length, caret + rune.Utf16SequenceLength);
                lastEditTime = Clock.RealTime;
            }
        }
    }

    private void ApplyEditingKeys()
    {
        // Steps over a surrogate pair as one: with a letter and an emoji, caret 3 goes to 1. At 0
        // it stays.
        int previous = caret - (caret > 1 && char.IsLowSurrogate(Value[caret - 1]) ? 2 : Math.Min(caret, 1));
        int next = caret + StringInfo.GetNextTextElementLength(Value, caret);
        if (Strikes(Key.Backspace))
        {
            (int end, caret) = (caret, previous);
            // The caret has moved already, so the setter's clamp is not overwritten afterwards.
            Value = Value.Remove(previous, end - previous);
        }
        else if (Strikes(Key.Delete))
        {
            Value = Value.Remove(caret, next - caret);
        }
        else
        {
            caret = Strikes(Key.Left) ? previous
                : Strikes(Key.Right) ? next
                : Strikes(Key.Home) ? 0
                : Strikes(Key.End) ? Value.Length : caret;
        }
    }

    /// <summary>True when a key goes down and then repeatedly while it is held.</summary>
    private bool Strikes(Key key)
    {
        bool strikes = Input.WasPressed(key) || (Input.IsHeld(key) && Clock.RealTime >= nextRepeatTime);
        if (strikes)
        {
            lastEditTime = Clock.RealTime;
            // A key pressed at 10.0 s and held strikes again from 10.4 s, then at least 0.05 s
            // apart, at most once a frame.
            nextRepeatTime = lastEditTime + (Input.WasPressed(key) ? RepeatDelay : RepeatPeriod);
        }

        return strikes;
    }

    private void ShowCaret()
    {
        // Glyphs are indexed by whole characters, not UTF-16 units, so a pair before the caret
        // counts once.
        int lettersBefore = 0;
        foreach (Rune _ in Value.AsSpan(0, caret).EnumerateRunes())
        {
            lettersBefore++;
        }

        TextLayout layout = Label.Layout;
        Caret?.AnchoredX = lettersBefore < layout.Glyphs.Length ? layout.Glyphs[lettersBefore].X : layout.Size.X;
        // Shown for the first half of each period since the last edit, so it stays lit during
        // steady typing.
        Caret?.SceneObject.SetActive((Clock.RealTime - lastEditTime) % BlinkSeconds < BlinkSeconds / 2);
    }
}
