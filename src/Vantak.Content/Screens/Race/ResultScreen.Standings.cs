/*
 * Builds the standings page of the race result: the table of racers, the large picture of the
 * player's car and the card of a recommended car. Standings makes a fixed number of named rows
 * under a header, and both use the same column offsets. HeroCar decides from the layer's result
 * data, once its cue runs, whether the table is short enough to leave room for the car.
 * RecommendedCar starts hidden and sits in the footer panel.
 */
using static Vantak.Content.Ui;
using static Vantak.LayerRaceResultUIData;

namespace Vantak.Content;

internal static partial class ResultScreen
{
    /// <summary>
    /// Row height and header height together fix where each row lies, and the avatar and text boxes
    /// in a row are sized from the row height.
    /// </summary>
    private const float RowHeight = 80;
    private const float HeaderHeight = 48;
    /// <summary>
    /// Left edges shared by the header captions and the cells below them; the car's class bar,
    /// picture, icon and name are all offset from CarColumn and move with it.
    /// </summary>
    private const float DriverColumn = 196;
    private const float CarColumn = 470;
    private const float RowStagger = 0.04f;

    /// <summary>
    /// Rows are numbered from 1, as the names and positions in StandingsLine expect.
    /// </summary>
    private static Component Standings() => Group("standings",
        Group("header",
            Label("Driver", Theme.Caption).At(Align.Left, DriverColumn),
            Label("Car", Theme.Caption).At(Align.Left, CarColumn),
            Label(TxtTitleResult, "", Theme.Caption).At(Align.Right, 40)).Along(Align.Top, HeaderHeight).FadeIn())
        .With(Each(1, LayerRaceResult.TableRows, StandingsLine));

    /// <summary>
    /// The row number ends each widget's name and sets its place and delay. Row 3 lies 48 + 2 * (80
    /// + Gap) below the top and slides in after 0.12. Time and drift scores share one spot, so a
    /// row should show one of them.
    /// </summary>
    private static UIModule StandingsLine(int row) => Module(ModulePosInfoItem + row,
        Plate(Theme.Strip),
        Plate(ImgCarClassBar + row, Theme.Slanted(Theme.Fade(Color.White, Color.White.WithAlpha(0), horizontal: true)))
            .Along(Align.Left, 480, CarColumn - 32),
        SelectionMark(Theme.Strip),
        PlaceChip(row),
        Avatar(ImgPlayerIcon + row, RowHeight - 16).At(Align.Left, 100),
        NameLabel(TxtPlayerName + row, Theme.Subheading).At(Align.Left, DriverColumn, 0, 240, RowHeight),
        Picture(ImgCarThumb + row).At(Align.Left, CarColumn - 8, 0, 150, 150),
        Icon(ImgRecommendedCarClassIcon + row, null, 44).At(Align.Left, CarColumn + 152),
        Label(TxtRecommendedCarName + row, "", Theme.Strong).At(Align.Left, CarColumn + 208, 0, 200, RowHeight),
        Label(TxtResult + row, "", Theme.Caption, Align.Right).At(Align.BottomRight, 44, 4, 260, 28),
        Score(ModulePlayerTime + row, TxtTime + row),
        Score(ModulePlayerDrift + row, TxtDrift + row))
        .Along(Align.Top, RowHeight, HeaderHeight + ((row - 1) * (RowHeight + Theme.Gap))).SlideIn(Align.Right, row * RowStagger);

