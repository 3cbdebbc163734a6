using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>The home island's three beds of egg stands, each in the colours of the islands that its eggs come from.</summary>
internal static class EggGardens
{
    /// <summary>Where an egg has its foot.</summary>
    public const float StandHeight = 0.6f;

    private static readonly (Color Bed, Color Border, Color Stand, Color Cushion)[] Families =
    [
        (Color.Hex(0xFCE6AE), Snow, Turquoise, Coral),
        (Color.Hex(0xB9A8F2), Color.Hex(0xE6DCFF), Violet, Cyan),
        (Color.Hex(0xF4BE6E), Cream, Terracotta, Teal.Lighter(0.2f)),
    ];

    public static Shape Build(int family, IReadOnlyList<Vector3> stands)
    {
        (Color bed, Color border, Color stand, Color cushion) = Families[family];
        Shape Bed(float radius, Color color, float y) => Shape.Join(stands.Select(place => Dot(radius).Lying().At(place))
                .Concat(stands.Zip(stands.Skip(1), (from, to) => Dot(radius * 0.8f).Lying().At((from + to) / 2))))
            .Paint(color).Matte().At(0, y, 0);

        Shape pedestal = Lathe(0.07f, (1.2f, -0.05f), (1.2f, 0.16f), (0.9f, 0.22f), (0.95f, StandHeight - 0.05f)).Paint(stand)
            + Ring(0.8f, 0.22f).Paint(cushion).At(0, StandHeight, 0);
        return Shape.Join(stands.Select(place => pedestal.Detailed(1.5f).At(place))) + Bed(2.1f, bed, 0.012f)
            + Bed(2.35f, border, 0.006f);
    }
}
