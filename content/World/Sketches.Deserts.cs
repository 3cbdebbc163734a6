/*
 * Holds the desert islands as plain drawn data, one IslandSketch for each area from Desert1 to
 * Desert5. As in the other groups, the radii shape the shore and the points are placed by hand to
 * suit it. Desert3 shows how they depend on each other: its northern radius is only 10.5, and its
 * bends keep to the south of the centre, between -4 and -6.
 */
using Pawvale.Shared;

namespace Pawvale.Content.World;

internal static partial class Sketches
{
    /// <summary>
    /// Each read builds the array and its sketches anew. Desert5 carries the most, with four Medium
    /// and three Large points where the other deserts have three and two, so a point moved there
    /// has the least room to spare.
    /// </summary>
    public static IslandSketch[] Deserts =>
    [
        // A broad plain, square at the shoulders.
        new(AreaType.Desert1)
        {
            // The long radii at 30 and 150 degrees make the shoulders. A radius of 21.5 at 30
            // degrees ends about 18.6 east and 10.75 north, nearly as far east as the 19 at
            // bearing 0, so that side runs almost straight. Evening out the radii would round the
            // corners off.
            Radii = [19, 21.5f, 17, 14, 17, 21.5f, 19, 21, 16.5f, 13.5f, 16.5f, 21],
            Bridges = (-3, -3),
            LandmarkBearing = 132,
            Bends = [(-7, -3), (0, -4), (7, -4)],
            Small = [(-14, 3), (-13, -8), (-2, 1), (9, -9), (15, 4)],
            Medium = [(-16, 7), (-7, -8), (2, -9)],
            Large = [(-7, 6), (-8, 2)],
            PickUp = (-2, 8),
            Defence = ((7, 8), 4, [(-6, -1), (-2, -6), (8, -1)]),
        },
        // A dune that swells to the south.
        new(AreaType.Desert2)
        {
            Radii = [19, 17.5f, 14, 13, 14, 17.5f, 19.5f, 20, 18, 16.5f, 18, 20],
            Bridges = (2, 2),
            LandmarkBearing = 50,
            Bends = [(-7, -1), (0, -3), (7, -1)],
            Small = [(-13, -4), (-11, 7), (-2, -12), (12, -5), (5, 7)],
            Medium = [(-11, -9), (4, -12), (9, -9)],
            Large = [(-5, -8), (2, -7)],
            PickUp = (6, 3),
            Defence = ((-2, 7), 4, [(-8, -4), (-1, -5), (7, -5)]),
        },
        // A crescent round a northern bay.
        new(AreaType.Desert3)
        {
            Radii = [19.5f, 21.5f, 17, 10.5f, 17, 21.5f, 19.5f, 18.5f, 15.5f, 15, 15.5f, 18.5f],
            Bridges = (-2, -1),
            LandmarkBearing = 135,
            Bends = [(-8, -4), (0, -6), (8, -4)],
            Small = [(-14, 4), (-10, -8), (-1, 4), (-4, -10), (9, -8)],
            Medium = [(-3, 9), (-5, 0), (3, -11)],
            Large = [(-7, 6), (1, -1)],
            PickUp = (-9, 2),
            Defence = ((9, 8), 4, [(-8, -2), (0, -5), (7, -2)]),
        },
        // A diamond.
        new(AreaType.Desert4)
        {
            Radii = [21.5f, 18, 16, 16.5f, 15.5f, 17.5f, 21.5f, 17.5f, 15.5f, 16, 16, 18],
            Bridges = (0, 0),
            LandmarkBearing = 48,
            Bends = [(-9, -1), (-1, -2), (8, 1)],
            Small = [(-12, 5), (-11, -5), (-1, -12), (11, -5), (10, 5)],
            Medium = [(-7, -8), (5, -9), (6, 4)],
            Large = [(-2, -7), (4, 9)],
            PickUp = (4, -4),
            Defence = ((-3, 9), 4, [(-8, 0), (1, 0), (8, -2)]),
        },
        // The largest: an avenue of idols leads to the last boss.
        new(AreaType.Desert5)
        {
            Radii = [21, 21.5f, 17.5f, 15, 17.5f, 21.5f, 21, 21.5f, 17.5f, 15, 17.5f, 21.5f],
            Bridges = (-3, 0),
            LandmarkBearing = 48,
            Bends = [(-8, -2), (0, 0), (8, 0)],
            Small = [(-14, -9), (-8, -10), (0, 10), (13, -8), (14, 6)],
            Medium = [(-4, -6), (-1, 4), (4, -10), (4, 9)],
            Large = [(3, -5), (5, 4), (9, -5)],
            PickUp = (-9, -5),
            Defence = ((-9, 8), 4, [(-6, -2), (1, 0), (8, 0)]),
        },
    ];
}
