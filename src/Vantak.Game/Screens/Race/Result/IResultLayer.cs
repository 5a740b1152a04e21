namespace Vantak;

/// <summary>A layer that concludes a race, as <see cref="ResultPages"/> sees it.</summary>
public interface IResultLayer
{
    void SetPanelActive(string key, bool active);

    /// <summary>What both pages show above them.</summary>
    void UpdateTop(GeneralManagement.ResultData data);

    void UpdateCenterResult(GeneralManagement.ResultData data);

    void UpdateBottomResult(GeneralManagement.ResultData data);

    void UpdateCenterAward(GeneralManagement.ResultData data);

    void UpdateBottomAward(GeneralManagement.ResultData data);
}
