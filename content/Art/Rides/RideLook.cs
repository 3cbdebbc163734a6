using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using Pawvale.Utils;

namespace Pawvale.Content.Art;

/// <summary>What the child and its ride do together, standing or on the move.</summary>
internal sealed record Act(PlayerAnimation Animation, float Seconds, Func<Beat, Pose> Child, Func<Beat, Pose>? Ride = null);

/// <summary>A ride or a wearable: its model, its clips and its rider's, its pick-up and its icon.</summary>
public sealed class RideLook
{
    private const string IdleClip = "Idle", MoveClip = "Move";

    /// <summary>A smaller wheel that truly kept up with the ground would flicker.</summary>
    private const float SmallestRollingRadius = 0.45f;

    private readonly Act idle, move;

    private RideLook(Model model, Act idle, Act move) => (Model, this.idle, this.move) = (model, idle, move);

    public Model Model { get; }
    public bool IsWorn => Model.SharesSkeletonOf is not null;
    public Sprite Icon => Model.Portrait;
    public PlayerAnimation RiderIdle => idle.Animation;
    public PlayerAnimation RiderMove => move.Animation;

    /// <summary>The ride's own clip. What is worn has none: it moves with the child.</summary>
    public AnimationClip? Idle => IsWorn ? null : Model.Clip(IdleClip);

    public AnimationClip? Move => IsWorn ? null : Model.Clip(MoveClip);

    internal IEnumerable<Motion> RiderMotions => new[] { idle, move }.DistinctBy(act => act.Animation)
        .Select(act => Motion.Loop(act.Animation.ToString(), act.Seconds, act.Child));

    /// <summary>How thick the soles of what is worn are.</summary>
    private float Lift { get; init; }

    private float ShownScale { get; init; } = 0.92f;
    private Vector3 ShownFoot { get; init; }

    /// <summary>For a place beside the child's pair, with the same origin. It takes the child onto its seat by itself.</summary>
    public Figure Build()
    {
        Figure figure = Model.Build();
        Transform seat = IsWorn
            ? figure.SceneObject.Child(RideParts.SeatJoint, Vector3.Up * Lift).Transform
            : figure.Bone(RideParts.SeatJoint);
        figure.SceneObject.Add(new Saddle { Seat = seat, Animator = figure.Animator });
        foreach (Bone wheel in Model.Skeleton.Bones)
        {
            float radius = MathF.Max(wheel.Position.Y, SmallestRollingRadius);
            if (wheel.Name.StartsWith(RideParts.WheelJoint, StringComparison.Ordinal))
                figure.Bone(wheel.Name).SceneObject.Add(new DeltaDistanceRotation { Radius = radius });
        }
        return figure;
    }

    /// <summary>The item as it waits on its island, turning above a stand about 3 units across.</summary>
    public SceneObject BuildPickUp() => PickUpStand.Showing(Model.Build().Scaled(ShownScale).At(-ShownFoot * ShownScale));

    /// <summary>The recipe marks the child's place with <see cref="RideParts.Seat"/>.</summary>
    internal static RideLook Ridden(string name, Func<Shape> recipe, Act idle, Act move) =>
        new(new Model(name, recipe, RideMotion(IdleClip, idle), RideMotion(MoveClip, move))
        {
            Tolerance = 0.012f,
            Framing = shot => shot with { Turn = 128, Pitch = 26 },
        }, idle, move);

    /// <param name="name">The model's name.</param>
    /// <param name="recipe">Drawn on the child at rest, with the child's joints. Thick soles reach below 0.</param>
    /// <param name="foot">The middle of its underside.</param>
    /// <param name="shownScale">Its size as a pick-up.</param>
    /// <param name="idle">While standing.</param>
    /// <param name="move">On the move.</param>
    internal static RideLook Worn(string name, Func<Shape> recipe, Vector3 foot, float shownScale, Act idle, Act move)
    {
        bool onTheBack = foot.Z < 0;
        var model = new Model(name, recipe)
        {
            SharesSkeletonOf = Children.Girl,
            Framing = shot => shot with { Turn = onTheBack ? 20 : 145, Pitch = 22 },
        };
        return new(model, idle, move) { Lift = MathF.Max(0, -foot.Y), ShownFoot = foot, ShownScale = shownScale };
    }

    private static Motion RideMotion(string name, Act act) => Motion.Loop(name, act.Seconds, act.Ride ?? (_ => Pose.Rest));
}
