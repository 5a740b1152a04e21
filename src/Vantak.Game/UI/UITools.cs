namespace Vantak;

/// <summary>Formats for numbers and colours on screen.</summary>
public static class UITools
{
    private const int LargestFullCount = 9_000_000;
    private const int CountUnit = 10_000;

    /// <summary>A currency count with group separators; a very large one in ten-thousands, marked "W".</summary>
    public static string FormatCount(int count) => count <= LargestFullCount ? $"{count:N0}" : $"{count / CountUnit:N0}W";

    /// <summary>An amount kept as decimal text, written as <see cref="FormatCount"/> does. Text that is not an integer counts as 0.</summary>
    public static string SetNumFormat(string stringNum) => FormatCount(int.TryParse(stringNum, out int number) ? number : 0);

    public static string SetTextColor(string stringText, string colorText) => $"<color={colorText}>{stringText}</color>";

    /// <summary>Maps 0..360 to -180..180.</summary>
    public static float SetNegativeAngle(float angle) => angle > 180f ? angle - 360f : angle;

    public static Color SetAlpha(Color tempColor, float alpha) => tempColor.WithAlpha(alpha);
}
