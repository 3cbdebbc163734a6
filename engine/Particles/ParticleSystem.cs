using System.Runtime.InteropServices;

namespace Pawvale.Engine;

/// <summary>
/// Sends out particles, which stay in the world. An object carries one system at most; playing and stopping take in the systems
/// on active objects below it.
/// </summary>
public sealed class ParticleSystem : Renderer, ISlotted
{
    private const float LongestStride = 5;
    private const int UsualCount = 64;

    /// <summary>
    /// About how many frames a system that goes on for ever, out of sight and with nothing left under way, waits before it
    /// looks again; each waits a little longer or shorter, so that they don't all look in one frame.
    /// </summary>
    private const int LookEvery = 8;

    /// <summary>How far the camera, or the system, may come between two looks.</summary>
    private const float LookAhead = 2;

    /// <summary>Farther out of sight than this, a system that stands still waits for the camera alone.</summary>
    private const float FarOut = 0.5f;

    /// <summary>The running systems that emit or still have particles: most in a late game have neither.</summary>
    private static readonly SlotList<ParticleSystem, Rest> busy = new();

    /// <summary>How many systems have a speed of their own. While none has, no system looks for one above it.</summary>
    private static int changedSpeeds;

    // Decoration has a stream of its own, so that adding a sparkle never changes what hatches.
    private static readonly Random random = new(1);

    private readonly List<Particle> particles = [];
    private Bounds bounds;
    private Vector3? lastPosition;
    private bool emitting, burstDue;
    private float roundTime, owed, farthest = float.NaN;
    private float keep, keptFor = float.NaN;

    /// <summary>Whether the system rests past its wait, until the view's sweep reaches it or it moves.</summary>
    private bool restsFar;
    private Action? noteMoved;

    public required ParticleStyle Style { get; init; }

    /// <summary>Whether the system starts by itself each time it is enabled. Disabling it removes its particles.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Also speeds up the systems below.</summary>
    public float SimulationSpeed
    {
        get;
        set
        {
            if (!IsDestroyed)
                changedSpeeds += OwnSpeed(value) - OwnSpeed(field);
            field = value;
        }
    } = 1;

    public int ParticleCount => particles.Count;

    /// <summary>Where the system stands in the list of busy ones, or −1.</summary>
    private int busySlot = -1;

    int ISlotted.Slot
    {
        get => busySlot;
        set => busySlot = value;
    }

    /// <summary>Whether this system or one below it is alive: still emitting, or with particles left.</summary>
    public bool IsPlaying => IsPlayingIn(Transform);

    public override Bounds WorldBounds => bounds;

    private bool IsBusy => emitting || particles.Count > 0;

    /// <summary>Starts emitting from the beginning; particles that are under way live on.</summary>
    public void Play() => SetEmittingIn(Transform, true);

    /// <summary>Ends the emitting; particles that are under way live on.</summary>
    public void Stop() => SetEmittingIn(Transform, false);

    protected internal override void Submit(DrawList list)
    {
        if (particles.Count == 0)
            return;

        DrawBatch batch = list.Shared(Style.Mesh, Style.Material, this);
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
            batch.Add(particle.Place(Style, list), particle.Color * Color with { A = Color.A * Style.AlphaAt(particle.Age) });
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetEmitting(PlaysOnEnable);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        busy.Remove(this);
        StopRestingFar();
        emitting = false;
        particles.Clear();
    }

    protected override void OnDestroyed() => changedSpeeds -= OwnSpeed(SimulationSpeed);

    internal static void AdvanceAll()
    {
        Camera? camera = Camera.Main;
        Frustum? seen = camera is not null ? new Frustum(camera.ViewProjection) : null;
        ViewSweep.Advance(camera);
        long frame = Time.FrameCount;
        double sweep = ViewSweep.Total;
        // Most of the busy systems of a late game rest: the walk passes them by without reaching them. Those advanced may
        // add and remove others, and move the entries with them.
        int end = busy.StartWalk();
        for (int i = 0; i < end; i++)
        {
            ref SlotList<ParticleSystem, Rest>.Entry entry = ref busy.At(i);
            if (entry.Owner is { } system && entry.Data.Until <= frame && sweep >= entry.Data.WhileSweepBelow)
                system.AdvanceAwake(seen);
        }
    }

