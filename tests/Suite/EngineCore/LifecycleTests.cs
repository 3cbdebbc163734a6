/*
 * Pins down the engine's core rules in bare launches: the order of component hooks, pausing, scene
 * loading, destruction, transforms and touches. Time moves only when a test calls game.Step, so it
 * can look at the state between frames. Hook order is read from lines that Diary components write
 * into a shared list. The transform tests compare cached or shortened paths with a plain
 * calculation, two of them bit by bit.
 */
namespace Pawvale.Tests.EngineCore;

public class LifecycleTests
{
    /// <summary>
    /// Writes a line for each hook. Several diaries share one list, so the order across components
    /// shows, not just within one.
    /// </summary>
    private sealed class Diary(List<string> lines, string name) : Component
    {
        protected override void OnCreated() => lines.Add($"{name} created");
        protected override void OnEnabled() => lines.Add($"{name} enabled");
        protected override void OnStarted() => lines.Add($"{name} started");
        protected override void OnFrame() => lines.Add($"{name} frame");
        protected override void OnDisabled() => lines.Add($"{name} disabled");
        protected override void OnDestroyed() => lines.Add($"{name} destroyed");
        protected override void OnPause(bool paused) => lines.Add($"{name} paused {paused}");
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("a broken hook");
    }

    /// <summary>
    /// Tries to escape to the top level in the middle of its own destruction, which must not make
    /// it a root.
    /// </summary>
    private sealed class LeavesWhenDestroyed : Component
    {
        protected override void OnDestroyed() => Transform.SetParent(null);
    }

    [Fact]
    public void A_tree_sleeps_until_spawned_and_then_lives_in_order() => Install.Bare(game =>
    {
        List<string> lines = [];
        var root = new SceneObject("Root");
        root.Add(new Diary(lines, "a"));
        Diary child = root.Child("Child").Add(new Diary(lines, "b"));
        root.Child("Hidden").Hidden().Add(new Diary(lines, "never"));
        // A step before Spawn must wake nothing, though the components are already attached.
        game.Step();
        Assert.Empty(lines);

        root.Spawn();
        // Destruction is deferred: the tree still starts and has one frame before it is taken
        // down.
        root.Destroy();
        game.Step(2);

        // Each phase runs through the whole tree, parent before child, before the next phase
        // begins. The hidden child does not appear.
        Assert.Equal(
            "a created, b created, a enabled, b enabled, a started, b started, a frame, b frame, " +
            "a disabled, b disabled, a destroyed, b destroyed",
            string.Join(", ", lines));
        // The reference is still held, but OrNull treats a destroyed component as null.
        Assert.Null(child.OrNull());
        Assert.DoesNotContain(root, Scenes.Roots);
    });

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on() => Install.Bare(game =>
    {
        List<string> lines = [];
        SceneObject owner = new SceneObject("Owner").Spawn();
        owner.Add(new Faulty());
        // Added after the faulty one, so its frame line shows that the exception did not end the
        // round.
        owner.Add(new Diary(lines, "next"));

        game.Step();

        game.Log.ExpectError("a broken hook");
        Assert.Contains("next frame", lines);
    });

    [Fact]
    public void Overlapping_pauses_are_one_pause_in_which_time_stands_still() => Install.Bare(game =>
    {
        List<string> lines = [];
        new SceneObject("Owner").Spawn().Add(new Diary(lines, "a"));
        game.Step();
        // Forgets the creation and first frame, leaving only the pause lines to compare.
        lines.Clear();
        double before = Time.Now;

        using (Application.Pause())
        {
            // The inner pause ends while the outer one holds. It must neither resume the game nor
            // be reported.
            Application.Pause().Dispose();
            game.Step(5);
        }

        Assert.Equal(["a paused True", "a paused False"], lines);
        // The comparison is exact: five steps while paused may not add even a fraction.
        Assert.Equal(before, Time.Now);
    });

