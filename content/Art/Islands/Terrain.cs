/*
 * Builds the body of an island from its coast and theme. Build stacks ground, pattern, path and
 * teleport pad as flat layers and joins them with rim, cliff and strand. Those larger surfaces are
 * lofted by Skin between rings from Loop, which walks the bearings and asks the coast for a
 * radius. The rings share the Edge and Shore lines and overlap, so that one part hides the border
 * of the next; an offset changed in one part must still fit its neighbours. Islet is a separate,
 * simpler mound.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>The land itself: ground, rim, cliff and strand.</summary>
internal sealed class Terrain(Coast coast, Theme theme)
{
    /// <summary>Flat layers lie this far apart, all of them below y = 0, where feet and shadows are.</summary>
    private const float LayerGap = 0.006f;

    /// <summary>
    /// The height of layer 0. With a gap of 0.006, twelve layers fit below y = 0: the twelfth lies
    /// at -0.004.
    /// </summary>
    private const float Floor = -0.07f;
    private const int FineSteps = 144, CliffSteps = 96, Scallops = 44;

    /// <summary>The topmost layer comes first, so that what it hides is never shaded.</summary>
    public Shape Build(Markings markings)
    {
        // Trims a layer 1.3 beyond the edge. The rim begins at most 0.6 beyond it, so the cut
        // stays hidden.
        Zone underRim = Zone.Where(point => 1.3f - coast.BeyondEdge(point));
        Shape[] layers =
        [
            Ground(),
            .. theme.Pattern(markings).Select(layer => layer.Without(underRim)),
            .. theme.Path(markings).Select(layer => layer.Without(underRim)),
            .. coast.Island is { Entrance: null, Exit: null } ? [] : markings.TeleportPad(),
        ];
        // The index sets the height and must be taken before Reverse; the other way round, the
        // ground would end up on top of the stack.
        return (Rim() + Shape.Join(layers.Select((layer, i) => layer.At(0, Floor + i * LayerGap, 0)).Reverse()) + Cliff()
            + Strand()).Matte();
    }

    /// <summary>A mound in the sea with its top at y = 0, to be put at <see cref="IsletTop"/>.</summary>
    public static Shape Islet(Theme theme, float radius) => (
        Lathe(0.2f, (radius - 0.5f, -0.3f), (radius - 0.55f, 0)).Paint(theme.Rim)
        + Gem(9, (radius - 0.35f, -0.95f), (radius - 0.7f, -0.25f)).Paint(theme.Cliff).Glinting(0.12f)
        + Gem(12, (radius + 0.3f, -1.15f), (radius - 0.6f, -0.75f)).Paint(theme.Strand)).Matte().Scaled(1, 1, 0.9f);

    /// <summary>
    /// With the top 1 above the sea, the waterline crosses the islet's strand, which slopes from
    /// -0.75 down to -1.15.
    /// </summary>
    public static float IsletTop => Coast.SeaLevel + 1;

    /// <summary>
    /// The loops are given in order across the surface and may differ in their number of corners,
    /// as with 1 and 48 in Ground.
    /// </summary>
    private static Shape Skin(params Corner[][] loops) => Shape.Drawn((draft, _) => draft.Loft(loops));

    private Shape Ground() => Skin(
        Loop(1, _ => 0, 0, theme.Ground.Lighter(0.1f)),
        Loop(48, bearing => coast.Edge(bearing) - 3, 0, theme.Ground),
        Loop(48, bearing => coast.Edge(bearing) + 1.4f, 0, theme.Ground.Darker(0.1f)));

    // A turf with a scalloped inner edge, which rolls over the top of the cliff.
    private Shape Rim() => Skin(
        Loop(5 * Scallops, bearing => Scalloped(bearing) - 0.14f, 0, theme.Rim.Darker(0.16f)),
        Loop(5 * Scallops, Scalloped, 0, theme.Rim),
        Loop(FineSteps, bearing => coast.Shore(bearing) - 0.1f, 0, theme.Rim.Lighter(0.12f)),
        Loop(FineSteps, bearing => coast.Shore(bearing) + 0.22f, -0.2f, theme.Rim, slope: 1.2f),
        Loop(FineSteps, bearing => coast.Shore(bearing) + 0.2f, -0.5f, theme.Rim.Darker(0.18f), slope: 6));

    /// <summary>
    /// At bearing 0 the edge is 0.6 out, and half a scallop on, at about 4.1 degrees, 0.1 out. A
    /// whole number of scallops makes the ring close, and 5 corners to a scallop put a corner on
    /// every cusp.
    /// </summary>
    private float Scalloped(float bearing) =>
        coast.Edge(bearing) + 0.6f - 0.5f * MathF.Abs(MathF.Sin(MathF.PI * Scallops * bearing / 360));

    private Shape Cliff()
    {
        // Seeded by the island's area, so that the same island gets the same cliff at each build.
        var random = new Random((int)coast.Island.Area);
        // Loop asks for the radius once per corner and stores the result. The ledges draw from one
        // random sequence in turn, so another ledge or step count changes the roughness of those
        // after it.
        Corner[] Ledge(float reach, float y, Color color) =>
            Loop(CliffSteps, bearing => coast.Shore(bearing) + reach + 0.3f * random.NextSingle(), y, color, slope: 4);

        // The top ledge starts behind the rim's lower hem, so no gap shows between turf and rock.
        return Skin(Ledge(-0.2f, -0.35f, theme.Cliff.Darker(0.3f)), Ledge(0.25f, -0.95f, theme.Cliff),
            Ledge(0.45f, -1.7f, theme.Cliff))
            .Faceted().Glinting(0.1f);
    }

    /// <summary>
    /// The inner ring lies inside the cliff and the outer one 0.06 under the sea, so neither border
    /// shows.
    /// </summary>
    private Shape Strand() => Skin(
        Loop(72, bearing => coast.Shore(bearing) + 0.2f, -1.5f, theme.Strand, slope: 0.1f),
        Loop(FineSteps, bearing => coast.Shore(bearing)
            + coast.Strand(bearing) + 0.25f, Coast.SeaLevel - 0.06f, theme.Strand.Darker(0.12f), slope: 0.2f));

    /// <summary>
    /// The normal is up plus an outward push of length slope: 0 points straight up, 1 leans 45
    /// degrees, and 4 is only about 14 degrees above level. Bearing 360 is left out, as it would
    /// repeat the first corner.
    /// </summary>
    private Corner[] Loop(int steps, Func<float, float> radius, float y, Color color, float slope = 0) =>
        [.. Enumerable.Range(0, steps).Select(i => 360f * i / steps).Select(bearing => new Corner(
            coast.At(bearing, radius(bearing)) with { Y = y },
            (Vector3.Up + coast.At(bearing, slope) - coast.Island.Centre).Normalized) { Color = color })];
}
