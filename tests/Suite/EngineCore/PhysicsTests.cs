/*
 * Runs the engine's physics in small scenes: bodies that land, push, sleep and wake, trigger
 * contacts, and ray and overlap queries. Tests build their scenes inside Install.Bare with helpers
 * such as Box, Ground and Walker.Spawn, advance them by frames with game.Step or by seconds with
 * game.Wait, and compare positions, contact logs or counts. Walker is the shared probe, which
 * steers its body and logs its trigger hooks; smaller listener components cover what it can't.
 * Physics takes 50 steps a second and a frame lasts 1/60 s unless a test sets game.FrameTime, so
 * counts of steps are checked as ranges.
 */
using System.Reflection;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Pawvale.Tests.EngineCore;

public class PhysicsTests
{
    /// <summary>
    /// Steers a body and logs what the trigger hooks tell it. Steps counts the physics steps it was
    /// called for, so a test can work out how far the body should have moved without assuming how
    /// many steps a frame took.
    /// </summary>
    private sealed class Walker : Component
    {
        public required RigidBody Body { get; init; }
        public Vector3 Pace { get; set; }
        public List<string> Contacts { get; } = [];
        public int Stays { get; private set; }
        public int Steps { get; private set; }

        public static Walker Spawn(Vector3 position, int layer = 0, bool keepsHeight = false)
        {
            SceneObject root = new SceneObject("Walker") { Layer = layer }.At(position);
            // The capsule is 2 high around a centre one up, so its lowest point is the object's
            // position, and a walker standing on the ground has Y = 0. Its radius of 0.5 is behind
            // the meeting distances in the tests.
            root.Add(new CapsuleCollider { Radius = 0.5f, Height = 2, Center = Vector3.Up });
            Walker walker = root.Add(new Walker { Body = root.Add(new RigidBody { KeepsHeight = keepsHeight }) });
            root.Spawn();
            return walker;
        }

        protected override void OnPhysicsStep()
        {
            Steps++;
            // A nonzero Pace replaces the whole velocity in each step, Y included. Zero leaves the
            // velocity as it is, so the body may coast; to stop a walker at once, a test must
            // clear both Pace and Body.Velocity.
            if (Pace != Vector3.Zero)
                Body.Velocity = Pace;
        }

        protected override void OnTriggerBegin(Collider other) => Contacts.Add($"begin {other.SceneObject.Name}");
        protected override void OnTriggerStay(Collider other) => Stays++;
        protected override void OnTriggerEnd(Collider other) => Contacts.Add($"end {other.SceneObject.Name}");
    }

