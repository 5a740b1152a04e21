using System.Text.RegularExpressions;

namespace Vantak.Tools;

/// <summary>A command and its arguments. Double quotes keep spaces in an argument, and a # starts a comment line.</summary>
internal sealed class ScriptLine(string text)
{
    private const string WordPattern = "\"[^\"]*\"|\\S+";

    private readonly string[] words = [.. Regex.Matches(text, WordPattern).Select(word => word.Value)];

    public bool IsBlank => words.Length == 0 || words[0].StartsWith('#');

    public string Command => words[0];

    public int ArgumentCount => words.Length - 1;

    public string this[int argument] => words[argument + 1].Trim('"');

    /// <summary>This argument and all that follow.</summary>
    public string From(int argument) => string.Join(' ', words.Skip(argument + 1).Select(word => word.Trim('"')));

    public bool IsQuoted(int argument) => words[argument + 1].StartsWith('"');

    public float Number(int argument) => float.TryParse(this[argument], out float number) && float.IsFinite(number)
        ? number
        : throw new ScriptException($"'{this[argument]}' is not a number");

    public int Integer(int argument) =>
        int.TryParse(this[argument], out int number) ? number : throw new ScriptException($"'{this[argument]}' is not a whole number");

    /// <summary>True for the first word, false for the second.</summary>
    public bool Choice(int argument, string yes, string no) => this[argument] == yes
        || (this[argument] == no ? false : throw new ScriptException($"'{this[argument]}' is neither {yes} nor {no}"));

    /// <summary>Two arguments in pixels from the top left, as in a screenshot, as a point of the engine's.</summary>
    public Vector2 Point(int firstArgument) => new(Number(firstArgument), Screen.Height - Number(firstArgument + 1));
}
