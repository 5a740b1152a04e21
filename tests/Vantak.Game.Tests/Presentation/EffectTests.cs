/*
 * Runs the visual effects in a sandboxed scene and reads back what they leave there: mesh
 * vertices, active children, scales, texture offsets, shadow pixels and flare brightness. Effects
 * change as frames pass, so each case sets one up, advances the sandbox by frames or seconds, and
 * then asserts. Expected values are worked out from the numbers passed in, and the cases share
 * nothing but the Make helper.
 */
namespace Vantak.Tests;

public class EffectTests
{
    [Fact]
    public void SkidMarksJoinChainedPointsAndForgetTheOldest() => Sandbox.Run(() =>
    {
        Quality.Level = Quality.Fastest;
        var marks = Make("Race/Skidmarks").GetInChildren<HSkidmarks>()!;
        var mesh = marks.Get<MeshRenderer>()!.Mesh!;
        int last = -1;
        // Chains the points by passing the index of the previous mark, and uses that index for the
        // position too, so mark n lies at z = n. The closing frame runs before the mesh is read.
        void Lay(int count)
        {
            for (int i = 0; i < count; i++)
            {
                last = marks.AddSkidMark(new Vector3(0, 0, last + 1), Vector3.Up, 1.7f, last);
            }

            Sandbox.Frames(1);
        }

        Assert.Equal(-1, marks.AddSkidMark(Vector3.Zero, Vector3.Up, -0.01f, -1));
        Lay(3);
        // Three chained points make two joints of four vertices each. The first joint has no
        // length, as its start takes the position of its end, hence vertices 0 and 2 coincide.
        // Vertex 6 belongs to the third point, at z = 2, lifted 0.02 along the normal.
        Assert.Equal(8, mesh.Vertices.Length);
        Assert.Equal(mesh.Vertices[0].Position, mesh.Vertices[2].Position);
        Assert.Equal(new Vertex(new Vector3(-0.1375f, 0.02f, 2), Vector3.Up, Vector2.UnitY, Color.Black), mesh.Vertices[6]);

        Lay(97);
        // After 100 accepted marks the last index is 99, so the refused negative mark took no
        // index. The mesh has let go of z = 0 to 36 although the index counts on.
        Assert.Equal(99, last);
        Assert.Equal((37, 99), (mesh.Vertices.ToArray().Min(v => v.Position.Z), mesh.Vertices.ToArray().Max(v => v.Position.Z)));
    });

    [Fact]
    public void TheStockFlameShowsOneLevelForTheStackedCharges() => Sandbox.Run(() =>
    {
        var fire = Make("Effects/NitroSuper").Add<NitroFire>();
        fire.Init();
        // The levels are clamped at both ends, 0 giving LV1 and 9 giving LV3. Going from 3 back to
        // 2 also checks that a higher level is switched off again.
        foreach (var (charges, level) in new[] { (0, "LV1"), (1, "LV1"), (3, "LV3"), (2, "LV2"), (9, "LV3") })
        {
            fire.SetCurrentActiveNitros(charges, isAi: false);
            Assert.Equal(level, Assert.Single(fire.Transform.Children, child => child.SceneObject.ActiveSelf).Name);
        }
    });

    [Fact]
    public void TimedEffectsEndByThemselvesAndCanBeShownAgain() => Sandbox.Run(() =>
    {
        foreach (string path in new[] { "EfxWheelChange_Vantak", "EfxCarUpgrade_Vantak" })
        {
            var root = Make(path);
            for (int showing = 0; showing < 2; showing++)
            {
                // On the second pass this also proves that the first showing ended by itself
                // within its 1.8 seconds. As the root is inactive here, the lookup below has to
                // include inactive objects.
                Assert.False(root.ActiveSelf);
                root.GetInChildren<CarEfx>(includeInactive: true)!.DoStart();
                Sandbox.Seconds(0.3f);
                Assert.True(root.GetInChildren<ParticleSystem>()!.Count > 0);
                Sandbox.Seconds(1.5f);
            }
        }

        var flame = new SceneObject("Flame").Add<EffectShiftFire>();
        Sandbox.Frames(1, 0.5f);
        Assert.Equal(new Vector3(1.5f, 1.5f, 3), flame.Transform.LocalScale);
        Sandbox.Seconds(0.15f);
        Assert.False(flame.SceneObject.ActiveSelf);
    });

