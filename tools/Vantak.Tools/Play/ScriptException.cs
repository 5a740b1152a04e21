namespace Vantak.Tools;

/// <summary>A command could not be understood, or the game did not do what it expects.</summary>
public sealed class ScriptException(string message) : Exception(message);
