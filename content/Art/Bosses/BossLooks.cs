using Pawvale.Boss;
using Pawvale.Content.Art.Kit;
using Pawvale.Shared;

namespace Pawvale.Content.Art;

public static class BossLooks
{
    private static readonly Model Round = new("Boss",
        () => Shapes.Ball(2.2f, 3, 2.2f).At(0, 3, 0).Paint(Palette.Coral),
        [.. Enum.GetNames<BossAnimation>().Select(name => Motion.Loop(name, 1, _ => Pose.Rest))]);

    /// <summary>About 6 units tall, with a looping clip named after each <see cref="BossAnimation"/> value.</summary>
    public static Model Of(AreaType island) => Round;
}
