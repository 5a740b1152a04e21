using static Vantak.LayerOnlineSearchingUIData;

namespace Vantak;

/// <summary>Covers the wait from the start of a search until the room's track is loaded.</summary>
public class LayerOnlineSearching : OnlineLayer<LayerOnlineSearchingPresenter, LayerOnlineSearchingPresenter.ActionType>
{
    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.SEARCHING;
        MVCMsgController.Instance.RegisterEvent(EventID.JOIN_ERROR, HideSearch);
    }

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        UpdateUI();
    }

    /// <summary>Merely closing the layer would leave the search running.</summary>
    public override void OnBack() => OnSendMessage?.Invoke(LayerOnlineSearchingPresenter.ActionType.btnSearchCancel, null);

    public void UpdateUI() => MarkTier(ModuleOnlineMode);

    public void HideSearch()
    {
        if (IsVisible)
        {
            HidePanel();
            NetworkCockpit.Instance.Disconnect();
        }
    }

    protected override void OnFrame() => SetButtonActive(BtnSearchCancel, !RoomLink.Instance.Client.IsEstablished);
}
