/*
 * Draws a disc at each point that SetPoints copied in, then a stretched square between neighbours,
 * once WorldBounds has passed the sight test in DrawList.
 */
namespace Pawvale.Engine;

/// <summary>A band with round joints through points of the world, turned toward the camera.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> points = [];

    public float Width { get; set; } = 0.2f;
    public Material Material { get; set; } = Material.Soft;
    public IReadOnlyList<Vector3> Points => points;

    public override Bounds WorldBounds
    {
        get
        {
            // Starts at the first point, so that the world's origin does not stretch the box.
            Bounds bounds = points is [var first, ..] ? new(first, first) : default;
            foreach (Vector3 point in points)
                bounds = bounds.Including(point);
            // A disc reaches 0.51 of Width from its point (1.02 / 2), which this margin covers.
            return bounds.Grown(Width);
        }
    }

    public void SetPoints(IEnumerable<Vector3> worldPoints)
    {
        points.Clear();
        points.AddRange(worldPoints);
    }

    protected internal override void Submit(DrawList list)
    {
        DrawBatch joints = list.Own(FlatShapes.Disc, Material, this);
        foreach (Vector3 point in points)
            joints.Add(Matrix4x4.CreateScale(Width) * list.FacingCamera with { Translation = point }, Color);

        DrawBatch bands = list.Own(FlatShapes.Square, Material, this);
        // Three points give two bands; a single one gives none, only its joint.
        for (int i = 1; i < points.Count; i++)
            bands.Add(list.Band((points[i - 1] + points[i]) / 2, points[i] - points[i - 1], Width), Color);
    }
}
