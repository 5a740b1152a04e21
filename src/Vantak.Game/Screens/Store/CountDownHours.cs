/*
 * Compares the clock with the stored end time, or with GameSettings.ZERO_TIME when none is stored.
 */
namespace Vantak;

/// <summary>The cooldown of the free-N2O videos.</summary>
public class CountDownHours
{
    private const string Key = "TIME_COUNT_DOWN";

    public static CountDownHours Instance { get; } = new();

    public bool TimeOut() => Clock.Now >= StoredTime.Parse(KeyValueStore.GetString(Key, GameSettings.ZERO_TIME));
}
