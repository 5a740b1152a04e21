namespace Vantak.Content;

/// <summary>The object that talks to the room service, the players' car holders, and the online screens.</summary>
public static class OnlineContent
{
    private const string CarHolder = NetworkView.TemplateFolder + CarControl.TemplateName;

    public static void Register()
    {
        Assets.RegisterTemplate(CarHolder, BuildCarHolder);
        Ui.RegisterScreen<LayerOnlineList>(TierListScreen.Declare);
        Ui.RegisterScreen<LayerOnlineSearching>(SearchingScreen.Declare);
        Ui.RegisterScreen<LayerOnlineMatching>(MatchingScreen.Declare);
        Ui.RegisterScreen<LayerOnlineFinish>(FinishScreen.Declare);
        Ui.RegisterScreen<LayerOnlineResult>(OnlineResultScreen.Declare);
    }

    /// <summary>Made once, by the entry scene. It opens no socket until a search starts.</summary>
    public static void CreateNetwork()
    {
        var network = new SceneObject("Network");
        network.Add<RoomLink>();
        network.Add<NetworkCockpit>();
        network.Add<RoomCockpit>();
        network.Add<PlayerCockpit>();
        network.Add(new OnJoinedInstantiate { SpawnTemplates = [Assets.Require<Template>(CarHolder)] });
    }

    private static void BuildCarHolder(SceneObject root)
    {
        root.Layer = RaceConst.LAYER_CAR;
        root.Add(new Body { UseGravity = false });
        root.Add(new NetworkView { Observed = root.Add<CarTransformView>() });
        root.Add(new CarControl
        {
            CarModels = Ui.Each(0, GeneralManagement.Instance.CarCount, id =>
                CarFacotry.LoadCar(CarInfoData.GetData(id).Alias, CarFacotry.PATH_VIEW)!),
        });
    }
}
