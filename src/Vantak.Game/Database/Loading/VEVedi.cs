using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantak;

/// <summary>The bridge to the table library: sets it up once and turns its JSON texts into records.</summary>
public static class VEVedi
{
    private static readonly JsonSerializerOptions RowFormat = new() { IncludeFields = true };
    private static bool isSetUp;

    public delegate void LogCallback(string msg);

    /// <summary>The folder of the table files that ship with the game.</summary>
    public static string DataPath => ContentFiles.PathOf("tables");

    /// <summary>Makes sure that the library is set up.</summary>
    public static void LoadData()
    {
        if (isSetUp)
        {
            return;
        }

        TableLibrary.VEVedi_SetLog(DebugLog);
        _ = TableLibrary.VEVedi_GetVersion();
        Log.Debug("VEVedi: content folder " + DataPath);
        TableLibrary.VEVedi_Setup(DataPath, AppSettings.Get("setupCode"));
        isSetUp = true;
    }

    /// <summary>The JSON text of a table, or null when the library does not serve it.</summary>
    public static string? GetData(string name)
    {
        LoadData();
        string? text = TableLibrary.VEVedi_GetData(name);
        TableLibrary.VEVedi_RelData(name);
        return text;
    }

    /// <summary>The records of a table. Any failure is logged and gives one element that holds no record.</summary>
    public static T[] GetData<T, TParam>(string name, Func<TParam, T> build)
    {
        try
        {
            return Array.ConvertAll(GetRows<TParam>(name), row => build(row));
        }
        catch (Exception failure)
        {
            Log.Error($"VEVedi:GetData() cannot load {TableLibrary.FileName(name)}: {failure}");
            return new T[1];
        }
    }

    /// <summary>The plain rows of a table. Builds no record, and so neither reads nor writes the profile.</summary>
    /// <exception cref="InvalidDataException">The file is missing or is not an array of such rows.</exception>
    public static TParam[] GetRows<TParam>(string name)
    {
        string text = GetData(name) ?? throw new InvalidDataException("the file is missing or cannot be read");
        try
        {
            TParam[]? rows = JsonSerializer.Deserialize<TParam[]>(text, RowFormat);
            return rows is not null && Array.TrueForAll(rows, row => row is not null) ? rows : throw new JsonException("a row is null");
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"it is malformed ({failure.Message})", failure);
        }
    }

    public static void DebugLog(string msg) => Log.Debug(msg);

    /// <summary>The MD5 digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "A fingerprint that protects nothing.")]
    public static string UserMd5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
