namespace Pawvale.Content.Art.Kit;

/// <summary>A jointed shape with its clips. Nothing is made until it is first needed, and then once, on any thread.</summary>
public sealed class Model
{
    private const float CloseUpDetail = 6, PortraitDetail = 3;

    /// <summary>A texel of the shadow map is about three pixels of the picture wide, and blurred.</summary>
    private const float ShadowCoarseness = 3;

    private readonly Lazy<Shape> shape;
    private readonly Lazy<Skeleton> skeleton;
    private readonly Lazy<Mesh> mesh, closeUpMesh, shadowMesh;
    private readonly Lazy<LeanerMesh[]> leaner;
    private readonly Lazy<AnimationClip[]> clips;
    private readonly Lazy<Sprite> portrait;

    /// <param name="name">Also the name of its figures.</param>
    /// <param name="recipe">Feet at the origin, facing +z.</param>
    /// <param name="motions">The first plays from the start.</param>
    public Model(string name, Func<Shape> recipe, params Motion[] motions)
    {
        Name = name;
        shape = new(recipe);
        skeleton = new(() => SharesSkeletonOf?.Skeleton ?? Shape.ToSkeleton());
        mesh = new(() => Shape.ToMesh(Tolerance, Skeleton));
        closeUpMesh = new(() => Shape.ToMesh(Tolerance / CloseUpDetail, Skeleton));
        shadowMesh = new(() => Shape.ToMesh(Tolerance * ShadowCoarseness, Skeleton));
        leaner = new(() => [new(ShadowMesh, Tolerance * ShadowCoarseness)]);
        clips = new(() => [.. motions.Select(motion => motion.ToClip(Skeleton))]);
        portrait = new(() => Framing(new Portrait(Shape.ToMesh(Tolerance / PortraitDetail))).ToSprite());
    }

    public string Name { get; }
    public float Tolerance { get; init; } = Shape.PlayTolerance;

    /// <summary>
    /// For what is worn: its joints are the wearer's, found by name, and the pivots in its own recipe play no part.
    /// </summary>
    public Model? SharesSkeletonOf { get; init; }

    /// <summary>Changes how <see cref="Portrait"/> is taken: <c>shot => shot with { Turn = 240 }</c>.</summary>
    public Func<Portrait, Portrait> Framing { get; init; } = shot => shot;

    public Shape Shape => shape.Value;
    public Skeleton Skeleton => skeleton.Value;
    public Mesh Mesh => mesh.Value;

    /// <summary>Lean enough for the shadow map, on the same skeleton.</summary>
    public Mesh ShadowMesh => shadowMesh.Value;

    /// <summary>For further away: the shadow's mesh, which is already made.</summary>
    public LeanerMesh[] Leaner => leaner.Value;

    /// <summary>Smooth enough to fill the screen, on the same skeleton.</summary>
    public Mesh CloseUpMesh => closeUpMesh.Value;

    public IReadOnlyList<AnimationClip> Clips => clips.Value;

    public Sprite Portrait => portrait.Value;

    public AnimationClip Clip(string name) => Array.Find(clips.Value, clip => clip.Name == name)
        ?? throw new ArgumentException($"{Name} has no clip \"{name}\".", nameof(name));

    /// <summary>For a scene's <see cref="SceneDefinition.Preparations"/>.</summary>
    public void Prepare()
    {
        Mesh.Prepare();
        ShadowMesh.Prepare();
        _ = Clips;
    }

    /// <summary>A new copy, outside any scene.</summary>
    public Figure Build(bool closeUp = false)
    {
        var root = new SceneObject(Name);
        var renderer = (SkinnedMeshRenderer)root.AddModel(closeUp ? CloseUpMesh : Mesh);
        (renderer.ShadowMesh, renderer.Leaner) = (ShadowMesh, closeUp ? [] : Leaner);
        return new(renderer, root.Add(new Animator { Clips = Clips }));
    }
}

/// <summary>One copy of a model: its renderer and animator on one object, with the bones below.</summary>
public sealed record Figure(SkinnedMeshRenderer Renderer, Animator Animator) : ISceneMember
{
    public SceneObject SceneObject => Renderer.SceneObject;
    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Transform Bone(string name) => Renderer.Bones.First(bone => bone.SceneObject.Name == name);
}
