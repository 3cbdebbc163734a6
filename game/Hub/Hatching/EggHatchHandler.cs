/*
 * Runs the hatching of one egg at a time, from purchase to the pet's departure. OnBuy stops the
 * player and the HUD, remembers where the egg stood and flies it to the camera. OnHatch puts it
 * back there, draws a pet, saves and spawns it, and starts one of two routines, depending on
 * whether the pet won a place in the team. Both end in CompleteHatch, which gives control back and
 * raises EggHatchComplete. Init must come before all of this, and OnBuy before OnHatch.
 */
using Pawvale.Analytics;
using Pawvale.Eggs;
using Pawvale.Hub.UI;
using Pawvale.Pets;
using Pawvale.Player;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.Utils;

namespace Pawvale.Hub.Hatching;

/// <summary>
/// Turns a bought egg into a pet, in a show right in front of the camera. Meanwhile the player and the HUD rest.
/// </summary>
public sealed class EggHatchHandler : Component
{
    private const float EggDistanceFromCamera = 6;
    private const float PetDistanceFromCamera = 8;
    private const float EggFlightDuration = 1.3f;
    private const float GrowDuration = 0.6f;
    private const float TwirlDuration = 1.2f;
    /// <summary>
    /// Has to outlast GrowDuration and TwirlDuration, which start at the same moment: the leaving
    /// tweens work on the same transform and pivot and would otherwise overlap with them. The whole
    /// show after OnHatch takes 1.5 + 1 = 2.5 s.
    /// </summary>
    private const float RevealDuration = 1.5f;
    private const float LeaveDuration = 1;
    private const float LandingDistanceFromPlayer = 2;
    private const float NoticeDelay = 0.5f;

    /// <summary>
    /// Written by OnBuy and read by OnHatch. There is room for one egg, so a second purchase before
    /// the hatch would overwrite it.
    /// </summary>
    private Vector3 initialHatchedEggPosition;

    public event Action? EggHatchComplete;

    /// <summary>After so many lesser pets in a row, the next one is legendary.</summary>
    public int GuaranteedLegendaryPetDropAfter { get; init; } = 10;

    public required PetRarityDisplay RarityDisplay { get; init; }

    /// <summary>
    /// Throws until Init has run, so one check covers all the parts and no method needs its own.
    /// </summary>
    private HubParts Hub { get => field ?? throw NotInitialised(); set; }

    public void Init(
        PlayerController player,
        PetsManager petsManager,
        CameraController cameraController,
        PetSlotsController petSlotsController,
        RarityVisualDataHolder rarityDataHolder,
        EggModelHolder eggModelHolder,
        UIManager uiManager) =>
        Hub = new(player, petsManager, cameraController, petSlotsController, rarityDataHolder, eggModelHolder, uiManager);

    /// <summary>The cards of an egg's popup.</summary>
    public IReadOnlyList<PetUIObjectData> ConvertData(EggData egg) =>
    [
        .. from entry in egg.PetHatchData
           let rarity = Hub.Rarities[entry.PetData.Rarity]
           select new PetUIObjectData(entry.PetData.Icon, rarity.Color, rarity.Sprite,
               HatchOdds.GetDropChance(entry, egg), HatchOdds.Strength(entry, egg)),
    ];

    public void OnBuy(EggBase egg)
    {
        EventTracker.TrackEggPurchase(egg.EggData.Area.ToString());
        // Stays off through the flight, the wait for the hatch and the reveal; CompleteHatch is
        // what turns it on again.
        Hub.Player.ToggleBehaviour(false);
        Hub.Hud.ToggleInteractable(false);
        egg.ToggleCollider(false);
        initialHatchedEggPosition = egg.Transform.Position;

        egg.Transform.TweenTurn(Vector3.Up, 360, EggFlightDuration).WithEase(Ease.InOutSine);
        // The target lies one unit below the line of sight. The collider comes back only on
        // arrival, so the egg cannot be touched on its way.
        egg.Transform.TweenPosition(InFrontOfCamera(EggDistanceFromCamera) + Vector3.Down, EggFlightDuration)
            .WithEase(Ease.InOutSine).OnComplete(() => egg.ToggleCollider(true));
        GameSounds.EggSelect.Play();
    }

    public void OnHatch(EggBase egg)
    {
        egg.ToggleCollider(false);
        // The egg goes home as the pet takes over the show, but its collider stays off until
        // CompleteHatch.
        egg.Transform.Position = initialHatchedEggPosition;
        egg.Transform.LocalScale = Vector3.One;
        SpawnPet(egg);
    }

    /// <summary>
    /// The notice builds its list afresh from all eggs, so the area passed in plays no part.
    /// </summary>
    public void OnEggUnlock(AreaType area) => After(NoticeDelay, TryShowNewEggNotification);

    /// <summary>Reminds a player who is away from home of the free eggs that wait there.</summary>
    public void TryShowNewEggNotification()
    {
        ProgressionDataManager progress = SavedDataManager.Instance.ProgressionDataManager;
        List<Sprite> icons =
        [
            .. Hub.EggModels.EggObjectMap.Values
                .Where(egg => progress.IsAreaUnlocked(egg.AreaId) && !progress.IsEggPurchased(egg.AreaId))
                .OrderBy(egg => egg.AreaId)
                .Select(egg => egg.Icon),
        ];
        // Hides the notice as well as showing it, so calling this after any change brings the HUD
        // up to date: no waiting egg, or a player at home, removes it.
        if (icons.Count > 0 && Hub.Player.GetAreaType() != AreaType.Home)
            Hub.Hud.ShowNewEggNotification(icons);
        else
            Hub.Hud.HideEggNotification();
    }

