namespace Pawvale.Engine;

/// <summary>Draws from any source: art and particles keep their own, so as not to disturb <see cref="Rng"/>.</summary>
public static class RandomDraws
{
    extension(Random random)
    {
        public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }
}
