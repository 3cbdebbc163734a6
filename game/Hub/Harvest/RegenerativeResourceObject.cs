/*
 * Keeps two tallies of one health: the one in RegenController, which heals, and the whole hit
 * points, which decide when the object breaks. Init gives both the same start, and a hit lowers
 * both at once. ManualUpdate then copies health over hit points without the fraction: 10.9 becomes
 * 10, so a hit of 10 breaks it.
 */
using Pawvale.Effects;
using Pawvale.Health;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.Harvest;

/// <summary>A resource that heals, and that stays gone once it is broken.</summary>
public class RegenerativeResourceObject : ResourceObject
{
    private float regenRate;

    public required RegenerativeHealthController RegenController { get; init; }

    public virtual void Init(int health, float regenRate, int rewardAmount)
    {
        // Must precede SetData, whose override hands this rate to RegenController.
        this.regenRate = regenRate;
        SetData(health, rewardAmount);
        Init();
    }

    public override void SetData(int hp, int rewardAmount)
    {
        base.SetData(hp, rewardAmount);
        RegenController.Initialize(hp, regenRate);
    }

    /// <summary>The frame's step: a resource that does not heal has none.</summary>
    public virtual void ManualUpdate(float timeStep) => OverrideHealth((int)RegenController.CurrentHealth);

    public void OverrideHealth(int amount) => CurrentHitPoints = amount;

    /// <summary>
    /// Empty, so that the controller's regrowth leaves a broken one hidden.
    /// </summary>
    public override void Respawn() { }

    public override void PlayConsumedSFX()
    {
        GameSounds.Conffeti.Play();
        EffectManager.Instance?.PlayEffect(EffectType.AreaUnlock, Transform.Position);
    }

    protected override void Consume(int strength)
    {
        base.Consume(strength);
        RegenController.TakeDamage(strength);
    }

    protected override void ScaleUpAndDown() { }
}
