namespace Pawvale.Engine;

/// <summary>The one random source of the game, for the main thread. The device seeds it, so a test can replay a run.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>Never <paramref name="end"/> itself, unless the range is empty.</summary>
    public static int Range(int start, int end) => end > start ? source.Next(start, end) : start;

    public static float Range(float min, float max) => source.Between(min, max);

    public static Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        source.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    internal static void Use(Random random) => source = random;
}
