namespace Vantak.Tools;

/// <summary>Where the cars of a race are.</summary>
internal static class Cars
{
    /// <summary>Whether a race runs, as opposed to its countdown, a pause or its replay.</summary>
    public static bool AreRacing =>
        RaceManager.instance.IsAlive() && RaceManager.instance.Status == RaceStatus.Racing && !GeneralManagement.Instance.IsRaceReplay;

    /// <summary>
    /// A line for each car, the leader first: its metres from the start, and how far it stands from the road's middle there.
    /// </summary>
    public static IEnumerable<string> Describe() => (RaceManager.instance?.cars ?? []).Where(car => car.IsAlive())
        .Select(car => $"car \"{car.playerName}\" distance {car.PassDistance:0} offset {OffsetOf(car):0}");

    /// <summary>Whether the player's car has come so many metres from the start line. Negative metres count back from the finish.</summary>
    public static bool HasDriven(float metres) => RaceManager.instance is { racer: var hero } race && hero.IsAlive()
        && hero.PassDistance >= metres + (metres < 0 ? race.raceway.RoadLength * RaceManager.levelConfig.circles : 0);

    private static float OffsetOf(KZCar car)
    {
        KZRaceWay way = RaceManager.instance.raceway;
        var middle = new KZSectionPositionInfo();
        way.FindSection(Maths.Repeat(car.PassDistance, way.RoadLength), middle);
        return Vector3.Distance(car.Transform.Position, middle.position);
    }
}
