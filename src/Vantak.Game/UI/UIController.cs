namespace Vantak;

/// <summary>Opens the first screens of the menus, and switches their backdrop between the showroom and the career map.</summary>
public class UIController : Component
{
    public static UIController? Instance;

    public SceneObject objCarView = null!;
    public SceneObject objMapView = null!;

    private const string CarBackdrop = "Car";
    private const string MapBackdrop = "Map";
    private const float OnlineMessageDelay = 1f;

    public static void ShowCarView() => MVCMsgController.Instance.SendEvent(EventID.Vantak_SHOW_CARVIEW, CarBackdrop);

    public static void ShowMapView() => MVCMsgController.Instance.SendEvent(EventID.Vantak_SHOW_CARVIEW, MapBackdrop);

    public void ChangeRootView(object data)
    {
        Log.Debug("ShowCarView === " + data);
        bool showCar = (string)data == CarBackdrop;
        objCarView.SetActive(showCar);
        objMapView.SetActive(!showCar);
        MapView? map = objMapView.Get<MapView>();
        if (showCar)
        {
            map?.HidePanel();
        }
        else
        {
            // A map view whose root is the backdrop itself has been shown along with it.
            if (map is { IsVisible: false })
            {
                map.ShowPanel();
            }

            MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_MAP_CAREER);
        }

        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_TRANSLUCENT);
    }

    /// <summary>Opens the garage at its tuning tab, over whatever is open.</summary>
    public void DoGotoGarage()
    {
        // The race may have been started from the garage, which then has just been restored and must not be stacked twice.
        LayerGaragePresenter garage = LayerGaragePresenter.Instance;
        GeneralManagement.Instance.MoveToTop((int)UIViewComponent.GARAGE, show: true);
        garage.HidePanel();

        ShowCarView();
        garage.ShowPanel(0);
        garage.GMM.EnterModule(GarageModules.TUNING);
    }

    /// <summary>Shows the message that an online race left behind.</summary>
    public void Toast() => GeneralManagement.Instance.Toast(NetworkCockpit.Instance?.BackMsg);

    protected override void OnCreate()
    {
        Instance = this;
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_SHOW_CARVIEW, ChangeRootView, isAppend: false);
    }

    protected override void OnStart()
    {
        Optimization.Current.ResetResolution();
        Back2Root reason = GeneralManagement.BackRoot;
        if (reason is Back2Root.DEFAULT or Back2Root.TUTORIAL || ViewStack.Instance?.ResumeStack() != true)
        {
            PageHomePresenter.Instance.ShowPanel();
        }

        switch (reason)
        {
            case Back2Root.LEVEL_GARAGE or Back2Root.EXAM_GARAGE:
                DoGotoGarage();
                break;
            case Back2Root.CONTINUE:
                LayerGaragePresenter.Instance.HidePanel();
                break;
            case Back2Root.ONLINE:
                LayerGaragePresenter.Instance.HidePanel();
                CallAfter(OnlineMessageDelay, Toast);
                break;
        }
    }
}
