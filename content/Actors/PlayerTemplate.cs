/*
 * Builds the player's character with both child models, its equipment handling and its stomp. The
 * models, the equipment and the shadow hang below the pivot, while the components that control
 * them sit on the root. Build makes the parts first and the controller last, since the controller
 * is given them all; the tap target follows, because its handler calls the controller.
 */
using Pawvale.Content.Art;
using Pawvale.Content.Art.Effects;
using Pawvale.EquipmentSystem;
using Pawvale.Input;
using Pawvale.Player;
using Pawvale.Utils;

namespace Pawvale.Content.Actors;

public static class PlayerTemplate
{
    public const float Radius = 0.7f;
    private const float Height = 2.6f;

    private static readonly PlayerStatsData Stats = new(JumpDamageBase: 5);

    /// <summary>
    /// Made when the first player is built and shared by later ones, so loading this class doesn't
    /// yet ask for the children's clips.
    /// </summary>
    private static readonly Lazy<PlayerAnimationDataHolder> ClipTable = new(() => new()
    {
        AnimationData =
            [.. Enum.GetValues<PlayerAnimation>().Select(value => new PlayerAnimationData(value, [ChildClips.Of(value)]))],
    });

    /// <param name="equipmentToggle">The HUD's button for the held item.</param>
    public static PlayerController Build(EquipmentToggle equipmentToggle)
    {
        (SceneObject root, RigidBody body, Transform pivot) = CharacterBody.Build("Player", Layers.PLAYER, shadowRadius: 0.9f);
        root.Tag = Tags.PLAYER_TAG;
        // Solid, where pets and enemies have triggers, so the layers that the player meets can
        // stop him.
        root.Add(CharacterBody.Capsule(Radius, Height, isTrigger: false));

        ChildPair children = pivot.SceneObject.Adopt(Children.BuildPair());
        pivot.SceneObject.Turned(0, 180, 0);

        // Worn equipment is fitted by means of the boy's mesh data and the pair's skeleton,
        // whichever child is shown.
        var remapper = root.Add(new WearableObjectRemapper { SkinnedMeshData = children.Boy, Root = children.Skeleton });
        PlayerController player = root.Add(new PlayerController
        {
            CharacterRigidbody = body,
            Pivot = pivot,
            Animator = root.Add(new PlayerAnimator { ModelAnimator = children.Animator, ClipTable = ClipTable.Value }),
            BoyModel = children.Boy.SceneObject,
            GirlModel = children.Girl.SceneObject,
            StatsData = Stats,
            AbilityHandler = root.Add(new AbilityHandler { JumpAbility = root.Adopt(StompEffects.Feedback()) }),
            EquipmentManager = root.Add(new EquipmentManager
            {
                EquipmentDetector = root.Add(new EquipmentDetector()),
                EquipmentToggle = equipmentToggle,
                EquipmentParent = pivot.SceneObject.Child("Equipment").Transform,
                WearableObjectRemapper = remapper,
            }),
        });
        AddTapTarget(player, children);
        return player;
    }

    // An object has one tag: enemies and eggs know the body by the player's, so taps need a collider of their own.
    // It hangs on the model, which a ride lifts onto its seat.
    private static void AddTapTarget(PlayerController player, ChildPair children)
    {
        SceneObject target = children.SceneObject.Child("Tap target");
        (target.Tag, target.Layer) = (Tags.INTERACTABLE_TAG, ActorSetup.RaysOnly);
        // Made here and not by CharacterBody.Capsule, which lets rays through. It is a little
        // wider than the body, 0.85 against 0.7, and its layer is in no pair of LayersThatMeet, so
        // the extra width bumps into nothing.
        var collider =
            new CapsuleCollider { Radius = 0.85f, Height = Height, Center = Vector3.Up * Height / 2, IsTrigger = true };
        target.Add(new InteractableObject { InteractionCollider = target.Add(collider) }).TouchStart +=
            _ => player.OnTouchStart();
    }
}
