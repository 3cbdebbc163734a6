/*
 * Measures how the collection popup copes with a thousand pets. The steps form one session in
 * which order matters: the hub is measured before the popup has opened, the first opening before
 * any later one, and the tap on a pet while the popup is open. Times are wall-clock milliseconds,
 * and allocations are those of the calling thread.
 */
using System.Diagnostics;
using Pawvale.Shared;

namespace Pawvale.Bench;

public static class ScreenFigures
{
    [Figure(RealApp = true)]
    public static void CollectionOfAThousand(Meter meter)
    {
        Game game = meter.Game;
        // Pet 50 has rarity 50 % 3 = 2 and area 50 / 3 % 15 = 1 past Beach1, so the mix repeats
        // after 45 pets.
        for (int i = 0; i < 1000; i++)
            Playground.Own((PetRarity)(i % 3), AreaType.Beach1 + i / 3 % 15);
        HubVisit hub = HubVisit.Resume(game, AreaType.Beach2);
        var popup = hub.Hud.CollectionPopup;
        meter.Report("Allocated by a steady frame of the hub under its HUD", SteadyBytes(), "bytes", atMost: 0);

        meter.Report("First opening of the collection with 1,000 pets", Tap(hub.Hud.CollectionButton), "ms", atMost: 150);
        // Has to follow the first opening directly, as it measures the next 60 frames.
        meter.Report("  the longest drawn frame of its first second, beyond the median", LongestHitch(), "ms", atMost: 150);
        meter.Report("  allocated by a steady frame while it is open", SteadyBytes(), "bytes", atMost: 0);
        meter.Report("  a tap on a pet", Tap(popup.Tiles[0]), "ms", atMost: 100);
        game.Tap(popup.CloseButton);
        game.Wait(1);
        meter.Report("  a later opening", Tap(hub.Hud.CollectionButton), "ms", atMost: 50);

        // The median, since the autosave and the enemies' comings and goings allocate now and then.
        double SteadyBytes() => Enumerable.Range(0, 61).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            meter.Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Order().ElementAt(30);

        double LongestHitch()
        {
            double[] frames = [.. Enumerable.Range(0, 60).Select(_ => Milliseconds(meter.Frame)).Order()];
            // With a median of 16 ms and a longest frame of 40 ms, this gives 24 ms.
            return frames[^1] - frames[frames.Length / 2];
        }

        double Tap(ISceneMember target)
        {
            // The point is worked out before the clock starts, so that only the tap is timed.
            Vector2 point = game.AimAt(target);
            return Milliseconds(() => game.Tap(point));
        }
    }

    private static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
