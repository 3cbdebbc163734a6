/*
 * Builds the sea and the islands into one world and tests it from the game's camera angle. While
 * the islands are added, their vertices are projected along the line of sight to see how far
 * scenery can cover a child; afterwards a camera visits places on the finished world and the
 * triangles in view are counted.
 */
using Pawvale.Content.Art.Islands;
using Pawvale.Content.Hub;
using Pawvale.Content.Screens;
using Pawvale.Content.World;

namespace Pawvale.Tests.Art;

public class IslandLookTests
{
    private const float ChestHeight = 1.5f;

    /// <summary>The child's own radius, and a leaf's tip more.</summary>
    private const float Overhang = 1.2f;

    /// <summary>
    /// Ground distance that a line of sight covers per unit of height: 1 at a pitch of 45 degrees,
    /// about 1.73 at 30.
    /// </summary>
    private static readonly float Reach = 1 / MathF.Tan(WorldSigns.CameraPitch * Scalar.DegreesToRadians);

    [Fact]
    public void Scenery_never_hides_the_child_and_stays_within_its_budget() => Install.Once(Apps.Bare, game =>
    {
        Parallel.Invoke([.. IslandLooks.Preparations]);
        SceneObject world = IslandLooks.Sea().Spawn();
        foreach (IslandLayout island in Archipelago.Islands)
        {
            // Slid down the camera's line of sight, a vertex comes to the place where it would cover a child's chest.
            float intrusion = world.Adopt(IslandLooks.Build(island)).GetInTree<MeshRenderer>()
                .SelectMany(chunk =>
                    chunk.Mesh.Data.Vertices.ToArray().Select(vertex => chunk.Transform.ToWorld(vertex.Position)))
                .Where(point => point.Y > ChestHeight)
                .Max(point => island.Edge.Clearance(point + Vector3.Forward * (point.Y - ChestHeight) * Reach));
            Assert.True(intrusion < Overhang, $"{island.Area}: scenery covers a child {intrusion} from the edge.");
        }

        Camera camera = world.Child("Camera").Turned(WorldSigns.CameraPitch, 0, 0).Add(new Camera());
        var view = new DrawList();
        foreach (Vector3 place in Archipelago.Islands.SelectMany(island =>
            new[] { island.Centre, island.TeleportPoint, island.Path[^1] }))
        {
            // Backing off along the view direction keeps the camera aimed at a point CameraLead
            // ahead of the place.
            camera.Transform.Position = place + Vector3.Forward * HubScene.CameraLead
                - camera.Transform.Forward * HubScene.CameraDistance;
            view.Gather(camera);
            int triangles = view.Opaque.ToArray().Sum(batch => batch.Triangles);
            // The lower limit catches a view that is nearly empty, which would otherwise pass as
            // cheap.
            Assert.True(triangles is > 10_000 and < 50_000, $"{triangles} triangles are in view at {place}.");
        }
    });
}
