/*
 * Keeps calls in a list against game time, so their wait stands still while the time scale is 0.
 * Cancel only marks a call as ended; RunDue drops ended calls and those of destroyed owners, then
 * runs what is due.
 */
namespace Vantak.Engine;

/// <summary>The components' delayed and repeating calls.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(Component owner, Action action, float delay, float period) =>
        Calls.Add(new Call(owner, action, period) { Due = Clock.GameSeconds + delay });

    public static void Cancel(Component owner, Action? action)
    {
        foreach (Call call in Calls)
        {
            call.Ended |= call.Owner == owner && (action is null || call.Action == action);
        }
    }

    public static bool IsPending(Component owner, Action action) =>
        Calls.Exists(call => !call.Ended && call.Owner == owner && call.Action == action);

    public static void RunDue()
    {
        Calls.RemoveAll(static call => call.Ended || call.Owner.Destroyed);
        // The count is taken first, so a call that an action adds waits for the next run, even
        // with no delay.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            Call call = Calls[i];
            if (!call.Ended && !call.Owner.Destroyed && Clock.HasPassed(call.Due, real: false))
            {
                call.Ended = call.Period <= 0;
                // Counted from the due time, so lateness does not add up: due at 1, period 0.5,
                // run at 1.1, next due at 1.5.
                call.Due += call.Period;
                call.Owner.Call("delayed call", static (_, action) => action(), call.Action);
            }
        }
    }

    public static void Clear() => Calls.Clear();

    private sealed record Call(Component Owner, Action Action, float Period)
    {
        public double Due { get; set; }

        public bool Ended { get; set; }
    }
}
