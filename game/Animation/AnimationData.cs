namespace Pawvale.Animation;

public interface IAnimationDataHolder<TAnimation> where TAnimation : struct, Enum
{
    IReadOnlyDictionary<TAnimation, IReadOnlyList<AnimationClip>> GetAnimationData();
}

/// <summary>One row of a clip table: the variants among which one is picked when the value is played.</summary>
public abstract record AnimationDataBase<T>(T AnimationType, IReadOnlyList<AnimationClip> AnimationClips) where T : struct, Enum;

/// <summary>A clip table. It lists each value once, with at least one clip.</summary>
public abstract class AnimationDataHolderBase<TData, TAnimation> : IAnimationDataHolder<TAnimation>
    where TData : AnimationDataBase<TAnimation>
    where TAnimation : struct, Enum
{
    private Dictionary<TAnimation, IReadOnlyList<AnimationClip>>? animationDataDictionary;

    public required IReadOnlyList<TData> AnimationData { get; init; }

    public IReadOnlyDictionary<TAnimation, IReadOnlyList<AnimationClip>> GetAnimationData() =>
        animationDataDictionary ??= AnimationData.ToDictionary(row => row.AnimationType, row => row.AnimationClips);
}
