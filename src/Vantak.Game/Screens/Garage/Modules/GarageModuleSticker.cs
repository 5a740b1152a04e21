namespace Vantak;

/// <summary>Serves the parts tab, which has slots instead of cells.</summary>
public class GarageModuleSticker : GarageModule
{
    public const string TAG = nameof(GarageModuleSticker);

    public override bool IsSelectedLocked => false;

    public override void Refresh() => MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_GARAGE_STICKER);
}
