/*
 * Makes the look of a ridden sailing board whose rider stands and holds a boom. Each act pairs the
 * child's crouch with a pose that swings the "Sail" and "Flag" joints. Recipe hangs both on the
 * mast and puts them inside "Body", so they lean with the board, while the wheels stay outside.
 * Place and Grip fix the rider, the boom and the hands together.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A sailing board on three wheels. Its sail flies ahead of the mast, low enough to leave the face in sight.</summary>
internal static class LandSurfer
{
    /// <summary>
    /// Place is the top of the deck: its middle is at 0.37 and it is 0.14 thick, which gives 0.44.
    /// Grip is measured from there, so the boom is at a height of 1.49.
    /// </summary>
    private static readonly Vector3 Place = new(0, 0.44f, -0.35f), Grip = new(0.34f, 1.05f, 0.42f);

    /// <summary>
    /// On the move the board and the rider's chest roll opposite ways, -4 against 9 degrees, on the
    /// same wave.
    /// </summary>
    public static RideLook Look { get; } = RideLook.Ridden(nameof(LandSurfer), Recipe,
        new(PlayerAnimation.LandSurfing_Idle, 4, t => Alive(t).Glancing(t).Crouched(0.02f + 0.015f * t.Wave(2), 8).Holding(Grip),
            t => Pose.Rest.Turn("Sail", y: 6 + 8 * t.Wave(2)).Turn("Flag", y: 20 * t.Wave(4))),
        new(PlayerAnimation.LandSurfing_Move, 2.4f,
            t => Alive(t).Windswept(t, 8).Crouched(0.13f + 0.03f * t.Wave(4), 16)
                .Turn("Chest", -4, 0, 9 * t.Wave(2)).Holding(Grip),
            t => Rattle(t, 12, 0.03f).Turn("Body", z: -4 * t.Wave(2)).Turn("Sail", y: 14 + 9 * t.Wave(4))
                .Turn("Flag", y: 30 * t.Wave(12))));

    private static Shape Recipe()
    {
        // The mast's z, shared by the mast, the boom's front end, the sail and the flag, so they
        // move as one.
        const float Mast = 0.7f;
        // The stripes are painted while the sail is flat, so they bend with the cloth. The warp
        // bellies it by up to 0.22 near x = 0.65 and by almost nothing at the mast and the far
        // tip. It has to come before the turn, which swings the sail's x to lie along z.
        Shape sail = Puff(Contour.Blob((0.03f, 0.05f), (0.6f, 0), (1.25f, 0.1f), (0.85f, 0.9f), (0.06f, 1.5f), (0.02f, 0.8f)),
            0.07f)
            .Paint(Snow).Paint(Coral, Zone.Stripes(new(0.3f, 0.954f, 0), 0.1f, 0.3f, 3)).Matte()
            .Warped(p => p with { Z = p.Z - 0.22f * MathF.Sin(p.X * 2.4f) }).Turned(0, -90, 0);
        // The fork's rods run at x = 0.13 on either side of the front wheel and end at its hub, at
        // y 0.26 and z 1.38.
        Shape body = Slab(Contour.Blob((0, -1), (0.5f, -0.8f), (0.5f, 0.1f), (0.2f, 1.1f), (-0.2f, 1.1f), (-0.5f, 0.1f),
            (-0.5f, -0.8f)), 0.14f, 0.06f)
                .Paint(Turquoise).Paint(Cream, Zone.Middle(0.3f)).Turned(90, 0, 0).At(0, 0.37f, 0)
            + (Rod(0.05f, (0, 0.4f, Mast), (0, 2.36f, Mast)) + Rod(0.05f, (-0.75f, 0.3f, -0.6f), (0.75f, 0.3f, -0.6f)))
                .Paint(Wood)
            + Rod(0.04f, (0.13f, 0.35f, 1), (0.13f, 0.26f, 1.38f)).Mirrored().Paint(Wood)
            + Rod(0.045f, (0, Place.Y + Grip.Y, Mast), (0, Place.Y + Grip.Y, Place.Z + Grip.Z + 0.1f)).Paint(Silver)
            + Handlebar(Place + Grip, Coral)
            + sail.Jointed("Sail").At(0, 0.7f, Mast)
            + Puff(Contour.Polygon(0.02f, (0, -0.12f), (0.45f, 0), (0, 0.12f)), 0.05f).Turned(0, -90, 0).Paint(Lemon)
                .Jointed("Flag").At(0, 2.28f, Mast) + Seat(Place);
        // Only the back wheel is mirrored, as the front one is on the centre line. The front
        // wheel's 0.26 and 1.38 repeat the end of the fork, so change them together.
        return body.Jointed("Body", 0, 0.3f, 0)
            + Wheel("Back", 0.32f, 0.22f, Coral).At(0.82f, 0, -0.6f).Mirrored()
            + Wheel("Front", 0.26f, 0.18f, Coral).At(0, 0, 1.38f);
    }
}
