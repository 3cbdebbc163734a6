/*
 * Holds the hit points of a breakable object and shows them through text, bar, sounds and effects.
 * SetData fills it, TryConsume takes damage off, and Respawn activates it again with the stored
 * full values. Hits by the player are only passed on as events here; a listener decides on the
 * damage and calls TryConsume. Subclasses change single steps by overriding SetData, Consume,
 * Respawn or the feedback methods.
 */
using Pawvale.Effects;
using Pawvale.Health;
using Pawvale.Input;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.Targeting;
using Pawvale.Utils;

namespace Pawvale.Hub.Harvest;

/// <summary>Something on an island that pets and the player break for gold.</summary>
public class ResourceObject : InteractableObject, IPlayerDamageTarget, ICharacterTarget
{
    private const float PetSpread = 2.5f;

    private AreaType areaType;

    /// <summary>The hit points have run out; raised before the controller reports it.</summary>
    public event Action<ResourceObject>? ResourceConsumed;

    public event Action<IPlayerDamageTarget, IPlayerDamageSource>? HitByPlayer;
    public event Action<IPlayerDamageTarget, IPlayerDamageSource>? HitByPlayerAbility;

    public required ResourceSize Size { get; init; }
    public required SceneObject FxHighlight { get; init; }
    public TextRenderer? TextAmount { get; init; }
    public HealthBar? HealthBar { get; init; }

    /// <summary>The full hit points.</summary>
    public int Hp { get; set; }

    public int CurrentHitPoints { get; protected set; }
    public int RewardAmount { get; private set; }
    /// <summary>
    /// Worked out from the transform at each call. The controller looks up the saved harvest by it,
    /// so a resource has to keep its place.
    /// </summary>
    public GridPoint Position => GridPoint.Under(Transform.Position);

    /// <summary>False once broken, and on a locked island.</summary>
    public bool Active => InteractionCollider.Enabled && !IsConsumed();

    public TargetType TargetType => TargetType.Static;

    /// <summary>A new point on every call, so that pets spread around the resource.</summary>
    public Vector3 GetPosition()
    {
        // An offset of (0.4, -0.8) in the unit circle becomes 1 along x and -2 along z; the height
        // stays that of the resource.
        Vector2 offset = Rng.InsideUnitCircle * PetSpread;
        return Transform.Position + new Vector3(offset.X, 0, offset.Y);
    }

    public void SetArea(AreaType area) => areaType = area;

    public AreaType GetAreaType() => areaType;

    public void OnHitByPlayer(IPlayerDamageTarget target, IPlayerDamageSource source) => HitByPlayer?.Invoke(target, source);

    public void OnHitByPlayerAbility(IPlayerDamageTarget target, IPlayerDamageSource source) =>
        HitByPlayerAbility?.Invoke(target, source);

    /// <summary>
    /// Only activates the object; the hit points are the business of SetData.
    /// </summary>
    public void Init() => SceneObject.Active = true;

    public virtual void SetData(int hp, int rewardAmount)
    {
        // Both are set before the bar is updated, because the bar divides by Hp, which has to be
        // above zero.
        Hp = CurrentHitPoints = hp;
        RewardAmount = rewardAmount;
        TryUpdateHitPointsText();
        TryUpdateHealthBar();
    }

    public virtual void Respawn()
    {
        Init();
        SetData(Hp, RewardAmount);
        ScaleUpAndDown();
    }

    /// <summary>Answers whether there were hit points left to take.</summary>
    public bool TryConsume(int strength)
    {
        // Noted before the damage, so the breaking hit still answers true. A hit on something
        // already broken takes nothing but still gives the sound and the bump.
        bool hadHitPoints = !IsConsumed();
        if (hadHitPoints)
            Consume(strength);
        PlayHitSFX();
        ScaleUpAndDown();
        return hadHitPoints;
    }

    /// <summary>
    /// Hit points are not held at zero: a hit of 5 on 2 leaves -3, hence the comparison with less
    /// than zero too.
    /// </summary>
    public bool IsConsumed() => CurrentHitPoints <= 0;

    public void SetHighlightActive(bool active) => FxHighlight.Active = active;

    public virtual void PlayConsumedSFX() => GameSounds.CollectWoodDestroyed.Play();

    protected virtual void Consume(int strength)
    {
        // Stays on after a hit that leaves hit points, until SetHighlightActive turns it off; a
        // break turns it off below.
        SetHighlightActive(true);
        CurrentHitPoints -= strength;
        TryUpdateHitPointsText();
        TryUpdateHealthBar();
        if (IsConsumed())
        {
            // Listeners run in the middle of the hit, with the hit points already lowered but
            // before the hit effect and before a subclass finishes its own Consume.
            ResourceConsumed?.Invoke(this);
            SetHighlightActive(false);
        }
        PlayConsumeFX();
    }

    protected virtual void ScaleUpAndDown() => Transform.Bump();

    private static void PlayHitSFX() => GameSounds.CollectWoodHit.Play();

    private void PlayConsumeFX() => EffectManager.Instance?.PlayEffect(EffectType.ResourceHit, Transform.Position);

    private void TryUpdateHitPointsText() => TextAmount?.Text = CurrentHitPoints.ToString();

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75, where whole numbers would give 0.
    /// </summary>
    private void TryUpdateHealthBar() => HealthBar?.SetValue((float)CurrentHitPoints / Hp);
}
