/*
 * Turns each island layout into a tree of scene objects and returns the component that runs it,
 * which the caller then adopts. All adds the sea, the home island and the game islands; Home and
 * GameIsland both start from Land and add what is theirs. Island roots stay at the origin, so
 * layout positions can be used as local ones. That ends below an object that has been moved, such
 * as the defenders' post, where positions must be relative to it.
 */
using Pawvale.Content.Actors;
using Pawvale.Content.Art.Islands;
using Pawvale.Content.Screens;
using Pawvale.Content.World;
using Pawvale.Enemy;
using Pawvale.Hub.Behaviours;
using Pawvale.Hub.Harvest;
using Pawvale.Hub.Islands;
using Pawvale.Pets;
using Pawvale.Utils;

namespace Pawvale.Content.Hub;

/// <summary>
/// Builds the islands from their layouts. Those are in world space, so each island's object stays at the origin.
/// </summary>
internal static class IslandTemplates
{
    /// <summary>From the gate: over the bridge, where it can't hide a child who has walked right up to it.</summary>
    private static readonly Vector3 SignOffset = new(1.2f, 3, 0);

    /// <summary>
    /// IslandTable.Build looks up each island in the archipelago, home included, so one without a
    /// row in that table throws here. Home is kept apart from Areas, which follows the order of
    /// GameIslands.
    /// </summary>
    public static AreaContainer All()
    {
        var root = new SceneObject("Islands");
        root.Adopt(IslandLooks.Sea());
        return root.Add(new AreaContainer
        {
            AreaDataHolder = IslandTable.Build(),
            HomeArea = root.Adopt(Home(Archipelago.Home)),
            Areas = [.. Archipelago.GameIslands.Select(island => root.Adopt(GameIsland(island)))],
        });
    }

    /// <summary>
    /// The part that home and game islands share. The floor is left to the callers, since they must
    /// pass on the AreaTypeReferer that AddFloor returns.
    /// </summary>
    private static SceneObject Land(IslandLayout island)
    {
        var root = new SceneObject($"{island.Area}");
        root.Adopt(IslandLooks.Build(island));
        IslandColliders.AddWalls(root, island);
        return root;
    }

    private static HomeArea Home(IslandLayout island)
    {
        SceneObject root = Land(island);
        return root.Add(new HomeArea
        {
            AreaType = island.Area,
            AreaTypeReferer = IslandColliders.AddFloor(root, island),
            TeleportTarget = root.Child("Teleport point", island.TeleportPoint).Transform,
            Slices = [.. island.EggStands.Select(stands => AddSlice(root.Child("Egg stands"), stands))],
        });

        // Each group of stands gets its own object, which carries the slice, and the eggs keep the
        // layout's order.
        static HomeAreaSlice AddSlice(SceneObject group, IEnumerable<Vector3> stands) =>
            group.Add(new HomeAreaSlice { Eggs = [.. stands.Select(stand => EggTemplates.AddStand(group, stand))] });
    }

    private static GameArea GameIsland(IslandLayout island)
    {
        // Checks and unpacks in one step, before any of this island is built. A boss is not
        // demanded: without one, Boss is simply null.
        if (island is not { Entrance: { } bridge, Defence: { } defence, PickUp: { } pickUp })
            throw new ArgumentException($"{island.Area} needs a bridge, a defence and a pick-up.", nameof(island));

        SceneObject root = Land(island);
        root.Adopt(Equipment.PickUp(island.Area).At(pickUp));
        // Holds both the gate's model and its wall, so that EntranceColliders covers the two
        // together. It stays at the origin because AddGate works from the bridge's world position.
        SceneObject gate = root.Child("Gate");
        gate.Adopt(IslandLooks.Gate().At(bridge.Gate));
        IslandColliders.AddGate(gate, bridge);

        // All that belongs to the defence hangs below the spawn handler, which hides itself in the variant without enemies.
        EnemySpawnHandler entrance = root.Adopt(EnemyEntrance(island, defence));
        // Made after the entrance so that it can hang below it; the status sign, target detector
        // and behaviour handler then go on or below the defenders' object and are hidden along
        // with it.
        PetsAsDefendersManager defenders = entrance.SceneObject.Adopt(Defenders(defence));
        return root.Add(new GameArea
        {
            AreaType = island.Area,
            AreaTypeReferer = IslandColliders.AddFloor(root, island),
            TeleportTarget = root.Child("Teleport point", island.TeleportPoint).Transform,
            AreaEggs = [EggTemplates.EggOf(island.Area)],
            EntranceColliders = gate,
            AreaLock = root.Adopt(PriceSign().At(bridge.Gate + SignOffset)),
            Resources = [.. island.Resources.Select((_, index) => root.Adopt(HarvestTemplates.Resource(island.Area, index)))],
            Boss = island.Boss is { } boss ? root.Adopt(HarvestTemplates.Boss(island.Area, boss)) : null,
            EnemySpawnHandler = entrance,
            EnemySpawnStatus = defenders.SceneObject.Adopt(WorldSigns.SpawnStatus().At(OverTheBurrow(defence))),
            DefendersManager = defenders,
            TargetDetector = defenders.SceneObject.Add(new TargetDetector { Target = defenders.Transform }),
            DefenderBehaviourHandler = defenders.SceneObject.Add(new DefenderBehaviourHandler()),
        });
    }

