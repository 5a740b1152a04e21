using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Vantak.Tests;

/// <summary>A session bus of its own, with a screensaver service on it that notes each call it is asked and answers as a desktop's does.</summary>
internal sealed class ScreenSaverBus : IPathMethodHandler, IDisposable
{
    private const string Service = "org.freedesktop.ScreenSaver";

    private readonly ChildProcess daemon;
    private readonly DBusConnection service;
    private readonly ConcurrentQueue<string> calls = [];
    private uint lastCookie;

    public ScreenSaverBus()
    {
        daemon = new ChildProcess("dbus-daemon", ["--session", "--nofork", "--print-address"]);
        Address = daemon.AwaitLine("unix:").Trim();
        service = new DBusConnection(Address);
        service.ConnectAsync().AsTask().Wait();
        service.AddMethodHandler(this);
        service.RequestNameAsync(Service).Wait();
    }

    public string Address { get; }

    /// <summary>"Inhibit APPLICATION REASON SENDER COOKIE" or "UnInhibit COOKIE SENDER", in the order asked.</summary>
    public IReadOnlyList<string> Calls => [.. calls];

    public string Path => "/org/freedesktop/ScreenSaver";

    public bool HandlesChildPaths => false;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        Message request = context.Request;
        Reader body = request.GetBodyReader();
        switch (request.InterfaceAsString, request.MemberAsString)
        {
            case (Service, "Inhibit"):
                uint cookie = Interlocked.Increment(ref lastCookie);
                calls.Enqueue($"Inhibit {body.ReadString()} {body.ReadString()} {request.SenderAsString} {cookie}");
                using (MessageWriter reply = context.CreateReplyWriter("u"))
                {
                    reply.WriteUInt32(cookie);
                    context.Reply(reply.CreateMessage());
                }

                break;
            case (Service, "UnInhibit"):
                calls.Enqueue($"UnInhibit {body.ReadUInt32()} {request.SenderAsString}");
                using (MessageWriter reply = context.CreateReplyWriter(null))
                {
                    context.Reply(reply.CreateMessage());
                }

                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }

        return ValueTask.CompletedTask;
    }

    /// <summary>Whether a connection of that unique name is still on the bus, as a desktop's service asks to drop a dead one's inhibits.</summary>
    public bool IsConnected(string sender)
    {
        using MessageWriter writer = service.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: "org.freedesktop.DBus", path: "/org/freedesktop/DBus", @interface: "org.freedesktop.DBus",
            member: "NameHasOwner", signature: "s");
        writer.WriteString(sender);
        return service.CallMethodAsync(writer.CreateMessage(), static (Message reply, object? _) => reply.GetBodyReader().ReadBool()).Result;
    }

    public void Dispose()
    {
        service.Dispose();
        daemon.Dispose();
    }
}
