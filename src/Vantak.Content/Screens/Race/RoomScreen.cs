/*
 * Lays out the dialog of a race room: a waiting message above a leave and a ready button, over a
 * scrim. The message keeps 112 free at its bottom so that it does not run into the buttons.
 */
using static Vantak.Content.Ui;
using static Vantak.PageRaceRoomUIData;

namespace Vantak.Content;

internal static class RoomScreen
{
    public static Component?[] Declare(PageRaceRoom page) =>
    [
        Part(PartMask, Scrim()),
        Part(PartCenter, Dialog("room", new Vector2(920, 480), Label(TxtTitle, "Race room", Theme.Heading), BtnClose,
            Paragraph(TxtContent, "Waiting for the other racers to join.", Theme.Body, Align.Center).Stretched(0, 0, 0, 112),
            Row(Align.Center, 3 * Theme.Gap,
                TextButton(BtnCancel, Theme.Dismiss, Caption(TxtCancelText, "Leave", Theme.Dismiss)),
                TextButton(BtnOk, Theme.Primary, Caption(TxtOkText, "Ready", Theme.Primary))).Along(Align.Bottom, Theme.ButtonHeight))),
    ];
}
