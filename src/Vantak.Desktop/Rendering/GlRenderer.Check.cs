using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>The check of the kept 3D pictures against ones drawn anew.</summary>
public sealed partial class GlRenderer
{
    private readonly List<BoundInput> sharpInputs = [];
    private readonly List<BoundInput> wholeInputs = [];
    private readonly List<BoundInput> keptSharpInputs = [];
    private readonly List<BoundInput> keptWholeInputs = [];

    /// <summary>The views that the kept picture and the kept small picture were drawn from, camera by camera.</summary>
    private readonly List<CameraView> sharpViews = [];
    private readonly List<CameraView> smallViews = [];

    /// <summary>Where each camera stood then, camera by camera.</summary>
    private readonly List<CameraPose> sharpPoses = [];
    private readonly List<CameraPose> smallPoses = [];
    private RenderTarget? checkedAgainst;
    private byte[] keptPixels = [];
    private byte[] freshPixels = [];

    /// <summary>What this frame's collection of the cameras was for: the size of the picture, the area and whether the whole view too.</summary>
    private (Vector2 Size, Vector4 Area, bool WholeViewToo) collection;

    /// <summary>What the small picture was last drawn of.</summary>
    private ulong smallFrom;

    /// <summary>Whether the kept picture that differed has been reported, so that it is reported once.</summary>
    private bool differenceReported;

    /// <summary>
    /// While set, every frame that keeps a 3D picture draws it anew as well, from the view the kept one was drawn from, and compares
    /// the two; where they differ by more than a step of colour or a pixel of motion, an error names the first input of the draws
    /// that changed since, or says that none did. Costly: for tests and tools.
    /// </summary>
    public bool ChecksKeptPictures { get; set; }

    private bool IsChecking => ChecksKeptPictures && !IsMultisampled;

    /// <summary>Collects the inputs of this frame's draws when the check is on.</summary>
    private List<BoundInput>? InputsOf(bool sharp)
    {
        if (!IsChecking)
        {
            return null;
        }

        return sharp ? sharpInputs : wholeInputs;
    }

    private void BeginCheck(Vector2 size, Vector4 area, bool wholeViewToo)
    {
        collection = (size, area, wholeViewToo);
        sharpInputs.Clear();
        wholeInputs.Clear();
    }

    /// <summary>The picture was drawn of this frame's inputs, by the cameras collected from the slot on.</summary>
    private void NoteDrawn(bool sharp, int firstSlot)
    {
        if (IsChecking)
        {
            List<BoundInput> kept = sharp ? keptSharpInputs : keptWholeInputs;
            kept.Clear();
            kept.AddRange(sharp ? sharpInputs : wholeInputs);
            List<CameraView> drawnFrom = sharp ? sharpViews : smallViews;
            List<CameraPose> poses = sharp ? sharpPoses : smallPoses;
            drawnFrom.Clear();
            poses.Clear();
            for (int i = 0; i < cameras.Count; i++)
            {
                drawnFrom.Add(scene.ViewOf(firstSlot + i));
                poses.Add(CameraPose.Of(cameras[i]));
            }

            differenceReported = false;
        }
    }

    /// <summary>
    /// Draws the cameras from the slot on anew, from the views that <paramref name="kept"/> was drawn from, and compares the two within
    /// the area, in pixels of the picture from its bottom left corner. What the cameras see is collected again with each camera back
    /// where it stood for the kept picture: a glow or a particle built to face the eye from where it stands now, drawn from where it
    /// stood, differs from the kept one by a fraction of a step in every pixel it covers, and two of them over each other by two.
    /// </summary>
    private void CheckKept(RenderTarget kept, int firstSlot, (int X, int Y, int Width, int Height) area, bool sharp)
    {
        List<CameraView> drawnFrom = sharp ? sharpViews : smallViews;
        if (!IsChecking || differenceReported || area.Width <= 0 || area.Height <= 0 || drawnFrom.Count != cameras.Count)
        {
            return;
        }

        CollectAgain(sharp ? sharpPoses : smallPoses);
        checkedAgainst ??= new RenderTarget(gpu.Gl, hasDepth: true, "checked picture");
        checkedAgainst.Bind(kept.Width, kept.Height);
        gpu.Switch(EnableCap.ScissorTest, true);
        gpu.Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        for (int i = 0; i < cameras.Count; i++)
        {
            scene.DrawCollected(firstSlot + i, cameras[i], Atmosphere.Current, isFirst: i == 0, drawnFrom[i]);
        }

        gpu.Switch(EnableCap.ScissorTest, false);
        CollectAgain(null);
        Read(kept, area, ref keptPixels);
        Read(checkedAgainst, area, ref freshPixels);
        if (PictureDifference.Find(keptPixels, freshPixels, area.Width, area.Height) is not { } at)
        {
            return;
        }

        differenceReported = true;
        int offset = 4 * ((at.Y * area.Width) + at.X);
        string what = PictureDifference.FirstChanged(sharp ? keptSharpInputs : keptWholeInputs, sharp ? sharpInputs : wholeInputs);
        Log.Error(
            $"The kept {(sharp ? "" : "small ")}3D picture differs from one drawn anew at {area.X + at.X}, {area.Y + at.Y} of "
            + $"{kept.Width}×{kept.Height} (kept {Pixel(keptPixels, offset)}, drawn {Pixel(freshPixels, offset)}): {what}.");
    }

    /// <summary>
    /// Collects every camera's slots again in the frame's order, with each camera where it stood for a kept picture, or where it
    /// stands where <paramref name="poses"/> is null: what faces the eye is one mesh for all slots, built by the last to collect it.
    /// </summary>
    private void CollectAgain(List<CameraPose>? poses)
    {
        int count = cameras.Count;
        for (int i = 0; i < count; i++)
        {
            CameraPose now = CameraPose.Of(cameras[i], local: true);
            poses?[i].Take(cameras[i], local: false);
            scene.Recollect(i, cameras[i], Atmosphere.Current, collection.Size, collection.Area, blurred: false);
            if (collection.WholeViewToo)
            {
                scene.Recollect(count + i, cameras[i], Atmosphere.Current, collection.Size, ScenePass.WholeView, blurred: true);
            }

            now.Take(cameras[i], local: true);
        }
    }

    private void Read(RenderTarget target, (int X, int Y, int Width, int Height) area, ref byte[] pixels)
    {
        int length = 4 * area.Width * area.Height;
        if (pixels.Length != length)
        {
            pixels = new byte[length];
        }

        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        gpu.Gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
    }

    private static string Pixel(byte[] pixels, int offset) =>
        $"{pixels[offset]} {pixels[offset + 1]} {pixels[offset + 2]} {pixels[offset + 3]}";

    /// <summary>Where a camera stands and how wide it looks, in the world or against its parent.</summary>
    private readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static CameraPose Of(Camera camera, bool local = false)
        {
            Transform eye = camera.Transform;
            return local
                ? new(eye.LocalPosition, eye.LocalRotation, camera.FieldOfView)
                : new(eye.Position, eye.Rotation, camera.FieldOfView);
        }

        /// <summary>Puts the camera back where it stood, exactly where the pose is local.</summary>
        public void Take(Camera camera, bool local)
        {
            Transform eye = camera.Transform;
            if (local)
            {
                (eye.LocalPosition, eye.LocalRotation) = (Position, Rotation);
            }
            else
            {
                (eye.Position, eye.Rotation) = (Position, Rotation);
            }

            camera.FieldOfView = FieldOfView;
        }
    }
}
