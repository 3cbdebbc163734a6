namespace Pawvale.Engine;

/// <summary>
/// The running systems that emit or still have particles, in the order in which they became busy, each beside the frame
/// and the view's sweep that it rests until. Most of them rest in a late game, and a walk passes those by without reaching
/// the systems themselves. Like a <see cref="LiveList{T}"/>, a walk skips what was removed meanwhile and leaves what was
/// added for the next.
/// </summary>
internal sealed class BusySystems
{
    /// <summary>A walk closes the gaps once more than one slot in so many is one.</summary>
    private const int SlotsPerGap = 8;

    private const int FirstSize = 64;

    private Entry[] entries = new Entry[FirstSize];
    private int used, count;

    public void Add(ParticleSystem system)
    {
        if (system.BusySlot >= 0)
            return;
        if (used == entries.Length)
            Array.Resize(ref entries, used * 2);
        entries[used] = new Entry { System = system, RestsWhileSweepBelow = double.NegativeInfinity };
        system.BusySlot = used++;
        count++;
    }

    public void Remove(ParticleSystem system)
    {
        if (system.BusySlot < 0)
            return;
        entries[system.BusySlot] = default;
        system.BusySlot = -1;
        count--;
    }

    /// <summary>The entry of a system that is in the list.</summary>
    public ref Entry Of(ParticleSystem system) => ref entries[system.BusySlot];

    /// <summary>Advances the systems that no longer rest by the given frame and sweep; they may add and remove others.</summary>
    public void AdvanceAwake(long frame, double sweep, in Frustum? seen)
    {
        if ((used - count) * SlotsPerGap > used)
            CloseGaps();

        int end = used;
        for (int i = 0; i < end; i++)
        {
            ref Entry entry = ref entries[i];
            if (entry.System is not { } system || entry.RestsUntil > frame || sweep < entry.RestsWhileSweepBelow)
                continue;
            system.AdvanceAwake(seen);
        }
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < used; i++)
        {
            if (entries[i].System is not { } system)
                continue;
            if (kept != i)
            {
                entries[kept] = entries[i];
                system.BusySlot = kept;
            }
            kept++;
        }
        Array.Clear(entries, kept, used - kept);
        used = kept;
    }

    public struct Entry
    {
        public ParticleSystem? System;
        public long RestsUntil;

        /// <summary>See <see cref="ViewSweep"/>.</summary>
        public double RestsWhileSweepBelow;
    }
}
