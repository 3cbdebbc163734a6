/*
 * Assembles three pets from shapes and lists them in Trio with a name and a temper each. The lamb
 * goes to Cub, the mouse and the dragon to Tot, and the helper receives the head, two colours, a
 * tail and whatever is worn or spread as wings. Small pieces such as the wool curl and the cog are
 * made once and then repeated in rings, where Around circles the vertical axis and Spoked the axis
 * that points forward.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A lamb with copper horns, a wind-up mouse, and the dragon who lights the furnace.</summary>
internal static class ForgePets
{
    public static Model[] Trio =>
        [Temper.Merry.Pet("Fleece", Lamb), Temper.Curious.Pet("Sprocket", Sprocket), Temper.Floating.Pet("Ember", Ember)];

    private static Shape Lamb()
    {
        Shape curl = Ball(0.19f).Detailed(0.7f).Fur(Snow);
        // The horns are drawn where they belong on the head, starting at X = 0.28, so they need no
        // more than Mirrored to become a pair.
        Shape horn = Tube((0.28f, 0.3f, 0, 0.12f), (0.56f, 0.36f, -0.04f, 0.125f), (0.72f, 0.12f, 0, 0.105f),
            (0.62f, -0.08f, 0.1f, 0.08f), (0.52f, 0.04f, 0.2f, 0.04f));
        Shape head = Head.Fur(Peach) + curl.Scaled(1.15f).At(0, 0.24f, -0.26f).Spoked(5) + curl.At(0, 0, -0.38f)
            + Gaze(Head, Orange) + ButtonNose(Berry) + horn.Paint(Orange, Terracotta).Mirrored()
            + (curl.At(0, 0.06f, 0) + curl.Scaled(0.8f).At(0, -0.02f, 0.19f).Around(5)).Jointed("Tuft").At(0, 0.4f, 0);
        // The ring of curls is stretched to about 0.31 along Z and then moved back by 0.1, so it
        // reaches from 0.21 in front to the hindquarters.
        Shape outfit = curl.At(0, 0.48f, 0.27f).Around(7).Scaled(1, 1, 1.15f).At(0, 0, -0.1f) + curl.At(0, 0.64f, -0.3f);
        return Cub(head, Snow, Cocoa, Pompom(Snow).At(0, 0.04f, -0.16f), wears: outfit);
    }

    private static Shape Sprocket()
    {
        // A cylinder stands on its base, so each is lowered by half its height before it is turned
        // to face forward. The hub is 0.12 thick and the disc 0.09, so the hub stands out by 0.015
        // on both sides.
        Shape cog = (Cylinder(0.26f, 0.09f, 0.02f).At(0, -0.045f, 0).Turned(90, 0, 0)
                    + Box(0.11f, 0.1f, 0.07f).At(0, 0.28f, 0).Spoked(8))
                .Paint(Orange, Gold)
            + Cylinder(0.15f, 0.12f, 0.02f).At(0, -0.06f, 0).Turned(90, 0, 0).Paint(Pink);
        Shape head = Head.Paint(Ice, Turquoise.Lighter(0.35f)) + Gaze(Head, Cyan) + Face.Nose(0.06f, Cherry).On(Head, 0, -8)
            + Face.Muzzle(0.2f).On(Head, 0, -20) + cog.Jointed("Wheel").Paired(0.45f, 0.42f, -0.04f)
            + Rod(0.018f, (0, 0.4f, 0), (0, 0.62f, 0)).Paint(Steel) + Ball(0.06f).At(0, 0.65f, 0).Paint(Cyan).Glow();
        // Mirrored applies to the ring alone. At 0.14 from the middle it reaches just past X = 0,
        // so both loops meet on the shaft.
        Shape key = Rod(0.04f, (0, 0, 0), (0, 0, -0.34f)) + Ring(0.12f, 0.042f).Turned(90, 0, 0).At(0.14f, 0, -0.34f).Mirrored();
        Shape tail = Tube((0, 0, 0, 0.035f), (0.35f, -0.12f, -0.2f, 0.035f), (0.65f, 0.12f, -0.2f, 0.03f)).Paint(Steel)
            + Ball(0.07f).At(0.67f, 0.15f, -0.2f).Paint(Cyan).Glow();
        Shape outfit = key.Paint(Gold).Jointed("Wheel").At(0, 0.5f, -0.28f)
            + Puff(Contour.Heart(0.09f), 0.06f).Paint(Cherry).Glow().At(0, 0.38f, 0.33f);
        return Tot(head, Turquoise, Silver, tail, wears: outfit);
    }

    private static Shape Ember()
    {
        Color scales = Color.Lerp(Cherry, Coral, 0.4f);
        // The three spikes follow the back of the head, at 180 degrees, from 50 down to 20 and
        // -10.
        Shape head = Head.Fur(scales) + Gaze(Head, Gold, rise: 7, cheeks: Gold) + BroadSnout(Peach)
            + Horn(0.44f, 0.11f, -0.3f).Paint(Gold, Cream).Glow(0.3f).Paired(0.28f, 0.3f, -0.04f, 32)
            + Petal(0.3f, 0.15f).Paint(Orange, Lemon).Fanned(3, 64).Jointed("Ear").Paired(0.47f, 0.02f, -0.04f, 82)
            + Crown(0.16f, Cyan).At(0, 0.42f, 0.06f)
            + Many(3, i => Cone(0.09f, 0.02f, 0.17f).Paint(Gold).Planted(Head, 180, 50 - 30 * i));
        // The heart is added after the tail is scaled, so its position does not follow a change of
        // the 1.3.
        Shape tail = ThickTail(scales).Scaled(1.3f)
            + Puff(Contour.Heart(0.17f), 0.1f).Paint(Gold).Glow(0.5f).Turned(0, 0, 145).At(0.6f, 0.42f, -0.67f);
        return Tot(head, scales, Lemon, tail, LeatherWing(1.02f, Berry, Orange, Gold))
            + Orbiting(_ => Flame(0.28f, Lemon, Cherry), y: 0.1f);
    }
}
