/*
 * Builds a board above its own patch of water and pairs a calm act with a fast one. Splash
 * supplies the joints that Ripple scales, while the board and the seat share "Body", so the child
 * follows the board and not the water. Float and Surf turn the child sideways on the board from
 * its root.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A striped board that hovers on a wave of its own.</summary>
internal static class Surfboard
{
    /// <summary>
    /// The last argument of Ripple sets the wake: 0 leaves it at a scale of 0.6, and 1 lets it
    /// swing around 1.3.
    /// </summary>
    public static RideLook Look { get; } = RideLook.Ridden(nameof(Surfboard), Recipe,
        new(PlayerAnimation.Levitate, 4, Float,
            t => Ripple(t, 2, 0).Move("Body", y: 0.04f * t.Wave(2)).Turn("Body", 2 * t.Wave(2, 0.2f), 0, 3 * t.Wave())),
        new(PlayerAnimation.Surfing, 2.4f, Surf, t => Ripple(t, 4, 1).Move("Body", y: 0.08f + 0.06f * t.Wave(4))
            .Turn("Body", -7 + 3 * t.Wave(4, 0.2f), 7 * t.Wave(2), -8 * t.Wave(2, 0.1f))));

    private static Shape Recipe()
    {
        // Drawn upright with the nose at y = 1.55; it is laid flat only after painting.
        Shape blank = Puff(Contour.Blob((0, -1.2f), (0.36f, -1.08f), (0.58f, 0), (0.36f, 1.05f), (0, 1.55f), (-0.36f, 1.05f),
            (-0.58f, 0), (-0.36f, -1.08f)), 0.2f);
        // The flower goes on the back of the blank, which becomes the top once the board is
        // turned.
        Shape board = blank.Paint(Lemon).Paint(Coral, Zone.Middle(0.36f)).Paint(Snow, Zone.Middle(0.1f))
            + (Flat(Contour.Flower(0.25f, 5, 0.5f)).Paint(Snow) + Dot(0.08f).At(0, 0, Face.Layer).Paint(Orange))
                .At(0, -0.85f, 0.003f).Turned(0, 0, 180).On(blank, 180);
        // The bend reads z as length, so it must follow the turn. Max keeps everything behind z =
        // 0.5 flat; the nose rises by 0.22 * 1.05² = 0.24.
        Shape curled = board.Turned(90, 0, 0).Warped(p => p + Vector3.Up * 0.22f * MathF.Pow(MathF.Max(0, p.Z - 0.5f), 2));
        return Splash(0.8f, 1.15f) + (curled + Seat(new(0, 0.08f, 0))).Jointed("Body").At(0, 0.38f, 0);
    }

    private static Pose Float(Beat t) => Alive(t).Glancing(t).Turn(Shape.Root, y: 25).Turn("Head", y: -15)
        .Crouched(0.04f + 0.025f * t.Wave(2), 9).Turn("Chest", z: -4 * t.Wave())
        .Arm("R", 58 + 10 * t.Wave(), 5, 20).Arm("L", 58 - 10 * t.Wave(), 5, 20);

    /// <summary>
    /// Chest and head turn back against the root, 62 - 18 - 36 = 8 degrees, so the child looks
    /// nearly straight ahead.
    /// </summary>
    private static Pose Surf(Beat t) => Alive(t).Windswept(t, 8).Turn(Shape.Root, y: 62)
        .Crouched(0.13f + 0.04f * t.Wave(4, 0.1f), 22).Turn("Chest", 10 + 6 * t.Wave(2), -18, 6).Turn("Head", -8, -36)
        .Arm("R", 82 + 14 * t.Wave(2), 0, 25).Arm("L", 78 - 14 * t.Wave(2), 0, 15);
}
