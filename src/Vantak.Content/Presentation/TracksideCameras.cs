/*
 * Divides the track into equal stretches and puts one post in the middle of each, holding a camera
 * and an EnvCamera that are both switched off. The motions are taken in turn, except where a bend
 * rules out a static camera. The manager joins the root and is initialised only after all the
 * posts hang from it.
 */
using static Vantak.EnvCamera.EnvCameraType;

namespace Vantak.Content;

/// <summary>Places a track's replay cameras at even intervals, with ranges that just overlap.</summary>
public static class TracksideCameras
{
    private const float Spacing = 210;
    private const float Overlap = 1.05f;

    private static readonly EnvCamera.EnvCameraType[] Motions =
        [ENVC_FRONT_HOVER, ENVC_STATIC_LOOK_AT, ENVC_TRAIL_HOVER, ENVC_SIDE_HOVER, ENVC_STATIC_LOOK_AT, ENVC_ROUND_HOVER, ENVC_OWNER_VIEW];

    public static EnvCameraManager Build(TrackLayout layout)
    {
        var root = new SceneObject("EnvCameras");
        int count = (int)MathF.Round(layout.Length / Spacing);
        // Half a stretch. A 2000 m track gives round(9.52) = 10 cameras with a reach of 100, at
        // 100, 300, 500 and so on; a range of 105 then overlaps the next by 10 m.
        float reach = layout.Length / count / 2;
        for (int i = 0; i < count; i++)
        {
            float at = layout.StartDistance + (2 * i + 1) * reach;
            var motion = Motions[i % Motions.Length];
            // A post that stands still needs a nearly straight stretch, otherwise it hovers in
            // front.
            motion = motion == ENVC_STATIC_LOOK_AT && !IsInPlainSight(layout, at, reach) ? ENVC_FRONT_HOVER : motion;

            var post = root.AddChild($"Cam{i + 1}", layout.Sample(at).Offset((layout.HalfWidth - 0.5f) * (i % 2 == 0 ? 1 : -1), up: 2.6f));
            post.Add(RaceCameraRig.RaceLens()).Enabled = false;
            post.Add(new EnvCamera { Enabled = false, distance = reach * Overlap, far = 900, type = motion, rType = motion });
        }

        var manager = root.Add<EnvCameraManager>();
        manager.Editor_InitializeFromAuthoring();
        return manager;
    }

    /// <summary>Whether the lines of sight to both ends of the stretch stay over the road.</summary>
    private static bool IsInPlainSight(TrackLayout layout, float at, float reach) => ((float[])[-reach, reach]).All(end =>
        Vector3.Distance((layout.Sample(at).Position + layout.Sample(at + end).Position) / 2, layout.Sample(at + end / 2).Position)
        < layout.HalfWidth / 2);
}
