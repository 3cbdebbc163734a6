/*
 * Runs the first visit as a routine that puts the player at the spawn point, switches off the HUD
 * and the islands' input, and then offers the first egg. Init must come before TryStartOnboarding,
 * which does nothing if the visit is already saved as done. Control comes back through the hatch
 * handler's EggHatchComplete event, which switches the HUD and the islands on again.
 */
using Pawvale.Eggs;
using Pawvale.Hub.Hatching;
using Pawvale.Hub.Islands;
using Pawvale.Hub.UI;
using Pawvale.Player;
using Pawvale.Saves;

namespace Pawvale.Hub;

/// <summary>On an install's first visit, holds the player in front of the first egg until it has hatched.</summary>
public sealed class OnboardingController : Component
{
    private const float OfferDelay = 1;

    public required Transform PlayerSpawnPoint { get; init; }

    private HubParts Hub { get => field ?? throw NotInitialised(); set; }

    /// <summary>
    /// The egg is fixed here. HomeArea.FirstEgg is null until HomeArea.Init has gathered the
    /// stands, so that has to run earlier.
    /// </summary>
    public void Init(PlayerController player, UIManager uiManager, EggBase? egg, EggHatchHandler eggHatchHandler,
        AreaContainer areaContainer) =>
        Hub = new(player, uiManager, egg, eggHatchHandler, areaContainer);

    public void TryStartOnboarding()
    {
        ProgressionDataManager progress = SavedDataManager.Instance.ProgressionDataManager;
        // Without an egg nothing is saved, so a later call can still start the onboarding.
        if (progress.IsOnboardingCompleted || Hub.FirstEgg is null)
            return;

        // Saved first, so that an onboarding that is interrupted never runs again.
        progress.IsOnboardingCompleted = true;
        StartRoutine(LeadToEgg(Hub.FirstEgg));
    }

    private IEnumerator<Wait> LeadToEgg(EggBase egg)
    {
        // Subscribed before anything is switched off, since this handler is what switches it on
        // again.
        Hub.Hatching.EggHatchComplete += OnEggHatchComplete;
        AllowEverythingElse(false);
        Hub.Player.SetPositionOnPlane(PlayerSpawnPoint.Position);
        Hub.Player.ToggleBehaviour(false);
        yield return Wait.Frame;
        egg.EggPopup.HideImmediate();
        yield return Wait.Seconds(OfferDelay);
        egg.ShowPopup();
    }

    private void OnEggHatchComplete()
    {
        AllowEverythingElse(true);
        Hub.Hud.AnimateInJoystick();
        // Unsubscribing here makes the handler answer one hatch only; later hatches leave the HUD
        // alone.
        Hub.Hatching.EggHatchComplete -= OnEggHatchComplete;
    }

    private void AllowEverythingElse(bool allowed)
    {
        Hub.Hud.ToggleUI(allowed);
        foreach (GameArea area in Hub.Islands.Areas)
        {
            area.DefendersManager.ToggleInputState(allowed);
            area.EnemySpawnHandler.ToggleHint(allowed);
        }
    }

    private sealed record HubParts(
        PlayerController Player, UIManager Hud, EggBase? FirstEgg, EggHatchHandler Hatching, AreaContainer Islands);
}
