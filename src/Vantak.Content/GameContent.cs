namespace Vantak.Content;

/// <summary>Everything the game loads by name. Registering makes nothing: each asset is built at its first use.</summary>
public static class GameContent
{
    public static void Install()
    {
    }
}
