using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>Makes both halves of every guide from one script: its step inside its screen and its visual in the guide pop-up.</summary>
public static class TutorialContent
{
    private static IEnumerable<Guide> GuidesOfScene => !RaceManager.instance.IsAlive() ? MenuGuides.All()
        : TutorialManager.instance.IsTeachNow ? TeachingGuides.For(RaceManager.instance.raceway)
        : [];

    public static void Register() => RegisterScreen<PopGuideGroup>(pop =>
    {
        // While a pop-up is on the stack no guide runs, and this one never closes.
        pop.StackEnabled = false;
        pop.ViewIndex = (int)UIViewComponent._MAX;
        return [Module(UIConstant.TutorialDelay).Having(new Empty4Raycast()).Hidden(), .. GuidesOfScene.Select(GuideVisuals.For)];
    });

    /// <summary>Gives a screen that is being made the guides that belong to it.</summary>
    internal static void AddGuides(AbstractView screen)
    {
        foreach (Guide guide in GuidesOfScene.Where(guide => guide.Screen == screen.GetType().Name))
        {
            screen.SceneObject.Add(guide.Step);
        }
    }
}
