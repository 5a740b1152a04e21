/*
 * Measures a straight in the authoring step, then turns world positions into distances along and
 * across it through the object's local frame, swapping sides and flipping z when the race runs in
 * reverse.
 */
namespace Vantak;

/// <summary>A straight, along its object's z axis. It may slope.</summary>
public class KZSectionLine : KZSection
{
    public KZSectionData data = new();

    protected override KZSectionData Record => data;

    public override void Editor_SetupIntializationData(KZSectionManager parent, KZSection prev, KZSection next)
    {
        // The aim comes first, because the rays below follow the object's right axis, which this
        // turn sets.
        StartPoint.LookAt(EndPoint.Position);
        data.length = Vector3.Distance(StartPoint.Position, EndPoint.Position);
        data.left = DistanceToRoadSide(-Transform.Right);
        data.right = DistanceToRoadSide(Transform.Right);
        Log.Debug($"KZSectionLine, left:{data.left}, right:{data.right}");
        Initialize();
    }

    public override void Initialize() => data.width = data.left + data.right;

    public override bool GetSectionPositionInfo(Vector3 pos, KZSectionPositionInfo info)
    {
        // With left 9, right 1 and length 50, local (-4, 0, 10) gives 5 and 5 at 10 m, or at 40 m
        // in reverse.
        Vector3 local = Transform.InverseTransformPoint(pos);
        (float left, float right) = (data.left + local.X, data.right - local.X);
        (info.left, info.right) = IsReversed ? (right, left) : (left, right);
        info.distance = IsReversed ? data.length - local.Z : local.Z;
        info.position = Transform.TransformPoint(local.WithY(0));
        info.directionForward = Transform.Forward * TravelSign;
        info.directionRight = Transform.Right * TravelSign;
        return true;
    }

    public override float GetTopspeed(Vector3 pos) => 0;

    protected override Vector3 PointAfterStart(float distance) => StartPoint.Position + Transform.Forward * (distance * TravelSign);
}
