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

    public static bool IsMoment(string text) => TryParse(text, out _);

    /// <summary>Whether the text is a day in the form of <see cref="Today"/>.</summary>
    public static bool IsDay(string text) => DateTime.TryParseExact(
        text, CultureInfo.InvariantCulture.DateTimeFormat.ShortDatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>Whether the text is seconds in the form of <see cref="NowInSeconds"/>, and within the calendar.</summary>
    public static bool IsSeconds(string text) => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
        && seconds >= 0 && seconds <= TimeSpan.FromTicks(DateTime.MaxValue.Ticks).TotalSeconds;

    /// <summary>Unreadable text counts as <see cref="Never"/>.</summary>
    public static DateTime Parse(string? text)
    {
        if (TryParse(text, out DateTime time))
        {
            return time;
        }

        Log.Warning($"Stored time '{text}' is unreadable; using {GameSettings.ZERO_TIME}.");
        return Never;
    }

    private static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
