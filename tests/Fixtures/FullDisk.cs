using System.Diagnostics;

namespace Vantak.Tests;

/// <summary>
/// A small disk in memory, mounted on a folder and filled up to a point. Mounting needs root on Linux; without it the tests that use one
/// are skipped.
/// </summary>
internal sealed class FullDisk : IDisposable
{
    private const string FillerName = "filler";

    private static readonly Lazy<string?> Unavailable = new(Probe);

    private readonly string folder;

    /// <param name="folder">An empty folder to mount the disk on.</param>
    /// <param name="kilobytes">The size of the disk.</param>
    public FullDisk(string folder, int kilobytes = 2048)
    {
        this.folder = folder;
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder);
    }

    /// <summary>Null when a disk can be mounted; else why not.</summary>
    public static string? SkipReason => Unavailable.Value;

    public long FreeBytes => new DriveInfo(folder).AvailableFreeSpace;

    /// <summary>Grows or shrinks a file of its own so that about this much room is left.</summary>
    public void Leave(long bytes)
    {
        string filler = Path.Combine(folder, FillerName);
        long size = (File.Exists(filler) ? new FileInfo(filler).Length : 0) + FreeBytes - bytes;
        using var file = new FileStream(filler, FileMode.OpenOrCreate);
        file.SetLength(0);
        file.Write(new byte[Math.Max(0, size)]);
    }

    public void Dispose() => Run("umount", "--lazy", folder);

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return "Mounting a small disk needs root on Linux.";
        }

        DirectoryInfo trial = Directory.CreateTempSubdirectory("vantak-disk-");
        try
        {
            new FullDisk(trial.FullName, 64).Dispose();
            return null;
        }
        catch (InvalidOperationException exception)
        {
            return exception.Message;
        }
        finally
        {
            trial.Delete();
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed: {errors}");
        }
    }
}

/// <summary>A test that needs a <see cref="FullDisk"/>.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute() => Skip = FullDisk.SkipReason;
}
