using Pawvale.Shared;

namespace Pawvale.Content.World;

/// <summary>The islands as drawn. <c>WorldLayoutTests</c> names whatever stands too close to something else.</summary>
internal static partial class Sketches
{
    // The beach eggs, which are wanted first, stand nearest the bridge; the path starts at the cottage's door.
    public static IslandSketch Home => new(AreaType.Home)
    {
        Radii = [22, 22, 15.5f, 12.5f, 15.5f, 22, 22, 19, 15, 13.5f, 15, 19],
        Bridges = (0, 0),
        LandmarkBearing = 90,
        Bends = [(0, 13), (0, 6), (1, 1), (8, -1)],
        HasBoss = false,
        TeleportPoint = (5, 0),
        EggStands =
        [
            [(4, 7), (8, 8), (12, 8), (16, 7), (19, 5)],
            [(-19, 5), (-16, 7), (-12, 8), (-8, 8), (-4, 7)],
            [(-10, -6), (-6, -8), (-2, -9), (2, -8), (6, -7)],
        ],
    };
}
