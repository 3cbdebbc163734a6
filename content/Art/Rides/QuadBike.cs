/*
 * Builds a quad from simple shapes and gives RideLook.Ridden an act for standing and one for
 * moving. Each act pairs a child's pose with a shake of the joint "Body", and the seat joint
 * carries that shake over to the child. Place and Grip tie the drawing to the poses, so the hands
 * meet the handlebar.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>The last and fastest ride: a red quad with a spoiler and four fat tyres.</summary>
internal static class QuadBike
{
    /// <summary>
    /// Grip is measured from Place. The poses use it alone, while the drawing needs the sum, (0.38,
    /// 1.54, 0.22).
    /// </summary>
    private static readonly Vector3 Place = new(0, 1.04f, -0.3f), Grip = new(0.38f, 0.5f, 0.52f);

    public static RideLook Look { get; } = RideLook.Ridden(nameof(QuadBike), Recipe,
        new(PlayerAnimation.QuadBike_Idle, 4, t => Alive(t).Glancing(t).Astride().Turn("Chest", 7).Holding(Grip),
            t => Rattle(t, 30, 0.016f)),
        new(PlayerAnimation.QuadBike_Move, 2.4f,
            t => Alive(t).Windswept(t, 9).Astride().Move("Hips", y: 0.05f * t.Hop(6, 0.2f)).Turn("Chest", 13)
                .Turn("Head", -9 + 3 * t.Wave(6)).Holding(Grip),
            t => Rattle(t, 6, 0.11f).Turn("Body", -3)));

    private static Shape Recipe()
    {
        Shape bonnet = Ball(0.5f, 0.33f, 0.56f).At(0, 0.84f, 0.6f);
        // Drawn once at z = 0, then shifted over each axle and mirrored. The rear copy sits 0.04
        // higher because its wheel is larger.
        Shape fender = Dome(0.27f, 0.2f, 0.48f).TwoSided().Paint(Cherry).At(0.66f, 0.78f, 0);
        // The steering column ends 0.1 ahead of the grips, since Handlebar sweeps its middle
        // forward by that much.
        Shape body = bonnet.Paint(Cherry).Paint(Snow, Zone.Middle(0.22f)) + Lamp(0.12f, Silver).At(0.27f, 0.95f, 1).Mirrored()
            + Box(0.46f, 0.5f, 1.5f, 0.12f).At(0, 0.66f, -0.15f).Paint(Cherry)
            + Box(1.1f, 0.26f, 0.55f, 0.11f).At(0, 0.8f, -0.76f).Paint(Cherry)
            + Box(0.48f, 0.16f, 0.8f, 0.08f).At(0, 0.97f, -0.36f).Paint(Plum)
            + Box(1.15f, 0.08f, 0.55f, 0.03f).At(0, 0.54f, 0).Paint(Slate)
            + (fender.At(0, 0, 0.68f) + fender.At(0, 0.04f, -0.72f)
                + Rod(0.04f, (0.35f, 0.9f, -0.95f), (0.35f, 1.22f, -1.15f)).Paint(Silver)).Mirrored()
            + Box(1.25f, 0.07f, 0.34f, 0.03f).Turned(14, 0, 0).At(0, 1.25f, -1.18f).Paint(Lemon)
            + Pipe(0.06f, 0.15f, (-0.36f, 0.55f, 0.8f), (-0.36f, 0.6f, 1.22f), (0.36f, 0.6f, 1.22f), (0.36f, 0.55f, 0.8f))
                .Paint(Lemon)
            + Rod(0.06f, (0, 1.1f, 0.45f), (0, Place.Y + Grip.Y, Place.Z + Grip.Z + 0.1f)).Paint(Silver)
            + Handlebar(Place + Grip, Lemon) + Seat(Place);
        // Axles and wheels are left out of "Body" and so stay level while it rattles. Both radii
        // are below the smallest rolling radius in RideLook, so front and back turn at the same
        // rate.
        return body.Jointed("Body", 0, 0.4f, 0)
            + Rod(0.06f, (-0.6f, 0.4f, 0), (0.6f, 0.4f, 0)).Row(2, 0, 0, 1.4f).Paint(Slate)
            + (Wheel("Back", 0.42f, 0.42f, Gold).At(0.7f, 0, -0.72f) + Wheel("Front", 0.39f, 0.38f, Gold).At(0.7f, 0, 0.68f))
                .Mirrored();
    }
}
