/*
 * Lays a title, a prompt and a click area over a replay. Declare also sets the layer's ViewIndex
 * before it returns the widgets, so calling it changes the layer as well as describing it.
 */
using static Vantak.Content.Ui;
using static Vantak.LayerRaceReplayUIData;

namespace Vantak.Content;

internal static class ReplayScreen
{
    public static Component?[] Declare(LayerRaceReplay layer)
    {
        // No other screen of a race has this id.
        layer.ViewIndex = (int)UIViewComponent.BEYONG;
        return
        [
            Part(PartTop, Shade(Align.Top, 240), SectionTitle(Label("Replay", Theme.Title)).At(Align.TopLeft, Theme.Margin, Theme.Margin)),
            Part(PartCenter,
                Shade(Align.Bottom, 240),
                Label(TxtContinue, "Click anywhere to continue", Theme.Heading).At(Align.Bottom, 0, Theme.Margin),
                HitArea(BtnTouchContinue)),
        ];
    }
}
