using Vantak.Desktop;

namespace Vantak.Tests;

/// <summary>The camera stands at the origin and looks along z, with 90° of view in a square window.</summary>
[Collection(WindowFactAttribute.Collection)]
public class RendererTests
{
    private const int Side = 400;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private static GlRenderer renderer = null!;
    private static Camera camera = null!;

    [WindowFact]
    public void DrawsTheLeftHandedWorldWithDepthBlendingAndCulling() => Sandbox.Run(() => InWindow(() =>
    {
        Card(new Vector3(5, 5, 10), Red);
        Card(new Vector3(6, 6, 12), Green);
        Card(new Vector3(-5, 5, 10), Red).Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        Card(new Vector3(0, 5, 10), Green).Transform.LocalScale = new Vector3(-1, 1, 1);
        Card(new Vector3(0, 0, 8), Green.WithAlpha(0.5f)).Material.Blend = BlendMode.Alpha;
        Card(new Vector3(0, 0, 10), Red.WithAlpha(0.5f)).Material.Blend = BlendMode.Alpha;
        Card(new Vector3(-5, -5, 10), Red).SceneObject.Layer = 3;
        Card(new Vector3(5, -5, 10), Red).SceneObject.Layer = 4;
        camera.Layers = LayerMask.All.Without(3);
        camera.LayerCullDistances[4] = 9;

        Texture picture = Shot();
        AssertShows(Red, picture, 0.5f, 0.5f);
        AssertShows(Blue, picture, -0.5f, 0.5f);
        AssertShows(Green, picture, 0, 0.5f);
        AssertShows(new Color(0.25f, 0.5f, 0.25f), picture, 0, 0);
        AssertShows(Blue, picture, -0.5f, -0.5f);
        AssertShows(Blue, picture, 0.5f, -0.5f);

        Card(new Vector3(7, 7, 14), Color.White).SceneObject.Layer = 3;
        new SceneObject("Overlay").Add(new Camera { Order = 1, Clear = CameraClear.Depth, Layers = LayerMask.Of(3), FieldOfView = 90 });
        picture = Shot();
        AssertShows(Color.White, picture, 0.5f, 0.5f);
        AssertShows(Green, picture, 0, 0.5f);
    }));

    [WindowFact]
    public void LightsAndFogsASceneUnderSharpUi() => Sandbox.Run(() => InWindow(() =>
    {
        Atmosphere.Current = new Atmosphere
        {
            SunDirection = -Vector3.UnitZ,
            SunColor = Red,
            SkyLight = Color.Black,
            GroundLight = Color.Black,
            Fog = true,
            FogColor = Green,
            FogStart = 20,
            FogEnd = 30,
        };
        Card(new Vector3(-5, 0, 10), Color.White, "lit").Material.Set("_Specular", 0);
        Card(new Vector3(20, 0, 40), Color.White, "lit").Transform.LocalScale *= 4;
        RectTransform root = RectTransform.Create("Canvas");
        Canvas.AddTo(root.SceneObject);
        root.SceneObject.Add(new Text { Value = "I", FontSize = 900 });
        (Quality.Level, Quality.RenderScale) = (Quality.Fastest, 0.25f);

        Texture picture = Shot();
        AssertShows(Red, picture, -0.5f, 0);
        AssertShows(Green, picture, 0.5f, 0);
        AssertShows(Color.White, picture, 0, 0);
        Color32[] row = picture.Pixels[(Side * Side / 2)..][(Side / 2 - 40)..(Side / 2 + 40)];
        Assert.InRange(row.Count(pixel => pixel.R is > 10 and < 245), 0, 2);
    }));

    [WindowFact]
    public void RendersToATextureWithAlphaAndFollowsChangedData() => Sandbox.Run(() => InWindow(() =>
    {
        var skin = new Texture(1, 1, () => [Red.WithAlpha(0.2f)]);
        MeshRenderer card = Card(new Vector3(5, 5, 10), Color.White);
        card.Material.MainTexture = skin;
        camera.Background = Color.Clear;

        // One texture takes every picture, each over the last.
        var picture = new Texture(64, 64) { Premultiplied = true };
        renderer.RenderToTexture(camera, picture);
        AssertShows(Red, picture, 0.5f, 0.5f);
        AssertShows(Color.Clear, picture, 0.5f, -0.5f);

        skin.Pixels[0] = Green;
        skin.MarkChanged();
        var lowered = new MeshBuilder();
        lowered.Card(new Vector3(0, -10, 0), Vector3.UnitX, Vector3.UnitY, Color.White);
        lowered.WriteTo(card.Mesh!);
        renderer.RenderToTexture(camera, picture);
        AssertShows(Color.Clear, picture, 0.5f, 0.5f);
        AssertShows(Green, picture, 0.5f, -0.5f);

        skin.Pixels[0] = Blue;
        skin.MarkRowsChanged(0, 1);
        renderer.RenderToTexture(camera, picture);
        AssertShows(Blue, picture, 0.5f, -0.5f);

        Scene.Register("Empty", () => { });
        Scene.Load("Empty");
        Sandbox.Frames(1);
        Assert.Null(skin.DeviceData);
    }));

