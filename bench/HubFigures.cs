/*
 * Measures the hub at its busiest and the memory that scene changes leave behind. The first figure
 * times frames with and without drawing, then takes the median of what single frames allocate. The
 * second lets a few trips fill the caches, and compares the live heap then with the heap after
 * many more.
 */
using Pawvale.Content.World;
using Pawvale.Shared;

namespace Pawvale.Bench;

public static class HubFigures
{
    private const int Trips = 20;

    /// <summary>The fullest world there is: every island open and alive with enemies, and a whole team at work.</summary>
    [Figure(RealApp = true)]
    public static void LateGame(Meter meter)
    {
        Game game = meter.Game;
        HubVisit hub = HubVisit.Resume(game, AreaType.Desert5, PetRarity.Common, PetRarity.Rare, PetRarity.Rare, PetRarity.Legendary);
        hub.PlaceAt(AreaType.Desert4.Layout.Centre);

        double[] times = Meter.Medians(meter.Frame, () => GameLoop.Frame(game.FrameTime));
        meter.Report("A frame of harvesting in the late game", times[0], "ms");
        meter.Report("  without drawing", times[1], "ms", atMost: 2);

        // Hits, coins and saves allocate; the frames between them must not.
        long[] bytes = [.. Enumerable.Range(0, 301).Select(_ => BytesOfAFrame()).Order()];
        // Of 301 sorted values this is number 150, the exact middle, so up to 150 frames may
        // allocate without a miss.
        meter.Report("  allocated by the median frame", bytes[bytes.Length / 2], "bytes", atMost: 0);

        long BytesOfAFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            meter.Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Figure(RealApp = true)]
    public static void SceneTrips(Meter meter)
    {
        Game game = meter.Game;
        HubVisit.Resume(game, AreaType.Cave3, PetRarity.Rare, PetRarity.Legendary);
        // Three trips come before the baseline, so that what is loaded once and kept does not
        // count as growth.
        long before = HeapAfter(trips: 3);
        meter.Report($"Heap growth over {Trips} trips between the hub and the intro", (HeapAfter(Trips) - before) / 1e6, "MB", atMost: 1);

        long HeapAfter(int trips)
        {
            for (int trip = 0; trip < trips; trip++)
            {
                // The hub comes second, so both heap readings are taken in the same scene.
                Visit(Intro.Scene.IntroAnimated);
                Visit(Intro.Scene.GamePawvale);
            }
            // Collecting first leaves out garbage, so a rise means objects that are still
            // referenced.
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        void Visit(Intro.Scene scene)
        {
            SceneLoad load = Scenes.Load($"{scene}");
            // The load finishes while frames run, so the game has to be stepped until then.
            game.Until(() => load.IsDone);
            game.Wait(0.5f);
            // Draws the scene once, so that what the renderer keeps for it is part of the test.
            meter.Frame();
        }
    }
}
