/*
 * Shows one question at a time and holds its two callbacks, which PopCommonPresenter.Execute
 * invokes after hiding the panel; the close button invokes neither.
 */
namespace Vantak;

/// <summary>The game's one general question: a title, a message, up to two answers and a close button.</summary>
public class PopCommon : ViewBase<PopCommonPresenter, PopCommonPresenter.ActionType>
{
    public Action? OnDelOk { get; set; }

    public Action? OnDelCancel { get; set; }

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.COMMON;
    }

    public void ShowPanel(string title, string content, string? txtOk, Action? delOk, string? txtCancel, Action? delCancel)
    {
        ShowPanel();
        UpdateText(PopCommonUIData.TxtTitle, title);
        UpdateText(PopCommonUIData.TxtContent, content);
        OfferAnswer(PopCommonUIData.BtnOk, PopCommonUIData.TxtOkText, txtOk);
        OfferAnswer(PopCommonUIData.BtnCancel, PopCommonUIData.TxtCancelText, txtCancel);
        // Both callbacks are replaced on each call, even by null, so an answer cannot run the
        // action of the previous question.
        OnDelOk = delOk;
        OnDelCancel = delCancel;
    }

    private void OfferAnswer(string button, string label, string? caption)
    {
        // Without a caption the button is switched off and its label keeps the old text, unseen.
        SetButtonActive(button, !string.IsNullOrEmpty(caption));
        if (!string.IsNullOrEmpty(caption))
        {
            UpdateText(label, caption);
        }
    }
}