    private static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false) =>
        new SceneObject(name) { Layer = layer }.At(position).Spawn().Add(new BoxCollider { Size = size, IsTrigger = trigger });

    /// <summary>
    /// The box is 2 high around Y = -1, so its top is at Y = 0, and it reaches 30 to each side of
    /// x. Its own layer, 11, lets a ray's mask pick the ground or leave it out.
    /// </summary>
    private static BoxCollider Ground(float x = 0) => Box("Ground", new(x, -1, 0), new(60, 2, 60), layer: 11);

    /// <summary>
    /// No ground is laid here, so only KeepsHeight holds the body at Y = 0, and the check for that
    /// is exact. At one in 150, the 1000 walks should meet six or seven of the nearly level
    /// normals, and the fixed seed throws the same dice in each run.
    /// </summary>
    [Fact]
    public void A_body_that_keeps_its_height_survives_any_bumping_into_a_gate() => Install.Bare(game =>
    {
        // About one such walk in 150 makes a contact whose normal is level to within 1e-20, but not exactly.
        SceneObject gate = new SceneObject("Gate").At(new(229.76459f, 0, 13)).Spawn();
        gate.Add(new BoxCollider { Size = new(1.5f, 4, 5), Center = new(0.75f, 1, 0) });
        game.FrameTime = Time.PhysicsStep;
        var dice = new Random(1);
        for (int walk = 0; walk < 1000; walk++)
        {
            // The gate's near side is at x = 229.76459. The capsule reaches 229.0744 + 0.7 =
            // 229.7744, so each walk starts about a centimetre inside the gate.
            SceneObject root = new SceneObject("Child").At(new(229.0744f, 0, 12.886972f));
            root.Add(new CapsuleCollider { Radius = 0.7f, Height = 2.6f, Center = Vector3.Up * 1.3f });
            Walker walker = root.Add(new Walker { Body = root.Add(new RigidBody { KeepsHeight = true }) });
            root.Spawn();
            for (int turn = 0; turn < 20; turn++)
            {
                // Next(-1, 4) gives -1 to 3 and Min turns 2 and 3 into 1, so about three throws in
                // five head for the gate. At 11.1 a second a straight step covers about 0.22, and
                // each heading lasts three steps.
                walker.Pace = new Vector3(Math.Min(1, dice.Next(-1, 4)), 0, dice.Next(-1, 2)).Normalized * 11.1f;
                game.Step(3);
            }
            Assert.Equal((true, 0), (float.IsFinite(walker.Body.Position.X), walker.Body.Position.Y));
            root.Destroy();
            game.Step();
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(800)]
    public void A_body_lands_crosses_a_seam_at_an_even_pace_and_stops_at_a_wall(float x) => Install.Bare(game =>
    {
        // The two grounds span x - 55 to x + 5 and x + 5 to x + 65, so the seam lies at x + 5, on
        // the walker's way.
        Ground(x - 25);
        Ground(x + 35);
        // This box stands in the way from x + 7.5 to x + 8.5, and it is IgnoreLayers(3, 8) that
        // lets the walker, on layer 8, pass through it.
        Box("Ignored", new(x + 8, 1, 0), new(1, 4, 9), layer: 3);
        // Turned by 90 degrees, the wall is 1 thick along x and its near side is at x + 14.5. Less
        // the capsule's radius of 0.5, the walker stops at x + 14.
        Box("Wall", new(x + 15, 1, 0), new(9, 4, 1)).Turned(0, 90, 0);
        Physics.IgnoreLayers(3, 8);
        Walker walker = Walker.Spawn(new(x, 2, 0), layer: 8);
        game.Wait(3);
        Near.Equal(new(x, 0, 0), walker.Body.Position, within: 0.02f);

        walker.Pace = new(9, 0, 0);
        game.Step(5);
        // At 9 a second a frame covers 0.15, so these 70 frames cover 10.5: past the seam and the
        // ignored box, but short of the wall. Steps come only 50 times a second, so the transform
        // must be shown between steps; if it jumped with them, some frames would move 0.18 and
        // others nothing.
        for (int frame = 0; frame < 70; frame++)
        {
            Vector3 before = walker.Transform.Position;
            game.Step();
            Near.Equal(new(9 / 60f, 0, 0), walker.Transform.Position - before, within: 0.01f);
        }

        game.Wait(2);
        Near.Equal(new(x + 14, 0, 0), walker.Body.Position, within: 0.05f);
    });

    [Fact]
    public void Trigger_contacts_begin_stay_and_end_and_begin_anew_after_a_switch() => Install.Bare(game =>
    {
        Ground();
        BoxCollider gate = Box("Gate", new(4, 1, 0), new(2, 2, 2), trigger: true);
        Walker walker = Walker.Spawn(Vector3.Zero);
        walker.Pace = new(5, 0, 0);
        game.Wait(2);
        Assert.Equal(["begin Gate", "end Gate"], walker.Contacts);
        // The gate spans x = 3 to 5, so the capsule touches it from 2.5 to 5.5. Those 3 units at 5
        // a second take 0.6 s, or about 30 steps.
        Assert.InRange(walker.Stays, 27, 30);

        walker.Contacts.Clear();
        walker.Body.IsKinematic = true;
        walker.Transform.Position = new(4, 0, 0);
        game.Wait(3);
        // Switched off and on with no step between, the gate must begin a second contact without
        // an end for the first. DestroyNow brings no end either, so the log holds two begins and
        // nothing else.
        gate.Enabled = false;
        gate.Enabled = true;
        game.Step(2);
        gate.SceneObject.DestroyNow();
        game.Step(2);
        Assert.Equal(["begin Gate", "begin Gate"], walker.Contacts);
        // Pace is still 5 here, so the walker goes on setting a velocity in each step, and a
        // kinematic body must not be moved by it.
        Assert.Equal(new(4, 0, 0), walker.Body.Position);
    });

    /// <summary>
    /// GetType().Name is the runtime class, so a KeenSensor, which only inherits the hook, still
    /// logs its own name. Heard can be handed over at creation, so that several sensors log into
    /// one list and show the order in which they were called.
    /// </summary>
    private class Sensor : Component
    {
        public List<string> Heard { get; init; } = [];

        protected override void OnTriggerBegin(Collider other) => Heard.Add($"{GetType().Name} {other.SceneObject.Name}");
    }

    private sealed class KeenSensor : Sensor;

    private class Lingerer : Component
    {
        public int Stays { get; private set; }

        protected override void OnTriggerStay(Collider other) => Stays++;
    }

    private sealed class PatientLingerer : Lingerer;

    private sealed class Deaf : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }

    [Fact]
    public void A_contact_reaches_hooks_that_a_base_class_overrides_in_the_order_of_the_components() => Install.Bare(game =>
    {
        Ground();
        Box("Gate", new(3, 1, 0), new(2, 2, 2), trigger: true);
        Walker walker = Walker.Spawn(Vector3.Zero);
        Deaf deaf = walker.SceneObject.Add(new Deaf());
        KeenSensor keen = walker.SceneObject.Add(new KeenSensor());
        Sensor plain = walker.SceneObject.Add(new Sensor { Heard = keen.Heard });
        PatientLingerer lingerer = walker.SceneObject.Add(new PatientLingerer());
        walker.Pace = new(5, 0, 0);
        // The gate is touched from x = 1.5 to 4.5, so at 5 a second the contact begins after about
        // 0.3 s and is over by about 0.9 s, within this one second.
        game.Wait(1);
        Assert.Equal(["begin Gate", "end Gate"], walker.Contacts);
        Assert.True(lingerer.Stays > 0);
        // Both components are in place before the contact begins, so the two counts must match
        // exactly, although PatientLingerer has the hook only from its base class.
        Assert.Equal(walker.Stays, lingerer.Stays);
        Assert.Equal(["KeenSensor Gate", "Sensor Gate"], keen.Heard);
        Assert.Same(keen.Heard, plain.Heard);
        Assert.True(deaf.Frames > 0);
    });

    /// <summary>
    /// Logs each hook with the names of both objects, and on a begin switches off the colliders in
    /// Off once it has logged. With Off left empty it only listens.
    /// </summary>
    private sealed class Switch : Component
    {
        public List<string> Heard { get; init; } = [];
        public Collider[] Off { get; init; } = [];

        protected override void OnTriggerBegin(Collider other)
        {
            Heard.Add($"{SceneObject.Name} begins {other.SceneObject.Name}");
            foreach (Collider collider in Off)
                collider.Enabled = false;
        }

        protected override void OnTriggerStay(Collider other) => Heard.Add($"{SceneObject.Name} stays {other.SceneObject.Name}");

        protected override void OnTriggerEnd(Collider other) => Heard.Add($"{SceneObject.Name} ends {other.SceneObject.Name}");
    }

    /// <summary>
    /// The hand belongs to Arm, a child of the body's object, so its contact goes to the components
    /// of Arm, then to those of Walker, and then to those of Pad. The second Switch on Arm turns
    /// both colliders off in the middle of that round. The listeners after it must still be told of
    /// the begin, and no stay or end follows.
    /// </summary>
    [Fact]
    public void A_contact_of_a_collider_below_a_body_reaches_both_objects_even_when_a_hook_switches_both_sides_off() =>
        Install.Bare(game =>
        {
            Ground();
            Walker walker = Walker.Spawn(Vector3.Zero);
            SceneObject arm = walker.SceneObject.Child("Arm");
            Collider hand = arm.Add(new SphereCollider { Radius = 0.5f, Center = new(0, 1, 3) });
            BoxCollider pad = Box("Pad", new(4, 1, 3), new(2, 2, 2), trigger: true);
            List<string> heard = [];
            arm.Add(new Switch { Heard = heard });
            arm.Add(new Switch { Heard = heard, Off = [hand, pad] });
            walker.SceneObject.Add(new Switch { Heard = heard });
            pad.SceneObject.Add(new Switch { Heard = heard });
            // The hand reaches 0.5 ahead of the walker's x and the pad begins at x = 3, so they
            // meet around x = 2.5, which takes about half a second, or 30 frames, at 5 a second.
            walker.Pace = new(5, 0, 0);
            game.Step(30);
            Assert.Equal(["Arm begins Pad", "Arm begins Pad", "Walker begins Pad"], heard.Take(3));
            // Pad is told of Arm, the object of the collider it met, and not of Walker, which
            // holds the body.
            Assert.Equal(["Pad begins Arm"], heard.Skip(3));

            // Back on, the two meet again; the walker's own capsule passes below the pad's side.
            heard.Clear();
            (hand.Enabled, pad.Enabled) = (true, true);
            game.Step(2);
            Assert.Equal(["Arm begins Pad", "Arm begins Pad", "Walker begins Pad", "Pad begins Arm"], heard);
            // The new begin makes the same Switch turn both colliders off again, so the walker,
            // too, has heard two begins with no end between them.
            Assert.Equal(["begin Pad", "begin Pad"], walker.Contacts);
        });

    [Fact]
    public void A_lasting_contact_reaches_a_component_that_hears_its_steps_only_while_it_runs() => Install.Bare(game =>
    {
        Ground();
        BoxCollider pad = Box("Pad", Vector3.Up, new(4, 2, 4), trigger: true);
        Walker walker = Walker.Spawn(Vector3.Zero);
        game.Wait(1);
        Assert.Equal(["begin Pad"], walker.Contacts);

        // A listener on the pad's object that joins while the contact lasts, is switched off and on, and goes.
        Lingerer lingerer = pad.SceneObject.Add(new Lingerer());
        game.Step(10);
        // Ten frames last 1/6 s, which is 8.3 steps, so 7 to 9 stays fit. The later ranges hold a
        // running total: about 16.7 after 20 frames of listening and 25 after 30.
        Assert.InRange(lingerer.Stays, 7, 9);
        lingerer.Enabled = false;
        game.Step(10);
        Assert.InRange(lingerer.Stays, 7, 9);
        lingerer.Enabled = true;
        game.Step(10);
        Assert.InRange(lingerer.Stays, 15, 17);
        // This switches off the Walker component alone. Its body and capsule stay in the scene, so
        // the pad's listener goes on counting while walker.Stays stands still.
        walker.Enabled = false;
        int walkerStays = walker.Stays;
        game.Step(10);
        Assert.Equal(walkerStays, walker.Stays);
        Assert.InRange(lingerer.Stays, 23, 26);
        lingerer.DestroyNow();
        PatientLingerer second = pad.SceneObject.Add(new PatientLingerer());
        game.Step(10);
        Assert.InRange(second.Stays, 7, 9);
    });

    [Fact]
    public void A_body_at_rest_keeps_its_contacts_and_meets_what_moves_onto_it() => Install.Bare(game =>
    {
        Ground();
        Walker still = Walker.Spawn(Vector3.Zero);
        Walker other = Walker.Spawn(new(0, 0, 6));
        BoxCollider gate = Box("Gate", new(6, 1, 0), new(2, 2, 2), trigger: true);
        Box("Pad", Vector3.Up, new(2, 2, 2), trigger: true);
        game.Wait(1);
        int stays = still.Stays;
        game.Wait(1);
        // One lasting contact gives one stay a step, so a second gives about 50. The count starts
        // only after a first second, in which the body has come to rest.
        Assert.InRange(still.Stays - stays, 49, 51);

        gate.Transform.Position = Vector3.Up;
        // Two frames last 1/30 s, longer than a step of 0.02 s, so at least one step sees each of
        // these places before the next move.
        game.Step(2);
        gate.Transform.Position = new(6, 1, 0);
        game.Step(2);
        // The two walkers now overlap, yet neither may log the other: both capsules are solid, and
        // a trigger contact needs a trigger on at least one side.
        other.Transform.Position = new(0.5f, 0, 0);
        game.Step(2);
        Assert.Equal(["begin Pad", "begin Gate", "end Gate"], still.Contacts);
        Assert.Equal(["begin Pad"], other.Contacts);
    });

    [Fact]
    public void A_creeping_body_meets_at_once_what_came_to_stand_near_it_while_it_crept() => Install.Bare(game =>
    {
        // Each walker creeps a centimetre a step toward what comes to stand a little ahead of it: a sensor that dashes in
        // and stops at one of several places, one that is put there from afar, and one that is made there.
        Ground();
        List<Walker> walkers = [];
        List<Walker> dashers = [];
        for (int lane = 0; lane < 6; lane++)
        {
            SceneObject dasher = new SceneObject($"Dasher {lane}").At(new(6, 0, lane * 10));
            dasher.Add(new SphereCollider { Radius = 0.5f, Center = Vector3.Up, IsTrigger = true });
            RigidBody body = dasher.Add(new RigidBody { KeepsHeight = true });
            dashers.Add(dasher.Add(new Walker { Body = body, Pace = new(-10, 0, 0) }));
            dasher.Spawn();
            walkers.Add(Walker.Spawn(new(0, 0, lane * 10)));
        }
        BoxCollider placed = Box("Placed", new(20, 1, -10), Vector3.One, trigger: true);
        walkers.Add(Walker.Spawn(new(0, 0, -10)));
        walkers.Add(Walker.Spawn(new(0, 0, -20)));
        // The order matches walkers: six dashers, the placed box, and the box made later. The last
        // entry stays null until step 25 fills it, and the check below skips that lane until then.
        Transform?[] sensors = [.. dashers.Select(dasher => dasher.Transform), placed.Transform, null];
        foreach (Walker walker in walkers)
            walker.Pace = new(0.5f, 0, 0);
        game.FrameTime = Time.PhysicsStep;

        for (int step = 1; step <= 130; step++)
        {
            for (int lane = 0; lane < 6; lane++)
            {
                // A dasher covers 0.2 a step and stops after 20 + lane steps, at x = 2 - 0.2 *
                // lane. Lane 0 stops at 2 and is met only near step 100, when its walker has crept
                // to 1, while lanes 4 and 5 reach their walkers during the dash itself.
                if (step == 21 + lane)
                    (dashers[lane].Pace, dashers[lane].Body.Velocity) = (Vector3.Zero, Vector3.Zero);
            }
            if (step == 25)
            {
                placed.Transform.Position = new(1.4f, 1, -10);
                sensors[7] = Box("Made", new(1.4f, 1, -20), Vector3.One, trigger: true).Transform;
            }
            game.Step();
            for (int lane = 0; lane < walkers.Count; lane++)
            {
                if (sensors[lane] is not { } sensor)
                    continue;

                float x = lane < dashers.Count ? dashers[lane].Body.Position.X : sensor.Position.X;
                // Two radii of 0.5, or a radius and half the width of a box, add up to 1, so the
                // gap is 0 at the first touch and negative once the two overlap.
                float gap = x - walkers[lane].Body.Position.X - 1;
                bool heard = walkers[lane].Contacts.Count > 0;
                // A walker creeps 0.01 a step. The tolerance is half of that, so against a sensor
                // that stands still the begin may come neither a step early nor a step late.
                Assert.True(heard ? gap < 0.005f : gap > -0.005f, $"lane {lane} at step {step}, {gap} apart, heard {heard}");
            }
        }
        for (int lane = 0; lane < walkers.Count; lane++)
            Assert.Equal([$"begin {sensors[lane]!.SceneObject.Name}"], walkers[lane].Contacts);
    });

    [Fact]
    public void A_sleeping_body_meets_triggers_when_placed_turned_or_reached_and_keeps_them() => Install.Bare(game =>
    {
        Ground();
        Walker placed = Walker.Spawn(Vector3.Zero);
        Walker turned = Walker.Spawn(new(0, 0, 10));
        SceneObject arm = turned.SceneObject.Child("Arm");
        arm.Add(new SphereCollider { Radius = 0.5f, Center = new(3, 1, 0) });
        Walker reached = Walker.Spawn(new(-10, 0, 0));
        Walker pushed = Walker.Spawn(new(0, 0, -10));
        pushed.SceneObject.Add(new SphereCollider { Radius = 0.5f, Center = new(0, 1, 3) });
        Box("Pad", new(6, 1, 0), new(2, 2, 2), trigger: true);
        // A post stands on each side of the turned walker, at z = 7 and z = 13, so the arm's
        // sphere, 3 out, reaches one of them whichever way a turn of 90 degrees takes it.
        Box("Post", new(0, 1, 7), new(1, 2, 1), trigger: true);
        Box("Post", new(0, 1, 13), new(1, 2, 1), trigger: true);
        BoxCollider gate = Box("Gate", new(-10, 1, 6), new(2, 2, 2), trigger: true);
        Box("Mat", new(4, 1, -10), new(2, 2, 2), trigger: true);
        Box("Rug", new(4, 1, -7), new(2, 2, 2), trigger: true);
        Walker[] walkers = [placed, turned, reached];
        game.FrameTime = Time.PhysicsStep / 4;
        game.Wait(3);

        // Each of these changes a body that sleeps, in a frame that takes no step before the body is shown at rest.
        placed.Body.Position = new(6, 0, 0);
        arm.Turned(0, 90, 0);
        gate.Transform.Position = new(-10, 1, 0);
        // Pace is zero here, so this single push must wake the body and carry it all the way. The
        // capsule and the side sphere have the same radius, so they reach Mat and Rug at the same
        // x of 2.5 and leave them at 5.5; that is why both begins come before both ends.
        pushed.Body.Velocity = new(8, 0, 0);
        game.Wait(1);
        Assert.Equal(["begin Mat", "begin Rug", "end Mat", "end Rug"], pushed.Contacts);
        // Counting starts after a second in the new places, so the 49 to 51 stays below show that
        // the contacts go on in each step and not just around the change.
        int[] stays = [placed.Stays, turned.Stays, reached.Stays];
        game.Wait(1);
        Assert.Equal(["begin Pad", "begin Post", "begin Gate"], Heard());
        foreach ((int before, Walker walker) in stays.Zip(walkers))
            Assert.InRange(walker.Stays - before, 49, 51);

        placed.Body.Position = Vector3.Zero;
        arm.Turned(0, 0, 0);
        gate.Transform.Position = new(-10, 1, 6);
        game.Wait(1);
        Assert.Equal(["begin Pad, end Pad", "begin Post, end Post", "begin Gate, end Gate"], Heard());

        string[] Heard() => [.. walkers.Select(walker => string.Join(", ", walker.Contacts))];
    });

    [Fact]
    public void The_colliders_of_a_body_follow_a_turn_made_just_after_the_body_was_placed() => Install.Bare(game =>
    {
        Ground();
        Walker walker = Walker.Spawn(Vector3.Zero);
        Collider own = walker.SceneObject.Add(new BoxCollider { Size = Vector3.One, Center = new(3, 1, 0) });
        SceneObject arm = walker.SceneObject.Child("Arm");
        Collider held = arm.Add(new BoxCollider { Size = Vector3.One, Center = new(0, 1, 5) });
        walker.Pace = new(2, 0, 0);

        // One placed by code in every frame, as a gliding character is, and turned at once.
        Walker glider = Walker.Spawn(new(0, 0, 20));
        Collider glidersOwn = glider.SceneObject.Add(new BoxCollider { Size = Vector3.One, Center = new(3, 1, 0) });
        // A frame is a third of a step, so two frames in three take no step, and the rays must
        // find the colliders in their new places in those frames too.
        game.FrameTime = Time.PhysicsStep / 3;
        for (int frame = 1; frame <= 12; frame++)
        {
            game.Step();
            walker.Turned(0, frame * 30, 0);
            arm.Turned(0, frame * 30, 0);
            glider.Body.Position = new(frame * 0.3f, 0, 20);
            glider.Turned(0, frame * 30, 0);
            // A turn of 30 degrees moves a box that sits 3 out by about 1.55. Seen from above, a
            // box of size 1 reaches at most 0.71 from its middle, so a ray at the new place would
            // miss a collider left at the old one.
            Assert.Same(own, ColliderBelow(walker.Transform.ToWorld(new(3, 1, 0))));
            Assert.Same(held, ColliderBelow(arm.Transform.ToWorld(new(0, 1, 5))));
            Assert.Same(glidersOwn, ColliderBelow(glider.Transform.ToWorld(new(3, 1, 0))));
        }

        // The ray starts 5 above the point and is 5 long, so it ends at the point itself, at Y =
        // 1, and can't reach the ground, whose top is at 0.
        static Collider? ColliderBelow(Vector3 point) =>
            Physics.Raycast(new(point + Vector3.Up * 5, Vector3.Down), out RayHit hit, maxDistance: 5) ? hit.Collider : null;
    });

    [Fact]
    public void A_collider_that_swells_and_shrinks_a_little_at_a_time_is_met_at_every_size() => Install.Bare(game =>
    {
        Ground();
        Walker walker = Walker.Spawn(Vector3.Zero);
        Collider capsule = walker.SceneObject.Components.OfType<CapsuleCollider>().Single();
        BoxCollider post = Box("Post", new(0, 1, 8), Vector3.One, trigger: true);
        Box("Pad", new(2.5f, 1, 0), new(2, 2, 2), trigger: true);
        Walker visitor = Walker.Spawn(new(0, 0, 10));
        game.Wait(3);

        // Both grow by a centimetre a frame on each side, the walker's top by four: a little for the room that the
        // solver's tree leaves around a body's box, and more than the none it leaves around a fixed one.
        for (int frame = -150; frame <= 150; frame++)
        {
            // The scale climbs from 1 at frame -150 to 4 at frame 0 and falls back to 1 at frame
            // 150.
            float scale = 4 - Math.Abs(frame) * 0.02f;
            walker.Scaled(scale);
            post.Scaled(scale);
            game.Step();
            // The side is at half the scale, and this point lies 0.02 within it, so a probe of
            // radius 0.01 is wholly inside. The 0.04 added further down puts the probe 0.02
            // outside, where it must touch nothing.
            float inside = 0.5f * scale - 0.02f;
            Assert.True(Found(new(inside, scale, 0)) == capsule, $"the walker at {scale}");
            Assert.True(Found(new(0, 2 * scale - 0.02f, 0)) == capsule, $"the walker's top at {scale}");
            Assert.True(Found(new(inside, 1, 8)) == post, $"the post at {scale}");
            Assert.True(Found(new(inside + 0.04f, 1, 8)) is null, $"beside the post at {scale}");
        }
        game.Step(2);
        // Size alone makes and ends these contacts. At a scale of 3, near frame -50, the walker's
        // side reaches the pad at x = 1.5 and the post's side reaches the visitor at z = 9.5; near
        // frame 50 they part again.
        Assert.Equal(["begin Pad", "end Pad"], walker.Contacts);
        Assert.Equal(["begin Post", "end Post"], visitor.Contacts);

        // Null stands for no collider as well as for more than one, so a match also shows that
        // nothing else was found at the point.
        static Collider? Found(Vector3 point)
        {
            List<Collider> found = [];
            Physics.OverlapSphere(point, 0.01f, found);
            return found.Count == 1 ? found[0] : null;
        }
    });

    [Fact]
    public void A_body_at_rest_wakes_for_an_impulse_and_for_gravity() => Install.Bare(game =>
    {
        RigidBody body = Walker.Spawn(new(0, 5, 0)).Body;
        body.UsesGravity = false;
        // At scale 0 the capsule has no size, and with gravity off the body must still hold Y = 5
        // exactly.
        body.Scaled(0);
        Ground();
        game.Wait(3);
        Assert.Equal(5, body.Position.Y);

        body.UsesGravity = true;
        game.Wait(3);
        body.Scaled(1);
        body.AddImpulse(new(0, 0, 4));
        game.Wait(1);
        // An impulse of 4 carries the body about 4 units in this one second, so its mass acts as 1
        // and the ground hardly slows it.
        Near.Equal(new(0, 0, 4), body.Position, within: 0.1f);
    });

    [Fact]
    public void A_sleeping_body_wakes_when_pushed_when_its_parent_moves_and_when_steered() => Install.Bare(game =>
    {
        Ground();
        SceneObject stand = new SceneObject("Stand").Spawn();
        SceneObject sleeping = stand.Child("Sleeper", Vector3.Zero);
        sleeping.Add(new CapsuleCollider { Radius = 0.5f, Height = 2, Center = Vector3.Up });
        RigidBody sleeper = sleeping.Add(new RigidBody());
        Walker pusher = Walker.Spawn(new(10, 0, 6));
        game.Wait(3);

        // Only the parent is moved, and the sleeping body must go along with it. That brings the
        // sleeper to x = 10, in line with the pusher, which waits at z = 6.
        stand.At(10, 0, 0);
        game.Step(2);
        Near.Equal(new(10, 0, 0), sleeper.Position, within: 0.01f);
        game.Wait(3);

        pusher.Pace = new(0, 0, -3);
        game.Wait(3);
        // The pusher covers up to 9 units in 3 s and touches after 5, at z = 1. It would end near
        // z = -3 with the sleeper 1 ahead, near -4; the range leaves room on both sides of that.
        Assert.InRange(sleeper.Position.Z, -8, -2);
        Near.Equal(sleeper.Position, sleeping.Transform.Position, within: 0.1f);

        pusher.Pace = Vector3.Zero;
        pusher.Body.Velocity = Vector3.Zero;
        game.Wait(3);
        Vector3 before = sleeper.Position;
        sleeper.Velocity = new(2, 0, 0);
        game.Wait(1);
        // At 2 a second the sleeper covers at most about 2 units in this second. The lower bound
        // asks only that it woke and moved at all.
        Assert.InRange(sleeper.Position.X - before.X, 0.01f, 2.1f);
        Near.Equal(sleeper.Position, sleeping.Transform.Position, within: 0.1f);
    });

    [Fact]
    public void A_body_knows_its_place_at_once_after_any_move_of_its_transform_or_of_a_parent() => Install.Bare(game =>
    {
        // A body reads its transform only once told that it moved, which a transform tells only of its first change after
        // each read: moves right after a read by someone else, after the body's own read, and after its showing.
        Ground();
        SceneObject parent = new SceneObject("Parent").Spawn();
        SceneObject held = parent.Child("Held");
        RigidBody body = held.Add(new RigidBody { KeepsHeight = true });
        Transform own = held.Transform;
        game.Wait(0.5f);
        // The moves build on one another: the first takes Held away from its parent's place, and
        // only with such an offset do the later turn and scaling of the parent move it.
        Action[] moves =
        [
            () => own.Position += new Vector3(1, 0, 0),
            () => parent.Transform.Position += new Vector3(0, 0, 2),
            () => (_, parent.Transform.Position) = (own.Position, parent.Transform.Position + new Vector3(3, 0, 0)),
            () => parent.Transform.Rotate(Vector3.Up, 90),
            () =>
            {
                // The body's place is read between two changes, so the second change has to be
                // told to the body anew; otherwise the check would see the place after the first.
                own.Position += Vector3.One;
                _ = body.Position;
                own.Position -= Vector3.UnitX;
            },
            () => parent.Transform.LocalScale = new Vector3(2),
        ];
        foreach (Action move in moves)
        {
            move();
            Assert.Equal(own.Position, body.Position);
            game.Step();
            Assert.Equal(own.Position, body.Position);
        }
    });

    [Fact]
    public void A_body_stopped_by_code_stays_put_and_moves_at_once_when_steered_placed_or_pushed() => Install.Bare(game =>
    {
        // A character's body keeps its height, and one that stands quite still sleeps before the solver would put it to
        // sleep after a second; however long it has stood, it answers at once and alike.
        Ground();
        game.FrameTime = Time.PhysicsStep;
        Walker stopped = Walker.Spawn(Vector3.Zero, keepsHeight: true);
        Walker pusher = Walker.Spawn(new(-3, 0, 0), keepsHeight: true);
        float side = 1;
        // A frame is one step here, so these are numbers of steps. With 50 steps a second, 49, 50
        // and 51 lie around the second after which the solver puts a body to sleep.
        foreach (int stood in (int[])[1, 2, 3, 5, 8, 9, 10, 11, 12, 15, 20, 49, 50, 51, 80])
        {
            (stopped.Pace, stopped.Body.Velocity) = (Vector3.Zero, Vector3.Zero);
            // One step passes with the velocity cleared before the place is noted; from then on it
            // must stay exactly equal, with no tolerance for drift.
            game.Step();
            Vector3 stop = stopped.Body.Position;
            game.Step(stood);
            Assert.Equal(stop, stopped.Body.Position);

            // The sign flips in each round, so the body goes back and forth along z instead of
            // wandering off.
            stopped.Pace = new(0, 0, 3 * (side = -side));
            int steered = stopped.Steps;
            for (int frame = 0; frame < 3; frame++)
            {
                game.Step();
                // At speed 3 a step covers 0.06. The distance is counted from the steps the walker
                // really took, and it must be right after the first one, so no step may be lost to
                // waking.
                Vector3 moved = stopped.Pace * (Time.PhysicsStep * (stopped.Steps - steered));
                Near.Equal(stop + moved, stopped.Body.Position, within: 1e-5f);
            }
        }

        (stopped.Pace, stopped.Body.Velocity) = (Vector3.Zero, Vector3.Zero);
        game.Wait(0.5f);
        Vector3 placed = stopped.Body.Position + Vector3.Forward;
        stopped.Body.Position = placed;
        game.Step();
        Assert.Equal(placed, stopped.Transform.Position);
        game.Wait(0.5f);
        pusher.Pace = new(4, 0, 0);
        // The pusher starts 3 behind and 0.3 to the side. At 4 a second it touches after about 2
        // units, or half a second, which leaves about a second to push the resting body more than
        // 1 unit along.
        pusher.Transform.Position = placed + new Vector3(-3, 0, 0.3f);
        game.Wait(1.5f);
        Assert.True(stopped.Body.Position.X > placed.X + 1, $"pushed to {stopped.Body.Position}");
    });

    [Fact]
    public void A_collider_on_a_body_s_own_object_follows_it_while_the_body_is_off_after_it_is_gone_and_if_it_came_later() =>
        Install.Bare(game =>
        {
            Ground();
            Walker off = Walker.Spawn(Vector3.Zero);
            Walker gone = Walker.Spawn(new(0, 0, 10));
            SceneObject later = new SceneObject("Later").At(0, 0, -10).Spawn();
            Collider laterOwn = later.Add(new SphereCollider { Radius = 0.5f, Center = Vector3.Up });
            later.Add(new RigidBody());
            Box("Pad", new(6, 0.5f, 0), new(2, 1, 2), trigger: true);
            game.Wait(0.5f);
            off.Body.Enabled = false;
            gone.Body.DestroyNow();

            foreach (SceneObject moved in new[] { off.SceneObject, gone.SceneObject, later })
                moved.Transform.Position += new Vector3(6, 0, 0);
            game.Wait(0.2f);
            // The ray starts at Y = 6 and meets the capsule's top at Y = 2 before the pad's at Y =
            // 1, so it finds the walker and not the pad it stands in.
            Assert.Same(off.SceneObject, ColliderBelow(new(6, 1, 0))?.SceneObject);
            Assert.Same(gone.SceneObject, ColliderBelow(new(6, 1, 10))?.SceneObject);
            Assert.Same(laterOwn, ColliderBelow(new(6, 1, -10)));
            Assert.Null(ColliderBelow(Vector3.Up));
            // The begin arrives although the body is switched off, so the capsule must meet the
            // pad without a running body.
            Assert.Equal(["begin Pad"], off.Contacts);

            // The rays leave out the ground, so that where nothing stands they find nothing.
            static Collider? ColliderBelow(Vector3 point) =>
                Physics.Raycast(new(point + Vector3.Up * 5, Vector3.Down), out RayHit hit, 5.5f, layerMask: ~(1 << 11))
                    ? hit.Collider
                    : null;
        });

    [Fact]
    public void A_search_near_a_box_finds_what_the_solver_s_tree_finds_in_the_tree_s_order() => Install.Bare(game =>
    {
        // The scene and the query boxes all draw from this one seeded sequence, so each run
        // repeats them, and a draw added anywhere changes what follows it.
        var random = new Random(7);
        Vector3 Anywhere(float height) => new(random.NextSingle() * 200, height, random.NextSingle() * 60);
        Ground();
        Physics.IgnoreLayers(3, 8);
        int[] layers = [0, 3, 8];
        for (int i = 0; i < 300; i++)
        {
            Vector3 size = new(0.5f + random.NextSingle() * 4, 2, 0.5f + random.NextSingle() * 4);
            Box("Post", Anywhere(1), size, layer: layers[random.Next(3)], trigger: random.Next(2) == 0);
        }
        Walker[] walkers = [.. Enumerable.Range(0, 30).Select(_ => Walker.Spawn(Anywhere(0), keepsHeight: true))];
        foreach (Walker walker in walkers)
            walker.Pace = new(random.NextSingle() * 6 - 3, 0, random.NextSingle() * 6 - 3);
        // These members, and Collider below, are looked up by name at run time, so renaming one
        // still compiles and then fails here. GetMethod without flags sees public methods only,
        // and it throws if a name has several overloads.
        Type world = typeof(Physics).Assembly.GetType("Pawvale.Engine.PhysicsWorld")!;
        DynamicTree tree = ((Jitter2.World)world.GetProperty("World")!.GetValue(null)!).DynamicTree;
        MethodInfo shapesNear = world.GetMethod("ShapesNear")!;
        MethodInfo partnersNear = world.GetMethod("PartnersNear")!;
        Collider ColliderOf(IDynamicTreeProxy shape) => (Collider)shape.GetType().GetProperty("Collider")!.GetValue(shape)!;

        for (int round = 0; round < 20; round++)
        {
            // The walkers move on between rounds, so the searches are compared on a tree that
            // keeps changing and not just on a fresh one.
            game.Wait(0.25f);
            for (int i = 0; i < 100; i++)
            {
                Vector3 corner = Anywhere(random.NextSingle() * 3);
                var box = new JBoundingBox(corner, corner + new Vector3(random.NextSingle() * 8, 2, random.NextSingle() * 8));
                List<IDynamicTreeProxy> expected = [];
                var sink = new Collect(expected);
                tree.Query(ref sink, box);
                // Comparing lists counts their order too, so the same shapes in another order fail
                // the test.
                Assert.Equal(expected, (List<IDynamicTreeProxy>)shapesNear.Invoke(null, [box])!);

                // Those that could be in a trigger contact with a shape of a layer and kind: a trigger on one side, and
                // layers that meet.
                foreach ((int layer, bool trigger) in (ReadOnlySpan<(int, bool)>)[(0, false), (3, true), (8, false), (8, true)])
                {
                    // For layer 0 without a trigger, only triggers remain. For layer 3 with a
                    // trigger, solid shapes stay as well, but those on layer 8 drop out, because 3
                    // and 8 ignore each other.
                    List<IDynamicTreeProxy> partners = [.. expected.Where(shape => ColliderOf(shape) is var collider
                        && (trigger || collider.IsTrigger) && Physics.LayersMeet(layer, collider.SceneObject.Layer))];
                    Assert.Equal(partners, (List<IDynamicTreeProxy>)partnersNear.Invoke(null, [box, layer, trigger])!);
                }
            }
        }
    });

    /// <summary>
    /// The struct holds only a reference to the caller's list, so what the query adds is there for
    /// the caller even if the struct itself is copied.
    /// </summary>
    private readonly struct Collect(List<IDynamicTreeProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy) => found.Add(proxy);
    }

    [Fact]
    public void Queries_respect_layers_and_see_a_move_at_once() => Install.Bare(_ =>
    {
        BoxCollider ground = Ground();
        SceneObject parent = new SceneObject("Parent").Spawn();
        Collider ball = parent.Child("Ball", new(0, 2, 0)).Add(new SphereCollider { Radius = 1, IsTrigger = true });
        parent.Child("Sensor").Add(new SphereCollider { Radius = 1, Center = new(0, 7, 0), BlocksRays = false });
        var down = new Ray(new(0, 10, 0), Vector3.Down);

        // The ball's top is at Y = 3, 7 below the ray's start, so a limit of 6.9 falls just short
        // of it. The sensor's top is at Y = 8 and would be hit first, at a distance of 2, if it
        // blocked rays.
        Assert.True(Physics.Raycast(down, out RayHit hit));
        Assert.Same(ball, hit.Collider);
        Assert.Equal(7, hit.Distance, 0.01);
        Assert.True(Physics.Raycast(down, out hit, layerMask: 1 << 11) && hit.Collider == ground);
        Assert.False(Physics.Raycast(down, out hit, maxDistance: 6.9f));

        // No step runs between this move and the searches. The ball's centre goes to (20, 4, 0)
        // and its radius becomes 2.
        parent.At(20, 0, 0).Scaled(2);
        List<Collider> found = [];
        // The centres are 2.9 apart, just under the two radii's sum of 3, so the ball is found.
        Physics.OverlapSphere(new(22.9f, 4, 0), 1, found);
        Assert.Equal([ball], found);
        // The centres are now about 3.54 apart, more than 3, but the boxes around the two spheres
        // still overlap, so a search by boxes alone would report the ball. The list holds it from
        // the search before, so this one must also clear the list.
        Physics.OverlapSphere(new(22.5f, 4, 2.5f), 1, found);
        Assert.Empty(found);
    });
}
