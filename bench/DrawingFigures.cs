/*
 * Times the engine's drawing in multiples of the plain OpenGL reference frame, which makes the
 * targets depend less on the machine. One figure rebuilds the reference scene out of engine
 * objects; the other searches the islands for the view that is slowest to draw, then compares
 * whole frames there at two quality levels.
 */
using Pawvale.Content.World;

namespace Pawvale.Bench;

public static class DrawingFigures
{
    /// <summary>What the engine, and its look, add to the cost of drawing the same triangles.</summary>
    [Figure]
    public static void Reference(Meter meter)
    {
        // Camera, meshes, places and colours come from the reference itself, so the ratio reflects
        // how they are drawn and not what is drawn.
        SceneObject stage = new SceneObject("Stage").Spawn();
        BareReference.AddCamera(stage);
        MeshRenderer ground = stage.Child("Ground").AddModel(BareReference.Ground, Material.Matte);
        (ground.Color, ground.CastsShadow) = (BareReference.Grass, false);
        foreach ((Vector3 place, Color color) in BareReference.Balls)
            stage.Child("Ball", place).AddModel(BareReference.Ball).Color = color;

        (double reference, double[] ratios) = meter.Compare(meter.FrameAt(QualityLevel.Performant));
        meter.Report("The reference frame", reference, "ms");
        meter.Report("The engine drawing the same content", ratios[0], "reference frames", atMost: 1.25);
    }

    /// <summary>
    /// Looks from four places on every island, and measures whole frames at the one that takes longest to draw.
    /// </summary>
    [Figure(RealApp = true)]
    public static void BusiestView(Meter meter)
    {
        HubVisit hub = new LateGame(meter.Game).Hub;
        // The search below draws without choosing a level, so it has to be set before the search
        // starts.
        Quality.Level = (int)QualityLevel.High;
        (string name, Vector3 busiest) = Archipelago.Islands.SelectMany(Viewpoints).MaxBy(view => DrawingTimeAt(view.Place));

        // The search leaves the player at the last place it tried.
        hub.PlaceAt(busiest);
        double[] ratios = meter.Compare(meter.FrameAt(QualityLevel.High), meter.FrameAt(QualityLevel.Performant)).Ratios;
        meter.Report($"The busiest view ({name}) at High", ratios[0], "reference frames", atMost: 4);
        meter.Report("  at Performant", ratios[1], "reference frames", atMost: 2);

        double DrawingTimeAt(Vector3 place)
        {
            hub.PlaceAt(place);
            var drawings = new Recording();
            // The median of seven is the fourth slowest, so up to three slow draws, such as the
            // first ones at a new place, do not sway it.
            for (int i = 0; i < 7; i++)
                drawings.Measure(meter.Draw);
            return drawings.Median;
        }
    }

    /// <summary>
    /// Gives two places for each island, and one more each for a defence and an exit where the
    /// island has them.
    /// </summary>
    private static IEnumerable<(string Name, Vector3 Place)> Viewpoints(IslandLayout island)
    {
        yield return ($"{island.Area}, middle", island.Centre);
        yield return ($"{island.Area}, south", island.Centre - Vector3.Forward * 7);
        if (island.Defence is { } defence)
            yield return ($"{island.Area}, defenders", defence.Landing);
        if (island.Exit is { } bridge)
            yield return ($"{island.Area}, bridge", (bridge.West + bridge.East) / 2);
    }
}
