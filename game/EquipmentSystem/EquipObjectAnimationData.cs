/*
 * Binds the shared animation table types to an item's own keys, so that an entry pairs one key
 * with its clips.
 */
using Pawvale.Animation;

namespace Pawvale.EquipmentSystem;

public sealed record EquipObjectAnimationData(EquipObjectAnimation AnimationType, IReadOnlyList<AnimationClip> AnimationClips)
    : AnimationDataBase<EquipObjectAnimation>(AnimationType, AnimationClips);

public sealed class EquipObjectAnimationDataHolder : AnimationDataHolderBase<EquipObjectAnimationData, EquipObjectAnimation>;
