/*
 * Colours each message by its kind, grey, green or red, and passes it to the shared SDK log under
 * the LumoPulse service name.
 */
namespace Mellowbay.LumoPulsePackage;

/// <summary>The package's coloured lines in the SDK log.</summary>
public static class Logger
{
    public static void LogInfo(string message) => Log(message, new Color(0.5f, 0.5f, 0.5f, 1));

    public static void LogRequest(string message) => Log(message, new Color(0, 1, 0, 1));

    public static void LogError(string message) => Log(message, new Color(1, 0, 0, 1));

    public static void Log(string message, Color color) => SDKDebug.Log(
        SDKDebug.ServiceName.LumoPulse, $"<color=#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}{Hex(color.A)}>{message}</color>");

    /// <summary>
    /// A channel of 0.5 gives 127.5, which rounds to 128 and is written as 80; 0 still takes two
    /// digits, 00.
    /// </summary>
    private static string Hex(float channel) => ((int)MathF.Round(Scalar.Clamp01(channel) * 255)).ToString("X2");
}
