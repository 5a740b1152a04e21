/*
 * Builds the pop-up for car cards won and times two steps with Cues: the count bar is shown at
 * once, and OnOpenEnd is called 0.9 real seconds after the pop-up is enabled.
 */
using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;
using static Vantak.PopGotCardUIData;

namespace Vantak.Content;

internal static class GotCardScreen
{
    private const float AdmireSeconds = 0.9f;

    public static Component?[] Declare(PopGotCard pop)
    {
        // The pop-up is made once and may show again after a retry, when its count bar has been hidden.
        UIModule owned = Module(ModuleCardBar, Balance(Icon(ImgCardIcon, null, 64), Label(TxtCardNum, "", Theme.Number)))
            .At(Align.Top, 0, 200, 260, 56);
        // A Cue of 0 seconds fires on the first frame after the pop-up is enabled. Enabling it
        // again restarts both Cues, so the bar comes back on each showing.
        pop.Having(new Cue(0, () => owned.SetActive(true))).Having(new Cue(AdmireSeconds, () => pop.OnOpenEnd(pop.Name)));
        return
        [
            Scrim(),
            Burst(Theme.Action, 1100).Named("cardBurst").PopIn(fromScale: 0.3f),
            Banner(Theme.Action, Label("Car cards won", Theme.Title, Align.Center).Stretched()).Named("cardTitle")
                .At(Align.Center, 0, -420, 1400, 112).SlideIn(Align.Bottom),
            Group("cardPicture", Icon(ImgRewards, null, 420)).PopIn(0.1f, 2f).Sounding(SoundPaths.Reward),
            Run(120, 0, Label("×", Theme.NumberLarge.In(Theme.Action)), Label(TxtRewards, "", Theme.NumberHuge.Shadowed))
                .Named("cardCount").At(Align.Center, 0, -276).FadeIn(0.3f),
            owned,
        ];
    }
}
