using System.Text.Json.Nodes;

namespace Vantak.Tests;

/// <summary>Inside a sandbox, serves the tables from a copy that a test may change before they are first used.</summary>
internal static class TableFiles
{
    public static string PathOf(string table)
    {
        string folder = DataFolder.PathOf("tables");
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            Array.ForEach(Directory.GetFiles(VEVedi.DataPath), file => File.Copy(file, Path.Combine(folder, Path.GetFileName(file))));
            VEVedi.LoadData();
            TableLibrary.VEVedi_Setup(folder, "");
        }

        return Path.Combine(folder, TableLibrary.FileName(table));
    }

    public static void Change(string table, int row, params (string Member, JsonNode Value)[] changes)
    {
        JsonNode rows = JsonNode.Parse(File.ReadAllText(PathOf(table)))!;
        foreach ((string member, JsonNode value) in changes)
        {
            rows[row]![member] = value;
        }

        File.WriteAllText(PathOf(table), rows.ToJsonString());
    }

    /// <summary>A record built anew from its row and the store, as the next start of the game would build it.</summary>
    public static LevelInfo LevelAfterRestart(int id) => new(VEVedi.GetRows<LevelInfo.ParamType>(nameof(LevelInfoData))[id]);

    public static ChapterInfo ChapterAfterRestart(int id) => new(VEVedi.GetRows<ChapterInfo.ParamType>(nameof(ChapterInfoData))[id]);

    public static CarInfo CarAfterRestart(int id) => new(VEVedi.GetRows<CarInfo.ParamType>(nameof(CarInfoData))[id]);
}
