/*
 * Drives the hub scene from a single component. OnEnabled links the parts' events to one another,
 * OnStarted initialises the parts, and OnFrame and OnPhysicsStep then pass them the elapsed time.
 * Pause and Resume meet the two step methods only in the paused flag, which both read before
 * anything else. The purse and the saved progress are shared with the islands, so gold and
 * unlocked areas written here at the start are what the later Init calls read.
 */
using Pawvale.Effects;
using Pawvale.Eggs;
using Pawvale.Enemy;
using Pawvale.Hub.Behaviours;
using Pawvale.Hub.Coins;
using Pawvale.Hub.Counters;
using Pawvale.Hub.Harvest;
using Pawvale.Hub.Hatching;
using Pawvale.Hub.Islands;
using Pawvale.Hub.Teleport;
using Pawvale.Hub.UI;
using Pawvale.Input;
using Pawvale.Intro;
using Pawvale.Pets;
using Pawvale.Player;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Targeting;
using Pawvale.Variants;

namespace Pawvale.Hub;

/// <summary>
/// The hub scene's root. It wires the scene together, starts it in one fixed order, and then steps everything that moves by
/// hand, so that pausing is simply not stepping.
/// </summary>
public sealed class HubManager : Component
{
    private const int FrameRate = 60;
    private const int StartingGold = 100;
    private const int MusicTrack = 0;

    /// <summary>
    /// Fetched while the component is being constructed, so the saved data must exist by then.
    /// Holding the one object also lets OnDisabled unlink from the same purse that OnEnabled linked
    /// to.
    /// </summary>
    private readonly ResourceDataManager purse = SavedDataManager.Instance.ResourceDataManager;
    /// <summary>
    /// Both handlers are built in OnStarted from managers that have been initialised by then, and
    /// stay null before that, which is why OnFrame calls them with a null check.
    /// </summary>
    private PetBehaviourHandler? petBehaviourHandler;
    private EnemyBehaviourHandler? enemyBehaviourHandler;
    private bool paused;

    public required CameraController CameraController { get; init; }
    public required PlayerController PlayerController { get; init; }
    public required InputManager InputManager { get; init; }
    public required UIManager UIManager { get; init; }
    public required InteractableObjectManager InteractableObjectManager { get; init; }
    public required TargetDetector TargetDetector { get; init; }
    public required ResourceCollectController ResourceCollectController { get; init; }
    public required ResourceDisplayController ResourceDisplayController { get; init; }
    public required PetSlotsController PetSlotsController { get; init; }
    public required PetsManager PetsManager { get; init; }
    public required EnemyManager EnemyManager { get; init; }
    public required CollectablesManager CollectablesManager { get; init; }
    public required EggHatchHandler EggHatchHandler { get; init; }
    public required OnboardingController OnboardingController { get; init; }
    public required AreaContainer AreaContainer { get; init; }
    public required TeleportController TeleportController { get; init; }
    public required EffectManager EffectManager { get; init; }
    public required IslandMusicController IslandMusicController { get; init; }
    public required PetDataHolder PetDataHolder { get; init; }
    public required RarityVisualDataHolder RarityVisualDataHolder { get; init; }
    public required EggModelHolder EggModelHolder { get; init; }

    /// <summary>Time itself goes on: coins fly, and tweens and routines run.</summary>
    public void Pause()
    {
        PlayerController.StopEquipmentAmbientSound();
        SoundManager.Instance?.StopMusic(MusicTrack);
        SoundManager.Instance?.StopUsedSources();
        // The physics goes on too, and would carry whoever was walking onward.
        PlayerController.StopVelocity();
        PetsManager.StopCharacters();
        EnemyManager.StopCharacters();
        paused = true;
    }

    public void Resume()
    {
        // The soundtrack is null until the player has been at home, and then no music is started
        // here. Otherwise the tune that Pause stopped is started again on the same track.
        paused = false;
        if (IslandMusicController.ActiveSoundtrack is { } soundtrack)
            SoundManager.Instance?.PlayBackgroundTracks(soundtrack, MusicTrack);
        PlayerController.EndCurrentState();
        PlayerController.StartEquipmentAmbientSound();
    }

