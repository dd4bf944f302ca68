namespace LanternRoad.Desktop;

/// <summary>
/// Gives back what the collector keeps after art is read. Reading a scene's or the screens' pictures leaves dead documents
/// in the oldest generation and some twenty megabytes committed that nothing uses, which the frames, allocating under a
/// kilobyte each, would take hours to make the collector look at again.
/// </summary>
internal static class ManagedHeap
{
    // Growth past the heap that the last full collection left, in bytes, that is worth a pause of 10 to 25 ms: it comes after
    // a new scene or stage, whose first frame took longer than that anyway.
    private const long Worthwhile = 12 << 20;

    private static long leftLastTime;

    /// <summary>A full, compacting collection that returns the free pages, once the heap has grown enough since the last.</summary>
    public static void CompactIfGrown()
    {
        if (GC.GetGCMemoryInfo().HeapSizeBytes - leftLastTime < Worthwhile)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        leftLastTime = GC.GetGCMemoryInfo().HeapSizeBytes;
    }
}