    [Fact]
    public void A_held_scene_reports_its_progress_and_replaces_all_that_is_not_kept()
    {
        // Holds the second scene's preparation in the background until the test lets it go.
        using var gate = new ManualResetEventSlim();
        Install.Once(
            app => Apps.Bare(app) with
            {
                Scenes =
                [
                    new("First", root => root.Child("Old")),
                    new("Second", root => root.Child("New")) { Preparations = () => [gate.Wait] },
                ],
            },
            game =>
            {
                SceneObject old = Scenes.Find("Old")!, kept = old.Child("Kept");
                kept.KeepAcrossScenes();
                // Otherwise a step would wait for the preparation, which waits for the gate that
                // only this thread opens, and the test would hang.
                game.WaitsForBackground = false;
                SceneLoad load = Scenes.Load(1);
                load.AllowActivation = false;
                game.Step(3);
                Assert.Equal(0, load.Progress);

                gate.Set();
                // The gate is open now, so waiting is possible again and makes sure the steps see
                // the preparation finished.
                game.WaitsForBackground = true;
                game.Step(3);
                // Progress stops at 0.9 and the first scene stays active until activation is
                // allowed.
                Assert.Equal((0.9f, "First"), (load.Progress, Scenes.ActiveName));

                load.AllowActivation = true;
                game.Step();
                // The kept object began as a child of the old one, yet stays active after that is
                // destroyed.
                Assert.True(load.IsDone && old.IsDestroyed && kept.ActiveInHierarchy);
                Assert.NotNull(Scenes.Find("New"));
            });
    }

    [Fact]
    public void What_is_destroyed_cannot_come_back_as_a_root_or_run_a_routine() => Install.Bare(game =>
    {
        SceneObject parent = new SceneObject("Parent").Spawn();
        parent.Child("Child").Add(new LeavesWhenDestroyed());
        parent.DestroyNow();
        // Spawning what is already destroyed must not put it among the roots.
        parent.Spawn();
        Assert.DoesNotContain(Scenes.Roots, root => root.IsDestroyed);

        Faulty gone = new SceneObject("Owner").Spawn().Add(new Faulty());
        gone.DestroyNow();
        game.Log.ExpectError("cannot start one");
        // Starting a routine on a destroyed component is logged and gives one that is not running,
        // instead of throwing.
        Assert.False(gone.After(1, () => { }).IsRunning);
    });

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_it() => Install.Bare(_ =>
    {
        SceneObject parent = new SceneObject("Parent").At(1, 0, 0).Turned(0, 90, 0).Scaled(2).Spawn();
        Transform child = new SceneObject("Child").At(5, 0, 0).Turned(20, 30, 40).Spawn().Transform;

        child.SetParent(parent.Transform);
        // The child is 4 along x from the parent. The quarter turn makes that the parent's z axis,
        // and scale 2 halves it, giving (0, 0, 2).
        Near.Equal(new(0, 0, 2), child.LocalPosition);
        Near.Equal(new(20, 30, 40), child.Rotation.EulerAngles);
        Near.Equal(Vector3.One, child.WorldScale);

        parent.Turned(0, 0, 0);
        // With the parent's turn gone, local (0, 0, 2) doubles to 4 along z and is added to the
        // parent's x of 1.
        Near.Equal(new(1, 0, 4), child.Position);
        child.LookAt(new(4, 4, 4));
        // From (1, 0, 4) to (4, 4, 4) is (3, 4, 0), of length 5.
        Near.Equal(new(0.6f, 0.8f, 0), child.Forward);
        parent.Transform.LocalScale = new(3);
        // The child's local scale became 0.5 to keep its world scale of one, so a parent scale of
        // 3 gives 1.5.
        Near.Equal(new(1.5f), child.WorldScale);
    });

    [Fact]
    public void What_lies_below_a_moved_object_follows_it_whichever_parts_of_it_were_read_in_between() => Install.Bare(_ =>
    {
        SceneObject root = new SceneObject("Root").Spawn();
        SceneObject arm = root.Child("Arm", new(1, 0, 0));
        SceneObject hand = arm.Child("Hand", new(0, 1, 0));
        SceneObject finger = hand.Child("Finger", new(0, 0, 1));
        SceneObject tail = root.Child("Tail", new(0, 0, -1));
        Collider held = finger.Add(new SphereCollider { Radius = 0.2f });
        SceneObject[] all = [root, arm, hand, finger, tail];
        // The fixed seed makes a failure repeatable at the same turn.
        var dice = new Random(7);
        for (int turn = 0; turn < 400; turn++)
        {
            SceneObject some = all[dice.Next(all.Length)];
            // Two cases change a pose and two read one, in random order. A world pose remembered
            // from a read must be dropped when an object above it moves.
            switch (dice.Next(4))
            {
                case 0:
                    some.Transform.LocalPosition += new Vector3(dice.Next(-2, 3), dice.Next(-2, 3), dice.Next(-2, 3));
                    break;
                case 1:
                    some.Turned(0, dice.Next(4) * 90, 0);
                    break;
                case 2:
                    Near.Equal(Expected(some.Transform), some.Transform.Position, within: 1e-3f);
                    break;
                default:
                    // The ray starts 0.5 above the finger and should meet the sphere of radius 0.2
                    // after 0.3. It misses if physics still has the collider at an old place.
                    var down = new Ray(Expected(finger.Transform) + Vector3.Up * 0.5f, Vector3.Down);
                    Assert.True(Physics.Raycast(down, out RayHit hit, maxDistance: 1) && hit.Collider == held, $"turn {turn}");
                    break;
            }
        }

        // Walks up to the root and applies each turn and offset afresh, with nothing remembered.
        // Scale is left out, which holds because this test scales nothing.
        static Vector3 Expected(Transform transform)
        {
            Vector3 point = Vector3.Zero;
            for (Transform? at = transform; at is not null; at = at.Parent)
                point = at.LocalRotation.Rotate(point) + at.LocalPosition;
            return point;
        }
    });

