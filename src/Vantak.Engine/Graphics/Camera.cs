namespace Vantak.Engine;

/// <summary>Looks along its z axis. Screen points are pixels from the lower left corner, with the distance ahead as z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> RunningCameras = [];

    public static IReadOnlyList<Camera> Running => RunningCameras;

    /// <summary>The running camera on or below an object tagged <see cref="MainTag"/> with the lowest order, or null.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in RunningCameras)
            {
                main = HasMainTag(camera.Transform) && (main is null || camera.Order < main.Order) ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Cameras draw in ascending order.</summary>
    public int Order { get; set; }

    public CameraClear Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Width over height of the view, which is stretched over the target; null follows the target's own shape.</summary>
    public float? FixedAspect { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>By layer, the distance beyond which its objects are not drawn; 0 for the far plane.</summary>
    public float[] LayerCullDistances { get; set; } = new float[LayerMask.LayerCount];

    /// <summary>A camera that only serves <see cref="RenderToTexture"/> and never draws to the screen.</summary>
    public bool OffScreen { get; set; }

    /// <summary>
    /// Whether <see cref="RenderToTexture(Texture)"/> smooths edges with several samples a pixel: a picture that is shrunk afterwards
    /// is smooth without them, and their target is four times the size of the picture's.
    /// </summary>
    public bool Multisamples { get; set; } = true;

    /// <summary>Smears this camera's picture outwards from its centre, 0 (off) to 1.</summary>
    public float RadialBlur { get; set; }

    /// <summary>From the world to the camera's space; left-handed, z ahead.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Metres from the eye to a corner of the near plane: nearer than this to a wall, the camera cuts into it.</summary>
    public float NearPlaneReach => new Vector3(HalfViewAt(Near), Near).Length();

    public Vector3 WorldToViewport(Vector3 world)
    {
        Vector3 local = Transform.InverseTransformDirection(world - Transform.Position);
        Vector2 reach = HalfViewAt(MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z);
        return new Vector3((local.XY / reach / 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(Screen.Size, 1);

    /// <summary>Window pixels that a metre upright, this far ahead, spans on the screen.</summary>
    public float PixelsPerMetreAt(float distance) => Screen.Height / (2 * HalfViewAt(MathF.Max(distance, 1e-6f)).Y);

    public Vector3 ScreenToWorld(Vector3 point)
    {
        Vector2 offset = ((point.XY / Screen.Size * 2) - Vector2.One) * HalfViewAt(point.Z);
        return Transform.Position + Transform.TransformDirection(new Vector3(offset, point.Z));
    }

    public Ray ScreenRay(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(pixel, Near + 10)) - origin).Normalized);
    }

    /// <summary>What the camera sees now, with alpha, whether or not it is running. Without a window the picture is blank.</summary>
    public Texture RenderToTexture(int width, int height)
    {
        var picture = new Texture(width, height) { Premultiplied = true };
        RenderToTexture(picture);
        return picture;
    }

    /// <summary>
    /// As <see cref="RenderToTexture(int, int)"/>, over the pixels of a texture with premultiplied alpha, so that one texture can
    /// take picture after picture: each new one is a megabyte at 512×512, which only a full collection frees.
    /// </summary>
    public void RenderToTexture(Texture picture)
    {
        if (GameLoop.Options.Graphics is { } graphics)
        {
            graphics.RenderToTexture(this, picture);
        }
        else
        {
            Array.Clear(picture.Pixels);
        }
    }

    protected override void OnEnable() => RunningCameras.Add(this);

    protected override void OnDisable() => RunningCameras.Remove(this);

    private static bool HasMainTag(Transform? node) => node is not null && (node.SceneObject.Tag == MainTag || HasMainTag(node.Parent));

    private Vector2 HalfViewAt(float distance) =>
        new Vector2(FixedAspect ?? Screen.Aspect, 1)
            * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.DegToRad / 2) * distance);
}
