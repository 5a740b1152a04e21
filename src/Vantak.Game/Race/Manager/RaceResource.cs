namespace Vantak;

/// <summary>What a track scene holds for its race. On the first frame it creates the camera, the sound and the manager.</summary>
public sealed class RaceResource : Component
{
    public Texture mapTexture = null!;

    // The mini-map spans x from -leftOffset to rightOffset and has z = topOffset at its top edge.
    public float topOffset = 733;
    public float leftOffset = 790;
    public float rightOffset = 367;

    public Template raceGhostManager = null!;
    public Template raceOnlineManager = null!;
    public Template raceCamera = null!;
    public Template raceSound = null!;
    public EnvPointManager envPointContainer = null!;
    public AudioClip? music;
    public AudioSource[] envSounds = [];

    /// <summary>The race's sound object, which rides on the watched car.</summary>
    public SceneObject soundManager = null!;

    public bool farClippingFastest;

    /// <summary>How far the race camera sees on a weak and on a normal device.</summary>
    public float[] cameraFarClippings = [];

    public KZRaceWay raceway = null!;
    public EnvFireworksManager? envFireworksManager;

    public AudioClip? BackgroundMusic => music;

    public void Reset() => envFireworksManager?.OpenCloseFireworks(false, 0);

    /// <summary>Told of each lap that the hero begins. No track changes with the laps.</summary>
    public void NewLap()
    {
    }

    protected override void OnStart()
    {
        raceCamera.Instantiate(Transform.Position, Transform.Rotation);
        soundManager = raceSound.Instantiate(Vector3.Zero, Transform.Rotation);
        var sound = soundManager.Get<SoundController>()!;
        var online = GeneralManagement.Instance.IsOnlineGame();
        var manager = (online ? raceOnlineManager : raceGhostManager).Instantiate(Vector3.Zero, Transform.Rotation);
        if (online)
        {
            LayerOnlineMatchingPresenter.Instance.ShowPanel();
            manager.Get<RaceOnlineManager>()!.SetRaceResource(this, sound);
        }
        else
        {
            manager.Get<RaceGhostManager>()!.Setup(this, sound);
        }
    }
}
