using Pawvale.Utils;

namespace Pawvale.Animation;

/// <summary>Plays clips by enumeration value on an engine animator. A mix time is a fraction of a clip, not seconds.</summary>
public abstract class AnimatorBase<TAnimation> : Component where TAnimation : struct, Enum
{
    public const float DEFAULT_MIX_TIME = 0.1f;

    private Animator? animator;
    private Routine? animationQueueRoutine;

    public abstract IAnimationDataHolder<TAnimation> AnimationDataHolder { get; }

    public void Init(Animator animator) => this.animator = animator;

    /// <summary>Answers how long the chosen clip lasts at that speed, in seconds.</summary>
    public float PlayAnimation(TAnimation animation, float speed = 1, float mixTime = DEFAULT_MIX_TIME)
    {
        TryStopAnimationQueue();
        return PlayAnimationClip(PickClip(animation), speed, mixTime);
    }

    /// <summary>Plays the value after the delay, unless another one is played or queued first.</summary>
    public void QueueAnimation(TAnimation animation, float delay)
    {
        TryStopAnimationQueue();
        animationQueueRoutine = StartRoutine(AnimationQueueRoutine(PickClip(animation), delay));
    }

    private AnimationClip PickClip(TAnimation animation) =>
        AnimationDataHolder.GetAnimationData().GetValueOrDefault(animation)?.GetRandomItemFromList()
        ?? throw new InvalidOperationException($"The clip table of {this} has no clip for {animation}.");

    private float PlayAnimationClip(AnimationClip clip, float speed = 1, float mixTime = DEFAULT_MIX_TIME)
    {
        Animator driven = animator ?? throw NotInitialised();
        driven.Speed = speed;
        driven.CrossFade(clip.Name, mixTime);
        return clip.Length / speed;
    }

    private IEnumerator<Wait> AnimationQueueRoutine(AnimationClip clip, float delay)
    {
        yield return Wait.Seconds(delay);
        PlayAnimationClip(clip);
        animationQueueRoutine = null;
    }

    private void TryStopAnimationQueue()
    {
        animationQueueRoutine?.Stop();
        animationQueueRoutine = null;
    }
}
