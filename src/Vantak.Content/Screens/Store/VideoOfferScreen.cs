/*
 * Builds the dialog that offers a reward for watching a video, over a dimmed mask. The title,
 * picture and amount are declared empty and are reached by name. The dialog sits in a part of its
 * own, so that it can be held back while the mask stays.
 */
using static Vantak.Content.StoreWidgets;
using static Vantak.Content.Ui;
using static Vantak.PopAdvRewardsUIData;

namespace Vantak.Content;

internal static class VideoOfferScreen
{
    public static Component?[] Declare(PopAdvRewards offer)
    {
        // The sign-in makes its offer while its own reward is still being counted in; the offer waits its turn.
        UIPart centre = Part(PartCenter, Offer());
        // The watch hangs on the offer, not on the part that it switches off, so it can also
        // switch it on again. Without a ViewStack the search yields null and the dialog shows.
        offer.Having(new Watch(() => centre.SetActive(ViewStack.Instance?.toast.GetInChildren<IRewardToast>() is null)));
        return [Part(PartMask, Dimmer()), centre];
    }

    private static Image Offer() => Dialog("videoOffer", new Vector2(960, 744), Label(TxtTitle, "", Theme.Heading), BtnClose,
        Burst(Theme.Action, 520).At(Align.Center, 0, 120),
        Icon(ImgRewards, null, 320).At(Align.Center, 0, 120),
        Run(120, 0, Label("+", Theme.NumberHuge), Label(TxtRewards, "", Theme.NumberHuge)).At(Align.Bottom, 0, 116),
        Row(Align.Bottom, Spacing,
            TextButton(BtnCancel, Theme.Dismiss, Caption(TxtCancelText, "No thanks", Theme.Dismiss)),
            Pressable(BtnAdv, Theme.Positive, Row(Align.Center, 12, WatchCaption("Watch video", TxtOkText)))
                .Sized(440, Theme.ButtonHeight)));
}
