using Tmds.DBus.Protocol;

namespace Vantak.Desktop;

/// <summary>
/// A Linux desktop keeps the display on while its screensaver service holds an inhibit. The service ends the inhibits of a connection
/// that closes, so one that a dead process held goes with it. The calls run in order on the pool, never on the game's thread.
/// </summary>
internal sealed class ScreenSaverInhibit(string? busAddress) : DisplayAwake
{
    private const string Service = "org.freedesktop.ScreenSaver";
    private const string ServicePath = "/org/freedesktop/ScreenSaver";

    /// <summary>The exit waits so long for the last call, and then closes the connection, which gives the inhibit back as well.</summary>
    private static readonly TimeSpan LastCallWait = TimeSpan.FromSeconds(1);

    private Task calls = Task.CompletedTask;
    private DBusConnection? connection;
    private uint? cookie;
    private bool toldAbsent;

    protected override void Take() => Queue(InhibitAsync);

    protected override void GiveBack() => Queue(UnInhibitAsync);

    protected override void Close()
    {
        Task.WaitAny([calls], LastCallWait);
        connection?.Dispose();
    }

    private void Queue(Func<Task> call) => calls = calls.ContinueWith(_ => call(), TaskScheduler.Default).Unwrap();

    private async Task InhibitAsync()
    {
        if (busAddress is null)
        {
            TellAbsent("there is no session bus");
            return;
        }

        try
        {
            if (connection is null)
            {
                connection = new DBusConnection(busAddress);
                await connection.ConnectAsync().ConfigureAwait(false);
            }

            cookie = await connection.CallMethodAsync(InhibitCall(connection), static (Message reply, object? _) => reply.GetBodyReader().ReadUInt32())
                .ConfigureAwait(false);
        }
        catch (DBusExceptionBase failure)
        {
            TellAbsent(failure.Message);
        }
    }

    private async Task UnInhibitAsync()
    {
        if (connection is null || cookie is not { } held)
        {
            return;
        }

        cookie = null;
        try
        {
            await connection.CallMethodAsync(UnInhibitCall(connection, held)).ConfigureAwait(false);
        }
        catch (DBusExceptionBase failure)
        {
            Log.Info($"The screensaver did not take its inhibit back ({failure.Message}); it ends with the connection.");
        }
    }

    private static MessageBuffer InhibitCall(DBusConnection bus)
    {
        using MessageWriter writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ServicePath, @interface: Service, member: "Inhibit", signature: "ss");
        writer.WriteString(Application);
        writer.WriteString(Reason);
        return writer.CreateMessage();
    }

    private static MessageBuffer UnInhibitCall(DBusConnection bus, uint held)
    {
        using MessageWriter writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ServicePath, @interface: Service, member: "UnInhibit", signature: "u");
        writer.WriteUInt32(held);
        return writer.CreateMessage();
    }

    /// <summary>A desktop without the service, or without a session bus, keeps its own setting; that is said once.</summary>
    private void TellAbsent(string why)
    {
        if (!toldAbsent)
        {
            toldAbsent = true;
            Log.Info($"Nothing keeps the display awake: {why}.");
        }
    }
}
