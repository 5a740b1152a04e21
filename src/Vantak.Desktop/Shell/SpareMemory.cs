using SkiaSharp;

namespace Vantak.Desktop;

/// <summary>What the process has reserved but no longer uses, in the collector's heap and in the C library's.</summary>
internal static class SpareMemory
{
    /// <summary>Collects, compacts and gives the freed pages back: a pause of some tens of milliseconds.</summary>
    public static void Return()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The 2D library keeps each picture that it decoded, and its mipmaps, as long as it has room: 3 MB for a track's photo,
        // which is painted once into a sprite.
        SKGraphics.PurgeResourceCache();
        NativeHeap.Trim();
    }
}
