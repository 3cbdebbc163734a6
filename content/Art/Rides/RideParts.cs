using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>What several rides have in common.</summary>
internal static class RideParts
{
    public const string SeatJoint = "Seat";

    /// <summary>Joints whose names begin with this roll by the distance that they travel.</summary>
    public const string WheelJoint = "Wheel";

    /// <summary>Where the child's origin goes: under its feet when it stands, under its bottom when it sits.</summary>
    public static Shape Seat(Vector3 place) => Shape.Empty.Jointed(SeatJoint).At(place);

    /// <summary>Stands on the ground at the origin. The name tells it from the ride's other wheels.</summary>
    public static Shape Wheel(string name, float radius, float width, Color hub, Color? tyre = null) => (
        Cylinder(radius, width, MathF.Min(width * 0.4f, radius * 0.35f)).At(0, -width / 2, 0).Turned(0, 0, 90)
            .Paint(tyre ?? Tyre).Matte(0.7f)
        + (Dot(radius * 0.62f).Paint(hub) + Flat(Contour.Star(radius * 0.5f, 4, 0.42f, 0)).At(0, 0, 0.008f).Paint(Snow))
            .Turned(0, 90, 0).At(width / 2 + 0.008f, 0, 0).Mirrored())
        .Detailed(0.8f).Jointed(WheelJoint + name).At(0, radius, 0);

    /// <summary>
    /// A pair of boots from one drawn around x = 0, which bends at the ankle. What is on the cuff stays with the shin.
    /// </summary>
    public static Shape Footwear(Shape boot, Shape? cuff = null) =>
        (boot.Flexing("Foot", (0, 0.36f, -0.03f), (0, 0.16f, 0.03f)) + (cuff ?? Shape.Empty))
            .Jointed("Shin").At(ChildBody.HipWidth + 0.01f, 0, 0).Mirrored();

    /// <summary>A bar between a grip and its mirror image, swept forward in the middle.</summary>
    public static Shape Handlebar(Vector3 grip, Color grips) => (
        Pipe(0.045f, 0, (0, 0, 0.1f), (grip.X - 0.1f, 0, 0)).Paint(Silver)
        + Rod(0.062f, (grip.X - 0.1f, 0, 0), (grip.X + 0.15f, 0, 0)).Paint(grips)).Mirrored().At(0, grip.Y, grip.Z);

    /// <summary>Shines toward +z.</summary>
    public static Shape Lamp(float radius, Color housing) =>
        (Lathe((0, -radius), (radius, 0), (radius * 1.1f, radius * 0.4f)).Paint(housing)
            + Dome(radius * 0.88f, radius * 0.5f, radius * 0.88f).At(0, radius * 0.4f, 0).Paint(Lemon, Snow).Glow())
                .Turned(90, 0, 0);

    /// <summary>The bit of sea that a water ride brings ashore, on the joint "Water", with a wake on "Wake".</summary>
    public static Shape Splash(float width, float length) => (
        Dome(width, 0.3f, length).Paint(Turquoise, Cyan).Glow(0.25f)
        + Many(12, i => Dome(0.24f, 0.17f + 0.05f * (i % 2), 0.3f)
            .At(0.92f * width * MathF.Sin(MathF.Tau * i / 12), 0, 0.92f * length * MathF.Cos(MathF.Tau * i / 12)))
            .Paint(Snow).Glow(0.3f)
        + (Ball(0.25f).At(0, 0.24f, -0.1f)
                + (Ball(0.18f).At(0.34f, 0.18f, 0.05f) + Ball(0.09f).At(0.45f, 0.5f, -0.3f)).Mirrored())
            .Paint(Ice, Snow).Glow(0.3f).Detailed(0.7f).Jointed("Wake").At(0, 0, -length)).Jointed("Water");

    /// <summary>The ripple of a <see cref="Splash"/>, from calm at 0 to foaming at 1.</summary>
    public static Pose Ripple(Beat t, int count, float foam) => Pose.Rest
        .Scale("Water", 1 + 0.05f * t.Wave(count), 1 + 0.12f * t.Wave(count, 0.3f), 1 - 0.03f * t.Wave(count))
        .Scale("Wake", 0.6f + foam * (0.7f + 0.2f * t.Wave(2 * count)));

    /// <summary>An engine's shiver or a bumpy road, on the joint "Body".</summary>
    public static Pose Rattle(Beat t, int count, float height) =>
        Pose.Rest.Move("Body", y: height * t.Swell(count))
            .Turn("Body", 20 * height * t.Wave(count / 2, 0.2f), 0, 25 * height * t.Wave(count / 3));
}
