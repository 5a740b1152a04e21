/*
 * Assembles one car under a given root object. Build is the entry, called from the template that
 * CarContent registers, and it adds the body with its glass, lights and flame mounts, then four
 * wheels, the shadow and the collision box. Places come from the model's BodyShape and sizes from
 * its CarDesign. The renderers are given functions that ask for a mesh by detail, so building the
 * objects here requests no body mesh. Those functions capture the model, while the blot texture
 * and the caliper mesh are static and shared by all cars.
 */
namespace Vantak.Content;

/// <summary>Puts a car's objects together under the names that the vehicle code looks for. It faces +z and stands on y = 0.</summary>
internal static class CarTemplate
{
    /// <summary>Half the hull's height. With its middle above the axles, only the wheels touch the road.</summary>
    private const float HullHalfHeight = 0.3f;

    /// <summary>A racing car moves its brake lights by the opposite of this.</summary>
    private static readonly Vector3 BrakeLightOffset = new(0, -0.1f, 0.15f);

    private static readonly Texture Blot = Texture.Generate(64, 64, static uv =>
    {
        // Maps uv to -1..1 and measures how far a point lies outside a solid middle of 0.45 by
        // 0.7. At uv (1, 0.5) that is (1 - 0.45) / 0.55 = 1, so the blot has faded out where the
        // card ends.
        Vector2 outside =
            Vector2.Max(Vector2.Abs((uv * 2) - Vector2.One) - new Vector2(0.45f, 0.7f), Vector2.Zero) / new Vector2(0.55f, 0.3f);
        return Color.White.WithAlpha(Maths.SmoothStep(1, 0, outside.Length()));
    });

    /// <summary>
    /// Built at the first showroom view of a caliper, then reused for each wheel.
    /// </summary>
    private static readonly Lazy<Mesh> Caliper = new(WheelMesher.BuildCaliper);

    public static void Build(SceneObject root, CarModel model)
    {
        CarDesign car = model.Design;
        root.Layer = RaceConst.LAYER_CAR;
        AddBody(root, model);
        AddWheel(root, model, "WheelFL", side: -1, car.FrontAxleZ);
        AddWheel(root, model, "WheelFR", side: 1, car.FrontAxleZ);
        AddWheel(root, model, "WheelRL", side: -1, car.RearAxleZ);
        AddWheel(root, model, "WheelRR", side: 1, car.RearAxleZ);
        AddShadow(root, car);
        // The box spans heights 0.25 to 0.85 m. Axles lie one wheel radius above the road, at most
        // 0.42 m by the rules in CarDesigns, so below its middle at 0.55 m.
        root.AddChild("Hull").Add(new BoxCollider
        {
            Center = new Vector3(0, 0.55f, 0),
            Size = new Vector3(car.Width + 0.1f, 2 * HullHalfHeight, car.Length - 0.2f),
        });
    }

    private static void AddBody(SceneObject root, CarModel model)
    {
        SceneObject body = root.AddChild("Body");
        body.Add<CarBodyColor>();
        Mesh bounds =
            CarRenderer.BoundsMesh(new Vector3(0, 0.8f, 0), new Vector3(model.Design.Width + 0.5f, 1.6f, model.Design.Length + 0.3f));
        // Body and glass ask for halves of the same cached pair, so whichever is drawn first at a
        // detail builds both.
        body.AddChild("BodyCor").Add(new CarRenderer(detail => model.MeshesAt(detail).Body)
        {
            Mesh = bounds,
            SharedMaterial = CarMaterials.Body(model, CarMaterials.Race),
        });
        body.AddChild("CarGlass").Add(new CarRenderer(detail => model.MeshesAt(detail).Glass)
        {
            Mesh = bounds,
            SharedMaterial = CarMaterials.Glass(CarMaterials.View),
        });
        AddLights(body, model.Shape);
        AddFlameMounts(body, model.Shape);
    }

