namespace Pawvale.Character;

internal static class Hop
{
    /// <summary>
    /// The place on a repeating arc that peaks halfway through each duration and touches the ground at its ends.
    /// </summary>
    public static Vector3 Offset(float time, float height, float duration) =>
        Vector3.Up * (MathF.Sin(time % duration / duration * MathF.PI) * height);
}
