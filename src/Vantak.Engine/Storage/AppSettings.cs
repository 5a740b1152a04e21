/*
 * Looks up settings by name in one dictionary read from JSON. Load reads the shipped file and then
 * lays the player's values over it, so it must run after DataFolder.Open has set the folder. A Get
 * before that reads the shipped file alone.
 */
using System.Text.Json;

namespace Vantak.Engine;

/// <summary>Named texts from content/settings.json, each of which a settings.json in the data folder can override.</summary>
public static class AppSettings
{
    private const string FileName = "settings.json";

    private static Dictionary<string, string>? values;

    /// <summary>Empty for a setting that is not set.</summary>
    public static string Get(string name) => (values ??= Read(ContentFiles.PathOf(FileName))).GetValueOrDefault(name) ?? "";

    internal static void Load()
    {
        values = Read(ContentFiles.PathOf(FileName));
        foreach ((string name, string value) in Read(DataFolder.PathOf(FileName)))
        {
            values[name] = value;
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            // A missing file is normal and gives no settings without a notice, unlike a damaged
            // one.
            if (!File.Exists(path))
            {
                return [];
            }

            using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(path));
            // Values of other kinds become text too: 3 reads as "3", and null as an empty text. A
            // root that is not an object, or a name given twice, throws and makes the whole file
            // count as damaged.
            return document.RootElement.EnumerateObject().ToDictionary(setting => setting.Name, setting => setting.Value.ToString());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException
            || DataFolder.IsFileFault(exception))
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
            PlayerNotices.Post($"The file {FileName} is damaged and was ignored.");
            return [];
        }
    }
}
