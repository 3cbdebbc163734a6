/*
 * Builds the game's main scene in one pass. Definition pairs the work to be done beforehand with
 * Build, and Build fills the root it is given: first the services, then the HUD, the player and
 * the cameras, and last a HubManager that is handed references to them. Parts find each other
 * through these references, so whatever several of them share is made early and kept in a local.
 * The figures and looks come from the template classes and catalogues; here they are only joined
 * together.
 */
using Pawvale.Analytics;
using Pawvale.Content.Actors;
using Pawvale.Content.Art.Effects;
using Pawvale.Content.Art.Islands;
using Pawvale.Content.Art.Props;
using Pawvale.Content.Screens;
using Pawvale.Content.Sound;
using Pawvale.Content.World;
using Pawvale.Eggs;
using Pawvale.Hub;
using Pawvale.Hub.Coins;
using Pawvale.Hub.Harvest;
using Pawvale.Hub.Hatching;
using Pawvale.Hub.Teleport;
using Pawvale.Input;
using Pawvale.Player;
using Pawvale.Shared;
using Pawvale.Variants;

namespace Pawvale.Content.Hub;

/// <summary>The scene in which the game is played.</summary>
public static class HubScene
{
    /// <summary>
    /// Measured back along the line of sight from the point aimed at, not from the child. The hatch
    /// camera takes half of it, 12, so a change here moves both views.
    /// </summary>
    public const float CameraDistance = 24;

    /// <summary>Aiming this far north of the child brings the far shore and its landmark into view.</summary>
    public const float CameraLead = 3.4f;

    /// <summary>
    /// Switch the first flag on to play one variant of the island-defence test, whatever the install was assigned.
    /// </summary>
    private static readonly AbTestConfig LocalOverride =
        new(EnableLocalOverride: false, AbTest.IslandDefence, TestEnabled: true, TestVariant: 1);

    /// <summary>
    /// Preparations is a function, so the lists are gathered when it is called and not when this
    /// class is first used.
    /// </summary>
    public static SceneDefinition Definition { get; } = new("GamePawvale", Build)
    {
        Preparations = () =>
        [
            .. IslandLooks.Preparations,
            .. ResourceModels.Preparations,
            .. EggModels.Preparations,
            .. CoinModels.Preparations,
            .. ActorSetup.Preparations,
            .. HudTemplate.Preparations,
            .. SoundSetup.HubPreparations,
        ],
    };

