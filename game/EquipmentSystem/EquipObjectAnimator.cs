/*
 * Plays an item's idle and move clips, looked up by key in ClipTable. EquipObject.Init calls Init
 * here before it creates the states that ask for a clip.
 */
using Pawvale.Animation;

namespace Pawvale.EquipmentSystem;

public sealed class EquipObjectAnimator : AnimatorBase<EquipObjectAnimation>
{
    public required Animator ObjectAnimator { get; init; }
    public required EquipObjectAnimationDataHolder ClipTable { get; init; }

    public override IAnimationDataHolder<EquipObjectAnimation> AnimationDataHolder => ClipTable;

    public void Init() => Init(ObjectAnimator);

    public void PlayIdleAnimation() => PlayAnimation(EquipObjectAnimation.Idle);

    public void PlayMoveAnimation() => PlayAnimation(EquipObjectAnimation.Move);
}
