namespace Pawvale.Engine;

/// <summary>
/// Plays clips on the objects below its own, down to the next animator. Its clock always runs, but the bones of a skinned
/// model are posed only when the model is about to be drawn.
/// </summary>
public sealed class Animator : Component
{
    private static readonly LiveList<Animator> running = new();

    private readonly AnimationClip[] clips = [];
    private AnimatedJoint[]? joints;
    private SkinnedMeshRenderer[]? skins;
    private int clip;
    private double time;
    private float fadeLength;
    private long posedInFrame = long.MinValue;

    /// <summary>One state for each, named like it. The first plays from the start.</summary>
    /// <remarks>Kept as an array: every frame reads it for each animator, and the lists given come in several kinds.</remarks>
    public required IReadOnlyList<AnimationClip> Clips
    {
        get => clips;
        init => clips = [.. value];
    }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that plays or is being faded to; empty without any clips.</summary>
    public string CurrentStateName => clips.Length > 0 ? clips[clip].Name : "";

    /// <summary>How many lengths of the current clip have passed. It counts on past 1, also while a last pose is held.</summary>
    public float NormalizedTime => (float)time;

    public bool HasClip(string name) => IndexOf(name) >= 0;

    /// <summary>Starts the clip from its beginning, also when it is the one that plays.</summary>
    /// <param name="name">The clip's name.</param>
    /// <param name="normalizedLength">How long the old pose takes to fade, as a share of the new clip's length.</param>
    public void CrossFade(string name, float normalizedLength = 0)
    {
        clip = IndexOf(name) is var index and >= 0
            ? index
            : throw new ArgumentException($"{this} has no clip \"{name}\".", nameof(name));
        time = 0;

        // A pose that nobody saw is out of date, and nothing to fade from.
        fadeLength = posedInFrame >= Time.FrameCount - 1 ? normalizedLength : 0;
        foreach (AnimatedJoint joint in joints ?? [])
            joint.BeginFade();
    }

    /// <summary>Brings the objects up to date now, seen or not.</summary>
    public void Pose()
    {
        if (clips.Length == 0)
            return;

        posedInFrame = Time.FrameCount;
        float moment = (float)(clips[clip].Loops ? time - Math.Floor(time) : time);
        float share = fadeLength > 0 ? Scalar.SmoothStep(0, fadeLength, NormalizedTime) : 1;
        foreach (AnimatedJoint joint in joints ??= FindJoints())
            joint.Apply(clip, moment, share);
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    internal static void AdvanceAll()
    {
        foreach (Animator animator in running)
        {
            if (animator.clips.Length > 0)
                animator.time += Time.Delta * animator.Speed / animator.clips[animator.clip].Length;
            if (animator.Skins.Length == 0)
                animator.Pose();
        }
    }

    internal static void PoseAllWithin(in Frustum frustum)
    {
        foreach (Animator animator in running)
        {
            try
            {
                if (animator.posedInFrame != Time.FrameCount && animator.ShowsWithin(frustum))
                    animator.Pose();
            }
            catch (Exception exception)
            {
                animator.Enabled = false;
                Log.Exception(exception);
            }
        }
    }

    private SkinnedMeshRenderer[] Skins => skins ??= FindSkins();

    private static IEnumerable<Transform> Below(Transform parent) => parent.Children
        .Where(child => child.SceneObject.Get<Animator>() is null)
        .SelectMany(child => Below(child).Prepend(child));

    private AnimatedJoint[] FindJoints() =>
        [.. Below(Transform).Select(member => new AnimatedJoint(member, clips)).Where(joint => joint.IsAnimated)];

    private SkinnedMeshRenderer[] FindSkins() =>
    [
        .. Below(Transform).Prepend(Transform)
            .SelectMany(member => member.SceneObject.Components)
            .OfType<SkinnedMeshRenderer>(),
    ];

    private bool ShowsWithin(in Frustum frustum)
    {
        foreach (SkinnedMeshRenderer skin in Skins)
        {
            if (skin.IsRunning && frustum.Touches(skin.WorldBounds))
                return true;
        }
        return false;
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < clips.Length; i++)
        {
            if (clips[i].Name == name)
                return i;
        }
        return -1;
    }
}
