/*
 * Fills the loading page from the data of the coming race. InitPanel connects the LoadManager to
 * the tip and continue events, then writes everything once. After that, each tip event runs
 * UpdateLoadTip again to renew the progress text. UpdateLoadTop writes the track, weather and
 * mode, then either the exam part or the reward part.
 */
using static Vantak.PageRaceLoadUIData;

namespace Vantak;

/// <summary>Tells what the coming race is about while its track loads. It shares its object with the <see cref="LoadManager"/>.</summary>
public class PageRaceLoad : ViewBase<PageRaceLoadPresenter, PageRaceLoadPresenter.ActionType>
{
    public const string TAG = "PageRaceLoad";

    private const int TextLoadingTip = 158;

    public Image ImgMapIcon = null!;

    private LoadManager LM = null!;

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void InitPanel()
    {
        base.InitPanel();
        // Has to be set before UpdateLoadTip is registered or called, since that reads the
        // progress from it.
        LM = Get<LoadManager>()!;
        LM.Init(EventID.Vantak_UPDATE_LOAD_TIP, EventID.Vantak_CLICK_LOAD_CONTINUE);
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_LOAD_TIP, UpdateLoadTip, false);
        // Called directly so that the tip has its text before the first event arrives.
        UpdateLoadTip();
        UpdateLoadTop();
    }

    /// <summary>
    /// The translated text serves as a format with the progress as its only argument, so a
    /// translation may use no placeholder but {0}.
    /// </summary>
    public void UpdateLoadTip() => UpdateText(TxtLoadingTip, string.Format(i18n.GetString(TextLoadingTip), LM.CurrentProgress));

    public void UpdateLoadTop()
    {
        GeneralManagement.RaceData race = Game.GetRaceData();
        ImgMapIcon.Sprite = race.mTrickSprite;
        UpdateText(TxtLevelNum, race.mChapterName);
        UpdateText(TxtMapName, race.mTrackName);
        UpdateText(TxtMapWeather, race.mWeatherName);
        SetImage(ImgMapWeather, race.mWeatherPic);
        SetImage(ImgRaceMode, race.mTrickMode);
        UpdateText(TxtRaceMode, race.mTrickModeName);
        UpdateText(TxtRaceModeInfo, race.mTrickModeDesc);
        // One of the two panels is shown, and only that one is filled below.
        SetPanelActive(PageRaceLoadUIData.PanelLevel, !race.mIsExam);
        SetPanelActive(PanelExam, race.mIsExam);
        if (race.mIsExam)
        {
            ShowExam(race);
        }
        else
        {
            ShowRewards(race);
        }
    }

    /// <summary>The grade that a pass earns, what it brings, and the coins of a pass.</summary>
    private void ShowExam(GeneralManagement.RaceData race)
    {
        // Grades count from 0 in the lookups but from 1 on screen: exam index 0 leads to grade 1,
        // which the player sees as 2.
        int grade = race.mExamIndex + 1;
        UpdateText(TxtGradeLevel, grade + 1);
        UpdateText(TxtGradeName, Game.GetArchiveName(grade));
        SetImage(ImgGradeIcon, Game.GetPlayerIcon(Game.GetArchiveInfo(grade).IconLarge));
        string[] privileges = Game.GetArchivePrivileges(grade);
        for (int line = 0; line < privileges.Length; line++)
        {
            // Widget numbers start at 1, so the page needs a numbered line for each privilege in
            // the array.
            UpdateText(TxtExamPrivileges + (line + 1), privileges[line]);
        }

        UpdateText(TxtExamRewardCurrency1, $"+{UITools.FormatCount(race.mRewardCoin)}");
    }

    private void ShowRewards(GeneralManagement.RaceData race)
    {
        SetModuleActive(ModuleLevelTarget1, race.mFirstPassRewardsNum > 0);
        // Without a first-pass reward the target is hidden, and its card needs no amount or
        // picture.
        if (race.mFirstPassRewardsNum > 0)
        {
            UpdateAmount(TxtRewardCard, race.mFirstPassRewardsNum);
            UpdateImg(ImgRewardCard, Game.GetStoreSprite(race.mFirstPassRewardsType));
        }

        // Targets 2 and 3 hold the rewards of a pass and of a new record. They are filled whatever
        // the amounts, while target 4 depends on a flag alone.
        UpdateText(TxtRewardCurrency2, $"+{UITools.FormatCount(race.mRewardCoin)}");
        UpdateText(TxtRewardScore2, $"+{UITools.FormatCount(race.mRewardSkill)}");
        UpdateText(TxtRewardCurrency3, $"+{UITools.FormatCount(race.mNewRecordCoin)}");
        UpdateText(TxtRewardScore3, $"+{UITools.FormatCount(race.mNewRecordSkill)}");
        SetModuleActive(ModuleLevelTarget4, race.mHasDropReward);
    }
}
