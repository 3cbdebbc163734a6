/*
 * Ties the shared animation tables to EnemyAnimation; EnemyController loads the holder for an
 * enemy's type from resources.
 */
using Pawvale.Animation;

namespace Pawvale.Enemy;

public sealed record EnemyAnimationData(EnemyAnimation AnimationType, IReadOnlyList<AnimationClip> AnimationClips)
    : AnimationDataBase<EnemyAnimation>(AnimationType, AnimationClips);

public sealed class EnemyAnimationDataHolder : AnimationDataHolderBase<EnemyAnimationData, EnemyAnimation>;
