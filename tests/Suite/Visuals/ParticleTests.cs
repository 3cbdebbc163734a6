/*
 * Checks how particle systems send out, count, bound and retire their particles in a bare game
 * that moves on only when a test steps it, waits or runs it until a condition holds. Most tests
 * put a system together through Spawn, move the system or the camera, let time pass and then
 * compare the particle count with one worked out from the style. Several of them rest on one
 * distinction: a system that loops for ever may pause while no camera could see it, but one that
 * ends by itself sends out everything wherever it is.
 */
namespace Pawvale.Tests.Visuals;

public class ParticleTests
{
    /// <summary>
    /// The echo decides the length: its delay of 0.5 s and lifetime of 1 s make 1.5 s, and the main
    /// system's speed of 3 cuts that to 0.5 s for the child too. The main system's own particles
    /// are gone after 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(3, 0.5f)]
    public void An_effect_plays_until_the_last_particle_of_its_children_dies(float speed, float seconds) => Install.Bare(game =>
    {
        SceneObject root = new SceneObject("Effect").Spawn();
        ParticleSystem main =
            root.Add(new ParticleSystem { Style = new() { Burst = 7, Lifetime = 0.2f }, PlaysOnEnable = false });
        root.Child("Echo")
            .Add(new ParticleSystem { Style = new() { Burst = 1, Delay = 0.5f, Lifetime = 1 }, PlaysOnEnable = false });
        // Hidden and looping, this child would keep the effect playing for ever if it were
        // counted, so the end of the effect also proves that inactive children are ignored.
        root.Child("Unused").Hidden().Add(new ParticleSystem { Style = new() { Loops = true, Rate = 9 } });
        game.Step();
        Assert.False(main.IsPlaying);

        main.SimulationSpeed = speed;
        main.Play();
        Assert.True(main.IsPlaying);
        game.Step();
        Assert.Equal(7, main.ParticleCount);
        Assert.Equal(seconds, game.Until(() => !main.IsPlaying), 0.04f);

        // A system that has gone quiet is left out of the frames until it plays again.
        main.Play();
        game.Step();
        Assert.Equal(7, main.ParticleCount);
        Assert.Equal(seconds, game.Until(() => !main.IsPlaying), 0.04f);
    });

    /// <summary>
    /// One second at 20.5 particles a second gives 20 whole ones. Frames of 0.3 s do not divide
    /// that second, and four of them cover 1.2 s, which would give 24 if the last frame were not
    /// cut off at the duration. The lifetime of 10 s keeps any from dying during the wait.
    /// </summary>
    [Theory]
    [InlineData(1 / 120f)]
    [InlineData(0.3f)]
    public void A_rate_gives_the_same_count_at_any_frame_rate(float frameTime) => Install.Bare(game =>
    {
        game.FrameTime = frameTime;
        ParticleSystem system = Spawn(new() { Rate = 20.5f, Duration = 1, Lifetime = 10 });
        game.Wait(3);
        Assert.Equal(20, system.ParticleCount);
    });

    [Fact]
    public void A_trail_stays_behind_but_not_across_a_leap() => Install.Bare(game =>
    {
        ParticleSystem trail = Spawn(new() { Loops = true, RatePerDistance = 2, Lifetime = 10 });
        foreach (float x in new float[] { 0, 1, 2, 3, 200 })
        {
            trail.At(x, 0, 0);
            game.Step();
        }

        // Three moves of one unit at two particles a unit make 6. The leap from 3 to 200 would add
        // 394 more if it were filled, and would stretch the box far beyond x = 4.
        Assert.Equal(6, trail.ParticleCount);
        Assert.InRange(trail.WorldBounds.Max.X, 2, 4);

        trail.Hidden();
        Assert.False(trail.IsPlaying);
    });

    [Fact]
    public void What_goes_on_for_ever_is_sent_out_only_where_the_camera_could_see_it() => Install.Bare(game =>
    {
        new SceneObject("Camera").Spawn().Add(new Camera());
        ParticleSystem trail = Spawn(new() { Loops = true, RatePerDistance = 2, Lifetime = 10 });
        // A burst that ends by itself is sent out even behind the camera, so its three particles
        // must exist although nobody sees them.
        ParticleSystem puff = Spawn(new() { Burst = 3, Lifetime = 10 });
        puff.At(0, 0, -30);

        // In view, then behind the camera, then in view again a little aside: no streak joins the two places it was seen.
        trail.At(0, 0, 2);
        game.Step();
        trail.At(0, 0, -10);
        game.Step();
        trail.At(1, 0, 4);
        game.Wait(0.25f);
        Assert.Equal((0, 3), (trail.ParticleCount, puff.ParticleCount));
        Assert.True(trail.IsPlaying);

        // Sending out starts afresh from the place where the trail came back into view, so only
        // this move of two units counts, and it gives 4 particles.
        trail.At(1, 0, 6);
        game.Step();
        Assert.Equal(4, trail.ParticleCount);
    });

    public enum Approach { CameraTurns, CameraComes, CameraSwitches, TrailComes }

