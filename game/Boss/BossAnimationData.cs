/*
 * Binds the shared animation data types to BossAnimation, so that BossAnimator can hand the holder
 * to its base as a table keyed by that enum.
 */
using Pawvale.Animation;

namespace Pawvale.Boss;

public sealed record BossAnimationData(BossAnimation AnimationType, IReadOnlyList<AnimationClip> AnimationClips)
    : AnimationDataBase<BossAnimation>(AnimationType, AnimationClips);

public sealed class BossAnimationDataHolder : AnimationDataHolderBase<BossAnimationData, BossAnimation>;
