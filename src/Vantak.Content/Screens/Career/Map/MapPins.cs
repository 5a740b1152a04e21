/*
 * Builds the map's pins: one kind of button for the entries of an area and one for its garage.
 * Entry and Garage choose the contents and the size, and both pass through Pin, which adds the
 * stalk and the ring on the ground in the face's border colour. Labels start empty and parts are
 * named by a prefix plus kind and area, so other code can find and fill them.
 */
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The buttons on the map. Each stands on a stalk whose foot is its parent's middle.</summary>
internal static class MapPins
{
    /// <summary>
    /// Entry and Garage raise the button by this much and Pin hangs the stalk and foot down by the
    /// same amount, so the foot stays on the spot.
    /// </summary>
    private const float StalkHeight = 36;

    private static readonly Shape Card = Theme.Tile with { Fill = Theme.PanelBlue, FillEnd = Theme.Ink, BorderWidth = 3, GlowWidth = 28 };

    /// <summary>
    /// A kind without a row here makes Entry throw.
    /// </summary>
    private static readonly Dictionary<MapEntryKind, (Color Color, string Icon)> Looks = new()
    {
        [MapEntryKind.Chapter] = (Theme.Bright, "flag"),
        [MapEntryKind.Drift] = (Theme.Gem, "drift"),
        [MapEntryKind.Boss] = (Theme.Danger, "crown"),
        [MapEntryKind.Class] = (Theme.Nitro, "trophy"),
        [MapEntryKind.Special] = (Theme.Action, "calendar"),
    };

    /// <summary>
    /// Areas count from 1, while MapArea.All counts from 0. Photo gets a picture here for drift
    /// entries alone; the others pass null.
    /// </summary>
    public static Button Entry(MapEntryKind kind, int area)
    {
        string type = kind.Name + area;
        (Color color, string icon) = Looks[kind];
        bool isMain = kind == MapEntryKind.Chapter;
        // The picture stops this far above the bottom edge and the title fills the same strip, so
        // one value keeps them from overlapping.
        float footer = isMain ? 92 : 48;
        Shape face = Card with { Border = color };
        return Pin(MapViewUIData.Btn + type, face,
            Group("picture",
                Plate(CareerWidgets.PhotoFrame with { Fill = Theme.Steel }),
                Photo(
                    MapViewUIData.ImgIcon + type,
                    CareerWidgets.PhotoFrame,
                    kind == MapEntryKind.Drift ? MapArea.All[area - 1].DriftPicture : null),
                Module(MapViewUIData.ModuleLocked + type,
                    Plate(CareerWidgets.PhotoFrame with { Fill = Theme.Ink.WithAlpha(0.62f) }, Icon("lock", 40).At(Align.Center, 0, 14))),
                Detail(kind, type)?.At(Align.BottomLeft, 4, 4)).Stretched(6, 6, 6, footer),
            Label(MapViewUIData.TxtTitle + type, "", isMain ? Theme.Heading : Theme.SmallHeading, Align.Center)
                .Along(Align.Bottom, footer, 2, 14),
            Plate(Theme.Pill, Icon(icon, 30).Tinted(Theme.Ink)).Tinted(color).At(Align.TopLeft, -14, -16, 52, 52),
            Module(MapViewUIData.ModulePassed + type, CareerWidgets.Tick(44).At(Align.TopRight, -12, -12)),
            area == 1 ? Guide(type, face) : null)
            .At(Align.Bottom, 0, StalkHeight, isMain ? 320 : 224, isMain ? 244 : 156);
    }

    public static Button Garage(int area) => Pin($"btnGarage{area}", Theme.Slanted(Card with { Border = Theme.Success }),
        Row(Align.Center, 12, Icon("ico_class" + MapArea.All[area - 1].CarClass, 40), Label("Garage", Theme.SmallHeading)))
        .At(Align.Bottom, 0, StalkHeight, 216, 64);

    /// <summary>
    /// Expects a face whose Border is set, since the stalk, glow and ring take their colour from
    /// it. The foot has no size of its own, so its parts centre on the stalk's end. The ring needs
    /// the Stretch fit to be squashed to 48 by 24, which makes it look flat on the ground.
    /// </summary>
    private static Button Pin(string name, Shape face, params IEnumerable<Component?> content) =>
        Pressable(name, Theme.Card with { Face = face }, content).With(
            Plate(Shape.Plain).Tinted(face.Border).At(Align.Bottom, 0, -StalkHeight, 4, StalkHeight),
            Group("foot",
                Glow(face.Border.WithAlpha(0.7f), 0).Sized(120, 60),
                Icon("ring", 0).Tinted(face.Border).Sized(48, 24).Set(ring => ring.Fit = SpriteFit.Stretch))
                .At(Align.Bottom, 0, -StalkHeight, 0, 0));

    /// <summary>
    /// Bosses get a name badge and specials a countdown; other kinds return null, which Entry
    /// passes on as an absent child.
    /// </summary>
    private static Image? Detail(MapEntryKind kind, string type)
    {
        if (kind == MapEntryKind.Boss)
        {
            return Badge(Label(MapViewUIData.TxtName + type, "", Theme.SmallHeading), Theme.Danger);
        }

        return kind == MapEntryKind.Special
            ? Badge(Label("countdown" + type, "", Theme.NumberSmall.In(Theme.Ink)).Having(new EntryCountdown()), Theme.Action)
            : null;
    }

    /// <summary>
    /// Made for the entries of area 1 and hidden at first. The outline reaches 8 beyond the face,
    /// and the call floats above the button.
    /// </summary>
    private static UIModule Guide(string type, Shape face) => Module(MapViewUIData.ModuleGuide + type,
        Plate(Theme.Outline(face, Theme.Action)).Stretched(-8).Pulsing(0.03f),
        Group("call",
            Badge("New", Theme.Action).At(Align.Top),
            Icon("down", 32).Tinted(Theme.Action).At(Align.Bottom)).At(Align.Top, 0, -80, 120, 66).Bobbing(0, 6, 0.8f))
        .Having(new FocusStart()).Hidden();
}
