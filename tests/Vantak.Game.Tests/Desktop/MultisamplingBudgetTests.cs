/*
 * Checks when slow frames make the budget give up multisampling, feeding it runs of 300 frame
 * times.
 */
using Vantak.Desktop;

namespace Vantak.Tests;

public class MultisamplingBudgetTests
{
    [Fact]
    public void OnlyLastingSlownessGivesUpMultisamplingAndThenItDoesNotFlickerBack()
    {
        var budget = new MultisamplingBudget();
        void Run(int target, Func<int, float> seconds) =>
            Enumerable.Range(0, 300).ToList().ForEach(frame => budget.NoteFrame(seconds(frame), target));

        // Neither a hitch of 0.25 s in every tenth frame nor 35 frames a second against a target
        // of 35 counts as lasting slowness.
        Run(60, frame => frame % 10 == 0 ? 0.25f : 1f / 60);
        Run(35, _ => 1f / 35);
        Assert.True(budget.IsAffordable);

        Run(60, _ => 1f / 35);
        // A full run at the target rate does not bring multisampling back.
        Run(60, _ => 1f / 60);
        Assert.False(budget.IsAffordable);
    }
}
