/*
 * Joins a healing resource to the boss character that stands for it and to a hint to tap it. Init
 * sets up the health first, then gives BossController the same RegenController and listens for
 * OnBossWeakSet, which brings up the hint. ManualUpdate tells the character the team's current
 * damage rate before moving it on. Tapping the boss while the hint shows, or disabling it, ends
 * the listening until the next Init.
 */
using Pawvale.Boss;
using Pawvale.Hints;
using Pawvale.Progression;

namespace Pawvale.Hub.Harvest;

/// <summary>An island's boss as something to break. A hand points at it once the team is strong enough.</summary>
public sealed class BossResourceObject : RegenerativeResourceObject
{
    public required BossController BossController { get; init; }
    public required HintSequence BossClickHint { get; init; }

    /// <summary>Whether it heals faster than the team can hurt it.</summary>
    public bool IsTooStrong => ProgressionDataHandler.GetActivePetDps() < RegenController.RegenRate;

    public override void Init(int health, float regenRate, int rewardAmount)
    {
        HideClickHint();
        base.Init(health, regenRate, rewardAmount);
        BossController.Init(RegenController);
        // Start and end are the same point, so the looping hint stays in place.
        BossClickHint.Init(BossClickHint.Transform.Position, BossClickHint.Transform.Position, looping: true);
        BossController.OnBossWeakSet += TryShowClickHint;
    }

    public override void OnTouchStart()
    {
        base.OnTouchStart();
        TryDisableClickHint();
    }

    public override void ManualUpdate(float timeStep)
    {
        base.ManualUpdate(timeStep);
        // The base step has already run, so even a hidden boss has its hit points brought in line
        // with its health.
        if (!SceneObject.Active)
            return;

        BossController.SetDps(ProgressionDataHandler.GetActivePetDps());
        BossController.UpdateCharacter(timeStep);
    }

    protected override void OnDisabled() => RetireClickHint();

    private void TryShowClickHint()
    {
        if (BossClickHint.SceneObject.Active)
            return;

        BossClickHint.SceneObject.Active = true;
        BossClickHint.StartSequence();
    }

    private void TryDisableClickHint()
    {
        // A tap before the hint has appeared keeps the subscription, so the hint can still come
        // later.
        if (!BossClickHint.SceneObject.Active)
            return;

        RetireClickHint();
        HideClickHint();
    }

    private void RetireClickHint()
    {
        BossClickHint.KillSequence();
        BossController.OnBossWeakSet -= TryShowClickHint;
    }

    private void HideClickHint() => BossClickHint.SceneObject.Active = false;
}
