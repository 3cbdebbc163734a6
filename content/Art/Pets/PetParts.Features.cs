/*
 * Makes the features that pets are assembled from, in two kinds. Face parts are set on the surface
 * of a bare head or muzzle that is passed in or built first, so they come out in their final place
 * and are simply added to it. Ears, horns, tails and wings grow from a root at the origin, and the
 * caller or a body plan moves them there. Ears bring their own joint, while tails and wings get
 * theirs from the body plan. Callers rely on the tips and proportions here, so changing a curve
 * can leave an ornament hanging in the air.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

// What grows on a pet.
internal static partial class PetParts
{
    /// <summary>Eyes and cheeks for a bare head.</summary>
    public static Shape Gaze(Shape head, Color iris, bool lashes = false, float rise = 3, Color? cheeks = null) =>
        (Face.Eyes(head, 0.14f, 27, rise, iris, lashes) + Face.Cheeks(head, 0.075f, 47, rise - 18, cheeks)).Detailed(0.7f);

    /// <summary>
    /// A wider grin than the ones on the snouts, set straight on a head that has no muzzle.
    /// </summary>
    public static Shape Laugh(Shape head, float rise = -14) => Face.Grin(0.18f).Detailed(0.7f).On(head, 0, rise);

    /// <summary>A tiny nose over a kitten's mouth.</summary>
    public static Shape ButtonNose(Color color) =>
        Face.Nose(0.042f, color).On(Head, 0, -8) + Face.Muzzle(0.2f).On(Head, 0, -18);

    /// <summary>A short muzzle with a nose and an open mouth, for <see cref="Head"/>.</summary>
    public static Shape Snout(Color color, Color? nose = null)
    {
        // The ball is moved before the nose and mouth are set on it, since their angles are
        // measured on the muzzle and not on the head. Its front is at 0.38 + 0.14 = 0.52, beyond
        // the head's 0.46.
        Shape muzzle = Ball(0.19f, 0.14f, 0.14f).At(0, -0.16f, 0.38f);
        return muzzle.Fur(color) + Face.Nose(0.058f, nose).On(muzzle, 0, 32) + Face.Grin(0.13f).Detailed(0.7f).On(muzzle, 0, -8);
    }

    /// <summary>The broad muzzle of a pony, a hippo or a dragon, for <see cref="Head"/>.</summary>
    public static Shape BroadSnout(Color color, float width = 0.27f)
    {
        // Width changes only x, so a narrow and a broad muzzle reach equally far forward, to 0.55.
        // One nostril is set at 26 degrees to the side and mirrored.
        Shape muzzle = Ball(width, 0.17f, 0.2f).At(0, -0.21f, 0.35f);
        return muzzle.Fur(color) + Flat(Contour.Oval(0.02f, 0.028f)).Paint(color.Darker(0.8f)).On(muzzle, 26, 30).Mirrored()
            + Face.Grin(0.15f).Detailed(0.7f).On(muzzle, 0, 0);
    }

    /// <summary>
    /// Modelled pointing along +z at a large size, then scaled: at 0.1 the length of 1.25 becomes
    /// 0.125. The turn of -90 degrees stands it up along y, the way Planted then sets it out from
    /// the head.
    /// </summary>
    public static Shape Beak(Shape head, Color color, float size = 0.1f, float rise = -10) =>
        Tube((0, 0.15f, 0, 0.8f), (0, -0.25f, 1.25f, 0.16f)).Scaled(1.25f, 0.9f, 1).Paint(color).Scaled(size).Detailed(1.5f)
        .Turned(-90, 0, 0).Planted(head, 0, rise, sink: 0);

    /// <summary>A plump leaf from the origin up: an ear, a feather, a fin.</summary>
    public static Shape Petal(float length, float width, float thickness = 0.07f, float belly = 0.55f) =>
        Puff(Contour.Leaf(length, width, belly), thickness).Detailed(thickness < 0.1f ? 0.6f : 1);

    /// <summary>
    /// The length goes to Lined as well as to the outline, because the lining's place depends on
    /// it.
    /// </summary>
    public static Shape Ear(float length, float width, Color coat, Color inner, float belly = 0.3f) =>
        Lined(Contour.Leaf(length, width, belly), length, coat, inner);

    /// <summary>A cat's or a fox's.</summary>
    public static Shape PointedEar(float length, float width, Color coat, Color inner) => Lined(
        Contour.Blob([.. new (float X, float Y)[]
        {
            (0, 0), (0.47f, 0.26f), (0.32f, 0.66f), (0.05f, 1), (-0.05f, 1), (-0.32f, 0.66f), (-0.47f, 0.26f),
        }.Select(point => (point.X * width, point.Y * length))]), length, coat, inner);

    public static Shape RoundEar(float radius, Color coat, Color inner)
    {
        // Centred at 0.7 of the radius, so the lowest 0.3 dips below the root and is buried in the
        // head. For a radius of 0.18 that is 0.054.
        Shape outer = Ball(radius, radius, 0.08f).At(0, radius * 0.7f, 0);
        return (outer.Fur(coat) + Dot(radius * 0.6f).Detailed(0.5f).Paint(inner).Matte().On(outer)).Jointed("Ear");
    }

    /// <summary>Rises from the origin and curves toward +x.</summary>
    public static Shape Horn(float length, float radius, float curve = 0.25f) =>
        Tube((0, 0, 0, radius), (curve * length * 0.25f, length * 0.55f, 0, radius * 0.7f), (curve * length, length, 0, 0.022f));

    /// <summary>
    /// Drawn at size 1 and scaled last, thickness included. Both side branches start inside the
    /// main beam, which hides their ends. It leans toward +x, the right-hand one of a pair, and
    /// Paired mirrors it.
    /// </summary>
    public static Shape Antler(float size) => (
        Tube((0, 0, 0, 0.08f), (0.32f, 0.45f, 0, 0.075f), (0.34f, 1, 0, 0.05f))
        + Tube((0.16f, 0.26f, 0, 0.07f), (-0.08f, 0.62f, 0, 0.05f))
        + Tube((0.32f, 0.46f, 0, 0.07f), (0.7f, 0.68f, 0, 0.05f))).Scaled(size);

    /// <summary>
    /// The lowest ball has its radius equal to its height, 0.26, so the flame stands on the origin.
    /// The tip reaches 1.04 times the given height.
    /// </summary>
    public static Shape Flame(float height, Color core, Color tip) =>
        Tube((0, 0.26f, 0, 0.26f), (0.02f, 0.58f, 0, 0.17f), (0.13f, 0.82f, 0, 0.08f), (0.08f, 1.02f, 0, 0.02f))
            .Paint(core, tip).Glow(0.8f).Scaled(height);

    /// <summary>A thin tail that curves up behind; its tip is at (0.2, 0.42, -0.3).</summary>
    public static Shape ThinTail(Color color) =>
        Tube((0, 0, 0, 0.06f), (0.06f, 0.1f, -0.24f, 0.06f), (0.2f, 0.42f, -0.3f, 0.07f)).Fur(color);

    /// <summary>
    /// The tip colour must come after Fur, which paints the whole tail. Its edge at 0.42 is
    /// measured before a caller scales the tail, so the share of coloured fur stays the same.
    /// </summary>
    public static Shape BushyTail(Color coat, Color tip) =>
        Tube((0, 0, 0, 0.07f), (0.14f, 0.14f, -0.26f, 0.2f), (0.3f, 0.44f, -0.34f, 0.17f), (0.42f, 0.66f, -0.26f, 0.03f))
            .Fur(coat).Paint(tip, Zone.Above(0.42f));

    /// <summary>A lizard's, curling to the side; its tip is at (0.42, 0.26, -0.5).</summary>
    public static Shape ThickTail(Color color) =>
        Tube((0, 0, 0.05f, 0.17f), (0.12f, -0.02f, -0.32f, 0.11f), (0.42f, 0.26f, -0.5f, 0.04f)).Fur(color);

    public static Shape Pompom(Color color, float radius = 0.13f) => Ball(radius).Fur(color);

    /// <summary>Long feathers in two colours under short ones.</summary>
    public static Shape FeatherWing(float span, Color root, Color middle, Color tip) => Many(4, i =>
        (Petal(1 - 0.13f * i, 0.3f, 0.09f, 0.66f).Paint(middle, tip)
            + Petal(0.55f - 0.05f * i, 0.25f, 0.19f, 0.62f).Detailed(0.4f).Paint(root))
        .Turned(-6 + 4 * i, 0, 0).Turned(0, 0, -42 - 20 * i)).Glow(0.25f).Matte().Scaled(span);

    /// <summary>
    /// The bones follow corners of the skin: the arm passes the elbow near (0.42, 0.62) to the far
    /// tip, and two rods run from the elbow to (0.86, 0.02) and (0.5, -0.16). Move a corner and its
    /// bone together.
    /// </summary>
    public static Shape LeatherWing(float span, Color arm, Color skin, Color edge) => (
        Slab(Contour.Polygon(0.02f, (0, 0), (0.42f, 0.62f), (1.02f, 0.42f), (0.8f, 0.3f), (0.86f, 0.02f), (0.6f, 0.08f),
            (0.5f, -0.16f), (0.3f, -0.02f)), 0.035f).Paint(edge, skin).Glow(0.4f)
        + (Pipe(0.045f, 0.12f, (0, 0, 0), (0.42f, 0.64f, 0), (1.03f, 0.43f, 0))
            + Rod(0.026f, (0.43f, 0.6f, 0), (0.86f, 0.02f, 0)) + Rod(0.026f, (0.43f, 0.6f, 0), (0.5f, -0.16f, 0)))
        .Detailed(0.7f).Paint(arm)).Turned(0, 0, 12).Scaled(span);

    /// <summary>
    /// Gives an ear its lining from the same outline, at 0.55 of the width and 0.62 of the length.
    /// An outline that starts at its root has its middle at 0.31 of the length after scaling; the
    /// shift of -0.27 brings that close to the point where On sets it. The extra 0.006 lifts the
    /// flat lining off the fur, so that the two surfaces don't coincide.
    /// </summary>
    private static Shape Lined(Contour ear, float length, Color coat, Color inner)
    {
        Shape outer = Puff(ear, 0.18f);
        return (outer.Fur(coat) + Flat(ear).Detailed(0.5f).Scaled(0.55f, 0.62f, 1).Paint(inner).Matte()
            .At(0, -0.27f * length, 0.006f).On(outer)).Jointed("Ear");
    }
}
