namespace Vantak.Tools;

/// <summary>Where the cars of a race are.</summary>
internal static class Cars
{
    /// <summary>A line for each car, the leader first.</summary>
    public static IEnumerable<string> Describe() => (RaceManager.instance?.cars ?? []).Where(car => car.IsAlive()).Select(car =>
        $"car \"{car.playerName}\" distance {car.PassDistance:0} time {car.totalTime:0.00} "
        + $"at {car.Transform.Position.X:0.0} {car.Transform.Position.Z:0.0}");

    /// <summary>Whether the player's car has come so many metres from the start line.</summary>
    public static bool HasDriven(float metres) => RaceManager.instance?.racer is { } hero && hero.IsAlive() && hero.PassDistance >= metres;
}
