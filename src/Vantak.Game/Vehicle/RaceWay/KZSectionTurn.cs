namespace Vantak;

/// <summary>A level circular arc round its object's first child.</summary>
public class KZSectionTurn : KZSection
{
    /// <summary>Metres a second for each metre of radius.</summary>
    private const float AdvisedSpeedPerRadius = 0.4f;

    public Transform center = null!;
    public KZSectionTurnData data = new();

    protected override KZSectionData Record => data;

    /// <summary>+1 when the driver of this race turns right.</summary>
    private int TurnSign => data.direction * TravelSign;

    public override void Editor_SetupIntializationData(KZSectionManager parent, KZSection prev, KZSection next)
    {
        center = Transform.GetChild(0);
        center.LocalPosition = center.LocalPosition.WithY(0);
        Vector3 centre = center.Position;
        Vector3 outward = Transform.Position - centre;
        data.left = DistanceToRoadSide(outward);
        data.right = DistanceToRoadSide(-outward);

        // The origin is near the right-hand edge, which is the inner one in a right turn.
        data.direction = data.left > data.right ? 1 : -1;
        data.radius = outward.Length() + (data.left - data.right) / 2;

        StartPoint.Forward = GetPointDirection(StartPoint.Position);
        center.Position = centre;
        data.angle = CacluateAngle(StartPoint.Position, EndPoint.Position);
        Initialize();
    }

    public override void Initialize()
    {
        data.width = data.left + data.right;
        data.angleAndl360Half = (data.angle + 360) / 2;
        data.length = data.angle * Maths.DegToRad * data.radius;
    }

    public override bool GetSectionPositionInfo(Vector3 pos, KZSectionPositionInfo info)
    {
        Vector3 centre = center.Position;
        Vector3 outward = (pos - centre).WithY(0);
        float swept = Maths.Repeat(Vector3.SignedAngle(StartPoint.Position - centre, outward, Vector3.Up) * TurnSign, 360);
        info.distance = (swept > data.angleAndl360Half ? swept - 360 : swept) * Maths.DegToRad * data.radius;

        float inner = outward.Length() - (data.radius - data.width / 2);
        float outer = data.width - inner;
        (info.left, info.right) = TurnSign > 0 ? (outer, inner) : (inner, outer);
        info.position = centre + outward;
        info.directionRight = outward.Normalized * -TurnSign;
        info.directionForward = Vector3.Cross(info.directionRight, Vector3.Up);
        return true;
    }

    public override float GetTopspeed(Vector3 pos) => data.radius * AdvisedSpeedPerRadius;

    /// <summary>The arc's tangent in the authored direction, not normalised.</summary>
    public Vector3 GetPointDirection(Vector3 pos) => Vector3.Cross(Vector3.Up, pos - center.Position) * data.direction;

    /// <summary>The degrees, 0 to 360, swept round the centre from one point to the other in the authored direction.</summary>
    public float CacluateAngle(Vector3 begin, Vector3 end)
    {
        (Vector3 from, Vector3 to) = (begin - center.Position, end - center.Position);
        float angle = Vector3.Angle(from, to);
        return Vector3.Cross(from, to).Y * data.direction < 0 ? 360 - angle : angle;
    }

    protected override Vector3 PointAfterStart(float distance)
    {
        float yaw = distance / data.radius * Maths.RadToDeg * TurnSign;
        return RaceUtils.RotatePointAroundPivot(StartPoint.Position, center.Position, new Vector3(0, yaw, 0));
    }

    public class KZSectionTurnData : KZSectionData
    {
        /// <summary>The degrees swept, 0 to 360.</summary>
        public float angle;

        /// <summary>Of the middle of the road.</summary>
        public float radius;

        /// <summary>+1 for a right turn in the authored direction, -1 for a left one.</summary>
        public int direction;

        /// <summary>Halfway round the rest of the circle: a point further on counts as lying before the arc.</summary>
        public float angleAndl360Half;
    }
}
