namespace Pawvale.Hub.UI;

/// <summary>How things on the screen come and go. The last request wins.</summary>
public static class Pops
{
    public const float Duration = 0.5f;

    extension(Transform self)
    {
        /// <summary>Grows from nothing, a little too far and back.</summary>
        public Tween PopIn(Vector3 scale)
        {
            self.KillTweens();
            self.LocalScale = Vector3.Zero;
            return self.TweenScale(scale, Duration).WithEase(Ease.OutBack);
        }

        /// <summary>Swells for a moment, then shrinks to nothing.</summary>
        public Tween PopOut()
        {
            self.KillTweens();
            return self.TweenScale(0, Duration).WithEase(Ease.InBack);
        }
    }
}
