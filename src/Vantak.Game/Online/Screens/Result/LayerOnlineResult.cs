using static Vantak.LayerOnlineResultUIData;

namespace Vantak;

/// <summary>Concludes an online race on two pages, the standings and the awards. Opening it evaluates the race and pays it.</summary>
public class LayerOnlineResult : OnlineLayer<LayerOnlineResultPresenter, LayerOnlineResultPresenter.ActionType>, IResultLayer
{
    /// <summary>
    /// Laps beyond the third get no row of their own; the totals are read separately.
    /// </summary>
    public const int LapRows = 3;

    /// <summary>The award rows of winners. The row of everybody else has the next number.</summary>
    public const int RankRows = 3;

    /// <summary>
    /// Passed as the rank to MatchBonus and BaseRewards for the row of those who are not among the
    /// winners.
    /// </summary>
    private const int OtherRanks = -1;

    /// <summary>
    /// Decides what the next UpdateUI draws. Setting it alone changes nothing on the screen until
    /// the update event is sent.
    /// </summary>
    public ResultPage mCurrentPage;

    public enum ResultPage
    {
        RESULT,
        AWARD,
    }

    /// <summary>
    /// Unset until ShowPanel has run, so UpdateUI and the presenter may rely on it only after that.
    /// </summary>
    public GeneralManagement.ResultData ResultData { get; private set; } = null!;

