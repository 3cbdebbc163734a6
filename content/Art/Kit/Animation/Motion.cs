/*
 * Turns a pose function into keys that a skeleton can play. ToClip samples the function once at
 * even moments, then goes through the bones and writes shift, turn and growth as separate
 * channels, leaving out what never moves.
 */
namespace Pawvale.Content.Art.Kit;

/// <summary>A clip written as the pose at any moment. It fits every body that has some of the joints it names.</summary>
public sealed record Motion(string Name, float Seconds, bool Loops, Func<Beat, Pose> PoseAt)
{
    private const int KeysPerSecond = 30;

    public static Motion Loop(string name, float seconds, Func<Beat, Pose> poseAt) => new(name, seconds, Loops: true, poseAt);

    public static Motion Once(string name, float seconds, Func<Beat, Pose> poseAt) => new(name, seconds, Loops: false, poseAt);

    public AnimationClip ToClip(Skeleton skeleton)
    {
        AnimationClip clip = Loops ? AnimationClip.Looping(Name, Seconds) : AnimationClip.Once(Name, Seconds);
        // A clip of 1.5 seconds gets 45 steps; one of 0.1 would get 3 and is raised to 8 so that
        // quick moves keep their shape.
        int steps = Math.Max(8, (int)MathF.Round(Seconds * KeysPerSecond));
        // One more pose than steps, so that both 0 and 1 are sampled.
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(step => PoseAt(new((float)step / steps, Seconds)))];
        foreach (Bone bone in skeleton.Bones)
        {
            Pose.Offset[] offsets = Array.ConvertAll(poses, pose => pose.Of(bone.Name));
            Key(offset => offset.Shift, v => clip.Move(bone.Name, v.X, v.Y, v.Z));
            Key(offset => offset.Degrees, v => clip.Turn(bone.Name, v.X, v.Y, v.Z));
            // Growth is an offset from full size, so 0 becomes a scale of 1.
            Key(offset => offset.Growth, v => clip.Scale(bone.Name, 1 + v.X, 1 + v.Y, 1 + v.Z));

            void Key(Converter<Pose.Offset, Vector3> channel, Action<Vector3> set)
            {
                Vector3[] values = Array.ConvertAll(offsets, channel);
                // An untouched channel gets no keys at all.
                if (Array.TrueForAll(values, value => value == Vector3.Zero))
                    return;

                for (int step = 0; step <= steps; step++)
                {
                    // A value that stands still needs keys only where it stops and starts.
                    if (step > 0 && step < steps && values[step - 1] == values[step] && values[step] == values[step + 1])
                        continue;
                    clip.At((float)step / steps);
                    set(values[step]);
                }
            }
        }
        return clip;
    }
}
