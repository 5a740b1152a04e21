namespace Vantak.Engine;

/// <summary>Troubles that the game survives but the player should hear of. They wait here until a screen can show them.</summary>
public static class PlayerNotices
{
    private static readonly Queue<string> Waiting = new();

    public static void Post(string sentence)
    {
        Log.Warning(sentence);
        Waiting.Enqueue(sentence);
    }

    /// <summary>The oldest notice not yet shown, or null.</summary>
    public static string? Take() => Waiting.TryDequeue(out string? sentence) ? sentence : null;
}