    private static void AddLights(SceneObject body, BodyShape shape)
    {
        (Vector2 head, Vector2 tail) = (shape.Car.Nose.LampCenter, shape.Car.Tail.LampCenter);
        // LampCenter describes the right-hand lamp, so the sign mirrors it: an x of 0.65 gives
        // -0.65 for L and 0.65 for R.
        foreach ((string suffix, int side) in (ReadOnlySpan<(string, int)>)[("L", -1), ("R", 1)])
        {
            AddGlow(
                body.AddChild("LightF" + suffix, shape.OnNose(head.X * side, head.Y) - new Vector3(0, 0, 0.1f)),
                Color.Hex(0xCFE4FF),
                0.55f);
            AddGlow(body.AddChild("LightR" + suffix, shape.OnTail(tail.X * side, tail.Y) + BrakeLightOffset), Color.Hex(0xFF2A1A), 0.9f);
        }
    }

    private static void AddGlow(SceneObject lamp, Color color, float height)
    {
        lamp.Layer = RaceConst.LAYER_CARLIGHT;
        // The tint goes on a copy, because head and tail lamps start from the same flare material
        // but differ in colour.
        lamp.Add(new LensFlare
        {
            Size = new Vector2(1.8f, 1) * height,
            Lift = 0.5f,
            SharedMaterial = EffectMaterials.Flare.Copy().Set("_TintColor", color),
        });
    }

    private static void AddFlameMounts(SceneObject body, BodyShape shape)
    {
        // Needs at least one pipe mouth. The first alone is used and mirrored, so a layout with
        // more pipes still gets one NitroL and one NitroR.
        Vector3 pipe = CarMesher.PipeMouths(shape)[0];
        body.AddChild("Rocket", shape.OnTail(0, pipe.Y + 0.04f));
        body.AddChild("NitroL", pipe.WithX(-pipe.X));
        body.AddChild("NitroR", pipe);
    }

    private static void AddWheel(SceneObject root, CarModel model, string name, int side, float z)
    {
        float diameter = 2 * model.Design.WheelRadius;
        // Puts the wheel's outer face 5 mm inside the flank, measured at the top of the wheel
        // opening. Wheel meshes are one unit high, hence the half width times the diameter.
        float x = model.Shape.FlankX(z, model.Shape.OpeningTop(z)) - (WheelMesher.HalfWidth * diameter) - 0.005f;
        var center = new Vector3(x * side, diameter / 2, z);
        root.AddChild(name, center).AddChild("WheelHub").Transform.LocalScale = new Vector3(diameter);

        // A child of the root and not of the wheel, so it does not turn when the wheel object
        // does.
        SceneObject caliper = root.AddChild("BrakeCaliper", center);
        caliper.Transform.LocalScale = new Vector3(diameter);
        // Half a turn about z points the caliper the other way along x without a negative scale,
        // which would turn its faces inside out.
        caliper.Transform.LocalEulerAngles = new Vector3(0, 0, side > 0 ? 180 : 0);
        caliper.Add(new CarRenderer(static detail => detail == CarDetail.Showroom ? Caliper.Value : null)
        {
            Mesh = CarContent.WheelBounds,
            SharedMaterial = CarMaterials.Wheel(CarMaterials.View),
        });
    }

    private static void AddShadow(SceneObject root, CarDesign car)
    {
        var card = new MeshBuilder();
        // Lies 2 cm above the road to stay clear of its plane, and reaches 0.4 m past the car on
        // each side: a width of 1.8 m gives a card 2.6 m wide.
        card.Card(
            new Vector3(0, 0.02f, 0), Vector3.UnitX * ((car.Width / 2) + 0.4f), Vector3.UnitZ * ((car.Length / 2) + 0.4f), Color32.White);
        SceneObject shadow = root.AddChild("Shadow");
        shadow.Layer = RaceConst.LAYER_SHADOW;
        shadow.Add(new MeshRenderer
        {
            Mesh = card.ToMesh(),
            SharedMaterial = new Material("unlit")
            {
                Blend = BlendMode.Alpha,
                Decal = true,
                Order = -1,
                MainTexture = Blot,
                Color = Color.Black.WithAlpha(0.8f),
            },
        });
    }
}
