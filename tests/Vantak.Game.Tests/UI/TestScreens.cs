/*
 * Supplies minimal screens whose enter and leave calls, and the page's handled presses, end up as
 * text in Stage.Events. TestView does the logging for the views, and each view is tied to its own
 * presenter through the type arguments.
 */
namespace Vantak.Tests;

public enum TestAction
{
    /// <summary>
    /// Spelled like the button object that Stage creates.
    /// </summary>
    btnGo,
}

public abstract class TestView<TPresenter> : ViewBase<TPresenter, TestAction>
    where TPresenter : Component, new()
{
    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        Stage.Events.Add($"{Name} enters");
    }

    public override void OnLeave(int data) => Stage.Events.Add($"{Name} leaves");
}

public class TestPage : TestView<TestPagePresenter>;

public class TestLayerA : TestView<TestLayerAPresenter>;

public class TestLayerB : TestView<TestLayerBPresenter>;

public class TestPagePresenter : ViewPresenterBase<TestPagePresenter, TestPage, TestAction>
{
    public override void Execute(TestAction evt, object? o) => Stage.Events.Add($"{evt} pressed");
}

public class TestLayerAPresenter : ViewPresenterBase<TestLayerAPresenter, TestLayerA, TestAction>;

public class TestLayerBPresenter : ViewPresenterBase<TestLayerBPresenter, TestLayerB, TestAction>;
