using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The two layers that leave the car alone on screen. Nothing in them stops the pointer, which belongs to the showroom.</summary>
internal static class CarViewScreens
{
    private const float Letterbox = 96;

    public static Component?[] FreeLook() =>
    [
        Shade(Align.Bottom, 200, 0.6f),
        Part(LayerCarViewUIData.PartCenter,
            Row(Align.Center, Theme.Margin, KeyHint("Drag", "Turn"), KeyHint("Wheel", "Zoom"), KeyHint("Esc", "Back")))
            .Along(Align.Bottom, 40, Theme.Margin).FadeIn(),
    ];

    public static Component?[] AutoShow() =>
    [
        Plate("upperBar", Shape.Plain).Tinted(Color.Black).Along(Align.Top, Letterbox).SlideIn(Align.Top),
        Plate("lowerBar", Shape.Plain, Label("Click to return", Theme.Caption).At(Align.Center))
            .Tinted(Color.Black).Along(Align.Bottom, Letterbox).SlideIn(Align.Bottom),
    ];
}
