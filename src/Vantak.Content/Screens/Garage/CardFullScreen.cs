/*
 * Lays out a pop-up made of a dimmer and a dialog: a bobbing card picture over a burst, a number
 * after a "×", a paragraph and two buttons. The picture, number and paragraph start empty, under
 * names that are constants.
 */
using static Vantak.Content.Ui;
using static Vantak.PopCardFullUIData;

namespace Vantak.Content;

internal static class CardFullScreen
{
    public static Component?[] Declare() =>
    [
        Dimmer(),
        Dialog("cardFull", new Vector2(1000, 600), Label("A new car awaits", Theme.Heading), BtnClose,
            Group("prize",
                Burst(Theme.Action, 380),
                Icon(ImgCardIcon, null, 240).Bobbing(0, 6)).At(Align.TopLeft, 24, 0, 300, 300),
            Run(80, Theme.Gap, Label("×", Theme.Number.In(Theme.Action)), Label(TxtCardNum, "", Theme.NumberLarge))
                .At(Align.TopLeft, 384, 48),
            Paragraph(TxtContent, "", Theme.Body).At(Align.TopLeft, 384, 140, 496, 140),
            Row(Align.Bottom, 24,
                TextButton(BtnCancel, Theme.Dismiss, "Later"),
                TextButton(BtnOk, Theme.Primary, "Garage", "garage"))),
    ];
}