    /// <summary>
    /// Layer, tag and trigger sit on the root, while the picture and the hand hang below it. The
    /// caller puts the sign 3 above the gate, so the sphere of radius 2.4 ends 0.6 above it.
    /// </summary>
    private static AreaLock PriceSign()
    {
        var root = new SceneObject("Price sign") { Tag = Tags.INTERACTABLE_TAG, Layer = ActorSetup.RaysOnly };
        var (sign, price) = WorldSigns.PriceSign();
        return root.Add(new AreaLock
        {
            Sign = root,
            InteractionCollider = root.Add(new SphereCollider { Radius = 2.4f, IsTrigger = true }),
            SignTransform = root.Adopt(sign).Transform,
            AreaPrice = price,
            HandHint = root.Adopt(WorldSigns.HintHand().At(0.9f, -1, -0.5f)),
        });
    }

    /// <summary>
    /// The root stays at the origin, so burrow, landing and targets go in as they stand in the
    /// layout. The landing gets the same kind of target object as the others but is handed over
    /// separately, outside the holder's list.
    /// </summary>
    private static EnemySpawnHandler EnemyEntrance(IslandLayout island, DefenceLayout defence)
    {
        var root = new SceneObject("Defence");
        root.Adopt(IslandLooks.Defence(island));
        StaticEnemyTarget Target(Vector3 position) => root.Child("Enemy target", position).Add(new StaticEnemyTarget());
        return root.Add(new EnemySpawnHandler
        {
            SpawnPoint = root.Child("Spawn point", defence.Burrow).Transform,
            SpawnTarget = Target(defence.Landing),
            EnemyTargetHolder = root.Add(new EnemyTargetHolder { EnemyTargets = [.. defence.Targets.Select(Target)] }),
            HintSequence = root.Adopt(WorldSigns.HintHand().At(defence.Post + Vector3.Up * 0.5f)),
        });
    }

    /// <summary>From the defenders' post.</summary>
    private static Vector3 OverTheBurrow(DefenceLayout defence) => defence.Burrow - defence.Post + Vector3.Up * 3;

    /// <summary>
    /// Signs here are placed from the post. With the post at (10, 0, 0) and the burrow at (14, 0,
    /// 2), OverTheBurrow gives (4, 3, 2), which puts the status sign at (14, 3, 2), right above the
    /// burrow.
    /// </summary>
    private static PetsAsDefendersManager Defenders(DefenceLayout defence)
    {
        // Beside the status sign: above it, the island map would cover it.
        SceneObject secured = WorldSigns.SecuredMarker().At(OverTheBurrow(defence) + new Vector3(4.8f, -0.4f, 0));
        PetsAsDefendersManager defenders = PetTemplates.Defenders(secured).At(defence.Post);

        // Flat on the ground, so that it takes no tap from whatever stands near it.
        SceneObject area = defenders.SceneObject.Child("Tap area");
        // Set on a child object, so the defenders' own object keeps its layer.
        area.Layer = ActorSetup.RaysOnly;
        // Shifted one forward, the box reaches from 2.5 behind the post to 4.5 in front of it, and
        // 4 to either side.
        area.Add(new BoxCollider { Size = new(8, 0.1f, 7), Center = Vector3.Forward, IsTrigger = true });
        return defenders;
    }
}
