namespace Vantak;

/// <summary>
/// A scene's message bus. Handlers run inside the send, and only those registered for the send's kind of payload.
/// Registrations last as long as the scene.
/// </summary>
public class MVCMsgController : Component
{
    private static MVCMsgController? instance;

    private readonly Dictionary<EventID, Action> _dicEvent = [];
    private readonly Dictionary<EventID, Action<object>> _dicObjEvent = [];
    private readonly Dictionary<EventID, Action<int, int>> _dicIntIntEvent = [];

    /// <summary>The bus of the current scene. A scene that brings none is given one, so a sender never has to ask.</summary>
    public static MVCMsgController Instance =>
        instance.IsAlive() ? instance : instance = Scene.Find<MVCMsgController>() ?? new SceneObject("MessageBus").Add<MVCMsgController>();

    /// <summary>Without <paramref name="isAppend"/> the first handler of an id stays and later ones are dropped.</summary>
    public void RegisterEvent(EventID eventId, Action eventFunc, bool isAppend = false) =>
        Register(_dicEvent, eventId, eventFunc, isAppend);

    public void RegisterEvent(EventID eventId, Action<object> eventFunc, bool isAppend = false) =>
        Register(_dicObjEvent, eventId, eventFunc, isAppend);

    public void RegisterEvent(EventID eventId, Action<int, int> eventFunc, bool isAppend = false) =>
        Register(_dicIntIntEvent, eventId, eventFunc, isAppend);

    public void UnRegisterEvent(EventID eventId)
    {
        _dicEvent.Remove(eventId);
        _dicObjEvent.Remove(eventId);
        _dicIntIntEvent.Remove(eventId);
    }

    public void SendMsg(EventID eventId) => _dicEvent.GetValueOrDefault(eventId)?.Invoke();

    public void SendEvent(EventID eventId, object? data) => _dicObjEvent.GetValueOrDefault(eventId)?.Invoke(data!);

    public void SendEvent(EventID eventId, int data1, int data2) => _dicIntIntEvent.GetValueOrDefault(eventId)?.Invoke(data1, data2);

    protected override void OnDestroy()
    {
        _dicEvent.Clear();
        _dicObjEvent.Clear();
        _dicIntIntEvent.Clear();
        if (instance == this)
        {
            instance = null;
        }
    }

    private static void Register<T>(Dictionary<EventID, T> handlers, EventID eventId, T handler, bool isAppend)
        where T : Delegate
    {
        if (!handlers.TryAdd(eventId, handler) && isAppend)
        {
            handlers[eventId] = (T)Delegate.Combine(handlers[eventId], handler);
        }
    }
}
