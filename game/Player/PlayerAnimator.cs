using Pawvale.Animation;

namespace Pawvale.Player;

public sealed class PlayerAnimator : AnimatorBase<PlayerAnimation>
{
    public required Animator ModelAnimator { get; init; }
    public required PlayerAnimationDataHolder ClipTable { get; init; }

    public override IAnimationDataHolder<PlayerAnimation> AnimationDataHolder => ClipTable;

    public void Init() => Init(ModelAnimator);
}
