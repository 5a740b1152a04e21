/*
 * Builds the cards for levels and cars and ties them to the item components that fill them. Each
 * builder creates its item first, then stores the widgets in the item's fields while composing the
 * face, and finally attaches the item to the root or holder. CareerContent registers
 * BuildLevelCard and BuildCarCard as widget templates, whereas CurrentCar returns a finished card.
 * Both car cards share CarFace, which also connects the click.
 */
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The cards of a chapter's levels and of the cars.</summary>
internal static class CareerCards
{
    /// <summary>
    /// Gap between neighbouring cards: it is taken off the pitch to get a card's width, so the
    /// pitch itself stays the distance from card to card.
    /// </summary>
    public const float Spacing = 16;
    public const float LevelHeight = 344;
    public const float CarHeight = 296;

    private const float SlotSize = 32;

    /// <summary>
    /// The widgets start out blank, with empty texts and null icons, for the item to fill. A widget
    /// that is added here but not stored in a field stays as it was built, like the frame around
    /// the photo.
    /// </summary>
    public static void BuildLevelCard(RectTransform root)
    {
        var card = new LevelCardItem();
        Button face = Pressable("face", Theme.Card,
            CareerWidgets.TrackPhoto(card.imgMapIcon = Photo("track", CareerWidgets.PhotoFrame)).Along(Align.Top, 236, 6, 6),
            (card.txtLevelNum = Label("number", "", Theme.NumberLarge.Shadowed)).At(Align.TopLeft, 20, 164),
            (card.imgRaceMode = Icon("mode", null, 64)).At(Align.TopRight, 20, 168),
            (card.txtMapName = Label("name", "", Theme.SmallHeading)).Along(Align.Bottom, 36, 56, 18),
            (card.imgMapWeather = Icon("sky", null, 34)).At(Align.BottomLeft, 18, 16),
            (card.txtMapWeather = Label("weather", "", Theme.Small.In(Theme.Muted))).At(Align.BottomLeft, 60, 16, 160, 34),
            CareerWidgets.Tick(44).At(Align.TopRight, 16, 16).Set(tick => card.modulePassed = tick.SceneObject),
            Cover(72).Set(cover => card.moduleLocked = cover.SceneObject),
            SelectionMark(Theme.Tile).Set(mark => card.moduleSelected = mark.SceneObject));
        // Connected after the whole face is composed, when the item already holds its widgets.
        face.Clicked += card.OnClicked;
        root.Sized(LayerLevelInfo.LevelPitch - Spacing, LevelHeight).With(face).Having(card);
    }

    public static void BuildCarCard(RectTransform root)
    {
        var card = new CarCardItem();
        root.Sized(LayerLevelInfo.CarPitch - Spacing, CarHeight).With(CarFace("face", card)).Having(card);
    }

    /// <summary>The card of the car to be driven, whose click is its screen's action "btnCarCardItem".</summary>
    public static CarCardItem CurrentCar(float width)
    {
        // With no template root to hold the item, a holder is made for it. The button's name
        // carries the screen's action, so it must not be changed alone; the item's own OnClicked
        // is connected as well, through CarFace.
        var card = new CarCardItem();
        Button face = CarFace("btnCarCardItem", card).With(Icon("wrench", 32).Tinted(Theme.Nitro).At(Align.TopRight, 24, 72));
        return Holder("currentCar", card).With(face).Sized(width, CarHeight);
    }

    /// <summary>
    /// The name is passed in because one caller needs it as an action. The rows below are sized for
    /// five entries: five stars of 26 make 130, and five slots of 32 with four gaps of 3 make 172.
    /// A larger SlotCount would need wider rows. The item's collections must already have room for
    /// index i, since entries are set in place.
    /// </summary>
    private static Button CarFace(string name, CarCardItem card)
    {
        card.btnCar = Pressable(name, Theme.Card,
            Glow(Theme.Nitro.WithAlpha(0.22f), 0).Stretched(0, 72, 0, 24),
            (card.imgCarThumb = Icon("car", null, 336)).At(Align.Center, 0, -14),
            (card.imgClassIcon = Icon("class", null, 48)).At(Align.TopLeft, 18, 14),
            (card.txtCarName = Label("name", "", Theme.Subheading)).At(Align.TopLeft, 72, 14, 176, 48),
            (card.txtPR = Label("rating", "", Theme.Number.In(Theme.Action))).At(Align.TopRight, 18, 14),
            Row(Align.Left, 0, Each(0, CarCardItem.SlotCount, i => Star("star", 26).Set(star => card.stars[i] = star.SceneObject)))
                .At(Align.BottomLeft, 18, 16, 130, SlotSize),
            Row(Align.Right, 3, Each(0, CarCardItem.SlotCount, i => Slot(card, i))).At(Align.BottomRight, 20, 16, 172, SlotSize),
            Plate(Theme.Pill, Icon("upgrade", 24).Tinted(Theme.Ink)).Tinted(Theme.Success).At(Align.TopLeft, 22, 70, 36, 36)
                .Set(tip => card.moduleUpgradeTip = tip.SceneObject),
            Cover(-8).Set(cover => card.moduleLocked = cover.SceneObject),
            Badge("Wrong class", Theme.Danger).At(Align.Center).Set(badge => card.moduleDisable = badge.SceneObject),
            SelectionMark(Theme.Tile).Set(mark => card.moduleSelected = mark.SceneObject));
        card.btnCar.Clicked += card.OnClicked;
        card.btnCar.DisabledBrightness = 0.7f;
        return card.btnCar;
    }

    /// <summary>
    /// Lock, plus and fitted part share one square, and each is stored under the same index so that
    /// the item can reach them separately. The square itself goes into parts.
    /// </summary>
    private static Image Slot(CarCardItem card, int i) => Plate(Theme.Pill with { Fill = Theme.Well.Fill, CornerRadius = 6 },
        card.partUnlocks[i] = Icon("lock", 18).Tinted(Theme.Muted),
        card.partSlots[i] = Icon("plus", 18).Tinted(Theme.Nitro),
        card.partIcons[i] = Icon("fitted", null, SlotSize)).Sized(SlotSize, SlotSize).Set(slot => card.parts[i] = slot.SceneObject);

    /// <summary>Lighter than the kit's lock cover: what is still to be won should tempt.</summary>
    private static Image Cover(float lockY) => Plate("locked", Theme.Tile with
    {
        Fill =
        Theme.Ink.WithAlpha(0.5f),
        FillEnd = null,
        GlowWidth = 0
    },
        Dial(80, Icon("lock", 38)).At(Align.Center, 0, lockY));
}
