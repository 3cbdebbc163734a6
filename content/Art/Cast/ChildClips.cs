/*
 * Gathers the girl's clips and the riders' motions into one list, built on first use.
 */
using Pawvale.Player;

namespace Pawvale.Content.Art;

/// <summary>A clip for every <see cref="PlayerAnimation"/>, named like it.</summary>
public static class ChildClips
{
    private static readonly Lazy<AnimationClip[]> all = new(() =>
        [.. Children.Girl.Clips, .. Rides.All.SelectMany(ride => ride.RiderMotions)
            .Select(motion => motion.ToClip(Children.Skeleton))]);

    public static IReadOnlyList<AnimationClip> All => all.Value;

    /// <summary>
    /// Throws unless exactly one clip bears the animation's name.
    /// </summary>
    public static AnimationClip Of(PlayerAnimation animation) => All.Single(clip => clip.Name == animation.ToString());
}
