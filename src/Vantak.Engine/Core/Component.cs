namespace Vantak.Engine;

/// <summary>
/// A behaviour or a capability of a <see cref="Engine.SceneObject"/>. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract partial class Component : EngineObject
{
    private bool enabled = true;
    private bool created;
    private bool dying;

    /// <summary>The owner. It is set after construction, so constructors and field initialisers cannot use it.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>A disabled component gets no steps, but its methods, routines and delayed calls work.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
            {
                Refresh();
            }
        }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; set; }

    internal Hook Overridden { get; private set; }

    internal Hook Listed { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => Lifecycle.DestroyAtFrameEnd(this);

    /// <summary>Destroys this component alone, at once.</summary>
    public void RemoveNow()
    {
        Retire();
        Destroyed = true;
        SceneObject.Forget(this);
    }

    /// <summary>Brings the hooks up to date with the switches. Every hook may flip them again, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (!created && !dying && SceneObject.ActiveInHierarchy)
        {
            created = true;
            Overridden = Lifecycle.OverridesOf(GetType());
            Call(Hook.Create);
        }

        bool shouldRun = created && enabled && !dying && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
        }

        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Retire()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        Refresh();
        StopAllRoutines();
        if (created)
        {
            Call(Hook.Destroy);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception) when (exception is not PlayerFacingException)
        {
            Report($"On{hook}", exception);
        }
    }

    /// <summary>Calls a hook that takes an argument.</summary>
    internal void Call<T>(string name, Action<Component, T> hook, T argument)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception exception) when (exception is not PlayerFacingException)
        {
            Report(name, exception);
        }
    }

    internal void CallAppPause(bool paused) => Call(nameof(OnAppPause), static (self, value) => self.OnAppPause(value), paused);

    internal void Report(string activity, Exception exception) => Log.Error($"{SceneObject.Path}: {GetType().Name}.{activity}", exception);

    /// <summary>Runs inside the call that first activates the object, parents before children, also on a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first step or frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs before the bodies move in each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every <see cref="OnFrame"/>. Here, as in the picture, bodies stand between their last two steps.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window lost the focus (true) or got it back (false).</summary>
    protected virtual void OnAppPause(bool paused) { }
}
