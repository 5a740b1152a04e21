/*
 * Builds the choice of tier, one pressable card for each entry of Tiers. An entry's place in that
 * list is the suffix of the names on its card, its position in the row and the number that Bet
 * compares with the free tier. Reordering the list therefore changes which tier a button stands
 * for. Bonuses and bets start empty and are filled by name.
 */
using static Vantak.Content.OnlineWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerOnlineListUIData;

namespace Vantak.Content;

/// <summary>A card for each tier: its cars, its bet and what the winner takes.</summary>
internal static class TierListScreen
{
    private const float CardWidth = 424;
    private const float CardHeight = 700;
    /// <summary>
    /// The distance from one card's left edge to the next. The heading spans three pitches and one
    /// card for four tiers, so it ends flush with the row.
    /// </summary>
    private const float CardPitch = CardWidth + (3 * Theme.Gap);
    private const float PictureHeight = 380;
    private const float Inset = 32;
    private const float BetHeight = 64;
    private const float CardStagger = 0.04f;

    public static Component?[] Declare(LayerOnlineList layer) =>
    [
        Part(PartCenter,
            Scrim(),
            Group("heading",
                SectionTitle(Label("Online race", Theme.Title)).At(Align.Left),
                Label("Two drivers, one race. First over the line takes the bonus.", Theme.Body).At(Align.Right))
                .At(Align.Center, 0, 390, ((Tiers.Count - 1) * CardPitch) + CardWidth, 72).FadeIn())
            .With(Tiers.Select(Card)).Stretched(0, Theme.TopBarHeight, 0, 0),
    ];

    /// <summary>
    /// Cards are centred as a row: with four tiers, n - 1.5 gives -1.5, -0.5, 0.5 and 1.5 pitches.
    /// Dividing by 2f matters, as whole numbers would give 1 and shift the row by half a pitch.
    /// Each card slides in 0.04 after the one before.
    /// </summary>
    private static Component Card(Tier tier, int n) => Group($"card{n}", Pressable(BtnLevelItem + n, Theme.Card,
        Photo(ImgMapIcon + n, new Shape { Notch = Theme.Tile.Notch }, tier.Picture)
            .With(Shade(Align.Bottom, 200, 1), Label(TxtMapName + n, tier.Title, Theme.Title.Shadowed).At(Align.BottomLeft, Inset - 2, 12))
            .Along(Align.Top, PictureHeight, 2, 2),
        Plate(ImgCarClassBar + n, Theme.Fade(tier.Color.WithAlpha(0.6f), tier.Color.WithAlpha(0.05f), horizontal: true),
            Icon(ImgCarClassIcon + n, tier.ClassIcon, 52).At(Align.Left, Inset - 2),
            Label(TxtCarName + n, tier.Cars, Theme.Subheading).At(Align.Left, Inset + 64)).Along(Align.Top, 72, PictureHeight + 2, 2),
        Label("Winner's bonus", Theme.Caption).At(Align.TopLeft, Inset, PictureHeight + 96),
        Price(Icon(ImgBonusIcon + n, "ico_coinColor", 64), Label(TxtBonusNum + n, "", Theme.NumberLarge.In(Theme.Action)))
            .At(Align.TopLeft, Inset, PictureHeight + 136),
        Plate(Theme.Well, Label("Bet", Theme.Caption).At(Align.Left, 28)).With(Bet(n)).Along(Align.Bottom, BetHeight, 24, 24)))
        .At(Align.Center, (n - ((Tiers.Count - 1) / 2f)) * CardPitch, -24, CardWidth, CardHeight).SlideIn(Align.Bottom, n * CardStagger);

    /// <summary>
    /// The free tier has two modules in one place: the free label, shown at first, and the offer of
    /// a video, hidden. The other tiers have just a price in coins.
    /// </summary>
    private static Component[] Bet(int tier) => tier == GeneralManagement.FreeBetTier
        ?
        [
            Module(ModuleFree, Label(TxtBetNum + tier, "", Theme.Number.In(Theme.Success)).At(Align.Right, 28)),
            Module(ModuleAds, Price(Icon("ico_videoColor", 44), Label("Watch a video", Theme.SmallHeading)).At(Align.Right, 28)).Hidden(),
        ]
        : [Price(Icon(ImgBetIcon + tier, "ico_coinColor", 40), Label(TxtBetNum + tier, "", Theme.Number)).At(Align.Right, 28)];
}
