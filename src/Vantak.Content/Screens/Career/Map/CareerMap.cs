using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>
/// The map backdrop. The painting lies in the scene under a camera, so that glass can blur it; the pins are on a canvas of their own
/// under the screens, so that they are sharp and can be clicked.
/// </summary>
public static class CareerMap
{
    private const int UnderTheScreens = -1;

    /// <summary>Makes it inactive. Nothing of the painting is drawn until it is seen.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(MapView));
        root.SetActive(false);
        var view = new MapView { StackEnabled = false, moveTransform = RectTransform.Create("Position", root.Transform) };
        SceneObject eye = view.moveTransform.SceneObject.AddChild("MapCamera", new Vector3(0, 0, -10));
        eye.Tag = Camera.MainTag;
        eye.Add(new BlurSource());
        view.mapCamera = eye.Add(new Camera { Orthographic = true, Clear = CameraClear.Color, Background = Theme.Ink });
        RectTransform.Create("Painting", root.Transform).Having(new Canvas { WorldSpace = true }).Having(new MapSheet(view.mapCamera));

        RectTransform overlay = RectTransform.Create("Pins", root.Transform);
        Canvas.AddTo(overlay.SceneObject, UnderTheScreens);
        overlay.With(Shade(Align.Top, 380, 0.85f), Shade(Align.Bottom, 200, 0.6f))
            .With(Each(1, MapArea.All.Count, area => Area(view, area)));
        root.Add(view);
        return root;
    }

    private static UIModule Area(MapView view, int number)
    {
        MapArea area = MapArea.All[number - 1];
        IEnumerable<Component> pins = MapEntryKind.All.Select(kind => MapPins.Entry(kind, number)).Append(MapPins.Garage(number));
        return Module(MapViewUIData.ModuleArea + number,
            Group("pins", pins.Select((pin, i) => Group("place", pin).At(Align.Center, area.Pins[i].X, area.Pins[i].Y, 0, 0)))
                .Having(new OpacityGroup()).Having(new PinnedToMap(view.moveTransform, view.posChapters[number - 1].XY)),
            Group("heading",
                Icon("ico_class" + area.CarClass, 88).At(Align.Left),
                Label($"Area {number}", Theme.Caption.In(Theme.Action).Shadowed).At(Align.TopLeft, 104),
                Label(ChapterInfoData.GetData(number).NameString, Theme.Title.Shadowed).At(Align.BottomLeft, 100, -4))
                .At(Align.TopLeft, Theme.Margin, Theme.TopBarHeight + 20, 600, 96))
            .Having(new OpacityGroup()).Having(new FadeInWhenShown()).Hidden();
    }
}
