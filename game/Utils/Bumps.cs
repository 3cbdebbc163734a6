namespace Pawvale.Utils;

public static class Bumps
{
    private const float SCALE_UP_ON_HIT_DURATION = 0.075f;
    private const float SCALE_DOWN_DURATION = 0.15f;
    private const float SCALE_DOWN_TO = 1;

    /// <summary>
    /// The quick swell with which things answer a hit or a new value. It replaces the transform's other tweens.
    /// </summary>
    public static void Bump(this Transform transform, float scale = 1.2f)
    {
        transform.KillTweens();
        transform.Swell(new Vector3(scale), SCALE_UP_ON_HIT_DURATION, new Vector3(SCALE_DOWN_TO), SCALE_DOWN_DURATION);
    }
}