    protected override void OnEnabled()
    {
        // Each link made here has its counterpart in OnDisabled. A handler added to only one of
        // the two lists would run twice after the component is disabled and enabled again, or be
        // removed without ever having been linked.
        purse.ResourceDataUpdated += ResourceDisplayController.UpdateResourceDisplay;
        purse.BonusAdded += ResourceDisplayController.ShowAddedBonus;
        ResourceCollectController.ResourceConsumed += OnResourceConsumed;
        PlayerController.SpeedChanged += PetsManager.UpdatePetSpeed;
        PlayerController.AreaChanged += OnPlayerAreaChanged;
        // Handlers run in the order they are added, so the teleport button is checked before the
        // egg handler hears of the island. The container raises this event after it has refreshed
        // the locks and set up the eggs again.
        AreaContainer.AreaUnlocked += TeleportController.CheckForTeleportButtonEnable;
        AreaContainer.AreaUnlocked += EggHatchHandler.OnEggUnlock;
        AreaContainer.ManageDefendersClicked += UIManager.OnDefendersOpenClicked;
        UIManager.PauseButtonClicked += Pause;
        UIManager.PausePopupClosed += Resume;
        UIManager.JumpButtonClicked += PlayerController.Jump;
    }

    protected override void OnDisabled()
    {
        purse.ResourceDataUpdated -= ResourceDisplayController.UpdateResourceDisplay;
        purse.BonusAdded -= ResourceDisplayController.ShowAddedBonus;
        ResourceCollectController.ResourceConsumed -= OnResourceConsumed;
        PlayerController.SpeedChanged -= PetsManager.UpdatePetSpeed;
        PlayerController.AreaChanged -= OnPlayerAreaChanged;
        AreaContainer.AreaUnlocked -= TeleportController.CheckForTeleportButtonEnable;
        AreaContainer.AreaUnlocked -= EggHatchHandler.OnEggUnlock;
        AreaContainer.ManageDefendersClicked -= UIManager.OnDefendersOpenClicked;
        UIManager.PauseButtonClicked -= Pause;
        UIManager.PausePopupClosed -= Resume;
        UIManager.JumpButtonClicked -= PlayerController.Jump;
    }

    protected override void OnStarted()
    {
        SceneTransition.Instance?.FadeIn();
        Time.TargetFrameRate = FrameRate;
        // Comes before the display is filled and before AreaContainer.Init, which reads from the
        // saved progress which islands are unlocked. Later, a new player's first island would be
        // set up as locked.
        TryWelcomeNewPlayer();
        ResourceDisplayController.UpdateResourceDisplay();
        ResourceDisplayController.UpdateResourceBonusDisplay();
        EffectManager.Init();
        InputManager.Init(CameraController.MainCamera);
        InputManager.InputHandler.InteractableTouched += InteractableObjectManager.ItemClicked;
        InputManager.InputHandler.InteractableSwiped += InteractableObjectManager.SwipedOnItem;
        UIManager.Init(ResourceDisplayController, PetDataHolder, RarityVisualDataHolder, PetSlotsController);
        PetSlotsController.Init();
        EggHatchHandler.Init(PlayerController, PetsManager, CameraController, PetSlotsController,
            RarityVisualDataHolder, EggModelHolder, UIManager);
        // With island defence on, this already spawns the first enemies through EnemyManager,
        // although EnemyManager.Init follows only below. SpawnEnemy must therefore work before
        // that call.
        AreaContainer.Init(EggHatchHandler, EggModelHolder, EnemyManager, PetDataHolder);
        InitResourceCollectController();
        // The joystick is read after InputManager.Init. If there is none, the start ends here with
        // an exception, and nothing below is initialised.
        PlayerController.Init(InputManager.Joystick ?? throw new InvalidOperationException("The hub needs a joystick."));
        PetsManager.Init(PlayerController, PetDataHolder);
        EnemyManager.Init();
        CollectablesManager.Init(PlayerController);
        // GetTargetManager is handed over as a function, so the handler can ask for the manager of
        // whatever target it has at that moment. TeleportController.Init takes this handler, so it
        // must be created first.
        petBehaviourHandler = new(PetsManager, TargetDetector, PlayerController, ResourceCollectController, GetTargetManager);
        enemyBehaviourHandler = new(EnemyManager, PetsManager, AreaContainer);
        TeleportController.Init(PlayerController, PetsManager, UIManager, petBehaviourHandler, AreaContainer, EggHatchHandler);
        OnboardingController.Init(PlayerController, UIManager, AreaContainer.HomeArea.FirstEgg, EggHatchHandler, AreaContainer);
        EggHatchHandler.TryShowNewEggNotification();
        OnboardingController.TryStartOnboarding();
        TryEnableBonus();
    }

