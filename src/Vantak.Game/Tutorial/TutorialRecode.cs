namespace Vantak;

/// <summary>The prompts of one recording.</summary>
public class TutorialRecode
{
    public List<TutorialEntry> mTutorialEntries = [];
}
