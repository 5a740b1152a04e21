using System.Runtime.InteropServices;

namespace Vantak.Desktop;

/// <summary>The C library's heap, in which the graphics driver and the rasteriser keep their data.</summary>
public static class NativeHeap
{
    /// <summary>GNU's name for the most separate heaps that threads may spread over.</summary>
    private const int ArenaLimit = -8;

    /// <summary>GNU's name for the size from which a block is mapped on its own, and given back to the system when freed.</summary>
    private const int MappingThreshold = -3;

    /// <summary>
    /// Textures and buffers of a track, which would otherwise leave holes in the heap once the track is left: with a larger threshold
    /// the game grew with every track it went to. The rasteriser's own blocks of every frame are smaller and stay in the heap: with a
    /// lower threshold, mapping each of them on its own cost a share of the frame rate.
    /// </summary>
    private const int MappedBlockSize = 2 << 20;

    /// <summary>Enough that the rasteriser's threads seldom wait for one another's allocations.</summary>
    private const int Arenas = 2;

    private static readonly TrimFunction? TrimHeap = Find<TrimFunction>("malloc_trim");

    private static readonly OptionFunction? SetOption = Find<OptionFunction>("mallopt");

    private static readonly UsageFunction? ReadUsage = Find<UsageFunction>("mallinfo2");

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int TrimFunction(nuint padding);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int OptionFunction(int option, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate Figures UsageFunction();

    /// <summary>
    /// Bytes in use and free in the heap and its arenas, blocks mapped on their own not counted. Only GNU's library tells; null
    /// elsewhere.
    /// </summary>
    public static (long InUse, long Free)? Usage => ReadUsage?.Invoke() is { } figures ? ((long)figures.InUse, (long)figures.Free) : null;

    /// <summary>
    /// Gives freed pages back to the system. GNU's library keeps them otherwise, more with every race; others need no help.
    /// </summary>
    internal static void Trim() => TrimHeap?.Invoke(0);

    /// <summary>
    /// Call before the graphics driver starts its threads. GNU's library would give each of them a heap of its own, up to eight a
    /// core, each keeping the pages it once used, and would put ever larger blocks into the heaps, as blocks mapped on their own are
    /// freed.
    /// </summary>
    internal static void KeepCompact()
    {
        SetOption?.Invoke(ArenaLimit, Arenas);
        SetOption?.Invoke(MappingThreshold, MappedBlockSize);
    }

    private static T? Find<T>(string name) where T : Delegate =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;

    /// <summary>GNU's <c>struct mallinfo2</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Figures
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastBins;
        public readonly nuint MappedBlocks;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FastBinBytes;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}
