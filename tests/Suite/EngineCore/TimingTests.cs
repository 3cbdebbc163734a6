/*
 * Pins down how engine time drives routines, tweens and awaited delays, by stepping a bare game
 * and comparing elapsed seconds or frame counts. A small component serves as the owner of routines
 * and the target of tweens, and counts its physics steps. The tests call Step and Wait to move
 * time by a known amount, and Until to learn how long a condition took. Expected frame numbers
 * rest on 60 frames to the second.
 */
namespace Pawvale.Tests.EngineCore;

public class TimingTests
{
    private sealed class Owner : Component
    {
        public int PhysicsSteps { get; private set; }

        public static Owner Spawn() => new SceneObject("Owner").Spawn().Add(new Owner());

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }

    [Fact]
    public void Time_scale_slows_steps_and_routines_but_not_awaited_delays() => Install.Bare(game =>
    {
        Owner owner = Owner.Spawn();
        game.Step();
        Time.Scale = 0.5f;
        bool called = false, resumedOnMainThread = false;
        // At half scale this one-second routine needs two real seconds, while the awaited delay
        // needs one. The two Until calls run in turn, so each measures one second.
        owner.After(1, () => called = true);
        _ = Await();

        Assert.Equal(1, game.Until(() => resumedOnMainThread), 0.02);
        Assert.Equal(1, game.Until(() => called), 0.02);
        // Two real seconds at half scale make one scaled second, about 50 physics steps; the
        // unscaled count would be near 100.
        Assert.InRange(owner.PhysicsSteps, 50, 51);

        async Task Await()
        {
            await Clock.Delay(1000);
            // A continuation on another thread would store false, and the Until waiting for this
            // flag would then fail.
            resumedOnMainThread = MainThread.IsCurrent;
        }
    });

    [Fact]
    public void Routines_end_with_their_objects_activity_and_tweens_with_its_life() => Install.Bare(game =>
    {
        Owner owner = Owner.Spawn();
        Routine routine = owner.After(5, () => { });
        Tween tween = owner.Transform.TweenScale(2, 5);

        // Disabling the component alone must leave the routine running. Only deactivating its
        // object ends it, and the tween outlasts even that until the object is destroyed.
        owner.Enabled = false;
        game.Step();
        Assert.True(routine.IsRunning);

        owner.SceneObject.Active = false;
        game.Step();
        Assert.Equal((false, true), (routine.IsRunning, tween.IsActive));

        owner.SceneObject.Destroy();
        game.Step(2);
        Assert.False(tween.IsActive);
    });

    [Fact]
    public void A_routine_goes_on_after_each_wait_it_yields_a_kept_wait_counting_from_each_yield() => Install.Bare(game =>
    {
        Owner owner = Owner.Spawn();
        var goneOn = new List<long>();
        bool open = false;
        owner.StartRoutine(Steps());

        game.Until(() => goneOn.Count == 3);
        // Thirty idle frames show that the routine is held by the closed condition. They also put
        // the clock at frame 61 from the start.
        game.Step(30);
        Assert.Equal(3, goneOn.Count);
        open = true;
        game.Until(() => goneOn.Count == 5);
        long start = goneOn[0];
        // Half a second is 30 frames, so 1 leads to 31. The condition opens after frame 61 and is
        // seen at 62; one second more gives 122, and another 182.
        Assert.Equal([0, 1, 31, 122, 182], goneOn.ConvertAll(frame => frame - start));

        IEnumerator<Wait> Steps()
        {
            // Made at frame 0 but first yielded at frame 62. Were its second counted from
            // creation, it would already be over by then and the fourth entry would come too
            // early.
            Wait second = Wait.Seconds(1);
            goneOn.Add(Time.FrameCount);
            yield return Wait.Frame;
            goneOn.Add(Time.FrameCount);
            yield return Wait.Seconds(0.5f);
            goneOn.Add(Time.FrameCount);
            yield return Wait.Until(() => open);
            yield return second;
            goneOn.Add(Time.FrameCount);
            yield return second;
            goneOn.Add(Time.FrameCount);
        }
    });

    [Fact]
    public void Routines_go_on_in_the_order_they_started_and_those_started_or_stopped_by_a_step_keep_to_it() =>
        Install.Bare(game =>
        {
            Owner owner = Owner.Spawn();
            var lines = new List<string>();
            Routine? late = null, doomed = null;
            owner.StartRoutine(Steps("a", () =>
            {
                // This runs inside a's turn in the first step. Starting c runs it at once to its
                // first yield, hence "c 0" before "d 1", and stopping b here takes away the turn
                // it was about to have.
                late = owner.StartRoutine(Steps("c", null));
                doomed!.Stop();
            }));
            doomed = owner.StartRoutine(Steps("b", null));
            owner.StartRoutine(Steps("d", null));
            Assert.Equal(["a 0", "b 0", "d 0"], lines);
            lines.Clear();

            game.Step();
            Assert.Equal(["a 1", "c 0", "d 1"], lines);
            lines.Clear();
            game.Step();
            // Having started last, c now comes after d, although it waits for a frame and the
            // other two wait for a time.
            Assert.Equal(["a 2", "d 2", "c 1"], lines);
            Assert.False(doomed!.IsRunning);
            Assert.True(late!.IsRunning);

            IEnumerator<Wait> Steps(string name, Action? onFirst)
            {
                for (int i = 0; ; i++)
                {
                    lines.Add($"{name} {i}");
                    if (i == 1)
                        onFirst?.Invoke();
                    // A millisecond is shorter than a frame, so both kinds of wait end at the next
                    // step, and mixing them shows that the kind does not affect the order.
                    yield return i % 2 == 0 ? Wait.Frame : Wait.Seconds(0.001f);
                }
            }
        });

