namespace Pawvale.Content.Art.Kit;

/// <summary>
/// How far joints are from rest; every call adds to what is there. A pair's plain name ("Ear") poses its right joint as
/// given and the left as a mirror image. Joints that a model lacks are passed over, so one clip can serve many bodies.
/// </summary>
public sealed class Pose
{
    private readonly (string Joint, Offset Offset)[] offsets;

    private Pose((string, Offset)[] offsets) => this.offsets = offsets;

    public static Pose Rest { get; } = new([]);

    public static Pose operator +(Pose a, Pose b) => new([.. a.offsets, .. b.offsets]);

    public static Pose operator *(Pose pose, float share) =>
        new([.. pose.offsets.Select(each => (each.Joint, each.Offset * share))]);

    public static Pose Mix(Pose from, Pose to, float t) => from * (1 - t) + to * t;

    /// <summary>
    /// In degrees: +x nods forward (and swings what hangs backward), +y turns to the right, +z lifts the right side.
    /// </summary>
    public Pose Turn(string joint, float x = 0, float y = 0, float z = 0) => With(joint, new(default, new(x, y, z), default));

    public Pose Turn(string joint, Quaternion rotation) => With(joint, new(default, rotation.EulerAngles, default));

    public Pose Move(string joint, float x = 0, float y = 0, float z = 0) => With(joint, new(new(x, y, z), default, default));

    public Pose Scale(string joint, float scale) => Scale(joint, scale, scale, scale);

    public Pose Scale(string joint, float x, float y, float z) =>
        With(joint, new(default, default, new Vector3(x, y, z) - Vector3.One));

    /// <summary>Taller by a share and thinner to match; negative squashes.</summary>
    public Pose Stretch(string joint, float share) =>
        Scale(joint, 1 / MathF.Sqrt(1 + share), 1 + share, 1 / MathF.Sqrt(1 + share));

    /// <summary>Shuts the eyes of <see cref="Face.Eyes"/>, fully at 1.</summary>
    public Pose Blink(float shut) => Scale("Eye", 1 + 0.1f * shut, 1 - 0.83f * shut, 1 - 0.5f * shut);

    internal Offset Of(string joint)
    {
        Offset sum = default;
        foreach ((string name, Offset offset) in offsets)
        {
            if (name == joint)
                sum += offset;
            else if (joint.Length == name.Length + 1 && joint[^1] is 'L' or 'R'
                && joint.StartsWith(name, StringComparison.Ordinal))
                sum += joint[^1] == 'R' ? offset : offset.Mirrored;
        }
        return sum;
    }

    private Pose With(string joint, Offset offset) => new([.. offsets, (joint, offset)]);

    internal readonly record struct Offset(Vector3 Shift, Vector3 Degrees, Vector3 Growth)
    {
        public Offset Mirrored => new(Shift * new Vector3(-1, 1, 1), Degrees * new Vector3(1, -1, -1), Growth);

        public static Offset operator +(Offset a, Offset b) => new(a.Shift + b.Shift, a.Degrees + b.Degrees, a.Growth + b.Growth);

        public static Offset operator *(Offset a, float share) => new(a.Shift * share, a.Degrees * share, a.Growth * share);
    }
}
