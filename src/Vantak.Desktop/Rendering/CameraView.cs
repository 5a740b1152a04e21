using System.Runtime.InteropServices;

namespace Vantak.Desktop;

/// <summary>A camera's view of a scene, laid out as the uniform block of prologue.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct CameraView
{
    private const float NoFog = 1e9f;

    public readonly Matrix4x4 ViewProjection;
    public readonly Matrix4x4 View;
    public readonly Vector3 Position;
    private readonly float afterPosition;
    public readonly Vector3 SkyLight;
    private readonly float afterSkyLight;
    public readonly Vector3 GroundLight;
    public readonly float FogStart;
    public readonly Vector3 FogColor;
    public readonly float FogScale;
    public readonly Vector2 HalfView;
    public readonly Vector2 TargetSize;

    public CameraView(Camera camera, Atmosphere atmosphere, Vector2 targetSize)
    {
        float halfHeight = camera.Orthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        HalfView = new Vector2(halfHeight * (camera.FixedAspect ?? targetSize.X / targetSize.Y), halfHeight);
        TargetSize = targetSize;
        View = camera.View;
        ViewProjection = View * Projection(camera, HalfView);
        Position = camera.Transform.Position;
        SkyLight = Seen.Snap(atmosphere.SkyLight.AsVector()).AsVector3();
        GroundLight = Seen.Snap(atmosphere.GroundLight.AsVector()).AsVector3();
        FogColor = Seen.Snap(atmosphere.FogColor.AsVector()).AsVector3();
        FogStart = atmosphere.Fog ? atmosphere.FogStart : NoFog;
        FogScale = 1 / Math.Max(atmosphere.FogEnd - atmosphere.FogStart, 1);
    }

    private CameraView(in CameraView view, in CameraView lookingAs)
    {
        this = view;
        ViewProjection = lookingAs.ViewProjection;
        View = lookingAs.View;
        Position = lookingAs.Position;
        HalfView = lookingAs.HalfView;
    }

    /// <summary>This view with the place, the aim and the field of <paramref name="other"/>, as a picture kept from it was drawn.</summary>
    public CameraView LookingAs(in CameraView other) => new(this, other);

    /// <summary>From the left-handed view space to OpenGL's clip space, whose depth runs from -1 to 1.</summary>
    private static Matrix4x4 Projection(Camera camera, Vector2 halfView)
    {
        (float near, float far) = (camera.Near, camera.Far);
        var matrix = new Matrix4x4 { M11 = 1 / halfView.X, M22 = 1 / halfView.Y };
        return camera.Orthographic
            ? matrix with { M33 = 2 / (far - near), M43 = (far + near) / (near - far), M44 = 1 }
            : matrix with { M33 = (far + near) / (far - near), M43 = 2 * far * near / (near - far), M34 = 1 };
    }
}
