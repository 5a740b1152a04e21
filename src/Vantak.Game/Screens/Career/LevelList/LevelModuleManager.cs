namespace Vantak;

/// <summary>
/// The level list's pager and what can be done with its levels. Page c holds the six level ids from 6c on, whatever their chapters. A level
/// is addressed by its page widget (0 or 1) and its slot there.
/// </summary>
public class LevelModuleManager : ModulePager<LevelModulePage>
{
    /// <summary>The level that waits for the end of a video.</summary>
    private int mSaveLevel;

    protected override int PageCount => Game.ChapterMax;

    public override void Init(UIModule moduleA, UIModule moduleB, float offset)
    {
        base.Init(moduleA, moduleB, offset);
        Game.RecallSavedLevel();
        UpdagteLevel();
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_LEVEL_CHAPTER, UpdagteLevel);
    }

    public void UpdagteLevel() => JumpTo(Game.CurrentLevelChapterIndex);

    /// <summary>Opens the list on the remembered level.</summary>
    public void EnterLevelLayer()
    {
        LayerLevelListPresenter.Instance.ShowPanel();
        Game.RecallSavedLevel();
        UpdagteLevel();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    /// <summary>Opens the quick picker, or closes it if it is open.</summary>
    public void EnterQuickSelectLevel()
    {
        LayerFastLevelPresenter picker = LayerFastLevelPresenter.Instance;
        if (picker.IsVisible)
        {
            picker.HidePanel();
        }
        else
        {
            picker.ShowPanel(Game.CurrentLevelChapterIndex);
        }
    }

    public void ChangeChapter(int index)
    {
        Game.CurrentLevelChapterIndex = index;
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_LEVEL_CHAPTER);
    }

    /// <param name="changeCar">The car for the garage to show, or -1.</param>
    public void DoSelectLevel(int module, int index, int changeCar)
    {
        int level = LevelAt(module, index);
        GameSettings.IndexLevelItem = level;
        Game.RecallSavedLevel();
        GameSettings.IndexLevelPage = Game.CurrentLevelChapterIndex;
        Game.SetSelectedLevelInfo(level);
        Depart(UIViewComponent.LEVEL, changeCar);
    }

    public void DoSelectCarCard(int module, int index) => DoSelectLevel(module, index, ShownCarOf(LevelAt(module, index)));

    public void DoBuyUnlockLevel(int module, int index) => Game.UnLockLevel(LevelAt(module, index), UnlockSuccess);

    public void DoAdUnlockLelvel(int module, int index)
    {
        mSaveLevel = LevelAt(module, index);
        Game.ShowVideo(ViewSuccess, null);
        AnalyticsConstant.AdShow(AnalyticsConstant.AD_UNLOCKLEVEL);
    }

    public void ViewSuccess(string page)
    {
        Game.UnLockLevelImmediately(mSaveLevel, UnlockSuccess);
        AnalyticsConstant.AdReward(AnalyticsConstant.AD_UNLOCKLEVEL, finish: true);
    }

    public void UnlockSuccess()
    {
        Game.RecallSavedLevel();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
        UpdateModule();
    }

    protected override void OnPageChosen(int page)
    {
        Game.CurrentLevelChapterIndex = page;
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_LEVEL_TOP);
    }

    private int LevelAt(int module, int index) => (mModulePage[module].CurrentChapter * Game.PageLevelCapacity) + index;
}
