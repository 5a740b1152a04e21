namespace Vantak.Engine;

/// <summary>The diagnostic log. The host decides where lines go; tests and tools fail on an unexpected error line.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string message) => Written?.Invoke(LogLevel.Debug, message);

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(string context, Exception exception) => Error($"{context}: {exception}");

    /// <summary>A line as a host writes it down: the time of day (the real one, not the game's), the level and the message.</summary>
    public static string Stamped(DateTime at, LogLevel level, string message) => $"{at:HH:mm:ss.fff} {level,-7} {message}";
}
