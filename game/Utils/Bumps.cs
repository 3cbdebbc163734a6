namespace Pawvale.Utils;

public static class Bumps
{
    private const float SwellDuration = 0.075f;
    private const float SettleDuration = 0.15f;

    /// <summary>The quick swell with which things answer a hit or a new value. It replaces the transform's other tweens.</summary>
    public static void Bump(this Transform transform, float scale = 1.2f)
    {
        transform.KillTweens();
        transform.TweenScale(scale, SwellDuration).OnComplete(() => transform.TweenScale(1, SettleDuration));
    }
}
