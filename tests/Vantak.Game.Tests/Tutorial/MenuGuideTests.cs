/*
 * Checks the guides that lead a player through the menus: where their bubbles stand, when they
 * must stay hidden, and in which order they come. The first test measures rectangles on the live
 * screens at three screen shapes, using the helpers below it. The other two play scripts through a
 * Journey and look at what the game prints.
 */
using static Vantak.Tests.Menus;

namespace Vantak.Tests;

public class MenuGuideTests
{
    /// <summary>Where the upgrade card's caption and figures, and the level list's car card, lie round the widgets that are pointed at.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void ABubbleStandsBesideWhatItPointsAtAndCoversNoText(int width, int height) => Sandbox.Run(() =>
    {
        Screen.Resize(width, height);
        KeyValueStore.SetInt("LevelunlockStars0", 1);
        KeyValueStore.SetInt("LevelunlockStars1", 1);
        Open();
        RaceScreenRig.Click("btnGarage");
        RaceScreenRig.Click("btnTuning");
        LayerGarage garage = LayerGaragePresenter.Instance.ViewComponent;
        AssertClear("GuideUpgrade", garage.SceneObject, garage.Rect("btnBuyUpgradeA"));

        Stage.PressEscape();
        RaceScreenRig.Click("btnGameModeCareer");
        RaceScreenRig.Click("btnChapter1");
        LayerLevelInfo levels = LayerLevelInfoPresenter.Instance.ViewComponent;
        AssertClear("GuideGo", levels.SceneObject, levels.Rect("btnGo"));
    });

    private static void AssertClear(string guide, SceneObject screen, RectTransform target)
    {
        // The bubble can be measured only once the guide is up, and the extra half second gives it
        // time to settle.
        Sandbox.Until(() => TutorialManager.instance.Get(guide) is { HasShow: true });
        Sandbox.Seconds(0.5f);
        Rect bubble = ScreenRect(Scene.FindAll<RectTransform>().Single(rect => rect.SceneObject.Name == "bubble"
            && rect.GetInParents<UIModule>()?.SceneObject.Name == guide));
        Assert.False(Overlaps(bubble, ScreenRect(target)), $"{guide} covers {target.SceneObject.Name}");
        foreach (Text text in screen.GetAllInChildren<Text>(includeInactive: false).Where(text => text.PlainText.Length > 0))
        {
            // Measures the letters, not the whole text box, so a bubble may cover the empty part
            // of a wide box. Text 120 wide, centred in a box of 200, starts 40 in from the edge.
            // Text larger than its box is cut to the box.
            Rect box = text.RectTransform.Rect;
            Vector2 size = Vector2.Min(text.TextSize, box.Size);
            Rect letters = ScreenRect(text.RectTransform, new Rect(box.Min + ((box.Size - size) * text.Align.Fraction()), size));
            Assert.False(Overlaps(bubble, letters), $"{guide} covers \"{text.PlainText}\"");
        }
    }

    private static Rect ScreenRect(RectTransform rect) => ScreenRect(rect, rect.Rect);

    private static Rect ScreenRect(RectTransform owner, Rect rect)
    {
        Vector2 low = owner.TransformPoint(new Vector3(rect.Min, 0)).XY;
        Vector2 high = owner.TransformPoint(new Vector3(rect.Max, 0)).XY;
        // Taking the lower corner and the absolute size keeps the rectangle valid if a negative
        // scale swaps the corners. Two corners are enough only while the widget is not rotated.
        return new Rect(Vector2.Min(low, high), Vector2.Abs(high - low));
    }

    /// <summary>
    /// Edges that merely touch do not count: a box ending at x = 100 and another starting there are
    /// apart.
    /// </summary>
    private static bool Overlaps(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;

    /// <summary>
    /// The sign-in's coin toast ends while the lucky draw, opened after it, is still up: the home page's guide must stay under it.
    /// </summary>
    [Fact]
    public void AGuideStaysHiddenUnderAPopUpThatOpenedWhileAToastWasShowing()
    {
        // The click comes while the toast is still showing, and the wait after it lets the toast
        // end under the open pop-up before the screen is printed.
        string shown = Journey.Run("""
            set HAS_TEACHED 1
            progress 20
            home
            wait 1
            until ToastCoinsReceived
            click btnLucky
            wait 1.5
            print
            """);
        // Proves that the pop-up did open; without this, the missing guide text below would say
        // nothing.
        Assert.Contains("screen PopLucky", shown, StringComparison.Ordinal);
        Assert.DoesNotContain("Your career starts here.", shown, StringComparison.Ordinal);
    }

    [Fact]
    public void TheGuidesLeadFromTheHomePageThroughAWinToAnUpgradeAndTheStoreAndOnlyOnce()
    {
        using var player = new Journey();
        // Each until waits for the next guide, so the script gets to its end only if they come in
        // this order: career, go, garage, tuning, upgrade, store. The win between them is driven
        // by the autopilot.
        player.Play("""
            set HAS_TEACHED 1
            set LevelunlockStars0 3
            until btnDailyPack1
            wait 0.6
            click btnDailyPack1
            until GuideCareer
            wait 3
            click btnGameModeCareer
            wait 1.5
            click btnChapter1
            until GuideGo
            wait 0.6
            click btnGo
            wait 0.6
            click PopLuckN2O/btnClose
            autopilot on
            until btnGetRewards 150
            wait 0.6
            click btnGetRewards
            wait 0.7
            click btnRewardsContinue
            until GuideGarage
            wait 1
            click LayerMapCareer/btnCarCardItem
            until GuideTuning
            wait 0.6
            click btnTuning
            until GuideUpgrade
            wait 0.6
            click btnBuyUpgradeA
            wait 2
            click btnHome
            until GuideStore
            wait 0.6
            click btnStore
            until LayerStore
            """);

        // The second play starts from the profile that the first left behind. Two seconds on the
        // home page give a guide the chance to come back, and none may.
        Assert.DoesNotContain(nameof(PopGuideGroup), player.Play("until PageHome\nwait 2\nprint"));
    }
}