    /// <summary>
    /// Objects are made anew for each root, but tables such as HarvestTemplates.Coins and
    /// EggTemplates.Models are static and outlive the scene, so nothing belonging to one visit
    /// should be kept in them.
    /// </summary>
    private static void Build(SceneObject root)
    {
        // These two wake before all else, and in this order: the rest asks for the variant and its balance table.
        root.Add(new AbTestDataLinker { Config = LocalOverride });
        root.Add(Balance.Handler());
        root.Add(new PlaytimeTracker());
        root.Child("Frame rate").Add(new Mellowbay.SceneFPSTracker());
        root.Child("Input helper").Add(new InputHelper());
        root.Adopt(SoundSetup.Manager());
        root.Adopt(SceneFade.Build());
        root.Adopt(Online.OnlineSetup.Root());

        // Built ahead of the player, who needs its equipment toggle, and of the HubManager, which
        // takes its joystick, counters, map and UI manager.
        Hud hud = HudTemplate.Build();
        root.Adopt(hud.Canvas);
        PlayerController player = root.Adopt(PlayerTemplate.Build(hud.EquipmentToggle).At(Archipelago.PlayerStart));
        // Needs the finished player, since both views follow that transform; the rarity reveal
        // further down needs the cameras in turn.
        CameraController cameras = AddCameras(root, player.Transform);
        SceneObject coins = root.Child("Coins");
        // The initialiser runs before the outer Add, so every manager created inline is already on
        // its object when HubManager itself joins the root. They are created in the order written.
        root.Add(new HubManager
        {
            CameraController = cameras,
            PlayerController = player,
            InputManager = root.Add(new InputManager { Joystick = hud.Joystick }),
            UIManager = hud.Manager,
            InteractableObjectManager = root.Add(new InteractableObjectManager()),
            TargetDetector = root.Add(new TargetDetector { Target = player.Transform }),
            ResourceCollectController = root.Add(new ResourceCollectController()),
            ResourceDisplayController = hud.Counters,
            PetSlotsController = root.Adopt(PetTemplates.Slots()),
            PetsManager = root.Adopt(PetTemplates.Followers()),
            EnemyManager = root.Adopt(EnemyTemplates.Manager()),
            CollectablesManager = coins.Add(
                new CollectablesManager { CollectableDataHolder = HarvestTemplates.Coins, CurrencyParent = coins.Transform }),
            EggHatchHandler = root.Add(new EggHatchHandler
            {
                GuaranteedLegendaryPetDropAfter = Balance.LegendaryGuarantee,
                RarityDisplay = AddRarityReveal(cameras),
            }),
            OnboardingController =
                root.Add(new OnboardingController { PlayerSpawnPoint = root.Child("Start", Archipelago.PlayerStart).Transform }),
            AreaContainer = root.Adopt(IslandTemplates.All()),
            TeleportController = root.Add(new TeleportController
            {
                Map = hud.Map,
                HomeTeleportUnlockRequirement = AreaType.Beach2,
                TeleportEffectEnter = root.Adopt(TeleportEffects.Enter()),
                TeleportEffectExit = root.Adopt(TeleportEffects.Exit()),
                CameraMoveSpeed = 120,
            }),
            EffectManager = root.Adopt(PooledEffects.Manager()),
            IslandMusicController =
                root.Add(new IslandMusicController { Collecting = Soundtracks.Islands, HomeIsland = Soundtracks.Home }),
            PetDataHolder = PetCatalogue.Holder,
            RarityVisualDataHolder = Rarities.Visuals,
            EggModelHolder = EggTemplates.Models,
        });
    }

    // A new pet is shown on the line from the camera to the child's feet, which runs a little below the picture's middle.
    private static PetRarityDisplay AddRarityReveal(CameraController cameras)
    {
        // The negated offset points from the camera to the child. The new object inherits the
        // camera's tilt, so only the difference is turned. Were the tilt 45 degrees, the offset
        // would be 17 up and 13.6 back, the line to the child about 51 degrees steep, and the turn
        // about 6.
        float pitchToChild = Quaternion.LookAlong(-cameras.FollowingCamera.FollowOffset).EulerAngles.X;
        return cameras.SceneObject.Child("Toward the child").Turned(pitchToChild - WorldSigns.CameraPitch, 0, 0)
            .Adopt(RarityReveal.Build());
    }

    /// <summary>
    /// The views hang below the root and not below the eye, so moving the eye doesn't drag them
    /// along.
    /// </summary>
    private static CameraController AddCameras(SceneObject root, Transform player)
    {
        SceneObject eye = root.Child("Main camera");
        Camera camera = eye.Add(new Camera());
        eye.Add(new SoundListener());
        return eye.Add(new CameraController
        {
            MainCamera = camera,
            CameraBrain = eye.Add(new CameraBrain { Camera = camera }),
            FollowingCamera = AddView("Following camera", CameraDistance, priority: 20),
            HatchCamera = AddView("Hatch camera", CameraDistance / 2, priority: 10),
        });

        VirtualCamera AddView(string name, float distance, int priority)
        {
            // The tilt must be set before the offset is worked out, because the offset reads this
            // object's own forward direction.
            SceneObject view = root.Child(name).Turned(WorldSigns.CameraPitch, 0, 0);
            return view.Add(new VirtualCamera
            {
                Priority = priority,
                Follow = player,
                FollowOffset = Vector3.Forward * CameraLead - view.Transform.Forward * distance,
                FollowsHeight = false,
                Damping = 0.18f,
            });
        }
    }
}
