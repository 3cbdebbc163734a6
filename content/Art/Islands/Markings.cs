using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>The words that an island's ground is painted with. Each answers a flat layer at y = 0 in world space.</summary>
internal sealed class Markings(Coast coast)
{
    /// <summary>No island reaches farther from its centre.</summary>
    private const float Reach = 24;

    /// <summary>
    /// More than a slanting view at the top of the picture shifts a trail that lies a layer higher than another.
    /// </summary>
    private const float HollowMargin = 0.05f;

    private readonly Random random = new((int)coast.Island.Area);
    private readonly List<(Vector3 Place, float Radius)> taken = [.. Reserved(coast.Island)];

    private IslandLayout Island => coast.Island;

    /// <summary>Big soft blots that may run into each other and under the path.</summary>
    public Shape Patches(int count, float radius, Color color) =>
        Many(count, i => Blot(radius * random.Between(0.6f, 1.2f), random.Next())
            .At(coast.At(137.5f * i, coast.Edge(137.5f * i) * random.Between(0.35f, 1))))
            .Paint(color);

    /// <summary>Copies of a lying shape, clear of the path, of whatever stands on the island and of each other.</summary>
    public Shape Strewn(int count, float radius, Func<int, Shape> shape, float turn = 180) =>
        Shape.Join(FreePlaces(count, radius).Select((place, i) => shape(i).Turned(0, random.Between(-turn, turn), 0).At(place)));

    /// <summary>Little groups of dabs, which give plain ground a grain.</summary>
    public Shape Freckles(Color color) => Shape.Join(Lattice(3.4f, 2.6f).Select(place =>
        Many(3, i => Flat(Contour.Oval(0.2f - 0.04f * i, 0.15f - 0.03f * i)).Detailed(0.5f).Lying().At(0.36f, 0, 0)
            .Turned(0, 125 * i, 0))
            .Turned(0, random.Between(0, 360), 0)
            .At(place + new Vector3(random.Between(-1.2f, 1.2f), 0, random.Between(-1, 1))))).Paint(color);

    /// <summary>Wavy bands right across the island.</summary>
    public Shape Stripes(float width, float spacing, Color color, float turn = 0, float wave = 0) =>
        Many((int)(2 * Reach / spacing) + 1, row =>
        Ribbon([.. Enumerable.Range(-24, 49)
            .Select(x => new Vector3(x, 0, row * spacing - Reach + wave * MathF.Sin(0.5f * x + row)))], _ => width))
        .Paint(color).Turned(0, turn, 0).At(Island.Centre);

    /// <summary>Bands that follow the shore inward, like the contours on a map.</summary>
    public Shape Contours(float width, Color color, params float[] shares) => Shape.Join(shares.Select(share => Ribbon(
        [.. Enumerable.Range(0, 74)
            .Select(i => coast.At(5 * i, share * coast.Edge(5 * i) + 0.35f * MathF.Sin(MathF.Tau * (i / 12f + 3 * share))))],
        i => width * (1 + 0.4f * MathF.Sin(MathF.Tau * (i / 18f + 5 * share)))))).Paint(color);

    /// <summary>Beams that spread from the centre.</summary>
    public Shape Rays(int count, Color color) =>
        Ribbon([.. Enumerable.Range(0, 9).Select(i => Vector3.Right * 3 * i)], i => 3 * i * MathF.PI / count).Around(count)
            .Paint(color).At(Island.Centre);

    /// <summary>Rows of tiles, every other one shifted by half a step.</summary>
    public Shape Tiles(float stepX, float stepZ, Func<int, Shape> tile) =>
        Shape.Join(Lattice(stepX, stepZ).Select(place => tile(random.Next(1000)).At(place)));

    /// <summary>Uneven flagstones, with the ground showing in the cracks between them.</summary>
    public Shape Paving(float size, float crack, params Color[] colors) =>
        Shape.Join(Lattice(size * MathF.Sqrt(3), size * 1.5f).Select(middle =>
    {
        // Neighbours share corners, so a corner's nudge depends on nothing but its place.
        Vector3 Nudged(Vector3 p) =>
            p + new Vector3(MathF.Sin(1.7f * p.X + 2.9f * p.Z), 0, MathF.Sin(3.1f * p.X - 1.3f * p.Z)) * size * 0.22f;
        IEnumerable<Vector3> corners = Enumerable.Range(0, 6)
            .Select(i => Nudged(middle + Quaternion.Euler(0, 60 * i, 0).Rotate(Vector3.Forward * size)) - middle)
            .Select(corner => corner - corner.Normalized * crack / 2);
        return Flat(Contour.Polygon(size * 0.22f, [.. corners.Select(corner => (-corner.X, corner.Z))])).Detailed(0.3f)
            .Lying().Raised(colors[random.Next(colors.Length)], crack * 0.4f).At(middle);
    }));

