/*
 * Gives the shared animator the clips of one pet. PetController calls the two-argument Init with
 * the spawned model and the holder for its type; until then AnimationDataHolder throws.
 */
using Pawvale.Animation;

namespace Pawvale.Pets;

public sealed class PetAnimator : AnimatorBase<PetAnimation>
{
    private PetAnimationDataHolder? animationDataHolder;

    public override IAnimationDataHolder<PetAnimation> AnimationDataHolder => animationDataHolder ?? throw NotInitialised();

    public void Init(Animator animator, PetAnimationDataHolder holder)
    {
        Init(animator);
        animationDataHolder = holder;
    }
}
