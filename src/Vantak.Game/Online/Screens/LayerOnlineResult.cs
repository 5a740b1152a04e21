/*
 * Sets the ONRESULT view index when its panel is initialised.
 */
namespace Vantak;

public class LayerOnlineResult : ViewBase<LayerOnlineResultPresenter, LayerOnlineResultPresenter.ActionType>
{
    public override void InitPanel() => ViewIndex = (int)UIViewComponent.ONRESULT;
}
