namespace Pawvale.Engine;

/// <summary>A joint, by its place in the model at rest. At rest no bone is turned, so its axes are the model's.</summary>
public readonly record struct Bone(string Name, string? Parent, Vector3 Position);

/// <summary>The bones of a model: the root first, and every parent before its children.</summary>
public sealed class Skeleton
{
    public const int MaxBones = 48;

    private readonly Bone[] bones;

    public Skeleton(params Bone[] bones)
    {
        if (bones.Length is 0 or > MaxBones)
            throw new ArgumentException($"A skeleton has 1 to {MaxBones} bones.", nameof(bones));
        this.bones = bones;
    }

    public ReadOnlySpan<Bone> Bones => bones;

    public byte IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name) is var index and >= 0
        ? (byte)index
        : throw new ArgumentException($"The skeleton has no bone \"{name}\".", nameof(name));

    /// <summary>Makes an object for each bone, at rest under the model's object.</summary>
    public Transform[] Build(SceneObject model)
    {
        var joints = new Transform[bones.Length];
        foreach ((int i, Bone bone) in bones.Index())
        {
            joints[i] = bone.Parent is not null && IndexOf(bone.Parent) is var parent
                ? joints[parent].SceneObject.Child(bone.Name, bone.Position - bones[parent].Position).Transform
                : model.Child(bone.Name, bone.Position).Transform;
        }
        return joints;
    }
}
