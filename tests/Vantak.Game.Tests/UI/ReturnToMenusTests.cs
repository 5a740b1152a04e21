namespace Vantak.Tests;

public class ReturnToMenusTests
{
    private const string HomeLine = "P#0#Vantak.PageHome#-1\r\n";
    private const string HomeAndGarage = HomeLine + "L#1#Vantak.LayerGarage#0\r\n";

    private static string StackFile => DataFolder.PathOf("page.bin");

    [Fact]
    public void TheOpenScreensAreSavedAndComeBackForTheReasonsThatRestore() => Sandbox.Run(() =>
    {
        EnterMenus(Back2Root.DEFAULT);
        LayerGaragePresenter.Instance.ShowPanel(0);
        Stage.Stack.SaveStack();
        Assert.Equal(System.Text.Encoding.ASCII.GetBytes(HomeAndGarage), File.ReadAllBytes(StackFile));

        EnterMenus(Back2Root.DEFAULT);
        Assert.True(File.Exists(StackFile));

        EnterMenus(Back2Root.CONTINUE);
        AssertOnlyHomeIsOpen();
        Assert.Equal(0, LayerGaragePresenter.Instance.UserData);
        Assert.False(File.Exists(StackFile));

        foreach (string saved in new[] { HomeLine, HomeAndGarage })
        {
            File.WriteAllText(StackFile, saved);
            EnterMenus(Back2Root.LEVEL_GARAGE);
            Assert.Equal((int)UIViewComponent.GARAGE, GeneralManagement.Instance.TopLayerIndex());
        }
    });

    [Fact]
    public void AMissingOrDamagedFileOpensTheHomePage() => Sandbox.Run(() =>
    {
        EnterMenus(Back2Root.CONTINUE);
        AssertOnlyHomeIsOpen();

        string[] damaged =
        [
            "",
            "\0\u0001[[,",
            "P#0#Vantak.PageHome",
            "P#0#Vantak.PageHome#x\r\n",
            "P#0#System.IO.File#0\r\n",
            "P#0#Vantak.Abstract#0\r\n",
            "P#0#Vantak.PageRace#0\r\n",
            "L#1#Vantak.LayerGarage#0\r\n",
            HomeLine + HomeLine,
            HomeLine + "L#1#Vantak.GameSettings#0\r\n",
        ];
        foreach (string text in damaged)
        {
            File.WriteAllText(StackFile, text);
            EnterMenus(Back2Root.CONTINUE);
            AssertOnlyHomeIsOpen();
            Assert.False(File.Exists(StackFile));
        }
    });

    private static void EnterMenus(Back2Root reason)
    {
        KeyValueStore.SetInt(TutorialManager.HAS_TEACHED, 1);
        GeneralManagement.IsFirst2Root = false;
        GeneralManagement.Instance.LoadAtlas();
        GeneralManagement.Instance.ReturnToRoot(reason);
        Sandbox.Frames(2);
    }

    private static void AssertOnlyHomeIsOpen()
    {
        Assert.IsType<PageHome>(Assert.Single(Stage.Stack.TopPageList!));
        Assert.True(PageHomePresenter.Instance.IsVisible);
    }
}
