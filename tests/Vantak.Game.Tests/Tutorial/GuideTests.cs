/*
 * Runs sample guides in a plain race and checks when they appear, what closes them and what they
 * leave in the store. RaceWith puts up a guide under one fixed name, and the tests then move the
 * clock or call the manager, and read the modules shown, the race's state and the stored status.
 * That status outlives a race within a test, so the order of the steps matters.
 */
using Vantak.Content;
using static Vantak.Tests.RaceRig;
using static Vantak.Tests.RaceScreenRig;
using static Vantak.Tutorial;

namespace Vantak.Tests;

public class GuideTests
{
    private const string Uid = "Sample";

    private static TutorialManager Manager => TutorialManager.instance;

    /// <summary>
    /// Reads 0 before the guide has run, 1 once it has started and 2 once it has been closed.
    /// </summary>
    private static int Stored => KeyValueStore.GetInt(TutorialPrefix + Uid, 0);

    [Fact]
    public void AForcedGuideHoldsTheRaceThroughItsDelayAndShowsUntilItHasOnceBeenClosed() => Sandbox.Run(() =>
    {
        static void EnterRace() => RaceWith(new Tutorial { mClose = CloseMode.GravityLeft, mIsDelay = true, mDelayTime = 2 });

        EnterRace();
        Assert.Equal((1, RaceStatus.Paused, true), (Stored, Race.Status, Manager.HasTutorialForce));
        Sandbox.Seconds(1.9f);
        Assert.Equal((false, true), (IsShown(Uid), IsShown(UIConstant.TutorialDelay)));
        Sandbox.Seconds(0.2f);
        Assert.Equal((true, false), (IsShown(Uid), IsShown(UIConstant.TutorialDelay)));

        // The first showing was never closed, so the guide comes up again. A forced automatic
        // close, a tilt of -0.99 and a full tilt the other way must all leave it up; only -1 ends
        // it.
        EnterRace();
        Sandbox.Seconds(2.1f);
        Manager.CloseTutorialAuto(force: true);
        Manager.CloseTutorialGravityChange(-0.99f);
        Manager.CloseTutorialGravityChange(1);
        Assert.True(IsShown(Uid));
        Manager.CloseTutorialGravityChange(-1);
        Assert.Equal((2, RaceStatus.Resume, false), (Stored, Race.Status, IsShown(Uid)));

        EnterRace();
        Sandbox.Seconds(2.1f);
        Assert.Equal((RaceStatus.Racing, false), (Race.Status, Manager.HasTutorial));
    });

    [Fact]
    public void AWaitComesBeforeTheCloseDelayAndAStateGuideEndsWithItsState() => Sandbox.Run(() =>
    {
        List<string> events = [];
        RaceWith(new Tutorial
        {
            mType = TutorialType.Remind,
            mClose = CloseMode.Delay,
            mIsWaitTime = true,
            mWaitTime = 3,
            onEnter = _ => events.Add("enter"),
            onLeave = _ => events.Add("leave"),
        });
        Sandbox.Seconds(3.5f);
        Assert.Equal((true, false), (IsShown(Uid), IsShown(UIConstant.TutorialDelay)));
        // About 4.1 seconds in, the wait of 3 and the close delay are both over. The list holds
        // only the leave event, so onEnter must not have fired.
        Sandbox.Seconds(0.6f);
        Assert.Equal(["leave"], events);

        var racing = new Condition { mCondition = ConditionType.RACE_STATE, mRaeStatus = RaceStatus.Racing };
        // The guide above left the stored status at closed, so without the reset this one would
        // not show.
        RaceWith(new() { mType = TutorialType.Remind, mClose = CloseMode.StateChange, mResetInAwake = true, mConditions = [racing] });
        Assert.True(IsShown(Uid));
        Game.PauseRace(false);
        Assert.Equal((2, false), (Stored, IsShown(Uid)));
    });

    [Fact]
    public void APromptPrintsNoTextForAnIdOutsideTheStringTable() => Sandbox.Run(() =>
    {
        // A time of 75.5 seconds prints as 01:15.50. Of the ids only 3 is in the string table, and
        // the text goes through the copying constructor, so the copy must carry each field.
        var entry = new TutorialEntry { EntryId = 7, Time = 75.5f, DescribeId = 65535, ImageId = 917, ConfirmId = 3 };
        Assert.Equal(
            $"mEntryId = 7 mTime = 01:15.50mDescribeId = NAmImageId = NAmConfirmId = {i18n.GetString(3)}mCancelId = NA",
            new TutorialEntry(entry).ToString());
    });

    /// <summary>Starts a race afresh and adds the guide to its page once it runs.</summary>
    private static void RaceWith(Tutorial guide)
    {
        Ui.RegisterScreen<PopGuideGroup>(pop =>
        {
            pop.StackEnabled = false;
            return [Ui.Module(UIConstant.TutorialDelay), Ui.Module(Uid)];
        });
        StartPlainRace();
        // The name ties the guide to its module and its stored status, so it is set before the
        // guide joins the scene.
        guide.mUID = Uid;
        Hud.SceneObject.Add(guide);
        Sandbox.Frames(3);
    }
}
