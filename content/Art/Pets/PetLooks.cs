using Pawvale.Content.Art.Kit;
using Pawvale.Pets;
using Pawvale.Shared;

namespace Pawvale.Content.Art;

public static class PetLooks
{
    private static readonly Model Round = new("Pet",
        () => Shapes.Ball(0.7f).At(0, 0.7f, 0).Paint(Palette.Pink),
        Motion.Loop(nameof(PetAnimation.Idle), 1, _ => Pose.Rest));

    /// <summary>Ids run from 1 to 15. Clips are named after <see cref="PetAnimation"/> values; only the first plays by itself.</summary>
    public static Model Of(PetType family, int id) => Round;
}
