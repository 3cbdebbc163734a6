using System.Runtime;

namespace Pawvale.Engine;

/// <summary>
/// Chooses when the collector runs. A game that allocates nothing in its frames gives it few reasons of its own, and the
/// reasons it has cost memory that stays resident.
/// </summary>
internal static class Garbage
{
    private const long YoungBudget = 2 << 20;
    private const long LetGoWorthCollecting = 4 << 20;
    private const long WorthPacking = 1L << 30;

    private static long allocatedWhenYoungCollected, allocatedWhenPacked, letGoSinceCollection;

    /// <summary>
    /// Once a frame. Left to itself the collector lets young garbage grow to about the size of the processor's largest
    /// cache before it looks; on a machine with 32 MB of it, collecting every 8 MB instead lowered the peak of an hour of
    /// play by 5 MB on average, and every 2 MB by some 9 MB more. The collections fall in the frames of hatches, saves
    /// and scene changes. There each took about a millisecond and a half, and those of an hour of play 2.8 s in all
    /// against 1.8 at 8 MB.
    /// </summary>
    public static void CollectYoungIfDue()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedWhenYoungCollected < YoungBudget)
            return;

        allocatedWhenYoungCollected = allocated;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// The host has let go of prepared mesh data. That data lives long enough to grow old, and old garbage waits for a full
    /// collection, which would not come until the next scene: so every few megabytes one starts in the background.
    /// </summary>
    public static void NoteLetGo(long bytes)
    {
        letGoSinceCollection += bytes;
        if (letGoSinceCollection < LetGoWorthCollecting)
            return;

        letGoSinceCollection = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>
    /// The old scene's objects and the new one's preparations leave the most garbage there will be, and a fade hides the
    /// long frame: so this is when the heap is packed, large objects too, and what it no longer needs goes back to the
    /// system. A load that came after little garbage is not worth the time.
    /// </summary>
    public static void PackIfWorthIt()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedWhenPacked < WorthPacking)
            return;

        allocatedWhenPacked = allocated;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
