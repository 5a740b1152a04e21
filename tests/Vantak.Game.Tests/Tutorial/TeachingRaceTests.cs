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

    /// <summary>Half the ring's line and its smoothing, in pixels either side of its radius.</summary>
    private const float RingWidth = 4;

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

    /// <summary>A lesson's ring round the button that it asks for crosses no letter of the race's display, the button's own key caps among them.</summary>
    [Fact]
    public void TheRingOfALessonCrossesNoWord() => Sandbox.Run(() =>
    {
        Scene.Load(GameContent.EntryScene);
        int ringed = 0;
        FollowTheGuides(atLesson: uid =>
        {
            if (Scene.FindAll<RectTransform>().SingleOrDefault(rect => rect.SceneObject.Name == "ring" && rect.SceneObject.ActiveInHierarchy
                && rect.GetInParents<UIModule>()?.SceneObject.Name == uid) is not { } ring)
            {
                return;
            }

            ringed++;
            Rect round = ScreenRect(ring, ring.Rect);
            Assert.Equal(round.Width, round.Height, 1f);
            foreach (Text text in Hud.SceneObject.GetAllInChildren<Text>(includeInactive: false).Where(text => text.PlainText.Length > 0))
            {
                Rect box = text.RectTransform.Rect;
                Vector2 size = Vector2.Min(text.TextSize, box.Size);
                Rect letters = ScreenRect(text.RectTransform, new Rect(box.Min + ((box.Size - size) * text.Align.Fraction()), size));
                Assert.False(Crosses(round, letters), $"{uid}'s ring crosses \"{text.PlainText}\"");
            }
        });
        Assert.True(ringed >= 2, $"{ringed} lessons had a ring");
    });

    /// <summary>Whether the circle drawn round the square <paramref name="round"/> runs through any part of <paramref name="box"/>.</summary>
    private static bool Crosses(Rect round, Rect box)
    {
        float radius = round.Width / 2;
        Vector2 centre = round.Center;
        Vector2 nearest = Vector2.Clamp(centre, box.Min, box.Max);
        Vector2 farthest = Vector2.Max(Vector2.Abs(box.Min - centre), Vector2.Abs(box.Max - centre));
        return Vector2.Distance(nearest, centre) < radius + RingWidth && farthest.Length() > radius - RingWidth;
    }

    private static Rect ScreenRect(RectTransform owner, Rect rect)
    {
        Vector2 low = owner.TransformPoint(new Vector3(rect.Min, 0)).XY;
        Vector2 high = owner.TransformPoint(new Vector3(rect.Max, 0)).XY;
        return new Rect(Vector2.Min(low, high), Vector2.Abs(high - low));
    }

    /// <param name="atLesson">Looks at each lesson as it holds the race, before its keys are pressed.</param>
    /// <param name="distracted">
    /// Meets each lesson with the nitro cooling down, and tries the camera key and the brake first, which must leave it waiting, and
    /// the nitro by its key and by a click, which must burn nothing where the lesson asks for other keys.
    /// </param>
    private static GeneralManagement.ResultData FollowTheGuides(bool distracted = false, Action<string>? atLesson = null)
    {
        foreach ((string uid, Key[] keys) in Lessons)
        {
            Sandbox.Until(() => IsShown(uid), 90);
            atLesson?.Invoke(uid);
            if (distracted)
            {
                Race.racer.stockNitro!.currentCoolTime = 3;
                Tap(Key.C, Key.Space);
                Assert.Null(UiPointer.ReceiverAt(Hud.Rect("btnControllerMode").ScreenCenter)?.Get<Button>());
                if (!keys.Contains(Key.Up))
                {
                    Tap(Key.Up);
                    Click("btnN2O");
                    Assert.False(Hero.stockNitro.IsBurning, uid);
                }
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
