/*
 * Exercises the screen stack through presenters, GeneralManagement and simulated input, using the
 * screens that Stage registers. The order of enter and leave events is the main evidence, so tests
 * drain the list with TakeEvents before the step they want to judge. OpenPageAndLayers gives the
 * common start: the page at the bottom, then A, then B on top.
 */
namespace Vantak.Tests;

public class ViewStackTests
{
    private const int A = (int)UIViewComponent.LEVEL;
    private const int B = (int)UIViewComponent.LEVELINFO;

    [Fact]
    public void LayersCoverAndUncoverEachOtherInOrder() => Sandbox.Run(() =>
    {
        OpenPageAndLayers();
        GeneralManagement game = GeneralManagement.Instance;
        Assert.Equal(
            ["TestPage enters", "TestPage leaves", "TestLayerA enters", "TestLayerA leaves", "TestLayerB enters"],
            Stage.TakeEvents());
        // LayerFrom gives what lies below its argument: A under B, 0 under A, and -1 when nothing
        // is left.
        Assert.Equal((A, 0, -1), (game.LayerFrom(B), game.LayerFrom(A), game.LayerFrom(0)));
        // The page has received its leave call but is still visible under the layers.
        Assert.True(TestPagePresenter.Instance.IsVisible);

        game.MoveToTop(A, show: true);
        Assert.Equal(["TestLayerB leaves", "TestLayerA enters"], Stage.TakeEvents());

        TestLayerAPresenter.Instance.HidePanel();
        // When the top layer is hidden, the uncovered one enters before the hidden one leaves, the
        // reverse of the order seen when a layer is covered.
        Assert.Equal(["TestLayerB enters", "TestLayerA leaves"], Stage.TakeEvents());

        TestLayerAPresenter.Instance.ShowPanel();
        game.GotoHome(0);
        Assert.Equal(-1, game.TopLayerIndex());
        Assert.False(TestLayerAPresenter.Instance.IsVisible || TestLayerBPresenter.Instance.IsVisible);
    });

    [Fact]
    public void EscapeClosesTheTopLayerOnReleaseButNoPopUpAndNothingWhileTeaching() => Sandbox.Run(() =>
    {
        OpenPageAndLayers();
        GeneralManagement game = GeneralManagement.Instance;
        PopCommonPresenter.Instance.ShowPanel("Title", "Text", null, null, null, null);

        // Holding the key for three frames must close nothing. The release closes B, although a
        // pop-up is open, and that pop-up stays.
        Input.Press(Key.Escape);
        Sandbox.Frames(3);
        Assert.Equal(B, game.TopLayerIndex());
        Input.Release(Key.Escape);
        Sandbox.Frames(1);
        Assert.Equal(A, game.TopLayerIndex());
        Assert.True(game.HasPop && PopCommonPresenter.Instance.IsVisible);

        TutorialManager.instance.IsTeachNow = true;
        Stage.PressEscape();
        Assert.Equal(A, game.TopLayerIndex());
    });

    [Fact]
    public void APressReachesThePresenterUnlessItIsUnknownOrTheTutorialRefusesIt() => Sandbox.Run(() =>
    {
        Stage.Open();
        TestPage page = TestPagePresenter.Instance.ViewComponent;
        // Asking for ViewComponent yields a view that already hangs under the page container but
        // is not shown yet.
        Assert.False(page.IsVisible);
        Assert.Same(Stage.Stack.page, page.Transform.Parent);
        page.ShowPanel();
        // Drops the enter event, so that only presses remain for the final comparison.
        Stage.TakeEvents();

        Stage.Press(page.GetButton("btnGo"));
        Stage.Press(page.GetButton("btnStray"));
        Sandbox.ExpectError("btnStray");
        page.UpdateText("txtNone", 1);
        Sandbox.ExpectError("Don't have key =txtNone");
        // From here the same button is refused, so the list still holds a single press, and a
        // toast with string 61 appears instead.
        TutorialManager.instance.IsTeachNow = true;
        Stage.Press(page.GetButton("btnGo"));

        Assert.Equal(["btnGo pressed"], Stage.TakeEvents());
        Assert.Equal(i18n.GetString(61), Scene.Find<ImgToast>()!.txtMessage);
    });

    [Fact]
    public void AnAnswerOfTheMessageBoxMayAskAgain() => Sandbox.Run(() =>
    {
        Stage.Open();
        PopCommonPresenter box = PopCommonPresenter.Instance;
        // Runs inside the answer to the first box, so closing that box must not take the second
        // one down with it. The empty cancel label hides btnCancel, and btnClose must not count as
        // a yes.
        void AskAgain() => box.ShowPanel("Second", "", "Yes", () => Assert.Fail("Closing is no answer."), "", null);
        box.ShowPanel("First", "", "Yes", AskAgain, "No", null);

        Stage.Press(box.ViewComponent.GetButton("btnOk"));
        Assert.Equal("Second", box.ViewComponent.GetText("txtTitle").Value);
        Assert.False(box.ViewComponent.GetButton("btnCancel").SceneObject.ActiveSelf);

        Stage.Press(box.ViewComponent.GetButton("btnClose"));
        Assert.False(box.IsVisible);
    });

    [Fact]
    public void AScreenAskedForAgainStaysAsItIsOrComesBackOnTopFromUnderAnother() => Sandbox.Run(() =>
    {
        OpenPageAndLayers();
        PopCommonPresenter box = PopCommonPresenter.Instance;
        box.ShowPanel("Title", "Text", null, null, null, null);
        Stage.TakeEvents();

        TestPagePresenter.Instance.ShowPanel();
        // B is already on top, so it gets no new enter call, but its user data still changes to 5.
        TestLayerBPresenter.Instance.ShowPanel(5);
        box.ShowPanel("Again", "Text", null, null, null, null);

        Assert.Empty(Stage.TakeEvents());
        GeneralManagement game = GeneralManagement.Instance;
        Assert.Equal((B, A, 5), (game.TopLayerIndex(), game.LayerFrom(B), TestLayerBPresenter.Instance.UserData));
        // The page and two layers make 3; asking for a screen again must not add a second entry.
        Assert.Equal(3, Stage.Stack.TopPageList!.Count);
        Assert.Equal("Again", box.ViewComponent.GetText("txtTitle").Value);
        Assert.True(GeneralManagement.Instance.HasPop);

        // A layer that is only covered comes back on top, once.
        TestLayerAPresenter.Instance.ShowPanel();
        Assert.Equal(["TestLayerB leaves", "TestLayerA enters"], Stage.TakeEvents());
        Assert.Equal((A, B, 3), (game.TopLayerIndex(), game.LayerFrom(A), Stage.Stack.TopPageList!.Count));
        // A covered layer is hidden, unlike the page, which stays visible under layers.
        Assert.False(TestLayerBPresenter.Instance.IsVisible);
    });

    private static void OpenPageAndLayers()
    {
        Stage.Open();
        TestPagePresenter.Instance.ShowPanel();
        TestLayerAPresenter.Instance.ShowPanel();
        TestLayerBPresenter.Instance.ShowPanel();
        Sandbox.Frames(1);
    }
}
