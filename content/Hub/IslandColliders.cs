using Pawvale.Content.World;
using Pawvale.Hub.Islands;
using Pawvale.Utils;

namespace Pawvale.Content.Hub;

/// <summary>What makes an island solid: the floor that names it, and the unseen walls along its edge and its bridge.</summary>
internal static class IslandColliders
{
    private const float WallHeight = 4;
    private const float WallThickness = 1.5f;
    private const float FloorDepth = 80;

    /// <summary>How far from a bridge's end the edge can still be in front of that bridge.</summary>
    private const float MouthReach = 6;

    private static readonly Vector3 HalfBridge = Vector3.Forward * Bridge.Width / 2;

    /// <summary>From the island's gate to the next one, sea included: a pet that cuts a corner is still somewhere.</summary>
    public static AreaTypeReferer AddFloor(SceneObject parent, IslandLayout island)
    {
        float west = island.Entrance?.Gate.X ?? island.Shore.Points.Min(point => point.X);
        float east = island.Exit?.Gate.X ?? island.Shore.Points.Max(point => point.X);
        SceneObject floor = parent.Child("Floor", new((west + east) / 2, -0.55f, island.Centre.Z));
        (floor.Tag, floor.Layer) = (Tags.GROUND_TAG, Layers.ISLAND_FLOOR);
        floor.Add(new BoxCollider { Size = new(east - west, 1, FloorDepth) });
        return floor.Add(new AreaTypeReferer());
    }

    public static void AddWalls(SceneObject parent, IslandLayout island)
    {
        SceneObject walls = parent.Child("Walls");
        Vector3[] bridgeEnds = [.. new[] { island.Entrance?.East, island.Exit?.West }.OfType<Vector3>()];
        bool IsInMouth(Vector3 point, float margin) =>
            bridgeEnds.Any(end => MathF.Abs(point.Z - end.Z) < HalfBridge.Z + margin && MathF.Abs(point.X - end.X) < MouthReach);

        // Every other point of the edge is close enough, and the bridges' corners take the place of those in their way.
        var fence = new Outline(island.Edge.Points.Where((point, i) => i % 2 == 0 && !IsInMouth(point, margin: 1))
            .Concat(bridgeEnds.SelectMany(end => new[] { end - HalfBridge, end + HalfBridge }))
            .OrderBy(point => MathF.Atan2(point.Z - island.Centre.Z, point.X - island.Centre.X)));
        foreach ((Vector3 from, Vector3 to) in fence.Sides.Where(side => !IsInMouth((side.From + side.To) / 2, margin: 0)))
            AddWall(walls, from, to);

        if (island.Entrance is { } bridge)
        {
            AddWall(walls, bridge.West - HalfBridge, bridge.East - HalfBridge);
            AddWall(walls, bridge.East + HalfBridge, bridge.West + HalfBridge);
        }
    }

    public static void AddGate(SceneObject parent, Bridge bridge) =>
        AddWall(parent, bridge.Gate - HalfBridge - Vector3.Right / 2, bridge.Gate + HalfBridge - Vector3.Right / 2);

    /// <summary>The wall stands on the right of the way from one point to the other.</summary>
    private static void AddWall(SceneObject parent, Vector3 from, Vector3 to)
    {
        SceneObject wall = parent.Child("Wall", (from + to) / 2);
        wall.Tag = Tags.BOUND;
        wall.Transform.LocalRotation = Quaternion.LookAlong(to - from);
        wall.Add(new BoxCollider
        {
            Size = new(WallThickness, WallHeight, Vector3.Distance(from, to)),
            Center = new(WallThickness / 2, WallHeight / 4, 0),
            BlocksRays = false,
        });
    }
}
