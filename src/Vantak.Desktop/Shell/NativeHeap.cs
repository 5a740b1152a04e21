using System.Runtime.InteropServices;

namespace Vantak.Desktop;

/// <summary>The C library's heap, in which the graphics driver and the rasteriser keep their data.</summary>
internal static class NativeHeap
{
    /// <summary>GNU's name for the most separate heaps that threads may spread over.</summary>
    private const int ArenaLimit = -8;

    /// <summary>Enough that the rasteriser's threads seldom wait for one another's allocations.</summary>
    private const int Arenas = 2;

    private static readonly TrimFunction? TrimHeap = Find<TrimFunction>("malloc_trim");

    private static readonly OptionFunction? SetOption = Find<OptionFunction>("mallopt");

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int TrimFunction(nuint padding);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int OptionFunction(int option, int value);

    /// <summary>
    /// Gives freed pages back to the system. GNU's library keeps them otherwise, more with every race; others need no help.
    /// </summary>
    public static void Trim() => TrimHeap?.Invoke(0);

    /// <summary>
    /// Call before the graphics driver starts its threads. GNU's library would give each of them a heap of its own, up to eight a
    /// core, each keeping the pages it once used. (A fixed size from which blocks are mapped on their own, which would keep freed
    /// textures out of the heap too, costs the rasteriser a seventh of its frame rate.)
    /// </summary>
    public static void KeepCompact() => SetOption?.Invoke(ArenaLimit, Arenas);

    private static T? Find<T>(string name) where T : Delegate =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;
}
