namespace LanternRoad.Desktop;

/// <summary>
/// Gives back what the collector keeps after art is read. Reading a scene's or the screens' pictures leaves dead documents
/// in the oldest generation and some twenty megabytes committed that nothing uses, which the frames, allocating under a
/// kilobyte each, would take hours to make the collector look at again.
/// </summary>
internal static class ManagedHeap
{
    // Growth past the heap that the last full collection left, in bytes, that is worth a pause of 10 to 25 ms.
    private const long Worthwhile = 12 << 20;

    // Allocated since the last look, in bytes, below which nothing is being read: the frames allocate about 60 KB a second.
    private const long Quiet = 4 << 20;

    private static long leftLastTime, allocatedLastTime;

    /// <summary>
    /// A full, compacting collection that returns the free pages, once the heap has grown enough since the last and the
    /// reading is over, or has grown twice as much while it goes on. Called every few seconds.
    /// </summary>
    public static void CompactIfGrown()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        bool isQuiet = allocated - allocatedLastTime < Quiet;
        allocatedLastTime = allocated;
        long grown = GC.GetGCMemoryInfo().HeapSizeBytes - leftLastTime;
        if (grown < Worthwhile || !isQuiet && grown < 2 * Worthwhile)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        leftLastTime = GC.GetGCMemoryInfo().HeapSizeBytes;
        allocatedLastTime = GC.GetTotalAllocatedBytes();
    }
}
