/*
 * Routes presses on the career map layer: the car card opens the garage, and the free-car button
 * starts a video.
 */
namespace Vantak;

public class LayerMapCareerPresenter : ViewPresenterBase<LayerMapCareerPresenter, LayerMapCareer, LayerMapCareerPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnCarCardItem,
        btnFreeCar,
    }

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case ActionType.btnCarCardItem:
                DoGotoGarage();
                break;
            case ActionType.btnFreeCar:
                UnlockFreeCar();
                break;
        }
    }

    public void DoGotoGarage() => GarageDoor.Open();

    /// <summary>
    /// Passes the event that makes LayerMapCareer redraw its car card and free-car offer.
    /// </summary>
    public void UnlockFreeCar() => FreeCar.WatchVideo(EventID.Vantak_UPDATE_LEVEL_TOP);
}
