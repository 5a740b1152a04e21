namespace Vantak.Tools;

/// <summary>How far a monkey got.</summary>
/// <param name="Inputs">How many it made.</param>
/// <param name="GameMinutes">How long a player would have taken.</param>
/// <param name="Results">The races that it took to their result.</param>
/// <param name="Buttons">The different buttons that it pressed.</param>
/// <param name="Screens">The screens that it saw.</param>
internal sealed record MonkeyReport(int Inputs, int GameMinutes, int Results, int Buttons, IEnumerable<string> Screens);
