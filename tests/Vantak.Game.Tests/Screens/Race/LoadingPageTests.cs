/*
 * Checks what the loading page tells a player who is about to sit the first exam. The test
 * launches the exam from the menus, waits for the loading page to exist, then reads its exam
 * panel.
 */
using Vantak.Tools;

namespace Vantak.Tests;

public class LoadingPageTests
{
    [Fact]
    public void AnExamShowsTheGradeThatItEarnsWhatThatBringsAndItsCoins() => Sandbox.Run(() =>
    {
        Menus.Open();
        GeneralManagement.Instance.CurrentExamPageIndex = 0;
        RaceEntry.Launch(GeneralManagement.Instance.GetExamId(0));
        Sandbox.Until(static () => Scene.Find<PageRaceLoad>() is not null);

        PageRaceLoad page = Scene.Find<PageRaceLoad>()!;
        Assert.False(page.GetPanel("panelLevel").ActiveInHierarchy);
        // Collects all the panel's texts in hierarchy order with markup removed, so an extra,
        // missing or moved line fails the comparison below.
        string[] shown = [.. page.GetPanel("panelExam").GetAllInChildren<Text>().Select(static text => text.PlainText)];
        Assert.Equal(["Pass for grade", "2", "Rookie", "Title: Rookie", "Nitro speed +30 km/h", "Video coin rewards ×2", "Every pass", "+750"],
            shown);
        // The icon carries no text, so the list above cannot vouch for it.
        Assert.NotNull(page.GetImage("imgGradeIcon").Sprite);
    });
}
