/*
 * Reads the banned-word file line by line and reports each entry that is empty, too long or a
 * repeat of an earlier one.
 */
namespace Vantak.Tools;

/// <summary>The list of words that a player name must not contain.</summary>
internal static class BannedNameChecks
{
    private const int LongestWord = 12;

    public static void Check(Faults faults)
    {
        var seen = new HashSet<string>();
        foreach ((int index, string word) in File.ReadLines(ContentFiles.PathOf(InvalidNames.FileName)).Index())
        {
            string where = $"{InvalidNames.FileName} line {index + 1}";
            // A blank line counts as a word of length 0, so it is reported too.
            faults.Require(word.Length is > 0 and <= LongestWord, where, $"a word must have 1 to {LongestWord} characters");
            faults.Require(seen.Add(word), where, "the word is listed twice");
        }
    }
}
