namespace Vantak;

/// <summary>The way into the garage from the screens that stand over the map.</summary>
internal static class GarageDoor
{
    public static void Open()
    {
        UIController.ShowCarView();
        LayerGaragePresenter.Instance.ShowPanel(0);
    }

    /// <summary>The car is changed in a later frame, after the garage has shown the one that it opens with.</summary>
    public static void OpenOn(CarInfo car)
    {
        Open();
        MainThread.Post(() => LayerGaragePresenter.Instance.GMM.ChangeCar(car));
    }
}
