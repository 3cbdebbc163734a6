using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Pawvale.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips what was removed meanwhile, leaves what was added for
/// the next walk, and allocates nothing.
/// </summary>
public sealed class LiveList<T> where T : class
{
    /// <summary>A walk closes the gaps once more than one slot in so many is one.</summary>
    private const int SlotsPerGap = 8;

    /// <summary>How many slots ahead of the one that it answers a walk asks for an item to be brought into the cache.</summary>
    private const int FetchAhead = 4;

    /// <summary>The bytes that a walk asks for at the start of an item: the two lines that hold its first fields.</summary>
    private const int FetchSpan = 48;

    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        if (slots.Count == slots.Capacity)
            CloseGaps();
        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out int slot))
            slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        // Closing them renumbers all that follows the first, which in a late game's lists of thousands is most of the cost
        // of a walk: stepping over a few is cheaper.
        if ((slots.Count - slotOf.Count) * SlotsPerGap > slots.Count)
            CloseGaps();
        walks++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count == slotOf.Count)
            return;

        int kept = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } item)
                continue;
            if (kept != i)
            {
                slots[kept] = item;
                slotOf[item] = kept;
            }
            kept++;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Walk(LiveList<T> list) : IDisposable
    {
        private readonly int end = list.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is { } item)
                {
                    Current = item;
                    if (next + FetchAhead <= end)
                        Fetch(list.slots[next + FetchAhead - 1]);
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// Asks for an item that the walk will soon reach to be brought into the cache. The items of a long list lie all
        /// over memory, and the work done for each leaves the processor nothing to guess the next one by: in a late game,
        /// the hooks' walks spent most of their own time waiting for each component's first touch.
        /// </summary>
        private static unsafe void Fetch(T? item)
        {
            // Only a hint: an address that has moved meanwhile, or none, does no harm.
            if (!Sse.IsSupported || item is null)
                return;
            byte* start = (byte*)Unsafe.As<T, nint>(ref item);
            Sse.Prefetch0(start);
            Sse.Prefetch0(start + FetchSpan);
        }

        public readonly void Dispose() => list.walks--;
    }
}
