/*
 * Builds a small stage with player, pets, enemies and touch controls, and updates them by hand.
 * Open is the way in: the constructor assembles the tree, spawning it lets OnStarted initialise
 * the parts, and one step runs before the caller gets it. After that OnFrame and OnPhysicsStep
 * drive the actors whenever the game steps. Steer, LetGo and Jump act through simulated touches,
 * so they pass through the same input path as a finger; pets come from the shared saved data.
 */
using Pawvale.Content.Actors;
using Pawvale.Content.Art.Effects;
using Pawvale.Content.Sound;
using Pawvale.Effects;
using Pawvale.Enemy;
using Pawvale.Engine.UI;
using Pawvale.EquipmentSystem;
using Pawvale.Input;
using Pawvale.Pets;
using Pawvale.Player;
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Utils;
using Pawvale.Variants;

namespace Pawvale.Rig;

/// <summary>The game's real actors on an empty plain, stepped in the hub's order, with no planner to give them targets.</summary>
public sealed class Playground : Component
{
    /// <summary>
    /// Steer and LetGo must use the same finger, and other touches a different one, or a tap would
    /// disturb the held stick.
    /// </summary>
    private const int StickFinger = 1;
    private const float StickRadius = 80;

    /// <summary>On the first island a common pet has power 10 and an enemy health 10; pets attack twice a second.</summary>
    private static readonly ProgressionData Balance =
        new() { PetAttackRate = 2, PetDamageGrowthRate = 2, EnemyHealthGrowthRate = 2 };

    private readonly Game game;
    private readonly InputManager input;
    private readonly Joystick joystick;
    private readonly Button jumpButton;

    /// <summary>
    /// Only puts the parts together; nothing here may rely on their Init, which waits for
    /// OnStarted.
    /// </summary>
    private Playground(Game game, SceneObject root)
    {
        this.game = game;
        root.Add(new ProgressionDataHandler { TestData = [new(ProgressionTestVariant.NoEnemiesProgression, Balance)] });
        root.Adopt(SoundSetup.Manager());

        UiRect knob = Ui.Box("Knob");
        // The stick is 160 across, so the knob's way from centre to rim is StickRadius.
        UiRect stick = Ui.Box("Stick", knob).Sized(2 * StickRadius, 2 * StickRadius).Pinned(Align.Center);
        joystick = new FixedJoystick { Background = stick, Handle = knob };
        Button item = Ui.Button(Ui.Image(null).As(out Image icon)).Sized(90, 90).Pinned(Align.BottomRight, -20, 20);
        // Made before the player, whose template takes it as an argument.
        ItemButton = new EquipmentToggle { EquipmentImage = icon, ToggleButton = item };
        jumpButton = Ui.Button(Ui.Panel(Color.Clear)).Sized(90, 90).Pinned(Align.BottomRight, -130, 20);
        // The joystick sits on a clear panel of 240 by 240, larger than the stick shown in its
        // middle.
        root.Adopt(Ui.Canvas("Controls", 0,
            jumpButton,
            Ui.Panel(Color.Clear, stick).Sized(240, 240).Pinned(Align.BottomLeft).With(joystick),
            Ui.Box("Item", item).Stretched().With(ItemButton)));

        input = root.Add(new InputManager { Joystick = joystick });
        Effects = root.Adopt(PooledEffects.Manager());
        Player = root.Adopt(PlayerTemplate.Build(ItemButton));
        Slots = root.Adopt(PetTemplates.Slots());
        Followers = root.Adopt(PetTemplates.Followers());
        Enemies = root.Adopt(EnemyTemplates.Manager());
        // Tilted 45 degrees down from a height of 16.5, the view meets the ground 16.5 further on,
        // at z = 1, just beyond the origin.
        Camera = root.Child("Camera", new(0, 16.5f, -15.5f)).Turned(45, 0, 0).Add(new Camera());
    }

    public static PetDataManager SavedPets => SavedDataManager.Instance.PetDataManager;

    public Camera Camera { get; }
    public EffectManager Effects { get; }
    public PlayerController Player { get; }
    public EquipmentToggle ItemButton { get; }
    public PetSlotsController Slots { get; }
    public PetsManager Followers { get; }
    public EnemyManager Enemies { get; }

