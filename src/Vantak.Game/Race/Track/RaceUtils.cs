namespace Vantak;

/// <summary>Geometry that the race way, the cars, the track objects and the cameras share.</summary>
public static class RaceUtils
{
    private const float RayLength = 100f;
    private const float RayLift = 0.5f;

    /// <summary>Metres above the race way from which the road surface is sought.</summary>
    private const float DropHeight = 50f;

    /// <summary>The distance to the first collider of a layer, from half a metre above the origin; 0 for a miss.</summary>
    /// <remarks>The ray is always 100 m long, whatever <paramref name="max"/> says.</remarks>
    public static float CaculateDistanceToCollider(Vector3 origin, Vector3 direction, int layer, float max)
    {
        var ray = new Ray(origin + (Vector3.Up * RayLift), direction.Normalized);
        return Physics.Raycast(ray, out var hit, RayLength, LayerMask.Of(layer)) ? hit.Distance : 0;
    }

    /// <summary>The place half a metre above the road surface at a point of the race way; far above it where there is no road.</summary>
    public static Vector3 HoverOverRoad(Vector3 point)
    {
        var drop = CaculateDistanceToCollider(point + (Vector3.Up * DropHeight), Vector3.Down, RaceConst.LAYER_ROAD, RayLength);
        return point + (Vector3.Up * (DropHeight + (2 * RayLift) - drop));
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles)
    {
        return (Quaternion.Euler(angles) * (point - pivot)) + pivot;
    }

    /// <summary>Degrees from one direction to another: positive for a turn to the right, else negative.</summary>
    public static float Angle(Vector3 begin, Vector3 end) => Vector3.Angle(begin, end) * (Vector3.Cross(begin, end).Y > 0 ? 1 : -1);

    /// <summary>The active objects below one, in the order of their names, which must be integers.</summary>
    public static Transform[] GetChildTransforms(SceneObject parent)
    {
        return [.. parent.GetAllInChildren<Transform>().Where(child => child != parent.Transform).OrderBy(child => int.Parse(child.Name))];
    }
}
