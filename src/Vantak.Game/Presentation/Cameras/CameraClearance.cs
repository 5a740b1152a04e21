namespace Vantak;

/// <summary>
/// Keeps a race camera on the road side of the barriers, and far enough from them that its near plane never cuts into one.
/// Everything built beyond the barriers, buildings included, is then out of its way too.
/// </summary>
public static class CameraClearance
{
    private const float Shortest = 1e-4f;

    /// <summary>Metres. A barrier further ahead than this does not turn a look.</summary>
    private const float LookAhead = 15;

    private static readonly LayerMask Solid = LayerMask.Of(RaceConst.LAYER_ROADSIDE);

    /// <summary>
    /// Where a camera that would stand at <paramref name="wanted"/> may stand. <paramref name="pivot"/> is a clear point that it
    /// films, such as the middle of the car it follows; the camera keeps its line of sight to it. A camera that would be in or
    /// behind a barrier slides out along the barrier's face rather than towards the pivot, so that a scraping car keeps its framing.
    /// A barrier counts as a wall of any height, since what stands behind it would be in the way of a camera over it.
    /// </summary>
    /// <param name="reach">Metres to keep from a barrier's face: <see cref="Camera.NearPlaneReach"/>.</param>
    public static Vector3 Clear(Vector3 pivot, Vector3 wanted, float reach)
    {
        // Measured level with the pivot, where every barrier stands.
        Vector3 placed = wanted with { Y = pivot.Y };
        Vector3 sight = placed - pivot;
        float length = sight.Length();
        if (length < Shortest)
        {
            return wanted;
        }

        if (Physics.Raycast(pivot, sight / length, out RayHit behind, length, Solid))
        {
            placed = KeepOff(placed, behind, reach);
        }

        // Twice, for where two barriers meet.
        for (int i = 0; i < 2 && Physics.ClosestPoint(placed, reach, out RayHit near, Solid); i++)
        {
            placed = KeepOff(placed, near, reach);
        }

        return InSight(pivot, placed, reach) with { Y = wanted.Y };
    }

    /// <summary>
    /// A look that would meet a barrier within <see cref="LookAhead"/> metres turned towards running along it, the more the
    /// nearer the barrier: a car scraping a wall points into it, but it travels along it, and that is the way to look.
    /// </summary>
    public static Vector3 LookAlong(Vector3 eye, Vector3 look)
    {
        if (!Physics.Raycast(eye, look, out RayHit wall, LookAhead, Solid))
        {
            return look;
        }

        Vector3 along = look - (wall.Normal * Vector3.Dot(look, wall.Normal));
        if (along.LengthSquared() < Shortest)
        {
            return look;
        }

        return Maths.Lerp(look, along.Normalized, 1 - (wall.Distance / LookAhead)).Normalized;
    }

    /// <summary>Out in front of the face that was met, by the reach. The normal of a hit faces the side that it was met from.</summary>
    private static Vector3 KeepOff(Vector3 point, in RayHit hit, float reach)
    {
        float height = Vector3.Dot(point - hit.Point, hit.Normal);
        return height < reach ? point + (hit.Normal * (reach - height)) : point;
    }

    /// <summary>Where two barriers meet, sliding off one can put the camera behind the other: then it comes in towards the pivot.</summary>
    private static Vector3 InSight(Vector3 pivot, Vector3 placed, float reach)
    {
        Vector3 sight = placed - pivot;
        float length = sight.Length();
        if (length < Shortest || !Physics.Raycast(pivot, sight / length, out RayHit hit, length, Solid))
        {
            return placed;
        }

        return pivot + (sight / length * MathF.Max(hit.Distance - reach, 0));
    }
}
