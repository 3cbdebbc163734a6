/*
 * Plays one scripted visit to the hub and turns moments of it into sheets of cropped pictures.
 * Film does the sampling: it advances the game a fixed number of frames before each shot and
 * labels the shot with the time passed. The sequences share one game and run in order, so each
 * begins from the state that the steps before it left.
 */
using Pawvale.Content.World;
using Pawvale.Hub.Harvest;
using Pawvale.Shared;
using SkiaSharp;

namespace Pawvale.Pictures;

/// <summary>Motion in the real hub, frame by frame: the middle of the screen at even steps of time.</summary>
public static class SequencePictures
{
    /// <summary>
    /// Pictures in a sequence, not frames of the game: at 4 frames apart, 12 pictures span 48
    /// frames, or 0.80 s.
    /// </summary>
    private const int Frames = 12;
    private const float FrameSeconds = 1 / 60f;

    /// <summary>
    /// Both crops are centred on x = 640, the middle of a screen 1280 wide.
    /// </summary>
    private static readonly SKRectI AroundChild = SKRectI.Create(430, 110, 420, 420), Whole = SKRectI.Create(240, 0, 800, 720);

    [Picture(RealApp = true)]
    public static void Sequences(Studio studio)
    {
        Game game = studio.Game;
        IslandLayout island = AreaType.Beach4.Layout;
        HubVisit hub = game.PlayOn(island);
        ResourceObject chest = hub[island.Area].Resources.Single(resource => resource.Size == ResourceSize.Large);
        hub.PlaceAt(chest.Transform.Position + new Vector3(-2.5f, 0, -2));
        game.Tap(chest);
        game.Wait(1.2f);
        studio.Film("attack", AroundChild, framesApart: 4);

        hub.TeleportTo(AreaType.Home);
        game.Wait(2);
        studio.Film("run", AroundChild, framesApart: 3, () => hub.Steer(Vector3.Right));
        game.Release();
        game.Wait(1);
        game.Tap(hub.Hud.JumpButton);
        studio.Film("jump", AroundChild, framesApart: 5);

        game.Tap(hub.Hud.TeleportAreasDisplay.AreaButtons[3]);
        studio.Film("teleport", Whole, framesApart: 24);
        hub.WalkTo(island.PickUp!.Value);
        studio.Film("ride", AroundChild, framesApart: 4, () => hub.Steer(-Vector3.Right));
        game.Release();

        // Added before CrackOpen, which taps the buy button; PlayOn gives only 35 gold.
        HubVisit.Purse.UpdateCount(ResourceType.Gold, 5000);
        game.CrackOpen(hub, AreaType.Beach3);
        studio.Film("hatch", Whole, framesApart: 16);

        HubVisit.Progress.SetBossDefeated(island.Area);
        hub = HubVisit.Begin(game);
        hub.PlaceAt(island.Exit!.West - Vector3.Right * 3);
        hub.TapSign(AreaType.Beach5);
        studio.Film("gate", Whole, framesApart: 8);
    }

    /// <param name="studio">Saves the sheet.</param>
    /// <param name="name">Of the sequence.</param>
    /// <param name="crop">From the screen's top left.</param>
    /// <param name="framesApart">Of the game, between two pictures.</param>
    /// <param name="step">Plays one frame; by default nobody touches anything.</param>
    private static void Film(this Studio studio, string name, SKRectI crop, int framesApart, Action? step = null)
    {
        step ??= () => studio.Game.Step();
        // Select is lazy, so the game advances only as SaveSheet enumerates; a second pass would
        // play on and shoot later moments. The first picture comes after framesApart frames, not
        // at zero.
        studio.SaveSheet($"sequence-{name}", Enumerable.Range(1, Frames).Select(shot =>
        {
            for (int i = 0; i < framesApart; i++)
                step();
            var part = new SKBitmap();
            studio.Shoot().ExtractSubset(part, crop);
            return ($"{shot * framesApart * FrameSeconds:0.00} s", part);
        }), columns: 4);
    }
}
