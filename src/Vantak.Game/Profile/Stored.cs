namespace Vantak;

/// <summary>Reads of the store that answer the default, and say so in the log, for a value that the game cannot use.</summary>
public static class Stored
{
    /// <summary>An index into a table of <paramref name="count"/> rows.</summary>
    public static int Index(string key, int count, int fallback = 0) => Between(key, 0, count - 1, fallback);

    /// <summary>An integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(string key, int min, int max, int fallback)
    {
        int value = KeyValueStore.GetInt(key, fallback);
        return value >= min && value <= max ? value : Reject(key, value, fallback);
    }

    /// <summary>An integer that is kept as decimal text.</summary>
    public static int Number(string key, int fallback)
    {
        string text = KeyValueStore.GetString(key, fallback.ToString());
        return int.TryParse(text, out int value) ? value : Reject(key, text, fallback);
    }

    private static int Reject(string key, object value, int fallback)
    {
        Log.Warning($"Stored value '{value}' of {key} is unusable; using {fallback}.");
        return fallback;
    }
}
