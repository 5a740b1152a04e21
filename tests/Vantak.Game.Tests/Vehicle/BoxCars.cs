/*
 * Registers generated templates and materials under the names the car code asks for. Install loads
 * the settings, then walks the car table and registers a body, its wheels and its paints for each
 * car. BuildCar assembles the hierarchy with the part names that tests look up, and Show gives a
 * part its box mesh. Call Install before creating a car.
 */
using Vantak.Content;

namespace Vantak.Tests;

/// <summary>Replaces every car and wheel model by boxes of known size, so that a test does not depend on the art.</summary>
internal static class BoxCars
{
    private const float WheelRadius = 0.33f;

    public static void Install()
    {
        GameSettings.LoadData();
        foreach (CarInfo car in Enumerable.Range(0, CarInfoData._ID_MAX).Select(CarInfoData.GetData))
        {
            Assets.RegisterTemplate(CarFacotry.PATH_VIEW + car.Alias, BuildCar);
            RegisterMaterials($"Body_{car.Alias}_VIEW", $"Body_{car.Alias}_RACE", $"Body_{car.Alias}_GHOST", $"Glass_{car.Alias}_RACE");
            foreach (WheelInfo wheel in car.WheelArray)
            {
                // The wheel box has edges of 2 × 0.33 = 0.66, the wheel's diameter.
                Assets.RegisterTemplate(CarFacotry.WHEEL_PATH + wheel.TextName, root => Show(root, new Vector3(2 * WheelRadius)));
                RegisterMaterials($"Wheel_{wheel.TextName}_VIEW", $"Wheel_{wheel.TextName}_RACE", "Wheel_GHOST");
            }

            foreach (PaintInfo paint in car.PaintArray)
            {
                // Created outside the factory, so each call of it returns this same paint
                // material, whereas RegisterMaterials builds a new one per call.
                Material material = new Material("lit").Set(CarShader.PaintColor, ColorOf(paint));
                Assets.Register(ColorProperty.MATERIAL_PATH + paint.MatName, () => material);
            }
        }
    }

    /// <summary>
    /// Derives a repeatable colour from the name, so a test can compute what to expect: "AB" gives
    /// (65 + 66) × 9973 = 1306463.
    /// </summary>
    public static Color ColorOf(PaintInfo paint) => Color.Hex((uint)paint.MatName.Sum(letter => letter * 9973));

    private static void RegisterMaterials(params string[] paths)
    {
        foreach (string path in paths)
        {
            // The path doubles as the name, which lets a test tell from a material which variant
            // was chosen.
            Assets.Register(path, () => new Material("lit") { Name = path }.Set(CarShader.GlassColor, Color.Grey(0, 0.6f)));
        }
    }

    private static void BuildCar(SceneObject root)
    {
        SceneObject body = root.AddChild("Body");
        Show(body.AddChild("BodyCor", new Vector3(0, 0.6f, 0)), new Vector3(1.9f, 0.6f, 4.6f));
        Show(body.AddChild("CarGlass", new Vector3(0, 1.1f, 0)), new Vector3(1.5f, 0.4f, 2));
        body.Add<CarBodyColor>();
        // Hangs from the root, as the wheels do, so turning Body alone does not turn it.
        Show(new SceneObject("Shadow", root.Transform) { Layer = RaceConst.LAYER_SHADOW }, new Vector3(2, 0, 4.7f));
        root.AddChild("Hull", new Vector3(0, 0.7f, 0)).Add(new BoxCollider { Size = new Vector3(2, 0.8f, 4.7f) });
        // The signs place each corner: FL puts the wheel at (-0.65, 0.33, 1.4) and the lamp at
        // (-0.6, 0.7, 2.3). A wheel centre at radius height rests on the ground.
        foreach ((string corner, int x, int z) in ((string, int, int)[])[("FL", -1, 1), ("FR", 1, 1), ("RL", -1, -1), ("RR", 1, -1)])
        {
            root.AddChild("Wheel" + corner, new Vector3(0.65f * x, WheelRadius, 1.4f * z)).AddChild("WheelHub");
            SceneObject light = body.AddChild("Light" + corner, new Vector3(0.6f * x, 0.7f, 2.3f * z));
            light.Layer = RaceConst.LAYER_CARLIGHT;
            Show(light, new Vector3(0.2f));
        }
    }

    private static void Show(SceneObject part, Vector3 size)
    {
        var box = new MeshBuilder();
        box.Box(Vector3.Zero, size, Color32.White);
        part.Add(new MeshRenderer { Mesh = box.ToMesh(), SharedMaterial = new Material("lit") });
    }
}