    private void AdvanceAwake(in Frustum? seen)
    {
        StopRestingFar();
        float parentSpeed = changedSpeeds > 0 && Transform.Parent is { } parent ? SpeedAt(parent) : 1;
        Advance(Time.Delta * SimulationSpeed * parentSpeed, seen);
        if (!IsBusy)
            busy.Remove(this);
    }

    private static int OwnSpeed(float speed) => speed == 1 ? 0 : 1;

    private static float SpeedAt(Transform transform) => transform.SceneObject.Get<ParticleSystem>() is { } system
        ? system.SimulationSpeed * (transform.Parent is { } parent ? SpeedAt(parent) : 1)
        : 1;

    private static bool IsPlayingIn(Transform root)
    {
        bool playing = root.SceneObject.Get<ParticleSystem>() is { IsBusy: true };
        for (int i = 0; i < root.Children.Count && !playing; i++)
            playing = IsPlayingIn(root.Children[i]);
        return playing;
    }

    private static void SetEmittingIn(Transform root, bool on)
    {
        if (root.SceneObject.Get<ParticleSystem>() is { IsRunning: true } system)
            system.SetEmitting(on);
        for (int i = 0; i < root.Children.Count; i++)
            SetEmittingIn(root.Children[i], on);
    }

    private void SetEmitting(bool on)
    {
        (emitting, burstDue, roundTime, owed, lastPosition) = (on, on, -Style.Delay, 0, null);
        StopRestingFar();
        if (busySlot >= 0)
            busy.Of(this).Until = 0;
        if (on)
            busy.Add(this, new Rest { WhileSweepBelow = double.NegativeInfinity });
    }

    private void Advance(float seconds, in Frustum? seen)
    {
        // The box is gathered while the particles move, and then over those sent out after them.
        var box = new Extent();
        // Most systems of a late game are trails of pets that stand still, with nothing to move.
        if (particles.Count > 0)
            Move(seconds, ref box);
        int moved = particles.Count;
        if (emitting && Style.Loops && seen is { } view && Reachable() is var reach && !view.Touches(reach))
        {
            // A system that goes on for ever sends nothing out where nobody could see it, as on the far islands of a
            // late game. Where it comes into view it carries on, without a streak from where it was last seen.
            lastPosition = null;
            if (particles.Count == 0)
            {
                busy.Of(this).Until = Time.FrameCount + LookEvery / 2 + random.Next(LookEvery);
                RestFar(view.DistanceTo(reach));
            }
        }
        else if (emitting)
            Emit(seconds);

        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        for (int i = moved; i < all.Length; i++)
            box.Include(all[i], Style);
        bounds = box.Bounds.Grown(box.Reach);
    }

    /// <summary>
    /// Most of the systems that rest in a late game are trails of pets that stand on far islands: rather than look again
    /// every few frames, each waits until the camera's view could have come near it, or its object moves.
    /// </summary>
    /// <remarks>Only read since <see cref="Reachable"/>, the transform tells the first move that follows.</remarks>
    private void RestFar(float distance)
    {
        if (distance <= FarOut)
            return;
        if (!restsFar)
            Transform.Moved += noteMoved ??= StopRestingFar;
        restsFar = true;
        busy.Of(this).WhileSweepBelow = ViewSweep.Total + Math.Min(distance, ViewSweep.Jump / 2);
    }

    private void StopRestingFar()
    {
        if (!restsFar)
            return;
        restsFar = false;
        Transform.Moved -= noteMoved;
        if (busySlot >= 0)
            busy.Of(this).WhileSweepBelow = double.NegativeInfinity;
    }

    /// <summary>How long a busy system rests, kept beside it in the list of busy ones.</summary>
    private struct Rest
    {
        /// <summary>The frame it rests until.</summary>
        public long Until;

        /// <summary>See <see cref="ViewSweep"/>.</summary>
        public double WhileSweepBelow;
    }

    /// <summary>The box around the particles' places, and the largest of their sizes.</summary>
    private struct Extent
    {
        public Bounds Bounds;
        public float Reach;
        private bool any;

