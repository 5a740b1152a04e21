using System.Runtime.InteropServices;

namespace Vantak.Tools;

/// <summary>What the C library's heap holds, where the graphics driver keeps its data. Only GNU's library tells.</summary>
internal static class CHeap
{
    private static readonly ReadFunction? Read =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out nint address)
            ? Marshal.GetDelegateForFunctionPointer<ReadFunction>(address)
            : null;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate Figures ReadFunction();

    /// <summary>Megabytes in use and free in the heap and its arenas, blocks mapped on their own not counted; empty elsewhere.</summary>
    public static string Describe() =>
        Read?.Invoke() is { } figures ? $" cHeapUsedMb {figures.InUse >> 20} cHeapFreeMb {figures.Free >> 20}" : "";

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
