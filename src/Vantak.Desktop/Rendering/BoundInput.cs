namespace Vantak.Desktop;

/// <summary>One input of a draw, as a digest of its exact value, and what it belongs to: a renderer, a camera or a material.</summary>
internal readonly record struct BoundInput(object? Owner, string Name, ulong Exact)
{
    /// <summary>A mesh built to face the camera, which changes with every move of the view, however small.</summary>
    public const string MeshForTheView = "the mesh built for the view";

    public string Describe() => Owner switch
    {
        Component component => $"{Name} of {component.SceneObject.Path}",
        Material material => $"{Name} of the material {material.Name}",
        null => Name,
        _ => $"{Name} of {Owner}",
    };
}
