/*
 * Furnishes one island by filling a Diorama: ground, bridge, egg gardens and landmark first, then
 * plants and fences between the island's edge and its shore, and last what lies in the water.
 * Arrange fixes the order, since planting and fencing test their places against the list that
 * earlier steps have filled. Diorama, list and random sequence carry on from one step to the next,
 * so an instance is good for a single Arrange.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;

namespace Pawvale.Content.Art.Islands;

/// <summary>Lays a theme out on an island: casually, but the same way on every run.</summary>
internal sealed class Landscaper(Coast coast, Theme theme, float detail = 1)
{
    private const int ClumpCount = 9, SpeckCount = 44;

    private static readonly (float From, float To)[] Fences = [(28, 42), (138, 152), (212, 246), (292, 328)];

    private readonly Diorama diorama = new(coast.Island.Centre, detail);
    /// <summary>
    /// The steps share one sequence, so adding or dropping a single draw changes the draws that
    /// come after it.
    /// </summary>
    private readonly Random random = new((int)coast.Island.Area);
    /// <summary>
    /// Foot is the radius that low things and fences keep out of. Crown is the one that tall things
    /// keep between them, and is 0 for low things and fences. Places given out by Markings are not
    /// listed: they lie inside the edge, while planting happens outside it.
    /// </summary>
    private readonly List<(Vector3 Place, float Foot, float Crown)> taken = [];

    private IslandLayout Island => coast.Island;

    public Diorama Arrange()
    {
        var markings = new Markings(coast);
        diorama.Add(new Terrain(coast, theme).Build(markings), castsShadow: false);
        // The terrain had these markings first, so clumps avoid places it took, and specks avoid
        // the clumps. Fewer places may come back than were asked for.
        foreach ((int i, Vector3 place) in markings.FreePlaces(ClumpCount, 1.5f).Index())
            diorama.Put(theme.Clumps[i % theme.Clumps.Length], place, random.Between(-40, 40), random.Between(0.85f, 1.15f));
        foreach ((int i, Vector3 place) in markings.FreePlaces(SpeckCount, 0.7f).Index())
            diorama.Put(theme.Specks[i % theme.Specks.Length], place, random.Between(-50, 50), random.Between(0.8f, 1.25f));

        if (Island.Entrance is { } bridge)
            diorama.Add(Bridges.Span(bridge, theme.Bridge), castsShadow: true);
        foreach ((int family, IReadOnlyList<Vector3> stands) in Island.EggStands.Index())
            diorama.Add(EggGardens.Build(family, stands), castsShadow: false);

        diorama.Put(theme.Landmark, Island.Landmark);
        taken.Add((Island.Landmark, IslandLayout.LandmarkRadius - 0.2f, IslandLayout.LandmarkRadius + 0.3f));
        PlantTall();
        BuildFences();
        // The second pass draws new sizes and distances, and so can fill gaps left by the first.
        Plant(theme.Low, gap: 0.1f);
        Plant(theme.Low, gap: 0.1f);
        Plant(theme.Specks, gap: 0.45f);
        StrewBoulders();
        Moor();
        return diorama;
    }

    private void PlantTall()
    {
        // Painted on, so that things are rooted at the quality level without a shadow map too.
        Shape shade = Decals.Disc(1, theme.Rim.Darker(0.2f)).Detailed(0.5f).Matte().At(0, 0.004f, 0);
        int next = 0;
        // A shape that does not fit is tried again one degree further on, as next advances only
        // after a planting.
        for (float bearing = 0; bearing < 360; bearing += 1)
        {
            Shape shape = theme.Tall[next % theme.Tall.Length];
            // Cycles through four sizes: 0.86, 1.13, 1.04, 0.95.
            float scale = 0.86f + 0.09f * (next * 7 % 4);
            // The foot is measured near the ground, the crown over the whole shape. A girth of 2
            // at scale 1.04 gives a crown of 0.68 * 2 * 1.04 + 0.25, about 1.66, unless the foot
            // is wider.
            float foot = diorama.Girth(shape, below: 0.5f) * scale,
                crown = MathF.Max(foot, 0.68f * diorama.Girth(shape) * scale) + 0.25f;
            Vector3 place = coast.At(bearing, coast.Shore(bearing) - MathF.Max(0.8f, 0.9f * foot));
            if (!Hides(place, diorama.Height(shape) * scale, crown) && !IsInGateway(place, crown + 0.8f)
                && taken.TrueForAll(other => Vector3.Distance(other.Place, place) > other.Crown + crown))
            {
                diorama.Put(shape, place, random.Between(-35, 35), scale);
                diorama.Put(shade, place, scale: MathF.Max(0.7f, foot));
                taken.Add((place, foot, crown));
                next++;
            }
        }
    }

    private void BuildFences()
    {
        Vector3 Post(float bearing) => coast.At(bearing, coast.Edge(bearing) + 0.75f);

        foreach ((float first, float last) in Fences)
        {
            Vector3 from = Post(first);
            // Feels its way in steps of 0.1 degrees until the next post is 2 units off, so panels
            // fit an edge of any form. A shorter rest at the end gets no panel.
            for (float bearing = first; bearing < last; bearing += 0.1f)
            {
                Vector3 to = Post(bearing), middle = (from + to) / 2;
                if (Vector3.Distance(from, to) < 2)
                    continue;
                if (!IsInGateway(middle, 1.2f) && IsFree(middle, 0.3f))
                {
                    diorama.Put(theme.Fence, middle, -MathF.Atan2(to.Z - from.Z, to.X - from.X) * Scalar.RadiansToDegrees);
                    // Two small circles at the quarter points stand for the long panel, which
                    // leaves plants room close beside it.
                    taken.AddRange((Vector3.Lerp(from, to, 0.25f), 0.25f, 0), (Vector3.Lerp(from, to, 0.75f), 0.25f, 0));
                }
                // Moves on even when the panel was skipped, which leaves an opening there.
                from = to;
            }
        }
    }

    /// <summary>
    /// Tries 240 bearings and draws a size and a distance for each, planted or not. The array must
    /// not be empty, or the remainder below divides by zero.
    /// </summary>
    private void Plant(Shape[] shapes, float gap)
    {
        int next = 0;
        for (float bearing = 0; bearing < 360; bearing += 1.5f)
        {
            Shape shape = shapes[next % shapes.Length];
            float scale = random.Between(0.9f, 1.3f), foot = 0.8f * diorama.Girth(shape) * scale;
            Vector3 place = coast.At(bearing, random.Between(coast.Edge(bearing) + 0.4f + foot, coast.Shore(bearing) - foot));
            if (!IsInGateway(place, foot) && IsFree(place, foot + gap))
            {
                diorama.Put(shape, place, random.Between(-50, 50), scale);
                taken.Add((place, foot, 0));
                next++;
            }
        }
    }

    // Only on the south side: the others are hidden behind the island.
    private void StrewBoulders()
    {
        Shape boulder = Plants.Boulders(theme.Cliff.Lighter(0.15f));
        // Steps of 12 to 30 degrees over a span of 155 give 6 to 13 boulders.
        for (float bearing = 195; bearing < 350; bearing += random.Between(12, 30))
            diorama.Put(boulder, coast.At(bearing, coast.Shore(bearing) + 0.9f) with { Y = Coast.SeaLevel + 0.15f },
                random.Between(0, 360), random.Between(0.8f, 1.4f));
    }

    private void Moor()
    {
        foreach ((int i, (Vector3 place, float radius)) in coast.Moorings.Index())
        {
            // Radius 0 marks a mooring for something afloat; the others become islets. Halving i
            // gives moorings 0 and 1 the same choice, 2 and 3 the next.
            if (radius == 0)
            {
                diorama.Put(
                    theme.Afloat[i / 2 % theme.Afloat.Length], place with { Y = Coast.SeaLevel }, random.Between(-35, 35));
                continue;
            }
            Vector3 top = place with { Y = Terrain.IsletTop };
            diorama.Put(Terrain.Islet(theme, radius), top, random.Between(0, 360));
            diorama.Put(theme.Tall[0], top + new Vector3(-0.3f, 0, 0.25f), random.Between(-40, 40), 0.36f * radius);
            diorama.Put(theme.Low[i % theme.Low.Length], top + new Vector3(0.5f, 0, -0.55f), scale: 0.36f * radius);
        }
    }

    /// <summary>The camera looks down at a slant, so a thing covers about as much ground to its north as it is tall.</summary>
    private bool Hides(Vector3 place, float height, float crown) =>
        place + Vector3.Forward * height * 0.8f is var covered
            && (coast.BeyondEdge(covered) < 0.6f * crown || IsInGateway(covered, crown));

    /// <summary>
    /// OfType drops ends that are null, so a missing bridge keeps nothing clear.
    /// </summary>
    private bool IsInGateway(Vector3 place, float margin) => new[] { Island.Entrance?.East, Island.Exit?.West }.OfType<Vector3>()
        .Any(end => MathF.Abs(place.Z - end.Z) < Bridge.Width / 2 + 0.9f + margin && MathF.Abs(place.X - end.X) < 7);

    /// <summary>
    /// Compares feet, not crowns, so low things may grow under trees.
    /// </summary>
    private bool IsFree(Vector3 place, float radius) =>
        taken.TrueForAll(other => Vector3.Distance(other.Place, place) > other.Foot + radius);
}
