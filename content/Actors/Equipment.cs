/*
 * Describes the equipment of the islands and builds it in its two forms: lying on an island, and
 * in use by the player. PickUp chooses an item by island and attaches the item's Data to the
 * object that the player runs into. That Data carries speed, sounds, icon and rider clips, and a
 * Template method that builds the object in use: BuildWorn for what is worn like clothing,
 * BuildRidden for what moves by its own clips. The kind's RideLook decides between the two.
 */
using Pawvale.Content.Art;
using Pawvale.EquipmentSystem;
using Pawvale.Player;
using Pawvale.Shared;
using Pawvale.Sound.Data;
using Pawvale.Utils;
using static Pawvale.Sound.Data.GameSounds;

namespace Pawvale.Content.Actors;

/// <summary>The fifteen rides and wearables, one an island, each a little faster than the one before.</summary>
public static class Equipment
{
    /// <summary>
    /// The sphere's centre is 1 unit up, beside the upright part of the player's capsule of radius
    /// 0.7, so the two touch at about 2 units between their centres.
    /// </summary>
    private const float PickUpRadius = 1.3f;

    // In island order. Keep the speeds below 680: faster followers would step right over the point that they are hopping to.
    private static readonly Item[] Items =
    [
        new(RideKind.Surfboard, 510, SurfboardLoop, SurfboardJump, SurfboardLand),
        new(RideKind.BeachSeat, 520, BeachSeatMove, BeachSeatJump, BeachSeatLand) { State = PlayerState.ChairHop },
        new(RideKind.Dolphin, 535, DolphinLoop, DolphinJump, DolphinLand),
        new(RideKind.CoolerCart, 545, CoolerCartLoop, CoolerCartJump, CoolerCartLand),
        new(RideKind.BeachBallSuit, 555, BeachBallSuitLoop, BeachBallSuitJump, BeachBallSuitLand),
        new(RideKind.MineCart, 570, MinecartLoop, MinecartJump, MinecartLand),
        new(RideKind.DrillCycle, 580, DrillcycleLoop, DrillcycleJump, DrillcycleLand) { Idle = DrillcycleIdle },
        new(RideKind.CrystalSkates, 590, CrystalSkatesMove, CrystalSkatesJump, CrystalSkatesLand),
        new(RideKind.Jetpack, 605, JetpackLoop, JetpackJump, CharLand) { Idle = JetpackIdle },
        new(RideKind.VibroTamper, 615, NoSound, VibroTamperJump, VibroTamperLand) { Ambient = VibroTamperLoop },
        new(RideKind.CactusBoots, 625, CactusBootsLoop, CactusBootsJump, CactusBootsLand),
        new(RideKind.LandSurfer, 640, LandsurfLoop, LandsurfJump, LandsurfLand),
        new(RideKind.RollingStone, 650, RollingStoneLoop, RollingStoneJump, RollingStoneLand),
        new(RideKind.Scooter, 660, ScooterLoop, ScooterJump, ScooterLand),
        new(RideKind.QuadBike, 675, SandDragonSkateLoop, SandDragonSkateJump, ScooterLand),
    ];

    /// <summary>The item that lies on a game island, for the player to run into.</summary>
    public static EquipmentObjectDataRef PickUp(AreaType island)
    {
        // Beach1 gives index 0, the surfboard, and the island four after it gives index 4, the
        // beach ball suit. An island before Beach1, or more than fourteen after it, has no item
        // and throws.
        Item item = Items[island - AreaType.Beach1];
        var root = new SceneObject($"{item.Kind} pick-up");
        (root.Tag, root.Layer) = (EquipmentDetector.EQUIP_OBJECT_TAG, Layers.PLAYER_INTERACTABLE);
        root.Add(new SphereCollider { Radius = PickUpRadius, Center = Vector3.Up, IsTrigger = true, BlocksRays = false });
        root.Adopt(Rides.Of(item.Kind).BuildPickUp());
        return root.Add(new EquipmentObjectDataRef { Data = item.Data });
    }

    private sealed record Item(RideKind Kind, float Speed, GameSounds Move, GameSounds Jump, GameSounds Land)
    {
        public PlayerState State { get; init; } = PlayerState.Move;
        public GameSounds Idle { get; init; } = NoSound;
        /// <summary>
        /// For an item whose sound doesn't hang on moving: the VibroTamper has NoSound for its move
        /// and its loop here.
        /// </summary>
        public GameSounds Ambient { get; init; } = NoSound;

        /// <summary>
        /// Made on first use and then kept, so the pick-up and every object built from it share one
        /// instance, and filling the Items table looks up no ride. Template only names a build
        /// method: by the time that runs and reads Data, the kept instance is there.
        /// </summary>
        public PlayerEquipObjectData Data => field ??= new()
        {
            PlayerState = State,
            PlayerSpeed = Speed,
            PlayerIdle = Look.RiderIdle,
            PlayerMove = Look.RiderMove,
            AmbientSound = Ambient,
            IdleSound = Idle,
            MoveSound = Move,
            StartJumpSound = Jump,
            EndJumpSound = Land,
            Template = Look.IsWorn ? BuildWorn : BuildRidden,
            Icon = Look.Icon,
            IsWearable = Look.IsWorn,
            IsAnimated = !Look.IsWorn,
        };

        private RideLook Look => Rides.Of(Kind);

        /// <summary>
        /// Has no animator, in keeping with IsAnimated being false; the look's skinned renderer is
        /// handed to the transfer component instead.
        /// </summary>
        private EquipObject BuildWorn()
        {
            var root = new SceneObject(Kind.ToString());
            var transfer = root.Add(new SkinnedMeshDataTransfer { CopyToSkinnedMesh = root.Adopt(Look.Build()).Renderer });
            return root.Add(new EquipObjectWearable { Data = Data, Animator = null, SkinnedMeshDataTransfer = transfer });
        }

        /// <summary>
        /// A look that isn't worn must have both an Idle and a Move clip: the exclamation marks
        /// only quiet the compiler, and a missing clip would enter the table as null.
        /// </summary>
        private EquipObject BuildRidden()
        {
            var root = new SceneObject(Kind.ToString());
            var animator = root.Add(new EquipObjectAnimator
            {
                ObjectAnimator = root.Adopt(Look.Build()).Animator,
                ClipTable = new()
                {
                    AnimationData = [new(EquipObjectAnimation.Idle, [Look.Idle!]), new(EquipObjectAnimation.Move, [Look.Move!])],
                },
            });
            return root.Add(new EquipObject { Data = Data, Animator = animator });
        }
    }
}
