using Pawvale.Content.Art.Kit;

namespace Pawvale.Content.Art;

/// <summary>The boy and the girl. Each model has the clips for going on foot; the player's pair has them all.</summary>
public static class Children
{
    private const float Tolerance = 0.012f;

    public static Model Girl { get; } = new("Girl", GirlLook.Recipe, ChildMotions.OnFoot)
    {
        Tolerance = Tolerance,
        Framing = HeadShot,
    };

    // Hers is the fuller skeleton: it has the pigtails.
    public static Model Boy { get; } = new("Boy", BoyLook.Recipe, ChildMotions.OnFoot)
    {
        SharesSkeletonOf = Girl,
        Tolerance = Tolerance,
        Framing = HeadShot,
    };

    public static Skeleton Skeleton => Girl.Skeleton;

    public static IEnumerable<Action> Preparations => [Boy.Prepare, Girl.Prepare, () => _ = ChildClips.All];

    /// <summary>Both children on one skeleton under one animator. Both are showing: hide one.</summary>
    public static ChildPair BuildPair()
    {
        var root = new SceneObject("Child");
        Transform[] bones = Skeleton.Build(root);
        root.Add(new Rider());
        return new(Skin(Boy), Skin(Girl), root.Add(new Animator { Clips = ChildClips.All }));

        SkinnedMeshRenderer Skin(Model child) => root.Child(child.Name).Add(new SkinnedMeshRenderer
        {
            Mesh = child.Mesh,
            ShadowMesh = child.ShadowMesh,
            Leaner = child.Leaner,
            RootBone = bones[0],
            Bones = bones,
        });
    }

    private static Portrait HeadShot(Portrait shot) => shot with { Above = 1.36f, Turn = 190, Pitch = 0 };
}

public sealed record ChildPair(SkinnedMeshRenderer Boy, SkinnedMeshRenderer Girl, Animator Animator) : ISceneMember
{
    public SceneObject SceneObject => Animator.SceneObject;
    public bool IsDestroyed => SceneObject.IsDestroyed;

    /// <summary>The top of the bones that both children are skinned to.</summary>
    public SceneObject Skeleton => Boy.RootBone.SceneObject;
}
