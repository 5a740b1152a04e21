using static Vantak.Content.Guide;
using static Vantak.Tutorial;

namespace Vantak.Content;

/// <summary>The lessons of the teaching race. Each is placed by the bends of its track and waits for the one before it.</summary>
internal static class TeachingGuides
{
    private const float WelcomeSeconds = 3.2f;
    private const float HintSeconds = 3.5f;
    private const float FirstLessonAt = 45;

    /// <summary>Metres before a bend at which a hint about it can still be read.</summary>
    private const float ReadingDistance = 110;

    /// <summary>Metres after a bend at which the car has straightened up.</summary>
    private const float SettlingDistance = 25;
    private const float HomeStretch = 330;

    public static IEnumerable<Guide> For(KZRaceWay way)
    {
        List<Bend> bends = FindBends(way);
        (Bend first, Bend second, Bend longest) = (bends[0], bends[1], bends.Skip(2).MaxBy(bend => bend.Degrees));
        Guide[] script =
        [
            Welcome(),
            Steer(!first.ToTheRight, FirstLessonAt),
            Steer(first.ToTheRight, first.Start),
            Press(GuideText.Drift, second.Start, TurnKey(second.ToTheRight), Keys.BRAKE),
            Hint(GuideText.HoldDrift, second.Start),
            Nitro(GuideText.Nitro, second.End + SettlingDistance),
            Hint(GuideText.DriftZone, longest.Start - ReadingDistance),
            Nitro(GuideText.NitroAgain, longest.End + SettlingDistance),
            Hint(GuideText.Finish, way.RoadLength - HomeStretch),
        ];

        GuideText before = GuideText.None;
        foreach (Tutorial step in script.Select(guide => guide.Step))
        {
            // The teaching race can be driven again, and without its first guide it would never start.
            step.mResetInAwake = true;
            step.mConditions.InsertRange(0, before == GuideText.None ? [] : [After(before)]);
            before = (GuideText)step.mContentId;
        }

        return script;
    }

    private static Guide Welcome()
    {
        Tutorial step = Timed(Saying(GuideText.Welcome, TutorialType.Remind), WelcomeSeconds);
        step.onLeave = _ => LayerRaceEntrancePresenter.Instance.ViewComponent.OnTutorialToReady();
        return new Guide(nameof(LayerRaceEntrance), step);
    }

    private static Guide Steer(bool right, float distance) =>
        Press(right ? GuideText.SteerRight : GuideText.SteerLeft, distance, TurnKey(right));

    /// <summary>Holds the race until one key, or two together, are down.</summary>
    private static Guide Press(GuideText text, float distance, params Keys[] keys)
    {
        Tutorial step = Saying(text, TutorialType.Force, RacingAt(distance));
        (step.mClose, step.mMultiKeys1, step.mMultiKeys2) = (CloseMode.MultiTouch, keys[0], keys[^1]);
        return new Guide(nameof(PageRace), step) { Keys = [.. keys.Select(DeedOf)] };
    }

    /// <summary>While teaching, nitro only fires when a guide holds the race.</summary>
    private static Guide Nitro(GuideText text, float distance) =>
        new(nameof(PageRace), Saying(text, TutorialType.Force, RacingAt(distance))) { Keys = [RaceKeys.Deed.Nitro], Target = PageRaceUIData.BtnN2O };

    private static Guide Hint(GuideText text, float distance) =>
        new(nameof(PageRace), Timed(Saying(text, TutorialType.Remind, RacingAt(distance)), HintSeconds));

    private static Tutorial Timed(Tutorial step, float seconds)
    {
        (step.mClose, step.mCloseDelay) = (CloseMode.Delay, seconds);
        return step;
    }

    private static Condition[] RacingAt(float distance) =>
    [
        new() { mCondition = ConditionType.RACE_STATE, mRaeStatus = RaceStatus.Racing },
        new() { mCondition = ConditionType.PASS_DISTANCE, mPassDistance = distance },
    ];

    private static Keys TurnKey(bool right) => right ? Keys.TRUN_RIFHT : Keys.TRUN_LEFT;

    private static RaceKeys.Deed DeedOf(Keys key) => key switch
    {
        Keys.TRUN_LEFT => RaceKeys.Deed.SteerLeft,
        Keys.TRUN_RIFHT => RaceKeys.Deed.SteerRight,
        _ => RaceKeys.Deed.Brake,
    };

    private static List<Bend> FindBends(KZRaceWay way)
    {
        bool reversed = RaceManager.levelConfig.direction < 0;
        var bends = new List<Bend>();
        KZSection? passing = null;
        for (float distance = 0; distance < way.RoadLength; distance++)
        {
            KZSection? section = way.FindSection(distance);
            if (section != passing && section is KZSectionTurn turn)
            {
                bends.Add(new Bend(distance, distance + turn.length, turn.data.angle, turn.data.direction > 0 != reversed));
            }

            passing = section;
        }

        return bends;
    }

    /// <summary>Start and end are metres from the start line.</summary>
    private readonly record struct Bend(float Start, float End, float Degrees, bool ToTheRight);
}
