/*
 * Makes the look of a pair of worn skates, with a swaying idle pose and a skating one, Glide.
 * Recipe builds one boot round the foot, with the blade reaching down to -Blade, and passes the
 * wings to Footwear separately as its cuff. Glide adds a pose for either side to that of the body,
 * all timed by the same count of strokes.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>Winged skating boots on blades of glowing crystal.</summary>
internal static class CrystalSkates
{
    /// <summary>
    /// Distance from the boot's origin down to the skating edge. It places the blade in Recipe and
    /// the foot in Look, which have to agree.
    /// </summary>
    private const float Blade = 0.2f;

    public static RideLook Look { get; } = RideLook.Worn(nameof(CrystalSkates), Recipe, foot: new(0, -Blade, 0), shownScale: 2.1f,
        new(PlayerAnimation.Skates_Idle, 4, t => Alive(t).Glancing(t).Move("Hips", y: -0.04f)
            .Leg("R", 0.1f * t.Wave(2), 0.03f, 10).Leg("L", -0.1f * t.Wave(2), 0.03f, 10).Turn("Chest", 3, 8 * t.Wave(2))
            .Arm("", 48 + 5 * t.Wave(4))),
        new(PlayerAnimation.Skates_Move, 3, Glide));

    private static Shape Recipe()
    {
        Shape boot = (Dome(0.165f, 0.25f, 0.27f).At(0, 0.04f, 0.07f) + Cylinder(0.145f, 0.32f).At(0, 0.04f, -0.01f))
            .Paint(Magenta, Pink)
            + Cylinder(0.175f, 0.08f, 0.03f).Scaled(1, 1, 1.62f).At(0, -0.02f, 0.07f).Paint(Snow)
            + Ring(0.135f, 0.05f).At(0, 0.37f, -0.01f).Paint(Snow).Matte()
            + Cylinder(0.11f, 0.03f).At(0, 0.35f, -0.01f).Paint(Plum);
        // The gem is turned to lie along z. Its greatest radius is 0.125, so a centre at 0.125 -
        // Blade = -0.075 puts the edge at -0.2, exactly -Blade. The narrowing in x comes before
        // the turn and leaves that depth alone.
        Shape blade = Gem(4, (0, -0.36f), (0.125f, -0.2f), (0.125f, 0.26f), (0, 0.5f)).Scaled(0.65f, 1, 1).Turned(90, 0, 0)
            .At(0, 0.125f - Blade, 0.07f)
            + Gem(5, (0.07f, 0), (0.08f, 0.04f), (0, 0.1f)).Turned(35, 0, 0).At(0, 0.17f, 0.25f);
        // Three feathers fan out from one point: lengths 0.52, 0.44 and 0.36, tilted by -25, -53
        // and -81 degrees.
        Shape wings = Many(3, i => Crystal(0.07f, 0.52f - 0.08f * i, 4).Turned(-25 - 28 * i, -40, -25)).At(0.13f, 0.22f, -0.05f);
        return Footwear(boot + blade.Paint(Cyan).Glinting(0.35f).Glow(0.5f), cuff: wings.Paint(Cyan).Glinting(0.35f).Glow(0.5f));
    }

    private static Pose Glide(Beat t)
    {
        const int Strokes = 3;
        float sway = t.Wave(Strokes);
        // The head turns against the chest, 10 to its 14 and 5 to its 6, so the face stays nearly
        // ahead while the body sways.
        return Alive(t).Windswept(t, 9).Move("Hips", 0.16f * sway, -0.09f).Turn("Chest", 20, -14 * sway, -6 * sway)
            .Turn("Head", -17, 10 * sway, 5 * sway)
            + Limbs("R", 0) + Limbs("L", 0.5f);

        // The leg that doesn't carry the weight pushes off, out and back.
        Pose Limbs(string side, float lag)
        {
            // The quarter added to the lag sets the push apart from the sway, and the lag of 0.5
            // makes the legs take turns.
            float push = t.Swell(Strokes, lag + 0.25f);
            // Squaring the push holds the last angle back until late in the stroke: half a push
            // gives 7.5 degrees, a full one 30.
            return Pose.Rest.Leg(side, 0.1f - 0.45f * push, 0.09f + 0.06f * push, 3 + 27 * push, 30 * push * push)
                .Arm(side, 60, 80 * push - 45, 20);
        }
    }
}
