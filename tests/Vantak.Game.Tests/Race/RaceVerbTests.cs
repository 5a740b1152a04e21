/*
 * Runs the race verb of the command line tools in a child process and checks what a user of it
 * sees: one JSON object a line on the output, or a complaint and an exit code other than 0. Race
 * starts the process and waits for it, and Lines parses the output of a run that succeeded.
 */
using System.Text.Json.Nodes;

namespace Vantak.Tests;

public class RaceVerbTests
{
    [Fact]
    public void EachLevelGetsItsLineInTheOrderGivenAndItsOwnCar()
    {
        // Level 3 upgrades the car that level 0 wants as it is sold.
        List<JsonObject> lines = Lines(Race("--level", "3", "0", "--bottles", "2"));

        // Compares the sequence as well, so moving a member within the line fails the test too.
        Assert.Equal(
            ["level", "mode", "won", "place", "time", "score", "wallHits", "car", "rating", "nitro", "gap", "simSeconds", "wallSeconds"],
            lines[0].Select(member => member.Key));
        Assert.Equal([(3, 0, 2), (0, 0, 2)], lines.Select(line => ((int)line["level"]!, (int)line["car"]!, (int)line["nitro"]!)));
        // Both lines name car 0, so a lower rating for the second shows that the upgrades made for
        // level 3 were not carried over.
        Assert.True((int)lines[0]["rating"]! > (int)lines[1]["rating"]!);
    }

    [Theory]
    [InlineData("--level 175", "a level is 0 to 174")]
    [InlineData("--level 1 --upgrades 6", "the upgrades are 0 to 5")]
    [InlineData("--car 3", "give --level, --all or --career")]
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
        // Passes the tool's own error output as the message, so that a failed run explains itself
        // before any parsing is tried.
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        return [.. outcome.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!.AsObject())];
    }
}
