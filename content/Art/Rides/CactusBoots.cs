/*
 * Makes the look of a worn pair of boots, with an idle pose that lifts one foot after the other
 * and a running pose, Bound. Recipe models a single boot round the foot and leaves the pair to
 * Footwear. Sole ties the depth of the model to the foot offset given to RideLook.Worn, and Bounds
 * sets the pace of the running parts.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A pair of flowering cacti with a foot in each, for giant bounds.</summary>
internal static class CactusBoots
{
    /// <summary>
    /// Depth of the sole below the boot's origin. Recipe sets the sole at -Sole and Look passes the
    /// same offset, so both follow a change here.
    /// </summary>
    private const float Sole = 0.32f;
    private const int Bounds = 4;

    /// <summary>
    /// The right foot lifts between 0.1 and 0.25 of the loop and the left between 0.6 and 0.75,
    /// half a loop later, so one foot stays down.
    /// </summary>
    public static RideLook Look { get; } = RideLook.Worn(nameof(CactusBoots), Recipe, foot: new(0, -Sole, 0), shownScale: 1.7f,
        new(PlayerAnimation.CactusBoots_Idle, 4, t => Alive(t).Glancing(t).Move("Hips", y: -0.04f)
            .Leg("R", 0, 0.03f + 0.1f * t.During(0.1f, 0.25f, 0.07f), 10)
            .Leg("L", 0, 0.03f + 0.1f * t.During(0.6f, 0.75f, 0.07f), 10)
            .Arm("", 42 + 4 * t.Wave(2))),
        new(PlayerAnimation.CactusBoots_Move, 2.6f, Bound));

    private static Shape Recipe()
    {
        Shape trunk = Lathe((0.19f, -Sole + 0.05f), (0.235f, 0), (0.21f, 0.28f), (0.15f, 0.4f));
        Shape flower = Puff(Contour.Flower(0.14f), 0.06f).Paint(Pink).Detailed(0.7f) + Ball(0.045f).At(0, 0, 0.03f).Paint(Lemon);
        // The spines keep to a band of heights and to one side of x = -0.1, as both zones must
        // hold.
        Shape boot = trunk.Gores(12, Grass, Pine.Lighter(0.1f))
            .Studded(Cone(0.022f, 0, 0.1f).Paint(Cream), 16, Zone.Between(-0.1f, 0.33f) & Zone.Where(p => -0.1f - p.X))
            + Ring(0.14f, 0.045f).At(0, 0.4f, 0).Paint(Lemon) + Cylinder(0.13f, 0.02f).At(0, 0.39f, 0).Paint(Pine.Darker(0.6f))
            + Ball(0.2f, 0.19f, 0.26f).At(0, -0.1f, 0.17f).Paint(Grass, Lime)
            + Tube((0.18f, 0.02f, 0, 0.075f), (0.36f, 0.06f, 0, 0.085f), (0.4f, 0.3f, 0, 0.09f)).Paint(Grass, Lime)
            + flower.Turned(-60, 20, 0).At(0.41f, 0.39f, 0.02f)
            + Cylinder(0.235f, 0.11f, 0.035f).Scaled(1, 1, 1.5f).At(0, -Sole, 0.1f).Paint(Terracotta).Matte();
        return Footwear(boot.At(0.015f, 0, 0).Detailed(0.7f));
    }

    /// <summary>
    /// There are two hops to each bound, one for either leg. The hips go from -0.06 at a hop of 0
    /// to 0.36 at 1.
    /// </summary>
    private static Pose Bound(Beat t)
    {
        return Alive(t).Windswept(t, 2 * Bounds).Move("Hips", y: 0.42f * t.Hop(2 * Bounds) - 0.06f)
            .Turn("Chest", 8, 16 * t.Wave(Bounds)).Turn("Head", -5, -12 * t.Wave(Bounds)) + Limbs("R", 0) + Limbs("L", 0.5f);

        // Gives one side's share, built on Pose.Rest so that it can be added to the body's pose.
        // The lag of 0.5 sets the left side opposite the right, and the minus sign swings each arm
        // against its own leg.
        Pose Limbs(string side, float lag) => Pose.Rest
            .Leg(side, 0.4f * t.Wave(Bounds, lag), 0.06f + 0.12f * t.Swell(Bounds, lag + 0.5f), 13, -32 * t.Wave(Bounds, lag))
            .Arm(side, 48, -55 * t.Wave(Bounds, lag), 40);
    }
}
