/*
 * Checks what `DrawList` picks for a camera or for the sun, in which batches and in which order,
 * along with the shadow map, portraits and the packing of a vertex. Most tests place balls with
 * `Ball`, look through `NewCamera`, call `Gather` or `GatherCasters`, and read the batches. A list
 * is refilled by each of those calls, so a result that is needed later has to be copied first.
 * Expected places are derived from the camera's own extent, so they do not depend on the shape of
 * the screen.
 */
using System.Runtime.CompilerServices;
using QualityLevel = Pawvale.Utils.QualitySetter.QualityLevel;

namespace Pawvale.Tests.Visuals;

public class DrawListTests
{
    [Fact]
    public void What_shows_is_batched_by_mesh_and_material_and_the_rest_is_left_out() => Install.Bare(_ =>
    {
        Camera camera = NewCamera(Vector3.Zero, pitch: 0);
        // `HalfExtent` is measured at distance 1, so this is half the width of the view at the
        // depth of the balls.
        float edge = camera.HalfExtent.X * 10;
        Ball(new(0, 0, 10)).Properties.SetFloat("_Saturation", 0);
        // The centre is out of view but part of the ball reaches in, so it counts. The next balls
        // are too far to the side, behind the camera, too far away and switched off.
        Ball(new(edge + 0.4f, 0, 10));
        Ball(new(edge + 2, 0, 10));
        Ball(new(0, 0, -3));
        Ball(new(0, 0, 900));
        Ball(new(0, 0, 10)).Enabled = false;
        Ball(new(0, 0, 10), Material.Matte);

        var list = new DrawList();
        list.Gather(camera);

        // The batch of one is the matte ball; the two toy balls that show share the other.
        Assert.Equal([1, 2], list.Opaque.ToArray().Select(batch => batch.Instances.Length).Order());
        DrawBatch toys = list.Opaque.ToArray().Single(batch => batch.Material == Material.Toy);
        // A property set on one renderer travels with its instance, so it does not split the
        // batch.
        Assert.Equal([0f, 1f], toys.Instances.ToArray().Select(instance => instance.Look.X));
    });

    [Fact]
    public void A_wide_mesh_is_cut_down_to_what_shows_and_a_caster_counts_where_its_shadow_falls() => Install.Bare(_ =>
    {
        Camera camera = NewCamera(new(0, 16, -16), pitch: 45);
        MeshRenderer row = Ball(Vector3.Zero);
        // 1000 thin triangles spread over x = -150 to 150. The indices simply count up, so a
        // position in an index run is also the number of a vertex, which the checks below rely on.
        row.Mesh = new Mesh(() => new MeshData(
            Enumerable.Range(0, 3000).Select(i => new Vertex(new(i / 10f - 150, 0, i % 3), Vector3.Up, Color.White)),
            Enumerable.Range(0, 3000)));
        var list = new DrawList();
        list.Gather(camera);

        (int first, int count) = Assert.Single(list.Opaque[0].Runs.ToArray());
        // One unbroken run of at most 800 of the 3000 indices, whose ends lie just off the left
        // and right of the screen, so nothing visible is lost.
        Assert.InRange(count, 1, 800);
        Assert.True(camera.WorldToScreen(row.Mesh.Data.Vertices[first].Position).X < 0);
        Assert.True(camera.WorldToScreen(row.Mesh.Data.Vertices[first + count - 1].Position).X > Screen.Width);

        // Both are out of view, and the sun stands in the west.
        row.Enabled = false;
        // The camera looks at the origin, so its distance from there gives half the width of the
        // view at that spot; 2 more puts a ball outside.
        float edge = camera.HalfExtent.X * camera.Transform.Position.Length() + 2;
        // The light comes from the west, so this raised ball throws its shadow east into the view.
        // The shadow of the other falls further away from it.
        Ball(new(-edge, 6, 0));
        Ball(new(edge + 2, 0, 0));
        list.GatherCasters(camera, SunView.Fit(camera, Lighting.Current));

        // `Placement.X.W` is the world x of the instance, which tells the two balls apart.
        Assert.Equal(-edge, Assert.Single(list.Opaque[0].Instances.ToArray()).Placement.X.W);
    });

