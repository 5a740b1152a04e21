using System.Reflection;
using System.Runtime.InteropServices;
using Vantak.Content;

namespace Vantak.Desktop;

/// <summary>The files that a release is made of, looked for before anything needs them, so that a partly unpacked game says so.</summary>
internal static class ReleaseFiles
{
    private const string Advice = "unpack the game again";

    /// <summary>The native libraries, each under the name that its assembly imports it by.</summary>
    private static readonly (string Assembly, string Library)[] NativeLibraries =
    [
        ("Raylib-cs", "raylib"),
        ("SkiaSharp", "libSkiaSharp"),
        ("HarfBuzzSharp", "libHarfBuzzSharp"),
        ("SQLitePCLRaw.provider.e_sqlite3", "e_sqlite3"),
    ];

    public const string EngineFile = "Vantak.Engine.dll";

    /// <summary>Whether the engine's assembly loads. This asks for nothing of it, so that it can be asked without it.</summary>
    public static bool EngineLoads => Loads(new AssemblyName(Path.GetFileNameWithoutExtension(EngineFile)));

    /// <summary>Whether the window library and its assembly load, without which no window of the game's can be made.</summary>
    public static bool HasWindowLibrary => Load(NativeLibraries[0]) is null;

    /// <exception cref="PlayerFacingException">An assembly that the executable refers to, directly or not, does not load.</exception>
    public static void CheckAssemblies()
    {
        if (FindMissingAssembly(Assembly.GetEntryAssembly()!) is { } missing)
        {
            throw new PlayerFacingException(Unloadable(missing));
        }
    }

    /// <exception cref="PlayerFacingException">A native library does not load, or a content file is missing.</exception>
    public static void CheckLibrariesAndContent()
    {
        if (NativeLibraries.Select(Load).FirstOrDefault(file => file is not null) is { } missing)
        {
            throw new PlayerFacingException(Unloadable(missing));
        }

        if (!Directory.Exists(ContentFiles.Root))
        {
            throw new PlayerFacingException($"The game folder \"{ContentFiles.Root}\" is missing; {Advice}.");
        }

        if (ShippedContent.FindMissing() is [string first, .. { Count: int others }])
        {
            throw new PlayerFacingException(others == 0
                ? $"The game file content/{first} is missing; {Advice}."
                : $"The game file content/{first} and {others} more are missing; {Advice}.");
        }
    }

    /// <summary>The sentence that names an assembly or library that did not load.</summary>
    public static string Unloadable(string file) => $"The game file {file} is missing or cannot be loaded; {Advice}.";

    private static bool Loads(AssemblyName name)
    {
        try
        {
            Assembly.Load(name);
            return true;
        }
        catch (Exception exception) when (exception is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return false;
        }
    }

    /// <summary>Loads every assembly that the executable refers to, directly or not, and answers the file of the first that fails.</summary>
    private static string? FindMissingAssembly(Assembly entry)
    {
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { entry.GetName().Name! };
        var waiting = new Queue<Assembly>([entry]);
        while (waiting.TryDequeue(out Assembly? assembly))
        {
            foreach (AssemblyName reference in assembly.GetReferencedAssemblies().Where(reference => seen.Add(reference.Name!)))
            {
                try
                {
                    waiting.Enqueue(Assembly.Load(reference));
                }
                catch (Exception exception) when (exception is FileNotFoundException or FileLoadException or BadImageFormatException)
                {
                    return reference.Name + ".dll";
                }
            }
        }

        return null;
    }

    /// <summary>Answers null when the library loads, else the file it was looked for as.</summary>
    private static string? Load((string Assembly, string Library) native)
    {
        try
        {
            Assembly owner = Assembly.Load(native.Assembly);
            return NativeLibrary.TryLoad(native.Library, owner, searchPath: null, out _) ? null : FileName(native.Library);
        }
        catch (Exception exception) when (exception is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return native.Assembly + ".dll";
        }
    }

    private static string FileName(string library)
    {
        if (OperatingSystem.IsWindows())
        {
            return library + ".dll";
        }

        string prefix = library.StartsWith("lib", StringComparison.Ordinal) ? "" : "lib";
        return prefix + library + (OperatingSystem.IsMacOS() ? ".dylib" : ".so");
    }
}