        public void Include(in Particle particle, ParticleStyle style)
        {
            Bounds = any ? Bounds.Including(particle.Position) : new(particle.Position, particle.Position);
            Reach = MathF.Max(Reach, particle.Size * style.SizeAt(particle.Age));
            any = true;
        }
    }

    /// <summary>Where the particles that the system sends out now could be seen, in the camera's last view.</summary>
    private Bounds Reachable()
    {
        if (float.IsNaN(farthest))
            farthest = Style.Reach;
        Vector3 scale = Transform.WorldScale;
        var around = new Vector3(farthest * MathF.Max(MathF.Max(scale.X, scale.Y), MathF.Max(scale.Z, 1)) + LookAhead);
        Vector3 here = Transform.Position;
        return new Bounds(here - around, here + around);
    }

    private void Move(float seconds, ref Extent box)
    {
        // Frames mostly last alike, and then so does the share of speed that drag leaves.
        if (seconds != keptFor)
            (keep, keptFor) = (MathF.Exp(-Style.Drag * seconds), seconds);
        Vector3 fall = Vector3.Down * Style.Gravity * seconds;
        // Most styles have no swirl, and then the system's own pose plays no part.
        bool swirls = Style.Swirl != 0;
        Vector3 hub = swirls ? Transform.Position : Vector3.Zero;
        Quaternion swirl = swirls ? Quaternion.Around(Transform.Up, Style.Swirl * seconds) : Quaternion.Identity;

        int alive = 0;
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        for (int i = 0; i < all.Length; i++)
        {
            ref Particle particle = ref all[i];
            particle.Age += seconds / particle.Lifetime;
            if (!(particle.Age < 1))
                continue;

            particle.Velocity = particle.Velocity * keep + fall;
            if (swirls)
            {
                particle.Velocity = swirl.Rotate(particle.Velocity);
                particle.Position = hub + swirl.Rotate(particle.Position - hub);
            }
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            box.Include(particle, Style);
            // Until one dies, each stays in its place.
            if (alive != i)
                all[alive] = particle;
            alive++;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    private void Emit(float seconds)
    {
        Vector3 here = Transform.Position;
        Vector3 travel = here - (lastPosition ?? here);
        lastPosition = here;
        float before = MathF.Max(roundTime, 0);
        roundTime += seconds;
        if (roundTime < 0)
            return;

        for (int i = 0; burstDue && i < Style.Burst; i++)
            Spawn(Vector3.Zero);
        burstDue = false;

        // A leap is a change of place, not a way that leaves a trail.
        float stride = travel.Length();
        if (stride > LongestStride)
            (travel, stride) = (Vector3.Zero, 0);
        float until = Style.Loops ? roundTime : MathF.Min(roundTime, Style.Duration);
        for (owed += Style.Rate * (until - before) + Style.RatePerDistance * stride; owed >= 1; owed--)
            Spawn(-travel * random.NextSingle());

        bool onlyBursts = Style is { Rate: 0, RatePerDistance: 0 };
        if (!Style.Loops)
            emitting = !onlyBursts && roundTime < Style.Duration;
        else if (roundTime >= Style.Duration)
            (roundTime, burstDue) = (roundTime % Style.Duration, true);
    }

    private void Spawn(Vector3 worldOffset)
    {
        if (particles.Count >= Style.MaxParticles)
            return;

        particles.EnsureCapacity(Math.Min(Style.MaxParticles, UsualCount));
        Ray start = Style.Shape.Draw(random);
        Vector3 velocity = start.Direction * Style.Speed.Draw(random);
        particles.Add(new Particle
        {
            Position = Transform.ToWorld(start.Origin) + worldOffset,
            Velocity = Vector3.TransformNormal(velocity, Transform.LocalToWorld),
            Size = Style.Size.Draw(random) * Transform.WorldScale.X,
            Axis = EmitterShape.AnyDirection(random),
            Color = Style.Colors[random.Next(Style.Colors.Length)],
            Lifetime = Style.Lifetime.Draw(random),
            Angle = Style.Angle.Draw(random),
            Spin = Style.Spin.Draw(random),
        });
    }
}
