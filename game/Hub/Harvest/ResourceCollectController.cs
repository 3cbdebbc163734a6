/*
 * Stands between resources and whatever hits, taps or regrows them. Init takes over the two lists,
 * subscribes to their events and brings them in line with the saved harvest. Hits by the player
 * arrive through events, other callers use TryConsumeTarget directly, and both paths end there,
 * where a break is reported and the object hidden. UpdateManually steps what heals and runs the
 * regrowth at intervals; OnDisabled undoes the subscriptions, after which a new Init is needed.
 */
using Pawvale.Analytics;
using Pawvale.Input;
using Pawvale.Player;
using Pawvale.Saves;
using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.Targeting;

namespace Pawvale.Hub.Harvest;

/// <summary>Applies all damage to resources and bosses, reports taps on them, and lets broken resources grow back.</summary>
public sealed class ResourceCollectController : Component, ITargetManager
{
    private const float RESOURCE_REFRESH_RATE = 10;
    private const int PLAYER_JUMP_HIT_DAMAGE_MULTIPLYER = 2;

    private ResourceObject[] resourceObjects = [];

    // Only a resource that heals has anything to do in a frame: every other one is passed by.
    private RegenerativeResourceObject[] healingResources = [];
    private RegenerativeResourceObject[] regenerativeResourceObjects = [];

    // The bosses whose frame has something to do. A beaten boss is hidden, and once its hit points have followed its health
    // there, its frame does nothing until a hit changes that health: a late game has one boss standing and fourteen gone.
    private readonly List<RegenerativeResourceObject> bossesToStep = [];
    private float refreshTimer;

    public event Action<ResourceObject>? ResourceSelected;
    public event Action<ResourceObject>? ResourceConsumed;

    /// <summary>
    /// Foretells a break without doing damage: 6 hit points and 6 damage give true, 7 and 6 give
    /// false. A target that is no ResourceObject gives false.
    /// </summary>
    public static bool WillConsume(ICharacterTarget target, int damage) =>
        target is ResourceObject resource && resource.CurrentHitPoints <= damage;

    public void Init(IEnumerable<ResourceObject> resources, IEnumerable<RegenerativeResourceObject> bosses)
    {
        // Copied into arrays, so that OnDisabled unsubscribes from the very objects subscribed to
        // here, whatever becomes of the caller's collections.
        resourceObjects = [.. resources];
        List<RegenerativeResourceObject> healing = [];
        foreach (ResourceObject resource in resourceObjects)
        {
            if (resource is RegenerativeResourceObject heals)
                healing.Add(heals);
        }
        healingResources = [.. healing];
        regenerativeResourceObjects = [.. bosses];
        bossesToStep.Clear();
        bossesToStep.AddRange(regenerativeResourceObjects);
        foreach (ResourceObject resource in resourceObjects)
        {
            resource.TouchStart += OnResourceSelected;
            resource.HitByPlayer += OnHitByPlayer;
            resource.HitByPlayerAbility += OnEnemyHitByPlayerJump;
        }
        foreach (RegenerativeResourceObject boss in regenerativeResourceObjects)
            boss.TouchStart += OnRegenerativeResourceSelected;
        RegrowResources();
    }

    public void TryConsumeTarget(ICharacterTarget target, int damage)
    {
        // Only the hit that breaks a resource pays for it, however many more land in the same frame.
        if (target is not ResourceObject resource)
            return;
        // A beaten boss has left the list, so a hit puts it back for its hit points to follow its
        // health again. Contains prevents two steps in one frame, and the index check keeps out
        // healing resources that are not among the bosses.
        if (resource is RegenerativeResourceObject boss && !bossesToStep.Contains(boss) &&
            Array.IndexOf(regenerativeResourceObjects, boss) >= 0)
        {
            bossesToStep.Add(boss);
        }
        // TryConsume tells whether hit points were left before the hit, IsConsumed whether none
        // are left after it; only the breaking hit meets both. With 5 left and hits of 3, 4 and 4,
        // the second one takes 2 to -2 and is reported, and the third is turned away.
        if (!resource.TryConsume(damage) || !resource.IsConsumed())
            return;

        // Raised before the object is hidden, so listeners still find it active.
        ResourceConsumed?.Invoke(resource);
        resource.PlayConsumedSFX();
        resource.SceneObject.Active = false;
    }

