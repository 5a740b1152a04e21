using Vantak.Content;
using static Vantak.Tests.RaceRig;
using static Vantak.Tests.RaceScreenRig;

namespace Vantak.Tests;

public class TeachingRaceTests
{
    /// <summary>The guides that hold the race, in order, and the keys that each asks for.</summary>
    private static readonly (string Uid, Key[] Keys)[] Lessons =
    [
        ("GuideSteerLeft", [Key.Left]),
        ("GuideSteerRight", [Key.Right]),
        ("GuideDrift", [Key.Right, Key.Down]),
        ("GuideNitro", [Key.Up]),
        ("GuideNitroAgain", [Key.Up]),
    ];

    private static TutorialManager Teacher => TutorialManager.instance;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void APlayerWhoPressesOnlyWhatTheGuidesAskForWins(int controlWay) => Sandbox.Run(() =>
    {
        KeyValueStore.SetInt("control_way", controlWay);
        Scene.Load(GameContent.EntryScene);
        Assert.True(FollowTheGuides().mIsWinner);
    });

    [Fact]
    public void NothingButTheLessonsWorksUntilItEndsAndItCanBeDrivenAgain() => Sandbox.Run(() =>
    {
        Scene.Load(GameContent.EntryScene);
        Sandbox.Until(() => Race is { Status: RaceStatus.Racing });
        Tap(Key.Escape);
        Click("btnCamera");
        Assert.Equal((0, RaceStatus.Racing), (GameSettings.AutoDrift, Race.Status));
        Assert.Contains(Scene.FindAll<Text>(), text => text.Value == i18n.GetString(61));

        int nitro = GameSettings.CountN2O;
        FollowTheGuides(distracted: true);
        Assert.Equal((nitro, 0), (GameSettings.CountN2O, KeyValueStore.GetInt(TutorialManager.HAS_TEACHED, 0)));
        Click("btnGetRewards");
        Assert.False(IsShown("btnRewardsRestart"));
        Click("btnRewardsContinue");
        Sandbox.Until(() => IsShown(nameof(PageHome)));
        Assert.Equal((false, 1), (Teacher.IsTeachNow, KeyValueStore.GetInt(TutorialManager.HAS_TEACHED, 0)));

        Teacher.StartTeach();
        FollowTheGuides();
        LayerRaceResultPresenter.Instance.OnQuit2Garage();
        Sandbox.Until(() => IsShown(nameof(PageHome)));
        Assert.False(Teacher.IsTeachNow);
    });

    /// <param name="distracted">
    /// Meets each lesson with the nitro cooling down, and tries the camera key and the brake first, which must leave it waiting.
    /// </param>
    private static GeneralManagement.ResultData FollowTheGuides(bool distracted = false)
    {
        foreach ((string uid, Key[] keys) in Lessons)
        {
            Sandbox.Until(() => IsShown(uid), 90);
            if (distracted)
            {
                Race.racer.stockNitro!.currentCoolTime = 3;
                Tap(Key.C, Key.Space);
                Assert.Null(UiPointer.ReceiverAt(Hud.Rect("btnControllerMode").ScreenCenter)?.Get<Button>());
            }

            Assert.Equal(RaceStatus.Paused, Race.Status);
            Array.ForEach(keys, Input.Press);
            Sandbox.Until(() => Race.Status == RaceStatus.Racing, 1);
            Array.ForEach(keys, Input.Release);
            Sandbox.Frames(2);
        }

        return UntilResult();
    }
}
