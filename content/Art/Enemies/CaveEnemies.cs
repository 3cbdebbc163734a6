/*
 * Builds four foes by adding up painted solids. The joint names tie them to EnemyMotions, whose
 * clips move parts by names such as "Body", "Arm" and "Lure", so a joint renamed here has to be
 * renamed there. Both blobs are built on Jelly and finished by Blob, while Gremlin and Eyeball are
 * put together on their own. Feet also serves Cthulhu in SeaEnemies.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

internal static class CaveEnemies
{
    /// <summary>
    /// Pairs of radius and height: widest at 0.8 near the ground, closing to a point at 1.3. Blob
    /// sets the face on this same surface, so changing it moves eyes and grin too.
    /// </summary>
    private static readonly Shape Jelly = Lathe((0.7f, 0), (0.8f, 0.3f), (0.6f, 0.95f), (0, 1.3f));

    public static Shape CaveBlob()
    {
        Shape drip = Tube((0, 1.1f, -0.05f, 0.26f), (0.03f, 1.48f, -0.1f, 0.12f), (0.25f, 1.62f, -0.1f, 0.06f))
            .Paint(Lime, Lime.Lighter(0.3f));
        return Blob(Jelly.Paint(Grass, Lime).Glow(0.25f) + drip.Glow(0.25f).Jointed("Lure", 0, 1.15f, 0)
            + Dot(0.12f).Detailed(0.5f).Paint(Lime.Lighter(0.55f)).On(Jelly, 0, 30).Turned(0, 110, 0).Mirrored(), Grass);
    }

    public static Shape MagmaBlob()
    {
        Shape crust = Rock(0.24f, 0.08f, 0.22f, seed: 2, facets: 9).Paint(Plum).Glinting().Matte();
        Shape flame = Lathe((0, 0), (0.27f, 0.22f), (0.02f, 0.78f)).Detailed(1.5f).Paint(Orange, Lemon).Glow();
        // The six rocks stand at 72, 115, 158, 201, 244 and 287 degrees, alternately high and low,
        // which leaves the front free for the face.
        return Blob(Jelly.Paint(Cherry, Orange).Glow(0.6f)
            + Many(6, i => crust.Turned(0, 50 * i, 0).Planted(Jelly, 72 + 43 * i, i % 2 == 0 ? 35 : 5))
            + (flame + flame.Scaled(0.62f).Turned(0, 0, -35).At(0.16f, 0, 0).Mirrored()).Jointed("Lure")
                .At(0, 1.15f, -0.05f), Cherry);
    }

    public static Shape Gremlin()
    {
        Color fur = Color.Hex(0x86C93C);
        Shape head = Ball(0.6f, 0.48f, 0.5f).At(0, 1.15f, 0), leaf = Puff(Contour.Leaf(0.8f, 0.46f, 0.35f), 0.14f);
        Shape ear = leaf.Paint(fur) + Flat(Contour.Leaf(0.45f, 0.22f)).Detailed(0.5f).Paint(Pink).At(0, 0.2f, 0.075f);
        Shape tail = Tube((0, 0.35f, -0.25f, 0.05f), (0, 0.35f, -0.65f, 0.04f), (0, 0.7f, -0.85f, 0.1f)).Paint(fur, Magenta);
        // The feet are added outside the "Body" joint, so they stay down when Walker bobs and
        // rocks the body.
        return (head.Paint(fur) + Mischief.Eyes(head, 0.17f, 27, 31) + Mischief.Grin(0.52f).On(head, 0, 1)
                + ear.Turned(-20, 0, 0).Turned(0, 0, -68).Jointed("Ear").At(0.46f, 1.25f, 0).Mirrored()
                + Many(3, i => Cone(0.13f, 0.02f, 0.38f).Paint(Magenta, Pink).Planted(head, 180, 90 - 24 * i, sink: 0.05f))
                + Ball(0.36f, 0.38f, 0.32f).At(0, 0.48f, 0).Paint(Orange) + tail.Jointed("Tail", 0, 0.35f, -0.25f)
                + Tube((0.3f, 0.65f, 0, 0.08f), (0.58f, 0.58f, 0.2f, 0.12f)).Paint(fur).Jointed("Arm", 0.3f, 0.65f, 0).Mirrored())
            .Jointed("Body", 0, 0.15f, 0) + Feet(0.22f, fur);
    }

    public static Shape Eyeball()
    {
        Shape ball = Ball(0.62f).At(0, 1.05f, 0);
        Shape iris = Dot(0.33f).Paint(Cyan, Teal) + Dot(0.2f).Paint(Ink).At(0, 0, Mischief.Layer)
            + Dot(0.085f).At(0.11f, 0.07f, 2 * Mischief.Layer);
        // The lid rests turned back by 56 degrees, which leaves the eye open. Idle turns it
        // forward by up to 50 in a blink, as this foe has no "EyeR" and "EyeL" to shut.
        Shape lid = (Dome(0.67f, 0.67f, 0.67f).Paint(Violet) + Ring(0.65f, 0.045f).Paint(Plum)).Jointed("Lid").Turned(-56, 0, 0)
            .At(0, 1.05f, 0);
        Shape wing = Puff(Contour.Wing(0.75f), 0.1f).Detailed(0.7f).Paint(Magenta, Pink).Turned(-30, 0, 0).Jointed("Arm")
            .At(0.58f, 1.15f, -0.1f);
        // The iris hinges on the ball's centre, so a glance slides it over the surface instead of
        // spinning it on the spot.
        return (ball.Paint(Lilac, Snow).Glow(0.45f) + iris.Glow(0.7f).Matte().On(ball, 0, 30).Jointed("Iris", 0, 1.05f, 0)
            + lid + wing.Mirrored()
            + Mischief.Grin(0.4f).On(ball, 0, -9)
            + Cone(0.12f, 0.02f, 0.32f).Paint(Gold, Lemon).Turned(-15, 0, -25).At(0.28f, 1.56f, -0.25f).Mirrored())
                .Jointed("Body", 0, 1.05f, 0);
    }

    /// <summary>
    /// The apart value is measured from the middle to one foot, so 0.22 puts the feet 0.44 from
    /// each other.
    /// </summary>
    public static Shape Feet(float apart, Color color) =>
        Tube((-0.06f, 0.42f, 0, 0.1f), (0, 0.14f, 0, 0.12f), (0.02f, 0.12f, 0.2f, 0.12f)).Detailed(0.8f).Paint(color)
            .Jointed("Foot").At(apart, 0, 0).Mirrored();

    /// <summary>
    /// Adds face, arms and puddle to a body, which must be built around Jelly because eyes and grin
    /// are placed on that. The puddle loses its back half before it is laid down, so its flat side
    /// is on the ground, and it stays outside "Body" so that the body's stretching leaves it alone.
    /// </summary>
    private static Shape Blob(Shape body, Color puddle) =>
        (body + Mischief.Eyes(Jelly, 0.21f, 25, 22) + Mischief.Grin(0.5f).On(Jelly, 0, -8)
            + Tube((0.62f, 0.5f, 0.1f, 0.17f), (0.92f, 0.66f, 0.2f, 0.12f)).Paint(puddle.Lighter(0.1f)).Glow(0.3f)
                .Jointed("Arm", 0.62f, 0.5f, 0.1f).Mirrored())
        .Jointed("Body")
        + Puff(Contour.Flower(0.95f, 6, 0.8f), 0.26f).Detailed(0.5f).Without(Zone.Behind(-0.001f)).Turned(-90, 0, 0)
            .Paint(puddle).Glow(0.3f).Jointed("Skirt");
}
