using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vantak.Desktop;

/// <summary>A command line that the game cannot start from, said in the game's words with the way to start it.</summary>
internal static class CommandLineFault
{
    /// <param name="options">The game's options, in the order that the way to start it names them.</param>
    public static string Explain(ParseResult parsed, params Option[] options)
    {
        string usage = $"vantak {string.Join(' ', options.Select(option => option.HelpName is null ? $"[{option.Name}]" : $"[{option.Name} {option.HelpName}]"))}";
        ParseError error = parsed.Errors[0];
        return error.SymbolResult switch
        {
            OptionResult { Tokens: [] } bare => $"\"{bare.IdentifierToken?.Value}\" needs a value: start the game as {usage}.",

            // An option's own parser says what is wrong with its value, as the game says it.
            OptionResult => error.Message,
            _ when parsed.UnmatchedTokens is [string unknown, ..] => $"The game does not know \"{unknown}\": start it as {usage}.",
            _ => error.Message,
        };
    }
}
