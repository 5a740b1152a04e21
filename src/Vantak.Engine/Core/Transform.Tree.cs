namespace Vantak.Engine;

public partial class Transform
{
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => ChildList.Count;

    /// <summary>The live list. On a per-frame path use <see cref="GetChild"/>, which allocates no enumerator.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The place among the parent's children; a value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private List<Transform> Siblings => Parent?.ChildList ?? Scene.RootList;

    public Transform GetChild(int index) => ChildList[index];

    /// <summary>A direct child by name, or a descendant by a path with slashes; inactive ones too.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in ChildList)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first of that name in this subtree, depth first, this one and inactive ones included.</summary>
    public Transform? FindInTree(string name)
    {
        Transform? match = Name == name ? this : null;
        for (int i = 0; match is null && i < ChildList.Count; i++)
        {
            match = ChildList[i].FindInTree(name);
        }

        return match;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping either its world pose or its local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Destroyed)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{SceneObject.Path} cannot become its own descendant.");
        }

        (Vector3 position, Quaternion worldRotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Attach(parent);
        if (keepWorldPose)
        {
            Vector3 parentScale = parent?.WorldScale ?? Vector3.One;
            LocalScale = parentScale.X * parentScale.Y * parentScale.Z == 0 ? localScale : scale / parentScale;
            SetPose(position, worldRotation);
        }

        SceneObject.RefreshActive();
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
        OnParentChanged();
    }

    internal void Detach() => Siblings.Remove(this);

    /// <summary>Runs when the transform gets its first parent (or none) and at every change.</summary>
    protected virtual void OnParentChanged() { }
}
