/*
 * Declares what lies over the map: a hint at the bottom, the current car on the left and the free
 * car offer on the right. The middle stays empty for dragging.
 */
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>Keeps to the corners, and has nothing that would stop the pointer on its way to the map.</summary>
internal static class MapLayerScreen
{
    /// <summary>
    /// Building the list also stores the car card in view.carItem, so anything that uses that field
    /// has to run afterwards.
    /// </summary>
    public static IEnumerable<Component?> Declare(LayerMapCareer view) =>
    [
        Run(40, 12, Icon("mouse", 32), Label("Drag to explore the map", Theme.Small.Shadowed)).At(Align.Bottom, 0, 28),
        (view.carItem = CareerCards.CurrentCar(344)).At(Align.BottomLeft, Theme.Margin, Theme.Margin).SlideIn(Align.Left),
        Part("PartFreeCar", FreeCar()).At(Align.BottomRight, Theme.Margin, Theme.Margin, 264, 232).SlideIn(Align.Right),
    ];

    private static Button FreeCar() => Pressable("btnFreeCar", Theme.Card,
        Glow(Theme.Success.WithAlpha(0.3f), 0).Stretched(0, 40, 0, 32),
        Icon("imgFreeCar", null, 224).At(Align.Center),
        Badge("Free car", Theme.Success).At(Align.Top, 0, 14),
        Price(Icon("ico_videoColor", 40), Label("txtWatchTimes", "", Theme.NumberSmall)).At(Align.Bottom, 0, 12));
}