    [Fact]
    public void A_mesh_that_the_host_let_go_of_is_culled_as_before_and_built_again_only_when_asked_for() => Install.Bare(_ =>
    {
        Camera camera = NewCamera(new(0, 16, -16), pitch: 45);
        int builds = 0;
        MeshRenderer row = Ball(Vector3.Zero);
        row.Mesh = new Mesh(() =>
        {
            builds++;
            return new MeshData(
                Enumerable.Range(0, 3000).Select(i => new Vertex(new(i / 10f - 150, 0, i % 3), Vector3.Up, Color.White)),
                Enumerable.Range(0, 3000));
        });
        var list = new DrawList();
        list.Gather(camera);
        IndexRun[] seen = list.Opaque[0].Runs.ToArray();

        // `Prepare` and `Gather` must manage without the vertices: the culling gives the same runs
        // and nothing is built. Reading `Data` is what calls the builder a second time.
        row.Mesh.LetGoOfData();
        row.Mesh.Prepare();
        list.Gather(camera);

        Assert.Equal(seen, list.Opaque[0].Runs.ToArray());
        Assert.Equal(1, builds);
        Assert.Equal(3000, row.Mesh.Data.Vertices.Length);
        Assert.Equal(2, builds);
    });

    /// <summary>
    /// At High the limit is one pixel. At 30 units the lean mesh passes, but at scale 2 its stray
    /// doubles to 0.04, which needs about 34 units, so the full mesh is drawn. Performant allows
    /// more: at 30 units a stray of 0.06 is about 52 / 30 = 1.7 pixels, and it is accepted.
    /// </summary>
    [Theory]
    [InlineData(QualityLevel.High, 15, 1, "full")]
    [InlineData(QualityLevel.High, 30, 1, "lean")]
    [InlineData(QualityLevel.High, 60, 1, "leanest")]
    [InlineData(QualityLevel.High, 30, 2, "full")]
    [InlineData(QualityLevel.Performant, 15, 1, "lean")]
    [InlineData(QualityLevel.Performant, 30, 1, "leanest")]
    public void The_leanest_mesh_whose_straying_the_picture_hides_is_drawn_and_the_shadow_has_its_own(
        QualityLevel level, float distance, float scale, string expected) => Install.Bare(_ =>
    {
        // A stray of 0.02 is a pixel at 1280x720 from about 17 units away, and 0.06 from about 52.
        (Mesh lean, Mesh leanest, Mesh shadow) = (Copy(), Copy(), Copy());
        MeshRenderer ball = Ball(new(0, 0, distance));
        ball.Transform.LocalScale = new(scale);
        (ball.Leaner, ball.ShadowMesh) = ([new(lean, 0.02f), new(leanest, 0.06f)], shadow);
        Camera camera = NewCamera(Vector3.Zero, pitch: 0);
        Quality.Level = (int)level;
        var list = new DrawList();
        try
        {
            list.Gather(camera);
        }
        finally
        {
            // The level is static and would otherwise carry over into later tests, even when
            // `Gather` throws.
            Quality.Level = (int)QualityLevel.Balanced;
        }

        Mesh drawn = Assert.Single(list.Opaque.ToArray()).Mesh;
        // The copies have equal data, so the mesh drawn can be told only by its identity.
        Assert.Equal(expected, drawn == lean ? "lean" : drawn == leanest ? "leanest" : drawn == ball.Mesh ? "full" : "other");
        list.GatherCasters(camera, SunView.Fit(camera, Lighting.Current));
        // The shadow mesh is used whichever mesh was chosen for the picture.
        Assert.Same(shadow, Assert.Single(list.Opaque.ToArray()).Mesh);

        static Mesh Copy() => new(() => TestModels.UnitBall.Data);
    });

    [Fact]
    public void See_through_things_go_from_far_to_near_unless_their_order_says_otherwise() => Install.Bare(_ =>
    {
        // The farthest ball would come first by distance; its higher order puts it last.
        Ball(new(0, 0, 50), TestModels.Glass).SortingOrder = 1;
        foreach (float z in new float[] { 10, 30, 20 })
            Ball(new(0, 0, z), TestModels.Glass);

        var list = new DrawList();
        list.Gather(NewCamera(Vector3.Zero, pitch: 0));

        Assert.Equal([30f, 20, 10, 50], list.Blended.ToArray().Select(draw => draw.Batch!.Instances[0].Placement.Z.W));
    });

