using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>
/// What pets are put together from. A head is made around the origin, a tail or a wing from its root at the origin, and a
/// body plan sets them in their places. The joints are the ones that <see cref="Temper"/> moves.
/// </summary>
internal static partial class PetParts
{
    /// <summary>The bare head of a <see cref="Cub"/> or a <see cref="Tot"/>.</summary>
    public static readonly Shape Head = Ball(0.53f, 0.45f, 0.46f).Detailed(1.3f);

    /// <summary>The bare body of a <see cref="Dumpling"/>.</summary>
    public static readonly Shape Round = Ball(0.6f, 0.54f, 0.54f).Detailed(1.3f);

    /// <summary>On four legs, with its neck at a height of 0.55. What it wears is placed from the ground.</summary>
    public static Shape Cub(Shape head, Color coat, Color paws, Shape tail, Shape? wing = null, Shape? wears = null)
    {
        Shape leg = Tube((0, 0, 0, 0.115f), (0.01f, -0.24f, 0.02f, 0.125f)).Paint(coat).Paint(paws, Zone.Below(-0.2f))
            .Matte(0.6f);
        return (head.At(0, 0.92f, 0.17f).Jointed("Head", 0, 0.6f, 0.1f)
                + Ball(0.35f, 0.3f, 0.44f).At(0, 0.43f, -0.1f).Fur(coat)
                + tail.Jointed("Tail").At(0, 0.5f, -0.46f) + Spread(wing, 0.27f, 0.62f, -0.3f) + (wears ?? Shape.Empty))
            .Jointed("Body", 0, 0.25f, -0.1f)
            + (leg.Jointed("Paw").At(0.18f, 0.36f, 0.16f) + leg.Jointed("Foot").At(0.2f, 0.36f, -0.32f)).Mirrored();
    }

    /// <summary>Upright on two feet, with its neck at a height of 0.6. What it wears is placed from the ground.</summary>
    public static Shape Tot(Shape head, Color coat, Color belly, Shape tail, Shape? wing = null, Shape? wears = null) =>
        (head.At(0, 1, 0.03f).Jointed("Head", 0, 0.64f, 0)
            + Ball(0.37f, 0.36f, 0.33f).At(0, 0.4f, 0).Fur(coat).Paint(belly, Zone.Near(0, 0.36f, 0.36f, 0.26f))
            + Tube((0, 0, 0, 0.085f), (0.17f, -0.13f, 0.08f, 0.095f)).Fur(coat).Jointed("Arm").At(0.29f, 0.54f, 0.06f).Mirrored()
            + tail.Jointed("Tail").At(0, 0.27f, -0.27f) + Spread(wing, 0.2f, 0.56f, -0.24f) + (wears ?? Shape.Empty))
        .Jointed("Body", 0, 0.08f, 0) + Feet(belly, 0.2f);

    /// <summary>All head: everything but the feet is made around the middle of <see cref="Round"/>.</summary>
    public static Shape Dumpling(Shape body, Color? feet = null) =>
        body.At(0, feet is null ? 0.54f : 0.61f, 0).Jointed("Head", 0, 0.5f, 0).Jointed("Body", 0, 0.06f, 0)
        + (feet is { } color ? Feet(color, 0.25f) : Shape.Empty);

    /// <summary>A pair of wings from the right one, swept back a little.</summary>
    public static Shape Spread(Shape? wing, float x, float y, float z) =>
        wing?.Jointed("Wing").Turned(4, 12, 0).At(x, y, z).Mirrored() ?? Shape.Empty;

    /// <summary>A pair of paddles on the sides of a <see cref="Dumpling"/>: flippers, fins, a chick's wings.</summary>
    public static Shape Flippers(Color color, float length = 0.42f, float y = -0.1f, float droop = 125) =>
        Petal(length, length * 0.62f, 0.13f).Fur(color).Jointed("Arm").Turned(0, 25, 0).Turned(0, 0, -droop).At(0.5f, y, 0.05f)
            .Mirrored();

    private static Shape Feet(Color color, float x) =>
        Ball(0.14f, 0.09f, 0.2f).Fur(color).At(0, -0.1f, 0.1f).Jointed("Foot").Turned(0, 14, 0).At(x, 0.19f, 0.06f).Mirrored();

    extension(Shape shape)
    {
        /// <summary>A soft coat, a little paler below, where the shade falls.</summary>
        public Shape Fur(Color color) => shape.Paint(color.Lighter(0.1f), color.Darker(0.03f)).Matte(0.6f);

        /// <summary>Leans what rises along y outward, by degrees, and sets it and its mirror image at a point.</summary>
        public Shape Paired(float x, float y, float z, float lean = 0) => shape.Turned(0, 0, -lean).At(x, y, z).Mirrored();

        /// <summary>Copies fanned out across an arc of so many degrees, as seen from the front.</summary>
        public Shape Fanned(int count, float arc) => Many(count, i => shape.Turned(0, 0, arc * (i / (count - 1f) - 0.5f)));
    }
}
