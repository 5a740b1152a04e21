/*
 * Draws the paged level list and keeps it current through messages. The page event names a page
 * widget and a page number, from which the six level ids and the suffixes of their card widgets
 * are worked out. The top event refreshes the page number and passes the news on to the home bar's
 * event. Paging and the actions on a level belong to the LevelModuleManager, which InitPanel
 * fetches and gives the two page widgets, so LMM is null until then.
 */
using static Vantak.LayerLevelListUIData;

namespace Vantak;

/// <summary>The career's levels by id, six to a page.</summary>
public class LayerLevelList : RaceCardList<LayerLevelListPresenter, LayerLevelListPresenter.ActionType>
{
    public const int StarCount = 3;

    public LevelModuleManager LMM { get; private set; } = null!;

    public override void InitPanel()
    {
        base.InitPanel();
        // LayerMapCareer listens to this same event, and also registers with isAppend.
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_LEVEL_TOP, UpdateLevelTop, isAppend: true);
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_LEVEL_PAGE, UpdateLevelPage);
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_LEVEL_PAGE_ALWAYS, UpdateAlways);
        LMM = Get<LevelModuleManager>()!;
        LMM.Init(GetModule(ModuleLevelListA), GetModule(ModuleLevelListB), offset: 0);
        ViewIndex = (int)UIViewComponent.LEVEL;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_LEVEL_TOP);
        AnalyticsConstant.AdVisible(AnalyticsConstant.PAGE_LEVEL, Game.HasVideo);
    }

    public void UpdateLevelTop()
    {
        UpdateText(TxtChapterPageNum, Game.ChapterShowUI());
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    public void UpdateLevelPage(int module, int chapter)
    {
        // With six slots, chapter 2 covers level ids 12 to 17, and slot 3 of the second page
        // widget draws level 15 on the card with suffix B3.
        for (int slot = 0; slot < Game.PageLevelCapacity; slot++)
        {
            ShowLevel(ModulePage.LetterOf(module) + slot, Game.GetLevelData((chapter * Game.PageLevelCapacity) + slot));
        }
    }

    /// <summary>Runs every frame, and withdraws the offer to unlock a level by video.</summary>
    public void UpdateAlways(int module, int chapter)
    {
        for (int slot = 0; slot < Game.PageLevelCapacity; slot++)
        {
            if (Game.IsLevelLocked((chapter * Game.PageLevelCapacity) + slot))
            {
                SetButtonActive(BtnAdUnlockLevel + ModulePage.LetterOf(module) + slot, false);
            }
        }
    }

    private void ShowLevel(string card, GeneralManagement.LevelData level)
    {
        ShowRace(card, level);
        UpdateText(TxtMapName + card, level.mTrackName);
        UpdateText(TxtMapWeather + card, level.mWeatherName);
        SetImage(ImgMapWeather + card, level.mWeatherPic);
        // A level that was failed but has no record shows the star row with all its stars off.
        SetModuleActive(ModuleStars + card, level.mHasRecode || level.mHasFailed);
        for (int star = 1; star <= StarCount; star++)
        {
            // With a record and mUnLockStar at 2, stars 1 and 2 are on and star 3 is off.
            SetImageActive(ImgStar + star + card, level.mHasRecode && star <= level.mUnLockStar);
        }

        SetImageActive(ImgDisable + card, level.mIsLock);
        // The price and the video button are written for locked levels only; an unlocked card
        // leaves both as they were.
        if (level.mIsLock)
        {
            UpdateText(TxtUnlockLevelCoinNum1 + card, UITools.FormatCount(level.unLockUseCoin));
            SetButtonActive(BtnAdUnlockLevel + card, Game.HasVideo);
        }
    }
}
