/*
 * Answers a refresh of the tuning tab by sending the upgrade redraw message.
 */
namespace Vantak;

public class GarageModuleTuning : GarageModule
{
    public override void Refresh() => MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_GARAGE_UPGRADE);
}
