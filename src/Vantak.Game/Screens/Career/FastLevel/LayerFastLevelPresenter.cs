/*
 * Closes the chapter overview on a click and turns the level list to the chosen chapter. The
 * action's number is used directly as the chapter's index, so btnChapterItem1 gives 0 and
 * btnChapterItem26 gives 25; reordering the actions would send clicks to other chapters.
 */
namespace Vantak;

public class LayerFastLevelPresenter : ViewPresenterBase<LayerFastLevelPresenter, LayerFastLevel, LayerFastLevelPresenter.ActionType>
{
    /// <summary>An action's value is the chapter that it chooses.</summary>
    public enum ActionType
    {
        btnChapterItem1, btnChapterItem2, btnChapterItem3, btnChapterItem4, btnChapterItem5, btnChapterItem6, btnChapterItem7,
        btnChapterItem8, btnChapterItem9, btnChapterItem10, btnChapterItem11, btnChapterItem12, btnChapterItem13, btnChapterItem14,
        btnChapterItem15, btnChapterItem16, btnChapterItem17, btnChapterItem18, btnChapterItem19, btnChapterItem20, btnChapterItem21,
        btnChapterItem22, btnChapterItem23, btnChapterItem24, btnChapterItem25, btnChapterItem26,
    }

    public override void Execute(ActionType evt, object? o) => DoChangeChapter((int)evt);

    public void DoChangeChapter(int index)
    {
        HidePanel();
        ViewComponent.LMM.ChangeChapter(index);
    }
}
