namespace Vantak.Engine;

/// <summary>Where spatial sounds are heard from. Without one, that is the main camera.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listeners = [];

    internal static Transform? Ear => Listeners.Count > 0 ? Listeners[^1].Transform : Camera.Main?.Transform;

    protected override void OnEnable() => Listeners.Add(this);

    protected override void OnDisable() => Listeners.Remove(this);
}
