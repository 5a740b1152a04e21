/*
 * Connects the garage's redraw methods to the message bus and hands its widgets to GMM. InitPanel
 * has to run first, as it registers the handlers and sets the GMM that the redraws read. Later,
 * ShowPanel and OnEnter send events instead of calling the redraws themselves. The paint, wheel,
 * parts and cart displays have events of their own, so a general garage update does not redraw
 * them.
 */
using static Vantak.LayerGarageUIData;

namespace Vantak;

/// <summary>
/// The garage's view. It decides nothing: it redraws its widgets from the current car, the profile and <see cref="GMM"/> whenever the
/// message bus asks.
/// </summary>
public partial class LayerGarage : ViewBase<LayerGaragePresenter, LayerGaragePresenter.ActionType>
{
    public const string TAG = nameof(LayerGarage);

    /// <summary>
    /// Null until InitPanel has run; the presenter reaches the same object through its view.
    /// </summary>
    public GarageModuleManager GMM { get; private set; } = null!;

    private static GeneralManagement Game => GeneralManagement.Instance;

    private static MVCMsgController Bus => MVCMsgController.Instance;

    /// <summary>
    /// Looked up at each use, so a redraw after a change of car sees the new one.
    /// </summary>
    private static CarInfo Car => Game.GetCurrentCarInfo();

    public override void InitPanel()
    {
        base.InitPanel();
        Bus.RegisterEvent(EventID.Vantak_UPDATE_GARAGE, UpdateGarageUI);
        Bus.RegisterEvent(EventID.Vantak_UPDATE_GARAGE_CENTER, UpdateCenterInfo);
        Bus.RegisterEvent(EventID.Vantak_UPDATE_GARAGE_UPGRADE, UpdateCarUpgrade);
        Bus.RegisterEvent(EventID.Vantak_UPDATE_GARAGE_PAINT, UpdateCarPaint);
        Bus.RegisterEvent(EventID.Vantak_UPDATE_GARAGE_STICKER, UpdateCarSticker);
        Bus.RegisterEvent(EventID.Vantak_UPDATE_GARAGE_WHEEL, UpdateCarWheel);
        Bus.RegisterEvent(EventID.Vantak_UPDATE_GARAGE_CART, UpdateCart);
        Bus.RegisterEvent(EventID.UI_CAMERA_AUTOSHOW, CarAutoShow);
        GMM = Get<GarageModuleManager>()!;
        // Arguments go by position, and several are modules, so two swapped ones would still
        // compile.
        GMM.Init(
            GetModule(ModuleCarView), GetModule(ModuleFlipButtons), GetModule(ModuleCartList),
            GetModule(ModuleTuning), GetModule(ModulePaint), GetModule(ModuleSticker), GetModule(ModuleWheel),
            GetPanel(PanelGarageBottom), GetButton(BtnDriving).SceneObject);
        ViewIndex = (int)UIViewComponent.GARAGE;
    }

    public override void ShowPanel(int data)
    {
        base.ShowPanel(data);
        Bus.SendMsg(EventID.Vantak_UPDATE_GARAGE);
    }

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        Bus.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
        // UPDATE_GARAGE covers only the centre and the tab marks, so the upgrade rows need this
        // event.
        Bus.SendMsg(EventID.Vantak_UPDATE_GARAGE_UPGRADE);
    }

    public override void OnBack()
    {
        base.OnBack();
        Bus.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    public override void Home()
    {
        GMM.ResetGarage();
        base.Home();
    }

    public void UpdateGarageUI()
    {
        UpdateBottomInfo();
        UpdateCenterInfo();
    }

    public void UpdateBottomInfo()
    {
        UpdateTabTunning();
        UpdateTabPart();
    }
}
