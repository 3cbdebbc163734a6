using System.Buffers.Binary;
using System.Diagnostics;

namespace Harness;

/// <summary>An X display of its own, with a real mouse and keyboard. Its coordinates start at the top left.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder frameBuffer = new();
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", frameBuffer.Path, "-nocursor", "-noreset"];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Click(int x, int y) => Xdotool("mousemove", $"{x}", $"{y}", "click", "1");

    /// <summary>Answers what the command printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public Screenshot Capture()
    {
        // Xvfb keeps its screen as an XWD file: a big-endian header, a colour table, then 32-bit pixels.
        byte[] file = File.ReadAllBytes(frameBuffer["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
        return new Screenshot(Width: Field(4), Height: Field(5), Pixels: file[(Field(0) + 12 * Field(19))..]);
    }

    public void Dispose()
    {
        // Unlike a kill, this lets the server remove its socket.
        Signals.Send(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        frameBuffer.Dispose();
    }
}

/// <summary>Rows from the top; each pixel is blue, green, red and a spare byte.</summary>
public sealed record Screenshot(int Width, int Height, byte[] Pixels)
{
    /// <summary>The colour as 0xRRGGBB.</summary>
    public int this[int x, int y] => BinaryPrimitives.ReadInt32LittleEndian(Pixels.AsSpan(4 * (y * Width + x))) & 0xFFFFFF;

    /// <summary>A blank window has one; any real scene has hundreds.</summary>
    public int CountColours() => Enumerable.Range(0, Width * Height).Select(i => this[i % Width, i / Width]).Distinct().Count();
}
