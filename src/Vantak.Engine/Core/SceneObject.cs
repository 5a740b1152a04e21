namespace Vantak.Engine;

/// <summary>A named node of the scene: a transform and the components on it.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool dying;

    /// <param name="name">The object's name.</param>
    /// <param name="parent">The object starts at its parent's origin, on its parent's layer.</param>
    /// <param name="transform">A fresh transform of a special kind, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        Layer = parent?.SceneObject.Layer ?? 0;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
        components.Add(Transform);
        Dormant = Construction.Hold(this);
        Transform.Attach(parent);
        RefreshActive();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public IReadOnlyList<Component> Components => components;

    internal bool SurvivesScenes { get; private set; }

    /// <summary>Still being built by a template or a scene: inactive whatever its switch says.</summary>
    internal bool Dormant { get; set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a fresh component. Set its fields in an initialiser: on an active object it is created inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Sets the layer of the object and of all below it.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.SetLayerOfTree(layer);
        }
    }

    /// <summary>Lets this object's whole tree survive scene switches.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.SurvivesScenes = true;

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyAtFrameEnd(this);

    /// <summary>Destroys the object after so much game time.</summary>
    public void DestroyAfter(float seconds) => Transform.CallAfter(seconds, Destroy);

    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        RefreshActive();
        List<Component> doomed = GetAllInChildren<Component>(includeInactive: true);
        doomed.ForEach(static component => component.SceneObject.dying = true);
        doomed.ForEach(static component => component.Retire());
        doomed.ForEach(static component => component.Destroyed = component.SceneObject.Destroyed = true);
        Transform.Detach();
    }

    public override string ToString() => Path;

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Flags first, hooks second: a hook already sees the whole tree in its new state.</summary>
    internal void RefreshActive()
    {
        if (RefreshFlags())
        {
            RefreshComponents();
        }
    }

    internal bool RefreshFlags()
    {
        bool active = ActiveSelf && !Dormant && !dying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = active;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.RefreshFlags();
        }

        return true;
    }

    internal void RefreshComponents()
    {
        using (var own = new Snapshot<Component>(components))
        {
            foreach (Component component in own.Items)
            {
                component.Refresh();
                if (!ActiveInHierarchy)
                {
                    component.StopAllRoutines();
                }
            }
        }

        using var children = new Snapshot<Transform>(Transform.ChildList);
        foreach (Transform child in children.Items)
        {
            if (child.SceneObject.ActiveSelf)
            {
                child.SceneObject.RefreshComponents();
            }
        }
    }
}
