namespace Vantak.Tools;

/// <summary>What the tutorial's guides say. A guide's content id counts from 1, at string 859.</summary>
internal static class GuideTexts
{
    public static readonly (int Id, string English, string Chinese)[] All =
    [
        (859, "Steer with the Left and Right keys, or A and D.", "按左、右方向键或 A、D 转向。"),
    ];
}