    protected override void OnFrame()
    {
        if (paused)
            return;

        // Input goes first, so that the player moves by this frame's input. The behaviour handlers
        // come after the pets and enemies have been stepped, and so work from where this frame has
        // brought them.
        InputManager.UpdateManually();
        PlayerController.UpdateCharacter(Time.Delta);
        PetsManager.UpdatePets(Time.Delta);
        EnemyManager.UpdateManually(Time.Delta);
        petBehaviourHandler?.Update(Time.Delta);
        enemyBehaviourHandler?.Update(Time.Delta);
        ResourceCollectController.UpdateManually(Time.Delta);
        AreaContainer.UpdateManually(Time.Delta);
        // Cheap to call on each frame, as it acts only when the player crosses the border at -12:
        // at -12.1 he is at home, at -12 exactly he is not. Being behind the pause check, it can't
        // start music while the game is paused.
        IslandMusicController.TrySwitchSoundtrack(PlayerController.GetPosition().X);
    }

    protected override void OnPhysicsStep()
    {
        if (paused)
            return;

        PlayerController.UpdatePlayerFixed(Time.PhysicsStep);
        PetsManager.UpdatePetsFixed(Time.PhysicsStep);
        EnemyManager.ManualUpdateFixed(Time.PhysicsStep);
        AreaContainer.FixedUpdateManually(Time.PhysicsStep);
    }

    private void TryWelcomeNewPlayer()
    {
        // The unlocked first island doubles as the mark of a returning player, so the starting
        // gold is given once and not at each visit to the hub.
        ProgressionDataManager progress = SavedDataManager.Instance.ProgressionDataManager;
        if (progress.IsAreaUnlocked(AreaType.Beach1))
            return;

        purse.UpdateCount(ResourceType.Gold, StartingGold);
        // The boss counts as beaten from the start because the second island's sale asks for the
        // first island's boss. With false here, that check would turn the buyer away.
        progress.UnlockArea(AreaType.Beach1, bossDefeated: true);
    }

    /// <summary>
    /// The bonus counts secured islands, as AreaContainer works it out, and islands can be secured
    /// only where island defence is on.
    /// </summary>
    private void TryEnableBonus() => purse.IsBonusEnabled = AbTestingManager.HasIslandDefence;

    /// <summary>
    /// OfType also drops the nulls, so an island without a boss adds nothing to the second
    /// sequence.
    /// </summary>
    private void InitResourceCollectController() => ResourceCollectController.Init(
        AreaContainer.Areas.SelectMany(area => area.Resources),
        AreaContainer.Areas.Select(area => area.Boss).OfType<BossResourceObject>());

    /// <summary>
    /// Picks the manager by the target's runtime type. No target, or one of another type, gives
    /// null, which the caller has to expect.
    /// </summary>
    private ITargetManager? GetTargetManager(ICharacterTarget? target) => target switch
    {
        EnemyController => EnemyManager,
        ResourceObject => ResourceCollectController,
        _ => null,
    };

    private void OnResourceConsumed(ResourceObject resource) =>
        CollectablesManager.SpawnCurrency(resource.Transform.Position, resource.RewardAmount);

    /// <summary>
    /// Repeats the notice from the start of the scene on each arrival at a game island. Coming home
    /// is left out.
    /// </summary>
    private void OnPlayerAreaChanged(AreaType area)
    {
        if (area != AreaType.Home)
            EggHatchHandler.TryShowNewEggNotification();
    }
}
