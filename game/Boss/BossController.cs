/*
 * Drives the boss between its idle state and two moods, from a timer and its regenerating health.
 * Init must come first, since it supplies the health controller and builds the state machine. Each
 * UpdateCharacter steps the current state, then decides whether to change it: idle gives way to a
 * mood chosen by comparing the regeneration rate with the last damage passed to SetDps, and a mood
 * gives way to idle. Nothing here leads to Dead except the test method.
 */
using Pawvale.Character;
using Pawvale.Health;

namespace Pawvale.Boss;

/// <summary>
/// Shows by its mood whether the pets can outpace its healing: it laughs when they can't, and sweats when they can.
/// </summary>
public sealed class BossController : CharacterControllerBase<BossAnimator, BossAnimation, BossStateHandler, BossState>
{
    private const float STATE_TIME_LIMIT = 4;

    private RegenerativeHealthController? regenController;
    private float damagePerSecond;
    private float stateTimer;

    /// <summary>Runs each time the boss turns scared.</summary>
    public Action? OnBossWeakSet { get; set; }

    public void Init(RegenerativeHealthController regenController)
    {
        this.regenController = regenController;
        // Comes before the first ChangeState, because entering Idle plays a clip at once.
        Animator.Init();
        StateHandler = new BossStateHandler(this);
        StateHandler.StateCompleted += OnStateCompleted;
        StateHandler.ChangeState(BossState.Idle);
    }

    public void SetDps(float damagePerSecond)
    {
        this.damagePerSecond = damagePerSecond;
        regenController?.SetPlayerDPS(damagePerSecond);
    }

    public override void UpdateCharacter(float timeStep)
    {
        if (HasStateHandler)
            base.UpdateCharacter(timeStep);
        UpdateReactionsBasedOnHealth();
    }

    public override void EndCurrentState() => StateHandler.ChangeState(BossState.Idle);

    /// <summary>Asking also advances the timer by this frame.</summary>
    public bool IsStateTimerCompleted() => (stateTimer += Time.Delta) > STATE_TIME_LIMIT;

    public void ResetTimer() => stateTimer = 0;

    public void SetStateBasedOnDPSValue()
    {
        // A tie counts as weak: a rate of 50 against 50 damage gives Scared. Without a health
        // controller the comparison is false, which gives Arrogant.
        bool isWeak = regenController?.RegenRate <= damagePerSecond;
        StateHandler.ChangeState(isWeak ? BossState.Scared : BossState.Arrogant);
        if (isWeak)
            OnBossWeakSet?.Invoke();
    }

    public void TestIdleState() => TestState(BossState.Idle, "Idle");

    public void TestDPSFailState() => TestState(BossState.Arrogant, "DPSFail");

    public void TestDPSPassState() => TestState(BossState.Scared, "DPSPass");

    public void TestDeadState() => TestState(BossState.Dead, "Dead");

    /// <summary>
    /// Goes round SetStateBasedOnDPSValue and ResetTimer, so a test of Scared does not run
    /// OnBossWeakSet, and the timer goes on from where it was.
    /// </summary>
    private void TestState(BossState state, string name)
    {
        StateHandler.ChangeState(state);
        Log.Info($"Boss is now in {name} state.");
    }

    private void UpdateReactionsBasedOnHealth()
    {
        if (regenController is null)
        {
            Log.Error("RegenerativeHealthController is not assigned. Call Init() first. "
                + "Terminating state handling based on health.");
            return;
        }

        // Read once, before the switch, so that the timer advances exactly one frame per update in
        // whatever state; a second call would count the frame twice.
        bool timeIsUp = IsStateTimerCompleted();
        switch (StateHandler.CurrentState)
        {
            // Either condition is enough to leave idle: without half health the boss reacts at
            // once, even just after a reset.
            case BossState.Idle when timeIsUp || !regenController.HasHalfHealth():
                SetStateBasedOnDPSValue();
                ResetTimer();
                break;
            // Both conditions are needed here. If time runs out while health is short, the timer
            // keeps growing, and the mood ends on the first update in which HasHalfHealth is true.
            case BossState.Arrogant or BossState.Scared when timeIsUp && regenController.HasHalfHealth():
                EndCurrentState();
                ResetTimer();
                break;
        }
    }
}
