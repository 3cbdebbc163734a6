using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Pawvale.StandIns.Tools;

/// <summary>The memory that this process holds, cheaply enough to be asked in every frame.</summary>
internal static class ResidentMemory
{
    // On Linux the runtime opens and parses a file for each answer, and leaves garbage behind.
    private const string PageCounts = "/proc/self/statm";

    private static readonly SafeFileHandle? counts = File.Exists(PageCounts) ? File.OpenHandle(PageCounts) : null;

    public static long Bytes => counts is null ? Environment.WorkingSet : ResidentPages(counts) * Environment.SystemPageSize;

    /// <summary>The second number of the line.</summary>
    private static long ResidentPages(SafeFileHandle file)
    {
        Span<byte> line = stackalloc byte[128];
        line = line[..RandomAccess.Read(file, line, fileOffset: 0)];
        return Utf8Parser.TryParse(line[(line.IndexOf((byte)' ') + 1)..], out long pages, out _) ? pages : 0;
    }
}
