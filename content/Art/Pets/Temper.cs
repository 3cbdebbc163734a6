using Pawvale.Content.Art.Kit;
using Pawvale.Pets;

namespace Pawvale.Content.Art;

/// <summary>
/// How a pet carries itself. The rules move a pet by hopping it about whole and never change its clip, so this one loop
/// has to look right standing, walking and attacking.
/// </summary>
internal sealed class Temper(Func<Beat, Pose> manner)
{
    /// <summary>Recipes are drawn small; this brings a pet, without its ears or hat, to a height of 1.5.</summary>
    private const float Size = 1.1f;

    /// <summary>Tilts its head and waves, which is what its hatch shows, and then looks around.</summary>
    public static readonly Temper Curious = new(t => Pose.Rest
        .Turn("Head", y: 24 * t.During(0.62f, 0.9f, 0.07f), z: 13 * t.During(0.1f, 0.45f, 0.07f))
        .Turn("Body", y: 8 * t.During(0.6f, 0.92f), z: 3 * t.During(0.1f, 0.45f))
        .Turn("PawR", x: (-55 + 14 * t.Wave(12)) * t.During(0.16f, 0.42f, 0.05f))
        .Turn("ArmR", z: (55 + 18 * t.Wave(12)) * t.During(0.14f, 0.44f, 0.05f)));

    /// <summary>Sways to a tune of its own and ends it with two bounces.</summary>
    public static readonly Temper Merry = new(t =>
    {
        float bounce = t.During(0.6f, 0.9f, 0.03f), hop = t.Hop(8) * bounce;
        return Pose.Rest
            .Turn("Body", z: 5 * t.Wave(4) * (1 - bounce)).Turn("Head", z: 6 * t.Wave(4, 0.12f))
            .Move(Shape.Root, y: 0.16f * hop).Stretch("Body", 0.16f * hop - 0.08f * bounce)
            .Turn("Arm", z: 45 * hop).Turn("Ear", z: -16 * t.Hop(8, 0.2f) * bounce);
    });

    /// <summary>Never touches the ground.</summary>
    public static readonly Temper Floating = new(t => Pose.Rest
        .Move(Shape.Root, y: 0.2f + 0.08f * t.Wave(3))
        .Turn("Body", x: 3 * t.Wave(3, 0.2f), z: 4 * t.Wave(2)).Turn("Head", y: 12 * t.Wave(1, 0.25f), z: 5 * t.Wave(2, 0.15f))
        .Turn("Paw", x: -22 + 12 * t.Wave(3, 0.2f)).Turn("Foot", x: 22 + 12 * t.Wave(3, 0.3f)));

    /// <summary>The loop's length comes from the name, so that a team doesn't move in step.</summary>
    public Model Pet(string name, Func<Shape> recipe) => new(name, () => recipe().Scaled(Size),
        Motion.Loop(nameof(PetAnimation.Idle), 4.6f + name.Sum(letter => letter) % 8 * 0.2f, t => Alive(t) + manner(t)))
    {
        Tolerance = 0.014f,

        // From the side to which tails curl.
        Framing = shot => shot with { Turn = 163 },
    };

    // The chin is up because the camera looks down.
    private static Pose Alive(Beat t) => Pose.Rest
        .Stretch("Body", 0.025f * t.Wave(4)).Turn("Head", x: -15 + 2 * t.Wave(4, 0.15f))
        .Blink(t.Blink(0.08f) + t.Blink(0.46f) + t.Blink(0.53f))
        .Scale("Mouth", 1, 1 + 0.15f * t.Wave(4), 1)
        .Turn("Ear", z: 5 * t.Wave(4, 0.25f) - 14 * t.Blink(0.3f))
        .Turn("Arm", z: 8 * t.Wave(4, 0.2f))
        .Turn("Tail", y: 18 * t.Wave(8), z: 9 * t.Wave(8, 0.2f))
        .Turn("Fan", z: 6 * t.Wave(3)).Scale("Fan", 1 + 0.04f * t.Wave(6))
        .Turn("Wing", y: 12 * t.Wave(9, 0.2f), z: 15 * t.Wave(9))
        .Turn("Tuft", x: 5 * t.Wave(4, 0.3f), z: 9 * t.Wave(4, 0.2f))
        .Stretch("Flame", 0.1f * t.Wave(13) + 0.06f * t.Wave(21))
        .Move("Charm", y: 0.04f * t.Wave(3, 0.3f))
        .Turn("Orbit", y: t.Spin()).Turn("Wheel", z: t.Spin());
}
