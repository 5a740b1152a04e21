namespace Vantak.Engine;

/// <summary>The read-only files that ship beside the executable.</summary>
public static class ContentFiles
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    /// <exception cref="PlayerFacingException">The file is missing or unreadable.</exception>
    public static string ReadText(string relativePath)
    {
        try
        {
            return File.ReadAllText(PathOf(relativePath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new PlayerFacingException($"The game file content/{relativePath} is missing or cannot be read.", exception);
        }
    }

    /// <summary>The names, without folder and extension, of a folder's files of one kind, in order.</summary>
    public static List<string> Names(string folder, string extension) => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), "*" + extension).Select(file => Path.GetFileNameWithoutExtension(file)).Order()]
        : [];
}
