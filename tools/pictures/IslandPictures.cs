/*
 * Shows the islands in two ways. The pictures that run the real app move the player about and
 * shoot what the game shows. IslandSheets builds the sea and all the islands in an empty scene
 * once, and then only moves the camera, with From for the shots and Caption for the triangle
 * counts.
 */
using Pawvale.Content.Art.Islands;
using Pawvale.Content.Hub;
using Pawvale.Content.Screens;
using Pawvale.Content.World;
using Pawvale.Shared;
using SkiaSharp;

namespace Pawvale.Pictures;

/// <summary>The sixteen islands: in play, from the air, and landmark by landmark.</summary>
public static class IslandPictures
{
    [Picture(RealApp = true)]
    public static void IslandsInPlay(Studio studio)
    {
        foreach (IslandLayout island in Archipelago.Islands)
        {
            studio.Game.PlayOn(island);
            // Two digits for the number keep the files in the islands' order when sorted by name.
            studio.Save($"island-{(int)island.Area:00}-{island.Area}".ToLowerInvariant());
        }
    }

    /// <summary>One island of each family at the lowest quality, which has no shadow map.</summary>
    [Picture(RealApp = true)]
    public static void PerformantIslands(Studio studio) => studio.SaveSheet("performant",
        new[] { AreaType.Home, AreaType.Beach3, AreaType.Cave2, AreaType.Desert4 }.Select(area =>
        {
            // The cells are made one at a time as the sheet asks for them, so the quality is set
            // again for each island, after the move and before the shot.
            studio.Game.PlayOn(area.Layout);
            Quality.Level = 0;
            return ($"{area}", studio.Shoot());
        }), columns: 2);

    /// <summary>A shut gate, and the ends of the world in the widest and the tallest window.</summary>
    [Picture(RealApp = true)]
    public static void IslandEdges(Studio studio)
    {
        HubVisit hub = HubVisit.Resume(studio.Game, AreaType.Beach5, PetRarity.Common);
        hub.PlaceAt(AreaType.Cave1.Layout.Entrance!.West - Vector3.Right * 2);
        studio.Save("island-gate");
        // At 720 high, 1680 is the wide window for the two ends of the world, and 960 below is the
        // narrow one for the south shore.
        studio.Resize(1680, 720);
        hub.PlaceAt(Archipelago.Home.Centre - Vector3.Right * 20);
        studio.Save("island-west-end");
        hub.PlaceAt(AreaType.Desert5.Layout.Centre + new Vector3(17, 0, -7));
        studio.Save("island-east-end");
        studio.Resize(960, 720);
        hub.PlaceAt(AreaType.Beach3.Layout.Centre - Vector3.Forward * 12);
        studio.Save("island-south-shore");
    }

    /// <summary>The scenery alone. The captions count its triangles in the game's view from the island's centre.</summary>
    [Picture]
    public static void IslandSheets(Studio studio)
    {
        studio.Stage.Adopt(IslandLooks.Sea());
        foreach (IslandLayout island in Archipelago.Islands)
            studio.Stage.Adopt(IslandLooks.Build(island));
        studio.Resize(560, 315);

        studio.SaveSheet("landmarks",
            Archipelago.Islands.Select(island => ($"{island.Area}", From(island.Landmark + Vector3.Up * 2, 14))), columns: 4);
        (Lighting.Current.HazeStart, Lighting.Current.ShadowDistance) = (70, 80);
        // The haze and shadow distances set just above are for this view from 46 away. They come
        // after the landmarks are saved, so the close views keep the earlier values. Within a cell
        // the caption runs first and moves the camera, and From then aims it back.
        studio.SaveSheet("islands",
            Archipelago.Islands.Select(island => (Caption(island), From(island.Centre - Vector3.Forward, 46))), columns: 4);

        SKBitmap From(Vector3 target, float distance)
        {
            studio.Aim(target, distance);
            studio.Game.Step();
            return studio.Shoot();
        }

        string Caption(IslandLayout island)
        {
            studio.Aim(island.Centre + Vector3.Forward * HubScene.CameraLead, HubScene.CameraDistance, WorldSigns.CameraPitch);
            var view = new DrawList();
            view.Gather(studio.Camera);
            // Counts only the opaque batches that the camera gathers, three indices to a triangle:
            // batches of 900 and 600 indices give 500.
            return $"{island.Area} ({view.Opaque.ToArray().Sum(batch => batch.Mesh.Data.Indices.Length / 3)})";
        }
    }
}
