/*
 * Keeps the end of the cooldown in memory and under one key of the store. Init loads it when
 * Instance is first read, EndAt writes both copies together, and the queries read only the one in
 * memory.
 */
namespace Vantak;

/// <summary>The cooldown of the free-N2O videos, on the calendar clock.</summary>
public class CountDownHours
{
    public const float HOUR = 8f;

    private const string Key = "TIME_COUNT_DOWN";

    private DateTime nextDateTime;

    private CountDownHours() => Init();

    public static CountDownHours Instance => field ??= new CountDownHours();

    public static TimeSpan GetLeadTime(DateTime d1, DateTime d2) => d1 - d2;

    public void Init()
    {
        string stored = KeyValueStore.GetString(Key);
        if (stored.Length == 0)
        {
            // With nothing stored the end is set one second in the past, so TimeOut is true at
            // once.
            EndAt(Clock.Now.AddSeconds(-1));
        }
        else
        {
            nextDateTime = StoredTime.Parse(stored);
        }
    }

    public TimeSpan GetLeadTime(DateTime d) => GetLeadTime(nextDateTime, d);

    public TimeSpan GetLeadTime() => GetLeadTime(Clock.Now);

    /// <summary>
    /// The end itself counts as over: a lead of exactly zero answers true.
    /// </summary>
    public bool TimeOut() => GetLeadTime() <= TimeSpan.Zero;

    /// <summary>The time left, without its days.</summary>
    public string Time() => GetLeadTime().ToString(@"hh\:mm\:ss");

    public void SaveNextTime(float hours = HOUR) => EndAt(Clock.Now.AddHours(hours));

    private void EndAt(DateTime time)
    {
        nextDateTime = time;
        KeyValueStore.SetString(Key, StoredTime.Format(time));
    }
}
