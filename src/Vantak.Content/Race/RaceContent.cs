namespace Vantak.Content;

/// <summary>The track scenes, the race manager and what it puts on the road.</summary>
public static class RaceContent
{
    public const string OfflineManager = "Race/RaceGhostManager";
    public const string OnlineManager = "Race/RaceOnlineManager";

    public static void Register()
    {
        RaceTexts.Register();
        Assets.RegisterTemplate(OfflineManager, root => root.Add(Furnish(new RaceGhostManager())));
        Assets.RegisterTemplate(OnlineManager, root => root.Add(Furnish(new RaceOnlineManager())));
        foreach (var name in TrackCatalog.SceneNames)
        {
            TrackScene.Register(name);
        }
    }

    /// <summary>Gives a race manager the templates that it and its cars build from.</summary>
    private static RaceManager Furnish(RaceManager manager)
    {
        manager.hSkidMarks = Assets.Require<Template>("Race/Skidmarks");
        manager.crashEmitter = Assets.Require<Template>("Race/CrashEmitter");
        manager.particleEatNitro = Assets.Require<Template>("Race/EatNitro");
        manager.racerCard = Assets.Require<Template>("Race/RacerCard");
        manager.driftCard = Assets.Require<Template>("Race/DriftCard");
        manager.roadDirMaterital = DriftMarkings.DirectionMaterials;
        manager.nitroPointManager = new Template("NitroPoints", root =>
            root.Add(new NitroPoint_Manager { pickupTemplate = NitroPickup.Template }));
        manager.checkPointManager = new Template("CheckPoints", root =>
            root.Add(new CheckPoint_Manager { gateTemplate = CheckpointGate.ForRoad(KZRaceWay.instance.RoadWidth) }));
        return manager;
    }
}
