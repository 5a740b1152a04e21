using System.Runtime.InteropServices;
using System.Text;

namespace Vantak.Desktop;

/// <summary>The last word on an error that nothing handled.</summary>
public static class CrashReport
{
    /// <summary>Writes the report into the first folder that takes it, and answers a sentence that says where it is.</summary>
    public static string Write(object error, params string[] folders)
    {
        string report = $"""
            Vantak {typeof(CrashReport).Assembly.GetName().Version}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}
            Scene "{Scene.Name}", frame {Clock.FrameCount}

            {error}

            """;
        foreach (string folder in folders)
        {
            try
            {
                string path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.txt");
                if (DataFolder.TryReplace(path, Encoding.UTF8.GetBytes(report)))
                {
                    return $"Vantak stopped because of an unexpected error; the crash report is {path}";
                }
            }
            catch (Exception exception) when (DataFolder.IsFileFault(exception) || exception is ArgumentException)
            {
                Log.Warning($"Could not write a crash report to {folder}: {exception.Message}");
            }
        }

        return $"Vantak stopped because of an unexpected error, and no crash report could be written:\n{report}";
    }
}
