using Vantak.Rooms;

namespace Vantak;

/// <summary>
/// Ties the room client to the engine: it delivers the reports once a frame, follows the room's scene, and keeps a scene object for each
/// of the room's objects.
/// </summary>
public sealed class RoomLink : Component, IRoomListener
{
    /// <summary>Stream messages a second.</summary>
    public const int SerializationRate = 10;

    /// <summary>The setting that holds the service's address, as host:port.</summary>
    public const string AddressSetting = "roomService";

    private const float StreamInterval = 1f / SerializationRate;

    private readonly Dictionary<RoomObject, NetworkView> views = [];

    /// <summary>The setting that the last connect took its address from, and that address; null when it was no address.</summary>
    private (string Setting, string? Address) dialled;
    private SceneLoad? roomScene;
    private float nextStreamAt;

    public static RoomLink Instance { get; private set; } = null!;

    public RoomClient Client { get; } = new(GameLoop.Options.Calendar);

    /// <summary>Below 1 from a fresh join until the room's scene is loaded.</summary>
    public float SceneProgress => roomScene?.Progress ?? 0;

    /// <summary>
    /// A setting that is no address fails as an unreachable service does, through <see cref="IRoomListener.OnDisconnected"/>; both are
    /// logged with the setting's name.
    /// </summary>
    /// <param name="region">A region's service has its own setting, named after it; empty for the usual one.</param>
    public void Connect(string userId, string secret, string nickName, string? region)
    {
        string setting = string.IsNullOrEmpty(region) ? AddressSetting : $"{AddressSetting}.{region}";
        string text = AppSettings.Get(setting);
        Uri.TryCreate("udp://" + text, UriKind.Absolute, out Uri? address);
        if (address is null || address.IdnHost.Length == 0 || address.PathAndQuery != "/")
        {
            Log.Warning($"The setting {setting} holds \"{text}\", which is no address like host:port.");
            address = null;
        }

        dialled = (setting, address is null ? null : text);
        Client.Connect(address?.IdnHost ?? "", address?.Port > 0 ? address.Port : Protocol.DefaultPort, userId, secret, nickName);
    }

    /// <summary>A room's scene that is still loading is never entered.</summary>
    public void Disconnect()
    {
        roomScene?.AllowActivation = false;
        roomScene = null;
        Client.IsHeld = false;
        Client.Disconnect();
    }

    /// <summary>For the master client: loads a scene here and on every member, present or future.</summary>
    public void LoadRoomScene(string scene)
    {
        Client.AnnounceScene(scene);
        Load(scene);
    }

    /// <summary>Makes an object of the local player on every client. Null outside a room.</summary>
    public SceneObject? Instantiate(string template, Vector3 position, Quaternion rotation) =>
        Client.Instantiate(template, position, rotation) is { } own ? Build(own) : null;

    /// <summary>Destroys an object of the local player on every client.</summary>
    public void Destroy(SceneObject own)
    {
        if (own.Get<NetworkView>() is { } view && Client.Destroy(view.Source))
        {
            OnObjectDestroyed(view.Source);
        }
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        if (cause == DisconnectCause.ConnectFailed && dialled.Address is { } address)
        {
            Log.Warning($"The room service at {address}, from the setting {dialled.Setting}, could not be reached.");
        }
    }

    public void OnJoinedRoom() => roomScene = Client.CurrentRoom!.LocalPlayer.HasRejoined ? roomScene : null;

    public void OnSceneRequested(string scene)
    {
        // A room has one scene: a second request would tear down the race.
        if (roomScene is null && Scene.Exists(scene))
        {
            Load(scene);
        }
    }

    public void OnObjectCreated(RoomObject created) => Build(created);

    public void OnObjectDestroyed(RoomObject destroyed)
    {
        if (views.Remove(destroyed, out NetworkView? view))
        {
            view.SceneObject.DestroyNow();
        }
    }

    public void OnStream(RoomObject source, IReadOnlyList<object> values, double sentAt)
    {
        if (views.GetValueOrDefault(source) is { IsRunning: true } view)
        {
            view.Observed.OnSerializeStream(new RoomStream(values), sentAt);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Client.Listeners.Insert(0, this);
    }

    protected override void OnFrame()
    {
        // By now the new scene's components have started, so the screens and the race that the waiting reports are meant for exist.
        if (roomScene is { IsDone: true })
        {
            Client.IsHeld = false;
        }

        SendStreamsIfDue();
        Client.Dispatch();
    }

    protected override void OnDestroy() => Client.Dispose();

    private void Load(string scene)
    {
        Client.IsHeld = true;
        roomScene = Scene.LoadInBackground(scene);
    }

    private SceneObject? Build(RoomObject source)
    {
        if (Assets.Load<Template>(NetworkView.TemplateFolder + source.Template) is not { } template)
        {
            return null;
        }

        SceneObject made = template.Instantiate(source.Position, source.Rotation.Normalized);
        NetworkView view = views[source] = made.Get<NetworkView>()!;
        view.Source = source;
        return made;
    }

    private void SendStreamsIfDue()
    {
        if (Clock.RealTime < nextStreamAt)
        {
            return;
        }

        nextStreamAt = MathF.Max(nextStreamAt + StreamInterval, Clock.RealTime);
        foreach (NetworkView view in views.Values)
        {
            if (view is { IsMine: true, IsRunning: true })
            {
                var stream = new RoomStream();
                view.Observed.OnSerializeStream(stream, Client.ServerTime);
                Client.Stream(view.Source, stream.Items);
            }
        }
    }
}
