/*
 * Writes page.bin, either through the stack's own SaveStack or by hand, returns to the menus for a
 * given reason and checks which screens come back. EnterMenus performs the return for all the
 * tests. Restore wraps it for the large sweep and turns whatever went wrong into a line of text,
 * so that one bad case does not hide the others. The file is used up by a return that reads it, so
 * it is written again before each such case.
 */
namespace Vantak.Tests;

public class ReturnToMenusTests
{
    /// <summary>
    /// A line holds the kind of screen (P for a page, L for a layer), a number, the full type name
    /// and the screen's data, parted by # and ended by a carriage return and line feed.
    /// </summary>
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

        // A default return neither restores from the file nor deletes it, so the next return can
        // still use it.
        EnterMenus(Back2Root.DEFAULT);
        Assert.True(File.Exists(StackFile));

        // The garage was saved on top, and continuing closes it again, so only the home page is
        // left. Its UserData of 0 shows that the saved line was read all the same.
        EnterMenus(Back2Root.CONTINUE);
        AssertOnlyHomeIsOpen();
        Assert.Equal(0, LayerGaragePresenter.Instance.UserData);
        Assert.False(File.Exists(StackFile));

        // A return to the garage ends with it on top whether or not the file named it.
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

        // Among the lines that are well formed, the type is no view, is abstract, is a page other
        // than home, or is a layer with no home page under it. Naming the home page twice is
        // refused too.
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
            // A refused file is deleted as well, so it is not tried again on the next return.
            Assert.False(File.Exists(StackFile));
        }
    });

    /// <summary>
    /// Files that read well but that the game never writes: each screen of the game named over the home page, with ordinary and odd
    /// data, on the way back from a race and on the way to the garage. Only the layers that the menus open come back; anything else leaves
    /// the home page alone with one notice. Either way nothing fails and the way home is open.
    /// </summary>
    [Fact]
    public void ASavedStackOpensOnlyTheLayersOfTheMenusAndNeverStrandsThePlayer() => Sandbox.Run(() =>
    {
        // The layers a file may bring back. A screen missing from this list is expected to be
        // refused, so a new layer that the menus restore has to be added here.
        string[] menuLayers =
        [
            "LayerGarage", "LayerFastCar", "LayerCarView", "LayerCarAutoShow", "LayerPartsList", "LayerMapCareer", "LayerLevelList",
            "LayerLevelInfo", "LayerFastLevel", "LayerExamlList", "LayerStore", "LayerFreeN2O", "LayerSetting", "LayerHelp", "LayerAbout",
        ];
        // Reflection finds the screens, so a new one joins the sweep without a change here.
        Type[] screens =
        [
            .. typeof(AbstractView).Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(AbstractView)) && type != typeof(PageHome)),
        ];
        List<(LogLevel Level, string Line)> logged = [];
        Log.Written += (level, line) => logged.Add((level, line));
        List<string> faults = [];
        Menus.Open();
        foreach (Type screen in screens)
        {
            foreach (int data in new[] { 0, AbstractView.NoData, 99999 })
            {
                foreach (Back2Root reason in new[] { Back2Root.CONTINUE, Back2Root.LEVEL_GARAGE })
                {
                    // Going on from a race closes the garage again.
                    bool accepted = menuLayers.Contains(screen.Name);
                    bool staysOpen = accepted && !(screen == typeof(LayerGarage) && reason == Back2Root.CONTINUE);
                    // Cleared for each case, or an earlier notice or error would be counted
                    // against this one.
                    logged.Clear();
                    File.WriteAllText(StackFile, HomeLine + $"L#1#{screen.FullName}#{data}\r\n");
                    string? fault = Restore(screen, reason, accepted, staysOpen, logged);
                    faults.AddRange(fault is null ? [] : [$"{screen.Name} with {data} for {reason}: {fault}"]);
                }
            }
        }

        // Three data values and two reasons make six cases a screen. The lower bound on screens
        // stops the test from passing because reflection found few or none.
        Assert.True(screens.Length > 40 && faults.Count == 0, $"{faults.Count} of {screens.Length * 6}:\n{string.Join('\n', faults)}");
    });

    /// <summary>
    /// Stacks of menu layers, each named once. The stack tells screens apart by id, and the map over the career and the level list share
    /// one, so a file that names both holds what no stack can; online play is switched off, so its list cannot stand in a stack either.
    /// Whatever the file is accepted for comes back whole, in its order, without an error; anything else leaves the home page alone.
    /// </summary>
    [Fact]
    public void AnAcceptedStackIsRebuiltWholeAndOneThatNoPlayerCouldOpenIsNot() => Sandbox.Run(() =>
    {
        string[] everyLayer =
        [
            "LayerGarage", "LayerFastCar", "LayerCarView", "LayerCarAutoShow", "LayerPartsList", "LayerMapCareer", "LayerLevelList",
            "LayerLevelInfo", "LayerFastLevel", "LayerExamlList", "LayerStore", "LayerFreeN2O", "LayerSetting", "LayerHelp", "LayerAbout",
            "LayerOnlineList",
        ];
        string[] eachIdOnce = [.. everyLayer.Except(["LayerLevelList", "LayerOnlineList"])];
        (string[] Saved, bool Restored)[] cases =
        [
            (["LayerMapCareer", "LayerLevelInfo"], true),
            (["LayerGarage", "LayerLevelList", "LayerLevelInfo"], true),
            (["LayerLevelList", "LayerLevelInfo", "LayerGarage", "LayerStore"], true),
            (eachIdOnce, true),
            ([.. eachIdOnce.Reverse()], true),
            (["LayerMapCareer", "LayerLevelList"], false),
            (["LayerLevelList", "LayerLevelInfo", "LayerMapCareer"], false),
            (everyLayer, false),
            (["LayerOnlineList"], false),
            (["LayerSetting", "LayerOnlineList"], false),
        ];
        List<string> errors = [];
        Log.Written += (level, line) => errors.AddRange(level == LogLevel.Error ? [line.Split('\n')[0]] : []);
        Menus.Open();
        foreach (var (saved, restored) in cases)
        {
            errors.Clear();
            // The number is 5 on each of these lines, whatever the layer, and acceptance does not
            // depend on it.
            File.WriteAllText(StackFile, HomeLine + string.Concat(saved.Select(name => $"L#5#Vantak.{name}#-1\r\n")));
            EnterMenus(Back2Root.CONTINUE);
            Sandbox.Seconds(0.5f);
            // Continuing closes the garage only when it was saved last. The reversed list ends
            // with it and loses it, while the stack with the store above the garage keeps both.
            string[] expected = ["PageHome", .. restored ? saved.Where(name => name != "LayerGarage" || saved[^1] != name) : []];
            string[] opened = [.. Stage.Stack.TopPageList!.Select(view => view.GetType().Name)];
            Assert.True(
                errors.Count == 0 && opened.SequenceEqual(expected),
                $"{string.Join(", ", saved)}: opened {string.Join(", ", opened)}; {string.Join("; ", errors)}");
            // The next case has to start from the home page and not from this one's layers.
            GeneralManagement.Instance.GotoHome(0);
            Sandbox.Seconds(0.5f);
        }
    });

    private static void EnterMenus(Back2Root reason)
    {
        // The lessons are marked as taken so that the menus open and not the teaching race.
        KeyValueStore.SetInt(TutorialManager.HAS_TEACHED, 1);
        GeneralManagement.IsFirst2Root = false;
        GeneralManagement.Instance.LoadAtlas();
        GeneralManagement.Instance.ReturnToRoot(reason);
        Sandbox.Frames(2);
    }

    // What went wrong in one case, or null.
    private static string? Restore(
        Type screen, Back2Root reason, bool accepted, bool staysOpen, List<(LogLevel Level, string Line)> logged)
    {
        // An exception becomes this case's fault, and the sweep goes on to the next screen.
        try
        {
            EnterMenus(reason);
            Sandbox.Seconds(0.5f);
            List<AbstractView> opened = Stage.Stack.TopPageList!;
            // What came back has to be read before GotoHome below, which empties the stack down to
            // the home page.
            bool cameBack = opened.Exists(view => view.GetType() == screen);
            int notices = logged.Count(entry => entry.Level == LogLevel.Warning && entry.Line.Contains("page.bin"));
            // A refused file may still leave the garage over the home page, since a return to the
            // garage opens it by itself. The pop-up condition applies to both patterns.
            bool standsAlone = accepted || (opened is [PageHome] or [PageHome, LayerGarage] && !Stage.Stack.ShowsPopUp);
            GeneralManagement.Instance.GotoHome(0);
            Sandbox.Seconds(0.5f);
            // Being home also means that time runs at full speed and that no layer is left active
            // outside the stack; a MapView is allowed to be.
            bool isHome = Stage.Stack.TopPageList is [PageHome] && !Stage.Stack.ShowsPopUp && Clock.TimeScale == 1
                && !Scene.FindAll<AbstractView>().Exists(static view =>
                    view is { panelLevel: PanelLevel.LAYER, SceneObject.ActiveInHierarchy: true } and not MapView);
            // The first fault found is reported, errors first, including those logged on the way
            // home. With no error, Find gives an empty entry whose Line is null, and the next
            // check is tried. An accepted file must give no notice and a refused one exactly one.
            return logged.Find(entry => entry.Level == LogLevel.Error).Line?.Split('\n')[0]
                ?? (cameBack != staysOpen ? (staysOpen ? "not restored" : "restored") : null)
                ?? (notices != (accepted ? 0 : 1) ? $"{notices} notices" : null)
                ?? (!standsAlone ? "something else opened" : null)
                ?? (!isHome ? "no way home" : null);
        }
        catch (Exception exception)
        {
            return exception.Message.Split('\n')[0];
        }
    }

    private static void AssertOnlyHomeIsOpen()
    {
        Assert.IsType<PageHome>(Assert.Single(Stage.Stack.TopPageList!));
        Assert.True(PageHomePresenter.Instance.IsVisible);
    }
}
