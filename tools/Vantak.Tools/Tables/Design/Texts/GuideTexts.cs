/*
 * Pairs each tutorial guide with its text in both languages, under an id that Id computes from the
 * enum value. The entries have the shape that StringTable takes for its fixed texts.
 */
using Vantak.Content;

namespace Vantak.Tools;

/// <summary>What the tutorial's guides say.</summary>
internal static class GuideTexts
{
    /// <summary>
    /// The order here is only for reading, since the ids come from GuideText. Listing a guide twice
    /// would repeat an id, which StringTable rejects with an exception when it builds its
    /// dictionary.
    /// </summary>
    public static readonly (int Id, string English, string Chinese)[] All =
    [
        (Id(GuideText.Welcome), "Your car accelerates by itself. You steer.", "赛车会自动加速，你只需转向。"),
        (Id(GuideText.SteerLeft), "Press to steer left", "按键向左转"),
        (Id(GuideText.SteerRight), "Press to steer right", "按键向右转"),
        (Id(GuideText.Drift), "Steer and brake together to drift", "同时转向和刹车即可漂移"),
        (Id(GuideText.HoldDrift), "Let go of the brake and steer through", "松开刹车，转向过弯"),
        (Id(GuideText.Nitro), "Fire nitro for a burst of speed", "使用氮气瞬间加速"),
        (Id(GuideText.DriftZone), "Drift through marked bends for a free boost", "在标记弯道漂移可获得免费加速"),
        (Id(GuideText.NitroAgain), "A long straight: fire nitro!", "长直道：使用氮气！"),
        (Id(GuideText.Finish), "Now race to the flag!", "冲向终点！"),
        (Id(GuideText.Career), "Your career starts here.", "从这里开始你的生涯。"),
        (Id(GuideText.Go), "Check the goal, then go.", "查看目标，然后出发。"),
        (Id(GuideText.Garage), "Click your car to spend your winnings on it.", "点击赛车，用奖金升级它。"),
        (Id(GuideText.Tuning), "Rivals get faster. Tune your car here.", "对手会越来越快，在这里改装赛车。"),
        (Id(GuideText.Upgrade), "Buy an upgrade to raise your rating.", "购买升级以提高性能。"),
        (Id(GuideText.Store), "Low on coins or nitro? Visit the store.", "金币或氮气不足？去商店看看。"),
    ];

    /// <summary>
    /// The guide with value 3 gets FirstGuideText + 3. Renumbering GuideText therefore moves the
    /// texts to other ids.
    /// </summary>
    private static int Id(GuideText text) => TutorialManager.FirstGuideText + (int)text;
}
