/*
 * Holds the beach islands as plain drawn data, one IslandSketch for each area from Beach1 to
 * Beach5. Nothing is worked out here: each sketch pairs a ring of radii, which gives the shore,
 * with hand-placed points that have to fit inside it. Shore and points therefore belong together,
 * and pulling in a radius can leave a bend, a pick-up or a defence spot too near the edge.
 */
using Pawvale.Shared;

namespace Pawvale.Content.World;

internal static partial class Sketches
{
    /// <summary>
    /// The body runs on each read and builds a new array with new sketches, so a caller that needs
    /// the same instances again should keep the result. Only Beach1 sets HasBoss; the other four
    /// take whatever IslandSketch starts with.
    /// </summary>
    public static IslandSketch[] Beaches =>
    [
        // A gentle start: everything lies in plain sight along the path.
        new(AreaType.Beach1)
        {
            // Twelve radii stand 360 / 12 = 30 degrees apart, in the order that PolarLine.RadiusAt
            // reads: index 0 is east, 3 north, 6 west and 9 south. Halfway between two of them the
            // cubic blends four: bearing 45 is place 1.5, where 18, 18.5, 15 and 13.5 give 16.875.
            Radii = [18, 18.5f, 15, 13.5f, 15, 18, 18, 17.5f, 14, 12.5f, 14.5f, 18],
            Bridges = (0, -2),
            LandmarkBearing = 125,
            Bends = [(-7, -1), (0, -2), (7, -1)],
            Small = [(-10, 4), (-9, -5), (-2, 2), (12, -6), (13, 4)],
            Medium = [(-4, -7), (-6, 7), (2, -7)],
            Large = [(7, -6)],
            HasBoss = false,
            PickUp = (-1, 8),
            Defence = ((6, 7), 2, [(-6, 2), (4, -4), (11, 0)]),
        },
        // A kidney bean with a bay in the south.
        new(AreaType.Beach2)
        {
            Radii = [19, 19.5f, 16, 14, 15.5f, 19, 19, 19, 14.5f, 10.5f, 15, 19.5f],
            Bridges = (-2, 2),
            LandmarkBearing = 52,
            Bends = [(-7, 0), (0, -1), (7, 1)],
            Small = [(-12, -7), (-13, 4), (-1, -5), (3, 3), (12, -7)],
            Medium = [(-7, -6), (2, 9), (7, -6)],
            Large = [(8, 6)],
            PickUp = (9, -2),
            Defence = ((-5, 7), 2, [(-9, -2), (3, -2), (7, 3)]),
        },
        // A teardrop that narrows toward its boss.
        new(AreaType.Beach3)
        {
            Radii = [20, 17, 13.5f, 14, 17, 20, 19, 20, 17, 14, 13.5f, 16.5f],
            Bridges = (3, 0),
            LandmarkBearing = 132,
            Bends = [(-8, 1), (-2, -2), (6, -2)],
            Small = [(-14, -3), (-10, 5), (-6, 4), (3, -9), (9, -5)],
            Medium = [(-12, -8), (-4, 9), (-2, -6)],
            Large = [(-7, -10)],
            PickUp = (-7, -4),
            Defence = ((3, 7), 2, [(-8, 0), (2, -4), (9, 2)]),
        },
        // Two lobes and a waist.
        new(AreaType.Beach4)
        {
            Radii = [19, 21, 16.5f, 11.5f, 16.5f, 21, 19, 20.5f, 16, 11, 16.5f, 20.5f],
            Bridges = (-3, 3),
            LandmarkBearing = 90,
            Bends = [(-7, -3), (0, -1), (7, 2)],
            Small = [(-14, -8), (0, 5), (-1, -5), (14, -8), (11, 9)],
            Medium = [(-8, -8), (5, 7), (13, -3)],
            Large = [(8, -7)],
            PickUp = (4, -3),
            Defence = ((-9, 8), 2, [(-5, -5), (2, 1), (9, -2)]),
        },
        // A slanting sandbank.
        new(AreaType.Beach5)
        {
            Radii = [19, 21.5f, 18, 13.5f, 13.5f, 16.5f, 19, 21.5f, 18, 13.5f, 13.5f, 17],
            Bridges = (-4, 4),
            LandmarkBearing = 132,
            Bends = [(-7, -3), (0, 0), (7, 2)],
            Small = [(-12, 2), (-14, -9), (-3, -9), (10, -3), (-2, 4)],
            Medium = [(-7, 5), (2, -5), (7, -7)],
            Large = [(-8, -9), (-2, 9)],
            PickUp = (-4, -5),
            Defence = ((6, 9), 2, [(-8, 0), (0, -2), (7, -1)]),
        },
    ];
}
