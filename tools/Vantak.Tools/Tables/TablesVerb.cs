using System.CommandLine;

namespace Vantak.Tools;

/// <summary><c>tables</c>: writes the game's tables from the career design and the track files.</summary>
internal static class TablesVerb
{
    public static Command Create()
    {
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The content folder whose tracks are read and whose tables are written.",
            DefaultValueFactory = _ => new DirectoryInfo("content"),
        };
        var command = new Command("tables", "Writes content/tables from the career design. Run it in the repository's root.") { content };
        command.SetAction(result => Run(result.GetRequiredValue(content).FullName));
        return command;
    }

    private static int Run(string contentFolder)
    {
        ContentFiles.Root = contentFolder;
        if (!Directory.Exists(ContentFiles.PathOf("tracks")))
        {
            Console.Error.WriteLine($"{contentFolder} holds no tracks. Run this in the repository's root, or pass --content.");
            return 1;
        }

        Directory.CreateDirectory(VEVedi.DataPath);
        foreach ((string table, string json) in CareerDesign.Build().ToJson())
        {
            File.WriteAllText(Path.Combine(VEVedi.DataPath, TableLibrary.FileName(table)), json);
        }

        Console.WriteLine($"Wrote {VEVedi.DataPath}");
        return 0;
    }
}
