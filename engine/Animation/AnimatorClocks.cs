namespace Pawvale.Engine;

/// <summary>
/// The running animators' clocks, in the order in which they were enabled. Most animators of a late game pose skinned
/// models, which only drawing poses, so a frame's walk moves their clocks without reaching the animators themselves. Like a
/// <see cref="LiveList{T}"/>, a walk skips what was removed meanwhile and leaves what was added for the next.
/// </summary>
internal sealed class AnimatorClocks
{
    /// <summary>A walk closes the gaps once more than one slot in so many is one.</summary>
    private const int SlotsPerGap = 8;

    private const int FirstSize = 64;

    private Entry[] entries = new Entry[FirstSize];
    private int used, count;

    public void Add(Animator animator, in Entry clock)
    {
        if (animator.ClockSlot >= 0)
            return;
        if (used == entries.Length)
            Array.Resize(ref entries, used * 2);
        entries[used] = clock with { Owner = animator };
        animator.ClockSlot = used++;
        count++;
    }

    /// <summary>Takes the animator out and answers its clock as it stood.</summary>
    public Entry Remove(Animator animator)
    {
        if (animator.ClockSlot < 0)
            return default;
        Entry clock = entries[animator.ClockSlot];
        entries[animator.ClockSlot] = default;
        animator.ClockSlot = -1;
        count--;
        return clock;
    }

    /// <summary>The clock of an animator that is in the list.</summary>
    public ref Entry Of(Animator animator) => ref entries[animator.ClockSlot];

    /// <summary>Moves every clock by the frame, and poses, in turn, the animators that pose in every frame.</summary>
    public void Advance(float seconds)
    {
        if ((used - count) * SlotsPerGap > used)
            CloseGaps();

        int end = used;
        for (int i = 0; i < end; i++)
        {
            ref Entry clock = ref entries[i];
            if (clock.Owner is not { } animator)
                continue;
            if (clock.HasClips)
                clock.Time += seconds * clock.Speed / clock.Length;
            if (clock.Poses == Posing.Unknown)
                clock.Poses = animator.PosesInEveryFrame ? Posing.EveryFrame : Posing.WhenSeen;
            // Posing may add and remove animators, and the entries with them: the reference is not used after it.
            if (clock.Poses == Posing.EveryFrame)
                animator.Pose();
        }
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < used; i++)
        {
            if (entries[i].Owner is not { } animator)
                continue;
            if (kept != i)
            {
                entries[kept] = entries[i];
                animator.ClockSlot = kept;
            }
            kept++;
        }
        Array.Clear(entries, kept, used - kept);
        used = kept;
    }

    public enum Posing : byte { Unknown, EveryFrame, WhenSeen }

    public struct Entry
    {
        public Animator? Owner;

        /// <summary>How many lengths of the current clip have passed.</summary>
        public double Time;

        public float Speed;

        public bool HasClips;

        /// <summary>The current clip's.</summary>
        public float Length;

        /// <summary>Found in the first walk that meets the animator, as its skins are.</summary>
        public Posing Poses;
    }
}
