namespace Vantak.Rooms;

/// <summary>One admitted connection, from its connect request until it has ended.</summary>
/// <param name="hangUp">Ends the connection for its first fault.</param>
internal sealed class Connection(Guest guest, Action<Fault> hangUp)
{
    /// <summary>Messages a second that a connection may send on average.</summary>
    public const int PacketsPerSecond = 100;

    /// <summary>Messages that it may send at once after a quiet while.</summary>
    public const int LongestBurst = 300;

    private double allowance = LongestBurst;
    private TimeSpan lastPacket;

    /// <summary>How far the connection has come. Only <see cref="Admission"/> moves it, and only forward.</summary>
    public enum Stages
    {
        Requested,
        Waiting,
        Greeted,
        Gone,
    }

    public Guest Guest => guest;

    public Stages Stage { get; private set; }

    /// <summary>Why the service hung up; null while it has not. What arrives after it is not heard.</summary>
    public Fault? Fault { get; private set; }

    /// <summary>
    /// Moves the connection on to a later stage. Only <see cref="Admission"/> calls it, since its counts follow each move.
    /// </summary>
    /// <returns>The stage it left; false, and no move, for a stage that is not later.</returns>
    public bool TryAdvance(Stages to, out Stages from)
    {
        from = Stage;
        if (to <= from)
        {
            return false;
        }

        Stage = to;
        return true;
    }

    /// <summary>Only the first fault counts.</summary>
    public void HangUp(Fault fault)
    {
        if (Fault is null)
        {
            Fault = fault;
            hangUp(fault);
        }
    }

    /// <summary>Spends one message of the allowance, which fills up again at a steady rate.</summary>
    /// <returns>False once the connection sends faster than it may.</returns>
    public bool TakeAllowance(TimeSpan now)
    {
        allowance = Math.Min(allowance + ((now - lastPacket).TotalSeconds * PacketsPerSecond), LongestBurst) - 1;
        lastPacket = now;
        return allowance >= 0;
    }
}
