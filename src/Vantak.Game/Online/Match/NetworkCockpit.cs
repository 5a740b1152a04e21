using Vantak.Rooms;

namespace Vantak;

/// <summary>The game's client of the room service. It outlives every scene. This file connects it and takes it back to the menus.</summary>
public partial class NetworkCockpit : RoomCallbacks, IRoomListener
{
    public const string UuidKey = "ONLINE_UUID";

    /// <summary>What proves the id to the service. Only the service is told it; it is never logged or shown.</summary>
    public const string SecretKey = "ONLINE_SECRET";

    private const int UuidSuffixLength = 6;

    /// <summary>Logs what the client, the room layer and the player layer do.</summary>
    public bool debug = true;

    private Action<bool, string>? AfterConnect;

    /// <summary>The stored id as last checked against its secret.</summary>
    private string? provenId;
    private Action? AfterDisConnect;

    /// <summary>Null until the entry scene has run.</summary>
    public static NetworkCockpit Instance { get; private set; } = null!;

    /// <summary>From opening the tier list until the home page is back in front.</summary>
    public bool IsOnline { get; set; }

    /// <summary>What the menus tell the player once they are open again.</summary>
    public string BackMsg { get; private set; } = "";

    public string UserId => UUID;

    /// <summary>
    /// Made once for an installation, together with the secret that it is made from, so that nobody else can take it. An id kept from
    /// before ids had secrets, or one that its secret does not prove, is made anew.
    /// </summary>
    public string UUID
    {
        get
        {
            (string id, string secret) = (KeyValueStore.GetString(UuidKey), KeyValueStore.GetString(SecretKey));
            if (id != provenId && !(secret.Length > 0 && Identity.Owns(id, secret)))
            {
                secret = Identity.NewSecret();
                id = Identity.IdOf(secret, RandStrUtil.CreateRadNum(UuidSuffixLength));
                KeyValueStore.SetString(SecretKey, secret);
                KeyValueStore.SetString(UuidKey, id);
            }

            provenId = id;
            return id;
        }
    }

    public string NickName
    {
        get => GameSettings.HeroName;
        set => GameSettings.HeroName = value;
    }

    private static GeneralManagement Game => GeneralManagement.Instance;

    private static RoomCockpit Rooms => RoomCockpit.Instance;

    /// <summary>Ignored while another connect is pending.</summary>
    public void Connect(Action<bool, string>? afterConnect)
    {
        if (AfterConnect is null)
        {
            ReConnect(afterConnect);
        }
        else
        {
            Trace("NetworkCockpit:Already Doing.");
        }
    }

    public void ReConnect(Action<bool, string>? afterConnect)
    {
        AfterConnect = afterConnect;
        if (Client.IsConnectedAndReady)
        {
            Take(ref AfterConnect)?.Invoke(true, "");
        }
        else
        {
            RoomLink.Instance.Connect(UserId, KeyValueStore.GetString(SecretKey), NickName, Hubkit.OnlineRegion);
        }
    }

    /// <summary>Also gives up a pending connect or search, whose callbacks are never called, and forgets the race that was loaded.</summary>
    public void Disconnect(Action? afterDisConnect = null)
    {
        Trace("NetworkCockpit:Disconnect()");
        AfterConnect = null;
        RaceLoaded = false;
        EndSearch();
        if (!Client.IsConnected)
        {
            afterDisConnect?.Invoke();
        }
        else if (AfterDisConnect is null)
        {
            AfterDisConnect = afterDisConnect;
            RoomLink.Instance.Disconnect();
        }
    }

    /// <summary>Ends online play and loads the menus, which show the message.</summary>
    public void Back2Menu(string message)
    {
        Rooms.RoomIdSave = "";
        IsReJoin = false;
        BackMsg = message;
        ResetRetries();
        Disconnect();
        Game.ReturnToRoot(Back2Root.ONLINE);
    }

    /// <summary>The player's car holder, once it has its model.</summary>
    public CarControl? GetCarControl(string userId) =>
        Scene.FindAll<CarControl>().Find(holder => holder.CarInstance is not null && holder.Name == userId);

    public void OnConnected() => Trace("NetworkCockpit:OnConnected()");

    public void OnConnectedToMaster()
    {
        Trace("NetworkCockpit:OnConnectedToMaster()");
        Take(ref AfterConnect)?.Invoke(true, "");
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        Trace($"NetworkCockpit:OnDisconnected({cause})");
        if (cause != DisconnectCause.OwnRequest)
        {
            AnalyticsConstant.PKException(
                cause == DisconnectCause.ConnectFailed ? AnalyticsConstant.PKException_NETWORK_ERROR
                : IsReJoin ? AnalyticsConstant.PKException_RECONNECT_ERROR
                : AnalyticsConstant.PKException_CONNECT_ERROR);
        }

        // A line that fails again between the reconnect and the rejoin is one more failed attempt.
        Action<bool, string>? afterConnect = Take(ref AfterConnect) ?? (IsReJoin ? ReJoinRoomCB : null);
        afterConnect?.Invoke(false, "");
        Take(ref AfterDisConnect)?.Invoke();
    }

    internal static void Trace(string line)
    {
        if (Instance is { debug: true })
        {
            Log.Debug(line);
        }
    }

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnStart() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    protected override void OnFrame()
    {
        IsLoaded = RoomLink.Instance.SceneProgress >= 1;
        CheckPlayerLoaded();
        Game.RefreshFreeBet(GeneralManagement.FreeBetTier);
        UpdateJoinRoom();
    }

    /// <summary>Clears a pending callback before it runs, so that it can set the next one.</summary>
    private static T? Take<T>(ref T? pending)
        where T : Delegate
    {
        T? taken = pending;
        pending = null;
        return taken;
    }
}
