using Pawvale.Animation;

namespace Pawvale.Player;

public sealed record PlayerAnimationData(PlayerAnimation AnimationType, IReadOnlyList<AnimationClip> AnimationClips)
    : AnimationDataBase<PlayerAnimation>(AnimationType, AnimationClips);

public sealed class PlayerAnimationDataHolder : AnimationDataHolderBase<PlayerAnimationData, PlayerAnimation>;