    [Fact]
    public void A_pose_that_neither_turns_nor_scales_is_placed_to_the_last_bit_as_any_other() => Install.Bare(_ =>
    {
        SceneObject parent = new SceneObject("Parent").At(3.3f, -1.7f, 9.1f).Turned(17, -43, 71).Scaled(1.3f).Spawn();
        Transform child = parent.Child("Child").Transform;
        // The first three are the same rotation, but two carry negative zeros, which equal zero in
        // a comparison and differ in their bits. The last one really turns.
        Quaternion[] rotations =
            [Quaternion.Identity, new(-0f, 0, -0f, 1), new(0, -0f, 0, 1), Quaternion.CreateFromYawPitchRoll(0.3f, 0, 0)];
        foreach (Quaternion rotation in rotations)
        {
            // The second scale is off one by the smallest step a float can make, so it must not be
            // treated as unscaled.
            foreach (Vector3 scale in (Vector3[])[Vector3.One, new(1, 1, 1.0000001f)])
            {
                (child.LocalPosition, child.LocalRotation, child.LocalScale) = (new(0.1f, 7.9f, -2.3f), rotation, scale);
                // Vectors are rows here, so the scale comes first, then the rotation, then the
                // offset, and the parent last.
                Matrix4x4 local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
                local.Translation = child.LocalPosition;
                Matrix4x4 expected = local * parent.Transform.LocalToWorld;
                Assert.Equal(Bits(expected), Bits(child.LocalToWorld));
            }
        }

        // Bits are compared because ordinary equality would let a negative zero pass for a zero.
        static int[] Bits(Matrix4x4 matrix) =>
            [.. Enumerable.Range(0, 16).Select(i => BitConverter.SingleToInt32Bits(matrix[i / 4, i % 4]))];
    });

    /// <summary>
    /// In the first case the ancestors only move; the others turn or scale the grandparent, or turn
    /// the parent. The same expectation holds for all four.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(37, 1, 0)]
    [InlineData(0, 1.7f, 0)]
    [InlineData(0, 1, -61)]
    public void A_point_placed_under_a_parent_that_only_moves_lands_to_the_last_bit_as_under_any_other(
        float grandparentTurn, float grandparentScale, float parentTurn) => Install.Bare(_ =>
    {
        SceneObject grandparent = new SceneObject("Grandparent").At(-4.1f, 2.9f, 13.7f).Turned(0, grandparentTurn, 0)
            .Scaled(grandparentScale).Spawn();
        SceneObject parent = grandparent.Child("Parent", new(7.3f, -0.9f, 2.2f)).Turned(0, parentTurn, 0);
        Transform child = parent.Child("Child").Transform;
        var point = new Vector3(31.7f, 0.4f, -18.3f);
        Assert.True(Matrix4x4.Invert(parent.Transform.LocalToWorld, out Matrix4x4 inverse));

        child.Position = point;
        // Setting a world position has to give exactly what the parent's full inverse matrix
        // gives, even where a plain subtraction would nearly do.
        Assert.Equal(Bits(Vector3.Transform(point, inverse)), Bits(child.LocalPosition));

        static int[] Bits(Vector3 v) =>
            [BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z)];
    });

    [Fact]
    public void A_click_within_one_frame_shows_as_a_press_and_then_a_release() => Install.Bare(game =>
    {
        // All three events arrive before the first step, as from a click faster than a frame.
        Touches.Press(0, new(5, 5));
        Touches.Release(0, new(5, 5));
        Touches.Press(0, new(9, 9));

        List<TouchPhase> phases = [];
        for (int i = 0; i < 4; i++)
        {
            game.Step();
            // Each frame shows one change at most, so the release waits for the second frame and
            // the new press for the third. Single also demands that exactly one touch exists in
            // each frame.
            phases.Add(Touches.Current.Single().Phase);
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Stationary], phases);
    });
}
