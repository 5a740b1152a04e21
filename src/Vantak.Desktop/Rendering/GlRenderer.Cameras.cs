using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>The cameras' picture, drawn again only where it shows and only when what it depends on changed, and its blurred copies.</summary>
public sealed partial class GlRenderer
{
    private const float SmallestRenderScale = 0.25f;

    /// <summary>
    /// How far from an edge, in pixels of the 3D picture, the filter that smooths edges changes the picture: it compares a pixel's
    /// diagonal neighbours and averages along the edge up to three pixels either way, and one more is to spare.
    /// </summary>
    private const int SmoothingReach = 4;

    /// <summary>Where the 3D picture can have edges to smooth, in window pixels with the filter's reach around them.</summary>
    private UiClip edged;

    /// <summary>What the cameras saw when <see cref="picture"/> was drawn, and the part of the window it holds that of.</summary>
    private (ulong Hash, UiClip Area) drawn;

    /// <summary>What the blurred copies were last made of.</summary>
    private ulong blurredFrom;

    /// <summary>The views that the picture and the small picture were drawn from.</summary>
    private readonly KeptViews views = new();

    /// <summary>
    /// Draws the cameras again only where their picture shows and only when what they see changed; a picture that shows only through
    /// frosted panels is drawn small, for its blurred copies alone.
    /// </summary>
    private void DrawCameras(bool needsBackdrop, bool needsBloom)
    {
        scene.BeginFrame();
        Vector2 size = Vector2.Round(Screen.Size * Math.Clamp(Quality.RenderScale, SmallestRenderScale, 1));
        bool resized = picture.Width != (int)size.X || picture.Height != (int)size.Y || picture.Framebuffer == 0;
        picture.Bind((int)size.X, (int)size.Y);
        bool cheap = Camera.Main?.Get<BlurSource>() is { Cheap: true };
        if (cameras.Count == 0)
        {
            scene.Forget(0);
            gpu.Clear(Color.Black, ClearBufferMask.ColorBufferBit);
            drawn = (0, Window);
            var black = default(FrameHash);
            black.Add(cheap);
            black.Add(needsBackdrop);
            MakeBlurredCopies(picture, black.Value, needsBackdrop, needsBloom: false, cheap);
            return;
        }

        var hash = default(FrameHash);
        hash.Add(size.X);
        hash.Add(size.Y);
        hash.Add(IsMultisampled);
        hash.Add((int)Quality.Level);
        FrameHash whole = hash;
        Vector2 toView = new Vector2(2, -2) / Screen.Size;
        Vector4 area = new(
            (shown.Left * toView.X) - 1, (shown.Bottom * toView.Y) + 1, (shown.Right * toView.X) - 1, (shown.Top * toView.Y) + 1);
        // Where the picture is not drawn whole, its blurred copies need the whole view collected too.
        bool wholeViewToo = (needsBackdrop || needsBloom) && shown != Window;
        int count = cameras.Count;
        int collected = wholeViewToo ? 2 * count : count;
        BeginCheck(size, area, wholeViewToo);
        for (int i = 0; i < count; i++)
        {
            scene.Collect(i, cameras[i], Atmosphere.Current, size, area, blurred: false, isFirst: i == 0, ref hash, InputsOf(sharp: true));

            // The blurred copies show all the view: what moves outside the area that shows sharp moves them.
            if (wholeViewToo)
            {
                scene.Collect(
                    count + i, cameras[i], Atmosphere.Current, size, ScenePass.WholeView, blurred: true, isFirst: i == 0, ref whole,
                    InputsOf(sharp: false));
            }
        }

        scene.Forget(collected);
        views.Follow(scene, wholeViewToo ? count : 0, count, size);
        hash.Add(views.Generation);
        whole.Add(views.Generation);
        FindEdged(count, size.X / Screen.Width);
        bool same = !resized && hash.Value == drawn.Hash;
        if (!shown.IsEmpty && !(same && Holds(drawn.Area, shown)))
        {
            DrawScene(shown);
            drawn = (hash.Value, shown);
            NoteDrawn(sharp: true, 0);
        }
        else
        {
            drawn = same ? drawn : (hash.Value, default);
            for (int i = 0; i < collected; i++)
            {
                scene.Touch(i);
            }

            if (same && !shown.IsEmpty)
            {
                CheckKept(picture, 0, InPicture(shown), sharp: true);
            }
        }

        if (!needsBackdrop && !needsBloom)
        {
            return;
        }

        bool isWhole = drawn.Area == Window;
        whole = isWhole ? hash : whole;
        whole.Add(cheap);
        whole.Add(needsBackdrop);
        whole.Add(needsBloom);
        if (whole.Value != blurredFrom && !isWhole)
        {
            // Only the blurred copies show the rest of the picture: they are made from a small one of their own.
            small.Bind((int)MathF.Round(PostEffects.SourceRows * size.X / size.Y), PostEffects.SourceRows);
            for (int i = 0; i < count; i++)
            {
                scene.DrawCollected(count + i, cameras[i], Atmosphere.Current, isFirst: i == 0);
            }

            smallFrom = whole.Value;
            NoteDrawn(sharp: false, count);
        }
        else if (!isWhole && whole.Value == smallFrom)
        {
            CheckKept(small, count, (0, 0, small.Width, small.Height), sharp: false);
        }

        MakeBlurredCopies(isWhole ? picture : small, whole.Value, needsBackdrop, needsBloom, cheap);
    }

