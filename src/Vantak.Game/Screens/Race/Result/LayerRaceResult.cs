/*
 * Shows the outcome of a race on two pages that share one ResultData. ShowPanel evaluates the race
 * through AnalyzeResult and sends Vantak_RESULT_UPDATE; UpdateUI answers that message and lets
 * ResultPages.Show switch the panels and call back the Update methods for the page in
 * mCurrentPage. The presenter turns to the awards by changing mCurrentPage and sending the same
 * message, so the race is not evaluated again. The grade bar and the offers keep state on the same
 * object, which ShowPanel resets first.
 */
using static Vantak.LayerRaceResultUIData;

namespace Vantak;

/// <summary>Concludes an offline race on two pages, the standings and the awards. Opening it evaluates the race and pays it.</summary>
public partial class LayerRaceResult : ViewBase<LayerRaceResultPresenter, LayerRaceResultPresenter.ActionType>, IResultLayer
{
    /// <summary>
    /// The table has row widgets numbered 1 to 8; racers beyond the eighth are not listed.
    /// </summary>
    public const int TableRows = 8;

    /// <summary>
    /// Decides which page the next UpdateUI fills, so it has to be set before the update message is
    /// sent.
    /// </summary>
    public ResultPage mCurrentPage;

    public enum ResultPage
    {
        RESULT,
        AWARD,
    }

