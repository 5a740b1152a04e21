namespace Vantak.Tests;

internal static class LogLines
{
    /// <summary>A list that grows by every line of that level from now on. For use inside a sandbox.</summary>
    public static List<string> Collect(LogLevel wanted)
    {
        List<string> lines = [];
        Log.Written += (level, line) => lines.AddRange(level == wanted ? [line] : []);
        return lines;
    }
}
