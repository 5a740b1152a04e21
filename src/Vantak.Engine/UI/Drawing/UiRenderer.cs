namespace Vantak.Engine;

/// <summary>Turns the running canvases into draw lists. Each list is good until the same method is called again.</summary>
public static class UiRenderer
{
    /// <summary>How far, in pixels, a graphic may reach beyond its rectangle and still be drawn when that is out of sight.</summary>
    private const int Overhang = 128;

    private static readonly UiPainter ScreenPainter = new() { OnScreen = true };
    private static readonly UiPainter WorldPainter = new();
    private static readonly UiPainter PreparingPainter = new() { OnScreen = true, PaintsAhead = true };
    private static readonly UiPainter PreparingWorldPainter = new() { PaintsAhead = true };
    private static readonly List<(float Distance, Canvas Canvas)> WorldCanvases = [];

    public static UiDrawList DrawScreen()
    {
        GlyphAtlas.RecycleIfFull();
        ScreenPainter.List.Clear();
        for (int i = 0; i < Canvas.Running.Count; i++)
        {
            if (!Canvas.Running[i].WorldSpace)
            {
                Draw(ScreenPainter, Canvas.Running[i].Transform, null, 1, 1);
            }
        }

        return ScreenPainter.List;
    }

    /// <summary>
    /// Paints every graphic of a canvas under the objects, shown or hidden, and throws the triangles away, so that what they draw
    /// with is made now: pictures rasterised at the size at which they show, and glyphs, those of a world canvas at each resolution
    /// that its distance from the camera may choose. Adds the textures they draw with, and makes room in the lists that a frame
    /// paints for all of those graphics at once.
    /// </summary>
    internal static void Prepare(IEnumerable<SceneObject> roots, ISet<Texture> textures)
    {
        (UiDrawSize screen, UiDrawSize world) = (default, default);
        foreach (SceneObject root in roots)
        {
            foreach (Graphic graphic in root.GetAllInChildren<Graphic>(includeInactive: true))
            {
                switch (graphic.GetInParents<Canvas>())
                {
                    case { WorldSpace: false }:
                        screen += PaintAhead(PreparingPainter, graphic, textures);
                        break;
                    case { WorldSpace: true }:
                        // The resolution follows the canvas's size in the window in powers of two, from a quarter to twice.
                        ref readonly Matrix4x4 placed = ref graphic.Transform.LocalToWorld;
                        float scale = Math.Max(new Vector3(placed.M21, placed.M22, placed.M23).Length(), float.Epsilon);
                        for (int octave = -2; octave <= 1; octave++)
                        {
                            PreparingWorldPainter.Magnification = MathF.Pow(2, octave) / scale;
                            UiDrawSize painted = PaintAhead(PreparingWorldPainter, graphic, textures);
                            world += octave == 1 ? painted : default;
                        }

                        break;
                }
            }
        }

        ScreenPainter.List.Reserve(screen);
        WorldPainter.List.Reserve(world);
    }

    private static UiDrawSize PaintAhead(UiPainter painter, Graphic graphic, ISet<Texture> textures)
    {
        painter.Paint(graphic, null, 1, 1);
        foreach (UiDrawCommand command in painter.List.Commands)
        {
            if (command.Texture is { } texture)
            {
                textures.Add(texture);
            }
        }

        UiDrawSize painted = painter.List.Size;
        painter.List.Clear();
        return painted;
    }

    /// <summary>The world canvases on the camera's layers, far to near.</summary>
    public static UiDrawList DrawWorld(Camera camera)
    {
        WorldPainter.List.Clear();
        for (int i = 0; i < Canvas.Running.Count; i++)
        {
            Canvas canvas = Canvas.Running[i];
            if (canvas.WorldSpace && camera.Layers.Contains(canvas.SceneObject.Layer))
            {
                WorldCanvases.Add((Vector3.Distance(canvas.Transform.Position, camera.Transform.Position), canvas));
            }
        }

        WorldCanvases.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        float viewPerMetre = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        foreach ((float distance, Canvas canvas) in WorldCanvases)
        {
            float halfView = camera.Orthographic ? camera.OrthographicSize : viewPerMetre * Math.Max(distance, camera.Near);
            WorldPainter.Magnification = Screen.Height / 2f / halfView;
            Draw(WorldPainter, canvas.Transform, null, 1, 1);
        }

        WorldCanvases.Clear();
        return WorldPainter.List;
    }

    private static void Draw(UiPainter painter, Transform node, UiClip? clip, float opacity, float brightness)
    {
        IReadOnlyList<Component> components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case OpacityGroup { IsRunning: true } group:
                    opacity *= group.Alpha;
                    break;
                case Control { IsRunning: true, Interactable: false } control:
                    brightness *= control.DisabledBrightness;
                    break;
                case Mask { IsRunning: true } when painter.OnScreen:
                    clip = UiPainter.BoundsOf(node.RectTransform).Intersect(clip ?? UiPainter.Window);
                    break;
            }
        }

        if (opacity <= 0 || clip is { IsEmpty: true })
        {
            return;
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic && (clip is null || IsNear(graphic, clip.Value)))
            {
                painter.Paint(graphic, clip, opacity, brightness);
            }
        }

        foreach (Transform child in node.ChildList)
        {
            if (child.SceneObject.ActiveSelf && child.Get<Canvas>() is null)
            {
                Draw(painter, child, clip, opacity, brightness);
            }
        }
    }

    private static bool IsNear(Graphic graphic, UiClip clip)
    {
        UiClip shared = UiPainter.BoundsOf(graphic.RectTransform).Intersect(clip);
        return shared.Width > -Overhang && shared.Height > -Overhang;
    }
}
