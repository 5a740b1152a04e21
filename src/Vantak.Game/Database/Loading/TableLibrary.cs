namespace Vantak;

/// <summary>Serves the data tables by name, as JSON text, from one file a table. Only <see cref="VEVedi"/> calls it.</summary>
public static class TableLibrary
{
    private const int Version = 1;

    private static readonly Dictionary<string, string> LentTexts = [];
    private static VEVedi.LogCallback? log;
    private static string? folder;

    public static string FileName(string table) => table + ".json";

    public static void VEVedi_SetLog(VEVedi.LogCallback callback) => log = callback;

    public static int VEVedi_GetVersion() => Version;

    /// <summary>The files are plain text, so the setup code unlocks nothing here.</summary>
    public static void VEVedi_Setup(string dataPath, string setupCode) => folder = dataPath;

    /// <summary>The table's text, held until <see cref="VEVedi_RelData"/>; null when its file cannot be read.</summary>
    public static string? VEVedi_GetData(string name)
    {
        if (folder is null)
        {
            return null;
        }

        try
        {
            return LentTexts[name] = File.ReadAllText(Path.Combine(folder, FileName(name)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"TableLibrary: cannot read {FileName(name)}: {failure.Message}");
            return null;
        }
    }

    public static void VEVedi_RelData(string name) => LentTexts.Remove(name);
}
