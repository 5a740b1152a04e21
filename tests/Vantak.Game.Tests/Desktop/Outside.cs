/*
 * Runs helper programs, waits for conditions and reads window pixels for tests that watch the game
 * from outside. Run and Await fail the test themselves, so callers need not check for errors.
 * Capture builds on Run and leaves its dump file behind at the path the caller chose.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Vantak.Tests;

/// <summary>For tests that work the running game from outside its process.</summary>
internal static class Outside
{
    public static string Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        Outcome outcome = process.Finish();
        Assert.True(outcome.ExitCode == 0, $"{program} failed: {outcome.Errors}");
        return outcome.Output;
    }

    public static void Await(string what, Func<bool> condition)
    {
        // With 200 ms between attempts this allows 180 s, plus the time that the condition itself
        // takes.
        const int attempts = 900;
        for (int attempt = 0; !condition(); attempt++)
        {
            Assert.True(attempt < attempts, $"Waited in vain for {what}.");
            Thread.Sleep(200);
        }
    }

    /// <summary>
    /// Answers the first match in the order of PATH, or null if no folder holds the program.
    /// </summary>
    public static string? FindProgram(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);

    /// <summary>What the display shows in a window, by way of a dump file. A dump ends with the rows of pixels, each pixel blue first.</summary>
    public static SKColor[,] Capture(string window, string dumpFile)
    {
        // Byte offsets of 32-bit big-endian fields in the dump's header.
        const int widthAt = 16;
        const int heightAt = 20;
        const int bitsPerPixelAt = 44;
        const int bytesPerRowAt = 48;
        Run("xwd", "-silent", "-nobdrs", "-id", window, "-out", dumpFile);
        byte[] dump = File.ReadAllBytes(dumpFile);
        int width = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(widthAt));
        int height = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(heightAt));
        int bytesPerPixel = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(bitsPerPixelAt)) / 8;
        int bytesPerRow = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(bytesPerRowAt));
        var picture = new SKColor[width, height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Counts back from the end, so the length of what precedes the pixels does not
                // matter. The last row, y = height - 1, starts one bytesPerRow before the end.
                int at = dump.Length - ((height - y) * bytesPerRow) + (x * bytesPerPixel);
                picture[x, y] = new SKColor(dump[at + 2], dump[at + 1], dump[at]);
            }
        }

        return picture;
    }
}
