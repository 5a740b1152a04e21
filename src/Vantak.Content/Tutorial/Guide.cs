namespace Vantak.Content;

/// <summary>A line of the guide script.</summary>
/// <param name="Screen">The class name of the view that it runs on.</param>
/// <param name="Step">When it shows and how it closes.</param>
public sealed record Guide(string Screen, Tutorial Step)
{
    /// <summary>What it asks the player to do with the keys, all together.</summary>
    public IReadOnlyList<RaceKeys.Deed> Keys { get; init; } = [];

    /// <summary>The name of the widget that it points at.</summary>
    public string? Target { get; init; }

    /// <summary>A step that is named after its text and that any press closes.</summary>
    internal static Tutorial Saying(GuideText text, Tutorial.TutorialType type, params IEnumerable<Tutorial.Condition> conditions) => new()
    {
        mUID = UidOf(text),
        mType = type,
        mHasContent = true,
        mContentId = (int)text,
        mConditions = [.. conditions],
    };

    internal static Tutorial.Condition After(GuideText guide) =>
        new() { mCondition = Tutorial.ConditionType.UID_DONE, mUID = UidOf(guide) };

    private static string UidOf(GuideText text) => $"Guide{text}";
}