    /// <summary>
    /// The constructor fills root before the playground itself is added to it, and the whole tree
    /// is spawned at once.
    /// </summary>
    public static Playground Open(Game game)
    {
        ActorSetup.SeparateLayers();
        var root = new SceneObject("Playground");
        Playground playground = root.Add(new Playground(game, root));
        root.Spawn();
        game.Step();
        return playground;
    }

    /// <summary>Adds a pet of the island's egg to the collection.</summary>
    public static PetSaveData Own(PetRarity rarity = PetRarity.Common, AreaType island = AreaType.Beach1)
    {
        // The rarity serves as an index, so each island's list must be in the order of the
        // PetRarity values.
        PetData kind = PetCatalogue.OfIsland(island)[(int)rarity];
        var pet = new PetSaveData(kind.Type, kind.Id, rarity, island, Rng.NextGuid());
        SavedPets.AddNewPet(pet);
        return pet;
    }

    public PetController AddFollower(PetRarity rarity = PetRarity.Common, AreaType island = AreaType.Beach1)
    {
        // The new pet goes through the slots as in play, and the callback must have spawned it by
        // the time this returns, since the follower is read from the end of the list.
        Slots.TryReplaceLowestTierPet(Own(rarity, island), out _, invokeCallback: true);
        return Followers.SpawnedPets[^1];
    }

    /// <summary>Sends each follower that stands about to its place beside the player.</summary>
    public void CallFollowers()
    {
        // Places are handed out one after another; without the reset this call would carry on
        // where the last one stopped.
        Followers.PetFormation.ResetQueue();
        for (int i = 0; i < Followers.SpawnedPets.Count; i++)
        {
            PetController pet = Followers.SpawnedPets[i];
            pet.Target = Followers.PetFormation.GetFormationPositionAroundTarget();
            // A pet in any other state gets the new target but keeps doing what it does.
            if (pet.StateHandler.CurrentState == PetState.Idle)
                pet.StateHandler.ChangeState(PetState.Walking);
        }
    }

    /// <summary>Holds the joystick with a finger; y is away from the camera.</summary>
    public void Steer(float x, float y)
    {
        // Both values run from -1 to 1: (1, 0) is the rim at the right, (0, 0.5) halfway up. The
        // first call puts the finger down and later ones slide it, until LetGo.
        Vector2 point = joystick.Background.ScreenBounds.Center + new Vector2(x, y) * joystick.Background.ScreenBounds.Size / 2;
        if (Touches.Current.Any(touch => touch.FingerId == StickFinger))
            game.MoveTo(point, StickFinger);
        else
            game.Press(point, StickFinger);
    }

    public void LetGo() => game.Release(StickFinger);

    /// <summary>Taps the jump button with another finger. The jump is two frames old when this returns.</summary>
    public void Jump() => game.Tap(jumpButton);

    /// <summary>A thin wall across the x axis, made like an island's shore.</summary>
    public void AddShore(float x)
    {
        var shore = new SceneObject("Shore") { Tag = Tags.BOUND };
        // Half a unit thick, 6 high and 40 long along z. It does not block rays, so taps reach
        // what stands behind it.
        shore.Add(new BoxCollider { Size = new(0.5f, 6, 40), BlocksRays = false });
        SceneObject.Adopt(shore.At(x, 0, 0));
    }

    /// <summary>
    /// Order matters: input is initialised before its handler is used, and the player before the
    /// followers, which are given the player to follow.
    /// </summary>
    protected override void OnStarted()
    {
        Effects.Init();
        input.Init(Camera);
        input.InputHandler.InteractableTouched += touchable => touchable.OnTouchStart();
        Slots.Init();
        Player.Init(joystick);
        jumpButton.Clicked += Player.Jump;
        Player.SpeedChanged += Followers.UpdatePetSpeed;
        Followers.Init(Player, PetCatalogue.Holder);
    }

    /// <summary>
    /// Input comes first so that the player moves on this frame's touches, and the followers come
    /// after the player so that they react to where it is now.
    /// </summary>
    protected override void OnFrame()
    {
        input.UpdateManually();
        Player.UpdateCharacter(Time.Delta);
        Followers.UpdatePets(Time.Delta);
        Enemies.UpdateManually(Time.Delta);
    }

    /// <summary>
    /// Same order as in OnFrame, but with the fixed physics step instead of the frame's time.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        Player.UpdatePlayerFixed(Time.PhysicsStep);
        Followers.UpdatePetsFixed(Time.PhysicsStep);
        Enemies.ManualUpdateFixed(Time.PhysicsStep);
    }
}
