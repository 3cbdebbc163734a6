using Pawvale.Content.Art.Kit;
using Pawvale.Enemy;

namespace Pawvale.Content.Art;

public static class EnemyLooks
{
    private static readonly Model Round = new("Enemy",
        () => Shapes.Ball(0.85f).At(0, 0.85f, 0).Paint(Palette.Violet),
        [.. Enum.GetNames<EnemyAnimation>().Select(name => Motion.Loop(name, 1, _ => Pose.Rest))]);

    /// <summary>At most 2 units tall, with a looping clip named after each <see cref="EnemyAnimation"/> value.</summary>
    public static Model Of(EnemyType type) => Round;
}