    [Fact]
    public void TexturesScrollAndWrapInBothDirections() => Sandbox.Run(() =>
    {
        // Gives the scroller a renderer of its own that shares the Fire material, and returns the
        // renderer's material after the frames have run.
        Material Scrolled(Component scroller, int frames)
        {
            var renderer = new SceneObject("Card").Add(new MeshRenderer { SharedMaterial = Content.EffectMaterials.Fire });
            renderer.SceneObject.Add(scroller);
            Sandbox.Frames(frames);
            return renderer.Material;
        }

        // One step of -0.01 from 0 wraps to 0.99 instead of going negative.
        Assert.Equal(0.99f, TextureOffset.Of(Scrolled(new OffsetTexture { SpeedX = -0.01f }, 1)).X, tolerance: 1e-4f);
        Assert.Equal(0.5f, TextureOffset.Of(Scrolled(new FlashFire(), 3)).X);
        Assert.Equal(0.2f, TextureOffset.Of(Scrolled(new NitroBackground(), 6)).Y, tolerance: 1e-4f);
        // The shared material must still be at zero: scrolling it directly would move the texture
        // for its other users.
        Assert.Equal(Vector2.Zero, TextureOffset.Of(Content.EffectMaterials.Fire));
    });

    [Fact]
    public void AProjectedShadowHasTheShapeOfItsCar() => Sandbox.Run(() =>
    {
        var body = new MeshBuilder();
        // The box spans x from -1 to 1 and z from -0.7 to 2.3. Being off centre, it shows whether
        // front and back are swapped: z = 1.6 is inside, z = -1.6 outside.
        body.Box(new Vector3(0, 0.5f, 0.8f), new Vector3(2, 1, 3), Color32.White);
        var car = new SceneObject("Car");
        car.Transform.SetPose(new Vector3(40, 3, 9), Quaternion.Euler(0, 70, 0));
        car.Add(new MeshRenderer { Mesh = body.ToMesh(), SharedMaterial = new Material("lit") });
        CarFacotry.SetupShadow(car.Transform, 0);
        Sandbox.Frames(1);

        var projector = car.GetInChildren<Projector>()!;
        var picture = projector.Material.GetTexture("_ShadowTex")!;
        // Maps -OrthographicSize to OrthographicSize onto 0 to the picture's width, so 0 metres
        // falls on the middle pixel. Positions are in the car's own axes, whatever its pose in the
        // world.
        int Pixel(float metres) => (int)((metres / projector.OrthographicSize + 1) / 2 * picture.Width);
        int Shade(float x, float z) => picture.Pixels[Pixel(z) * picture.Width + Pixel(x)].A;
        Assert.Equal([255, 0, 0], new[] { Shade(0, 1.6f), Shade(0, -1.6f), Shade(1.8f, 0.8f) });
        // Just 0.15 m beyond the side of the box the shadow is partly dark, which shows a soft
        // edge.
        Assert.InRange(Shade(1.15f, 0.8f), 40, 215);
    });

    [Fact]
    public void AFlareFadesToItsShareAndItsShapeTakesNoChangeTooSmallToSee() => Sandbox.Run(() =>
    {
        var lamp = new SceneObject("Lamp");
        LensFlare flare = lamp.AddChild("Flare").Add(new LensFlare { Brightness = 2 });
        LightFlare fader = lamp.Add<LightFlare>();
        fader.SetBrightness(0.5f);
        Sandbox.Seconds(3);
        Assert.Equal(1, flare.Brightness, tolerance: 1f / 255);

        int? shape = flare.ShapeBesidesView;
        // This moves the brightness by 2 x 0.0001 = 0.0002, far below 1/255, so the shape stays.
        // The later step to 0.51 moves it by 0.02 and must change the shape.
        fader.SetBrightness(0.5001f);
        Sandbox.Seconds(1);
        Assert.Equal(shape, flare.ShapeBesidesView);
        fader.SetBrightness(0.51f);
        Sandbox.Seconds(1);
        Assert.NotEqual(shape, flare.ShapeBesidesView);

        // Zero is reached within one frame, without the fade that other values get time for.
        fader.SetBrightness(0);
        Sandbox.Frames(1);
        Assert.Equal(0, flare.Brightness);
    });

    private static SceneObject Make(string path) => Assets.Require<Template>(path).Instantiate();
}
