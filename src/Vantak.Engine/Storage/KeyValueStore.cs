namespace Vantak.Engine;

/// <summary>
/// The profile: integers, floats and texts by key. It is read once and written in one transaction a frame, so what one frame changes is
/// stored whole or not at all. A missing key, or a value of another type, reads as the caller's default.
/// </summary>
public static class KeyValueStore
{
    private const float RetrySeconds = 2;

    private static readonly HashSet<string> Unsaved = [];
    private static readonly HashSet<string> ReportedMismatches = [];
    private static Dictionary<string, object> values = [];
    private static ProfileDatabase? database;
    private static float? retryAt;

    /// <summary>Every stored value: an int, a float or a string.</summary>
    public static IReadOnlyDictionary<string, object> All => values;

    /// <summary>Whether changes are waiting for a disk that refused them.</summary>
    public static bool IsBehind => retryAt is not null;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
        {
            Unsaved.Add(key);
        }
    }

    public static void DeleteAll()
    {
        Unsaved.UnionWith(values.Keys);
        values.Clear();
    }

    internal static void Open()
    {
        (database, values) = ProfileDatabase.Open();
        Unsaved.Clear();
        ReportedMismatches.Clear();
        retryAt = null;
    }

    internal static void Flush()
    {
        if (Unsaved.Count == 0 || database is null || Clock.RealTime < retryAt)
        {
            return;
        }

        if (database.TryWrite(Unsaved, values))
        {
            Unsaved.Clear();
            retryAt = null;
            return;
        }

        if (!IsBehind)
        {
            PlayerNotices.Post("Your progress could not be saved. Is the disk full or read-only? The game will keep trying.");
        }

        retryAt = Clock.RealTime + RetrySeconds;
    }

    internal static void Close()
    {
        if (database?.TryWrite(Unsaved, values) == true)
        {
            database.BackUp();
        }

        database?.Dispose();
        database = null;
    }

    private static T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out object? stored))
        {
            return fallback;
        }

        if (stored is T value)
        {
            return value;
        }

        if (ReportedMismatches.Add(key))
        {
            Log.Warning($"The stored value of \"{key}\" is of the wrong type and reads as its default.");
        }

        return fallback;
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T stored || !stored.Equals(value))
        {
            values[key] = value;
            Unsaved.Add(key);
        }
    }
}
