using Pawvale.Content.World;

namespace Pawvale.Content.Art.Islands;

/// <summary>
/// The water around some coasts: a grid that is fine near the land, has holes under it, and reaches into the haze.
/// </summary>
internal sealed class Sea
{
    private const float Cell = 1.25f, Far = 400;
    private const int CellsPerChunk = 20;

    /// <summary>From this far out the water is all alike.</summary>
    private const float OpenWater = 9;

    /// <summary>Farther than this from an island's centre, neither it nor its islets pale the water.</summary>
    private const float CoastReach = 44;

    private static readonly Material Water = Material.Sea with
    {
        Color = Color.White,
        Shallows = Color.Hex(0xBDF8EE),
        ShallowsWidth = 2.2f
    };

    private readonly Func<IEnumerable<Coast>> coasts;
    private readonly Func<float, (Color Shallow, Color Deep)> colorsAt;
    private readonly Mesh[] chunks;

    /// <param name="islands">They tell how far the grid must be fine.</param>
    /// <param name="coasts">Asked for only when the meshes are built.</param>
    /// <param name="colorsAt">By x.</param>
    public Sea(IslandLayout[] islands, Func<IEnumerable<Coast>> coasts, Func<float, (Color Shallow, Color Deep)> colorsAt)
    {
        (this.coasts, this.colorsAt) = (coasts, colorsAt);
        Vector3[] shores = [.. islands.SelectMany(island => island.Shore.Points)];
        chunks =
        [
            .. from rows in Runs(shores.Min(point => point.Z), shores.Max(point => point.Z))
               from columns in Runs(shores.Min(point => point.X), shores.Max(point => point.X))
               select new Mesh(() => Grid(columns, rows)),
        ];
    }

    public IEnumerable<Action> Preparations => chunks.Select(chunk => (Action)chunk.Prepare);

    public SceneObject Build()
    {
        var root = new SceneObject("Sea");
        foreach (Mesh chunk in chunks)
            root.Child("Water").AddModel(chunk, Water);
        return root;
    }

    /// <summary>The grid lines along one axis, chunk by chunk; neighbours share a line.</summary>
    private static IEnumerable<float[]> Runs(float from, float to)
    {
        const float Margin = OpenWater + 9;
        int count = (int)((to - from + 2 * Margin) / Cell);
        float[] lines = [from - Far, .. Enumerable.Range(0, count).Select(i => from - Margin + i * Cell), to + Far];
        return Enumerable.Range(0, count + 1).Chunk(CellsPerChunk).Select(cells => lines[cells[0]..(cells[^1] + 2)]);
    }

    private MeshData Grid(float[] columns, float[] rows)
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
        float distance = OpenWater;
        foreach (Coast coast in all)
        {
            if (Vector3.Distance(place, coast.Island.Centre) < CoastReach)
                distance = MathF.Min(distance, coast.DistanceFrom(place));
        }

        (Color shallow, Color deep) = colorsAt(place.X);
        return new(place with { Y = Coast.SeaLevel }, Vector3.Up,
            Color.Lerp(shallow, deep, Scalar.SmoothStep(0, 0.8f * OpenWater, distance)))
        {
            Uv = new(distance, 0),
        };
    }
}
