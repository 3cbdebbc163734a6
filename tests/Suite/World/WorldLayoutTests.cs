/*
 * Checks the fixed layouts of the islands as pure geometry, without running a game. ThingsOn turns
 * a layout into a flat list of things, each with a radius to keep clear and a least distance to
 * the edge, and the first test holds that list against the island's outline and against itself.
 * The other tests look at the whole chain: its order, the sea between neighbours and the spread of
 * resources.
 */
using Pawvale.Content.World;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Tests.World;

public class WorldLayoutTests
{
    public static TheoryData<AreaType> Areas => [.. Archipelago.Islands.Select(island => island.Area)];

    [Theory, MemberData(nameof(Areas))]
    public void Everything_stands_on_land_with_room_around_it(AreaType area)
    {
        IslandLayout island = area.Layout;
        List<Thing> things = [.. ThingsOn(island)];
        // Places that enemies head for are only kept 3 units from the edge. They stay out of the
        // crowding check, since a target may well be where something stands. An island without a
        // defence has none.
        IEnumerable<Thing> waypoints = island.Defence is { } defence
            ? defence.Targets.Append(defence.Landing).Select(target => new Thing("enemy target", target, 0, ToEdge: 3))
            : [];
        string Name(Thing thing) => $"{thing.Name} at {(thing.Position - island.Centre).XZ:0}";

        IEnumerable<string> offLand = things.Concat(waypoints)
            .Where(thing => island.Edge.Clearance(thing.Position) < thing.ToEdge)
            .Select(thing => $"{Name(thing)} is too near the edge");
        // Skipping i + 1 compares each pair once and nothing with itself. A boss (3.4) and a
        // resource (2) must be at least 5.4 apart; exactly touching is allowed.
        IEnumerable<string> crowded = things.SelectMany((a, i) => things.Skip(i + 1)
            .Where(b => Vector3.Distance(a.Position, b.Position) < a.Radius + b.Radius)
            .Select(b => $"{Name(a)} crowds {Name(b)}"));

        string faults = string.Join("\n", offLand.Concat(crowded));
        Assert.True(faults == "", $"{area}:\n{faults}");
        Assert.True(island.Shore.Clearance(island.Landmark) >= IslandLayout.LandmarkRadius - 0.2f,
            $"{area}: no room for the landmark");
    }

    [Fact]
    public void The_chain_runs_eastward_with_open_sea_between_the_islands()
    {
        Assert.Equal(Enum.GetValues<AreaType>().Except([AreaType.Undefined]), Archipelago.Islands.Select(island => island.Area));
        // Zip pairs each island with its eastern neighbour only while GameIslands is the same
        // chain without its first island. Clearance is negative outside a shore, so even the
        // nearest point of the eastern shore must be more than 3 units out at sea.
        foreach ((IslandLayout west, IslandLayout east) in Archipelago.Islands.Zip(Archipelago.GameIslands))
            Assert.True(east.Shore.Points.Max(west.Shore.Clearance) < -3, $"{west.Area} nearly touches {east.Area}");

        // The value under test is the fixed x of -12, which has to lie between the two ends of the
        // home island's exit.
        Assert.InRange(-12, Archipelago.Home.Exit!.West.X, Archipelago.Home.Exit.East.X);
    }

    [Fact]
    public void Every_game_island_has_resources_of_all_sizes_in_places_of_their_own()
    {
        Assert.All(Archipelago.GameIslands, island => Assert.Equal(3, island.Resources.DistinctBy(spot => spot.Size).Count()));
        // Positions are compared by grid cell across all islands together, so two resources in one
        // cell fail even if their positions differ slightly.
        Assert.Distinct(
            Archipelago.Islands.SelectMany(island => island.Resources).Select(spot => GridPoint.Under(spot.Position)));
    }

    private static IEnumerable<Thing> ThingsOn(IslandLayout island)
    {
        yield return new("teleport point", island.TeleportPoint, 1.5f, ToEdge: 4);
        foreach (ResourceSpot spot in island.Resources)
            yield return new($"{spot.Size} resource", spot.Position, 2, ToEdge: 2.5f);
        foreach (Vector3 stand in island.EggStands.SelectMany(group => group))
            yield return new("egg stand", stand, 1.75f, ToEdge: 1.5f);
        if (island.Boss is { } boss)
            yield return new("boss", boss, 3.4f, ToEdge: 3);
        if (island.PickUp is { } pickUp)
            yield return new("pick-up", pickUp, 2, ToEdge: 2);
        if (island.Defence is not { } defence)
            yield break;

        yield return new("burrow", defence.Burrow, 2, ToEdge: 2);
        foreach (Vector3 spot in defence.DefenderSpots)
            yield return new("defender", spot, 1.1f, ToEdge: 1);
    }

    /// <summary>
    /// Radius counts only against other things and ToEdge only against the outline, so a thing may
    /// overhang a little: an egg stand has 1.75 and 1.5.
    /// </summary>
    private sealed record Thing(string Name, Vector3 Position, float Radius, float ToEdge);
}
