namespace Vantak.Desktop;

/// <summary>How the game and the tools end.</summary>
public static class ExitCodes
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int CannotStart = 2;

    /// <summary>Tells the player why the game cannot start, and answers the code to end with.</summary>
    public static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return CannotStart;
    }
}
