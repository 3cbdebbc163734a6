using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>The home island's three beds of egg stands, each in the colours of the islands that its eggs come from.</summary>
internal static class EggGardens
{
    /// <summary>Where an egg has its foot.</summary>
    public const float StandHeight = 0.6f;

    private const float BedRadius = 2.1f, BorderRadius = 2.35f;

    /// <summary>How far the border reaches under the bed.</summary>
    private const float HiddenBorder = 0.12f;

    private static readonly (Color Bed, Color Border, Color Stand, Color Cushion)[] Families =
    [
        (Color.Hex(0xFCE6AE), Snow, Turquoise, Coral),
        (Color.Hex(0xB9A8F2), Color.Hex(0xE6DCFF), Violet, Cyan),
        (Color.Hex(0xF4BE6E), Cream, Terracotta, Teal.Lighter(0.2f)),
    ];

    public static Shape Build(int family, IReadOnlyList<Vector3> stands)
    {
        (Color bed, Color border, Color stand, Color cushion) = Families[family];
        (Vector3 Place, float Share)[] discs =
            [.. stands.Select(place => (place, 1f)), .. stands.Zip(stands.Skip(1), (from, to) => ((from + to) / 2, 0.8f))];

        // The bed covers all of the border but a band around it: each disc of the border is a ring, which reaches a little
        // under the bed's edge, where a slanting view looks.
        Shape beds = Shape.Join(discs.Select(disc => Dot(BedRadius * disc.Share).Lying().At(disc.Place))).Paint(bed);
        Shape borders = Shape.Join(discs.Select(disc =>
            Annulus(BorderRadius * disc.Share, BedRadius * disc.Share - HiddenBorder).At(disc.Place)));

        Shape pedestal = Lathe(0.07f, (1.2f, -0.05f), (1.2f, 0.16f), (0.9f, 0.22f), (0.95f, StandHeight - 0.05f)).Paint(stand)
            + Ring(0.8f, 0.22f).Paint(cushion).At(0, StandHeight, 0);
        return Shape.Join(stands.Select(place => pedestal.Detailed(1.5f).At(place))) + beds.Matte().At(0, 0.012f, 0)
            + borders.Paint(border).Matte().At(0, 0.006f, 0);
    }

    /// <summary>A flat ring about y, its outer edge as smooth as a lying <see cref="Dot"/> of that radius.</summary>
    private static Shape Annulus(float outer, float inner) => Shape.Drawn((draft, tolerance) =>
    {
        int sides = Curves.Sides(outer, tolerance / 3);
        Corner[] Circle(float radius) => [.. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides))
            .Select(at => new Corner(new(radius * at.Sin, 0, radius * at.Cos), Vector3.Up))];
        draft.Loft([Circle(outer), Circle(inner)]);
    });
}
