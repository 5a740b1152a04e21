/*
 * Sets the ONFINISH view index when its panel is initialised.
 */
namespace Vantak;

public class LayerOnlineFinish : ViewBase<LayerOnlineFinishPresenter, LayerOnlineFinishPresenter.ActionType>
{
    public override void InitPanel() => ViewIndex = (int)UIViewComponent.ONFINISH;
}
