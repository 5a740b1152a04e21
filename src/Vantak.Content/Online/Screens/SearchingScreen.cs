/*
 * Builds the waiting screen of a search: the chosen tier at the top left, a turning dial in the
 * middle and the ways to cancel at the bottom. The tier marks are built for every tier and start
 * hidden, so one must be shown by name.
 */
using static Vantak.Content.Ui;
using static Vantak.LayerOnlineSearchingUIData;

namespace Vantak.Content;

/// <summary>It covers the navigation bar too: nothing may close it while the search goes on.</summary>
internal static class SearchingScreen
{
    /// <summary>
    /// The radar group has no size of its own; its burst and dial centre on a point 110 above the
    /// middle, which leaves the space below for the two labels.
    /// </summary>
    public static Component?[] Declare(LayerOnlineSearching layer) =>
    [
        Backdrop(),
        Part(PartTop, OnlineWidgets.TierMarks(ModuleOnlineMode, ImgCarClassBar, ImgCarClassIcon, TxtCarName, TxtOnlineMode)
            .At(Align.TopLeft, Theme.Margin, Theme.Margin)).SlideIn(Align.Top),
        Part(PartCenter,
            Group("radar",
                Burst(Theme.Nitro, 720),
                Dial(300, Spinner(300), Icon("globe", 150).Pulsing())).At(Align.Center, 0, 110, 0, 0),
            Label("Finding an opponent", Theme.Title.Shadowed).At(Align.Center, 0, -150),
            Label("The bet is taken only when the race starts.", Theme.Body.In(Theme.Muted)).At(Align.Center, 0, -220)).PopIn(),
        Part(PartBottom,
            KeyHint("Esc", "Cancel").At(Align.BottomLeft, Theme.Margin, Theme.Margin),
            TextButton(BtnSearchCancel, Theme.Dismiss, "Cancel", "close").At(Align.Bottom, 0, 2 * Theme.Margin)),
    ];
}
