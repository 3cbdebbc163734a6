/*
 * Builds trees, bushes, flowers, fungi, stones and clouds. Frond alone draws its own triangles;
 * palms, ferns, flowers, sunflowers and bamboo repeat it around a stem, and the rest is joined
 * from ready solids. Fruit, blossoms and spots are planted on a plain base shape kept in a
 * variable, so they follow its surface. Motion is mostly added after the parts are joined, so that
 * they move together. Clump gathers finished plants into one group.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>What grows, or just lies about, on islands of any family.</summary>
internal static class Plants
{
    /// <summary>
    /// A folded leaf that leaves the origin toward +z, so many degrees above level, and droops by so many more.
    /// </summary>
    public static Shape Frond(float length, float width, float rise, float droop, int steps = 5) => Shape.Drawn((draft, _) =>
    {
        Vector3 spine = Vector3.Zero;
        Corner[]? before = null;
        for (int i = 0; i <= steps; i++)
        {
            // The half width is zero at both ends and greatest about 0.44 of the way along, nearer
            // the stem. Since the end rows have no width, steps must be at least 2 for the leaf to
            // have any area.
            float along = (float)i / steps, half = width / 2 * MathF.Sin(MathF.PI * MathF.Pow(along, 0.85f));
            Quaternion turn = Quaternion.Euler(droop * along - rise, 0, 0);
            // Side is -1, 0 or 1. Squaring it lowers both edges by 0.4 of the half width and
            // leaves the midrib up, which makes the fold; the normals lean outward to match.
            Corner At(float side) =>
                new(spine + turn.Rotate(new(side * half, -0.4f * half * side * side, 0)),
                turn.Rotate(new(0.5f * side, 1, 0)).Normalized);
            Corner[] row = [At(-1), At(0), At(1)];
            // The first row has nothing to join to. After that, two quads of two triangles link it
            // to the row before, so 5 steps give 20 triangles.
            for (int side = 0; side < 2 && before is not null; side++)
            {
                draft.Add(before[side], before[side + 1], row[side + 1]);
                draft.Add(before[side], row[side + 1], row[side]);
            }
            before = row;
            // The spine moves on after the row is placed, so a segment keeps the angle at its
            // start: rise 88, droop 160 and 4 steps give segments at 88, 48, 8 and -32 degrees.
            spine += turn.Rotate(Vector3.Forward * length / steps);
        }
    }).TwoSided();

    public static Shape Palm(Color leaves, float lean = 0.7f, Color? fruit = null)
    {
        // Joints are 0.8 long but 0.72 apart, so they overlap. The sideways shift grows with the
        // square of i, which curves the trunk: with lean 0.7 the top of joint 4 comes to about x
        // 0.68, y 3.6, close to where the crown is hung. A change in the number of joints must
        // move the crown too.
        Shape Joint(int i) => Cone(0.24f - 0.015f * i, 0.36f - 0.025f * i, 0.8f).Paint(Wood.Darker(0.15f), Ochre)
            .Turned(0, 0, -lean * 6 * i).At(lean * i * i / 25, 0.72f * i - 0.05f, 0);

        Shape fronds = Frond(2.4f, 1.15f, 25, 100).Around(6).Paint(leaves.Darker(0.15f), leaves)
            + Frond(1.7f, 0.9f, 62, 95, steps: 4).Around(4).Turned(0, 30, 0).Paint(leaves, Color.Lerp(leaves, Lemon, 0.45f));
        // With no fruit colour the three balls are still there, in Cocoa; in Tree a null leaves
        // the fruit out.
        Shape crown = fronds.Fluttering(0.04f) + Ball(0.24f).Paint(fruit ?? Cocoa).At(0, -0.25f, 0.32f).Around(3);
        return (Many(5, Joint) + crown.At(lean * 0.9f, 3.6f, 0)).Matte(0.6f).Swaying(0.14f);
    }

    public static Shape Tree(Color leaves, Color? fruit = null)
    {
        Shape trunk = Lathe((0.48f, -0.05f), (0.28f, 0.6f), (0.26f, 2.2f)).Paint(Cocoa.Lighter(0.1f), Wood);
        Shape top = Ball(1.35f, 1.2f, 1.3f).At(0, 3, 0);
        Shape crown = top + Ball(0.9f).At(1, 2.3f, 0.25f) + Ball(0.85f).At(-1, 2.4f, 0.3f);
        // Six fruits go round in steps of 62 degrees, at heights of 18 and 48 degrees in turn.
        // They are planted on the top ball alone, not on the two side balls.
        Shape crop = Many(6, i => Ball(0.19f).Planted(top, 62 * i - 150, 18 + 30 * (i % 2)));
        return (trunk + crown.Detailed(0.8f).Paint(leaves.Darker(0.14f), leaves.Lighter(0.2f)).Matte()
            + (fruit is { } color ? crop.Paint(color) : Shape.Empty)).Swaying(0.08f);
    }

    public static Shape Fir(Color needles, Color tips)
    {
        // The tiers start at 0.7, 1.65 and 2.6, and the lower two end at 2.4 and 3.2, so a tier
        // covers the tip of the one below. The trunk ends at 0.9, inside the lowest.
        Shape tiers =
            Many(3, i => Cone(1.25f - 0.3f * i, 0, 1.7f - 0.15f * i, 0.12f).Paint(needles, tips).At(0, 0.7f + 0.95f * i, 0));
        return (Cylinder(0.22f, 0.9f).Paint(Cocoa) + tiers).Matte().Swaying(0.05f);
    }

    public static Shape Bush(Color leaves, Color? blossom = null)
    {
        Shape mound = Dome(0.7f, 0.95f, 0.65f);
        Shape green = (mound + Dome(0.5f, 0.6f, 0.5f).At(0.62f, 0, 0.15f) + Dome(0.42f, 0.5f, 0.42f).At(-0.6f, 0, 0.2f))
            .Paint(leaves.Darker(0.22f), leaves.Lighter(0.1f)).Matte();
        Shape bloom = blossom is { } color ? Decals.Daisy(color, Lemon).Scaled(0.85f).Matte() : Shape.Empty;
        // The middle blossom sits high, at 62 degrees, and the others at 22 degrees, 65 to either
        // side. With no blossom colour the planted shape is Empty.
        return green + Many(3, i => bloom.Planted(mound, 65 * (i - 1), i == 1 ? 62 : 22, sink: -0.03f));
    }

    public static Shape Fern(Color leaves) =>
        Frond(1.25f, 0.55f, 68, 100, steps: 3).Around(6).Paint(leaves.Darker(0.2f), leaves.Lighter(0.15f)).Matte().Swaying(0.05f);

    public static Shape Tuft(Color color, float height = 0.55f)
    {
        Shape Blade(float share) => Gem(3, (0.13f, 0), (0, height * share));

        // Mirrored applies to the leaning blade alone, so there are three blades: one upright and
        // two at three quarters of its height.
        Shape blades = Blade(1) + Blade(0.75f).Turned(0, 0, -26).At(0.1f, 0, 0).Mirrored();
        return blades.At(0, -0.06f, 0).Paint(color.Darker(0.1f), color.Lighter(0.2f)).Glow(0.45f).Matte().Swaying(0.06f);
    }

    public static Shape Flowers(Color petals)
    {
        // Lemon petals get an Orange heart, which would otherwise vanish in them.
        Shape head = Decals.Daisy(petals, petals == Lemon ? Orange : Lemon).Scaled(1.15f);
        // The head is set on the stalk before the stalk is tilted, so it leans with it and stays
        // on its end.
        Shape Stalk(float height) => Gem(3, (0.04f, 0), (0.04f, height)).Paint(Pine) + head.At(0, height, 0);

        return (Frond(0.6f, 0.35f, 40, 60, steps: 2).Around(4).Paint(Pine, Grass) + Stalk(0.6f).Turned(16, 0, -36)
            + Stalk(0.6f).Turned(44, 0, 0) + Stalk(0.85f).Turned(12, 0, 26)).Matte().Swaying(0.07f);
    }

    /// <summary>One plant with smaller ones around it, on a patch of their own ground.</summary>
    public static Shape Clump(Color soil, Shape middle, params Shape[] around)
    {
        // Places lie 72 degrees apart from a bearing of 20, at 0.62 and 0.84 from the middle in
        // turn, so the ring does not look regular.
        static Vector3 Place(int i) => Quaternion.Euler(0, 72 * i + 20, 0).Rotate(Vector3.Forward) * (i % 2 == 0 ? 0.62f : 0.84f);

        Shape patch = Markings.Blot(1.25f, around.Length).Paint(soil).Matte().At(0, -0.005f, 0);
        // Five places are filled by going through the given shapes again and again: two shapes
        // give A, B, A, B, A. At least one is needed, or the remainder divides by zero.
        return middle + Many(5, i => around[i % around.Length].At(Place(i))) + patch;
    }

    public static Shape Sunflower()
    {
        Shape leaves = Frond(0.9f, 0.5f, 45, 80, steps: 3).Turned(0, 90, 0).Mirrored().At(0, 0.7f, 0).Paint(Grass);
        Shape head = Flat(Contour.Flower(0.7f, 9)).Detailed(0.5f).TwoSided().Paint(Gold.Lighter(0.15f))
            + Ball(0.33f, 0.33f, 0.12f).Paint(Cocoa);
        return (Gem(4, (0.07f, 0), (0.06f, 2.1f)).Paint(Pine) + leaves + head.Turned(-35, 0, 0).At(0, 2.15f, 0.1f))
            .Swaying(0.12f);
    }

    public static Shape Bamboo()
    {
        // Row centres its four segments, so lifting them by 1.5 joints stands the lowest on the
        // ground. A joint of 1 gives a cane 4 high, with leaves at 3.75.
        static Shape Cane(float joint) =>
            Gem(5, (0.12f, 0), (0.15f, joint), (0, joint)).Paint(Grass, Lime.Lighter(0.2f))
                .Row(4, 0, joint, 0).At(0, 1.5f * joint, 0)
            + Frond(1.1f, 0.35f, 35, 70, steps: 2).Around(3).Paint(Grass).At(0, 3.75f * joint, 0);

        // The move comes before the turn, which sets the canes on a ring of radius 0.3, each
        // leaning outward.
        return Many(4, i => Cane(0.8f + 0.08f * i).Turned(6, 0, 0).At(0, -0.05f, 0.3f).Turned(0, 90 * i + 20, 0)).Swaying(0.16f);
    }

    public static Shape Mushroom(Color cap, Color spots)
    {
        Shape dome = Dome(1, 0.7f, 1), spot = Dome(0.2f, 0.05f, 0.2f).Detailed(2).Paint(spots);
        // The cream cone widens from 0.2 to 1 and meets the dome's rim at y 0, closing it from
        // below. Spot 0 sits near the top at 75 degrees; the others climb from 21 to 48.
        Shape top = dome.Paint(cap.Darker(0.1f), cap.Lighter(0.15f)) + Cone(0.2f, 1, 0.15f).At(0, -0.15f, 0).Paint(Cream)
            + Many(5, i => spot.Planted(dome, 75 * i - 30, i == 0 ? 75 : 12 + 9 * i, sink: 0));
        return Lathe((0.36f, -0.03f), (0.3f, 0.4f), (0.22f, 1.15f)).Paint(Cream.Darker(0.1f), Snow)
            + top.Glow(0.25f).At(0, 1.1f, 0);
    }

    public static Shape Toadstools(Color cap)
    {
        Shape one = Gem(5, (0.11f, 0), (0.08f, 0.55f)).Paint(Cream)
            + Dome(0.36f, 0.3f, 0.36f).Paint(cap, cap.Lighter(0.4f)).Glow(0.5f).At(0, 0.5f, 0);
        // The sizes are 1.2, 0.95 and 0.7. Moving before turning spreads them around the origin,
        // leaning outward.
        return Many(3, i => one.Scaled(1.2f - 0.25f * i).Turned(14, 0, 0).At(0, -0.03f, 0.25f).Turned(0, 180 + 115 * i, 0));
    }

    public static Shape Boulders(Color color)
    {
        Shape big = Rock(0.7f, 0.6f, 0.6f, seed: 1, facets: 12), small = Rock(0.38f, 0.32f, 0.35f, seed: 2, facets: 9);
        return (big.At(0, 0.2f, 0) + small.At(0.7f, 0.1f, 0.3f))
            .Paint(color.Darker(0.15f), color.Lighter(0.15f)).Glinting(0.1f).Matte();
    }

    public static Shape Pebbles(Color color) =>
        (Dome(0.3f, 0.22f, 0.22f) + Dome(0.16f, 0.14f, 0.14f).At(0.42f, 0, 0.14f)).At(0, -0.04f, 0)
        .Paint(color.Darker(0.15f), color.Lighter(0.25f)).Glow(0.3f).Matte();

    public static Shape Cloud() =>
        (Dome(1.2f, 1.3f, 1) + Dome(0.95f, 0.85f, 0.8f).At(1.3f, 0, 0) + Dome(0.8f, 0.7f, 0.7f).At(-1.25f, 0, 0)
        + Dome(0.6f, 0.4f, 0.5f).At(2.2f, 0, 0))
        .TwoSided().Paint(Ice, Color.White).Glow(0.8f).Matte().Bobbing(0.1f);
}
