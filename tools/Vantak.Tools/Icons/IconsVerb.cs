/*
 * Defines the command and its two folder options, whose defaults are relative to the working
 * directory, and draws one emblem into three icon files. Run reads the SVG into a single
 * IconPainter, which then serves each format; IconFiles decides which sizes go into a file.
 */
using System.CommandLine;

namespace Vantak.Tools;

/// <summary><c>icons</c>: draws the releases' icons from the emblem, one file for each platform's format.</summary>
internal static class IconsVerb
{
    private const string Emblem = "art/brand/emblem.svg";

    public static Command Create()
    {
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The content folder that holds the emblem.",
            DefaultValueFactory = _ => new DirectoryInfo("content"),
        };
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "Where the icons are written.",
            DefaultValueFactory = _ => new DirectoryInfo("src/Vantak.Desktop/Packaging"),
        };
        var command = new Command("icons", "Writes vantak.png, vantak.ico and vantak.icns from the emblem. Run it in the repository's root.")
        {
            content, output,
        };
        command.SetAction(result => Run(result.GetRequiredValue(content).FullName, result.GetRequiredValue(output).FullName));
        return command;
    }

    private static void Run(string contentFolder, string outputFolder)
    {
        // ReadText is given only a relative path, so the root must be set first.
        ContentFiles.Root = contentFolder;
        var emblem = new IconPainter(ContentFiles.ReadText(Emblem));
        Directory.CreateDirectory(outputFolder);
        File.WriteAllBytes(Path.Combine(outputFolder, "vantak.png"), emblem.Png(IconFiles.LinuxSide));
        // Png is passed as a function, which Ico and Icns call once for each size in their own
        // lists. Existing files are overwritten.
        File.WriteAllBytes(Path.Combine(outputFolder, "vantak.ico"), IconFiles.Ico(emblem.Png));
        File.WriteAllBytes(Path.Combine(outputFolder, "vantak.icns"), IconFiles.Icns(emblem.Png));
        Console.WriteLine($"Wrote the icons in {outputFolder}");
    }
}
