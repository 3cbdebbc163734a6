/*
 * Checks how queued and directly played clips of the player's animator replace each other.
 */
using Pawvale.Player;
using static Pawvale.Tests.Actors.Play;

namespace Pawvale.Tests.Actors;

public class AnimationTests
{
    [Fact]
    public void A_queued_clip_plays_after_its_delay_unless_another_comes_first() => InPlayground((game, ground) =>
    {
        PlayerAnimator animator = ground.Player.Animator;
        animator.QueueAnimation(PlayerAnimation.JumpUp, 2);
        game.Wait(1);
        float length = animator.PlayAnimation(PlayerAnimation.Run, speed: 2);
        // Three seconds after queueing, a jump due at two would show if Run hadn't cancelled it.
        game.Wait(2);
        Assert.Equal(("Run", animator.ClipTable.GetAnimationData()[PlayerAnimation.Run][0].Length / 2), (ground.Pose, length));

        animator.QueueAnimation(PlayerAnimation.JumpUp, 2);
        Assert.Equal(2, game.Until(() => ground.Pose == "JumpUp"), 0.04);
        // The double speed of Run must not carry over.
        Assert.Equal(1, animator.ModelAnimator.Speed);
    });
}