    [Fact]
    public void A_mesh_that_fails_to_build_is_reported_once_and_the_rest_is_drawn() => Install.Bare(game =>
    {
        // The indices refer to vertices that do not exist, so building this mesh fails.
        Ball(new(0, 0, 10)).Mesh = new Mesh(() => new MeshData([], [0, 1, 2]));
        Ball(new(0, 0, 10));
        Camera camera = NewCamera(Vector3.Zero, pitch: 0);
        int errors = 0;
        Log.MessageReceived += _ => errors++;
        game.Log.ExpectError("three indices");

        var list = new DrawList();
        list.Gather(camera);
        // The second gathering must neither report the failure again nor drop the good ball.
        list.Gather(camera);

        Assert.Equal((1, 1), (errors, list.Opaque.Length));
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_shadow_map_covers_the_ground_in_view_and_its_texels_hold_still(int width, int height) => Install.Bare(_ =>
    {
        Screen.Resize(width, height);
        Camera camera = NewCamera(new(0, 16, -16), pitch: 45);
        Vector2? landmark = null;

        for (int step = 0; step < 50; step++)
        {
            // An uneven step, so that the camera does not happen to move by whole texels.
            camera.Transform.Position += new Vector3(0.137f, 0, 0.041f);
            Matrix4x4 sun = SunView.Fit(camera, Lighting.Current).ViewProjection;

            // Goes round the four corners of the screen: (0, 0), (1, 0), (0, 1), (1, 1).
            Ray corner = camera.ScreenPointToRay(Screen.Size * new Vector2(step % 2, step / 2 % 2));
            // The ray meets the ground where y is 0, at the distance of its starting height
            // divided by its rate of descent. That point has to fall within -1 to 1 on the map.
            Vector3 ground = Vector3.Transform(corner.PointAt(corner.Origin.Y / -corner.Direction.Y), sun);
            Assert.True(Vector3.LessThanAll(Vector3.Abs(ground), Vector3.One));

            // The map is 2 wide in clip space, so half of `Texels` turns it into texels. A fixed
            // point may shift between frames by whole texels alone, or the edges of shadows would
            // shimmer.
            Vector2 texel = Vector3.Transform(new Vector3(5, 0, 3), sun).XY * SunView.Texels / 2;
            Vector2 shift = texel - (landmark ??= texel);
            Assert.InRange(Vector2.Distance(shift, Vector2.Round(shift)), 0, 0.01f);
        }
    });

    /// <summary>
    /// Moves of 0.9 stay within the margin of 1, while 20 goes far beyond it.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, true)]
    [InlineData(0, -0.9f, true)]
    [InlineData(20, 0, false)]
    [InlineData(0, 20, false)]
    public void A_shadow_map_with_a_margin_serves_until_the_camera_moves_beyond_it(float east, float north, bool serves) =>
        Install.Bare(_ =>
        {
            Camera camera = NewCamera(new(0, 16, -16), pitch: 45);
            SunView map = SunView.Fit(camera, Lighting.Current, margin: 1);
            Assert.True(map.Covers(camera, Lighting.Current));

            camera.Transform.Position += new Vector3(east, 0, north);
            Assert.Equal(serves, map.Covers(camera, Lighting.Current));
        });

    [Fact]
    public void A_portrait_shows_the_models_front_upright_on_a_clear_background() => Install.Bare(_ =>
    {
        Mesh figure = TestModels.Figure().SceneObject.Get<MeshRenderer>()!.Mesh;
        Texture front = new Portrait(figure) { Turn = 180, Outline = 0, Size = 64 }.Draw();
        Texture back = new Portrait(figure) { Turn = 0, Outline = 0, Size = 64 }.Draw();

        Assert.Equal(0u, front.Pixels[0]);
        Assert.Empty(EyeRows(back));
        // Rows count from the bottom, so an average of 34 to 44 out of 64 puts the eyes in the
        // upper half. An upside-down picture would give about 19 to 29.
        Assert.InRange(EyeRows(front).Average(), 34, 44);

        // Finds the rows of pixels that are fully opaque and dark in their lowest byte, which on
        // this figure marks the eyes; from behind there must be none.
        static IEnumerable<int> EyeRows(Texture portrait) =>
            from pixel in portrait.Pixels.ToArray().Index()
            where pixel.Item >> 24 == 255 && (pixel.Item & 255) < 90
            select pixel.Index / portrait.Width;
    });

    [Fact]
    public void A_spinning_mesh_is_drawn_turned_by_its_clock_and_held_where_it_stopped() => Install.Bare(_ =>
    {
        Camera camera = NewCamera(Vector3.Zero, pitch: 0);
        MeshRenderer ball = Ball(new(0, 0, 10));
        ball.Transform.LocalRotation = Quaternion.Around(Vector3.Up, 30);
        ball.Transform.LocalScale = new(2);
        var clock = new SpinClock(degreesPerSecond: 100);
        // The clock has already run when the spin begins, and those 300 degrees must not show: the
        // turn is counted from the moment of `Spin`.
        clock.Advance(3);
        ball.Spin(clock);

        // (seconds the clock moves on, whether the spin is held meanwhile, the turn drawn after it)
        foreach ((float seconds, bool held, float degrees) in new[] { (0f, false, 0f), (0.5f, false, 50), (2, true, 50),
            (1, false, 150), (4.5f, false, 600) })
        {
            if (held)
                ball.HoldSpin();
            clock.Advance(seconds);
            // Calling this again with the same clock carries the spin on; after a hold it resumes
            // from the turn at which it stopped.
            ball.Spin(clock);

            var list = new DrawList();
            list.Gather(camera);
            Placement drawn = Assert.Single(list.Opaque[0].Instances.ToArray()).Placement;
            Quaternion turn = Quaternion.Around(Vector3.Up, 30 + degrees);
            Matrix4x4 turned = Matrix4x4.CreateScale(2) * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateTranslation(0, 0, 10);
            Placement expected = Placement.Of(turned);
            Assert.True(Vector4.Distance(expected.X, drawn.X) + Vector4.Distance(expected.Y, drawn.Y)
                + Vector4.Distance(expected.Z, drawn.Z) < 1e-4f, $"{degrees}: {drawn}");
            // The spin is added when drawing. The transform keeps its own 30 degrees, while the
            // world bounds follow the turn that is drawn.
            Assert.Equal(Quaternion.Around(Vector3.Up, 30), ball.Transform.LocalRotation);
            Bounds bounds = ball.Mesh.Bounds.Transformed(turned);
            Near.Equal(bounds.Min, ball.WorldBounds.Min, 1e-4f);
            Near.Equal(bounds.Max, ball.WorldBounds.Max, 1e-4f);
        }
    });

    /// <summary>
    /// Without pitch the camera looks along positive Z; a positive pitch tilts it down.
    /// </summary>
    private static Camera NewCamera(Vector3 position, float pitch) =>
        new SceneObject("Camera").At(position).Turned(pitch, 0, 0).Spawn().Add(new Camera());

    /// <summary>
    /// Without a material the ball is drawn with `Material.Toy`.
    /// </summary>
    private static MeshRenderer Ball(Vector3 position, Material? material = null) =>
        new SceneObject("Ball").At(position).Spawn().AddModel(TestModels.UnitBall, material);

    [Fact]
    public void A_vertex_keeps_its_normal_and_each_channel_of_its_finish_apart()
    {
        Vector3 normal = new Vector3(-0.3f, 0.8f, -0.52f).Normalized;
        var vertex = new Vertex(Vector3.One, normal, new Color(0.2f, 0.4f, 0.6f, 0.8f))
        {
            Glow = 0.3f,
            Matte = 1.5f,
            Bones = new(7, 9, 0.25f),
        };
        // Glow is written a second time, to show that a new value replaces the old one and leaves
        // its neighbours alone.
        vertex = vertex with { Glow = 0.7f };

        Assert.Equal(36, Unsafe.SizeOf<Vertex>());
        Near.Equal(normal, vertex.Normal, within: 1.5f / 511);
        // Matte was set to 1.5 and is held to 1. The tolerances are one step of 1/255 here and one
        // and a half steps of 1/511 for the normal.
        Near.Equal(new(0.7f, 1, 0.25f), new(vertex.Glow, vertex.Matte, vertex.Bones.OtherShare), within: 1f / 255);
        Assert.Equal(((byte)7, (byte)9), (vertex.Bones.Bone, vertex.Bones.Other));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.8f).Packed, vertex.Color.Packed);
    }
}