    /// <summary>The widgets of a lap's row, from 1, or with null of the row of totals.</summary>
    public static LapWidgets LapRow(int? lap) => lap is null
        ? new LapWidgets(
            ModuleTotalInfo,
            TxtPosNumTotal,
            new(ModulePlayerTimeTotal, TxtTimeTotal, ModuleTimeOutTotal),
            new(ModuleN2OUseYesTotal, TxtN2OUseYesTotal, ModuleN2OUseNoneTotal),
            new(ModuleCrashYesTotal, TxtCrashYesTotal, ModuleCrashNoneTotal))
        : new LapWidgets(
            ModuleLapInfo + lap,
            TxtPosNumLap + lap,
            new(ModulePlayerTimeLap + lap, TxtTimeLap + lap, ModuleTimeOutLap + lap),
            new(ModuleN2OUseYes + lap, TxtN2OUseLapYes + lap, ModuleN2OUseNone + lap),
            new(ModuleCrashYes + lap, TxtCrashLapYes + lap, ModuleCrashNone + lap));

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.ONRESULT;
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_OLRESULT_UPDATE, UpdateUI);
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        // Reset at each showing, as the page of the previous race may still be AWARD.
        mCurrentPage = ResultPage.RESULT;
        Game.ClearAICarTextureExcept(PictureOwner);
        // Evaluated here and kept, so turning to the awards redraws from the same result without
        // another call. It has to precede the message and the ad, which both depend on it.
        ResultData = Game.AnalyzeResult();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_OLRESULT_UPDATE);
        Hubkit.ShowAdAfterRace(ResultData.mIsWinner);
    }

    /// <summary>
    /// Deliberately empty: going back does not close the results, which are left through the
    /// presenter's OnQuit.
    /// </summary>
    public override void OnBack()
    {
    }

    public void UpdateUI() => ResultPages.Show(this, mCurrentPage == ResultPage.RESULT, ResultData);

    public void UpdateTop(GeneralManagement.ResultData data)
    {
        MarkTier(ModuleOnlineMode);
        SetModuleActive(ModuleWin, data.mIsWinner);
        SetModuleActive(ModuleLose, !data.mIsWinner);
        SetModuleActive(ModuleResult, data.mNeedShowResult);
        UpdateText(TxtPos, data.mPosTxt);
        UpdateText(TxtTime, data.mTimeTxt);
    }

    public void UpdateCenterResult(GeneralManagement.ResultData data)
    {
        for (int index = 0; index < MostPlayers; index++)
        {
            // With fewer racers than rows, ElementAtOrDefault yields null and the row is hidden.
            VehicleInfo? racer = data.mRegisters.ElementAtOrDefault(index)?.vehicle;
            SetModuleActive(LayerOnlineFinishUIData.ModulePosInfoItem + (index + 1), racer is not null);
            if (racer is not null)
            {
                // mTimeShow decides between the racer's time and the time-out mark. Both lists are
                // read at the racer's place in mRegisters, as is mCarData, so the three must keep
                // the same order.
                string? time = data.mTimeShow[index] ? data.mTimeData[index] : null;
                FillStandingsRow(index + 1, racer.namePlayer, racer.isHero, data.mCarData[index], time);
            }
        }

        for (int lap = 0; lap < LapRows; lap++)
        {
            // In a race of 2 laps, rows 1 and 2 read entries 0 and 1, and row 3 gets null and is
            // hidden.
            FillLapRow(LapRow(lap + 1), lap < data.mLapsNum ? data.mLapsDatas[lap] : null);
        }

        // The totals stand right behind the laps: with 2 laps they are entry 2. The list therefore
        // needs mLapsNum + 1 entries.
        FillLapRow(LapRow(null), data.mLapsDatas[data.mLapsNum]);
    }

    /// <summary>The loser is paid too, so both go on to the awards.</summary>
    public void UpdateBottomResult(GeneralManagement.ResultData data)
    {
        SetModuleActive(ModuleWinResult, true);
        SetModuleActive(ModuleLoseResult, false);
    }

    public void UpdateCenterAward(GeneralManagement.ResultData data)
    {
        UpdateAmount(TxtBonusNum, Game.MaxBonus());
        for (int rank = 0; rank < RankRows; rank++)
        {
            // Award rows count from 0 and winners are taken from the front of mRegisters; with 2
            // winners, rows 0 and 1 are filled and row 2 is hidden.
            SetModuleActive(ModuleRank + rank, rank < data.mWinnerNum);
            if (rank < data.mWinnerNum)
            {
                VehicleInfo winner = data.mRegisters[rank].vehicle;
                // The head is held as text here, and int.Parse throws if it is not a number.
                SetImage(ImgRewardsUserIcon + rank, Game.GetPlayerIcon(int.Parse(winner.imgHead)));
                UpdateText(TxtRewardsPlayerName + rank, winner.namePlayer);
                SetModuleOn(ModuleRank + rank, winner.isHero);
                FillPay(rank, rank);
            }
        }

        // Row 3, behind the winners' rows 0 to 2. It is filled whatever the number of winners.
        FillPay(RankRows, OtherRanks);
    }

    /// <summary>Nothing to fill: below the awards of an online race stand only its buttons.</summary>
    public void UpdateBottomAward(GeneralManagement.ResultData data)
    {
    }

    /// <summary>
    /// Row picks the widgets and rank the amounts. They are equal for winners and differ for
    /// everybody else, where row 3 takes rank -1.
    /// </summary>
    private void FillPay(int row, int rank)
    {
        UpdateAmount(TxtMatchBonus + row, Game.MatchBonus(rank));
        UpdateAmount(TxtBaseRewards + row, Game.BaseRewards(Game.CurrentOnlineIndex, rank));
    }

    private void FillLapRow(LapWidgets row, GeneralManagement.LapsData? lap)
    {
        SetModuleActive(row.Module, lap is not null);
        if (lap is not null)
        {
            Show(row.Time, lap.mLapTime > 0 ? lap.mLapTimeTxt : null);
            Show(row.Nitro, lap.mLapNitroCount != 0 ? lap.mLapNitro : null);
            Show(row.Crashes, lap.mLapCrashCount != 0 ? lap.mLapCrash : null);
        }

        void Show(Figure figure, string? text) => ShowEither(figure.Module, figure.Label, text, figure.StandIn);
    }

    /// <summary>A value's module and label, and the module that is shown where there is no value.</summary>
    public sealed record Figure(string Module, string Label, string StandIn);

    /// <summary>
    /// Gathers the widget names of one row, so FillLapRow can treat a lap and the totals alike
    /// although their names are built differently.
    /// </summary>
    public sealed record LapWidgets(string Module, string Title, Figure Time, Figure Nitro, Figure Crashes);
}