    [Theory]
    [InlineData(Approach.CameraTurns)]
    [InlineData(Approach.CameraComes)]
    [InlineData(Approach.CameraSwitches)]
    [InlineData(Approach.TrailComes)]
    public void A_trail_far_out_of_sight_sends_out_again_soon_after_it_could_be_seen(Approach approach) => Install.Bare(game =>
    {
        Camera camera = new SceneObject("Camera").Spawn().Add(new Camera());
        ParticleSystem trail = Spawn(new() { Loops = true, Rate = 60, Lifetime = 10 });
        trail.At(0, 0, -60);
        game.Wait(2);
        Assert.Equal(0, trail.ParticleCount);

        // The camera starts at the origin looking along +z with the trail 60 units behind it. Each
        // case brings the trail into view by another route: a half turn, a camera at z = -70 that
        // has it 10 units ahead, a second camera in that same place, or the trail itself moving to
        // the front.
        switch (approach)
        {
            case Approach.CameraTurns:
                camera.Transform.Rotation = Quaternion.Euler(0, 180, 0);
                break;
            case Approach.CameraComes:
                camera.At(0, 0, -70);
                break;
            case Approach.CameraSwitches:
                new SceneObject("Other camera").At(0, 0, -70).Spawn().Add(new Camera());
                break;
            case Approach.TrailComes:
                trail.At(0, 0, 20);
                break;
        }
        // No later than a system that was only just out of sight.
        game.Wait(0.25f);
        Assert.NotEqual(0, trail.ParticleCount);
    });

    [Fact]
    public void Systems_that_come_and_go_leave_the_others_as_they_were() => Install.Bare(game =>
    {
        Camera camera = new SceneObject("Camera").Spawn().Add(new Camera());
        List<ParticleSystem> puffs = [];
        // Lifetimes run through 0.05, 0.15, 0.25 and 0.35 s, so neighbours finish at different
        // times and leave gaps throughout the row instead of emptying it from one end.
        for (int i = 0; i < 40; i++)
            puffs.Add(Spawn(new() { Burst = 1, Lifetime = 0.05f + i % 4 * 0.1f }).At(i - 20, 0, 10));
        ParticleSystem far = Spawn(new() { Loops = true, Rate = 60, Lifetime = 10 }).At(0, 0, -60);
        ParticleSystem near = Spawn(new() { Loops = true, Rate = 60, Lifetime = 0.5f }).At(0, 0, 10);
        game.Wait(1);
        Assert.All(puffs, puff => Assert.False(puff.IsPlaying));
        Assert.Equal(0, far.ParticleCount);
        // At 60 a second and 0.5 s of life about 30 are alive at once; the range leaves room for
        // where the frames fall.
        Assert.InRange(near.ParticleCount, 25, 35);

        // Played again after the walk has closed the gaps they left.
        puffs[4].Play();
        // The half turn brings the far system into view and puts the puffs behind the camera,
        // where a replayed burst must still come out.
        camera.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        game.Step();
        Assert.Equal(1, puffs[4].ParticleCount);
        game.Wait(0.25f);
        Assert.NotEqual(0, far.ParticleCount);
        Assert.False(puffs[4].IsPlaying);
        near.Stop();
        game.Wait(1);
        Assert.False(near.IsPlaying);
    });

    [Fact]
    public void The_box_of_a_system_holds_each_drawn_particle_by_the_largest_size_and_no_more() => Install.Bare(game =>
    {
        Camera camera = new SceneObject("Camera").At(0, 0, -20).Spawn().Add(new Camera());
        ParticleSystem system = Spawn(new()
        {
            Burst = 12,
            Rate = 25,
            Duration = 0.6f,
            Speed = (1, 6),
            Lifetime = (0.1f, 0.5f),
            Size = (0.2f, 0.9f),
            Gravity = 4,
            Drag = 1,
            Shape = EmitterShape.Sphere(1),
        });
        int seen = 0;
        for (int frame = 0; frame < 45; frame++)
        {
            game.Step();
            var list = new DrawList();
            list.Gather(camera);
            List<Vector3> places = [];
            // Particles may be drawn opaque or blended, so both lists are gathered before the
            // count is compared. The W parts of a placement's rows are the particle's centre.
            foreach (DrawBatch batch in list.Opaque.ToArray().Concat(list.Blended.ToArray().Select(draw => draw.Batch!)))
            {
                foreach (DrawInstance instance in batch.Instances)
                    places.Add(new(instance.Placement.X.W, instance.Placement.Y.W, instance.Placement.Z.W));
            }
            Assert.Equal(system.ParticleCount, places.Count);
            // Once the last particle has died there is no box to compare, and Aggregate without a
            // seed throws on an empty list.
            if (places.Count == 0)
                continue;

            seen++;
            Vector3 low = places.Aggregate(Vector3.Min), high = places.Aggregate(Vector3.Max);
            Bounds box = system.WorldBounds;
            // The margin is measured on one side only, and the two checks below then ask for the
            // same margin on all six sides. It must lie between a tenth of the smallest size,
            // 0.02, and the largest size, 0.9.
            float reach = low.X - box.Min.X;
            Assert.InRange(reach, 0.1f * 0.2f, 0.9f);
            Near.Equal(low - new Vector3(reach), box.Min, within: 1e-4f);
            Near.Equal(high + new Vector3(reach), box.Max, within: 1e-4f);
        }
        // Without this the test would pass even if every frame had been skipped as empty.
        Assert.InRange(seen, 20, 45);
    });

    /// <summary>
    /// The style is set before the component is added, so it is in place when the system starts
    /// playing by itself.
    /// </summary>
    private static ParticleSystem Spawn(ParticleStyle style) =>
        new SceneObject("Particles").Spawn().Add(new ParticleSystem { Style = style });
}
