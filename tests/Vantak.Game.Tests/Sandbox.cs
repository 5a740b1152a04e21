using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using Vantak.Content;

namespace Vantak.Tests;

/// <summary>
/// Runs a test against a fresh copy of the game's static state, by loading the game's assemblies anew. Inside, the engine is started on an
/// empty data folder and a stepped clock, the content is installed, no scene is loaded, and a logged error fails the test.
/// </summary>
public static class Sandbox
{
    public const float FrameSeconds = 1f / 60;

    private static readonly List<string> Errors = [];

    /// <summary>The body may capture values of framework types (numbers, texts), but none of the game's.</summary>
    public static void Run(Action body)
    {
        Assembly tests = new GameContext().LoadFromAssemblyName(typeof(Sandbox).Assembly.GetName());
        var method = (MethodInfo)tests.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        Action twin = method.CreateDelegate<Action>(Transplant(body.Target, tests));
        try
        {
            tests.GetType(typeof(Sandbox).FullName!)!.GetMethod(
                nameof(RunInside), BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [twin]);
        }
        catch (TargetInvocationException exception)
        {
            ExceptionDispatchInfo.Throw(exception.InnerException!);
        }
    }

    public static void Frames(int count, float frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            GameLoop.Frame(frameSeconds);
        }
    }

    /// <summary>Runs so many seconds of real time.</summary>
    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public static void Until(Func<bool> condition, float withinSeconds = 30)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < withinSeconds, $"Still waiting after {withinSeconds} s. {string.Join('\n', Errors.Take(3))}");
            Frames(1);
        }
    }

    /// <summary>Asserts that an error containing this text was logged, and excuses it.</summary>
    public static void ExpectError(string text) =>
        Assert.True(Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0, $"No error with \"{text}\" was logged.");

    private static void RunInside(Action body)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantak-test-");
        Log.Written += static (level, line) => Errors.AddRange(level == LogLevel.Error ? [line] : []);
        GameLoop.Start(
            new EngineOptions { DataFolder = folder.FullName, Calendar = new SteppedCalendar(new DateTime(2030, 6, 15, 12, 0, 0)) });
        try
        {
            GameContent.Install();
            body();
            Assert.True(Errors.Count == 0, $"{Errors.Count} errors were logged:\n{string.Join('\n', Errors.Take(3))}");
        }
        finally
        {
            GameLoop.Shutdown();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Copies a lambda's captured variables into the same closure class of the fresh assembly.</summary>
    private static object? Transplant(object? value, Assembly tests)
    {
        if (value is null || value.GetType().Assembly != typeof(Sandbox).Assembly)
        {
            return value;
        }

        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        Type twinType = tests.GetType(value.GetType().FullName!)!;
        object twin = Activator.CreateInstance(twinType, nonPublic: true)!;
        foreach (FieldInfo field in value.GetType().GetFields(Fields).Where(field => !typeof(Delegate).IsAssignableFrom(field.FieldType)))
        {
            twinType.GetField(field.Name, Fields)!.SetValue(twin, Transplant(field.GetValue(value), tests));
        }

        return twin;
    }

    private sealed class GameContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("vantak", StringComparison.OrdinalIgnoreCase)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
