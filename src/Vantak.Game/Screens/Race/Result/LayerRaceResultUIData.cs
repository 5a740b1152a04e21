/*
 * Gathers the string keys through which LayerRaceResult reaches its widgets, grouped by area:
 * heading, panels, standings table, recommended car, bottom buttons, awards, grade bar and coin
 * offer. The layer imports them with using static and hands them to its text, image and module
 * helpers. Some serve as prefixes to which a row number is added, so renaming one affects each
 * numbered widget as well.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerRaceResult"/>. A name in a numbered row is followed by the row's number.</summary>
public static class LayerRaceResultUIData
{
    /// <summary>
    /// UpdateTop fills the names of this group whichever page is showing.
    /// </summary>
    public const string TxtLevelName = "txtLevelName";
    public const string TxtMyResult = "txtMyResult";
    public const string TxtTarget = "txtTarget";
    public const string ModuleStars = "moduleStars";
    public const string ModuleWin = "moduleWin";
    public const string ModuleLose = "moduleLose";
    public const string ModulePass = "modulePass";
    /// <summary>
    /// Both record labels go through ShowLine, which hides them when there is nothing to report.
    /// </summary>
    public const string TxtNewRecord = "txtNewRecord";
    public const string TxtSpeedRecord = "txtSpeedRecord";

    /// <summary>
    /// The four panel names repeat the constants of ResultPages, which does the switching, so the
    /// two cannot drift apart.
    /// </summary>
    public const string PanelResultCenter = ResultPages.PanelResultCenter;
    public const string PanelResultBottom = ResultPages.PanelResultBottom;
    public const string PanelRewardsCenter = ResultPages.PanelRewardsCenter;
    public const string PanelRewardsBottom = ResultPages.PanelRewardsBottom;

    public const string TxtTitleResult = "txtTitleResult";
    /// <summary>
    /// UpdateCenterResult appends 1 to 8, so the third racer's row is modulePosInfoItem3.
    /// </summary>
    public const string ModulePosInfoItem = "modulePosInfoItem";
    public const string TxtPosNum = "txtPosNum";
    public const string ImgPlayerIcon = "imgPlayerIcon";
    public const string TxtPlayerName = "txtPlayerName";
    /// <summary>
    /// The time and drift columns exclude each other: FillRow shows one of them in a row and writes
    /// only to its text.
    /// </summary>
    public const string ModulePlayerTime = "modulePlayerTime";
    public const string TxtTime = "txtTime";
    public const string ModulePlayerDrift = "modulePlayerDrift";
    public const string TxtDrift = "txtDrift";
    public const string TxtResult = "txtResult";

    /// <summary>
    /// FillCar uses this and the next three names in two ways: imgCarThumb2 is the car of the
    /// second row, while the bare name is the recommended car's picture.
    /// </summary>
    public const string ImgCarThumb = "imgCarThumb";
    public const string ImgRecommendedCarClassIcon = "imgRecommendedCarClassIcon";
    public const string TxtRecommendedCarName = "txtRecommendedCarName";
    public const string ImgCarClassBar = "imgCarClassBar";
    /// <summary>
    /// The names from here to TxtSpeedValueNum belong to the recommended car alone and take no row
    /// number.
    /// </summary>
    public const string ModuleTagBar = "moduleTagBar";
    public const string ImgAccelValueBar = "imgAccelValueBar";
    public const string ImgAccelCurrentValue = "imgAccelCurrentValue";
    public const string TxtAccelValueNum = "txtAccelValueNum";
    public const string ImgSpeedValueBar = "imgSpeedValueBar";
    public const string ImgSpeedCurrentValue = "imgSpeedCurrentValue";
    public const string TxtSpeedValueNum = "txtSpeedValueNum";

    public const string ModuleWinResult = "moduleWinResult";
    public const string ModuleLoseResult = "moduleLoseResult";
    /// <summary>
    /// The button names here and at the end of the class match the members of
    /// LayerRaceResultPresenter.ActionType letter for letter.
    /// </summary>
    public const string BtnGetRewards = "btnGetRewards";
    public const string BtnCarCardItem = "btnCarCardItem";
    public const string BtnUpgrade = "btnUpgrade";
    public const string BtnRestart = "btnRestart";
    public const string BtnContinue = "btnContinue";

    public const string ModuleStarsReward = "moduleStarsReward";
    public const string ModuleTtitle = "moduleTtitle";
    public const string ModuleFirstPassRewards = "moduleFirstPassRewards";
    public const string TxtRewardCard = "txtRewardCard";
    public const string ImgCardIcon = "imgCardIcon";
    /// <summary>
    /// The final digit of the score and currency names tells reward blocks apart and is not a row
    /// number: 0 is the first pass, 1 the repeat pass and 2 the new record.
    /// </summary>
    public const string TxtRewardScore0 = "txtRewardScore0";
    public const string TxtRewardCurrency1 = "txtRewardCurrency1";
    public const string TxtRewardScore1 = "txtRewardScore1";
    public const string ModuleRecordRewards = "moduleRecordRewards";
    public const string TxtRewardCurrency2 = "txtRewardCurrency2";
    public const string TxtRewardScore2 = "txtRewardScore2";
    public const string ModuleDropRewards = "moduleDropRewards";
    public const string ImgDropItem = "imgDropItem";
    public const string TxtDropItem = "txtDropItem";

    /// <summary>
    /// The grade bar's names start here; OnFrame writes them, not the page fills.
    /// </summary>
    public const string TxtGradeLevel = "txtGradeLevel";
    public const string TxtGradeName = "txtGradeName";
    public const string ImgGradeUpdateSliderBar = "imgGradeUpdateSliderBar";
    public const string TxtValueCurrent = "txtValueCurrent";
    public const string TxtValueTarget = "txtValueTarget";
    /// <summary>
    /// ImgValueAdd is as wide as the share of the grade already earned, ImgValueLight as the share
    /// the climb has reached so far.
    /// </summary>
    public const string ImgValueAdd = "imgValueAdd";
    public const string ImgValueLight = "imgValueLight";
    public const string ImgValueEfx = "imgValueEfx";
    public const string TxtN2OAddCurrent = "txtN2OAddCurrent";
    /// <summary>
    /// Hidden at the top grade, where there is no next bonus to announce.
    /// </summary>
    public const string ModuleN2oAddNext = "moduleN2oAddNext";
    public const string TxtN2OAddNext = "txtN2OAddNext";

    public const string BtnDoubleAwards = "btnDoubleAwards";
    public const string TxtCoinNum = "txtCoinNum";
    /// <summary>
    /// The awards page has its own restart button, which UpdateBottomAward hides in the teaching
    /// race just as UpdateBottomResult hides BtnRestart.
    /// </summary>
    public const string BtnRewardsRestart = "btnRewardsRestart";
    public const string BtnRewardsContinue = "btnRewardsContinue";
}
