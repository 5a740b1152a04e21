namespace Vantak.Desktop;

/// <summary>How the game and the tools end.</summary>
public static class ExitCodes
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int CannotStart = 2;
}
