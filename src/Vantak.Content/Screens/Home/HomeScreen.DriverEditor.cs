/*
 * Lays out the editor for the driver's name and portrait, a module that starts hidden below the
 * top bar. IconCell makes the portraits, numbered from 1, with the number at the end of their
 * widgets' names.
 */
using static Vantak.Content.Ui;
using static Vantak.PageHomeUIData;

namespace Vantak.Content;

internal static partial class HomeScreen
{
    private const int LongestName = 14;
    private const int IconColumns = 6;

    /// <summary>
    /// The grid starts at 200 to clear the portrait, which ends at 40 + 128 = 168, and the name
    /// box, which ends at 92 + 72 = 164.
    /// </summary>
    private static UIModule DriverEditor() => Module(ModuleUserIconEdit, Plate("driverEditor", Theme.Sheet with
    {
        Fill = Theme.Sheet.Fill.WithAlpha(1),
        FillEnd = Theme.Ink,
    },
            Avatar(ImgUserIconCurrent, 128).At(Align.TopLeft, 40, 40),
            Label(TxtUserNameEdit, "Driver name", Theme.Caption).At(Align.TopLeft, 236, 48),
            InputBox(InputUserName, "Type a name", LongestName).At(Align.TopLeft, 216, 92, 640, ControlHeight),
            Grid(IconColumns, new Vector2(124), Spacing, Each(1, UIConstant.ALL_ICON_COUNT, IconCell)).Stretched(0, 200, 0, 0),
            Price(Icon("ico_videoColor", 36), Label("Watch a video to unlock a portrait.", Theme.Small.In(Theme.Muted)))
                .At(Align.Bottom, 0, 28))
        .Blocking().At(Align.TopLeft, Theme.Margin, Theme.TopBarHeight + Spacing, 904, 696).SlideIn(Align.Top))
        .Having(new UIBlocker()).Having(new FocusScope()).Hidden();

    private static Button IconCell(int n)
    {
        // One outline shapes the face, the photo, the lock's veil and the selection mark, so they
        // keep the same edge.
        Shape outline = Theme.Tile with { Notch = 20 };
        return Pressable(BtnUserIcon + n, Theme.Card with { Face = outline },
            Photo(ImgUserIcon + n, outline),
            Module(ModuleIconLocked + n,
                Plate(outline with { Fill = Theme.Ink.WithAlpha(0.55f), FillEnd = null, GlowWidth = 0 }),
                Icon("ico_videoColor", 40).At(Align.BottomRight, 8, 4)),
            SelectionMark(outline));
    }
}
