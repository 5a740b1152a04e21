namespace Vantak.Content;

/// <summary>The content files that the build put beside the executable, as listed when it was built.</summary>
public static class ShippedContent
{
    private const string ListResource = "content-files.txt";

    /// <summary>The files of the list that are not there, as paths below the content folder, in the list's order.</summary>
    public static List<string> FindMissing()
    {
        using Stream list = typeof(ShippedContent).Assembly.GetManifestResourceStream(ListResource)!;
        using var reader = new StreamReader(list);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(name => name.Replace('\\', '/')).Where(name => !ContentFiles.Exists(name))];
    }
}
