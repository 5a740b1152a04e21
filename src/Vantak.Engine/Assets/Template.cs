namespace Vantak.Engine;

/// <summary>A recipe for an object tree. Every instance is built afresh and stays dormant until the recipe has returned.</summary>
/// <param name="name">Instances are named this, followed by <see cref="CopySuffix"/>.</param>
/// <param name="build">Fills the instance's root.</param>
/// <param name="rootTransform">Makes the root's transform, where that is of a special kind.</param>
public sealed class Template(string name, Action<SceneObject> build, Func<Transform>? rootTransform = null)
{
    public const string CopySuffix = "(Copy)";

    public string Name => name;

    /// <summary>An instance whose local pose is the one that the recipe gives it.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Build(parent, static _ => { });

    /// <summary>An instance that stands at this world pose before its first hook runs.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Build(parent, root => root.Transform.SetPose(position, rotation));

    private SceneObject Build(Transform? parent, Action<SceneObject> place)
    {
        SceneObject root = null!;
        Construction.Run(() =>
        {
            root = new SceneObject(name + CopySuffix, parent, rootTransform?.Invoke());
            build(root);
            place(root);
        });
        return root;
    }
}
