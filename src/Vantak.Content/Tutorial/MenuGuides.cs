using static Vantak.Content.Guide;

namespace Vantak.Content;

/// <summary>
/// The way from the teaching race to the career, a first upgrade and the store. These are all reminders: they block nothing and any
/// press dismisses them, so a player who goes elsewhere is never held up.
/// </summary>
public static class MenuGuides
{
    private const int TeachingLevel = 0;
    private const int FirstLevel = 1;

    public static IEnumerable<Guide> All() =>
    [
        Point(GuideText.Career, "PageHome", "btnGameModeCareer", Passed(TeachingLevel)),
        Point(GuideText.Go, "LayerLevelInfo", "btnGo", After(GuideText.Career)),
        Point(GuideText.Garage, "LayerMapCareer", "btnCarCardItem", Passed(FirstLevel), After(GuideText.Career)),
        Point(GuideText.Tuning, "LayerGarage", "btnTuning", Passed(FirstLevel)),
        Point(GuideText.Upgrade, "LayerGarage", "btnBuyUpgradeA", After(GuideText.Tuning)),
        Point(GuideText.Store, "PageHome", "btnStore", After(GuideText.Career), After(GuideText.Upgrade)),
    ];

    private static Guide Point(GuideText text, string screen, string target, params IEnumerable<Tutorial.Condition> conditions) =>
        new(screen, Saying(text, Tutorial.TutorialType.Remind, conditions)) { Target = target };

    private static Tutorial.Condition Passed(int level) =>
        new() { mCondition = Tutorial.ConditionType.PASS_LV, mLvlGid = LevelInfoData.GetData(level).GID };
}
