namespace Vantak.Desktop;

/// <summary>Where the 3D picture shows past the screen canvases.</summary>
public sealed partial class GlRenderer
{
    /// <summary>Where the 3D picture shows past the canvases, in window pixels.</summary>
    private UiClip shown;

    /// <summary>The window's size and whether the 3D picture is opaque, when <see cref="shown"/> was found.</summary>
    private (Vector2 Size, bool Opaque)? shownFor;

    /// <summary>The canvases from the end of the last frosted panel on do not depend on the 3D picture.</summary>
    private static int FirstIndexAboveBackdrop(UiDrawList widgets)
    {
        ReadOnlySpan<UiDrawCommand> commands = widgets.Commands;
        for (int i = commands.Length - 1; i >= 0; i--)
        {
            if (commands[i].Backdrop)
            {
                return commands[i].FirstIndex + commands[i].IndexCount;
            }
        }

        return 0;
    }

    private static bool Holds(UiClip outer, UiClip inner) =>
        inner.IsEmpty || (inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom);

    /// <summary>Looks again only when the canvases or the window changed.</summary>
    private void FindWhereSceneShows(UiDrawList widgets)
    {
        // The 3D picture is opaque where its first camera clears to an opaque colour, and so is the black of no camera.
        bool opaque = cameras.Count == 0 || cameras[0].Background.A >= 1;
        if (layer.ShapesChanged || shownFor != (Screen.Size, opaque))
        {
            shown = coverage.FindShown(widgets, shownFor == (Screen.Size, opaque) ? layer.ShapeRegions : null, backdropIsOpaque: opaque);
            shownFor = (Screen.Size, opaque);
        }
    }
}
