/*
 * Names the widgets of both result pages and of the top bar they share. The number bases differ by
 * group: lap rows start at 1, tiers and award rows at 0. The row of totals has names of its own
 * without a number, which is why LapRow treats it apart. The standings rows on the first page take
 * their names from LayerOnlineFinishUIData instead.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerOnlineResult"/>. One of a numbered group is followed by its number.</summary>
public static class LayerOnlineResultUIData
{
    public const string PartMask = "PartMask";
    public const string PartTop = "PartTop";
    public const string PartCenter = "PartCenter";
    public const string PartBottom = "PartBottom";
    /// <summary>
    /// Followed by the tier's number, so the first tier's mark is "moduleOnlineMode0".
    /// </summary>
    public const string ModuleOnlineMode = "moduleOnlineMode";
    public const string ModuleWin = "moduleWin";
    public const string ModuleLose = "moduleLose";
    public const string ModuleResult = "moduleResult";
    public const string TxtPos = "txtPos";
    public const string TxtTime = "txtTime";

    /// <summary>
    /// Taken from ResultPages, like the other three panel names here, so that the layer and the
    /// page switching agree on them.
    /// </summary>
    public const string PanelResultCenter = ResultPages.PanelResultCenter;
    /// <summary>
    /// Numbered from 1 to LapRows; "moduleLapInfo1" is the first lap.
    /// </summary>
    public const string ModuleLapInfo = "moduleLapInfo";
    public const string TxtPosNumLap = "txtPosNumLap";
    public const string ModulePlayerTimeLap = "modulePlayerTimeLap";
    public const string TxtTimeLap = "txtTimeLap";
    /// <summary>
    /// Shown instead of ModulePlayerTimeLap when the lap's time is not above 0.
    /// </summary>
    public const string ModuleTimeOutLap = "moduleTimeOutLap";
    /// <summary>
    /// Stands in for ModuleN2OUseYes when the lap's nitro count is 0; the crash pair below works
    /// likewise.
    /// </summary>
    public const string ModuleN2OUseNone = "moduleN2OUseNone";
    public const string ModuleN2OUseYes = "moduleN2OUseYes";
    public const string TxtN2OUseLapYes = "txtN2OUseLapYes";
    public const string ModuleCrashNone = "moduleCrashNone";
    public const string ModuleCrashYes = "moduleCrashYes";
    public const string TxtCrashLapYes = "txtCrashLapYes";

    public const string ModuleTotalInfo = "moduleTotalInfo";
    public const string TxtPosNumTotal = "txtPosNumTotal";
    public const string ModulePlayerTimeTotal = "modulePlayerTimeTotal";
    public const string TxtTimeTotal = "txtTimeTotal";
    public const string ModuleTimeOutTotal = "moduleTimeOutTotal";
    public const string ModuleN2OUseNoneTotal = "moduleN2OUseNoneTotal";
    public const string ModuleN2OUseYesTotal = "moduleN2OUseYesTotal";
    public const string TxtN2OUseYesTotal = "txtN2OUseYesTotal";
    public const string ModuleCrashNoneTotal = "moduleCrashNoneTotal";
    public const string ModuleCrashYesTotal = "moduleCrashYesTotal";
    public const string TxtCrashYesTotal = "txtCrashYesTotal";

    public const string PanelRewardsCenter = ResultPages.PanelRewardsCenter;
    public const string ImgBonusIcon = "imgBonusIcon";
    public const string TxtBonusNum = "txtBonusNum";
    /// <summary>
    /// Only winners have this module, numbered from 0 to 2.
    /// </summary>
    public const string ModuleRank = "moduleRank";
    public const string ImgRewardsUserIcon = "imgRewardsUserIcon";
    public const string TxtRewardsPlayerName = "txtRewardsPlayerName";
    /// <summary>
    /// Numbered from 0 to 3, as is TxtBaseRewards: 0 to 2 belong to winners and 3 to everybody
    /// else.
    /// </summary>
    public const string TxtMatchBonus = "txtMatchBonus";
    public const string TxtBaseRewards = "txtBaseRewards";

    public const string PanelResultBottom = ResultPages.PanelResultBottom;
    /// <summary>
    /// UpdateBottomResult shows this one for losers as well and keeps ModuleLoseResult hidden.
    /// </summary>
    public const string ModuleWinResult = "moduleWinResult";
    public const string BtnGetRewards = "btnGetRewards";
    public const string ModuleLoseResult = "moduleLoseResult";
    public const string BtnContinue = "btnContinue";
    public const string PanelRewardsBottom = ResultPages.PanelRewardsBottom;
    public const string ModuleRewards = "moduleRewards";
    public const string BtnRewardsContinue = "btnRewardsContinue";
}
