namespace Vantak;

public class LayerFastCarPresenter : ViewPresenterBase<LayerFastCarPresenter, LayerFastCar, LayerFastCarPresenter.ActionType>
{
    /// <summary>The value of a card's action is its car's id.</summary>
    public enum ActionType
    {
        btnCarCardItemD1,
        btnCarCardItemD2,
        btnCarCardItemD3,
        btnCarCardItemD4,
        btnCarCardItemC1,
        btnCarCardItemC2,
        btnCarCardItemC3,
        btnCarCardItemC4,
        btnCarCardItemB1,
        btnCarCardItemB2,
        btnCarCardItemB3,
        btnCarCardItemB4,
        btnCarCardItemA1,
        btnCarCardItemA2,
        btnCarCardItemA3,
        btnCarCardItemA4,
        btnCarCardItemS1,
        btnCarCardItemS2,
        btnCarCardItemS3,
        btnCarCardItemS4,
        btnCarCardItemS5,
    }

    public override void Execute(ActionType evt, object? o)
    {
        if (Enum.IsDefined(evt))
        {
            DoFastSelectCar((int)evt);
        }
    }

    /// <summary>Shows a car, locked or not, and closes the picker. A car that the race does not allow is refused.</summary>
    public void DoFastSelectCar(int index)
    {
        GarageModuleManager garage = ViewComponent.GMM;
        if (garage.IsCarLimit(index))
        {
            GeneralManagement.Instance.Toast(i18n.GetString(StringData.STR_14021));
            return;
        }

        if (index != GeneralManagement.Instance.GetCurrentCarId())
        {
            garage.ChangeCar(index);
            garage.LeaveGarageCart();
        }

        HidePanel();
    }
}
