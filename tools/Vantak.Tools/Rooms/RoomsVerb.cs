/*
 * Offers the `rooms` command, which either serves rooms until cancelled or, given `--load`, hands
 * over to `RoomsLoad` for a measurement. That measurement starts this same command in a second
 * process with port 0 and learns the port from its first output line.
 */
using System.CommandLine;
using System.Net;
using Vantak.Content;
using Vantak.Rooms;

namespace Vantak.Tools;

/// <summary><c>rooms</c>: runs the room service until it is interrupted.</summary>
internal static class RoomsVerb
{
    public static Command Create()
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The address and UDP port to serve on. Port 0 takes a free one.",
            HelpName = "ADDRESS:PORT",
            DefaultValueFactory = _ => $"{IPAddress.Loopback}:{Protocol.DefaultPort}",
        };
        // Nullable, so that leaving it out gives null and selects serving.
        var load = new Option<int?>("--load")
        {
            Description = "Instead, measures a service of its own on loopback with so many rooms of two players who stream a car each.",
            HelpName = "ROOMS",
        };
        var seconds = new Option<int>("--seconds")
        {
            Description = "How long the load is measured for.",
            DefaultValueFactory = _ => 30,
        };
        var command = new Command("rooms", "Runs the room service for online races.") { listen, load, seconds };
        // Both branches block, so they run on a pool thread. `stop` goes to the server instead of
        // `Task.Run`, where an early cancellation would keep the body from starting at all.
        command.SetAction((result, stop) => Task.Run(
            () =>
            {
                if (result.GetValue(load) is int rooms)
                {
                    RoomsLoad.Run(rooms, result.GetValue(seconds));
                }
                else
                {
                    Run(result.GetRequiredValue(listen), stop);
                }
            },
            CancellationToken.None));
        return command;
    }

    private static void Run(string listen, CancellationToken stop)
    {
        // Takes literal addresses only; a host name such as localhost is refused.
        if (!IPEndPoint.TryParse(listen, out IPEndPoint? address))
        {
            throw new PlayerFacingException($"\"{listen}\" is not an address and a port.");
        }

        var known = new ServiceOptions([.. TrackCatalog.SceneNames], [CarControl.TemplateName])
        {
            MasterProperties = RoomCockpit.MasterProperties,
            Gathering = RoomCockpit.Gathering,
        };
        using var server = new RoomServer(address, known, TimeProvider.System);
        // The port comes from the server, since the requested one may be 0. `RoomsLoad` cuts off
        // the prefix and parses the rest, so keep the wording and print nothing before it.
        Console.WriteLine($"Listening on {new IPEndPoint(address.Address, server.Port)}");
        server.Run(stop);
    }
}
