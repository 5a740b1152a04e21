using System.Runtime.InteropServices;

namespace Vantak.Desktop;

/// <summary>The C library's heap, in which the graphics driver and the rasteriser keep their data.</summary>
internal static class NativeHeap
{
    private static readonly TrimFunction? TrimHeap =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint address)
            ? Marshal.GetDelegateForFunctionPointer<TrimFunction>(address)
            : null;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int TrimFunction(nuint padding);

    /// <summary>
    /// Gives freed pages back to the system. GNU's library keeps them otherwise, more with every race; others need no help.
    /// </summary>
    public static void Trim() => TrimHeap?.Invoke(0);
}
