namespace Vantak;

/// <summary>Holds the material of one part of a car, and switches it between the showroom, race and ghost variants.</summary>
public class CarBaseItem : Component
{
    public Material material = null!;

    public enum CorItemType
    {
        COR_VIEW,
        COR_RACE,
        COR_GHOST,
    }

    /// <param name="type">The variant.</param>
    /// <param name="name">The name of the car, or for a wheel of the wheel.</param>
    public virtual void Switch(CorItemType type, string name)
    {
    }

    protected override void OnCreate()
    {
        if (Get<Renderer>() is { SharedMaterial: not null } renderer)
        {
            material = renderer.Material;
        }
    }

    /// <summary>Gives the part's renderer its own copy of a material.</summary>
    protected void UseMaterial(string path)
    {
        if (GetInParents<Renderer>() is { } renderer)
        {
            renderer.SharedMaterial = Assets.Require<Material>(path);
            material = renderer.Material;
        }
    }
}
