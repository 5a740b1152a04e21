namespace Vantak.Content;

/// <summary>Cars, wheels, paints and their materials, by the paths that the car factory asks for.</summary>
public static class CarContent
{
    internal static Mesh WheelBounds { get; } = CarRenderer.BoundsMesh(Vector3.Zero, new Vector3(2 * WheelMesher.HalfWidth, 1, 1));

    public static void Register()
    {
        CarModel.Register();
        Swatches.AddTo(Atlases.Components);

        // The factory keeps a template for good, so it must not hold on to the model.
        Assets.RegisterFamily("Vehicles/", name =>
            CarDesigns.Exists(name) ? new Template(name, root => CarTemplate.Build(root, CarModel.Load(name)!)) : null);
        Assets.RegisterFamily("Wheels/", name => RimDesign.All.TryGetValue(name, out RimDesign? rim) ? WheelTemplate(name, rim) : null);
        Assets.RegisterFamily("Paints/", name => PaintRecipe.All.GetValueOrDefault(name)?.ToMaterial(name));
        RegisterVariants("Body_", (name, variant) => CarModel.Load(name) is { } model ? CarMaterials.Body(model, variant) : null);
        RegisterVariants("Glass_", (name, variant) => CarDesigns.Exists(name) ? CarMaterials.Glass(variant) : null);
        RegisterVariants("Wheel_", (name, variant) => RimDesign.All.ContainsKey(name) ? CarMaterials.Wheel(variant) : null);
        Assets.Register("Wheel_" + CarMaterials.Ghost, () => CarMaterials.Wheel(CarMaterials.Ghost));
    }

    private static void RegisterVariants(string prefix, Func<string, string, Material?> make) =>
        Assets.RegisterFamily(prefix, rest => rest.Split('_') is [var name, var variant] ? make(name, variant) : null);

    private static Template WheelTemplate(string name, RimDesign rim)
    {
        // A wheel has no studio level: the showroom's wheel is cheap beside the body.
        var meshes = new Mesh?[Enum.GetValues<CarDetail>().Length];
        return new Template(name, root => root.Add(new CarRenderer(
            detail => detail == CarDetail.Studio ? null : meshes[(int)detail] ??= WheelMesher.Build(rim, detail))
        {
            Mesh = WheelBounds,
            SharedMaterial = CarMaterials.Wheel(CarMaterials.View),
        }));
    }
}
