using System.CommandLine;

namespace Vantak.Tools;

/// <summary>The entry point of <c>vantak-tools</c>. Each verb has a folder with a static class whose <c>Create</c> describes it.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Runs the real game to check, play and measure it.");
        return root.Parse(args).Invoke();
    }
}