    [Fact]
    public void A_delayed_yoyo_starts_from_the_value_after_its_delay_and_returns_to_it() => Install.Bare(game =>
    {
        Transform transform = Owner.Spawn().Transform, scaled = Owner.Spawn().Transform;
        bool complete = false;
        transform.TweenLocalY(5, 0.5f).WithDelay(1).WithEase(Ease.Linear).WithLoops(2, LoopType.Yoyo)
            .OnComplete(() => complete = true);
        // The scale is 0 when the tween is made and 1 before its delay ends. A start value taken
        // too early would give 2.5 at the halfway check instead of 3.
        scaled.LocalScale = Vector3.Zero;
        scaled.TweenScale(5, 0.5f).WithDelay(1).WithEase(Ease.Linear).WithLoops(2, LoopType.Yoyo);
        (transform.LocalPosition, scaled.LocalScale) = (Vector3.Up, Vector3.One);

        // One second of delay plus half of the first 0.5-second loop: 1 + (5 - 1) * 0.5 = 3. The
        // rest of that loop and the way back take 0.75 seconds more.
        game.Wait(1.25f);
        Assert.Equal(3, transform.Position.Y, 0.001);
        Near.Equal(new Vector3(3), scaled.LocalScale);
        Assert.Equal(0.75, game.Until(() => complete), 0.001);
        Assert.Equal((1, Vector3.One), (transform.Position.Y, scaled.LocalScale));
    });

    [Fact]
    public void A_sequence_keeps_its_order_and_its_tweens_from_a_kill_by_their_target() => Install.Bare(game =>
    {
        Owner owner = Owner.Spawn();
        Transform hand = owner.Transform;
        List<string> events = [];
        hand.TweenScale(9, 0.1f).OnComplete(() => events.Add("loose")).OnKill(() => events.Add("killed"));
        Tween sequence = new TweenSequence(owner)
            .AppendInterval(0.5f)
            .Append(hand.TweenScale(2, 0.5f).OnComplete(() => events.Add("grown")))
            .Join(hand.TweenPath([new(3, 0, 0), new(4, 0, 0)], 1).WithEase(Ease.Linear))
            .AppendCallback(() => events.Add("arrived"));

        // Only the loose tween dies here, before it can complete, so "loose" never appears among
        // the events. The two tweens owned by the sequence have the same target and play on.
        hand.KillTweens();
        game.Wait(1);
        // After the 0.5-second interval the path is half done. Its length is 3 + 1 = 4, so the
        // hand is at x = 2; equal time for each leg would have put it at 3.
        Near.Equal(new(2, 0, 0), hand.Position);
        Assert.Equal(0.5, game.Until(() => !sequence.IsActive), 0.001);
        Assert.Equal(["killed", "grown", "arrived"], events);
    });

    [Fact]
    public void A_swell_peaks_then_settles_and_a_new_one_reuses_an_ended_one() => Install.Bare(game =>
    {
        Transform transform = Owner.Spawn().Transform;
        transform.Swell(new Vector3(2), 0.1f, Vector3.One, 0.2f);
        Assert.Equal(0.1, game.Until(() => transform.LocalScale == new Vector3(2)), 0.001);
        game.Wait(0.1f);
        // Halfway through the settling a linear fall from 2 to 1 would be at 1.5, so this range
        // demands an ease that is fast at first.
        Assert.InRange(transform.LocalScale.X, 1.2f, 1.3f);
        Assert.Equal(0.1, game.Until(() => !transform.IsTweening), 0.02);
        Assert.Equal(Vector3.One, transform.LocalScale);

        // Nothing else may come between the two readings, since any allocation on this thread
        // would break the equality. The first swell has ended by now and can be reused.
        long before = GC.GetAllocatedBytesForCurrentThread();
        transform.Swell(new Vector3(3), 0.1f, Vector3.One, 0.2f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        game.Wait(0.05f);
        // Killing must halt a swell midway and leave the scale where it is, neither finishing nor
        // resetting it.
        transform.KillTweens();
        Vector3 halted = transform.LocalScale;
        game.Step(3);
        Assert.Equal(halted, transform.LocalScale);
    });

    /// <summary>
    /// The values follow from the usual formulas: OutQuad gives 1 - 0.5 * 0.5 = 0.75 and InOutCubic
    /// 4 * 0.25^3 = 0.0625. OutBack and OutElastic overshoot, so results above 1 are right and must
    /// not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.8536f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.9688f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Eases_have_their_standard_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Apply(t), 0.0001);
}
