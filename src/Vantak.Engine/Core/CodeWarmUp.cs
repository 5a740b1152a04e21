using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Vantak.Engine;

/// <summary>
/// Compiles the game's own code on a worker before it first runs, so that no frame waits for the runtime to compile a method the
/// first time it is called: in a race that is the first physics step of the countdown and the frame of "GO", when the cars, the
/// drivers, the sounds and the display's running texts all start at once. The game's code is the engine's assembly and every loaded
/// assembly that references it. An assembly compiled ahead, as a release's are, is left alone: its code is ready, and binding all
/// of it would only map pages of it that a race never runs. Generic code is compiled where it is first used, as before.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Lock Gate = new();
    private static Task<int>? compiling;
    private static CancellationTokenSource? stop;
    private static volatile bool requested;

    /// <summary>The work once begun, answering how many methods it compiled; null until then, and always without a window.</summary>
    public static Task<int>? Compiling
    {
        get
        {
            lock (Gate)
            {
                return compiling;
            }
        }
    }

    /// <summary>
    /// Has the work start once the next frame is drawn, which a load ends with, and only once in the engine's life. Only with a window
    /// and worker threads: a run without a window, or on a stepped clock, compiles as it goes.
    /// </summary>
    public static void Request()
    {
        EngineOptions options = GameLoop.Options;
        if (options.Graphics is not null && options.UsesWorkerThreads)
        {
            requested = true;
        }
    }

    /// <summary>Just after a frame is drawn; a frame with nothing requested takes no lock.</summary>
    internal static void StartRequested()
    {
        if (!requested)
        {
            return;
        }

        lock (Gate)
        {
            requested = false;
            if (compiling is null)
            {
                stop = new CancellationTokenSource();
                CancellationToken stopping = stop.Token;
                compiling = Task.Factory.StartNew(
                    () => Compile(TypesToCompile(), stopping), stopping, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            }
        }
    }

    /// <summary>The engine's assembly and those loaded beside it that reference it.</summary>
    public static IReadOnlyList<Assembly> GameAssemblies()
    {
        Assembly engine = typeof(CodeWarmUp).Assembly;
        string name = engine.GetName().Name!;
        IEnumerable<Assembly> beside = AssemblyLoadContext.GetLoadContext(engine)?.Assemblies ?? [];
        return [engine, .. beside.Where(assembly => !assembly.IsDynamic && assembly != engine
            && assembly.GetReferencedAssemblies().Any(reference => reference.Name == name))];
    }

    /// <summary>Whether the assembly's file holds code compiled ahead beside its intermediate code.</summary>
    public static bool IsCompiledAhead(Assembly assembly)
    {
        if (string.IsNullOrEmpty(assembly.Location))
        {
            return false;
        }

        using FileStream file = File.OpenRead(assembly.Location);
        using var image = new PEReader(file);
        return image.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    /// <summary>Compiles every method of these types that has a body of its own and no type parameters; answers how many.</summary>
    public static int Compile(IEnumerable<Type> types, CancellationToken stopping = default)
    {
        int compiled = 0;
        foreach (Type type in types)
        {
            if (stopping.IsCancellationRequested)
            {
                break;
            }

            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (HasBody(method) && TryPrepare(method))
                {
                    compiled++;
                }
            }
        }

        return compiled;
    }

    /// <summary>Ends the work at the next type and forgets the request; a later <see cref="Request"/> starts it again.</summary>
    internal static void Clear()
    {
        lock (Gate)
        {
            stop?.Cancel();
            stop?.Dispose();
            (stop, compiling, requested) = (null, null, false);
        }
    }

    private static IEnumerable<Type> TypesToCompile() =>
        GameAssemblies().Where(static assembly => !IsCompiledAhead(assembly)).SelectMany(TypesOf);

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // A type whose dependency is absent is never used either; the rest still loads.
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static bool TryPrepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception refused) when (refused is ArgumentException or TypeLoadException or BadImageFormatException
            or FileNotFoundException or InvalidProgramException or NotSupportedException)
        {
            // Such a method is compiled where it first runs, as any would be without this.
            return false;
        }
    }
}
