/*
 * Builds one small model for each group of kit words and shows them on one sheet, captioned with
 * the words and the triangle count. The shapes are made when the class is first used, and
 * KitSampler wraps each in a Model, which gives it a mesh to count and a figure to shoot. Kitten
 * puts many of the words together into a jointed creature.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Pictures;

/// <summary>A sampler of the model kit: what each word makes, and at what cost in triangles.</summary>
public static class KitPictures
{
    /// <summary>
    /// Raised by its own radius, so that it rests on the ground. It has to stay above Samples:
    /// static fields are set in the order they are written, and the samples that use it would
    /// otherwise find it unset.
    /// </summary>
    private static readonly Shape Body = Ball(0.55f).At(0, 0.55f, 0);

    /// <summary>
    /// The name is the caption, so it should list the words that its shape is there to show. There
    /// are 21 samples, which fill three rows of seven; one more starts a new row.
    /// </summary>
    private static readonly (string Name, Shape Shape)[] Samples =
    [
        ("Ball, Gores", Body.Gores(6, Cherry, Snow, Sky)),
        ("Box, Stripes", Box(1, 0.9f, 0.8f, 0.15f).At(0, 0.45f, 0).Paint(Wood)
            .Paint(Sand, Zone.Stripes(Vector3.Up, 0.2f, 0.18f, 2))),
        ("Egg, AboveWave", Egg(0.5f, 1.3f).Detailed(2).Paint(Mint).Paint(Pink, Zone.AboveWave(0.6f, 0.07f, 5))),
        ("Spotted", Egg(0.5f, 1.3f).Paint(Violet, Lilac).Spotted(Flat(Contour.Star(0.16f, round: 0)).Paint(Lemon), 18)),
        ("Studded", Body.Paint(Grass).Studded(Cone(0.09f, 0, 0.25f).Paint(Cream), 24, Zone.Above(0.4f))),
        ("Lathe, smooth", Lathe((0.25f, 0), (0.5f, 0.45f), (0.2f, 0.95f), (0.32f, 1.15f)).Paint(Terracotta, Ochre)),
        ("Lathe, cornered", Lathe(0.04f, (0.35f, 0), (0.55f, 0.7f), (0.45f, 0.7f), (0.3f, 0.15f)).Paint(Turquoise)),
        ("Tube", Tube((-0.4f, 0.25f, 0, 0.25f), (0.3f, 0.4f, 0, 0.2f), (0.35f, 0.95f, 0, 0.12f), (-0.05f, 1.05f, 0, 0.03f))
            .Paint(Orange, Lemon)),
        ("Pipe, Ring", Pipe(0.07f, 0.25f, (-0.4f, 0, 0), (-0.4f, 1, 0), (0.4f, 1, 0), (0.4f, 0, 0)).Paint(Silver)
            + Ring(0.45f, 0.14f).At(0, 0.14f, 0).Paint(Coral)),
        ("Puff, Star", Puff(Contour.Star(0.65f), 0.35f).At(0, 0.6f, 0).Paint(Gold)),
        ("Slab, Heart", Slab(Contour.Heart(0.55f), 0.25f, 0.06f).At(0, 0.6f, 0).Paint(Cherry)),
        ("Puff, Flower", Puff(Contour.Flower(0.55f), 0.2f).At(0, 0.6f, 0).Paint(Pink)),
        ("Wing, Mirrored", Puff(Contour.Wing(0.7f), 0.12f).At(0.03f, 0.4f, 0).Mirrored().Paint(Ice)),
        ("Fin", Puff(Contour.Fin(0.9f, 0.9f), 0.2f).Paint(Blue)),
        ("Leaf, Bent, Around", Puff(Contour.Leaf(1.1f, 0.4f), 0.06f).Bent(90).Around(5).Paint(Pine, Lime)),
        ("Twisted, Flared", Box(0.6f, 1.2f, 0.6f, 0.05f).At(0, 0.6f, 0).Twisted(90).Flared(-0.5f).Paint(Magenta, Lilac)),
        ("Rock", Rock(0.65f, 0.5f, 0.55f).At(0, 0.3f, 0).Paint(Slate.Lighter(0.2f)).Glinting()),
        ("Crystal", (Crystal(0.22f, 1.2f) + Crystal(0.14f, 0.7f).Turned(35, 0, 0).Around(4)).Paint(Violet, Cyan)
            .Glinting().Glow(0.4f)),
        ("Eyes, Grin", Body.Paint(Lemon) + Face.Eyes(Body, 0.14f, lashes: true) + Face.Cheeks(Body, 0.08f)
            + Face.Grin(0.22f).On(Body, 0, -15)),
        ("Brows, Smile", Body.Paint(Lilac) + Face.Eyes(Body, 0.13f, iris: Gold) + Face.Brows(Body, 0.2f, slant: 22)
            + Face.Smile(0.25f).On(Body, 0, -15)),
        ("A whole creature", Kitten()),
    ];

    [Picture]
    public static void KitSampler(Studio studio) => studio.SaveSheet("kit", Samples
        .Select(sample => new Model(sample.Name, () => sample.Shape))
        .Select(model => (model.Caption(), studio.Shoot(model.Build(), 270, span: 1.8f))), columns: 7);

    /// <summary>
    /// Works from the inside out: the head and the outer ear come first, since the eyes, nose and
    /// inner ear are placed on their surfaces.
    /// </summary>
    private static Shape Kitten()
    {
        Shape head = Ball(0.48f, 0.42f, 0.42f).At(0, 0.88f, 0.1f), outer = Puff(Contour.Leaf(0.5f, 0.38f, 0.3f), 0.16f);
        // The inner ear is laid on the outer one before the pair is planted in the head, so both
        // move as one piece.
        Shape ear = outer.Paint(Orange) + Flat(Contour.Leaf(0.26f, 0.18f)).At(0, -0.08f, 0).Paint(Blush).On(outer);
        Shape face = Face.Eyes(head, 0.115f, iris: Grass) + Face.Cheeks(head, 0.07f)
            + Face.Nose(0.04f, Berry).On(head, 0, -6) + Face.Muzzle(0.2f).On(head, 0, -17);
        // The joints nest. The ears sit inside "Head", and "Head" and "Tail" inside "Body", so
        // moving the body carries them along. The paws are added after "Body" is closed and stay
        // outside it. A row of two, mirrored, makes the four of them.
        return ((head.Paint(Orange) + face + ear.Jointed("Ear").Planted(head, 80, 52, sink: 0.14f).Mirrored())
            .Jointed("Head", 0, 0.55f, 0)
                + Ball(0.34f, 0.32f, 0.4f).At(0, 0.38f, 0).Paint(Orange).Paint(Cream, Zone.Near(0, 0.3f, 0.45f, 0.28f))
                + Tube((0, 0, 0, 0.06f), (0, 0.15f, -0.25f, 0.08f), (0, 0.5f, -0.3f, 0.09f)).Paint(Orange, Cream).Jointed("Tail")
                    .At(0, 0.35f, -0.35f))
            .Jointed("Body", 0, 0.1f, 0)
            + Ball(0.12f, 0.1f, 0.15f).At(0.2f, 0.09f, 0).Row(2, 0, 0, 0.45f).Mirrored().Paint(Cream);
    }
}
