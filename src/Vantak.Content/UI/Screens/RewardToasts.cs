/*
 * Registers three reward screens that share one layout and differ in sprite, colour and, for
 * cards, an extra component on each flying piece. For each, Declare builds a counter and an
 * emitter that sends pieces from a point near the centre to the counter's icon. The view gets a
 * RewardTimeline holding that same emitter, so the emitter must exist before the timeline is
 * attached.
 */
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The counters into which won coins, gems and cards fly.</summary>
internal static class RewardToasts
{
    public static void Register()
    {
        RegisterScreen<ToastCoinsReceived>(view => Declare(view, "ico_coinColor", Theme.Action));
        RegisterScreen<ToastGemsReceived>(view => Declare(view, "ico_gemColor", Theme.Gem));
        RegisterScreen<ToastCardsReceived>(view => Declare(view, "Ico_CardD", Theme.Nitro));
    }

    private static Component[] Declare(AbstractView view, string sprite, Color color)
    {
        // All three screens use the coin names for the amount and icon, so renaming them affects
        // gems and cards too. The left inset of 120 clears the 112-wide icon.
        Text amount = Label(ToastCoinsReceivedUIData.TxtCoinNum, "0", Theme.NumberLarge, Align.Center).Stretched(120, 0, 40, 0);
        Image icon = Icon(ToastCoinsReceivedUIData.ImgCoinIcon, sprite, 112);
        // One motion instance is both attached to the target and handed to its ItemDisplayer, so
        // what the displayer plays is the icon's own motion.
        UiSimpleMotion bump = Bump();
        RectTransform target = Group(view.GetType().Name + "Target", icon).At(Align.Left, 0, 0, 112, 112).PivotedAtCenter()
            .Having(bump).Having(new ItemDisplayer { _itemDisplay = amount, motion = bump });
        RectTransform source = Group("popPosition").At(Align.Center, 0, -80, 0, 0);

        // The view's type settles here whether pieces are cards; the emitter then gets a new piece
        // from this template at each call of pieceTemplate.
        Template piece = WidgetTemplate("piece", root => Piece(root, sprite, isCard: view is ToastCardsReceived));
        var emitter = new CollectingEffectController
        {
            _playSoundMode = CollectingAnimation.PLAY_SOUND_MODE.AT_THE_END,
            _expansionMode = CollectingAnimation.EXPANSION_MODE.EXPLOSION,
            _emissionRate = 0.05f,
            _itemDisplayer = target,
            _popPosition = source,
            pieceTemplate = () => piece.Instantiate(),
        };
        view.Having(new RewardTimeline { emitter = emitter, leadSeconds = 0.1f });

        Shape ground = Theme.Slanted(Theme.Tile with { Fill = Theme.Steel, FillEnd = Theme.Ink, Border = color, BorderWidth = 3 });
        // The counter slides in within its place, which the messages' lane may move.
        RectTransform place = Group(view.GetType().Name + "Place",
            Group(view.GetType().Name + "Counter", Burst(color, 640).At(Align.Left, -200), Plate(ground), amount, target)
                .Stretched().SlideIn(Align.Top)).At(Align.Top, 0, 180, 480, 96);
        // The emitter sits on the source beside an AudioSource with the coin clip, which gems and
        // cards use as well.
        return
        [
            Shade(Align.Top, 720, 0.9f).Named(view.GetType().Name + "Shade").FadeIn(),
            place.Having(new MessagePlace { box = place }),
            source.Having(new AudioSource { Clip = Assets.Load<AudioClip>(SoundPaths.Coin) }).Having(emitter),
        ];
    }

    private static void Piece(RectTransform root, string sprite, bool isCard)
    {
        var image = new Image { Sprite = Atlases.Find(sprite), BlocksPointer = false };
        root.Sized(104, 104).Having(image)
            .Having(new CollectingAnimation { _image = image, _moveHorizontalFactor = 130, _moveUpFactor = 80 });
        if (isCard)
        {
            root.Having(new WidgetCard { cardImage = image });
        }
    }

    private static UiSimpleMotion Bump()
    {
        var bump = new UiSimpleMotion();
        bump.simpleProp.isScale = true;
        bump.simpleProp.transform.scale = new Vector3(1.2f);
        bump.simpleProp.scaleEasing = new UiEasingParameter(UiEasing.EaseType.CubicOut, 0.05f);
        // The motion rewinds itself whenever it ends, so the icon does not stay at 1.2 times its
        // size and can be bumped again.
        bump.onPlayEnd += bump.RewindMotion;
        return bump;
    }
}
