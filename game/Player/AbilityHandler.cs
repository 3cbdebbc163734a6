using Pawvale.Effects;
using Pawvale.Progression;
using Pawvale.Shared;
using Pawvale.Targeting;

namespace Pawvale.Player;

public enum AbilityType { Jump }

/// <summary>The stomp that ends every jump.</summary>
public sealed class AbilityHandler : Component, IPlayerDamageSource
{
    private const float ABILITY_RADIUS = 2;

    private readonly List<Collider> inReach = [];
    private PlayerStatsData? statsData;

    public required AbilityFeedbackBase JumpAbility { get; init; }

    public int Damage => (statsData?.JumpDamageBase ?? 0) + ProgressionDataHandler.GetPlayerDamage();

    public void Init(PlayerStatsData stats) => statsData = stats;

    public void ActivateAbility(AbilityType _type)
    {
        if (_type != AbilityType.Jump)
            throw new ArgumentOutOfRangeException(nameof(_type), _type, null);
        JumpActivate();
    }

    public void JumpActivate()
    {
        Physics.OverlapSphere(Transform.Position, ABILITY_RADIUS, inReach);
        foreach (Collider collider in inReach)
        {
            if (collider.SceneObject.TryGet(out IPlayerDamageTarget? target))
                target.OnHitByPlayerAbility(target, this);
        }
        EffectManager.Instance.PlayEffect(EffectType.GroundSlam, Transform.Position, timeScale: 1);
    }

    /// <summary>Celebrates a stomp that destroyed something. The feedback stays behind where it was played.</summary>
    public void PlayJumpAbilityFeedback()
    {
        JumpAbility.Transform.SetParent(null);
        JumpAbility.Transform.Position = Transform.Position;
        JumpAbility.Execute();
    }
}
