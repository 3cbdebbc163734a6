using Mellowbay.Tools;

namespace Mellowbay.PerformanceMonitor;

/// <summary>
/// Frame rate and memory, over the game. Its texts are rewritten in place, so that it doesn't cause what it measures.
/// </summary>
public sealed class PerformancePopUp : LumoDragableUI
{
    private readonly char[] frameData = [.. "FPS: ___"];
    private readonly char[] memoryData = [.. "Memory: _____ MB / _____ MB (__._ %)"];
    private int totalMemory;
    private int fps;
    private float percent;

    public required Indicator FrameIndicator { get; init; }
    public required Indicator MemoryIndicator { get; init; }

    /// <param name="place">1, 10, 100 and so on.</param>
    public static char GetPlace(int value, int place, bool showZero) =>
        value / place % 10 is var digit and not 0 ? (char)('0' + digit)
        : showZero ? '0' : ' ';

    protected override void OnStarted() => UpdateMaxMemory();

    protected override void OnFrame()
    {
        UpdateFPS();
        UpdateCurrentMemory();
        FrameIndicator.SetValue(frameData, fps);
        MemoryIndicator.SetValue(memoryData, percent * 100);
    }

    protected override void OnExpand()
    {
        FrameIndicator.Expand();
        MemoryIndicator.Expand();
    }

    protected override void OnCollapse()
    {
        FrameIndicator.Collapse();
        MemoryIndicator.Collapse();
    }

    /// <summary>Fills the places with the value's last digits; leading zeros become spaces, but for the last few.</summary>
    private static void WriteDigits(Span<char> places, int value, int alwaysShown)
    {
        bool begun = false;
        for (int i = 0; i < places.Length; i++)
        {
            int behind = places.Length - 1 - i;
            places[i] = GetPlace(value, (int)Math.Pow(10, behind), showZero: begun || behind < alwaysShown);
            begun = places[i] != ' ';
        }
    }

    // Without the device's library both memory figures are -1, and show as 0.
    private void UpdateMaxMemory()
    {
        totalMemory = Math.Max(0, LumoTools.instance?.GetTotalAvailableMemory() ?? 0);
        WriteDigits(memoryData.AsSpan(19, 5), totalMemory, alwaysShown: 1);
    }

    private void UpdateFPS()
    {
        fps = Time.UnscaledDelta > 0 ? (int)(1 / Time.UnscaledDelta) : 0;
        WriteDigits(frameData.AsSpan(5, 3), fps, alwaysShown: 2);
    }

    private void UpdateCurrentMemory()
    {
        int used = Math.Max(0, LumoTools.instance?.GetCurrentlyUsedMemory() ?? 0);
        percent = totalMemory > 0 ? (float)used / totalMemory : 0;
        int perMille = (int)(percent * 1000);
        WriteDigits(memoryData.AsSpan(8, 5), used, alwaysShown: 1);
        WriteDigits(memoryData.AsSpan(29, 2), perMille / 10, alwaysShown: 1);
        WriteDigits(memoryData.AsSpan(32, 1), perMille, alwaysShown: 1);
    }
}
