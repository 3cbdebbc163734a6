/*
 * Checks the poses and the time of animators by stepping the game and reading bone transforms.
 * `Wordmark` builds the usual subject, a letter below an animator that starts with the first of
 * its clips, and the skinned figure stands in where visibility matters. Moves in a clip are added
 * to the rest pose, so the expected positions include where the letter stood. Times follow from
 * seconds * speed / clip length, and they go on counting past 1.
 */
namespace Pawvale.Tests.Visuals;

public class AnimatorTests
{
    [Fact]
    public void A_clip_passes_through_its_keys_from_the_rest_pose_without_overshooting_and_holds_its_end() => Install.Bare(game =>
    {
        (Animator animator, Transform letter) = Wordmark(AnimationClip.Once("Drop", 2)
            .At(0).Move("Letter", 0, 0, 0).At(0.25f).Move("Letter", 0, 4, 0)
            .At(0.5f).Move("Letter", 0, 4, 0).At(1).Move("Letter", 0, 1, 0));
        // No key touches the scale, so the clip must leave this value alone.
        letter.LocalScale = new(3);

        float highest = 0;
        // 180 frames are three seconds, one and a half lengths of the clip, so its end has to hold
        // for a while.
        for (int frame = 0; frame < 180; frame++)
        {
            game.Step();
            highest = MathF.Max(highest, letter.LocalPosition.Y);
        }

        // Two neighbouring keys share the height 4; a curve that overshoots would rise above it
        // between them.
        Assert.Equal(4, highest, 0.001f);
        // The last key's (0, 1, 0) is added to the letter's rest position (5, 0, 0).
        Assert.Equal((new Vector3(5, 1, 0), new Vector3(3)), (letter.LocalPosition, letter.LocalScale));
        Assert.Equal(1.5f, animator.NormalizedTime, 0.001f);
    });

    /// <summary>
    /// A full turn in 60 frames is 6 degrees a frame. In the second row the letter turns 30 degrees
    /// in half a second and back across the loop's end in the other half, one degree a frame on
    /// average; the limit of 1.6 leaves room for easing but not for a jump.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 1.0f, 360, 5.6f, 6.4f)]
    [InlineData(0.3f, 0.8f, 30, 0, 1.6f)]
    public void A_loop_has_no_seam(float firstKey, float lastKey, float turn, float slowest, float fastest) =>
        Install.Bare(game =>
        {
            Transform letter = Wordmark(
                AnimationClip.Looping("Spin", 1)
                    .At(firstKey).Turn("Letter", 0, 0, 0)
                    .At(lastKey).Turn("Letter", 0, turn, 0)).Letter;
            game.Step();

            // 130 frames of a one second loop cross the seam twice.
            for (int frame = 0; frame < 130; frame++)
            {
                Vector3 before = letter.Forward;
                game.Step();
                Assert.InRange(Vector3.Distance(before, letter.Forward) * Scalar.RadiansToDegrees, slowest, fastest);
            }
        });

    [Fact]
    public void A_fade_takes_its_share_of_the_new_clip_at_the_animators_speed_and_can_be_interrupted() => Install.Bare(game =>
    {
        (Animator animator, Transform letter) = Wordmark(
            AnimationClip.Looping("Stand", 1), AnimationClip.Looping("Rise", 4).At(0).Move("Letter", 0, 10, 0));
        game.Step();

        animator.Speed = 2;
        // The fade takes half of the four second clip, which is two seconds, and at double speed
        // that is one second. After half a second the letter is halfway to 10.
        animator.CrossFade("Rise", 0.5f);
        game.Wait(0.5f);
        Assert.Equal("Rise", animator.CurrentStateName);
        Assert.Equal(5, letter.LocalPosition.Y, 0.01f);

        animator.CrossFade("Stand", 1);
        // The new fade has to start from the blended pose, so one frame later the letter is still
        // close to 5.
        game.Step();
        Assert.Equal(5, letter.LocalPosition.Y, 0.1f);
        // The whole of a one second clip at double speed takes half a second, after which nothing
        // of the rise is left.
        game.Wait(0.5f);
        Assert.Equal(0, letter.LocalPosition.Y);
        Assert.Throws<ArgumentException>(() => animator.CrossFade("Fly"));
    });

