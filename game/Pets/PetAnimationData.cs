/*
 * Ties the shared animation data types to PetAnimation; PetController loads a holder by pet type,
 * so pets of one type use the same path.
 */
using Pawvale.Animation;

namespace Pawvale.Pets;

public sealed record PetAnimationData(PetAnimation AnimationType, IReadOnlyList<AnimationClip> AnimationClips)
    : AnimationDataBase<PetAnimation>(AnimationType, AnimationClips);

public sealed class PetAnimationDataHolder : AnimationDataHolderBase<PetAnimationData, PetAnimation>;
