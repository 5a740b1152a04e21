namespace Vantak;

/// <summary>Makes the car models of the showroom and of races.</summary>
public static class CarFacotry
{
    public const string PATH_VIEW = "Vehicles/";
    public const string WHEEL_PATH = "Wheels/";

    private const string ShadowPath = "Projectors/ProjectorShadow";
    private const float ShadowProjectorHeight = 1.2f;
    private const float ShowroomHeight = 0.05f;

    public static Vector3 raceCarScale = Vector3.One;

    private static readonly Dictionary<string, Template?> loadedCars = [];
    private static readonly Dictionary<string, Template?> loadWheels = [];
    private static Template? shadowProjector;

    /// <summary>A car that was loaded before is answered whatever the path.</summary>
    public static Template? LoadCar(string name, string path) => Load(loadedCars, name, path, "LoadCar can not find:");

    public static Template? LoadWheel(string name) => Load(loadWheels, name, WHEEL_PATH, "LoadWheel can not find:");

    /// <summary>Hangs a shadow projector over a car. It is the same for every <paramref name="index"/>.</summary>
    public static void SetupShadow(Transform carTransform, int index)
    {
        shadowProjector ??= Assets.Require<Template>(ShadowPath);
        SceneObject projector = shadowProjector.Instantiate(carTransform);
        projector.Name = "ProjectorShadow";
        projector.Transform.LocalScale = Vector3.One;
        projector.Transform.LocalPosition = Vector3.Up * ShadowProjectorHeight;
        projector.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
    }

    /// <summary>An unpainted car on the showroom floor, whatever the height of the position.</summary>
    public static SceneObject? CreateViewCar(string name, Vector3 position, Quaternion rotation)
    {
        if (LoadCar(name, PATH_VIEW)?.Instantiate(position.WithY(ShowroomHeight), rotation) is not { } car)
        {
            return null;
        }

        SetupShadow(car.Transform, 0);
        car.Transform.LocalScale = raceCarScale;
        return car;
    }

    /// <summary>An object with the dressed model as its child, to which the caller adds the car component.</summary>
    public static SceneObject? CreateRaceCar(
        string name,
        Vector3 position,
        Quaternion rotation,
        PaintInfo paint,
        StickerInfo sticker,
        WheelInfo wheel,
        bool autoDriver,
        bool ghost)
    {
        int layer = autoDriver ? RaceConst.LAYER_AUTO_CAR : RaceConst.LAYER_CAR;
        return LoadCar(name, PATH_VIEW) is { } template
            ? CreateCarImp(template, position, rotation, layer, paint, sticker, wheel, autoDriver, ghost)
            : null;
    }

    public static SceneObject CreateCarImp(
        Template template,
        Vector3 position,
        Quaternion rotation,
        int layer,
        PaintInfo paint,
        StickerInfo sticker,
        WheelInfo wheel,
        bool autoDrive,
        bool ghost)
    {
        SceneObject model = template.Instantiate(position, rotation);
        MaterialFactory.SetupForRace(model, paint, sticker, wheel, !autoDrive, ghost);

        var car = new SceneObject(model.Name);
        car.Transform.SetPose(position, rotation);
        model.Transform.SetParent(car.Transform);
        car.Transform.LocalScale = raceCarScale;
        ChangeLayer(car.Transform, layer, RaceConst.LAYER_CARLIGHT, RaceConst.LAYER_SHADOW);
        if (autoDrive)
        {
            ChangeLayer2New(car.Transform, RaceConst.LAYER_SHADOW, RaceConst.LAYER_AUTO_SHADOW);
        }

        return car;
    }

    /// <summary>Moves a whole tree to a layer, except for the objects that are on one of two others.</summary>
    public static void ChangeLayer(Transform go, int targerLayer, int ignorelayer1, int ignorelayer2)
    {
        MoveToLayer(go, targerLayer, layer => layer != ignorelayer1 && layer != ignorelayer2);
    }

    /// <summary>Moves the objects of a tree that are on one layer to another.</summary>
    public static void ChangeLayer2New(Transform go, int targerLayer, int newLayer)
    {
        MoveToLayer(go, newLayer, layer => layer == targerLayer);
    }

    /// <summary>Has no effect: templates are kept for the life of the process.</summary>
    public static void RelleaseAll()
    {
    }

    private static Template? Load(Dictionary<string, Template?> cache, string name, string path, string complaint)
    {
        Template? template = cache[name] = cache.GetValueOrDefault(name) ?? Assets.Load<Template>(path + name);
        if (template == null)
        {
            Log.Info(complaint + name);
        }

        return template;
    }

    private static void MoveToLayer(Transform root, int layer, Predicate<int> isMoved)
    {
        foreach (Transform part in root.GetAllInChildren<Transform>(includeInactive: true))
        {
            if (isMoved(part.SceneObject.Layer))
            {
                part.SceneObject.Layer = layer;
            }
        }
    }
}
