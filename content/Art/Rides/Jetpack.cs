/*
 * Makes the look of a worn pair of rockets, with a hovering pose and a flying one. Recipe divides
 * the model between two of the child's joints: the pack follows "Chest", and the flames follow
 * "Gear". That lets the poses change the length of the flames without touching the rockets.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>Two toy rockets with wings. Their flames are on the child's spare joint, "Gear".</summary>
internal static class Jetpack
{
    /// <summary>
    /// Hovering moves the hips by 0.09 round a height of 0.55, flying by 0.08 round 0.85. The
    /// flames flicker by Stretch at rest; in flight Scale lengthens them about 1.9 times and leaves
    /// their width alone.
    /// </summary>
    public static RideLook Look { get; } = RideLook.Worn(nameof(Jetpack), Recipe, foot: new(0, 0.2f, -0.4f), shownScale: 1.15f,
        new(PlayerAnimation.Jetpack_Idle, 4,
            t => Alive(t).Glancing(t).Move("Hips", y: 0.55f + 0.09f * t.Wave(2)).Turn("Hips", 4, 0, 3 * t.Wave())
                .Leg("R", 0.05f * t.Wave(2, 0.2f), 0.12f, 5, 30).Leg("L", -0.08f, 0.03f, 5, 35)
                .Arm("", 40 - 7 * t.Wave(2, 0.2f), 12, 25)
                .Stretch("Gear", 0.12f + 0.14f * t.Wave(28))),
        new(PlayerAnimation.Jetpack_Move, 2.4f,
            t => Alive(t).Windswept(t, 10).Move("Hips", y: 0.85f + 0.08f * t.Wave(2)).Turn("Hips", 22, 0, 7 * t.Wave(2, 0.2f))
            .Turn("Head", -19).Leg("R", -0.1f + 0.08f * t.Wave(5), 0.04f, 5, 50).Leg("L", -0.1f - 0.08f * t.Wave(5), 0.04f, 5, 50)
                .Arm("", 62 + 5 * t.Wave(4), 35, 15).Scale("Gear", 1, 1.9f + 0.3f * t.Wave(18), 1)));

    private static Shape Recipe()
    {
        // The wing's lemon part is cut at x = 0.72 in the rocket's own space. Recipe later moves
        // the rocket out by 0.3, so on the child the edge is at 1.02.
        Shape rocket = Lathe((0.14f, 0.68f), (0.215f, 0.95f), (0.19f, 1.25f), (0.02f, 1.55f)).Paint(Snow)
            .Paint(Cherry, Zone.Above(1.26f) | Zone.Between(0.8f, 0.9f))
            + Cone(0.17f, 0.1f, 0.13f, 0.02f).At(0, 0.58f, 0).Paint(Slate)
            + Puff(Contour.Polygon(0.07f, (0.1f, 0.72f), (1.05f, 0.78f), (1, 1.15f), (0.1f, 1.3f)), 0.14f).Turned(0, -6, 0)
                .Paint(Cherry).Paint(Lemon, Zone.Where(p => 0.72f - p.X));
        // Drawn from the tip upward. It ends at 0.6, just above the nozzle's base at 0.58, so no
        // gap shows between them.
        Shape flame = Lathe((0.01f, 0.14f), (0.09f, 0.32f), (0.14f, 0.5f), (0.1f, 0.6f)).Paint(Coral, Lemon).Glow();
        // The strap starts behind the shoulder, goes over it and down the front, then returns
        // under the arm to the back.
        Shape harness = Pipe(0.04f, 0.2f, (0.18f, 1.25f, -0.3f), (0.2f, 1.4f, 0), (0.19f, 1.2f, 0.28f), (0.2f, 0.92f, 0.27f),
            (0.36f, 0.9f, 0), (0.2f, 0.9f, -0.3f));
        // The tank reaches back to -0.38 - 0.15 = -0.53, so the star at -0.54 sits on its surface.
        Shape tank = Box(0.42f, 0.55f, 0.3f, 0.08f).At(0, 1.02f, -0.38f).Paint(Steel)
            + Puff(Contour.Star(0.14f), 0.08f).At(0, 1.04f, -0.54f).Paint(Lemon).Glow(0.5f);
        // The tank is added after the mirroring because it is already central. Flames and rockets
        // share the offset (0.3, 0, -0.48), which has to change in both places.
        return ((rocket.At(0.3f, 0, -0.48f) + harness.Paint(Gold)).Mirrored() + tank).Jointed("Chest")
            + flame.At(0.3f, 0, -0.48f).Mirrored().Jointed("Gear");
    }
}
