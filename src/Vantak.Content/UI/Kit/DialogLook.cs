namespace Vantak.Content;

/// <summary>
/// The frame of a pop-up. <see cref="Ui.Dialog"/> builds it of widgets, and the desktop's refusal window draws it again without
/// them, so both read it here. Lengths are canvas units from the frame's top left; the right-hand ones from its top right.
/// </summary>
public static class DialogLook
{
    /// <summary>The height of the band that holds the title, closed by a divider.</summary>
    public const float Header = 112;

    public const float DividerThickness = 2;

    /// <summary>Where the title starts.</summary>
    public const float TitleLeft = Theme.Margin + Theme.Gap;

    /// <summary>What the title leaves free at the right, for the close button.</summary>
    public const float TitleRoomRight = 220;

    /// <summary>The width of the message box, the pop-up that asks or tells in a sentence or two.</summary>
    public const float MessageBoxWidth = 960;

    /// <summary>The faint stripes at the header's right-hand end fill a band of this many of its heights.</summary>
    public const float StripesAcross = 3;

    /// <summary>From one stripe to the next, along the band, in its heights.</summary>
    public const float StripePeriod = 36 / 128f;

    /// <summary>A stripe's width along the band, in its heights.</summary>
    public const float StripeWidth = 16 / 128f;

    /// <summary>Where the foot of the first stripe lies from the band's left end, in its heights.</summary>
    public const float StripeStart = 0.8f / 128;

    /// <summary>How far a stripe's top lies to the right of its foot, for each unit of its height.</summary>
    public const float StripeLean = Theme.Slant;

    /// <summary>The room of the content: in from the sides, below the header with a gap, and above the bottom edge.</summary>
    public const float BodySide = Theme.Margin;

    public const float BodyTop = Header + 32;
    public const float BodyBottom = Theme.Margin - Theme.Gap;

    /// <summary>How far the close button lies in from the top right corner.</summary>
    public static Vector2 CloseButton { get; } = new(28, 24);

    public static Shape Sheet { get; } = Theme.Sheet with { Fill = Theme.Sheet.Fill.WithAlpha(1), FillEnd = Theme.Ink, GlowWidth = 64 };

    /// <summary>The stripes' tint at the band's right-hand end; they fade in from nothing at its left.</summary>
    public static Color Stripes { get; } = Theme.Bright.WithAlpha(0.05f);

    /// <summary>The glowing accent that sits on the top edge at the left, standing out above it.</summary>
    public static Rect Chip { get; } = new(15, -3, 240, 6);

    public static Shape ChipShape { get; } = Theme.Chip with { Glow = Color.White.WithAlpha(0.35f), GlowWidth = 14 };

    public static Color ChipTint => Theme.Action;

    /// <summary>
    /// The feet of the stripes along the band, in its heights, left to right: every stripe that fits whole. The game draws them as the
    /// sprite "stripes", which ends other panels too.
    /// </summary>
    public static IEnumerable<float> StripeFeet()
    {
        for (int stripe = 0; StripeStart + (stripe * StripePeriod) + StripeLean + StripeWidth <= StripesAcross; stripe++)
        {
            yield return StripeStart + (stripe * StripePeriod);
        }
    }
}
