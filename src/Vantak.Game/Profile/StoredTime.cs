using System.Globalization;

namespace Vantak;

/// <summary>The forms in which the profile keeps moments in time. None depends on the system's region.</summary>
public static class StoredTime
{
    private const string Pattern = "MM/dd/yyyy HH:mm:ss";

    /// <summary>The moment that <see cref="GameSettings.ZERO_TIME"/> stands for.</summary>
    public static readonly DateTime Never = new(2000, 1, 1);

    /// <summary>Local time in seconds since the year 1.</summary>
    public static double NowInSeconds => TimeSpan.FromTicks(Clock.Now.Ticks).TotalSeconds;

    public static string Today => Clock.Now.ToString("d", CultureInfo.InvariantCulture);

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Unreadable text counts as <see cref="Never"/>.</summary>
    public static DateTime Parse(string? text)
    {
        if (DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time))
        {
            return time;
        }

        Log.Warning($"Stored time '{text}' is unreadable; using {GameSettings.ZERO_TIME}.");
        return Never;
    }
}
