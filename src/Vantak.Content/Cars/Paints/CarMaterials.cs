namespace Vantak.Content;

/// <summary>The materials of bodies, glass and wheels, in their showroom, race and ghost variants.</summary>
internal static class CarMaterials
{
    public const string View = "VIEW";
    public const string Race = "RACE";
    public const string Ghost = "GHOST";

    /// <summary>The share of light that the clear coat reflects head-on and at a grazing angle, and how late it changes.</summary>
    public static readonly Vector4 ClearCoat = new(0.08f, 0.65f, 3, 0);

    public static Material? Body(CarModel car, string variant) => variant is View or Race or Ghost
        ? new Material("car") { Blend = variant == Ghost ? BlendMode.Alpha : BlendMode.Opaque, NearestOnly = variant == Ghost }
            .Set("_Trim", variant == View ? car.FineTrim : car.Trim)
            .Set("_Cube", StudioLight.Cube)
            .Set("_ReflectionParams", ClearCoat)
            .Set("_GhostAlpha", variant == Ghost ? 0.5f : 1)
        : null;

    /// <summary>The race glass is blended, because a ghost's fades with it.</summary>
    public static Material Glass(string variant) =>
        new Material("carglass") { Blend = variant == View ? BlendMode.Opaque : BlendMode.Alpha }
            .Set("_GlassColor", Color.Hex(0x0C121C))
            .Set("_Cube", StudioLight.Cube);

    /// <summary>A ghost's wheels come after its body, which hides the far ones.</summary>
    public static Material Wheel(string variant) => variant == Ghost
        ? new Material("wheel") { Blend = BlendMode.Alpha, NearestOnly = true, Order = 1 }.Set("_GhostAlpha", 0.3f)
        : new Material("wheel").Set("_GhostAlpha", 1);
}
