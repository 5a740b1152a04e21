namespace Vantak.Content;

/// <summary>What all copies of one car share. Meshes and pixels are made when they are first seen.</summary>
internal sealed class CarModel
{
    private const string Prefix = "CarModels/";

    private readonly (Mesh Body, Mesh Glass)?[] meshes = new (Mesh, Mesh)?[Enum.GetValues<CarDetail>().Length];

    private CarModel(string name)
    {
        Design = CarDesigns.Load(name);
        Shape = new BodyShape(Design);
        Trim = TrimPainter.Paint(name, Design, width: 512);
        // For the showroom, where a car fills the screen; the menus' small pictures of cars would otherwise keep one for every car.
        FineTrim = TrimPainter.Paint(name, Design, width: 1536, repaints: true);
    }

    public CarDesign Design { get; }

    public BodyShape Shape { get; }

    public Texture Trim { get; }

    public Texture FineTrim { get; }

    public static void Register() => Assets.RegisterFamily(Prefix, name => CarDesigns.Exists(name) ? new CarModel(name) : null);

    /// <summary>Held by the cars made from it: the driver keeps a trim for as long as its model lives.</summary>
    public static CarModel? Load(string name) => Assets.LoadShared<CarModel>(Prefix + name);

    public (Mesh Body, Mesh Glass) MeshesAt(CarDetail detail) => meshes[(int)detail] ??= CarMesher.Build(Design, detail);
}
