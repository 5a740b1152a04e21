namespace Vantak;

/// <summary>The exam list's pager, and the start of an exam. Page k holds the exam that awards grade k + 1.</summary>
public class ExamModuleManager : ModulePager<ExamModulePage>
{
    // The exam being started, kept while its ticket is bought.
    private int mChapter;
    private int mLevel;
    private int mChangeCarId = KeepCar;

    protected override int PageCount => Game.ArchiveExam;

    public override void Init(UIModule moduleA, UIModule moduleB, float offset)
    {
        base.Init(moduleA, moduleB, offset);
        JumpTo(GameSettings.IndexExamPage);
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_EXAM_CHAPTER, UpdateExam);
    }

    /// <summary>Opens the list on the exam last entered.</summary>
    public void EnterExamLayer()
    {
        LayerExamlListPresenter.Instance.ShowPanel();
        JumpTo(GameSettings.IndexExamPage);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    public void UpdateExam() => JumpTo(Game.CurrentExamPageIndex);

    public void DoSelectExamCard(int module) => DoSelectExam(module, ShownCarOf(Game.GetExamId(mModulePage[module].CurrentChapter)));

    /// <param name="carid">The car for the garage to show, or -1.</param>
    public void DoSelectExam(int module, int carid)
    {
        mChapter = mModulePage[module].CurrentChapter;
        mLevel = Game.GetExamId(mChapter);
        mChangeCarId = carid;
        if (LevelInfoData.GetData(mLevel).TicketInfo?.BuyInfo is { Currency: not 0 } ticket && !Game.IsExamBuyed(mLevel))
        {
            Game.MBBBuy(ticket, GotoExam, null, isInnerBuy: false);
        }
        else
        {
            GotoExam(null);
        }
    }

    public void GotoExam(string? msg)
    {
        Game.CurrentExamIndex = mLevel;
        Game.CurrentExamPageIndex = mChapter;
        Game.SetSelectedLevelInfo(mLevel);
        Game.BuyExam(mLevel);
        GameSettings.IndexExamPage = mChapter;
        Depart(UIViewComponent.EXAM, mChangeCarId);
    }

    protected override void OnPageChosen(int page)
    {
        Game.CurrentExamPageIndex = page;
        Game.CurrentExamIndex = Game.GetExamId(page);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_EXAM_TOP);
    }
}
