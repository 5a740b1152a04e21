using System.Text.Json.Nodes;

namespace Vantak.Tests;

public class RaceVerbTests
{
    [Fact]
    public void ALevelGivesTheSameLineAloneAsAmongOthers()
    {
        List<JsonObject> both = Lines(Race("--level", "1", "0", "--seed", "3"));
        JsonObject alone = Assert.Single(Lines(Race("--level", "0", "--seed", "3")));

        Assert.Equal(
            ["level", "mode", "won", "place", "time", "score", "wallHits", "simSeconds", "wallSeconds"],
            alone.Select(member => member.Key));
        Assert.Equal([1, 0], both.Select(line => (int)line["level"]!));
        Assert.True(alone.Remove("wallSeconds") && both[1].Remove("wallSeconds"));
        Assert.Equal(alone.ToJsonString(), both[1].ToJsonString());
    }

    [Theory]
    [InlineData("--level 175", "a level is 0 to 174")]
    [InlineData("--level 1 --upgrades 6", "the upgrades are 0 to 5")]
    [InlineData("--car 3", "give --level or --all")]
    public void ABadRequestIsNamed(string arguments, string complaint)
    {
        Outcome outcome = Race(arguments.Split(' '));
        Assert.NotEqual(0, outcome.ExitCode);
        Assert.Contains(complaint, outcome.Errors, StringComparison.Ordinal);
    }

    private static Outcome Race(params string[] arguments)
    {
        using var tools = ChildProcess.Ours("vantak-tools", ["race", .. arguments]);
        return tools.Finish();
    }

    private static List<JsonObject> Lines(Outcome outcome)
    {
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        return [.. outcome.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!.AsObject())];
    }
}
