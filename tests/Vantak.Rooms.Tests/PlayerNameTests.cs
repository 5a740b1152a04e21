/*
 * Checks how `PlayerName.Clean` turns raw names into ones fit to show, first on its own and then
 * through a service, as another player sees them.
 */
namespace Vantak.Rooms.Tests;

public sealed class PlayerNameTests
{
    /// <summary>
    /// One character but two UTF-16 units, for the cases at the length limit.
    /// </summary>
    private static readonly string Emoji = char.ConvertFromUtf32(0x1F697);

    /// <summary>
    /// Length counts in UTF-16 units: 62 letters and the emoji make 64 and fit, while 63 make 65,
    /// so the emoji goes whole. A NUL ends the name, and spaces are trimmed after the cut too:
    /// "Rookie " at 7 becomes "Rookie".
    /// </summary>
    public static TheoryData<string, int, string> Names => new()
    {
        { "Rookie", 64, "Rookie" },
        { "Rookie\0\0\0\0", 64, "Rookie" },
        { "Rookie\0junk", 64, "Rookie" },
        { "  Rookie   ", 64, "Rookie" },
        { "Roo kie\0  ", 64, "Roo kie" },
        { "\uFFFD\U00010000kie", 64, "\U00010000kie" },
        { "\uD800Roo\uDC00kie\uD83D", 64, "Rookie" },
        { "Ro\to\r\nk\u0007ie\u2028\u0085", 64, "Rookie" },
        { "Zoë 車 " + Emoji, 64, "Zoë 車 " + Emoji },
        { new string('a', 63) + Emoji, 64, new string('a', 63) },
        { new string('a', 62) + Emoji, 64, new string('a', 62) + Emoji },
        { "Rookie of the year", 7, "Rookie" },
        { "\0Rookie", 64, "" },
        { " \t\uD800 ", 64, "" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameIsCutFromItsPaddingAndKeepsOnlyWholeCharactersThatShow(string raw, int longest, string shown) =>
        Assert.Equal(shown, PlayerName.Clean(raw, longest));

    [Fact]
    public void AnotherPlayerSeesTheNameAsItMayBeShown()
    {
        using var table = new Table();
        Player host = table.Connect(" Rook\uD800ie\u0007" + new string(' ', 5) + "\0");
        Player guest = table.Connect("guest");
        host.Client.CreateRoom("match", "lobby", new RoomOptions());
        table.Until(host, "joined");
        guest.Client.JoinRoom("match");
        table.Until(guest, "joined");

        Assert.Equal(["Rookie", "guest"], guest.Room.Players.Select(player => player.NickName));
    }
}
