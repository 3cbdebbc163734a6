/*
 * Shows an item on a stand whose single looping clip turns the item one way and the stars the
 * other, while both bob. Showing builds a new stand from the shared static model and hangs the
 * item on the joint "Display", so the item needs no motion of its own.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>A low, bright stand with circling stars, which tells a child that the thing on it is there to be taken.</summary>
internal static class PickUpStand
{
    private static readonly Model Stand = new("PickUp", Recipe, Motion.Loop("Show", 7, t => Pose.Rest
        .Turn("Display", y: t.Spin()).Move("Display", y: 0.09f * t.Wave(3))
        .Turn("Stars", y: -t.Spin()).Move("Stars", y: 0.15f * t.Wave(4))))
    { Tolerance = 0.02f };

    public static void Prepare() => Stand.Prepare();

    public static SceneObject Showing(Figure item)
    {
        Figure stand = Stand.Build();
        stand.Bone("Display").SceneObject.Adopt(item);
        return stand.SceneObject;
    }

    /// <summary>
    /// "Display" has no shape: it is only a moving place, 0.36 above the ground, for the adopted
    /// item.
    /// </summary>
    private static Shape Recipe() =>
        Cylinder(1.4f, 0.08f).Paint(Blue.Lighter(0.15f)).Glow(0.35f).Matte()
        + Flat(Contour.Flower(1.15f, 8, 0.8f)).Turned(-90, 0, 0).At(0, 0.09f, 0).Paint(Color.Lerp(Cyan, Ice, 0.6f))
            .Glow(0.35f).Matte()
        + Ring(1.42f, 0.1f).Detailed(1.5f).At(0, 0.06f, 0).Paint(Gold).Glow(0.3f)
        + Puff(Contour.Star(0.3f, round: 0), 0.2f).Turned(-75, 0, 0).At(0, 0.6f, 1.75f).Around(4).Paint(Lemon).Glow(0.5f)
            .Jointed("Stars")
        + Shape.Empty.Jointed("Display", 0, 0.36f, 0);
}
