/*
 * Builds the room in which drivers wait for their race. The strip at the top holds the tier marks,
 * road, weather and bonus, most of them blank or hidden until they are filled by name. Below it,
 * Seat makes one card for each possible player, numbered from 0, and the "VS" lies over the gap
 * between them. Each card carries both of its states, so a player's arrival swaps modules and
 * builds nothing.
 */
using static Vantak.Content.OnlineWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerOnlineMatchingUIData;

namespace Vantak.Content;

/// <summary>The tier, the road and the bonus above; the seats face each other below.</summary>
internal static class MatchingScreen
{
    /// <summary>
    /// Two seats and the row's gap of 280 take 2 * 680 + 280 = 1640 units of width, so a wider seat
    /// pushes the pair outwards.
    /// </summary>
    private const float SeatWidth = 680;
    private const float SeatHeight = 600;
    private const float BarHeight = 96;

    public static Component?[] Declare(LayerOnlineMatching layer) =>
    [
        Backdrop(),
        Part(PartTop,
            TierMarks(ModuleOnlineMode, ImgTopCarClassBar, ImgTopCarClassIcon, TxtTopCarName, TxtTopOnlineMode).At(Align.Left),
            Label(TxtMapName, "", Theme.Title.Shadowed).At(Align.Top, 0, -8),
            Price(Icon(ImgMapWeather, null, 40), Label(TxtMapWeather, "", Theme.Caption.In(Theme.Bright))).At(Align.Bottom, 0, -8),
            Plate(Theme.Strip,
                Label("Winner's bonus", Theme.Caption).At(Align.TopRight, 32, 10),
                Price(Icon(ImgBonusIcon, "ico_coinColor", 44), Label(TxtBonusNum, "", Theme.Number.In(Theme.Action)))
                    .At(Align.BottomRight, 40, 8)).At(Align.Right, 0, 0, 340, BarHeight))
            .Along(Align.Top, BarHeight, Theme.Margin, Theme.Margin).SlideIn(Align.Top),
        Part(PartCenter,
            Row(Align.Center, 280, Each(0, LayerOnlineMatching.MostPlayers, Seat)),
            Glow(Theme.Action.WithAlpha(0.35f), 520),
            Label("VS", Theme.Display.In(Theme.Action).Glowing).At(Align.Center)).PopIn(),
        TextButton(BtnMatchCancel, Theme.Dismiss, "Leave room", "exit").At(Align.Bottom, 0, 2 * Theme.Margin),
    ];

    /// <summary>
    /// Waiting and info fill the same card, and info starts hidden; showing both would draw one
    /// over the other. The glow alternates by seat: 0 gets the nitro colour, 1 the danger colour.
    /// The name starts at 204 and is 680 - 240 = 440 wide, which leaves 36 at the card's right
    /// edge.
    /// </summary>
    private static UIModule Seat(int n) => Module(ModulePlayerCardItem + n,
        Plate(Theme.Sheet),
        Module(ModulePlayerWaiting + n,
            Spinner(160).At(Align.Center, 0, 50),
            Icon("user", 72).Tinted(Theme.Muted).At(Align.Center, 0, 50),
            Label("Waiting for a driver", Theme.Subheading.In(Theme.Muted)).At(Align.Center, 0, -90)),
        Module(ModulePlayerInfo + n,
            Glow((n % 2 == 0 ? Theme.Nitro : Theme.Danger).WithAlpha(0.4f), 0).At(Align.Center, 0, -30, 860, 460),
            Picture(ImgCarThumb + n).At(Align.Center, 0, -10, 620, 620),
            Avatar(ImgUserIcon + n, 104).At(Align.TopLeft, 56, 40),
            PlayerName(TxtUserName + n).At(Align.TopLeft, 204, 44, SeatWidth - 240, 48),
            Run(40, Theme.Gap,
                Icon(ImgGradeIcon + n, "ico_gradeColor", 40),
                Label("Grade", Theme.Caption),
                Label(TxtGradeLevel + n, "", Theme.NumberSmall)).At(Align.TopLeft, 196, 98),
            Run(64, 2 * Theme.Gap, Icon(ImgCarClassIcon + n, null, 64), Label(TxtCarName + n, "", Theme.Heading)).At(Align.Bottom, 0, 40))
            .Hidden()).Sized(SeatWidth, SeatHeight);
}
