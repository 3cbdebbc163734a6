/*
 * Tests the modelling kit by geometry that can be worked out by hand: volumes, triangle counts,
 * painted areas, distances and joint positions. The tests on solids, paint and stickers turn a
 * shape into a list of triangles through the Triangles helper, whose jointed option also brings in
 * the removal of hidden parts. The last two build whole models, pose them in a bare game and read
 * the bones or skinned points.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Tests.Art;

public sealed class KitTests
{
    private const float Fine = 0.0005f, Pi = MathF.PI;

    // The signed volume comes out right only for a surface that is closed, true to size and facing out everywhere.
    [Fact]
    public void Solids_hold_the_volume_that_they_should()
    {
        (string Name, Shape Solid, float Volume)[] cases =
        [
            ("ball", Ball(1, 2, 0.5f), 4 * Pi / 3),
            ("box", Box(1, 2, 3), 6),
            ("rounded box", Box(2, 2, 2, round: 0.5f), 1 + 3 + 3 * Pi / 4 + Pi / 6),
            ("cone", Cone(1, 0, 3), Pi),
            ("bowl", Lathe(0f, (2, 0), (2, 2), (1, 2), (1, 1)), 7 * Pi),
            ("smooth lathe with lids", Lathe((1, 0), (1, 2)), 2 * Pi),
            ("ring", Ring(2, 0.5f), Pi * Pi),
            ("rod", Rod(0.5f, (0, 0, 0), (0, -2, 0)), Pi / 2 + Pi / 6),
            ("bent pipe", Pipe(0.5f, 1, (0, 0, 0), (4, 0, 0), (4, 0, 4)), Pi / 4 * (6 + Pi / 2) + Pi / 6),
            ("hollow-cornered slab, clockwise", Slab(Contour.Polygon(0, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 1), 3),
            ("puff", Puff(Contour.Circle(1), 1), 2 * Pi / 3),
            ("pyramid", Gem(4, (0, 0), (1, 0), (0, 3)), 2),
            ("mirrored and turned", Box(1, 1, 1).Turned(20, 30, 40).At(2, 0, 0).Mirrored(), 2),
            ("bent", Box(1, 2, 0.2f).Bent(60), 0.4f),
            ("painted", Ball(1).Gores(6, Color.Red, Color.Blue).Paint(Color.Green, Zone.Near(0, 0, 1, 0.5f)), 4 * Pi / 3),
        ];

        // The expected volumes are sums of simple parts. The rounded box is a core of 1, six face
        // slabs making 3, twelve quarter-cylinder edges making 3π/4 and eight corners making one
        // ball of π/6. The bowl is a cylinder of 8π less a hollow of π. The bent pipe loses 1 from
        // each 4-long leg, gains an arc of π/2 and has round ends.
        Assert.All(cases, each =>
        {
            // Each triangle spans a signed tetrahedron with the origin. The offset does not alter
            // the sum for a closed surface, but it makes a hole count that would add nothing if
            // its plane ran through the origin. A surface facing inwards gives a negative sum.
            float volume = Triangles(each.Solid.At(3, 2, 1), Fine)
                .Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);
            Assert.True(MathF.Abs(volume / each.Volume - 1) < 0.01f, $"The {each.Name} holds {volume}, not {each.Volume}.");
        });
    }

    [Fact]
    public void Triangles_follow_the_size_that_a_shape_ends_up_with()
    {
        Assert.Equal(Triangles(Ball(1)).Length, Triangles(Ball(0.25f).Scaled(4)).Length);
        Assert.InRange(Triangles(Ball(1)).Length, 250, 450);
        Assert.InRange(Triangles(Ball(0.1f)).Length, 20, 50);
    }

    [Fact]
    public void A_jointed_model_leaves_out_what_lies_inside_a_closed_piece()
    {
        int ball = Triangles(Ball(1)).Length, small = Triangles(Ball(0.5f)).Length;

        Assert.Equal(ball, Triangles(Ball(1) + Ball(0.5f), jointed: true).Length);
        Assert.Equal(ball + small, Triangles(Ball(1) + Ball(0.5f)).Length);
        // A dome does not count as a closed piece, so the ball inside it stays whole.
        Assert.Equal(Triangles(Dome(1, 1, 1)).Length + small, Triangles(Dome(1, 1, 1) + Ball(0.5f), jointed: true).Length);

        // Of two that overlap, each loses what the other holds, and only that.
        Vertex[][] pair = Triangles(Ball(1) + Ball(0.5f).At(1, 0, 0), jointed: true);
        Assert.InRange(pair.Length, ball + small / 4, ball + small * 3 / 4);
        // The limits sit just under the radii 0.5 and 1, so a ball's own surface passes and only
        // triangles well inside the other ball fail.
        Assert.DoesNotContain(pair, t => t.All(corner => Vector3.Distance(corner.Position, new(1, 0, 0)) < 0.45f));
        Assert.DoesNotContain(pair, t => t.All(corner => corner.Position.Length() < 0.95f));

        // What follows a joint of its own may come out of hiding when the model moves.
        Shape tongue = Ball(0.5f).At(0, 0, 0.4f);
        // The tongue reaches 0.4 + 0.5 = 0.9 from the centre and is wholly inside the head, so
        // only the joints decide whether it stays.
        Assert.Equal(ball, Triangles((Ball(1) + tongue).Jointed("Head"), jointed: true).Length);
        Assert.Equal(ball + small, Triangles(Ball(1).Jointed("Head") + tongue.Jointed("Tongue"), jointed: true).Length);
    }

    [Fact]
    public void Paint_ends_exactly_at_its_zone_even_between_corners()
    {
        Vertex[][] triangles = Triangles(Box(1, 2, 1).Paint(Color.Red, Zone.Between(0.2f, 0.3f)));

        Assert.All(triangles, triangle => Assert.Single(triangle.DistinctBy(vertex => vertex.Color)));
        float red = triangles.Where(t => t[0].Color == Color.Red)
            .Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2);
        // The band is 0.1 high and runs around a perimeter of 4, which makes 0.4.
        Assert.Equal(0.4f, red, tolerance: 0.015f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(140, -35)]
    [InlineData(0, 90)]
    public void A_sticker_hugs_its_body_without_sinking_in(float turn, float rise)
    {
        Vector3 middle = new(1, 2, 3), way = Quaternion.Euler(-rise, turn, 0).Rotate(Vector3.Forward);

        Assert.All(Triangles(Dot(0.25f).On(Ball(0.5f).At(middle), turn, rise)), t =>
        {
            Vector3 spot = (t[0].Position + t[1].Position + t[2].Position) / 3 - middle;
            // The middle of a flat triangle lies deeper than its corners on a round body, so it is
            // the spot that would sink in first.
            Assert.InRange(spot.Length(), 0.5f, 0.51f);
            Assert.True(Vector3.Dot(spot.Normalized, way) > 0.85f);
        });
    }

    [Fact]
    public void Joints_nest_as_the_recipe_does_and_a_pair_is_posed_as_mirror_images() => Install.Bare(game =>
    {
        Shape ear = Rod(0.1f, (0, 0, 0), (0, 1, 0)).Flexing("Tip", (0, 0.4f, 0), (0, 0.6f, 0)).Jointed("Ear").At(1, 2, 0);
        var model = new Model("Hare", () => (Ball(1) + ear.Mirrored()).Jointed("Head"),
            Motion.Loop("Droop", 1, _ => Pose.Rest.Turn("Tip", z: -90).Move("EarL", z: 1).Turn("Wing", 45)));
        Figure hare = model.Build();
        hare.Animator.Pose();

        Assert.Equal("Hare/Root/Head/EarL/TipL", hare.Bone("TipL").SceneObject.ToString());
        Vector3[] points = [.. Skinning.Points(hare.Renderer)];
        // The rod's round end reaches 1.1, which is 0.6 beyond the bend at 0.5. Turned by -90
        // degrees it points along X, so the tip lies at 1 + 0.6 and 2 + 0.5. The left ear mirrors
        // this and alone has the shift of 1 in Z. The pose also names a Wing that the model lacks,
        // which must do no harm.
        Near.Equal(new(1.6f, 2.5f, 0), points.MaxBy(point => point.X));
        Near.Equal(new(-1.6f, 2.5f, 1), points.MinBy(point => point.X));
    });

    [Fact]
    public void A_limb_reaches_its_target_from_a_body_that_has_moved() => Install.Bare(game =>
    {
        Vector3 grip = new(0.9f, 1.2f, 0.9f);
        Shape Body() => Shape.Empty.Jointed("Hand", 1.5f, 1, 0).Jointed("Elbow", 1, 1.5f, 0).Jointed("Arm", 0.5f, 2, 0)
            .Jointed("Chest");
        Pose leaning = Pose.Rest.Turn("Chest", 20, 10).Move("Chest", y: -0.3f);
        Figure figure = new Model("Arm", Body,
            Motion.Once("Hold", 1, _ => leaning.Reaching(Body().ToSkeleton(), "Hand", grip, Vector3.Down))).Build();
        figure.Animator.Pose();

        // At rest the two arm segments are about 0.71 long and the grip is about 1.27 from the
        // shoulder, so the elbow has to bend to get there.
        Near.Equal(grip, figure.Bone("Hand").Position);
    });

    private static Vertex[][] Triangles(Shape shape, float tolerance = Shape.PlayTolerance, bool jointed = false)
    {
        MeshData data = shape.ToMesh(tolerance, jointed ? shape.ToSkeleton() : null).Data;
        return [.. data.Indices.ToArray().Select(index => data.Vertices[index]).Chunk(3)];
    }
}