    public void UpdateManually(float timeStep)
    {
        refreshTimer += timeStep;
        if (refreshTimer >= RESOURCE_REFRESH_RATE)
        {
            // The surplus is dropped: 9.9 s plus a step of 0.3 s starts again from 0 and not from
            // 0.2.
            refreshTimer = 0;
            RegrowResources();
        }

        foreach (RegenerativeResourceObject resource in healingResources)
            resource.ManualUpdate(timeStep);
        for (int i = 0; i < bossesToStep.Count; i++)
        {
            RegenerativeResourceObject boss = bossesToStep[i];
            boss.ManualUpdate(timeStep);
            // Checked after the step, so a boss beaten since the last frame gets one more step
            // before it leaves. Removal moves the next boss into this slot, and stepping the index
            // back keeps it from being skipped.
            if (!boss.SceneObject.Active)
                bossesToStep.RemoveAt(i--);
        }
    }

    protected override void OnDisabled()
    {
        foreach (ResourceObject resource in resourceObjects)
        {
            resource.TouchStart -= OnResourceSelected;
            resource.HitByPlayer -= OnHitByPlayer;
            resource.HitByPlayerAbility -= OnEnemyHitByPlayerJump;
        }
        foreach (RegenerativeResourceObject boss in regenerativeResourceObjects)
            boss.TouchStart -= OnRegenerativeResourceSelected;
    }

    private void RegrowResources()
    {
        ResourceObjectDataManager harvested = SavedDataManager.Instance.ResourceObjectDataManager;
        harvested.RefreshResourceObjectsData();
        // Read once, so that one pass judges all resources by the same moment.
        long now = Clock.UtcNow.ToUnixTimeSeconds();
        foreach (ResourceObject resource in resourceObjects)
        {
            // The grid position identifies the resource in the saved data. One that may show and
            // is already active is left alone, which keeps the damage it has taken; only a hidden
            // one respawns with full hit points.
            if (!harvested.CanShowResourceObject(new ResourceObjectSaveData(resource.Position, now)))
                resource.SceneObject.Active = false;
            else if (!resource.SceneObject.Active)
                resource.Respawn();
        }
    }

    private void OnResourceSelected(ITouchable touchable)
    {
        ResourceSelected?.Invoke((ResourceObject)touchable);
        EventTracker.TrackGameFlow(AnalyticsEvents.RESOURCE_CLICKED);
    }

    private void OnRegenerativeResourceSelected(ITouchable touchable)
    {
        // A tap on a boss counts as a resource tap as well, so it sends both analytics events.
        OnResourceSelected(touchable);
        EventTracker.TrackGameFlow(AnalyticsEvents.BOSS_CLICKED);
    }

    private void OnHitByPlayer(IPlayerDamageTarget target, IPlayerDamageSource source)
    {
        // A source with zero or negative damage is ignored entirely, without even a hit sound.
        if (source.Damage is > 0 and var damage)
            TryConsumeTarget((ResourceObject)target, damage);
    }

    private void OnEnemyHitByPlayerJump(IPlayerDamageTarget target, IPlayerDamageSource source)
    {
        var resource = (ResourceObject)target;
        int damage = source.Damage * PLAYER_JUMP_HIT_DAMAGE_MULTIPLYER;
        // Asked before the damage is dealt, since the hit points change afterwards. A source
        // damage of 3 counts as 6: a resource with 7 left gives the stomp sound, one with 6 left
        // the ability's own feedback.
        if (!WillConsume(resource, damage))
            GameSounds.PlayerStompHit.Play();
        else if (source is AbilityHandler stomp)
            stomp.PlayJumpAbilityFeedback();
        TryConsumeTarget(resource, damage);
    }
}
