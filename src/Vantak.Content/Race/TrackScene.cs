namespace Vantak.Content;

/// <summary>A track as a scene to race in: the built track, its markings, and the resource holder that starts the race.</summary>
internal static class TrackScene
{
    private const float FarOnWeakDevice = 500;
    private const float Far = 1500;

    public static void Register(string name) =>
        Scene.Register(name, () => Prepare(TrackCatalog.Get(name)), prepared => Build(TrackCatalog.Get(name), prepared));

    /// <summary>What a load makes away from the main thread: the scenery, and the mini-map, which first shows at the start.</summary>
    private static (TrackScenery Scenery, TrackMap Map) Prepare(TrackLayout layout)
    {
        var map = TrackMap.Of(layout);
        if (Screen.HasWindow)
        {
            _ = map.Texture.Pixels;
        }

        return (TrackScenery.Prepare(layout), map);
    }

    private static void Build(TrackLayout layout, (TrackScenery Scenery, TrackMap Map) prepared)
    {
        SetCollisionMatrix();
        RaceTexts.Prepare();
        var track = TrackBuilder.Build(layout, prepared.Scenery, prepared.Map);
        foreach (var (road, zone) in track.RaceWay.GetAllInChildren<EnvDriftRoad>().Zip(layout.DriftZones))
        {
            DriftMarkings.Add(road, layout, zone);
        }

        TracksideCameras.Build(layout);
        track.EnvPoints.envFlare.Add(SunGlare.Build());
        string area = SoundContent.AreaOf(layout.Name);
        var ambience = new AudioSource { Clip = Assets.Require<AudioClip>(SoundPaths.Ambience(area)), Loop = true };
        new SceneObject("RaceResource").Add(new RaceResource
        {
            raceway = track.RaceWay,
            envPointContainer = track.EnvPoints,
            mapTexture = track.Map.Texture,
            leftOffset = track.Map.LeftOffset,
            rightOffset = track.Map.RightOffset,
            topOffset = track.Map.TopOffset,
            music = Assets.Require<AudioClip>(SoundPaths.RaceMusic(area)),
            envSounds = [new SceneObject("Ambience").Add(ambience)],
            cameraFarClippings = [FarOnWeakDevice, Far],
            raceCamera = Assets.Require<Template>("Race/RaceCamera"),
            raceSound = Assets.Require<Template>("Race/RaceSound"),
            raceGhostManager = Assets.Require<Template>(RaceContent.OfflineManager),
            raceOnlineManager = Assets.Require<Template>(RaceContent.OnlineManager),
        });
    }

    /// <summary>Cars meet the road, the barriers and each other, and the triggers of pick-ups, gates and lighting zones.</summary>
    private static void SetCollisionMatrix()
    {
        var metByCars = LayerMask.Of(
            RaceConst.LAYER_ROAD, RaceConst.LAYER_ROADSIDE, RaceConst.LAYER_CAR, RaceConst.LAYER_AUTO_CAR,
            RaceConst.LAYER_PROP, RaceConst.LAYER_CHECKPOINT, RaceConst.LAYER_ENV);
        Physics.SetLayerMeets(RaceConst.LAYER_CAR, metByCars);
        Physics.SetLayerMeets(RaceConst.LAYER_AUTO_CAR, metByCars);
    }
}
