namespace Vantak;

/// <summary>Covers the garage while the idle camera flies round the car.</summary>
public class LayerCarAutoShow : ViewBase<LayerCarAutoShowPresenter, LayerCarAutoShowPresenter.ActionType>
{
    public const string TAG = nameof(LayerCarAutoShow);

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.CARAUTO;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    /// <summary>The back key counts as activity, which ends the flight.</summary>
    public override void OnBack()
    {
        base.OnBack();
        GeneralManagement.Instance.OnSimpleTap(null);
    }
}
