/*
 * Builds the prize draw as a dimmed mask and a dialog that holds a grid of three by three: a hub
 * in the middle and the prize cells around it. Cell n takes its picture, name and place from entry
 * n - 1 of Prizes. Its highlight, icon and amount are named by a constant plus n, so that one
 * number addresses the whole cell. The amounts are declared empty, and which cell is lit is read
 * back from the motion state of its highlight module.
 */
using static Vantak.Content.StoreWidgets;
using static Vantak.Content.Ui;
using static Vantak.PopLuckyUIData;

namespace Vantak.Content;

internal static class LuckyDrawScreen
{
    /// <summary>
    /// The hub and the cells share this size, which also sets the step from one cell's centre to
    /// the next.
    /// </summary>
    private static readonly Vector2 CellSize = new(320, 232);

    /// <summary>Clockwise from the top left, in steps from the middle.</summary>
    private static readonly (int X, int Y, string Picture, string Name)[] Prizes =
    [
        (-1, 1, "ico_coins2", "Coins"),
        (0, 1, "Ico_CardS", "S cards"),
        (1, 1, "ico_n2os2", "Nitro"),
        (1, 0, "Ico_CardB", "B cards"),
        (1, -1, "Ico_CardC", "C cards"),
        (0, -1, "ico_gems2", "Gems"),
        (-1, -1, "Ico_CardD", "D cards"),
        (-1, 0, "Ico_CardA", "A cards"),
    ];

    public static Component?[] Declare(PopLucky draw)
    {
        draw.sound = Assets.Load<AudioClip>(SoundPaths.LuckyHit);
        return
        [
            Part(PartMask, Dimmer()),
            Part(PartCenter, Dialog("luckyDraw", new Vector2(1088, 912), Label(TxtTitle, "Lucky draw", Theme.Heading), BtnClose,
                [Hub(), .. Each(1, PopLucky.ITEMCOUNT, Cell)])),
        ];
    }

    /// <summary>
    /// The two captions take the same strip at the top. The die and the button share a centre, and
    /// the button comes later and is larger, so the die shows only while the button is hidden.
    /// </summary>
    private static RectTransform Hub() => Group("hub",
        Burst(Theme.Action, 400),
        Module(ModuleStart, Label(TxtContent, "Every draw wins", Theme.SmallHeading, Align.Center).Along(Align.Top, 40, 36)),
        Module(ModuleGet, Label("You won", Theme.SmallHeading, Align.Center).Along(Align.Top, 40, 36)),
        Icon("dice", 88).At(Align.Center, 0, -24).Spinning(240),
        Pressable(BtnOk, Theme.Positive, Row(Align.Center, 12, WatchCaption("Draw", TxtOkText))).At(Align.Center, 0, -24, 288, 104))
        .Sized(CellSize.X, CellSize.Y);

    /// <summary>
    /// Counts from 1. An ITEMCOUNT above the number of entries in Prizes would make the index below
    /// throw.
    /// </summary>
    private static Image Cell(int n)
    {
        (int x, int y, string picture, string name) = Prizes[n - 1];
        // Two gaps separate neighbours, and y points up: cell 1 at (-1, 1) lies 320 plus two gaps
        // to the left of the hub and 232 plus two gaps above it.
        Vector2 place = new Vector2(x, y) * (CellSize + new Vector2(2 * Theme.Gap));
        return Plate("prize", Theme.Tile,
                Module(ModuleSelect + n, Plate(ImgSelect + n, Theme.Outline(Theme.Tile, Theme.Action) with
                {
                    Fill = Theme.Action.WithAlpha(0.55f),
                    BorderWidth = 5,
                })).Having(new OpacityGroup()).Having(Flash()),
                Icon(ImgItem + n, picture, 152).At(Align.Top, 0, 12),
                Run(48, 12, Amount(n), Label(name, Theme.SmallHeading)).At(Align.Bottom, 0, 14))
            .At(Align.Center, place.X, place.Y, CellSize.X, CellSize.Y);
    }

    /// <summary>The amount, under a copy that lights up with the cell.</summary>
    private static Text Amount(int n)
    {
        Text lit = Label(TxtItemSelect + n, "", Theme.Number.In(Theme.Action)).At(Align.Left);
        // Only the Open state shows the lit copy. The watch sits on the plain text, so it does not
        // hang on the object that it switches off.
        return Label(TxtItem + n, "", Theme.Number).With(lit).Having(new Watch(() => lit.SceneObject.SetActive(
            GeneralManagement.Instance.GetMotionState(UIViewComponent.LUCKY, ModuleSelect + n) == UiBaseMotion.MotionState.Open)));
    }

    /// <summary>Lights at once and fades within a step of the blink, which leaves a short trail behind the running highlight.</summary>
    private static UiOpenCloseMotion Flash()
    {
        var flash = new UiOpenCloseMotion { OpenAtStart = false };
        flash.openProp.isAlpha = flash.closeProp.isAlpha = true;
        flash.openProp.alphaEasing = new UiEasingParameter(UiEasing.EaseType.CubicOut, 0.02f);
        flash.closeProp.alphaEasing = new UiEasingParameter(UiEasing.EaseType.CubicOut, 0.12f);
        return flash;
    }
}