    /// <summary>A drift or boss race leaves most of the table empty, and the player's car takes that room.</summary>
    private static Component HeroCar(LayerRaceResult layer)
    {
        // Largest number of racers that still leaves room for the car: with two it is shown, with
        // three it is not.
        const int MostRowsAbove = 2;
        Image car = Icon("car", null, 820);
        UIModule stand = Module("heroCar",
            Glow(Theme.Nitro.WithAlpha(0.3f), 0).Sized(1300, 560),
            Icon("shadow", "glow", 0).Set(shadow => shadow.Fit = SpriteFit.Stretch).Tinted(Theme.Ink).At(Align.Center, 0, -120, 1100, 260),
            car).At(Align.Bottom, 0, 0, ListWidth, 540).SlideIn(Align.Right, 0.15f).Hidden();
        // The cue sits on the outer group because the stand itself starts hidden and is switched
        // by the cue.
        return Group("showcase", stand).Having(new Cue(0, () =>
        {
            GeneralManagement.ResultData result = layer.ResultData;
            // FindIndex gives -1 when no racer is the hero; the stand then stays hidden and the
            // sprite is null. The same index is used on mCarData, so both arrays must keep the
            // same order.
            int row = Array.FindIndex(result.mRegisters, register => register.vehicle.isHero);
            stand.SetActive(row >= 0 && result.mRegisters.Length <= MostRowsAbove);
            car.Sprite = row >= 0 ? result.mCarData[row].mCarSprite : null;
        }));
    }

    private static UIModule Score(string module, string label) =>
        Module(module, Label(label, "", Theme.Number, Align.Right).At(Align.TopRight, 40, 4, 280, 48));

    /// <summary>
    /// Places 1 to 3 get a medal colour, the third halfway between Action and Danger. From place 4
    /// on medal is null, so the chip turns Steel and its number Bright instead of Ink.
    /// </summary>
    public static Image PlaceChip(int place)
    {
        Color? medal = place switch
        {
            1 => Theme.Action,
            2 => Theme.Bright,
            3 => Maths.Lerp(Theme.Action, Theme.Danger, 0.5f),
            _ => null,
        };
        Text number = Label(TxtPosNum + place, "", Theme.Number.In(medal is null ? Theme.Bright : Theme.Ink), Align.Center).Stretched();
        return Plate(Theme.Chip, number).Tinted(medal ?? Theme.Steel).Along(Align.Left, 100);
    }

    /// <summary>The layer shows the tag bar exactly when it fills the card, so the whole card lies in it.</summary>
    private static Component RecommendedCar() => Module(ModuleTagBar, Pressable(BtnCarCardItem, Theme.Card,
        Plate(ImgCarClassBar, Theme.Fade(Color.White, Color.White.WithAlpha(0), horizontal: true) with { Notch = Theme.Tile.Notch }),
        Picture(ImgCarThumb).At(Align.Left, 8, -12, 220, 220),
        Badge("Recommended", Theme.Nitro).At(Align.TopLeft, 16, -16),
        Icon(ImgRecommendedCarClassIcon, null, 40).At(Align.TopLeft, 244, 16),
        Label(TxtRecommendedCarName, "", Theme.Subheading).At(Align.TopLeft, 296, 16, 260, 40),
        CarFigure("acceleration", ImgAccelValueBar, ImgAccelCurrentValue, TxtAccelValueNum).At(Align.TopLeft, 244, 64),
        CarFigure("speed", ImgSpeedValueBar, ImgSpeedCurrentValue, TxtSpeedValueNum).At(Align.TopLeft, 244, 100)))
        .At(Align.BottomLeft, 0, 0, OutcomeWidth, 144).SlideIn(Align.Bottom, 0.2f).Hidden();

    /// <summary>
    /// The track keeps the length FAST_CAR_BAR_LEN in its own units and is enlarged by scale, so a
    /// fill measured against that constant still fits. The height of 8 is drawn as 13.6.
    /// </summary>
    private static RectTransform CarFigure(string icon, string bar, string fill, string value) => Group(icon,
        Icon(icon, 28).Tinted(Theme.Muted).At(Align.Left, 6),
        Bar(BarFill(fill, Theme.Nitro)).Named(bar).At(Align.Left, 52, 0, UIConstant.FAST_CAR_BAR_LEN, 8)
            .Set(track => track.Transform.LocalScale = new Vector3(1.7f)),
        Label(value, "", Theme.NumberSmall).At(Align.Right)).Sized(300, 32);
}
