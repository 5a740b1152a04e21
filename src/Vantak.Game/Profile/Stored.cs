namespace Vantak;

/// <summary>Reads of the store that answer the default, and say so in the log, for a value that the game cannot use.</summary>
public static class Stored
{
    private static readonly HashSet<(string Key, string Value)> Rejected = [];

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

    /// <summary>A text of the form that <paramref name="fits"/> accepts; a missing key, or any other text, reads as the fallback.</summary>
    public static string Text(string key, string fallback, Func<string, bool> fits)
    {
        string text = KeyValueStore.GetString(key, fallback);
        return text == fallback || fits(text) ? text : Reject(key, text, fallback);
    }

    /// <summary>The same for a text that may be absent, which an empty one stands for.</summary>
    public static string? OptionalText(string key, Func<string, bool> fits) => Text(key, "", fits) is { Length: > 0 } text ? text : null;

    /// <summary>
    /// A text that a person typed or a device reported: anything but control characters, and the replacement character that bytes
    /// which are no text read as.
    /// </summary>
    public static bool IsPlain(string text) => !text.Any(static character => char.IsControl(character) || character == '\uFFFD');

    /// <summary>Logs once for each key and value, because some are read every frame.</summary>
    private static T Reject<T>(string key, object value, T fallback)
    {
        if (Rejected.Add((key, $"{value}")))
        {
            Log.Warning($"Stored value '{value}' of {key} is unusable; using {(fallback is string text ? $"\"{text}\"" : fallback)}.");
        }

        return fallback;
    }
}