    [WindowFact]
    public void AMeshOfMoreVerticesThanTwoBytesCanNumberIsDrawnWhole() => Sandbox.Run(() => InWindow(() =>
    {
        MeshRenderer card = Card(new Vector3(5, 5, 10), Red);
        AssertShows(Red, Shot(), 0.5f, 0.5f);

        // The card moves down, to the end of a mesh whose first vertices no triangle uses.
        var large = new MeshBuilder();
        for (int unused = 0; unused < 70_000; unused++)
        {
            large.Add(Vector3.Zero, Vector3.UnitZ, Vector2.Zero, Color.White);
        }

        large.Card(new Vector3(0, -10, 0), Vector3.UnitX, Vector3.UnitY, Color.White);
        large.WriteTo(card.Mesh!);
        Texture picture = Shot();
        AssertShows(Blue, picture, 0.5f, 0.5f);
        AssertShows(Red, picture, 0.5f, -0.5f);
    }));

    /// <summary>A picture that will be shrunk is taken without multisampling: then each pixel is covered wholly or not at all.</summary>
    [WindowFact]
    public void RendersToATextureWithOrWithoutSmoothedEdges() => Sandbox.Run(() => InWindow(() =>
    {
        Card(new Vector3(0, 0, 3), Color.White).Transform.Rotation = Quaternion.Euler(0, 0, 30);
        camera.Background = Color.Clear;
        var picture = new Texture(64, 64) { Premultiplied = true };
        Assert.InRange(PartlyCovered(multisamples: true), 20, 64 * 64);
        Assert.Equal(0, PartlyCovered(multisamples: false));
        Assert.InRange(picture.Pixels.Count(static pixel => pixel.A == 255), 300, 600);

        int PartlyCovered(bool multisamples)
        {
            camera.Multisamples = multisamples;
            renderer.RenderToTexture(camera, picture);
            return picture.Pixels.Count(static pixel => pixel.A is > 0 and < 255);
        }
    }));

