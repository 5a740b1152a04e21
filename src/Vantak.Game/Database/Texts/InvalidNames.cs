namespace Vantak;

/// <summary>Words that a player name must not contain: impersonation of staff, spam and abuse.</summary>
public sealed class InvalidNames
{
    public const string FileName = "banned-names.txt";

    private static readonly string[] names = File.ReadAllLines(ContentFiles.PathOf(FileName));

    /// <summary>False when any listed word occurs in the name. Letter case and character width count.</summary>
    public static bool isValidName(string name) => !Array.Exists(names, word => name.Contains(word, StringComparison.Ordinal));
}
