namespace Vantak.Desktop;

/// <summary>What the process has reserved but no longer uses, in the collector's heap and in the C library's.</summary>
internal static class SpareMemory
{
    /// <summary>Collects, compacts and gives the freed pages back: a pause of some tens of milliseconds.</summary>
    public static void Return()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
