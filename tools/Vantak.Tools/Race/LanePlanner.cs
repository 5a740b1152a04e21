namespace Vantak.Tools;

/// <summary>Picks where across the road the autopilot wants to be. A lane is in metres to the right of the centre line.</summary>
internal sealed class LanePlanner
{
    private const float BarrierMargin = 3.2f;
    private const float BendLookAhead = 70f;
    private const float PickupLookAhead = 130f;
    private const float TrafficLookAhead = 32f;
    private const float CarLength = 5f;
    private const float PassingGap = 3f;
    private const float LaneStep = 0.75f;

    /// <summary>What a blocked lane costs, in metres of detour.</summary>
    private const float BlockedCost = 25f;

    private readonly KZSectionPositionInfo place = new();

    /// <summary>At the last choice, another car was in the way of the hero's own lane.</summary>
    public bool IsBlocked { get; private set; }

    public static float LaneOf(KZCar car) => (car.WayAwareness.posInfo.left - car.WayAwareness.posInfo.right) / 2;

    /// <summary>One over the radius, positive where the race turns right.</summary>
    public static float Curvature(KZSection section)
    {
        return section is KZSectionTurn turn ? turn.data.direction * KZRaceWay.instance.racingReverse / turn.data.radius : 0;
    }

    /// <summary>The free lane nearest to the racing line or, on a long straight, to a pick-up.</summary>
    /// <param name="scoring">The drift score counts, not the time.</param>
    public float Choose(RaceManager race, KZCar hero, bool scoring)
    {
        var limit = Limit(race);
        var pickup = BendAhead(race, hero) is null ? PickupLane(race, hero) : null;
        return FreeLaneNear(race, hero, Math.Clamp(pickup ?? RacingLine(race, hero, scoring), -limit, limit));
    }

    public float FreeLaneNear(RaceManager race, KZCar hero, float best)
    {
        var limit = Limit(race);
        IsBlocked = Cost(race, hero, LaneOf(hero), LaneOf(hero)) >= BlockedCost;
        var (chosen, lowest) = (best, Cost(race, hero, best, best));
        for (var lane = -limit; lane <= limit; lane += LaneStep)
        {
            if (Cost(race, hero, lane, best) is var cost && cost < lowest)
            {
                (chosen, lowest) = (lane, cost);
            }
        }

        return chosen;
    }

    private static float Limit(RaceManager race) => (race.raceway.RoadWidth / 2) - BarrierMargin;

    private static float Cost(RaceManager race, KZCar hero, float lane, float best)
    {
        var cost = MathF.Abs(lane - best) + (0.5f * MathF.Abs(lane - LaneOf(hero)));
        foreach (var other in race.cars.AsSpan(0, RaceManager.PlayerCount))
        {
            if (other is null || other == hero)
            {
                continue;
            }

            var ahead = other.PassDistance - hero.PassDistance;
            var closing = hero.carSpeedM > other.carSpeedM;
            var alongside = MathF.Abs(ahead) < CarLength;
            var inTheWay = MathF.Abs(LaneOf(other) - lane) < PassingGap;
            var between = (LaneOf(other) - lane) * (LaneOf(other) - LaneOf(hero)) < 0;
            if ((alongside && (inTheWay || between)) || (inTheWay && closing && ahead is > 0 and < TrafficLookAhead))
            {
                cost += BlockedCost;
            }
        }

        return cost;
    }

    private static KZSectionTurn? BendAhead(RaceManager race, KZCar hero)
    {
        var way = hero.WayAwareness;
        return way.current is KZSectionTurn turn && turn.length - way.posInfo.distance > BendLookAhead / 3
            ? turn
            : race.raceway.FindSection(way.lapDistance + BendLookAhead) as KZSectionTurn;
    }

    /// <summary>The inside of the bend, which is shorter; but a drift scores most on the centre line.</summary>
    private static float RacingLine(RaceManager race, KZCar hero, bool scoring)
    {
        if (BendAhead(race, hero) is not { } bend)
        {
            return LaneOf(hero) * 0.8f;
        }

        var inside = Math.Sign(Curvature(bend));
        return scoring && bend.driftAngle != 0 ? inside : inside * Limit(race);
    }

    private float? PickupLane(RaceManager race, KZCar hero)
    {
        var way = hero.WayAwareness;
        float? nearest = null;
        for (var i = 0; i < race.npm.Pickups.Count; i++)
        {
            var pickup = race.npm.Pickups[i];
            var toPickup = pickup.Transform.Position - hero.Transform.Position;
            var distance = toPickup.Length();
            if (!pickup.ActiveSelf || distance > PickupLookAhead || Vector3.Dot(toPickup, way.posInfo.directionForward) < 0
                || !race.raceway.FindSection(way.lapDistance + distance, place))
            {
                continue;
            }

            // A pick-up on another stretch of the track is near as the crow flies, but not where the road leads.
            var offCentre = pickup.Transform.Position - place.position;
            var lane = Vector3.Dot(offCentre, place.directionRight);
            if (offCentre.Length() < race.raceway.RoadWidth && (nearest is not { } other || IsCloser(lane, other)))
            {
                nearest = lane;
            }
        }

        return nearest;

        bool IsCloser(float lane, float other) => MathF.Abs(lane - LaneOf(hero)) < MathF.Abs(other - LaneOf(hero));
    }
}