    /// <summary>Around all that the cameras that draw sharp, collected in the first slots, draw with hard edges.</summary>
    /// <param name="scale">Pixels of the picture a pixel of the window.</param>
    private void FindEdged(int count, float scale)
    {
        int reach = (int)MathF.Ceiling(SmoothingReach / scale);
        edged = default;
        for (int i = 0; i < count; i++)
        {
            Vector4 area = scene.HardArea(i);
            if (area.X > area.Z || area.Y > area.W)
            {
                continue;
            }

            var found = new UiClip(
                (int)MathF.Floor((area.X + 1) * Screen.Width / 2) - reach,
                (int)MathF.Floor((1 - area.W) * Screen.Height / 2) - reach,
                (int)MathF.Ceiling((area.Z + 1) * Screen.Width / 2) + reach,
                (int)MathF.Ceiling((1 - area.Y) * Screen.Height / 2) + reach);
            edged = edged.IsEmpty ? found : edged.Union(found);
        }

        edged = edged.Intersect(Window);
    }

    /// <param name="from">Tells apart what the copies are made of and which are made.</param>
    private void MakeBlurredCopies(RenderTarget source, ulong from, bool needsBackdrop, bool needsBloom, bool cheap)
    {
        if (from == blurredFrom)
        {
            return;
        }

        if (needsBackdrop)
        {
            effects.MakeBackdrop(source, cheap);
        }

        if (needsBloom)
        {
            effects.MakeBloom(source);
        }

        blurredFrom = from;
    }

    /// <summary>Draws every camera into the part of the picture that shows <paramref name="area"/> of the window.</summary>
    private void DrawScene(UiClip area)
    {
        if (IsMultisampled)
        {
            multisampled.Bind(picture.Width, picture.Height, GpuTraits.Samples);
        }
        else
        {
            multisampled.Dispose();
            picture.Bind(picture.Width, picture.Height);
        }

        if (area != Window)
        {
            (int x, int y, int width, int height) = InPicture(area);
            gpu.Switch(EnableCap.ScissorTest, true);
            gpu.Gl.Scissor(x, y, (uint)width, (uint)height);
        }

        for (int i = 0; i < cameras.Count; i++)
        {
            scene.DrawCollected(i, cameras[i], Atmosphere.Current, isFirst: i == 0);
        }

        if (IsMultisampled)
        {
            multisampled.CopyTo(picture.Framebuffer);
        }

        gpu.Switch(EnableCap.ScissorTest, false);
    }

    /// <summary>The pixels of the picture that show an area of the window, from its bottom left corner.</summary>
    private (int X, int Y, int Width, int Height) InPicture(UiClip area)
    {
        float scale = (float)picture.Width / Screen.Width;
        int left = Math.Max((int)MathF.Floor(area.Left * scale), 0);
        int right = Math.Min((int)MathF.Ceiling(area.Right * scale), picture.Width);
        int bottom = Math.Max(picture.Height - (int)MathF.Ceiling(area.Bottom * scale), 0);
        int top = Math.Min(picture.Height - (int)MathF.Floor(area.Top * scale), picture.Height);
        return (left, bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
    }

    private float StrongestRadialBlur()
    {
        float strongest = 0;
        foreach (Camera camera in cameras)
        {
            strongest = Math.Max(strongest, Maths.Clamp01(camera.RadialBlur));
        }

        return strongest;
    }
}
