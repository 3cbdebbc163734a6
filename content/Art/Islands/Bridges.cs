using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>The way from one island to the next, and what bars it.</summary>
internal static class Bridges
{
    private const float Side = Bridge.Width / 2 + 0.25f;
    private const float PlankWidth = 0.85f;

    /// <summary>In world space, with the pillars of its gate, which stay when that has opened.</summary>
    public static Shape Span(Bridge bridge, BridgeStyle style)
    {
        float length = bridge.East.X - bridge.West.X;
        int planks = (int)MathF.Round(length / PlankWidth);
        Shape deck = Many(planks + 1, i => Box(length / planks - 0.1f, 0.3f, 2 * Side + 0.3f * (i % 2))
            .Paint(style.Planks[i % style.Planks.Length]).At(length * i / planks, -0.13f, 0));
        Shape beams = Box(length, 0.5f, 2 * Side - 0.2f).Paint(style.Planks[0].Darker(0.55f)).At(length / 2, -0.245f, 0);

        float gate = bridge.Gate.X - bridge.West.X + 0.25f, bay = (length - gate - 0.9f) / 3;
        Shape pillar = Box(0.85f, 3.2f, 0.85f, 0.1f).Paint(style.Posts).At(0, -0.6f, 0)
            + Box(1.1f, 0.28f, 1.1f, 0.1f).Paint(style.Rail).At(0, 1, 0) + style.Finial.At(0, 1.12f, 0);
        Shape pile =
            (Cylinder(0.26f, 3.1f).At(0, -2.2f, 0) + Ball(0.33f).At(0, 1, 0)).Paint(style.Posts.Darker(0.25f), style.Posts);
        Shape rope = Tube((0, 0.75f, 0, 0.1f), (-bay / 2, 0.5f, 0, 0.1f), (-bay, 0.75f, 0, 0.1f)).Paint(style.Rail);
        Shape railing = (pillar + Many(3, i => (pile + rope).At(bay * (i + 1), 0, 0))).At(gate, 0, 0);
        return ((deck + beams).Matte() + railing.Row(2, 0, 0, 2 * Side + 0.2f)).At(bridge.West);
    }

    /// <summary>The camera sees it end on, so it is fat and striped, and rests on crosses that face south.</summary>
    public static Shape Barrier()
    {
        static Shape Log(float radius) =>
            Many(7, i => Cylinder(radius, 0.72f).Paint(i % 2 == 0 ? Cherry : Snow).At(0, 0.72f * (i - 3.5f), 0)).Turned(90, 0, 0);

        Shape leg = Box(0.3f, 2.3f, 0.24f, 0.07f).Paint(Gold);
        Shape cross = leg.Turned(0, 0, 40).At(0, 0.8f, 0) + leg.Turned(0, 0, -40).At(0, 0.8f, 0.12f);
        return (Log(0.45f).At(0, 1.45f, 0) + Log(0.2f).At(0.55f, 0.4f, 0).Mirrored() + cross.Row(3, 0, 0, 1.7f)).At(0.25f, 0, 0);
    }
}
