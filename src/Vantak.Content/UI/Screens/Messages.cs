/*
 * Registers the message box as the screen for PopCommon, over a dimmer, and the toast as a widget
 * under UIConstant.ImgToast. Their texts start empty: the box's parts carry names from
 * PopCommonUIData, while ImgToast holds references to its own.
 */
using static Vantak.Content.Ui;
using static Vantak.PopCommonUIData;

namespace Vantak.Content;

/// <summary>The message box and the text toast.</summary>
internal static class Messages
{
    public static void Register()
    {
        RegisterScreen<PopCommon>(_ => [Dimmer(), Part(PartCenter, MessageBox())]);
        RegisterWidget(UIConstant.ImgToast, Toast);
    }

    /// <summary>
    /// The body's bottom inset is the button height plus 32, which keeps long text above the
    /// buttons.
    /// </summary>
    private static Image MessageBox() => Dialog("messageBox", new Vector2(DialogLook.MessageBoxWidth, 500), Label(TxtTitle, "", Theme.Heading), BtnClose,
        Paragraph(TxtContent, "", Theme.Body, Align.Center).Stretched(24, 0, 24, Theme.ButtonHeight + 32),
        Row(Align.Bottom, 24,
            TextButton(BtnCancel, Theme.Dismiss, Caption(TxtCancelText, "", Theme.Dismiss)),
            TextButton(BtnOk, Theme.Primary, Caption(TxtOkText, "", Theme.Primary))));

    private static void Toast(RectTransform root)
    {
        Shape ground =
            Theme.Slanted(Theme.Tile with { Fill = Theme.Steel, FillEnd = Theme.PanelBlue, Border = Theme.Nitro, GlowWidth = 28 });
        // The label is made first, since the component's field and the plate's child must be the
        // same instance.
        var toast = new ImgToast { txtMsg = Label("txtMsg", "", Theme.Strong) };
        toast.imgMsg = Plate("imgMsg", ground, Icon("info", 36).Tinted(Theme.Nitro), toast.txtMsg).At(Align.Center, 0, 160, 0, 80)
            .Having(new RowLayout { Align = Align.Center, Spacing = 16, Padding = new Vector2(44, 0), FitsChildren = true });
        root.With(toast.imgMsg).Having(new MessagePlace { box = toast.imgMsg.RectTransform }).Having(toast);
    }
}
