using Pawvale.Shared;

namespace Pawvale.Content.World;

/// <summary>The sixteen islands, chained from west to east.</summary>
public static class Archipelago
{
    /// <summary>From edge to edge, before the next centre is moved to a whole number.</summary>
    private const float BridgeLength = 11;

    // The music changes at x = -12, which this puts on the first bridge.
    private static readonly Vector3 HomeCentre = new(-39, 0, 0);

    /// <summary>Home first; an island's place in the list is its number.</summary>
    public static IReadOnlyList<IslandLayout> Islands { get; } =
        Chain([Sketches.Home, .. Sketches.Beaches, .. Sketches.Caves, .. Sketches.Deserts]);

    public static IslandLayout Home => Islands[0];
    public static IEnumerable<IslandLayout> GameIslands => Islands.Skip(1);

    /// <summary>Where every visit begins: just out of reach of the first egg.</summary>
    public static Vector3 PlayerStart => Home.EggStands[0][0] + new Vector3(0, 0, -4.2f);

    extension(AreaType area)
    {
        public IslandLayout Layout => Islands[(int)area];

        /// <summary>Beach, cave or desert, by the pets that live there. Home counts as a beach.</summary>
        public PetType Family => (PetType)(((int)area - 1) / 5);
    }

    private static List<IslandLayout> Chain(IslandSketch[] sketches)
    {
        List<IslandLayout> islands = [];
        Vector3 centre = HomeCentre;
        Bridge? entrance = null;
        foreach ((IslandSketch sketch, IslandSketch next) in sketches.Zip(sketches.Skip(1)))
        {
            Vector3 bridgeHead = centre + sketch.EastEnd;
            Vector3 nextCentre = Vector3.Round(bridgeHead + Vector3.Right * BridgeLength - next.WestEnd);
            var exit = new Bridge(bridgeHead, nextCentre + next.WestEnd);
            islands.Add(sketch.LayOut(centre, entrance, exit));
            (centre, entrance) = (nextCentre, exit);
        }
        islands.Add(sketches[^1].LayOut(centre, entrance, null));
        return islands;
    }
}
