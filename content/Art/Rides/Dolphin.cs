/*
 * Makes the look of a ridden dolphin that bobs when idle and leaps when moving. Each act has a
 * pose for the child, passed through Astride, and one for the animal, which drives the names
 * "Body", "Tail" and "Flipper" given in Recipe. The splash stays outside "Body", so it is left at
 * the water while the dolphin rises.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A smiling dolphin with a saddle, who leaps along on a splash of sea.</summary>
internal static class Dolphin
{
    /// <summary>
    /// The saddle's handle repeats these numbers as literals: 0.5 + 0.34 = 0.84 is its height and
    /// -0.2 + 0.42 = 0.22 its z. Move one and the other has to be moved by hand.
    /// </summary>
    private static readonly Vector3 Place = new(0, 0.5f, -0.2f), Grip = new(0.22f, 0.34f, 0.42f);

    /// <summary>
    /// In the leap, tail and flippers use the body's count of 3 but lag by 0.25 and 0.2, so they
    /// trail its pitch. The left hand holds on at the mirrored grip, which frees the right arm to
    /// wave.
    /// </summary>
    public static RideLook Look { get; } = RideLook.Ridden(nameof(Dolphin), Recipe,
        new(PlayerAnimation.Dolphin_Idle, 4, t => Astride(Alive(t).Glancing(t)).Turn("Shin", 8 * t.Wave(2)).Holding(Grip),
            t => Ripple(t, 2, 0).Move("Body", y: 0.04f * t.Wave(2)).Turn("Body", -4 + 2 * t.Wave(2, 0.2f))
                .Turn("Tail", 10 * t.Wave(2, 0.3f)).Turn("Flipper", z: 12 * t.Wave(4)).Blink(t.Blink(0.3f))),
        new(PlayerAnimation.Dolphin_Move, 2.4f,
            t => Astride(Alive(t).Windswept(t, 6)).Turn("Chest", 4 + 6 * t.Wave(3, 0.4f), 0, 6)
                .Holding("L", Grip with { X = -Grip.X }).Arm("R", 108 + 12 * t.Wave(6), 15, 20),
            t => Ripple(t, 3, 1).Move("Body", y: 0.5f * t.Swell(3)).Turn("Body", -3 - 15 * t.Wave(3))
                .Turn("Tail", 24 * t.Wave(3, 0.25f)).Turn("Flipper", z: 22 * t.Wave(3, 0.2f))));

    /// <summary>
    /// Wraps the pose it is given, lowering the hips by SitDrop and spreading the legs round the
    /// saddle; each act adds its own turns afterwards.
    /// </summary>
    private static Pose Astride(Pose pose) => pose.Move("Hips", y: -SitDrop).Turn("Leg", -52, 22, 40).Turn("Shin", 30);

    private static Shape Recipe()
    {
        // Kept as a shape of its own because the eyes and cheeks are placed on it, not on the
        // whole hide.
        Shape head = Ball(0.5f, 0.5f, 0.58f).At(0, 0.05f, 0.68f);
        Shape hide = (head + Tube((0, 0.02f, 0.55f, 0.47f), (0, 0, -0.2f, 0.45f), (0, 0.02f, -0.9f, 0.27f),
            (0, 0.3f, -1.4f, 0.11f)))
            .Paint(Sky.Lighter(0.25f), Sky).Paint(Ice, Zone.Below(-0.14f));
        Shape beak = Ball(0.21f, 0.125f, 0.42f).At(0, -0.04f, 1.24f).Paint(Sky)
            + Ball(0.18f, 0.08f, 0.36f).Turned(14, 0, 0).At(0, -0.2f, 1.2f).Paint(Ice)
            + Ball(0.16f, 0.06f, 0.22f).Turned(10, 0, 0).At(0, -0.14f, 1.2f).Paint(Pink);
        Shape fin = Puff(Contour.Leaf(0.66f, 0.36f), 0.12f).Detailed(0.6f).Paint(Blue.Lighter(0.15f));
        // The flipper gets its joint before it is moved into place, so it beats about its root.
        // The tail fins have no joint of their own.
        Shape dolphin = hide + beak + Face.Eyes(head, 0.135f, 38, 17, Violet) + Face.Cheeks(head, 0.08f, 55, -3)
            + fin.Turned(90, 120, 0).Turned(0, 0, -15).Jointed("Flipper").At(0.38f, -0.15f, 0.55f).Mirrored()
            + fin.Turned(105, 118, 0).At(0, 0.3f, -1.36f).Mirrored()
            + Puff(Contour.Fin(0.45f, 0.5f), 0.14f).Turned(0, 90, 0).At(0, 0.27f, -0.74f).Paint(Blue.Lighter(0.15f));
        Shape saddle = Ball(0.38f, 0.15f, 0.42f).At(0, 0.38f, -0.2f).Paint(Coral)
            + Pipe(0.05f, 0.14f, (-0.27f, 0.35f, 0.22f), (-0.27f, 0.84f, 0.22f), (0.27f, 0.84f, 0.22f), (0.27f, 0.35f, 0.22f))
                .Paint(Lemon);
        // The tail bends gradually between z -0.6 and -1.2, with no seam in the hide. Saddle and
        // seat are added after the bend, so the tail can't pull them along.
        return Splash(0.8f, 1.05f)
            + (dolphin.Flexing("Tail", (0, 0, -0.6f), (0, 0, -1.2f)) + saddle + Seat(Place)).Jointed("Body").At(0, 0.58f, 0);
    }
}
