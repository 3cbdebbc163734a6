namespace Pawvale.Content.Art;

/// <summary>
/// Watches for the camera on behalf of the poses that rest, which leave the late frame's hooks until they wake: of a late
/// game's 49 poses about 41 rest, and each call of a hook reached a pose only to learn that the camera stays away. A pose
/// that the camera comes near looks at once, where its own hook would have, as the camera moves only after these hooks.
/// </summary>
internal sealed class RestingPoses : Component
{
    private static RestingPoses? host;
    private static Entry[] entries = new Entry[64];
    private static int count;

    // Where the lens stood at the last look over the poses, in which frame, and the frame in which the newest pose came to
    // rest: every pose that rested before that look found the lens away, and from the very same place still does.
    private static Vector3 lookedFrom;
    private static long lookedAt = long.MinValue;
    private static long newest;

    /// <summary>How many poses rest.</summary>
    internal static int Count => count;

    /// <summary>Answers the slot that the pose keeps until it leaves.</summary>
    internal static int Add(Poise pose, Vector3 place)
    {
        if (host is null or { IsDestroyed: true })
            host = new SceneObject("Resting poses").Spawn().Add(new RestingPoses());
        if (count == entries.Length)
            Array.Resize(ref entries, count * 2);
        entries[count] = new Entry(pose, place, Time.FrameCount);
        newest = Time.FrameCount;
        return count++;
    }

    internal static void Remove(int slot)
    {
        Entry last = entries[--count];
        if (slot != count)
        {
            entries[slot] = last;
            last.Pose.RestSlot = slot;
        }
        entries[count] = default;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        // A late game's child stands still, and the camera with it: most frames have nothing to look at.
        Vector3 lens = camera.Transform.Position;
        if (lens == lookedFrom && newest < lookedAt)
            return;

        // A pose that came to rest in this frame has just found the camera away; its own hook would look again in the next.
        // Downward, as a pose that wakes hands its slot to the last, which has been looked at.
        (lookedFrom, lookedAt) = (lens, Time.FrameCount);
        for (int i = count - 1; i >= 0; i--)
        {
            if (i < count && entries[i].Since < Time.FrameCount && Vector3.Distance(lens, entries[i].Place) < CloseUp.Far)
                entries[i].Pose.WakeForCamera();
        }
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(host, this))
            host = null;
    }

    private readonly record struct Entry(Poise Pose, Vector3 Place, long Since);
}
