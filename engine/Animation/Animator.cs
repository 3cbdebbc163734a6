namespace Pawvale.Engine;

/// <summary>
/// Plays clips on the objects below its own, down to the next animator. Its clock always runs, but the bones of a skinned
/// model are posed only when the model is about to be drawn.
/// </summary>
public sealed class Animator : Component, ISlotted
{
    private static readonly LiveList<Animator> running = new();
    private static readonly SlotList<Animator, RunningClock> clocks = new();

    private readonly AnimationClip[] clips = [];
    private AnimatedJoint[]? joints;
    private SkinnedMeshRenderer[]? skins;
    private int clip;

    /// <summary>The clock while the animator is not running; while it runs, its entry among the clocks holds it.</summary>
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

    public float Speed
    {
        get;
        set
        {
            field = value;
            if (clockSlot >= 0)
                clocks.Of(this).Speed = value;
        }
    } = 1;

    /// <summary>The clip that plays or is being faded to; empty without any clips.</summary>
    public string CurrentStateName => clips.Length > 0 ? clips[clip].Name : "";

    /// <summary>How many lengths of the current clip have passed. It counts on past 1, also while a last pose is held.</summary>
    public float NormalizedTime => (float)Clock;

    /// <summary>Where the animator's clock stands among the running ones, or −1.</summary>
    private int clockSlot = -1;

    int ISlotted.Slot
    {
        get => clockSlot;
        set => clockSlot = value;
    }

    /// <summary>Whether nothing draws what it poses, so that it poses in every frame rather than when it is seen.</summary>
    internal bool PosesInEveryFrame => Skins.Length == 0;

    private ref double Clock => ref clockSlot >= 0 ? ref clocks.Of(this).Time : ref time;

    public bool HasClip(string name) => IndexOf(name) >= 0;

    /// <summary>Starts the clip from its beginning, also when it is the one that plays.</summary>
    /// <param name="name">The clip's name.</param>
    /// <param name="normalizedLength">How long the old pose takes to fade, as a share of the new clip's length.</param>
    public void CrossFade(string name, float normalizedLength = 0)
    {
        clip = IndexOf(name) is var index and >= 0
            ? index
            : throw new ArgumentException($"{this} has no clip \"{name}\".", nameof(name));
        Clock = 0;
        if (clockSlot >= 0)
            clocks.Of(this).Length = clips[clip].Length;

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
        double time = Clock;
        float moment = (float)(clips[clip].Loops ? time - Math.Floor(time) : time);
        float share = fadeLength > 0 ? Scalar.SmoothStep(0, fadeLength, NormalizedTime) : 1;
        foreach (AnimatedJoint joint in joints ??= FindJoints())
            joint.Apply(clip, moment, share);
    }

    protected override void OnEnabled()
    {
        running.Add(this);
        clocks.Add(this, new RunningClock
        {
            Time = time,
            Speed = Speed,
            HasClips = clips.Length > 0,
            Length = clips.Length > 0 ? clips[clip].Length : 0,
            Poses = skins is null ? Posing.Unknown
                : skins.Length == 0 ? Posing.EveryFrame : Posing.WhenSeen,
        });
    }

    protected override void OnDisabled()
    {
        running.Remove(this);
        time = clocks.Remove(this).Time;
    }

    /// <summary>
    /// Moves every running clock by the frame, and poses, in turn, the animators that pose in every frame. Most animators
    /// of a late game pose skinned models, which only drawing poses: the walk moves their clocks without reaching them.
    /// </summary>
    internal static void AdvanceAll()
    {
        float seconds = Time.Delta;
        int end = clocks.StartWalk();
        for (int i = 0; i < end; i++)
        {
            ref SlotList<Animator, RunningClock>.Entry entry = ref clocks.At(i);
            if (entry.Owner is not { } animator)
                continue;
            ref RunningClock clock = ref entry.Data;
            if (clock.HasClips)
                clock.Time += seconds * clock.Speed / clock.Length;
            if (clock.Poses == Posing.Unknown)
                clock.Poses = animator.PosesInEveryFrame ? Posing.EveryFrame : Posing.WhenSeen;
            // Posing may add and remove animators, and move the entries with them: the references are not used after it.
            if (clock.Poses == Posing.EveryFrame)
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

    private enum Posing : byte { Unknown, EveryFrame, WhenSeen }

    /// <summary>What a frame's walk needs of a running animator, kept beside it.</summary>
    private struct RunningClock
    {
        /// <summary>How many lengths of the current clip have passed.</summary>
        public double Time;

        public float Speed;

        public bool HasClips;

        /// <summary>The current clip's.</summary>
        public float Length;

        /// <summary>Found in the first walk that meets the animator, as its skins are.</summary>
        public Posing Poses;
    }
}
