/*
 * Turns clicks on the map into journeys. Init wires the map's events to the two teleport methods,
 * and both end in Teleport, which freezes the HUD, the player and the pets and starts the Travel
 * routine. Travel works out the duration, plays a TeleportJourney step by step and then releases
 * everything. Each SetTravelling(true) therefore relies on the routine reaching its end. The class
 * also decides, from the saved progress, whether the map is shown at all.
 */
using Pawvale.Analytics;
using Pawvale.Hub.Behaviours;
using Pawvale.Hub.Hatching;
using Pawvale.Hub.Islands;
using Pawvale.Hub.UI;
using Pawvale.Pets;
using Pawvale.Player;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.Teleport;

/// <summary>
/// Answers the island map: holds the HUD, the player and the followers still while they are carried to an island.
/// </summary>
public sealed class TeleportController : Component
{
    public required TeleportAreasDisplay Map { get; init; }

    /// <summary>The map shows once this island is unlocked.</summary>
    public required AreaType HomeTeleportUnlockRequirement { get; init; }

    public required SceneObject TeleportEffectEnter { get; init; }
    public required SceneObject TeleportEffectExit { get; init; }

    /// <summary>In units a second.</summary>
    public required float CameraMoveSpeed { get; init; }

    public float MinMoveTime { get; init; } = 0.5f;
    public float MaxMoveTime { get; init; } = 1.5f;

    private static ProgressionDataManager Progress => SavedDataManager.Instance.ProgressionDataManager;

    private HubParts Hub { get => field ?? throw NotInitialised(); set; }

    public void Init(
        PlayerController player, PetsManager petsManager, UIManager uiManager, PetBehaviourHandler petBehaviourHandler,
        AreaContainer areaContainer, EggHatchHandler eggHatchHandler)
    {
        // Set first, because the check at the end of Init reads Hub, which throws while it is
        // unset.
        Hub = new(player, petsManager, uiManager, petBehaviourHandler, areaContainer, eggHatchHandler);
        Map.Init(player, areaContainer);
        Map.OnTeleportToAreaClick += TeleportToAreaByType;
        Map.OnTeleportHomeClick += TeleportHome;
        CheckForTeleportButtonEnable(AreaType.Undefined);
    }

    public bool CanShow() => Progress.IsAreaUnlocked(HomeTeleportUnlockRequirement);

    /// <summary>
    /// The argument is ignored and the saved progress decides, which is why Init can pass
    /// Undefined.
    /// </summary>
    public void CheckForTeleportButtonEnable(AreaType _)
    {
        Map.CanShow = CanShow();
        Hub.Hud.ToggleTeleportDisplay(Map.CanShow);
        if (!Map.CanShow)
            return;

        EventTracker.TrackGameFlow(AnalyticsEvents.TELEPORT_HOME_UNLOCKED);
        EventTracker.TrackGameFlow(AnalyticsEvents.TELEPORT_ISLAND_UNLOCKED);
    }

    public void TeleportHome()
    {
        Teleport(Hub.Islands.HomeArea, AnalyticsEvents.TELEPORT_HOME);
        // Going home sets the area of the player and the pets outright, without waiting for the
        // journey to end.
        Hub.Player.SetArea(AreaType.Home);
        foreach (PetController pet in Hub.Pets.SpawnedPets)
            pet.SetArea(AreaType.Home);
    }

    public void TeleportToAreaByType(AreaData data)
    {
        // The button of a locked island can still be clicked; that only plays a sound, and nothing
        // is frozen.
        if (Progress.IsAreaUnlocked(data.AreaType))
            Teleport(Hub.Islands[data.AreaType], AnalyticsEvents.TELEPORT_ISLAND);
        else
            GameSounds.NotEnough.Play();
    }

    private void Teleport(Area destination, string gameFlowEvent)
    {
        PrepareForTeleport();
        StartRoutine(Travel(destination.TeleportTarget.Position));
        EventTracker.TrackGameFlow(gameFlowEvent);
        GameSounds.EggSelect.Play();
    }

    private IEnumerator<Wait> Travel(Vector3 target)
    {
        // At a speed of 20, a distance of 5 would take 0.25 seconds and is raised to 0.5, 20 takes
        // 1, and 100 would take 5 and is cut to 1.5. MinMoveTime must not exceed MaxMoveTime, or
        // Math.Clamp throws. This is the time for the crossing alone; the jumps and hops come on
        // top.
        float moveTime =
            Math.Clamp(Vector3.Distance(Hub.Player.GetPosition(), target) / CameraMoveSpeed, MinMoveTime, MaxMoveTime);
        var journey = new TeleportJourney(Hub.Player, Hub.Pets, Hub.PetBehaviour, TeleportEffectEnter, TeleportEffectExit);
        // The journey is a lazy sequence: a stage starts only when this loop asks for it, after
        // the wait before it is over.
        foreach (Wait step in journey.To(target, moveTime))
            yield return step;
        CompleteTeleportSequence();
    }

    private void PrepareForTeleport()
    {
        // An egg bought on the way out would be paid for, and left hanging in the sky over home.
        Hub.Islands.HomeArea.HideEggPopups();
        SetTravelling(true);
    }

    private void CompleteTeleportSequence()
    {
        SetTravelling(false);
        // The journey closes its entrance but leaves the exit open, so it is closed here.
        TeleportEffectExit.Active = false;
        // Comes last, when the HUD and the player respond again.
        Hub.Hatching.TryShowNewEggNotification();
    }

    /// <summary>
    /// Called with true and then false around each journey. The journey moves and scales the bodies
    /// by tweens, so their own behaviour and colliders stay off until it is over.
    /// </summary>
    private void SetTravelling(bool travelling)
    {
        Hub.Hud.ToggleInteractable(!travelling);
        Hub.Player.ToggleBehaviour(!travelling);
        Hub.Player.ToggleCollider(!travelling);
        Hub.PetBehaviour.ResetPetBehaviour();
        foreach (PetController pet in Hub.Pets.SpawnedPets)
        {
            if (travelling)
                pet.EndCurrentState();
            pet.ToggleBehaviour(!travelling);
            pet.ToggleCollider(!travelling);
        }
    }

    private sealed record HubParts(
        PlayerController Player, PetsManager Pets, UIManager Hud, PetBehaviourHandler PetBehaviour, AreaContainer Islands,
        EggHatchHandler Hatching);
}
