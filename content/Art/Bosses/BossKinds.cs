/*
 * Builds the three kinds of boss from the parts in BossBody. Each method paints the shared skull
 * and adds its own features, dresses the bellied trunk, and passes both to BossBody.Assemble,
 * which adds limbs, sign, faces and hat. Paired features are made for the right side and mirrored.
 * The mouth function is called once for each of the three moods, so it must suit every mouth.
 * BossLooks names the models after these methods, so renaming a method renames its models.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Content.Art.Props;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>A walrus guards the beaches, a yeti the caves and a rhino the deserts.</summary>
internal static class BossKinds
{
    private static Shape Skull => BossBody.Skull;

    public static Shape Walrus(BossOutfit outfit)
    {
        // Stays unpainted because it is also the surface on which the whisker dots are placed.
        Shape pad = Ball(0.27f, 0.18f, 0.18f).Turned(0, 15, -10).At(0.21f, -0.08f, 0.63f);
        // The dots sit at bearings 10, 28 and 46, the middle one raised by 22 degrees.
        Shape muzzle = pad.Paint(Cream) + Many(3, i =>
            Dot(0.018f).Paint(outfit.Skin.Darker(0.5f)).On(pad, 10 + 18 * i, i % 2 * 22))
            + Tube((0.32f, -0.18f, 0.64f, 0.085f), (0.36f, -0.45f, 0.76f, 0.07f), (0.34f, -0.7f, 0.78f, 0.025f)).Paint(Snow)
                .Glow(0.3f);
        Shape head = Skull.Paint(outfit.Skin).Matte(0.6f) + muzzle.Mirrored() + Face.Nose(0.13f, Plum).At(0, 0.05f, 0.75f);
        // A gore spans 45 degrees, so this turns the ring by half a gore.
        Shape buoy = Ring(1.02f, 0.2f).Gores(8, outfit.Accent, Snow).Turned(0, 22.5f, 0).Scaled(1, 1, 0.92f).At(0, 0.72f, 0);
        Shape tail = Puff(Contour.Heart(0.42f), 0.2f).Paint(outfit.Skin.Darker(0.25f)).Turned(-65, 0, 0).At(0, 0.25f, -1.05f);
        // The mouth goes low on the skull, since the muzzle pads cover the middle of the face.
        return BossBody.Assemble(outfit, BossBody.Bellied(outfit.Skin, outfit.Skin.Lighter(0.55f)) + buoy + tail, head,
            mouth => mouth.On(Skull, 0, -31), outfit.Skin.Darker(0.25f));
    }

    public static Shape Yeti(BossOutfit outfit)
    {
        // Shared by the face patch and the paws, so that all bare skin matches.
        Color bare = Color.Lerp(Cream, Peach, 0.45f);
        Shape tuft = Cone(0.17f, 0.02f, 0.3f).Paint(outfit.Skin).Matte();
        Shape horn = Tube((0.6f, 0.3f, 0, 0.16f), (0.92f, 0.42f, 0, 0.12f), (0.98f, 0.75f, 0, 0.035f)).Paint(Gold, Cream);
        // The tufts run down the side of the head at rises of 2, -18 and -38 degrees, each sunk a
        // little so that its foot is hidden.
        Shape head = Skull.Paint(outfit.Skin).Paint(bare, Zone.Near(0, 0, 0.6f, 0.64f)).Matte()
            + (horn + Many(3, i => tuft.Planted(Skull, 80, 2 - 20 * i, sink: 0.06f))).Mirrored()
            + Face.Nose(0.12f, outfit.Accent.Darker(0.2f)).At(0, 0.03f, 0.7f);
        Shape ruff = Tube((0, 1.62f, 0.55f, 0.2f), (0, 1.28f, 0.84f, 0.06f)).Detailed(0.6f).Paint(outfit.Skin.Lighter(0.4f))
            .Matte().Around(11);
        // Flattened by 0.88 like the trunk, so that it fits evenly all around.
        Shape belt = Ring(1, Contour.Rectangle(0.12f, 0.24f, 0.03f)).Paint(outfit.Accent).Scaled(1, 1, 0.88f).At(0, 0.72f, 0)
            + Treasure.Brooch(0.17f, outfit.Accent).At(0, 0.74f, 1);
        return BossBody.Assemble(outfit, BossBody.Bellied(outfit.Skin, outfit.Skin.Lighter(0.4f)) + ruff
            + belt, head, mouth => mouth.On(Skull, 0, -15), bare);
    }

    public static Shape Rhino(BossOutfit outfit)
    {
        // The snout reaches forward to z = 0.88 and the skull only to 0.68, so nostrils and mouth
        // are placed on the snout.
        Shape snout = Ball(0.52f, 0.33f, 0.36f).At(0, -0.26f, 0.52f), leaf = Puff(Contour.Leaf(0.5f, 0.34f, 0.55f), 0.14f);
        Shape ear = leaf.Paint(outfit.Skin) + Flat(Contour.Leaf(0.26f, 0.16f, 0.55f)).Paint(Pink).At(0, 0.15f, 0.075f);
        Shape head = Skull.Paint(outfit.Skin).Matte(0.6f) + snout.Paint(outfit.Skin.Lighter(0.4f)).Matte(0.6f)
            + Tube((0, -0.06f, 0.72f, 0.13f), (0, 0.12f, 0.86f, 0.085f), (0, 0.32f, 0.88f, 0.025f)).Paint(Cream, Snow)
            + (Dot(0.04f).Paint(outfit.Skin.Darker(0.7f)).On(snout, 40, 24) + ear.Turned(0, 0, -58).At(0.62f, 0.28f, 0))
                .Mirrored();
        // The bands are given in the trunk's heights, and the painting order matters: the accent
        // covers everything, then cream and gold replace it between their limits.
        Shape poncho = Lathe((1.12f, 0.98f), (0.93f, 1.45f), (0.5f, 1.88f)).Paint(outfit.Accent)
            .Paint(Cream, Zone.Between(1.1f, 1.18f))
            .Paint(Gold, Zone.Between(1.26f, 1.36f)).Matte()
                + Ball(0.075f).Detailed(0.6f).Paint(Gold).At(0, 0.93f, 1.09f).Around(14);
        return BossBody.Assemble(outfit, BossBody.Bellied(outfit.Skin, outfit.Skin.Lighter(0.5f))
            + poncho.Scaled(1, 1, 0.9f), head,
            mouth => mouth.On(snout, 0, -2), outfit.Skin.Darker(0.25f));
    }
}
