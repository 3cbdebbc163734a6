namespace Pawvale.Engine;

/// <summary>An object that keeps its own place in a <see cref="SlotList{TOwner, TData}"/>, or −1 while it is in none.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>
/// Plain data kept beside each of a set of objects, in the order in which they were added, so that a frame's walk reads the
/// data of each and passes most of them by without reaching the objects themselves. Each object keeps its slot, so that its
/// data is found by an index. Like a <see cref="LiveList{T}"/>, a walk skips what was removed meanwhile and leaves what was
/// added for the next.
/// </summary>
internal sealed class SlotList<TOwner, TData> where TOwner : class, ISlotted where TData : struct
{
    /// <summary>A walk closes the gaps once more than one slot in so many is one.</summary>
    private const int SlotsPerGap = 8;

    private const int FirstSize = 64;

    private Entry[] entries = new Entry[FirstSize];
    private int used, count;

    /// <summary>Adds the object with its data, unless it is in the list already.</summary>
    public void Add(TOwner owner, in TData data)
    {
        if (owner.Slot >= 0)
            return;
        if (used == entries.Length)
            Array.Resize(ref entries, used * 2);
        entries[used] = new Entry { Owner = owner, Data = data };
        owner.Slot = used++;
        count++;
    }

    /// <summary>Takes the object out and answers its data as it stood, or the default if it was not in the list.</summary>
    public TData Remove(TOwner owner)
    {
        if (owner.Slot < 0)
            return default;
        TData data = entries[owner.Slot].Data;
        entries[owner.Slot] = default;
        owner.Slot = -1;
        count--;
        return data;
    }

    /// <summary>The data of an object that is in the list.</summary>
    public ref TData Of(TOwner owner) => ref entries[owner.Slot].Data;

    /// <summary>
    /// Starts a walk, first closing the gaps if they have grown many, and answers how many slots it goes over: those of
    /// the objects added until now. Read each with <see cref="At"/>, and pass by those whose owner is gone.
    /// </summary>
    public int StartWalk()
    {
        if ((used - count) * SlotsPerGap > used)
            CloseGaps();
        return used;
    }

    /// <summary>
    /// A slot of the walk. Adding an object may move every entry, so a reference taken here is not used after anything
    /// that could add one.
    /// </summary>
    public ref Entry At(int slot) => ref entries[slot];

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < used; i++)
        {
            if (entries[i].Owner is not { } owner)
                continue;
            if (kept != i)
            {
                entries[kept] = entries[i];
                owner.Slot = kept;
            }
            kept++;
        }
        Array.Clear(entries, kept, used - kept);
        used = kept;
    }

    public struct Entry
    {
        /// <summary>Null in a slot whose object was removed.</summary>
        public TOwner? Owner;

        public TData Data;
    }
}