    /// <summary>A track's textures let go of their pixels once copied, so the copy must last as long as they do.</summary>
    [WindowFact]
    public void ATextureThatKeepsNoPixelsIsDrawnFromItsCopyInTheNextScene() => Sandbox.Run(() => InWindow(() =>
    {
        var kept = new Texture(1, 1, () => [Green]);
        var copiedOnly = new Texture(1, 1, () => [Red]) { KeepsPixels = false };
        Scene.Register("Next", () =>
        {
            new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, Background = Blue, FieldOfView = 90 });
            Card(new Vector3(5, 5, 10), Color.White).Material.MainTexture = copiedOnly;
        });
        Card(new Vector3(5, 5, 10), Color.White).Material.MainTexture = copiedOnly;
        Card(new Vector3(-5, 5, 10), Color.White).Material.MainTexture = kept;

        AssertShows(Red, Shot(), 0.5f, 0.5f);
        Assert.True(kept.HasPixels);
        Assert.False(copiedOnly.HasPixels);
        Assert.Throws<InvalidOperationException>(() => copiedOnly.Pixels);

        Scene.Load("Next");
        Texture picture = Shot();
        Assert.Null(kept.DeviceData);
        AssertShows(Red, picture, 0.5f, 0.5f);
        AssertShows(Blue, picture, -0.5f, 0.5f);
    }));

    /// <summary>A track's chunks let go of their vertices once copied: the copy must serve every later frame, also in another scene.</summary>
    [WindowFact]
    public void AMeshThatKeepsNoDataIsDrawnFromItsCopyAlsoInTheNextScene() => Sandbox.Run(() => InWindow(() =>
    {
        var builder = new MeshBuilder();
        builder.Card(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White);
        var copiedOnly = new Mesh { KeepsData = false };
        builder.WriteTo(copiedOnly);
        var material = new Material("unlit") { Color = Red };
        Scene.Register("Next", () =>
        {
            new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, Background = Blue, FieldOfView = 90 });
            new SceneObject("Chunk") { Transform = { Position = new Vector3(5, 5, 10) } }
                .Add(new MeshRenderer { Mesh = copiedOnly, SharedMaterial = material });
        });
        MeshRenderer chunk = Card(new Vector3(5, 5, 10), Color.White);
        (chunk.Mesh, chunk.SharedMaterial) = (copiedOnly, material);

        AssertShows(Red, Shot(), 0.5f, 0.5f);
        Assert.False(copiedOnly.HasData);
        Assert.Equal(6, copiedOnly.IndexCount);
        Assert.Throws<InvalidOperationException>(() => copiedOnly.Vertices.Length);

        chunk.Transform.Position = new Vector3(-5, 5, 10);
        AssertShows(Red, Shot(), -0.5f, 0.5f);
        AssertShows(Blue, Shot(), 0.5f, 0.5f);

        Scene.Load("Next");
        AssertShows(Red, Shot(), 0.5f, 0.5f);
    }));

    /// <summary>A showroom's picture of a car is large; one that the menus photographed once must not stay on the graphics processor.</summary>
    [WindowFact]
    public void ATextureThatRepaintsGivesUpItsCopyWhileUnseenAndIsPaintedAgain() => Sandbox.Run(() => InWindow(() =>
    {
        int paintings = 0;
        var repainted = new Texture(1, 1, () => [paintings++ == 0 ? Red : Green]) { KeepsPixels = false, Repaints = true };
        var copiedOnly = new Texture(1, 1, () => [Red]) { KeepsPixels = false };
        MeshRenderer card = Card(new Vector3(5, 5, 10), Color.White);
        card.Material.MainTexture = repainted;
        Card(new Vector3(-5, 5, 10), Color.White).Material.MainTexture = copiedOnly;

        AssertShows(Red, Shot(), 0.5f, 0.5f);
        Shot();
        Assert.NotNull(repainted.DeviceData);
        Assert.True(repainted.HasPixels);

        card.SceneObject.SetActive(false);
        for (int i = 0; i < 5; i++)
        {
            Shot();
        }

        Assert.Null(repainted.DeviceData);
        Assert.NotNull(copiedOnly.DeviceData);
        Assert.Equal(1, paintings);

        card.SceneObject.SetActive(true);
        AssertShows(Green, Shot(), 0.5f, 0.5f);
        AssertShows(Red, Shot(), -0.5f, 0.5f);
        Assert.Equal(2, paintings);
    }));

    /// <summary>What shows only later, a renderer switched off and a gauge on a hidden page, is made by a warm-up and not as it shows.</summary>
    [WindowFact]
    public void AWarmUpMakesWhatIsSwitchedOffOrHiddenBeforeItShows() => Sandbox.Run(() => InWindow(() =>
    {
        // The engine does the warm-up of a frame through the renderer it was started with, and a new scene prepares the canvases.
        EngineOptions options = GameLoop.Options;
        GameLoop.Shutdown();
        GameLoop.Start(options with { Graphics = renderer, ScreenSize = (Side, Side) });
        int paintings = 0;
        var lamp = new Texture(1, 1, () => [paintings++ == 0 ? Red : Green]);
        MeshRenderer card = null!;
        RectTransform page = null!;
        Image gauge = null!;
        Scene.Register("Start", () =>
        {
            new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, Background = Blue, FieldOfView = 90 });
            card = Card(new Vector3(5, 5, 10), Color.White, "unlit+NEVER_SHOWN_BEFORE");
            card.Material.MainTexture = lamp;
            card.Enabled = false;
            page = RectTransform.Create("Page");
            Canvas.AddTo(page.SceneObject);
            page.SceneObject.SetActive(false);
            gauge = RectTransform.Create("Gauge", page).SceneObject.Add(new Image
            {
                Sprite = Sprite.Drawn(new Vector2(64, 64), static canvas => canvas.Clear(SkiaSharp.SKColors.White)),
                FillMethod = FillMethod.Radial,
                FillAmount = 0,
            });
            gauge.Sprite!.Name = "gauge";
        });
        Scene.Load("Start");
        Shot();
        Shot();
        int programs = renderer.ProgramsCompiled;
        Assert.Null(lamp.DeviceData);

        WarmUp.Request([card.SceneObject, page.SceneObject]);
        Shot();
        Assert.True(renderer.ProgramsCompiled > programs);
        programs = renderer.ProgramsCompiled;
        Assert.NotNull(lamp.DeviceData);
        Assert.Contains(renderer.DescribeHoldings(), static holding => holding.Name == "gauge");

        card.Enabled = true;
        page.SceneObject.SetActive(true);
        gauge.FillAmount = 1;
        AssertShows(Red, Shot(), 0.5f, 0.5f);
        Assert.Equal(programs, renderer.ProgramsCompiled);
        Assert.Equal(1, paintings);
        Assert.Single(renderer.DescribeHoldings(), static holding => holding.Name == "gauge");
    }));

    [WindowFact]
    public void EveryShaderCompilesAndAMissingOneShowsAsMagenta() => Sandbox.Run(() => InWindow(() =>
    {
        foreach (string shader in ContentFiles.Names("shaders", ".glsl"))
        {
            MeshRenderer card = Card(new Vector3(0, 0, 10), Color.White, shader);
            Shot();
            card.SceneObject.DestroyNow();
        }

        Card(new Vector3(0, 0, 10), Color.White, "no-such-shader");
        AssertShows(new Color(1, 0, 1), Shot(), 0, 0);
        Sandbox.ExpectError("no-such-shader");
    }));

    /// <summary>Each track compiles its own variants of the scenery shaders; a long session must not keep them all.</summary>
    [WindowFact]
    public void AShaderThatTheLastSceneDidNotUseIsDeleted() => Sandbox.Run(() => InWindow(() =>
    {
        Scene.Register("Plain", () => Stage("unlit"));
        Scene.Register("Lit", () => Stage("lit"));
        Visit("Plain");
        Visit("Plain");
        int settled = renderer.CountGpuObjects();

        Visit("Lit");
        Visit("Plain");
        Assert.Equal(settled + 1, renderer.CountGpuObjects());
        Visit("Plain");
        Assert.Equal(settled, renderer.CountGpuObjects());
        AssertShows(Red, Shot(), 0, 0);

        static void Stage(string shader)
        {
            new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, Background = Blue, FieldOfView = 90 });
            Card(new Vector3(0, 0, 2), Red, shader);
        }

        static void Visit(string scene)
        {
            Scene.Load(scene);
            Shot();
        }
    }));

    [WindowFact]
    public void AFrameWithAllEffectsAllocatesNothing() => Sandbox.Run(() => InWindow(() =>
    {
        Atmosphere.Current = new Atmosphere { Sky = new Material("sky"), Bloom = 1 };
        (camera.Clear, camera.RadialBlur) = (CameraClear.Sky, 1);
        new SceneObject("Lamp").Add(new Light { Range = 20 });
        Card(new Vector3(0, 0, 10), Red, "lit");
        Card(new Vector3(1, 0, 9), Red, "particle").Material.Blend = BlendMode.Additive;
        renderer.DrawFrame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.DrawFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }));

    [WindowFact]
    public void ASceneOfManyBatchesShowsWhatIsNearestAndAllocatesNothing() => Sandbox.Run(() => InWindow(() =>
    {
        // Each card costs a batch about a hundredth of its work, so these come to several batches, drawn front to back.
        for (int i = 0; i < 400; i++)
        {
            Card(new Vector3(0, 0, 10 + (i * 0.05f)), i == 0 ? Red : Green).Transform.LocalScale = new Vector3(3, 3, 1);
        }

        Card(new Vector3(0, 0, 9), Blue.WithAlpha(0.5f)).Material.Blend = BlendMode.Alpha;
        Texture picture = Shot();
        AssertShows(new Color(0.5f, 0, 0.5f), picture, 0, 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.DrawFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }));

    [WindowFact]
    public void DrawsTheSceneOnlyWhereItShowsAndWhenItChanged() => Sandbox.Run(() => InWindow(() =>
    {
        MeshRenderer card = Card(new Vector3(0, 0, 10), Red);
        AssertShows(Red, Shot(), 0, 0);
        long drawn = renderer.Drawn.Draws;
        renderer.DrawFrame();
        Assert.Equal(drawn, renderer.Drawn.Draws);

        card.Transform.Position = new Vector3(5, 5, 10);
        Texture picture = Shot();
        Assert.True(renderer.Drawn.Draws > drawn, "A moved card was not drawn again.");
        AssertShows(Red, picture, 0.5f, 0.5f);
        AssertShows(Blue, picture, 0, 0);

        // A page that covers the window: what moves behind it is not drawn, and the page shows.
        RectTransform page = RectTransform.Create("Page");
        Canvas.AddTo(page.SceneObject);
        page.SceneObject.Add(new Image { Color = Green });
        Shot();
        drawn = renderer.Drawn.Draws;
        card.Transform.Position = new Vector3(0, 0, 10);
        picture = Shot();
        Assert.Equal(drawn, renderer.Drawn.Draws);
        AssertShows(Green, picture, 0, 0);

        // Uncovered again, the card is drawn where it now stands.
        page.SceneObject.SetActive(false);
        picture = Shot();
        AssertShows(Red, picture, 0, 0);
        AssertShows(Blue, picture, 0.5f, 0.5f);
    }));

    [WindowFact]
    public void TheClockMovesOnlyWhatReadsItOrScrolls() => Sandbox.Run(() => InWindow(() =>
    {
        MeshRenderer card = Card(new Vector3(0, 0, 10), Red);
        Shot();
        long drawn = renderer.Drawn.Draws;
        Shot();
        Assert.Equal(drawn, renderer.Drawn.Draws);

        card.Material.Set(Material.ScrollProperty, new Vector4(0.1f, 0, 0, 0));
        Shot();
        drawn = renderer.Drawn.Draws;
        Shot();
        Assert.True(renderer.Drawn.Draws > drawn, "A scrolling card was not drawn in the next frame.");
    }));

    /// <summary>Nothing else changes: the kept picture must still follow a lamp, or a light that takes the sun's place.</summary>
    [WindowTheory]
    [InlineData(8f)]
    [InlineData(0f)]
    public void ALightThatChangesAloneShowsInTheNextFrame(float range) => Sandbox.Run(() => InWindow(() =>
    {
        Atmosphere.Current = new Atmosphere { SunColor = Color.Black, SkyLight = Color.Black, GroundLight = Color.Black };
        Card(new Vector3(0, 0, 10), Color.White, "lit").Material.Set("_Specular", 0);
        var lamp = new SceneObject("Lamp") { Transform = { Position = new Vector3(0, 0, 9) } };
        Light light = lamp.Add(new Light { Range = range, Color = new Color(0.6f, 0.6f, 0.6f) });
        Texture picture = Shot();
        Color before = picture.Pixels[(Side * Side / 2) + (Side / 2)].ToColor();
        Assert.True(before.R > 0.1f, $"The lamp does not light the card: {before}.");

        light.Color = new Color(0.3f, 0.3f, 0.3f);
        Color after = Shot().Pixels[(Side * Side / 2) + (Side / 2)].ToColor();
        Assert.True(MathF.Abs(after.R - (before.R / 2)) < 0.05f, $"Halved, the lamp left the card at {after}, from {before}.");
    }));

    /// <summary>
    /// A colour is drawn in steps of 1/255, which end at 0.60196, 0.60588 and 0.60980: one that creeps within its step keeps the
    /// picture, whichever way it goes, and one that crosses into the next shows in the next frame; a turn of the view by a pixel draws
    /// it too.
    /// </summary>
    [WindowFact]
    public void AColourIsDrawnInStepsAndKeepsThePictureWithinOne() => Sandbox.Run(() => InWindow(() =>
    {
        Material paint = Card(new Vector3(0, 0, 10), Red.WithAlpha(0.6f)).Material;
        paint.Blend = BlendMode.Alpha;
        Shot();
        foreach ((float alpha, float turn, bool drawn) in (ReadOnlySpan<(float, float, bool)>)
            [
                (0.6010f, 0, false), (0.6018f, 0, false), (0.6021f, 0, true), (0.6055f, 0, false), (0.6060f, 0, true),
                (0.6062f, 0, false), (0.6057f, 0, true), (0.6057f, 0.3f, true), (0.6056f, 0.3f, false),
            ])
        {
            long draws = renderer.Drawn.Draws;
            paint.Color = Red.WithAlpha(alpha);
            camera.Transform.LocalEulerAngles = new Vector3(0, turn, 0);
            Shot();
            Assert.True(renderer.Drawn.Draws > draws == drawn, $"At alpha {alpha} the card was {(drawn ? "not " : "")}drawn again.");
        }
    }));

    /// <summary>A kind that says its shape does not change while it does: the check draws the kept picture anew and names it.</summary>
    [WindowFact]
    public void TheCheckOfKeptPicturesNamesWhatChangedUnseenByTheDigest() => Sandbox.Run(() => InWindow(() =>
    {
        renderer.ChecksKeptPictures = true;
        var card = new SceneObject("Liar") { Transform = { Position = new Vector3(0, 0, 10) } };
        ShapeThatClaimsNoChange liar = card.Add(new ShapeThatClaimsNoChange { SharedMaterial = new Material("unlit") { Color = Red } });
        Shot();
        Shot();
        liar.Size = 3;
        Shot();
        Sandbox.ExpectError("the mesh built for the view of Liar changed");
    }));

    /// <summary>
    /// Glows that face the eye turn with a view that turns by a fifth of a pixel a frame, and so a kept picture stands for them: the
    /// check builds them as they faced the eye for that picture, where built to face it now and drawn from then, four faint ones over
    /// each other round off by a step or two in many of their pixels.
    /// </summary>
    [WindowFact]
    public void TheCheckBuildsWhatFacesTheEyeAsItFacedItForTheKeptPicture() => Sandbox.Run(() => InWindow(() =>
    {
        renderer.ChecksKeptPictures = true;
        Card(new Vector3(0, -6, 10), Red);
        for (int i = 0; i < 4; i++)
        {
            new SceneObject("Glow") { Transform = { Position = new Vector3(0.3f * i, 0, 10) } }.Add(new LensFlare
            {
                Size = new Vector2(9, 4),
                Lift = 2,
                SharedMaterial = Content.EffectMaterials.Flare.Copy().Set("_TintColor", Color.White.WithAlpha(0.37f)),
            });
        }

        for (int turn = 0; turn < 12; turn++)
        {
            camera.Transform.LocalEulerAngles = new Vector3(0.03f * turn, 0.05f * turn, 0.04f * turn);
            Shot();
        }
    }));

    /// <summary>
    /// The card's corners stand 200 pixels of focal length away at 10 m, so a turn of a tenth of a degree moves them by 0.35 pixels and
    /// one of 0.3° by 1.06. A field of view widened by 0.6° draws them 0.29 pixels nearer the middle, and by 2.4° 1.16 pixels.
    /// </summary>
    [WindowTheory]
    [InlineData(false, false, 0.1f, 2)]
    [InlineData(true, false, 0.1f, 5)]
    [InlineData(false, false, 0.3f, 0)]
    [InlineData(false, true, 0.6f, 3)]
    public void AViewThatTurnsKeepsItsPictureUntilWhatItShowsHasMovedByAPixel(bool soft, bool widens, float degrees, int framesKept) =>
        Sandbox.Run(() => InWindow(() =>
        {
            Card(new Vector3(0, 0, 10), Red).Material.SoftEdges = soft;
            Shot();
            for (int turn = 1; turn <= framesKept + 1; turn++)
            {
                long drawn = renderer.Drawn.Draws;
                if (widens)
                {
                    camera.FieldOfView = 90 + (turn * degrees);
                }
                else
                {
                    camera.Transform.LocalEulerAngles = new Vector3(0, turn * degrees, 0);
                }

                Shot();
                Assert.True(
                    renderer.Drawn.Draws > drawn == turn > framesKept,
                    $"{(widens ? "Widened" : "Turned")} by {turn * degrees}°, the card was {(renderer.Drawn.Draws > drawn ? "" : "not ")}drawn again.");
            }

            // A turn that takes the card out of the middle shows it gone from there at once.
            camera.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
            AssertShows(Blue, Shot(), 0, 0);
        }));

    /// <summary>A canvas in the world is painted once a frame for all that takes it: its change shows in the next frame.</summary>
    [WindowFact]
    public void ACanvasInTheWorldShowsEachChangeInTheNextFrame() => Sandbox.Run(() => InWindow(() =>
    {
        RectTransform face = RectTransform.Create("Face");
        face.SceneObject.Add(new Canvas { WorldSpace = true });
        (face.SizeDelta, face.Transform.Position, face.LocalScale) = (new Vector2(400, 400), new Vector3(0, 0, 10), new Vector3(0.01f));
        Image image = face.SceneObject.Add(new Image { Color = Red });
        AssertShows(Red, Shot(), 0, 0);
        foreach (Color color in (ReadOnlySpan<Color>)[Green, Color.White, Red])
        {
            image.Color = color;
            AssertShows(color, Shot(), 0, 0);
        }
    }));

    [WindowFact]
    public void RedrawsTheCanvasesOnlyWhereAWidgetChanged() => Sandbox.Run(() => InWindow(() =>
    {
        RectTransform page = RectTransform.Create("Page");
        Canvas.AddTo(page.SceneObject);
        page.SceneObject.Add(new Image { Color = Green });
        foreach (float height in (float[])[-600, 600])
        {
            RectTransform bar = RectTransform.Create("Bar", page);
            (bar.SizeDelta, bar.AnchoredPosition) = (new Vector2(1800, 300), new Vector2(0, height));
            bar.SceneObject.Add(new Image { Color = Blue });
        }

        RectTransform badge = RectTransform.Create("Badge", page);
        badge.SizeDelta = new Vector2(200, 200);
        Image face = badge.SceneObject.Add(new Image { Color = Red });
        AssertShows(Red, Shot(), 0, 0);

        // A new page is drawn straight, then whole into the picture kept of it, and then no more while nothing changes.
        renderer.DrawFrame();
        renderer.DrawFrame();
        Assert.Null(renderer.CanvasesRedrawn);

        face.Color = Color.White;
        Texture picture = Shot();
        AssertShows(Color.White, picture, 0, 0);
        AssertShows(Green, picture, 0.5f, 0.2f);
        AssertShows(Blue, picture, 0.5f, 0.6f);
        UiClip redrawn = renderer.CanvasesRedrawn ?? throw new InvalidOperationException("The changed badge was not drawn again.");
        Assert.InRange(redrawn.Width, 1, Side / 4);
        Assert.InRange(redrawn.Height, 1, Side / 4);

        // A widget that goes leaves the page showing where it was.
        badge.SceneObject.SetActive(false);
        AssertShows(Green, Shot(), 0, 0);
    }));

    [WindowFact]
    public void LaysTheKeptCanvasesOverAMovingSceneOnceAndAsTheyNowAre() => Sandbox.Run(() => InWindow(() =>
    {
        MeshRenderer card = Card(new Vector3(0, 0, 10), Red);
        RectTransform page = RectTransform.Create("Page");
        Canvas.AddTo(page.SceneObject);

        // Two veils over the whole window: worth keeping as a picture, and the scene shows through them.
        page.SceneObject.Add(new Image { Color = Color.White.WithAlpha(0.25f) });
        RectTransform veil = RectTransform.Create("Veil", page);
        (veil.AnchorMin, veil.AnchorMax) = (Vector2.Zero, Vector2.One);
        veil.SceneObject.Add(new Image { Color = Color.White.WithAlpha(0.25f) });
        RectTransform badge = RectTransform.Create("Badge", page);
        (badge.SizeDelta, badge.AnchoredPosition) = (new Vector2(200, 200), new Vector2(-600, -300));
        Image face = badge.SceneObject.Add(new Image { Color = Green });
        Shot();
        renderer.DrawFrame();
        renderer.DrawFrame();

        // White at 0.4375 over what the camera sees, once: laid twice or not at all, the veils would show otherwise.
        var veiledRed = new Color(1, 0.4375f, 0.4375f);
        var veiledBlue = new Color(0.4375f, 0.4375f, 1);
        card.Transform.Position = new Vector3(5, 5, 10);
        Texture picture = Shot();
        Assert.Null(renderer.CanvasesRedrawn);
        AssertShows(veiledRed, picture, 0.5f, 0.5f);
        AssertShows(veiledBlue, picture, 0, 0);

        // A widget that changes shows as it now is, over the scene as it now is.
        face.Color = Red;
        card.Transform.Position = new Vector3(0, 0, 10);
        picture = Shot();
        Assert.NotNull(renderer.CanvasesRedrawn);
        AssertShows(Red, picture, -0.625f, -0.3125f);
        AssertShows(veiledRed, picture, 0, 0);
        AssertShows(veiledBlue, picture, 0.5f, 0.5f);
    }));

    [WindowFact]
    public void SmoothsEdgesOnlyAroundWhatIsDrawnWithHardEdges() => Sandbox.Run(() => InWindow(() =>
    {
        // Two tilted squares side by side, apart by more than the filter reaches: red on blue, so a smoothed pixel holds both.
        MeshRenderer hard = Card(new Vector3(-1.5f, 0, 3), Red);
        MeshRenderer soft = Card(new Vector3(1.5f, 0, 3), Red);
        hard.Transform.Rotation = soft.Transform.Rotation = Quaternion.Euler(0, 0, 30);
        soft.SharedMaterial!.SoftEdges = true;
        foreach ((bool softIsSoft, bool rightSmoothed) in (ReadOnlySpan<(bool, bool)>)[(true, false), (false, true), (true, false)])
        {
            soft.SharedMaterial.SoftEdges = softIsSoft;
            Texture picture = Shot();
            Assert.InRange(Smoothed(picture, 0, Side / 2), 40, Side * Side / 2);
            if (rightSmoothed)
            {
                Assert.InRange(Smoothed(picture, Side / 2, Side), 40, Side * Side / 2);
            }
            else
            {
                Assert.Equal(0, Smoothed(picture, Side / 2, Side));
            }
        }

        // Something hard-edged that reaches behind the eye cannot be placed on the view, so all of it is smoothed.
        Card(new Vector3(-1.5f, -1.5f, 1), Green).Transform.Rotation = Quaternion.Euler(90, 0, 0);
        Assert.InRange(Smoothed(Shot(), Side / 2, Side), 40, Side * Side / 2);

        static int Smoothed(Texture picture, int fromColumn, int toColumn) =>
            Enumerable.Range(0, picture.Width * picture.Height)
                .Count(i => i % picture.Width >= fromColumn && i % picture.Width < toColumn && picture.Pixels[i] is { R: > 8, B: > 8 });
    }));

    [WindowFact]
    public void AFrostedScrimShowsTheBlurredSceneOfEachFrameUnderTheKeptCanvases() => Sandbox.Run(() => InWindow(() =>
    {
        BlurSource source = camera.SceneObject.Add(new BlurSource());
        MeshRenderer card = Card(new Vector3(0, 0, 0.8f), Red);
        RectTransform page = RectTransform.Create("Page");
        Canvas.AddTo(page.SceneObject);
        RectTransform scrim = RectTransform.Create("Scrim", page);
        (scrim.AnchorMin, scrim.AnchorMax, scrim.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        scrim.SceneObject.Add(new BlurImage { Shape = Shape.Plain with { Fill = Green.WithAlpha(0.5f) }, Source = source });
        RectTransform badge = RectTransform.Create("Badge", page);
        badge.SizeDelta = new Vector2(200, 200);
        Image face = badge.SceneObject.Add(new Image { Color = Color.White });
        Shot();
        renderer.DrawFrame();

        // Half green over what the scrim blurs: the card that fills the view, or the blue behind it.
        foreach ((Color badgeColor, bool cardShows, Color corner) in (ReadOnlySpan<(Color, bool, Color)>)[
            (Red, false, new Color(0, 0.5f, 0.5f)),
            (Color.White, true, new Color(0.5f, 0.5f, 0)),
            (Blue, false, new Color(0, 0.5f, 0.5f))])
        {
            (face.Color, card.Enabled) = (badgeColor, cardShows);
            Texture picture = Shot();
            AssertShows(badgeColor, picture, 0, 0);
            AssertShows(corner, picture, -0.95f, -0.95f);
            AssertShows(corner, picture, 0.95f, 0.95f);
        }

        // A scrim short of the top leaves the sharp scene showing there.
        (scrim.AnchorMax, card.Enabled) = (new Vector2(1, 0.8f), true);
        Texture shortOfTop = Shot();
        AssertShows(Red, shortOfTop, 0, 0.97f);
        AssertShows(new Color(0.5f, 0.5f, 0), shortOfTop, -0.8f, -0.5f);
    }));

    private sealed class ShapeThatClaimsNoChange : Renderer
    {
        public float Size { get; set; } = 1;

        public override int? ShapeBesidesView => 0;

        public override Mesh? MeshFor(Camera camera)
        {
            var builder = new MeshBuilder();
            builder.Card(Vector3.Zero, Vector3.UnitX * Size, Vector3.UnitY * Size, Color.White);
            builder.WriteTo(Mesh ??= new Mesh());
            return Mesh;
        }
    }

    private static void InWindow(Action test)
    {
        using var window = new GameWindow(new WindowSize(Side, Side), waitsForDisplay: false);
        Screen.Resize(Side, Side);
        renderer = window.Renderer;
        camera = new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, Background = Blue, FieldOfView = 90 });
        test();
    }

    /// <summary>A two-metre square that faces the camera.</summary>
    private static MeshRenderer Card(Vector3 position, Color color, string shader = "unlit")
    {
        var builder = new MeshBuilder();
        builder.Card(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White);
        var card = new SceneObject("Card");
        card.Transform.Position = position;
        return card.Add(new MeshRenderer { Mesh = builder.ToMesh(), SharedMaterial = new Material(shader) { Color = color } });
    }

    private static Texture Shot()
    {
        Sandbox.Frames(1);
        return renderer.Screenshot(renderer.DrawFrame);
    }

    /// <summary>The place runs from -1 to 1, y up. The tolerance allows for the vignette.</summary>
    private static void AssertShows(Color expected, Texture picture, float x, float y)
    {
        Color shown = picture.Pixels[((int)((y + 1) / 2 * picture.Height) * picture.Width) + (int)((x + 1) / 2 * picture.Width)].ToColor();
        Assert.True(Vector4.Distance(shown.AsVector(), expected.AsVector()) < 0.1f, $"At {x}, {y} is {shown}, not {expected}.");
    }
}
