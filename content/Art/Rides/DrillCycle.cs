/*
 * Makes the look of a ridden motorbike, idling with a slow drill or driving with a fast one. In
 * each act the child holds the handlebar while the bike rattles and its "Drill" joint spins. Place
 * and Grip set the seat, the handlebar and the hands alike. Recipe makes the drill first and then
 * builds the body, with the wheels beside it.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A fat-tyred motorbike with a spinning drill for a nose.</summary>
internal static class DrillCycle
{
    /// <summary>
    /// Grip is measured from Place, so the handlebar is at (0.38, 1.52, 0.17). Poses take Grip
    /// alone, while the model needs the sum.
    /// </summary>
    private static readonly Vector3 Place = new(0, 1.02f, -0.35f), Grip = new(0.38f, 0.5f, 0.52f);

    /// <summary>
    /// When driving, the root leans the whole bike, wheels included, whereas the "Drill" turn
    /// reaches only the nose.
    /// </summary>
    public static RideLook Look { get; } = RideLook.Ridden(nameof(DrillCycle), Recipe,
        new(PlayerAnimation.DrillCycle_Idle, 4, t => Alive(t).Glancing(t).Astride().Turn("Chest", 7).Holding(Grip),
            t => Rattle(t, 30, 0.014f).Turn("Drill", z: t.Spin(2))),
        new(PlayerAnimation.DrillCycle_Move, 2.4f,
            t => Alive(t).Windswept(t, 9).Astride().Turn("Chest", 15 + 2 * t.Wave(6)).Turn("Head", -13).Holding(Grip),
            t => Rattle(t, 18, 0.035f).Turn(Shape.Root, z: 4 * t.Wave(2)).Turn("Drill", z: t.Spin(8))));

    private static Shape Recipe()
    {
        const int Steps = 16;
        // Winds the thread round the cone in 17 points, 60 degrees apart, which makes 16 / 6 or
        // about 2.7 turns. Without it the spin would hardly show, as a plain cone looks the same
        // at any angle.
        Shape thread = Tube([.. Enumerable.Range(0, Steps + 1).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 6);
            // Multiplying by 0.85f first keeps the division in floating point. The cone's radius
            // is 0.4 - 0.38 * along, so the thread's centre runs 0.01 outside it all the way, from
            // 0.41 down to 0.087.
            float along = 0.85f * i / Steps, radius = 0.41f - 0.38f * along;
            return (radius * sin, along, radius * cos, 0.06f - 0.03f * along);
        })]);
        // Turned to point along z before it is jointed, so that a turn about z spins it on its own
        // axis.
        Shape drill = (Cone(0.4f, 0.02f, 1).Paint(Steel, Snow) + thread.Paint(Magenta).Detailed(0.7f)).Turned(90, 0, 0)
            .Jointed("Drill");
        // The nose cylinder starts at z 0.55 and is 0.26 long, so the drill sits on its end at
        // 0.81. Only the exhaust and the footboard are mirrored; the rest lies on the centre line.
        Shape body = Tube((0, 0.78f, -0.95f, 0.22f), (0, 0.7f, -0.3f, 0.23f), (0, 0.9f, 0.42f, 0.38f)).Paint(Gold)
            + Cylinder(0.45f, 0.26f, 0.06f).Gores(12, Gold, Plum).Turned(90, 0, 0).At(0, 0.92f, 0.55f) + drill.At(0, 0.92f, 0.81f)
            + Box(0.46f, 0.16f, 0.75f, 0.08f).At(0, 0.95f, -0.45f).Paint(Plum)
            + Ball(0.3f, 0.2f, 0.45f).Turned(-12, 0, 0).At(0, 0.86f, -0.92f).Paint(Gold)
            + (Tube((0.25f, 0.45f, -0.3f, 0.06f), (0.36f, 0.5f, -0.9f, 0.075f), (0.38f, 0.78f, -1.25f, 0.11f)).Paint(Silver)
                + Box(0.36f, 0.07f, 0.42f, 0.03f).At(0.33f, 0.53f, -0.08f).Paint(Slate)).Mirrored()
            + Rod(0.06f, (0, 1.1f, 0.4f), (0, Place.Y + Grip.Y, Place.Z + Grip.Z + 0.1f)).Paint(Silver)
            + Handlebar(Place + Grip, Magenta) + Lamp(0.12f, Gold).At(0, 1.48f, 0.42f) + Seat(Place);
        return body.Jointed("Body", 0, 0.4f, 0)
            + Wheel("Back", 0.44f, 0.5f, Magenta).At(0, 0, -0.85f) + Wheel("Front", 0.33f, 0.42f, Magenta).At(0, 0, 0.42f);
    }
}
