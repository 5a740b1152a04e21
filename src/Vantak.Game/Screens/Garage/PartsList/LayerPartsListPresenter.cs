namespace Vantak;

public class LayerPartsListPresenter : ViewPresenterBase<LayerPartsListPresenter, LayerPartsList, LayerPartsListPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnRemove,
        btnEquip,
    }

    private static CarInfo Car => GeneralManagement.Instance.GetCurrentCarInfo();

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case ActionType.btnClose:
                ViewComponent.OnBack();
                break;
            case ActionType.btnRemove:
                DoRemove();
                break;
            case ActionType.btnEquip:
                DoEquip();
                break;
        }
    }

    /// <summary>Fits the selected part, after asking if that takes it off another car.</summary>
    public void DoEquip()
    {
        if (ViewComponent.CurrentSelectPart is not { } part)
        {
            HidePanel();
        }
        else if (part.State >= 0 && part.State != Car.Id)
        {
            PopCommonPresenter.Instance.ShowPanel(
                "Part", "This part has been loaded by another vehicle?", "Changed", OnChanged, "NO", null);
        }
        else
        {
            OnChanged();
        }
    }

    /// <summary>The back key may have closed the list under its question, and the slot may be another car's by now.</summary>
    public void OnChanged()
    {
        if (IsVisible)
        {
            FillSlot(ViewComponent.currentSelectPartId);
        }
    }

    public void DoRemove() => FillSlot(PartInfo.STATE_EMPTY);

    private void FillSlot(int state)
    {
        Car.EquipPart(LayerGaragePresenter.currentPartIndex, state);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_GARAGE_STICKER);
        HidePanel();
    }
}
