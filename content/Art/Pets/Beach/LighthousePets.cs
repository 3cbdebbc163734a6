/*
 * Composes three pets from coloured parts, with Coco and Sunny assembled by Cub and Skipper by
 * Dumpling. Parts are shaped and jointed near the origin and moved into place afterwards, since a
 * transform moves joint pivots together with corners. Method calls bind tighter than +, so a
 * trailing call affects only the last term unless the sum is bracketed or named first.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>The first pets of all: a coconut puppy, a seal in a lifebuoy and a lion cub whose mane is the sun.</summary>
internal static class LighthousePets
{
    /// <summary>
    /// Calls Pet again on every read, so keep the array if the same models are needed twice.
    /// </summary>
    public static Model[] Trio =>
        [Temper.Curious.Pet("Coco", Coco), Temper.Merry.Pet("Skipper", Skipper), Temper.Floating.Pet("Sunny", Sunny)];

    private static Shape Coco()
    {
        Color coat = Color.Lerp(Ochre, Wood, 0.3f);
        // The joint takes in the four leaves but not the dome or its rim, as the chain starts at
        // Petal.
        Shape shell = Dome(0.33f, 0.24f, 0.33f).Fur(Cocoa.Darker(0.2f)) + Ring(0.32f, 0.035f).Paint(Snow)
            + Petal(0.42f, 0.2f).Bent(110).Turned(20, 0, 0).Paint(Pine, Lime).Around(4).Turned(0, 45, 0).Jointed("Tuft")
                .At(0, 0.21f, 0);
        Shape ear = Tube((0, 0, 0, 0.09f), (0.17f, -0.1f, 0, 0.14f), (0.23f, -0.36f, 0, 0.15f)).Scaled(0.85f, 1, 1.1f).Fur(Cocoa);
        Shape head = Head.Fur(coat).Paint(Snow, Zone.Near(0, -0.32f, 0.45f, 0.36f)) + Gaze(Head, Ochre) + Snout(Snow)
            + ear.Jointed("Ear").Paired(0.42f, 0.24f, 0) + shell.Turned(-8, 0, -8).At(0.04f, 0.35f, -0.04f);
        return Cub(head, coat, Snow, ThinTail(Cocoa).Scaled(0.8f), wears: Collar(Cherry, Ball(0.07f, 0.07f, 0.035f).Paint(Gold)));
    }

    private static Shape Skipper()
    {
        // This overload of Lathe adds points on the axis at both ends, which closes the cap above
        // and below. Navy stops at 0.09, the height where the profile starts to flare.
        Shape cap = Lathe(0.03f, (0.24f, -0.04f), (0.24f, 0.09f), (0.35f, 0.15f), (0.31f, 0.23f)).Paint(Snow)
                .Paint(Navy, Zone.Below(0.09f))
            + Pompom(Cherry, 0.08f).Jointed("Tuft").At(0, 0.28f, 0);
        // The petals sit beside the tube's last point, so move both together.
        Shape flukes = Tube((0, 0, 0, 0.22f), (0.08f, 0.08f, -0.26f, 0.13f), (0.2f, 0.3f, -0.36f, 0.07f)).Fur(Sky)
            + Petal(0.36f, 0.24f, 0.1f).Fur(Blue).Paired(0, 0, 0, 42).At(0.2f, 0.28f, -0.36f);
        // Only the right side is made here; Mirrored adds the left.
        Shape whiskers = Rod(0.011f, (0.17f, 0, 0.55f), (0.33f, -0.03f, 0.55f))
            + Rod(0.011f, (0.16f, -0.04f, 0.55f), (0.3f, -0.11f, 0.55f));
        Shape body = Round.Fur(Sky).Paint(Ice, Zone.Near(0, -0.2f, 0.55f, 0.38f)) + Gaze(Round, Blue, rise: 14)
            + Snout(Snow).At(0, 0.15f, 0.09f) + whiskers.Paint(Snow).Mirrored() + Flippers(Blue, 0.4f, -0.08f, 75)
            + cap.Turned(-6, 0, 12).At(-0.1f, 0.49f, 0);
        // The lifebuoy's centre is at 0.16 and its section's radius is 0.15, which leaves its
        // underside 0.01 above y = 0.
        return Dumpling(body) + Ring(0.56f, 0.15f).Gores(8, Cherry, Snow).Turned(0, 22, 0).At(0, 0.16f, 0)
            + flukes.Jointed("Tail").At(0, 0.4f, -0.5f);
    }

    private static Shape Sunny()
    {
        Color coat = Color.Lerp(Gold, Lemon, 0.5f);
        // Moved off the origin before Spoked, so the rays stand around an open middle for the
        // face.
        Shape ray = Petal(0.58f, 0.34f, 0.2f, 0.3f).Detailed(0.5f).At(0, 0.36f, 0);
        // Nine spokes are 40 degrees apart, so the 20 degree turn sets the smaller back row in the
        // gaps of the front one.
        Shape mane = ray.Paint(Orange, Coral).Spoked(9)
            + ray.Scaled(0.9f).Paint(Cherry).Spoked(9).Turned(0, 0, 20).At(0, 0, -0.08f);
        Shape head = Head.Fur(coat) + Gaze(Head, Orange, cheeks: Coral) + Snout(Snow, Berry)
            + RoundEar(0.13f, coat, Coral).Paired(0.33f, 0.29f, 0.1f, 38)
            + mane.Glow(0.25f).Scaled(0.92f, 0.86f, 1).Jointed("Fan").At(0, 0.04f, -0.1f)
            + Crown(0.24f, Blue).Turned(8, 0, 0).At(0, 0.4f, 0.16f);
        Shape tail = ThinTail(coat) + Flame(0.36f, Lemon, Coral).Jointed("Flame").At(0.2f, 0.38f, -0.3f);
        // A negative turn about z tips the wing's top toward +x.
        Shape wing = FeatherWing(0.86f, Snow, Cyan, Blue).Turned(0, 0, -40);
        return Cub(head, coat, Snow, tail, wing, Collar(Cherry, Jewel(0.08f, Cyan))) + Orbiting(_ => Star(0.14f, Gold));
    }
}