    /// <summary>A band along the path, or beside it.</summary>
    /// <param name="hollow">
    /// The width of a narrower trail with the same wobble that will lie over this one. The middle that it covers is left out,
    /// but for a margin under its edges, where a slanting view looks past them.
    /// </param>
    public Shape Trail(float width, Color color, float wobble = 0.25f, float aside = 0, float hollow = 0) =>
        Ribbon([.. Steps(0.6f).Select(step => step.Place + step.Turn.Rotate(Vector3.Forward * aside))], i =>
            width + wobble * MathF.Sin(0.55f * i),
            hollow == 0 ? null : i => hollow - 2 * HollowMargin + wobble * MathF.Sin(0.55f * i))
            .Paint(color)
        + (aside == 0 && Island.Exit is null ? Dot(width * 0.9f).Lying().Paint(color).At(Island.Path[^1]) : Shape.Empty);

    /// <summary>Copies of a lying shape a step apart, each with its +x along the path.</summary>
    public Shape AlongPath(float step, Func<int, Shape> shape) =>
        Shape.Join(Steps(step).Select((at, i) => shape(i).Turned(at.Turn).At(at.Place)));

    public Shape[] TeleportPad() =>
    [
        Dot(1.55f).Lying().Raised(Snow).At(Island.TeleportPoint),
        Decals.Disc(1.3f, Lilac).Under(Flat(Contour.Star(1.05f)).Lying().Paint(Snow)).At(Island.TeleportPoint),
    ];

    /// <summary>As many as there is room for, up to the count.</summary>
    public List<Vector3> FreePlaces(int count, float radius)
    {
        List<Vector3> found = [];
        for (int attempt = 0; attempt < 40 * count && found.Count < count; attempt++)
        {
            Vector3 place = Island.Centre + new Vector3(random.Between(-Reach, Reach), 0, random.Between(-Reach, Reach));
            if (coast.BeyondEdge(place) < -radius
                && taken.TrueForAll(other => Vector3.Distance(other.Place, place) > other.Radius + radius))
            {
                found.Add(place);
                taken.Add((place, radius));
            }
        }
        return found;
    }

    /// <summary>A puddle's outline; one seed gives one form at any size.</summary>
    public static Shape Blot(float radius, int seed)
    {
        var random = new Random(seed);
        return Flat(Contour.Blob([.. Enumerable.Range(0, 7).Select(i => MathF.SinCos(MathF.Tau * i / 7))
            .Select(at => radius * (0.72f + 0.36f * random.NextSingle()) is var reach
            ? (at.Sin * reach * 1.15f, at.Cos * reach * 0.9f) : default)])).Lying();
    }

    private static IEnumerable<(Vector3, float)> Reserved(IslandLayout island) =>
    [
        .. island.Path.Select(point => (point, 1.7f)),
        .. island.Resources.Select(spot => (spot.Position, 1.9f)),
        .. island.EggStands.SelectMany(group => group).Select(stand => (stand, 2.4f)),
        .. island.Defence?.DefenderSpots.Append(island.Defence.Burrow).Append(island.Defence.Post)
            .Select(spot => (spot, 2.2f)) ?? [],
        (island.PickUp ?? island.TeleportPoint, 1.6f),
        (island.TeleportPoint, 1.9f),
    ];

    /// <param name="hollow">The width of the middle to leave out, if any.</param>
    private static Shape Ribbon(Vector3[] line, Func<int, float> width, Func<int, float>? hollow = null) =>
        Shape.Drawn((draft, _) =>
    {
        Corner Side(int i, float side, Func<int, float> across)
        {
            Vector3 along = line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];
            return new(line[i] + Vector3.Cross(Vector3.Up, along).Normalized * side * across(i) / 2, Vector3.Up);
        }

        void Strip(int i, float fromSide, Func<int, float> from, float toSide, Func<int, float> to)
        {
            draft.Add(Side(i - 1, fromSide, from), Side(i - 1, toSide, to), Side(i, toSide, to));
            draft.Add(Side(i - 1, fromSide, from), Side(i, toSide, to), Side(i, fromSide, from));
        }

        for (int i = 1; i < line.Length; i++)
        {
            if (hollow is null)
            {
                Strip(i, -1, width, 1, width);
                continue;
            }
            Strip(i, -1, width, -1, hollow);
            Strip(i, 1, hollow, 1, width);
        }
    });

    private IEnumerable<Vector3> Lattice(float stepX, float stepZ) =>
        from row in Enumerable.Range(-(int)(Reach / stepZ), 2 * (int)(Reach / stepZ) + 1)
        from column in Enumerable.Range(-(int)(Reach / stepX) - 1, 2 * (int)(Reach / stepX) + 2)
        let place = Island.Centre + new Vector3((column + (row & 1) / 2f) * stepX, 0, row * stepZ)
        where coast.BeyondEdge(place) < stepX * 0.75f
        select place;

    // The path runs on a little at both ends, under the rim.
    private IEnumerable<(Vector3 Place, Quaternion Turn)> Steps(float length)
    {
        IReadOnlyList<Vector3> path = Island.Path;
        Vector3[] line = [path[0] + (path[0] - path[1]).Normalized, .. path, path[^1] + (path[^1] - path[^2]).Normalized * 1.5f];
        float ahead = 0;
        foreach ((Vector3 from, Vector3 to) in line.Zip(line.Skip(1)))
        {
            for (; ahead < Vector3.Distance(from, to); ahead += length)
            {
                yield return
                    (Vector3.MoveTowards(from, to, ahead), Quaternion.LookAlong(to - from) * Quaternion.Euler(0, -90, 0));
            }
            ahead -= Vector3.Distance(from, to);
        }
    }
}
