/*
 * Looks for memory that keeps growing, over an hour of game time and over repeated scene changes.
 * Both figures play a warm-up first, take a baseline, play on and compare. The long one also sets
 * the process's peak against that of an empty window, measured in a process of its own.
 */
using Pawvale.Shared;

namespace Pawvale.Bench;

public static class MemoryFigures
{
    private const int Trips = 20;
    private const double Hour = 3600;

    /// <summary>
    /// Tours of all islands at High, with one frame in every three seconds drawn. The first round fills the caches.
    /// </summary>
    [Figure(RealApp = true)]
    public static void HourOfPlay(Meter meter)
    {
        var late = new LateGame(meter.Game);
        Quality.Level = (int)QualityLevel.High;
        // Replaces how the game runs a frame, so all the touring below passes through here. At 60
        // frames a second, 180 frames are three seconds; skipping the other drawings shortens the
        // run.
        meter.Game.RunFrame = seconds =>
        {
            GameLoop.Frame(seconds);
            if (Time.FrameCount % 180 == 0)
                meter.Draw();
        };

        TourAll();
        (double start, double heap, double peak) = (Time.Now, HeapMegabytes(), EmptyWindow.OwnPeakMegabytes);
        // This is the game's clock, not the wall's. It is checked between rounds, so the last
        // round runs past the hour to its end.
        while (Time.Now < start + Hour)
            TourAll();

        double empty = EmptyWindow.Measure().PeakMegabytes;
        meter.Report("An empty window's peak memory", empty, "MB");
        meter.Report("The game's, over an hour of play", EmptyWindow.OwnPeakMegabytes / empty, "times", atMost: 3.5);
        // A process's peak never falls, so this is zero or more: from 500 MB to 520 MB is 100 *
        // (520 / 500 - 1) = 4%.
        meter.Report("  growth of that peak over the hour", 100 * (EmptyWindow.OwnPeakMegabytes / peak - 1), "%", atMost: 5);
        meter.Report("  growth of the live heap over the hour", 100 * (HeapMegabytes() / heap - 1), "%", atMost: 5);

        void TourAll()
        {
            // Counts through the enum's values, so the islands have to be consecutive in it.
            for (AreaType island = AreaType.Beach1; island <= AreaType.Desert5; island++)
                late.Tour(island);
        }
    }

    [Figure(RealApp = true)]
    public static void SceneTrips(Meter meter)
    {
        Game game = meter.Game;
        HubVisit.Resume(game, AreaType.Cave3, PetRarity.Rare, PetRarity.Legendary);
        // The baseline is read in the hub, after what the first visits load and keep.
        double before = HeapAfter(trips: 3);
        meter.Report($"Heap growth over {Trips} trips between the hub and the intro", HeapAfter(Trips) - before, "MB", atMost: 1);

        double HeapAfter(int trips)
        {
            for (int trip = 0; trip < trips; trip++)
            {
                Visit(Intro.Scene.IntroAnimated);
                Visit(Intro.Scene.GamePawvale);
            }
            return HeapMegabytes();
        }

        void Visit(Intro.Scene scene)
        {
            SceneLoad load = Scenes.Load($"{scene}");
            game.Until(() => load.IsDone);
            game.Wait(0.5f);
            meter.Frame();
        }
    }

    /// <summary>
    /// Forces a full collection first, so that only objects still in use are counted.
    /// </summary>
    private static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;
}