    [Fact]
    public void A_skinned_figure_keeps_time_out_of_sight_and_is_in_its_pose_on_the_first_frame_in_view() => Install.Bare(game =>
    {
        Camera camera = new SceneObject("Camera").At(0, 1, -10).Spawn().Add(new Camera());
        Animator figure = new SceneObject("Far").At(100, 0, 0).Spawn().Adopt(TestModels.Figure());
        Transform head = figure.SceneObject.Tree().Single(bone => bone.Name == "Head").Transform;
        var list = new DrawList();

        figure.CrossFade("Bow", 0.1f);
        game.Wait(1);
        list.Gather(camera);
        // Out of view the bones stay unposed, though the clip's time has moved on by half its
        // length.
        Assert.Equal(Quaternion.Identity, head.LocalRotation);
        Assert.Equal(0.5f, figure.NormalizedTime, 0.001f);

        camera.At(100, 1, -10);
        // Gathering for a camera that sees the figure poses it on the spot, with no game step in
        // between.
        list.Gather(camera);
        Assert.Equal(40, head.LocalRotation.EulerAngles.X, 0.01f);

        // The neck stays where it is, and the crown, a unit above it, tips forward.
        Placement bone = list.Opaque[0].Bones[1];
        Assert.Equal(100, Vector4.Dot(bone.X, new(0, 1.4f, 0, 1)), 0.001f);
        Assert.Equal(MathF.Sin(40 * Scalar.DegreesToRadians), Vector4.Dot(bone.Z, new(0, 2.4f, 0, 1)), 0.001f);
    });

    [Fact]
    public void A_clock_counts_its_clips_lengths_at_its_speed_and_stands_while_off_however_animators_come_and_go() =>
        Install.Bare(game =>
        {
            // The first and third animators share these clip objects but must keep separate times.
            // "Short" plays first: 0.25 s / 0.5 s = 0.5.
            var clips = new[] { AnimationClip.Looping("Short", 0.5f), AnimationClip.Looping("Long", 2) };
            (Animator first, _) = Wordmark(clips);
            (Animator second, Transform letter) = Wordmark(
                AnimationClip.Looping("Rise", 1).At(0).Move("Letter", 0, 0, 0).At(1).Move("Letter", 0, 10, 0));
            game.Wait(0.25f);
            Assert.Equal(0.5f, first.NormalizedTime, 0.001f);
            Assert.Equal(0.25f, second.NormalizedTime, 0.001f);

            first.Enabled = false;
            Animator third = Wordmark(clips).Animator;
            third.Speed = 4;
            game.Wait(0.25f);
            Assert.Equal(0.5f, first.NormalizedTime, 0.001f);
            Assert.Equal(0.5f, second.NormalizedTime, 0.001f);
            // 0.25 s at speed 4 is one second, two rounds of the half second clip. The disabled
            // animator keeps the time at which it stopped.
            Assert.Equal(2, third.NormalizedTime, 0.001f);

            first.Enabled = true;
            first.CrossFade("Long");
            second.Speed = 2;
            third.SceneObject.DestroyNow();
            game.Wait(0.5f);
            // "Long" starts from zero, so 0.5 s / 2 s = 0.25. The second animator adds 0.5 s * 2
            // to its 0.5 and reaches 1.5, even though the third has been destroyed.
            Assert.Equal(0.25f, first.NormalizedTime, 0.001f);
            Assert.Equal(1.5f, second.NormalizedTime, 0.001f);
            // Nothing draws the letter, so it is posed in every frame.
            Assert.Equal(5, letter.LocalPosition.Y, 0.01f);
        });

    /// <summary>
    /// The letter lies two levels below the animator, yet the clips call it just "Letter", so it
    /// has to be found by name at any depth. Its x of 5 is the rest pose.
    /// </summary>
    private static (Animator Animator, Transform Letter) Wordmark(params AnimationClip[] clips)
    {
        SceneObject root = new SceneObject("Wordmark").Spawn();
        Transform letter = root.Child("Row").Child("Letter", new(5, 0, 0)).Transform;
        return (root.Add(new Animator { Clips = clips }), letter);
    }
}
