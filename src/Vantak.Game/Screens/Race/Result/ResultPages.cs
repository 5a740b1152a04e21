namespace Vantak;

/// <summary>The two pages on which a race is concluded, offline or online: the standings, then the awards.</summary>
public static class ResultPages
{
    public const string PanelResultCenter = "panelResultCenter";
    public const string PanelResultBottom = "panelResultBottom";
    public const string PanelRewardsCenter = "panelRewardsCenter";
    public const string PanelRewardsBottom = "panelRewardsBottom";

    /// <summary>Shows one page, filled from the evaluation, and hides the other.</summary>
    public static void Show(IResultLayer layer, bool standings, GeneralManagement.ResultData data)
    {
        layer.SetPanelActive(PanelResultBottom, standings);
        layer.SetPanelActive(PanelResultCenter, standings);
        layer.SetPanelActive(PanelRewardsBottom, !standings);
        layer.SetPanelActive(PanelRewardsCenter, !standings);
        layer.UpdateTop(data);
        if (standings)
        {
            layer.UpdateCenterResult(data);
            layer.UpdateBottomResult(data);
        }
        else
        {
            layer.UpdateCenterAward(data);
            layer.UpdateBottomAward(data);
        }
    }
}
