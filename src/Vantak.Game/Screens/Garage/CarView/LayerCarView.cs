/*
 * Hands the showroom camera to the player while this layer covers the garage. OnEnter frees the
 * camera, and OnBack chooses between freeing it again and giving it back to the garage page.
 */
namespace Vantak;

/// <summary>Covers the garage with nothing, so that the player can turn and zoom the car undisturbed.</summary>
public class LayerCarView : ViewBase<LayerCarViewPresenter, LayerCarViewPresenter.ActionType>
{
    public const string TAG = nameof(LayerCarView);

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.CARVIEW;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        FreeCamera();
    }

    public override void OnBack()
    {
        base.OnBack();
        // A running auto show is ended by a simulated tap before the camera is set below.
        if (Game.IsAutoShow())
        {
            Game.OnSimpleTap(null);
        }

        GarageModuleManager garage = LayerGaragePresenter.Instance.GMM;
        // The CARRT page has a module camera of its own, so both camera flags are turned off
        // before that camera is set.
        if (garage.CurrentPage == GaragePages.CARRT)
        {
            Game.SetCameraParam(auto: false, show: false);
            garage.SetModuleCamera();
        }
        else
        {
            FreeCamera();
        }

        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    private static void FreeCamera()
    {
        Game.SetCameraParam(auto: true, show: true);
        Game.SetCamera(ShowroomPreset.CarView);
    }
}
