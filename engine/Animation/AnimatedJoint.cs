/*
 * An animator builds a joint for an object below it, calls BeginFade when it changes clips and
 * Apply to pose. Apply works from the stored rest pose and the pose at the start of the fade,
 * never from the current one, so repeated calls do not add up.
 */
namespace Pawvale.Engine;

/// <summary>An object that an animator's clips move. What no clip touches of its pose is left to others.</summary>
internal sealed class AnimatedJoint
{
    private readonly Transform transform;
    /// <summary>
    /// Indexed like the animator's clips; a track is null where that clip leaves the channel alone.
    /// </summary>
    private readonly (KeyTrack? Move, KeyTrack? Turn, KeyTrack? Scale)[] tracksByClip;
    private readonly bool moves, turns, scales;
    private readonly Pose rest;
    private Pose fadingFrom;

    public AnimatedJoint(Transform transform, IEnumerable<AnimationClip> clips)
    {
        this.transform = transform;
        string name = transform.SceneObject.Name;
        tracksByClip =
        [
            .. from clip in clips
               select (clip.Track(name, Channel.Move), clip.Track(name, Channel.Turn), clip.Track(name, Channel.Scale)),
        ];
        // True if even one clip moves the object, so that a clip without such a track brings it
        // back to rest.
        moves = tracksByClip.Any(tracks => tracks.Move is not null);
        turns = tracksByClip.Any(tracks => tracks.Turn is not null);
        scales = tracksByClip.Any(tracks => tracks.Scale is not null);
        // The pose found now counts as rest, so the joint must be made before any clip has moved
        // the object.
        fadingFrom = rest = Current;
    }

    public bool IsAnimated => moves || turns || scales;

    private Pose Current => new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    public void BeginFade() => fadingFrom = Current;

    /// <summary>Takes the clip's pose at the time, by the given share; the rest is the pose that the fade began in.</summary>
    public void Apply(int clip, float time, float share)
    {
        var (move, turn, scale) = tracksByClip[clip];
        if (moves)
        {
            transform.LocalPosition =
                Vector3.Lerp(fadingFrom.Position, rest.Position + (move?.Sample(time) ?? Vector3.Zero), share);
        }
        if (scales)
        {
            // Keys multiply the rest scale: 2 at rest with a key of 1.5 gives 3.
            transform.LocalScale =
                Vector3.Lerp(fadingFrom.Scale, rest.Scale * (scale?.Sample(time) ?? Vector3.One), share);
        }
        if (turns)
        {
            Quaternion rotation = turn is null ? rest.Rotation : rest.Rotation * Quaternion.Euler(turn.Sample(time));
            transform.LocalRotation = share < 1 ? Quaternion.Slerp(fadingFrom.Rotation, rotation, share) : rotation;
        }
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
