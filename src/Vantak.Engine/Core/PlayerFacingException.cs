namespace Vantak.Engine;

/// <summary>A fault that stops the game and whose message is one sentence fit to show the player, without a stack trace.</summary>
public sealed class PlayerFacingException(string message, Exception? cause = null) : Exception(message, cause);
