using static Vantak.Tests.Duel;

namespace Vantak.Tests;

/// <summary>Whole matches between real processes. They run on real time, so they run side by side.</summary>
[Collection(RealTimeCollection.Name)]
public sealed class DuelTests
{
    private const string Coins = "count_coin";
    private const string FreeBets = "KEY_VAL_ONLINE_TICKET_FREE_0";

    private const string Continue = LayerOnlineResultUIData.BtnRewardsContinue;

    /// <summary>Opening the result pays the race. The script then waits for <see cref="Leave"/>.</summary>
    private static readonly string Conclude = $"""
        until LayerOnlineResult {Patience}
        get {Coins}
        get {FreeBets}
        ready btnGetRewards {Patience}
        click btnGetRewards
        until ToastCoinsReceived {Patience}
        ready {Continue} {Patience}
        where {Continue}
        """;

    [Fact]
    public Task TwoGamesMeetPayRaceAndArePaid() => Task.WhenAll(
        new Action[] { OnABadLine, WhenOneDropsAndRejoins, WhenOneDropsForGood }
            .Select(match => Task.Factory.StartNew(match, TaskCreationOptions.LongRunning)));

    private static void OnABadLine()
    {
        using var duel = new Duel(tier: 1);
        foreach (Relay line in new[] { duel.Host.Line, duel.Guest.Line })
        {
            (line.Delay, line.Loss) = (TimeSpan.FromMilliseconds(75), 0.05);
        }

        string script = $"until LayerRaceEntrance {Patience}\nget {Coins}\n{Drive(1)}\nget {Coins}\n{Drive(1500)}\ncars\n{Conclude}";
        duel.Start(script, script);
        Leave(duel.Host, duel.Guest);
        (string[] host, string[] guest) = (duel.Host.Finish(), duel.Guest.Finish());

        Assert.Equal(["5000 4000 10400 10400", "5000 4000 4400 4400"], new[] { Values(host, Coins), Values(guest, Coins) }.Order());
        AssertSeesOnTheRoad(host, "Bo");
        AssertSeesOnTheRoad(guest, "Ada");
    }

    private static void WhenOneDropsAndRejoins()
    {
        using var duel = new Duel(tier: 0);
        duel.Start($"{Drive(2000)}\ncars\n{Conclude}", $"""
            {Drive(100)}
            cars
            until "{UIConstant.OL_JOIN_PROCESS}" {Patience}
            get ONLINE_UUID
            until "Join the game again." {Patience}
            {Drive(1000)}
            cars
            {Conclude}
            """);
        duel.Guest.AwaitLine("car ");
        duel.Guest.Line.Loss = 1;
        duel.Guest.AwaitLine("ONLINE_UUID");
        duel.Guest.Line.Loss = 0;
        Leave(duel.Host, duel.Guest);
        (string[] host, string[] guest) = (duel.Host.Finish(), duel.Guest.Finish());

        Assert.Equal(["5200 5200", "8200 8200"], new[] { Values(host, Coins), Values(guest, Coins) }.Order());
        Assert.Equal(["2", "2"], [Values(host, FreeBets), Values(guest, FreeBets)]);
        Assert.Matches("^[0-9a-f-]{36}-[0-9a-zA-Z]{6}$", Values(guest, "ONLINE_UUID"));
        AssertSeesOnTheRoad(host, "Bo");
        AssertSeesOnTheRoad(guest, "Ada");
    }

    /// <summary>It is the host who drops, so the room also changes its master.</summary>
    private static void WhenOneDropsForGood()
    {
        using var duel = new Duel(tier: 0);
        IEnumerable<string> attempts =
            Enumerable.Range(1, 10).Select(attempt => $"until \"Network error, Try to rejoin the game ({attempt}).\" {Patience}");
        duel.Start(
            $"""
            {Drive(100)}
            cars
            {string.Join('\n', attempts)}
            until "Retry to join the game error, Please check the newwork." {Patience}
            expect LayerOnlineList FREE ×2
            get {Coins}
            """,
            $"until \"Ada drop out of the game.\" {Patience}\ncars\n{Conclude}");
        duel.Host.AwaitLine("car ");
        duel.Host.Line.Loss = 1;
        Leave(duel.Guest);
        (string[] host, string[] guest) = (duel.Host.Finish(), duel.Guest.Finish());

        Assert.Equal(("5000", "8200 8200"), (Values(host, Coins), Values(guest, Coins)));
        Assert.DoesNotContain(guest, line => line.StartsWith("car \"Ada\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Once every one of them has been paid, they go back to the tier list. The one who leaves first is announced to the other as a drop-out,
    /// which must not reach a player who is still on the way to the rewards, however far behind a busy machine keeps them.
    /// </summary>
    private static void Leave(params Driver[] drivers)
    {
        Array.ForEach(drivers, driver => driver.AwaitLine(Continue + " "));
        Array.ForEach(drivers, driver => driver.Game.Send($"click {Continue}\nuntil LayerOnlineList {Patience}\nget {Coins}\n"));
    }

    private static string Drive(int metres) => $"drive {metres} {Patience}";

    private static string Values(string[] printed, string key) =>
        string.Join(' ', printed.Where(line => line.StartsWith(key + " = ", StringComparison.Ordinal)).Select(line => line.Split(' ')[^1]));

    /// <summary>At the last look the other car was well into the race, and stood where it said it was.</summary>
    private static void AssertSeesOnTheRoad(string[] printed, string other)
    {
        string[] car = printed.Last(line => line.StartsWith($"car \"{other}\"", StringComparison.Ordinal)).Split(' ');
        (float distance, float offRoute) = (float.Parse(car[3]), float.Parse(car[^1]));
        Assert.True(distance > 500 && offRoute < 150, string.Join(' ', car));
    }
}
