/*
 * Builds a checkpoint gate from the width of the road: a trigger box on the root, and a turned
 * child that carries the visible meshes. ForRoad makes the solid frame and the transparent glow
 * once, and the template's callback captures them, so each gate it builds reuses the same two.
 * They stay separate meshes because they use different materials. Heights are measured from the
 * pivot, which floats half a metre above the road.
 */
namespace Vantak.Content;

/// <summary>The gate of a time attack: a lit arch over the whole road with a curtain of light in it.</summary>
internal static class CheckpointGate
{
    /// <summary>The road's height under the gate's pivot.</summary>
    private const float Ground = -0.5f;

    /// <summary>
    /// From the pivot to the beam's underside; above the road it is 5.2 + 0.5 = 5.7 m, which is
    /// also the height of the posts.
    /// </summary>
    private const float Clearance = 5.2f;
    private const float BeamHeight = 1.9f;
    private const float PostWidth = 0.9f;
    private const float Thickness = 0.7f;
    private const float LightWidth = 0.22f;

    /// <summary>The gates of one race, which share their meshes.</summary>
    public static Template ForRoad(float roadWidth)
    {
        var (frame, glow) = (Frame(roadWidth / 2), Glow(roadWidth / 2));
        return new Template("Gate", root =>
        {
            root.Layer = RaceConst.LAYER_CHECKPOINT;
            // Reaches two metres past either edge of the road, and from 2 m below the pivot to 6 m
            // above it.
            root.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 2, Size = new Vector3(roadWidth + 4, 8, 2) });

            // The gate faces the oncoming car with its +z, and lettering reads from -z.
            var face = root.AddChild("Face");
            face.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
            face.AddShape("Frame", frame, TrackSignMaterials.Solid);
            face.AddShape("Glow", glow, TrackSignMaterials.Glow);
        });
    }

    private static Mesh Frame(float halfWidth)
    {
        const float BeamMiddle = Clearance + (BeamHeight / 2);
        const float PostHeight = Clearance - Ground;
        // Deeper than the slabs by 0.05 on each face, so the lit parts stand proud instead of
        // sharing a plane with them.
        const float Lit = Thickness + 0.1f;
        var mesh = new MeshBuilder();
        var span = 2 * (halfWidth + PostWidth);
        mesh.Box(Vector3.Up * BeamMiddle, new Vector3(span, BeamHeight, Thickness), TrackSignColors.Slab);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var post = new Vector3(side * (halfWidth + (PostWidth / 2)), Ground + (PostHeight / 2), 0);
            mesh.Box(post, new Vector3(PostWidth, PostHeight, Thickness), TrackSignColors.Slab);
            mesh.Box(post.WithX(side * halfWidth), new Vector3(LightWidth * 2, PostHeight, Lit), TrackSignColors.Time);
            // The same side value picks the beam's lower edge at 5.2 and its upper edge at 7.1.
            mesh.Box(Vector3.Up * (BeamMiddle + (side * BeamHeight / 2)), new Vector3(span, LightWidth, Lit), TrackSignColors.Time);
            for (var stripe = 0; stripe < 3; stripe++)
            {
                // Steps inwards from the post: with a half width of 8 the stripes sit at 7.7, 6.9
                // and 6.1, at 1, 0.78 and 0.56 of the colour.
                var place = new Vector3(side * (halfWidth - 0.3f - (stripe * 0.8f)), BeamMiddle, 0);
                mesh.Box(place, new Vector3(0.36f, 1.15f, Lit), TrackSignColors.Time * (1 - (stripe * 0.22f)), Quaternion.Euler(0, 0, -12));
            }
        }

        var lettering = new BlockLetters(1.15f, Color.White, Color.Hex(0xB4FFD2)) { Depth = 0 };
        // Half a capital below the beam's middle centres the text vertically, and -Thickness
        // brings it in front of the lit trim, whose face is at -0.4.
        lettering.AddTo(mesh, "CHECKPOINT", new Vector3(0, BeamMiddle - (lettering.Height / 2), -Thickness));
        return mesh.ToMesh("Gate");
    }

    private static Mesh Glow(float halfWidth)
    {
        var mesh = new MeshBuilder();
        var (left, right) = (new Vector3(-halfWidth, Ground + 0.08f, 0), new Vector3(halfWidth, Ground + 0.08f, 0));
        var light = TrackSignColors.Time.WithAlpha(0.5f);
        // The curtain is strongest along its borders and leaves the middle open: this band ends at
        // 1.78 and the one from the beam at 3.6.
        mesh.Fade(left, right, Vector3.Up * 2.2f, light);
        mesh.Fade(left, right, Vector3.Forward * -4, light);
        mesh.Fade(left.WithY(Clearance), right.WithY(Clearance), Vector3.Down * 1.6f, light);
        mesh.Fade(left, left.WithY(Clearance), Vector3.Right * 2.2f, light);
        mesh.Fade(right, right.WithY(Clearance), Vector3.Right * -2.2f, light);
        return mesh.ToMesh("GateGlow");
    }
}