    /// <summary>
    /// Switched together, so that during the show the pet neither falls nor collides nor acts by
    /// itself, and the tweens alone move it.
    /// </summary>
    private static void Simulate(PetController pet, bool simulated)
    {
        pet.CharacterRigidbody.UsesGravity = simulated;
        pet.ToggleCollider(simulated);
        pet.ToggleBehaviour(simulated);
    }

    /// <summary>
    /// Two full turns. Only the pivot turns, so the scale tween on the transform can run alongside.
    /// </summary>
    private static void Twirl(PetController pet, float duration) =>
        pet.Pivot.TweenTurn(Vector3.Up, 720, duration).WithEase(Ease.InOutSine);

    private Vector3 InFrontOfCamera(float distance)
    {
        Vector3 eye = Hub.Cameras.Transform.Position;
        // Takes the direction from camera to player at length 1 and goes the given distance along
        // it. With the eye at (0, 8, -6), the player at the origin and distance 6, the direction
        // is (0, -0.8, 0.6) and the point (0, 3.2, -2.4).
        return eye + (Hub.Player.GetPosition() - eye).Normalized * distance;
    }

    private void SpawnPet(EggBase egg) => HandlePetHatch(HatchOdds.Draw(egg.EggData, GuaranteedLegendaryPetDropAfter), egg);

    private void HandlePetHatch(PetData kind, EggBase egg)
    {
        AreaType island = egg.EggData.Area;
        // The new id tells this pet from others of the same kind. The same record goes to the
        // saved data, the spawned pet and the team slots, so all three speak of one pet.
        var record = new PetSaveData(kind.Type, kind.Id, kind.Rarity, island, Rng.NextGuid());
        SavedDataManager.Instance.PetDataManager.AddNewPet(record);
        EventTracker.TrackBalanceLuck(island.ToString(), kind.Rarity.ToString());
        EventTracker.TrackEggHatch(island.ToString());

        Vector3 showPoint = InFrontOfCamera(PetDistanceFromCamera);
        PetController pet = Hub.Pets.SpawnPet(kind, record, showPoint, island);
        pet.SetPosition(showPoint);
        Simulate(pet, false);
        // The answer picks the ending: a pet that joined lands near the player and stays, any
        // other shrinks away and is despawned.
        bool joined = Hub.Slots.TryReplaceLowestTierPet(record, out _, invokeCallback: false);

        pet.LookAt3D(Hub.Cameras.MainCamera.Transform.Position);
        // Set to nothing before the tween, which takes the pet from there to full size.
        pet.Transform.LocalScale = Vector3.Zero;
        pet.Transform.TweenScale(1, GrowDuration).WithEase(Ease.InSine);
        Twirl(pet, TwirlDuration);
        RarityDisplay.Show(kind.Rarity);
        GameSounds.EggOpen.Play();
        StartRoutine(joined ? MovePetToFormation(pet, egg) : MovePetToInventory(pet, egg));
    }

    private IEnumerator<Wait> MovePetToFormation(PetController pet, EggBase egg)
    {
        yield return Wait.Seconds(RevealDuration);
        RarityDisplay.Hide();
        // A random spot on a circle of radius 2 around the player, chosen when the pet leaves. The
        // player's behaviour is still off, so the spot stays fitting during the flight.
        Vector3 landing = MathHelper.GetPosOnCircle(Hub.Player.GetPosition(), LandingDistanceFromPlayer, Rng.Range(0f, 360));
        pet.Transform.TweenPosition(landing, LeaveDuration).WithEase(Ease.InOutSine);
        pet.Pivot.TweenRotation(Quaternion.Euler(0, 180, 0), LeaveDuration).WithEase(Ease.InOutSine);
        yield return Wait.Seconds(LeaveDuration);
        CompleteHatch(pet, egg);
    }

    private IEnumerator<Wait> MovePetToInventory(PetController pet, EggBase egg)
    {
        yield return Wait.Seconds(RevealDuration);
        RarityDisplay.Hide();
        pet.Transform.TweenScale(0, LeaveDuration).WithEase(Ease.InSine);
        Twirl(pet, LeaveDuration);
        yield return Wait.Seconds(LeaveDuration);
        // Comes before the despawn, because it still switches the pet's body, collider and
        // behaviour.
        CompleteHatch(pet, egg);
        Hub.Pets.DespawnPet(pet.PetId);
    }

    private void CompleteHatch(PetController pet, EggBase egg)
    {
        Simulate(pet, true);
        Hub.Player.ToggleBehaviour(true);
        egg.ToggleCollider(true);
        Hub.Hud.ToggleInteractable(true);
        TryShowNewEggNotification();
        // Raised last, so listeners find the player, the egg and the HUD usable again. A pet bound
        // for the inventory is still spawned at this point.
        EggHatchComplete?.Invoke();
    }

    private sealed record HubParts(
        PlayerController Player,
        PetsManager Pets,
        CameraController Cameras,
        PetSlotsController Slots,
        RarityVisualDataHolder Rarities,
        EggModelHolder EggModels,
        UIManager Hud);
}
