namespace Pawvale.Bench;

public static class DrawingFigures
{
    /// <summary>What the engine, and its look, add to the cost of drawing the same triangles.</summary>
    [Figure]
    public static void Reference(Meter meter)
    {
        SceneObject stage = new SceneObject("Stage").Spawn();
        Camera camera = stage.Child("Camera", new(0, 16, -16)).Turned(45, 0, 0).Add(new Camera());
        MeshRenderer ground = stage.Child("Ground").AddModel(BareReference.Ground, Material.Matte);
        (ground.Color, ground.CastsShadow) = (BareReference.Grass, false);
        foreach ((Vector3 place, Color color) in BareReference.Balls)
            stage.Child("Ball", place).AddModel(BareReference.Ball).Color = color;

        var bare = new BareReference(meter.Window.Gl, camera.ViewProjection);
        double[] times = Meter.Medians(DrawBare, () => DrawAt(0), () => DrawAt(1), () => DrawAt(2));
        meter.Report("The bare reference frame", times[0], "ms");
        meter.Report("The engine drawing its content", times[1], "ms");
        meter.Report("  against the bare frame", times[1] / times[0], "times", atMost: 1.25);
        meter.Report("  with the shadow map", times[2], "ms");
        meter.Report("  with the shadow map and multisampling", times[3], "ms");

        void DrawBare()
        {
            bare.Draw();
            meter.Finish();
        }

        void DrawAt(int quality)
        {
            Quality.Level = quality;
            meter.Frame();
        }
    }
}
