using System.Runtime.InteropServices;

namespace Pawvale.Desktop;

/// <summary>The C library's heap, from which the graphics driver takes its memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3;
    private const int KeptBytes = 32 << 20;

    /// <summary>
    /// A software renderer frees and takes megabytes in every frame. Left to itself glibc hands them back to the system
    /// each time, which can triple a frame's cost. Other C libraries have no such setting and no such habit.
    /// </summary>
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
    }
}
