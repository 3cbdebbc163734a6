/*
 * Builds the burrow that enemies come from, the arrows before the defence post and the pads under
 * the defenders as one shape in world space. Build models one pad and one arrow about the origin
 * and copies them to the layout's places, while Burrow models the hole facing +z and leaves
 * turning and placing it to Build.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>The enemies' burrow, their tracks, and the pads that the defenders stand on.</summary>
internal static class DefenceLooks
{
    public static Shape Build(DefenceLayout defence, Theme theme)
    {
        // The disc and the paw lie 0.006 above what is beneath them, so that the flat layers don't
        // flicker through each other.
        Shape pad = Cylinder(1.15f, 0.05f).Paint(Snow) + Dot(0.95f).Lying().Paint(Coral).At(0, 0.056f, 0)
            + Decals.Paw(0.6f).Paint(Snow).At(0, 0.062f, 0);
        Shape arrow = Stroke(0.36f, (-0.75f, 0.4f), (-0.1f, -0.1f), (0.1f, -0.1f), (0.75f, 0.4f)).Lying().Paint(theme.Cliff);
        // The half turn points the burrow's open side to -z.
        return Burrow(theme.Cliff).Turned(0, 180, 0).At(defence.Burrow)
            + Shape.Join(defence.DefenderSpots.Select(spot => pad.Detailed(2).Matte().At(spot - Vector3.Up * 0.04f)))
            + arrow.Matte().Row(3, 0, 0, 1.2f).At(defence.Post + new Vector3(0, 0.01f, -1.3f));
    }

    // Characters walk through it, so it keeps low: a hole in a horseshoe of stones, with two eyes that peep out.
    private static Shape Burrow(Color stone)
    {
        static Shape Stone(int seed, float size) => Rock(0.8f, 0.95f, 0.65f, seed, facets: 12).At(0, 0.3f, 0).Scaled(size);

        Shape spoil = Markings.Blot(2.5f, 3).Paint(stone.Lighter(0.15f)).At(0, 0.012f, 0);
        Shape hole = Dot(1.6f).Lying().Paint(p => Color.Lerp(Ink, Plum, (p.Z + 1.6f) / 3.2f)).Glow(0.6f).At(0, 0.02f, 0);
        // Sizes fall from 1 at the back (i = 4) to 3/7 at the ends, which stand 132 degrees to
        // either side and leave the front open.
        Shape stones = Many(9, i => Stone(i, 1 - MathF.Abs(i - 4) / 7f).At(0, 0, -1.8f).Turned(0, 33 * (i - 4), 0));
        Shape eye = Flat(Contour.Oval(0.27f, 0.33f)).Paint(Lemon.Lighter(0.5f)) + Dot(0.15f).Paint(Ink).At(-0.04f, -0.04f, 0.01f);
        // The slanting cut comes before the mirroring, so the two eyes slant opposite ways.
        Shape eyes = eye.Without(Zone.Where(p => 0.2f + 0.3f * p.X - p.Y)).Glow().At(0.36f, 0, 0).Mirrored();
        return (stones.Paint(stone.Darker(0.1f), stone.Lighter(0.35f)).Glinting() + eyes.Turned(-55, 0, 0).At(0, 0.25f, -0.2f)
            + hole + spoil).Matte();
    }
}
