/*
 * Gives the boss's machine a state for each mood, differing only in the clip that it plays on
 * entry. The states never end themselves: BossController decides when to change them.
 */
using Pawvale.Character;
using Pawvale.StateMachine;

namespace Pawvale.Boss;

/// <summary><see cref="BossState.Dead"/> has no state: there the machine rests, and the last clip plays on.</summary>
public sealed class BossStateHandler(BossController boss) : StateHandler<BossState>
{
    public override IReadOnlyDictionary<BossState, IState> StateDictionary { get; } = new Dictionary<BossState, IState>
    {
        [BossState.Idle] = new Idle(boss),
        [BossState.Arrogant] = new Arrogant(boss),
        [BossState.Scared] = new Scared(boss),
    };

    private abstract class Mood(BossController boss, BossAnimation animation) : CharacterStateBase(boss)
    {
        public override void Enter()
        {
            base.Enter();
            // Played here and not in PlayLoopAnimation, which stays empty and has already run in
            // base.Enter. A mood lasts until the next ChangeState, whatever the clip's length.
            boss.Animator.PlayAnimation(animation);
        }
    }

    private sealed class Idle(BossController boss) : Mood(boss, BossAnimation.NoPass);

    private sealed class Arrogant(BossController boss) : Mood(boss, BossAnimation.Laugh);

    private sealed class Scared(BossController boss) : Mood(boss, BossAnimation.Sweat);
}
