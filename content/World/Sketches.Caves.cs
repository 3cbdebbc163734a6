/*
 * Holds the cave islands as plain drawn data, one IslandSketch for each area from Cave1 to Cave5,
 * in the same form as the other groups of this partial class. The points of a sketch are laid out
 * against its own ring of radii, so neither can be copied to another island without checking the
 * other. The second number of a point grows toward the north: Cave2's path dips south by going
 * from 0 to -6.
 */
using Pawvale.Shared;

namespace Pawvale.Content.World;

internal static partial class Sketches
{
    /// <summary>
    /// Each read builds the array and its sketches anew. The number in the middle of Defence is 3
    /// for all five caves, where the beaches have 2 and the deserts 4.
    /// </summary>
    public static IslandSketch[] Caves =>
    [
        // A round cavern floor with its ore in a ring.
        new(AreaType.Cave1)
        {
            // The ring closes on itself, so the last radius is a neighbour of the first. Bearing
            // 345 is place 11.5, which blends 16, 18, 18 and 18 into 18.125: the cubic can swing
            // slightly past the largest radius listed, and the shore with it.
            Radii = [18, 18, 16.5f, 15.5f, 16.5f, 18, 18, 18, 16, 15, 16, 18],
            Bridges = (2, -1),
            LandmarkBearing = 50,
            Bends = [(-7, 0), (0, -2), (7, -2)],
            Small = [(-12, -4), (-3, -10), (8, -8), (10, 5), (-12, 7)],
            Medium = [(-8, -8), (3, -10), (5, 8)],
            Large = [(5, 3)],
            PickUp = (0, -5),
            Defence = ((-3, 9), 3, [(-7, -3), (4, -5), (2, 1)]),
        },
        // The path dips south round a rich seam.
        new(AreaType.Cave2)
        {
            Radii = [19.5f, 19, 14.5f, 13, 16, 20, 19.5f, 18.5f, 16, 15, 16.5f, 19],
            Bridges = (4, -3),
            LandmarkBearing = 133,
            Bends = [(-8, 0), (-3, -6), (5, -6)],
            Small = [(-13, -3), (-10, 5), (-9, -8), (1, -11), (8, -9)],
            Medium = [(-5, 7), (-2, -1), (13, 4)],
            Large = [(-6, 3)],
            PickUp = (-4, -10),
            Defence = ((5, 6), 3, [(-9, -2), (2, -4), (9, -2)]),
        },
        // Three lobes, like a clover leaf.
        new(AreaType.Cave3)
        {
            Radii = [19, 20, 15, 16.5f, 15, 20, 19, 17, 17, 11.5f, 17, 17.5f],
            Bridges = (0, 1),
            LandmarkBearing = 45,
            Bends = [(-7, -1), (0, -2), (7, 0)],
            Small = [(-13, 6), (-11, -5), (-2, -6), (12, -5), (3, 5)],
            Medium = [(-8, 6), (4, -6), (7, 5)],
            Large = [(-7, -9), (8, -9)],
            PickUp = (-6, 2),
            Defence = ((0, 9), 3, [(-7, -3), (2, -2), (8, -3)]),
        },
        // A long gallery.
        new(AreaType.Cave4)
        {
            Radii = [21, 20, 14, 12.5f, 14.5f, 20.5f, 21.5f, 20, 14.5f, 12.5f, 14, 20.5f],
            Bridges = (-2, -2),
            LandmarkBearing = 52,
            Bends = [(-9, -1), (-2, 2), (7, 1)],
            Small = [(-14, -7), (-1, 7), (-3, -3), (11, -7), (15, 5)],
            Medium = [(-8, -6), (4, 6), (5, -7)],
            Large = [(9, 6), (-2, -8)],
            PickUp = (3, -2),
            Defence = ((-10, 6), 3, [(-6, -2), (1, 0), (9, -3)]),
        },
        // Slants the other way, from north-west to south-east.
        new(AreaType.Cave5)
        {
            Radii = [19, 17, 14, 14, 18, 21.5f, 19, 17, 14, 14, 18, 21.5f],
            Bridges = (4, -4),
            LandmarkBearing = 50,
            Bends = [(-7, 1), (0, -2), (7, -4)],
            Small = [(-12, -3), (-7, -6), (3, 3), (12, 3), (13, -10)],
            Medium = [(-2, -9), (2, 9), (7, 6)],
            Large = [(3, -8), (8, -11)],
            PickUp = (7, 1),
            Defence = ((-6, 9), 3, [(-7, -1), (0, -4), (7, -2)]),
        },
    ];
}
