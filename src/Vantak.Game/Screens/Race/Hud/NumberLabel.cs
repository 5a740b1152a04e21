namespace Vantak;

/// <summary>A label that is given a number every frame and builds a new text only when the number has changed.</summary>
internal sealed class NumberLabel(Text label, string format = "{0}")
{
    private int? shown;

    public Text Label => label;

    public void Show(int value)
    {
        if (shown != value)
        {
            shown = value;
            label.Value = string.Format(format, value);
        }
    }
}
