/*
 * Builds three pet figures from painted primitives and offers them through Trio, which pairs each
 * builder with a name and a temper. The turtle's builder passes head, tail and outfit separately
 * to Cub, while the other two merge their parts into one body for Dumpling. Parts are shaped
 * around the origin first and moved into place afterwards, so the order of the chained calls
 * matters. The builders share no state.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A turtle deckhand, a parrot captain, and a royal whale who is a flying ship.</summary>
internal static class PiratePets
{
    public static Model[] Trio =>
        [Temper.Curious.Pet("Barnacle", Barnacle), Temper.Merry.Pet("Captain", Captain), Temper.Floating.Pet("Galleon", Galleon)];

    private static Shape Barnacle()
    {
        Shape scarf = Head.Scaled(1.05f), shell = Ball(0.56f, 0.62f, 0.56f);
        // The scarf is cut along the tilted plane Y = 0.17 + 0.3 * Z. At Z = 0.5 the edge lies at
        // 0.32 and at Z = -0.5 at 0.02, so it clears the face and drops low behind. The dots start
        // at 0.33 to stay above that edge.
        Zone bare = Zone.Where(p => p.Y - 0.17f - 0.3f * p.Z);
        Shape head = Head.Fur(Lime) + Gaze(Head, Pine, rise: 3) + Laugh(Head)
            + scarf.Paint(Cherry).Matte().Spotted(Dot(0.05f).Detailed(0.5f), 30, Zone.Above(0.33f)).Without(bare)
            + (Ball(0.08f) + Petal(0.3f, 0.17f).Fanned(2, 60)).Paint(Cherry).Jointed("Ear").Turned(0, 0, -80)
                .At(0.52f, 0.17f, -0.05f);
        Shape tail = Horn(0.25f, 0.09f).Turned(-80, 0, 0).At(0, -0.2f, -0.25f).Fur(Lime);
        // The shell is cut open at height 0. The gold rim runs from -0.07 to 0.05 and is wider
        // than the shell, 0.6 against 0.56, so it hides the cut; move both together.
        Shape outfit = (shell.Paint(Teal)
                    .Spotted(Flat(Contour.Star(0.17f, 3, 1, 0.2f)).Detailed(0.4f).Paint(Mint), 20, Zone.Above(0.18f))
                    .Without(Zone.Below(0))
                + Petal(0.36f, 0.24f, 0.14f).Fur(Lime).Jointed("Arm").Paired(0.44f, -0.06f, 0.28f, 112)
                + Cylinder(0.6f, 0.12f, 0.05f).At(0, -0.07f, 0).Paint(Gold))
            .At(0, 0.3f, -0.2f);
        return Cub(head.Scaled(0.92f).At(0, -0.05f, 0.24f), Lime, Lime, tail, wears: outfit);
    }

    private static Shape Captain()
    {
        Shape brim = Puff(Contour.Blob((-0.58f, 0.04f), (0, -0.04f), (0.58f, 0.04f), (0.34f, 0.2f), (0, 0.42f), (-0.34f, 0.2f)),
            0.42f);
        Shape hat = brim.Paint(Navy).Matte() + Flat(Contour.Star(0.12f)).Paint(Gold).Glow(0.5f).On(brim, 0, 5)
            + Petal(0.45f, 0.18f).Paint(Snow, Lemon).Jointed("Tuft").Turned(0, 0, -35).At(0.2f, 0.22f, 0);
        Shape beak = Tube((0, 0, 0.5f, 0.115f), (0, -0.03f, 0.64f, 0.085f), (0, -0.16f, 0.68f, 0.025f)).Paint(Orange, Lemon);
        // The feathers shorten as they swing down: lengths 0.6, 0.52 and 0.44 at -70, -94 and -118
        // degrees, in gold, green and blue.
        Shape wing = Many(3,
            i => Petal(0.6f - 0.08f * i, 0.24f, 0.1f).Detailed(0.7f).Paint(i == 0 ? Gold : i == 1 ? Grass : Blue)
                .Turned(0, 0, -70 - 24 * i));
        Shape body = Round.Fur(Cherry).Paint(Snow, Zone.Near(0.24f, 0.03f, 0.48f, 0.25f) | Zone.Near(-0.24f, 0.03f, 0.48f, 0.25f))
            + Gaze(Round, Blue, rise: 5) + beak.At(0, -0.04f, 0) + Spread(wing, 0.45f, -0.05f, 0)
            + hat.Turned(-10, 0, 6).At(0, 0.41f, 0.02f)
            + Petal(0.7f, 0.2f).Paint(Turquoise, Blue).Fanned(3, 44).Turned(-48, 0, 0).Jointed("Tail").At(0, -0.25f, -0.4f);
        return Dumpling(body, Gold);
    }

    private static Shape Galleon()
    {
        Shape hull = Ball(0.64f, 0.52f, 0.66f).Detailed(1.3f);
        Shape flukes = Tube((0, 0, 0, 0.34f), (0, 0.1f, -0.42f, 0.18f), (0, 0.42f, -0.6f, 0.08f)).Paint(Sky, Blue)
            + Petal(0.46f, 0.3f, 0.1f).Paint(Blue, Cyan).Paired(0, 0.4f, -0.6f, 58);
        Shape cloth = Puff(Contour.Polygon(0.04f, (-0.4f, 0), (0.4f, 0), (0.3f, 0.5f), (-0.3f, 0.5f)), 0.1f);
        // The sail is 0.5 tall, so lowering it by 0.25 centres it on the origin before Bent curves
        // it; only then is it raised onto the mast. The stripes start at -0.4, the left end of its
        // foot, and must follow if the outline changes.
        Shape mast = Rod(0.03f, (0, 0, 0), (0, 0.98f, 0)).Paint(Gold)
            + cloth.Paint(Snow).Paint(Cherry, Zone.Stripes(Vector3.Right, -0.4f, 0.16f, 3)).Glow(0.4f).At(0, -0.25f, 0).Bent(-60)
                .At(0, 0.5f, 0.1f)
            + Slab(Contour.Polygon(0.01f, (0, 0), (0.32f, 0.08f), (0, 0.17f)), 0.03f).Paint(Gold).Glow(0.4f).Jointed("Tuft")
                .At(0, 0.8f, 0);
        Shape body = hull.Paint(Sky, Blue.Lighter(0.1f)).Paint(Snow, Zone.Below(-0.14f)) + Gaze(hull, Gold, rise: 10)
            + Laugh(hull, -5) + flukes.Jointed("Tail").At(0, 0.02f, -0.42f) + mast.At(0, 0.42f, -0.24f)
            + Crown(0.19f, Cherry).Turned(18, 0, 0).At(0, 0.43f, 0.27f)
            + Spread(FeatherWing(0.85f, Snow, Lemon, Orange).Turned(0, 0, -4), 0.52f, -0.02f, -0.05f);
        // The coins are added to what Dumpling returns, not to the body passed in, so they stay
        // apart from the whale's own parts.
        return Dumpling(body)
            + Orbiting(_ => Cylinder(0.12f, 0.04f, 0.015f).Turned(90, 0, 0).Paint(Gold, Lemon).Glow(0.6f), 0.92f, 0.1f);
    }
}
