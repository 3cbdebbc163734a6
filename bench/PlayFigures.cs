using Pawvale.Content.World;
using Pawvale.Shared;

namespace Pawvale.Bench;

public static class PlayFigures
{
    private const int Tries = 5;

    /// <summary>
    /// Nothing is warmed up first: what a child meets for the first time counts. The hub's first frame is the renderer's
    /// first sight of it, its shaders compiled and the meshes in view sent to the driver, and in play it comes while the
    /// screen is still black from the fade that left the intro. It is reported on its own line.
    /// </summary>
    [Figure(RealApp = true)]
    public static void Tour(Meter meter)
    {
        var late = new LateGame(meter.Game);
        Quality.Level = (int)QualityLevel.High;
        Recording arrival = meter.Record(() => meter.Game.Step());
        Recording tour = meter.Record(() => late.Tour(AreaType.Desert5));
        meter.Report("The slowest frame in a hundred, over a tour at High",
            tour.Slowest(oneIn: 100) / tour.Median, "median frames", atMost: 2);
        meter.Report("  the slowest of all", tour.Longest / tour.Median, "median frames");
        meter.Report("  the hub's first frame, behind the fade", arrival.Longest / tour.Median, "median frames");
    }

    [Figure(RealApp = true)]
    public static void Fighting(Meter meter)
    {
        HubVisit hub = new LateGame(meter.Game).Hub;
        Vector3 post = AreaType.Desert5.Layout.Defence!.Landing;
        hub.PlaceAt(post);
        Recording fight = meter.Record(() =>
        {
            for (int lap = 0; lap < 3; lap++)
            {
                hub.WalkTo(AreaType.Desert5.Layout.Centre);
                hub.WalkTo(post);
            }
        });
        meter.Report("Allocated by the median frame of walking and fighting", fight.MedianBytes, "bytes", atMost: 0);
    }

    [Figure(RealApp = true)]
    public static void WithoutDrawing(Meter meter)
    {
        HubVisit.Begin(meter.Game);
        int frames = FramesPerBeat(meter.Game.FrameTime);

        // The first comparison in each state is thrown away. In the fresh one it is also the first drawing of the reference
        // and the first use of the meter; in the late one, the fights on every island run code that no fresh frame has run.
        // Thousands of methods are compiled while it runs, and for a while after their first calls.
        (_, double freshMilliseconds) = MedianOfTries();
        new LateGame(meter.Game).Hub.PlaceAt(AreaType.Desert5.Layout.Centre);
        (double late, double lateMilliseconds) = MedianOfTries();
        meter.Report("A frame without drawing, all islands open and all defenders posted",
            late, "reference frames", atMost: 0.15);
        meter.Report("  against a fresh install's", lateMilliseconds / freshMilliseconds, "times", atMost: 2.5);
        meter.Report("  the late frame", lateMilliseconds * 1000, "microseconds");
        meter.Report("  a fresh install's", freshMilliseconds * 1000, "microseconds");

        // Both states are measured with fully compiled code, or the first would seem the slower. They are compared in time,
        // each the middle of several comparisons, not each against the reference: on a busy machine the reference frame,
        // drawn on every core, took 17 to 37 ms from one comparison to the next, while a fresh frame kept within a fifth.
        (double Ratio, double Milliseconds) MedianOfTries()
        {
            meter.Game.Wait(60);
            _ = meter.Compare(frames, Frame);
            double[] ratios = new double[Tries], times = new double[Tries];
            for (int i = 0; i < Tries; i++)
            {
                (double reference, double[] ratio) = meter.Compare(frames, Frame);
                (ratios[i], times[i]) = (ratio[0], ratio[0] * reference);
            }
            Array.Sort(ratios);
            Array.Sort(times);
            return (ratios[Tries / 2], times[Tries / 2]);
        }

        // The frames are measured a beat at a time, every frame of it: the fewest frames that take a whole number of physics
        // steps, six at 60 frames a second. Measured in turns of one frame, run once and then measured, the one frame in six
        // that takes no step fell in the same place of every turn for a whole run, either always measured or never, by the
        // frames before it. The median then lay a quarter or three quarters of the way up the other frames, and the late
        // frame's figure moved by a third from one run to the next with nothing changed.
        void Frame() => GameLoop.Frame(meter.Game.FrameTime);
    }

    /// <summary>The fewest frames of a length that take a whole number of physics steps.</summary>
    private static int FramesPerBeat(float frameTime)
    {
        const int Most = 60;
        for (int frames = 1; frames < Most; frames++)
        {
            double steps = frames * (double)frameTime / Time.PhysicsStep;
            if (Math.Abs(steps - Math.Round(steps)) < 1e-3)
                return frames;
        }
        return Most;
    }

    [Figure(RealApp = true)]
    public static void Collection(Meter meter)
    {
        for (int i = 0; i < 1000; i++)
            Playground.Own((PetRarity)(i % 3), AreaType.Beach1 + i / 3 % 15);
        HubVisit hub = HubVisit.Resume(meter.Game, AreaType.Beach2);
        Quality.Level = (int)QualityLevel.High;
        meter.RecordSteady();

        Recording opening = meter.Record(() => hub.OpenCollection());
        Recording open = meter.RecordSteady();
        double reference = meter.Compare().Reference;
        meter.Report("The longest frame of first opening the collection with 1,000 pets",
            opening.Longest / reference, "reference frames", atMost: 10);
        meter.Report("  a frame while it is open, at High", open.Median / reference, "reference frames");
        meter.Report("  allocated by that frame", open.MedianBytes, "bytes", atMost: 0);
    }
}
