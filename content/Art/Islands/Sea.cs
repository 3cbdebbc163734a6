using Pawvale.Content.World;

namespace Pawvale.Content.Art.Islands;

/// <summary>The water around some coasts: a grid that is fine near the land, has holes under it, and reaches into the haze.</summary>
internal sealed class Sea
{
    private const float Cell = 1.5f, Far = 400;
    private const int ColumnsPerChunk = 12;

    /// <summary>From this far out the water is all alike.</summary>
    private const float OpenWater = 9;

    private static readonly Material Water = Material.Sea with { Color = Color.White, Shallows = Color.Hex(0xBDF8EE), ShallowsWidth = 2.2f };

    private readonly Func<IEnumerable<Coast>> coasts;
    private readonly Func<float, (Color Shallow, Color Deep)> colorsAt;
    private readonly float[] rows;
    private readonly Mesh[] chunks;

    /// <param name="islands">They tell how far the grid must be fine.</param>
    /// <param name="coasts">Asked for only when the meshes are built.</param>
    /// <param name="colorsAt">By x.</param>
    public Sea(IslandLayout[] islands, Func<IEnumerable<Coast>> coasts, Func<float, (Color Shallow, Color Deep)> colorsAt)
    {
        (this.coasts, this.colorsAt) = (coasts, colorsAt);
        Vector3[] shores = [.. islands.SelectMany(island => island.Shore.Points)];
        rows = Lines(shores.Min(point => point.Z), shores.Max(point => point.Z));
        float[] columns = Lines(shores.Min(point => point.X), shores.Max(point => point.X));
        chunks = [.. Enumerable.Range(0, columns.Length - 1).Chunk(ColumnsPerChunk).Select(run => new Mesh(() => Grid(columns[run[0]..(run[^1] + 2)])))];
    }

    public IEnumerable<Action> Preparations => chunks.Select(chunk => (Action)chunk.Prepare);

    public SceneObject Build()
    {
        var root = new SceneObject("Sea");
        foreach (Mesh chunk in chunks)
            root.Child("Water").AddModel(chunk, Water);
        return root;
    }

    private static float[] Lines(float from, float to)
    {
        const float Margin = OpenWater + 9;
        return [from - Far, .. Enumerable.Range(0, (int)((to - from + 2 * Margin) / Cell)).Select(i => from - Margin + i * Cell), to + Far];
    }

    private MeshData Grid(float[] columns)
    {
        Coast[] all = [.. coasts()];
        Vertex[] vertices = [.. from z in rows from x in columns select VertexAt(new(x, 0, z), all)];
        int width = columns.Length;
        return new(vertices,
            from row in Enumerable.Range(0, rows.Length - 1)
            from here in Enumerable.Range(row * width, width - 1)
            let cell = new[] { here, here + width, here + width + 1, here, here + width + 1, here + 1 }
            where cell.Any(index => vertices[index].Uv.X > -0.6f)
            from index in cell
            select index);
    }

    private Vertex VertexAt(Vector3 place, Coast[] all)
    {
        float distance = all.Where(coast => coast.BeyondEdge(place) < 2.6f * OpenWater).Select(coast => coast.DistanceFrom(place)).Append(OpenWater).Min();
        (Color shallow, Color deep) = colorsAt(place.X);
        return new(place with { Y = Coast.SeaLevel }, Vector3.Up, Color.Lerp(shallow, deep, Scalar.SmoothStep(0, 0.8f * OpenWater, distance)))
        {
            Uv = new(distance, 0),
        };
    }
}
