using System.Runtime.InteropServices;

namespace Pawvale.Desktop;

/// <summary>The C library's heap, from which the graphics driver takes its memory.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3, ArenaLimit = -8;
    private const int KeptBytes = 32 << 20;
    private const int Arenas = 2;

    /// <summary>
    /// A software renderer frees and takes megabytes in every frame. Left to itself glibc hands them back to the system
    /// each time, which can triple a frame's cost. Other C libraries have no such setting and no such habit.
    /// </summary>
    /// <remarks>
    /// What is kept, is kept in each arena, and glibc gives a thread that first allocates an arena of its own while there
    /// are fewer than eight for each core: the renderer's threads and the workers that prepare a scene would each keep
    /// blocks of their own. So a program calls this before it starts any thread, and a window calls it too, for those that
    /// do not. Set there, two arenas lowered the peak of an hour of play by about 4 MB, and one was no lower; the runtime's
    /// own first threads have theirs by then.
    /// </remarks>
    public static void KeepFreedBlocks()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
        {
            return;
        }

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(TrimThreshold, KeptBytes);
        mallopt(MmapThreshold, KeptBytes);
        mallopt(ArenaLimit, Arenas);
    }
}
