/*
 * Estimates the server's clock in milliseconds. AskForTimeIfDue sends the local time, and the
 * answer brings it back beside the server's. Receive passes both straight to TakeReading, because
 * a wait in the report queue would count as travel time.
 */
namespace Vantak.Rooms;

public sealed partial class RoomClient
{
    private const int QuickReadings = 5;
    private const int QuickIntervalMilliseconds = 100;
    private const int IntervalMilliseconds = 2000;

    private int clockOffset;
    private int bestRoundTrip;
    private int readings;
    private int nextReadingAt;

    private int LocalMilliseconds => unchecked((int)(long)time.GetElapsedTime(startedAt).TotalMilliseconds);

    private int ServerMilliseconds => unchecked(LocalMilliseconds + clockOffset);

    private void ResetClock() => (bestRoundTrip, readings, nextReadingAt) = (int.MaxValue, 0, LocalMilliseconds);

    private void AskForTimeIfDue()
    {
        if (IsConnectedAndReady && LocalMilliseconds >= nextReadingAt && Send(Op.Time, LocalMilliseconds))
        {
            nextReadingAt = LocalMilliseconds + (readings < QuickReadings ? QuickIntervalMilliseconds : IntervalMilliseconds);
        }
    }

    /// <summary>The quickest exchange is the one that waited least in queues, and so tells the time best.</summary>
    private void TakeReading(int askedAt, int serverMilliseconds)
    {
        readings++;
        int roundTrip = LocalMilliseconds - askedAt;
        if (roundTrip <= bestRoundTrip)
        {
            bestRoundTrip = roundTrip;
            // Asked at 1000 and answered at 1040 with 5000, the round trip is 40 and the offset
            // 5000 + 20 - 1040 = 3980.
            clockOffset = unchecked(serverMilliseconds + (roundTrip / 2) - LocalMilliseconds);
        }
    }
}
