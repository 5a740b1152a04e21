/*
 * Routes touches, taps, pinches and swipes on the showroom car to the camera, the garage or the
 * car view. Each handler switches on TopLayer, and a layer that it does not list ignores the
 * gesture. The cases are tried from top to bottom, so the order of the guarded ones matters.
 */
namespace Vantak;

// What a gesture in the showroom does depends on the top layer. Game.OnSimpleTap restarts the idle timer, which ends a camera show.
public partial class PageHome
{
    private const int BothAxes = 0;
    private const int HorizontalOnly = 1;

    public void DoTouch()
    {
        if (TopLayer == UIViewComponent.CARAUTO)
        {
            Game.OnSimpleTap(null);
        }
    }

    public void DoTapCar(object gesture)
    {
        switch (TopLayer)
        {
            case UIViewComponent.CARAUTO:
            // A running show takes the tap first, so the same tap does not also open the car view
            // or close a tab.
            case UIViewComponent.GARAGE or UIViewComponent.CARVIEW when Game.IsAutoShow():
                Game.OnSimpleTap(gesture);
                break;
            case UIViewComponent.GARAGE when Garage.CurrentModules == GarageModules.NONE:
                OpenCarView(nameof(DoTapCar));
                break;
            case UIViewComponent.GARAGE:
                Garage.Done();
                break;
        }
    }

    public void DoPinchCar(object gesture)
    {
        switch (TopLayer)
        {
            // Stands before the IsAutoShow case, so off the car page a pinch opens the car view
            // even during a show.
            case UIViewComponent.GARAGE when Garage.CurrentPage != GaragePages.CAR:
                OpenCarView(nameof(DoPinchCar));
                break;
            case UIViewComponent.CARAUTO:
            case UIViewComponent.GARAGE when Game.IsAutoShow():
                Game.OnSimpleTap(gesture);
                break;
            case UIViewComponent.GARAGE or UIViewComponent.CARVIEW:
                Game.OnPinch(gesture);
                break;
        }
    }

    public void DoSwipeCar(object gesture)
    {
        switch (TopLayer)
        {
            case null:
                Game.OnSwipe(gesture, tap: false, HorizontalOnly);
                break;
            case UIViewComponent.GARAGE when Garage.CurrentPage != GaragePages.CAR:
                // The swipe is passed on before the car view opens, so this first gesture already
                // has its effect.
                Game.OnSwipe(gesture, tap: true, BothAxes);
                OpenCarView(nameof(DoSwipeCar));
                break;
            case UIViewComponent.GARAGE:
                // The tap flag is set only while a show runs; otherwise the swipe is passed on
                // without it.
                Game.OnSwipe(gesture, tap: Game.IsAutoShow(), BothAxes);
                break;
            case UIViewComponent.CARVIEW:
                Game.OnSwipe(gesture, tap: false, BothAxes);
                break;
            case UIViewComponent.CARAUTO:
                Game.OnSimpleTap(gesture);
                break;
        }
    }

    /// <summary>
    /// The cause is only written to the log and does not change what opens.
    /// </summary>
    private static void OpenCarView(string cause)
    {
        Log.Debug(cause + " ============== ");
        LayerCarViewPresenter.Instance.ShowPanel();
    }
}
