/*
 * Turns button presses on the exam list into calls on the view's ExamModuleManager, which changes
 * the page or starts the exam.
 */
namespace Vantak;

public class LayerExamlListPresenter : ViewPresenterBase<LayerExamlListPresenter, LayerExamlList, LayerExamlListPresenter.ActionType>
{
    /// <summary>
    /// Execute relies on this order: the card buttons come first, in A and B pairs, with A even and
    /// B odd.
    /// </summary>
    public enum ActionType
    {
        btnCarCardItemA, btnCarCardItemB,
        btnStartExamA, btnStartExamB,
        btnExamItemA, btnExamItemB,
        btnMapItemA, btnMapItemB,
        btnPrevious, btnNext,
    }

    public ExamModuleManager EMM => ViewComponent.EMM;

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case >= ActionType.btnCarCardItemA and <= ActionType.btnMapItemB:
                // The remainder picks the card and the first pair asks for a car change:
                // btnStartExamB is 3, so it gives module 1 and no change.
                DoSelectExam(module: (int)evt % 2, change: evt <= ActionType.btnCarCardItemB);
                break;
            case ActionType.btnPrevious or ActionType.btnNext:
                DoChangeExam(left: evt == ActionType.btnPrevious);
                break;
        }
    }

    public void DoChangeExam(bool left) => EMM.DoContentPos(left);

    /// <param name="change">With the car on the card, not the current one.</param>
    public void DoSelectExam(int module, bool change)
    {
        if (change)
        {
            EMM.DoSelectExamCard(module);
        }
        else
        {
            EMM.DoSelectExam(module, carid: -1);
        }
    }
}