    /// <summary>The evaluation of the current showing.</summary>
    public GeneralManagement.ResultData ResultData { get; private set; } = null!;

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.RESULT;
        // Subscribes UpdateUI to the message by which both ShowPanel and the presenter ask for a
        // redraw.
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_RESULT_UPDATE, UpdateUI, false);
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        // State of an earlier showing must not carry over: a leftover mHasGet, for one, would
        // withhold the offer to double the coins.
        ResetGradeBar();
        ResetOffers();
        // Page and evaluation have to be in place before the message goes out, since UpdateUI
        // reads both.
        mCurrentPage = ResultPage.RESULT;
        ResultData = Game.AnalyzeResult();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_RESULT_UPDATE);
        // Needs the evaluation, because the adverts depend on the level's id and on who won.
        ShowAfterRaceAdverts();

        // The race has left garbage and the results add their own; a pause as they come in goes unnoticed.
        Scene.Settle();
    }

    public override void HidePanel()
    {
        base.HidePanel();
        // Takes down the banner that ShowAfterRaceAdverts puts up after a win; OnDestroy does the
        // same for a layer destroyed without being hidden.
        Hubkit.hideBanner();
    }

    /// <summary>
    /// Left empty, so this override neither hides the results nor leaves the race.
    /// </summary>
    public override void OnBack()
    {
    }

    public void UpdateUI() => ResultPages.Show(this, mCurrentPage == ResultPage.RESULT, ResultData);

    public void UpdateTop(GeneralManagement.ResultData data)
    {
        LevelInfo level = data.mLevelInfo;
        UpdateText(TxtLevelName, level.LvlName);
        ShowScoreAndTarget(data);

        if (data.mIsExam)
        {
            SetModuleActive(ModuleStars, false);
        }

        // One of the three outcome modules shows: Win for a won ordinary race, Pass for a won
        // exam, and Lose for a loss of either kind.
        SetModuleActive(ModuleWin, data.mIsWinner && !data.mIsExam);
        SetModuleActive(ModulePass, data.mIsWinner && data.mIsExam);
        SetModuleActive(ModuleLose, !data.mIsWinner);

        Log.Debug($"data.mIsNewRecord && data.mTimeDif  == {data.mIsNewRecord} =={data.mTimeDiff}");
        // A null text makes ShowLine hide the label, so a new record without a positive time
        // difference shows no line here.
        ShowLine(TxtNewRecord, data.mIsNewRecord && data.mTimeDiff > 0 ? $"NEW RECORD -{data.mTimeDiff:N2}" : null);
        ShowLine(TxtSpeedRecord, level.RecordTime > 0 ? $"SPEED RECORD {Utils.ConvertTime2String(level.RecordTime)}" : null);
    }

    public void UpdateCenterResult(GeneralManagement.ResultData data)
    {
        bool drift = data.mLevelInfo.RaceType.Id == ModeInfoData.RACE_DRIFT;
        UpdateText(TxtTitleResult, drift ? "DRIFT SCORE" : "TIME");
        for (int index = 0; index < TableRows; index++)
        {
            bool used = index < data.mRegisters.Length;
            // Widget names count from 1 and the arrays from 0, so index 0 fills
            // modulePosInfoItem1. With five racers, rows 6 to 8 are hidden.
            SetModuleActive(ModulePosInfoItem + (index + 1), used);
            if (used)
            {
                FillRow(data, index, drift);
            }
        }
    }

    public void UpdateBottomResult(GeneralManagement.ResultData data)
    {
        SetModuleActive(ModuleWinResult, data.mIsWinner);
        SetModuleActive(ModuleLoseResult, !data.mIsWinner);
        // Hidden on each fill of the standings; ShowFailReward shows it again when the failure
        // count calls for the hint.
        SetButtonActive(BtnUpgrade, false);
        // Car ids serve as the order here: a recommended car with the same or a lower id than the
        // current one fills nothing.
        if (Game.CurrentCarId < data.mRecommendCar.mCarId)
        {
            FillRecommendedCar(data);
        }

        // A restart does not pass through the presenter's Leave, which ends the teaching, so the
        // button is withdrawn in the teaching race.
        if (TutorialManager.instance.IsTeachNow)
        {
            SetButtonActive(BtnRestart, false);
        }
    }

    public void UpdateCenterAward(GeneralManagement.ResultData data)
    {
        LevelInfo level = data.mLevelInfo;
        GeneralManagement.RewardData rewards = data.mRewardData;
        if (data.mIsExam)
        {
            SetModuleActive(ModuleStarsReward, false);
            SetModuleActive(ModuleTtitle, true);
        }

        SetModuleActive(ModuleFirstPassRewards, data.mIsFirstPass);
        if (data.mIsFirstPass)
        {
            ShowGain(TxtRewardCard, level.FirstPassRewardsNum);
            UpdateImg(ImgCardIcon, Game.GetStoreSprite(level.FirstPassRewardsType));
            ShowGain(TxtRewardScore0, level.FirstPassRewardSkilPoint);
        }

        // The repeat-pass gains are filled on a first pass too, while the blocks for first pass,
        // record and drop are each switched by their own flag.
        ShowGain(TxtRewardCurrency1, level.RepeatPassRewardsCoin);
        ShowGain(TxtRewardScore1, level.RepeatPassRewardsExp);

        SetModuleActive(ModuleRecordRewards, data.mIsNewRecord);
        ShowGain(TxtRewardCurrency2, rewards.mNewRecordCoin);
        ShowGain(TxtRewardScore2, rewards.mNewRecordSkill);

        SetModuleActive(ModuleDropRewards, level.HasDropReward);
        if (level.HasDropReward)
        {
            UpdateImg(ImgDropItem, Game.GetStoreSprite(rewards.mDropType));
            ShowGain(TxtDropItem, rewards.mDropNum);
        }

        // ShowDoubleAwardsBtn can only turn the button on and returns early when the offer does
        // not apply, so without hiding it first a button from an earlier fill would remain.
        DisableDoubleAwardsBtn();
        ShowDoubleAwardsBtn();
    }

    public void UpdateBottomAward(GeneralManagement.ResultData data)
    {
        if (TutorialManager.instance.IsTeachNow)
        {
            SetButtonActive(BtnRewardsRestart, false);
        }
    }

    protected override void OnDestroy()
    {
        Hubkit.hideBanner();
        base.OnDestroy();
    }

    /// <summary>
    /// The race type decides what counts as the result: the position in rank, lap and boss races,
    /// the time in time races, and the total score in drift races, where the score to pass is added
    /// to the goal. A goal text of "Score" and a DriftScorePass of 5000 give "Score 5000".
    /// </summary>
    private void ShowScoreAndTarget(GeneralManagement.ResultData data)
    {
        LevelInfo level = data.mLevelInfo;
        string goal = Game.GetModeDesc(level);
        (string? score, string target) = level.RaceType.Id switch
        {
            ModeInfoData.RACE_RANK or ModeInfoData.RACE_LAP or ModeInfoData.RACE_BOSS => (data.mPosTxt, goal),
            ModeInfoData.RACE_TIME => (data.mTimeTxt, goal),
            ModeInfoData.RACE_DRIFT => ($"{data.mHeroRegister.TotalDriftScore}", $"{goal} {level.DriftScorePass}"),
            _ => (null, goal),
        };
        // A race type not listed above has a null score, and both labels then keep their text.
        if (score is not null)
        {
            UpdateText(TxtMyResult, score);
            UpdateText(TxtTarget, target);
        }
    }

    /// <summary>
    /// The registers, cars, finish flags and times are read at the same index, so the four arrays
    /// have to run in the same order and cover each row used.
    /// </summary>
    private void FillRow(GeneralManagement.ResultData data, int index, bool drift)
    {
        int row = index + 1;
        VehicleInfo racer = data.mRegisters[index].vehicle;
        SetModuleActive(ModulePlayerDrift + row, drift);
        SetModuleActive(ModulePlayerTime + row, !drift);
        UpdateText(TxtPosNum + row, row);
        UpdateText(TxtPlayerName + row, racer.namePlayer);
        UpdateImg(ImgPlayerIcon + row, racer.Icon);
        FillCar(data.mCarData[index], $"{row}");
        GetModule(ModulePosInfoItem + row)?.Select(racer.isHero);
        UpdateText(TxtResult + row, data.mTimeShow[index] ? "FINISHED" : "<color=#666>NOT FINISHED</color>");
        // mTimeData supplies the cell's text in both cases; the mode only picks the column it goes
        // to.
        UpdateText((drift ? TxtDrift : TxtTime) + row, data.mTimeData[index]);
    }

    /// <summary>
    /// The table's rows and the recommended-car card show a car in widgets of the same names, the card's without a number.
    /// </summary>
    private void FillCar(GeneralManagement.CarData car, string row)
    {
        SetImage(ImgCarThumb + row, car.mCarSprite);
        SetImage(ImgRecommendedCarClassIcon + row, car.mCarClass);
        UpdateText(TxtRecommendedCarName + row, car.mCarName);
        SetImageColor(ImgCarClassBar + row, Game.GetCarBarColor(car.mCarId));
    }

    private void FillRecommendedCar(GeneralManagement.ResultData data)
    {
        CarInfo car = data.mRecommendCar.mCarInfo;
        FillCar(data.mRecommendCar, "");
        SetModuleActive(ModuleTagBar, true);
        SetImageWidth(ImgAccelValueBar, Game.GetAccelValueBarWidth(car, UIConstant.FAST_CAR_BAR_LEN, UIConstant.FAST_CAR_BAR_BASE));
        SetImageAmount(ImgAccelCurrentValue, Game.GetAccelCurrentValueAmount(car));
        UpdateText(TxtAccelValueNum, data.mAccel);
        SetImageWidth(ImgSpeedValueBar, Game.GetSpeedValueBarWidth(car, UIConstant.FAST_CAR_BAR_LEN, UIConstant.FAST_CAR_BAR_BASE));
        SetImageAmount(ImgSpeedCurrentValue, Game.GetSpeedCurrentValueAmount(car));
        UpdateText(TxtSpeedValueNum, data.mSpeed);
    }

    /// <summary>
    /// The plus sign is fixed, so callers pass gains and not losses.
    /// </summary>
    private void ShowGain(string label, int amount) => UpdateText(label, $"+{UITools.FormatCount(amount)}");

    /// <summary>
    /// Null hides the line, and the text is blanked as well so that no old record stays in the
    /// label.
    /// </summary>
    private void ShowLine(string label, string? text)
    {
        SetTextActive(label, text is not null);
        UpdateText(label, text ?? "");
    }
}
