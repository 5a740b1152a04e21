/*
 * Builds the title card and hangs a Cue on the layer, which closes the card after 2.2 real seconds
 * and then calls OnRaceInfoEnd.
 */
using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerRaceEntranceUIData;

namespace Vantak.Content;

/// <summary>The mode's title card. The layer stays open through the countdown, so the card takes itself away.</summary>
internal static class EntranceScreen
{
    private const float ShowSeconds = 2.2f;

    public static Component?[] Declare(LayerRaceEntrance layer)
    {
        UIPart card = Part(PartTop,
            Banner(Theme.Action),
            Row(Align.Center, 4 * Theme.Gap, Icon(ImgRaceMode, null, 128), Label(TxtRaceMode, "", Theme.Display))
                .Named("mode").Along(Align.Top, 136, 24).SlideIn(Align.Left, 0.1f),
            Label(TxtRaceModeInfo, "", Theme.Heading.In(Theme.Action), Align.Center).Along(Align.Bottom, 56, 32, 360)
                .SlideIn(Align.Right, 0.25f))
            .Along(Align.Top, 260, 150).FadeIn();

        // The Cue sits on the layer, so it counts afresh each time the layer is enabled.
        layer.Having(new Cue(ShowSeconds, () =>
        {
            // The card must carry a UiOpenCloseMotion: a null from Get would throw here, and
            // OnRaceInfoEnd would not be reached.
            card.Get<UiOpenCloseMotion>()!.Close(force: false);
            layer.OnRaceInfoEnd();
        }));
        return [card];
    }
}
