namespace Pawvale.Targeting;

public interface IPlayerDamageSource
{
    /// <summary>The damage of one hit.</summary>
    int Damage { get; }
}

/// <summary>What the player can run into or stomp. It only reports the hit; whoever listens applies the damage.</summary>
public interface IPlayerDamageTarget
{
    event Action<IPlayerDamageTarget, IPlayerDamageSource>? HitByPlayer;
    event Action<IPlayerDamageTarget, IPlayerDamageSource>? HitByPlayerAbility;

    void OnHitByPlayer(IPlayerDamageTarget target, IPlayerDamageSource damageSource);

    void OnHitByPlayerAbility(IPlayerDamageTarget target, IPlayerDamageSource damageSource);
}
