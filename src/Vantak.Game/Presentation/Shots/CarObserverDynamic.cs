/*
 * Enter picks what the base class looks at in each frame; step 0 also works out its own path,
 * while later steps use the positions they were given.
 */
namespace Vantak;

/// <summary>A finish shot: step 0 waits by the road ahead of the car, later steps travel with it.</summary>
public sealed class CarObserverDynamic : CarObserverPath
{
    private const float ProbeHeight = 50;

    public override void Enter(Transform target)
    {
        base.Enter(target);
        var car = Race.racer;
        if (viewStep != 0)
        {
            // This point belongs to the car, so Leave has nothing to destroy.
            lookatTransform = car.viewPoint;
            lookatTransform?.LocalPosition = lookAtPosition;
            return;
        }

        lookatTransform = car.carTransform;
        var ahead = car.WayAwareness.current.Next.StartPoint;
        var probe = ahead.Position + Vector3.UnitY * ProbeHeight - ahead.Right * 2;
        float drop = RaceUtils.CaculateDistanceToCollider(probe, -Vector3.UnitY, RaceConst.LAYER_ROAD, 200);
        // Ends 2 above the road: if the road lies 1 below the point, the drop is 51 and the height
        // 50 + 2 - 51 = 1 over the point.
        positionFrom = ahead.Position + Vector3.UnitY * (ProbeHeight + 2 - drop);
        positionTo = positionFrom + (ahead.Forward * Race.raceway.racingReverse - ahead.Right) * Race.raceway.RoadWidth * 0.2f;
    }
}
