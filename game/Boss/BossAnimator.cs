/*
 * Plays the boss's clips by BossAnimation key from the table that it gives its base. The three
 * named methods share one faster speed and one fixed event time, while the boss's states call the
 * inherited PlayAnimation directly and get neither.
 */
using Pawvale.Animation;

namespace Pawvale.Boss;

public sealed class BossAnimator : AnimatorBase<BossAnimation>
{
    private const float MINE_ANIMATION_SPEED = 1.5f;
    private const float MINE_ANIMATION_EVENT_TIME = 0.55f;

    public required Animator ModelAnimator { get; init; }
    public required BossAnimationDataHolder ClipTable { get; init; }

    public override IAnimationDataHolder<BossAnimation> AnimationDataHolder => ClipTable;

    public void Init() => Init(ModelAnimator);

    public float PlayIdleAnimation(out float eventTime) => PlayBriskly(BossAnimation.NoPass, out eventTime);

    public float PlayDPSFailAnimation(out float eventTime) => PlayBriskly(BossAnimation.Laugh, out eventTime);

    public float PlayDPSPassAnimation(out float eventTime) => PlayBriskly(BossAnimation.Sweat, out eventTime);

    private float PlayBriskly(BossAnimation animation, out float eventTime)
    {
        // The same for each clip, and handed out as it stands, not divided by the speed.
        eventTime = MINE_ANIMATION_EVENT_TIME;
        return PlayAnimation(animation, MINE_ANIMATION_SPEED);
    }
}
