using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>What the boy and the girl have in common: proportions, joints and face. Limbs are made for the right side.</summary>
internal static class ChildBody
{
    public const float HipHeight = 0.74f, KneeHeight = 0.46f, AnkleHeight = 0.18f, HipWidth = 0.17f;
    public const float UpperArm = 0.27f, Forearm = 0.29f;

    /// <summary>At rest the arms slant out by this many degrees, so that reaching forward is far from a gimbal lock.</summary>
    public const float ArmSlant = 50;

    /// <summary>Keeps a face warm in the cool shade of its own hair.</summary>
    private const float SkinGlow = 0.3f;

    private static readonly Vector3 HeadCenter = new(0, 1.86f, 0.02f), HeadRadii = new(0.6f, 0.53f, 0.54f);

    /// <summary>A little wider at the cheeks than at the brow.</summary>
    public static Shape Skull { get; } = Ball(HeadRadii.X, HeadRadii.Y, HeadRadii.Z).Flared(-0.1f).At(HeadCenter);

    /// <summary>Set up and back, so that it sinks into the skull at the brow; a roll of hair edges the nape.</summary>
    public static Shape Scalp { get; } = Ball(0.64f, 0.56f, 0.58f).At(0, 1.95f, -0.08f)
        + Strand((92, 12, -0.04f, 0.11f), (108, -16, -0.05f, 0.11f), (140, -38, -0.05f, 0.1f), (180, -44, -0.05f, 0.09f))
            .Mirrored().Detailed(0.7f);

    /// <summary>A paw print of about this radius, as a sticker.</summary>
    public static Shape Paw(float size) => (
        Flat(Contour.Blob((0, 0.2f), (0.55f, -0.5f), (0, -0.68f), (-0.55f, -0.5f)))
        + (Dot(0.24f).At(0.29f, 0.62f, 0) + Dot(0.22f).At(0.76f, 0.2f, 0)).Mirrored()).Scaled(size);

    /// <summary>
    /// A lock of hair through places on the head, each by its bearing in degrees and its height above the skull.
    /// </summary>
    public static Shape Strand(params (float Turn, float Rise, float Lift, float Radius)[] path) => Tube([.. path.Select(place =>
    {
        Vector3 way = Quaternion.Euler(-place.Rise, place.Turn, 0).Rotate(Vector3.Forward);
        Vector3 point = HeadCenter + way * (HeadRadii + new Vector3(place.Lift));
        return (point.X, point.Y, point.Z, place.Radius);
    })]);

    public static Shape Head(Color skin, Color iris, Color brows, Shape hair, bool lashes = false) => (
        Skull.Without(Zone.Where(p => p.Z + 0.2f + 0.5f * (HeadCenter.Y - p.Y))).Paint(skin).Matte().Glow(SkinGlow).Detailed(1.4f)
        + Ball(0.07f, 0.11f, 0.09f).Turned(0, -25, -10).At(0.6f, 1.76f, 0.08f).Mirrored().Paint(skin).Matte().Glow(SkinGlow)
        + Ball(0.05f, 0.036f, 0.035f).On(Skull, 0, -14).Paint(Color.Lerp(skin, Coral, 0.3f)).Matte().Glow(SkinGlow).Detailed(2)
        + Face.Eyes(Skull, 0.14f, spread: 25, rise: -4, iris, lashes)
        + Face.Brows(Skull, 0.13f, spread: 26, rise: 17, slant: -6, brows)
        + Face.Cheeks(Skull, 0.095f, spread: 42, rise: -20, Color.Lerp(skin, Cherry, 0.33f)).Matte().Glow(SkinGlow)
        + Face.Grin(0.22f).On(Skull, 0, -24).Glow(SkinGlow)
        + hair.Matte(0.6f)).Jointed("Head", 0, 1.38f, 0);

    /// <param name="skin">Of the arm and the hand.</param>
    /// <param name="sleeve">Hangs from the shoulder at the origin.</param>
    public static Shape Arm(Color skin, Shape sleeve) => (sleeve.Matte()
        + (Tube((0, -0.1f, 0, 0.078f), (0, -0.5f, 0, 0.072f))
            + (Ball(0.1f, 0.11f, 0.105f).At(0, -UpperArm - Forearm, 0) + Ball(0.045f).At(-0.02f, -0.52f, 0.095f))
                .Jointed("Hand", 0, -UpperArm - Forearm, 0))
        .Paint(skin).Matte().Glow(SkinGlow).Flexing("Forearm", (0, 0.06f - UpperArm, 0), (0, -0.06f - UpperArm, 0)))
        .Jointed("Arm").Turned(0, 0, ArmSlant).At(0.28f, 1.24f, 0);

    /// <param name="skin">Of the leg.</param>
    /// <param name="shoe">The colour of the trainer.</param>
    /// <param name="trouser">Around x = 0.</param>
    public static Shape Leg(Color skin, Color shoe, Shape trouser) => (trouser.Matte()
        + (Tube((0, 0.68f, 0, 0.105f), (0, 0.2f, 0, 0.085f)).Paint(skin).Paint(Snow, Zone.Below(0.31f)).Matte().Glow(SkinGlow)
            + Shoe(shoe))
        .Flexing("Shin", (0, KneeHeight + 0.07f, 0), (0, KneeHeight - 0.07f, 0)))
        .Jointed("Leg", 0, HipHeight, 0).At(HipWidth, 0, 0);

    /// <summary>Joins the parts, and adds a spare joint behind the back, "Gear", for a moving part of what is worn.</summary>
    public static Shape Assemble(Shape head, Shape top, Shape arm, Shape bottom, Shape leg) => (
        (head + top.Matte() + arm.Mirrored() + Shape.Empty.Jointed("Gear", 0, 0.6f, -0.48f)).Jointed("Chest", 0, 0.86f, 0)
        + bottom.Matte() + leg.Mirrored()).Jointed("Hips", 0, HipHeight, 0);

    private static Shape Shoe(Color color) => (
        Dome(0.135f, 0.19f, 0.21f).At(0, 0.05f, 0.05f).Paint(color).Paint(Snow, Zone.Ahead(0.185f))
        + Cylinder(0.145f, 0.06f, 0.02f).Scaled(1, 1, 1.53f).At(0, 0, 0.05f).Paint(Snow)).Jointed("Foot", 0, AnkleHeight, 0);
}
