namespace Pawvale.Engine;

/// <summary>Tweens of plain values, and the ways to stop tweens. A transform and each component are separate targets.</summary>
public static class Tweens
{
    internal static LiveList<Tween> Running { get; } = new();

    extension(ISceneMember target)
    {
        public bool IsTweening
        {
            get
            {
                foreach (Tween tween in Running)
                {
                    if (tween.Target == target)
                        return true;
                }
                return false;
            }
        }

        /// <summary>Stops the target's tweens where they are, without completing them.</summary>
        public void KillTweens()
        {
            foreach (Tween tween in Running)
            {
                if (tween.Target == target)
                    tween.Kill();
            }
        }

        public ValueTween TweenFloat(float from, float to, float duration, Action<float> set) =>
            target.TweenFloat(() => from, to, duration, set);

        public ValueTween TweenFloat(Func<float> get, float to, float duration, Action<float> set) =>
            target.TweenValue(get, to, duration, set, float.Lerp);

        /// <summary>Tweens any value from what <paramref name="get"/> answers when the tween begins.</summary>
        public ValueTween TweenValue<T>(Func<T> get, T to, float duration, Action<T> set, Func<T, T, float, T> lerp) =>
            new(target, duration, () =>
            {
                T from = get();
                return t => set(t == 1 ? to : lerp(from, to, t));
            });
    }

    public static void KillAll()
    {
        foreach (Tween tween in Running)
            tween.Kill();
    }

    internal static void AdvanceAll()
    {
        foreach (Tween tween in Running)
            tween.Advance(Time.Delta);
    }
}
