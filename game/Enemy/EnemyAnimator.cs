/*
 * Gives the shared animator an enemy's clip table, which EnemyController passes to Init; reading
 * the table before that throws.
 */
using Pawvale.Animation;

namespace Pawvale.Enemy;

public sealed class EnemyAnimator : AnimatorBase<EnemyAnimation>
{
    private EnemyAnimationDataHolder? animationDataHolder;

    public override IAnimationDataHolder<EnemyAnimation> AnimationDataHolder => animationDataHolder ?? throw NotInitialised();

    public void Init(Animator animator, EnemyAnimationDataHolder holder)
    {
        Init(animator);
        animationDataHolder = holder;
    }
}
