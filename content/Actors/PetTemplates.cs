using Pawvale.Content.Art;
using Pawvale.Content.Art.Effects;
using Pawvale.Pets;
using Pawvale.Utils;

namespace Pawvale.Content.Actors;

public static class PetTemplates
{
    /// <summary>A little faster than the player, so that followers catch up and look around for work now and then.</summary>
    internal const float SpeedMultiplier = 1.1f;

    /// <summary>With an enemy's, it must stay below the distance at which the enemy breaks off its attack.</summary>
    private const float Radius = 0.55f;

    public const int TeamSize = 4;

    // Beside and behind the child as the camera sees it, so that no pet hides it and none is hidden.
    private static readonly Vector3[] Spots =
        [new(-2.3f, 0, -0.9f), new(2.3f, 0, -0.9f), new(-2.1f, 0, 1.9f), new(2.1f, 0, 1.9f), new(0, 0, -2.8f)];

    /// <summary>Its collider only senses enemies: a pet's walk ends nowhere but at its target, so nothing may block it.</summary>
    public static PetController Pet()
    {
        (SceneObject root, RigidBody body, Transform pivot) = CharacterBody.Build("Pet", Layers.PET, shadowRadius: 0.8f);
        root.Add(CharacterBody.Capsule(Radius, height: 1.5f, isTrigger: true));
        var pet = root.Add(new PetController
        {
            CharacterRigidbody = body,
            Pivot = pivot,
            Animator = root.Add(new PetAnimator()),
            TeleportParticles = root.Adopt(PetEffects.Teleport()),
            RareParticles = PetEffects.RareTrail,
            LegendaryParticles = PetEffects.LegendaryTrail,
        });
        root.Add(new Poise { Pet = pet });
        return pet;
    }

    public static PetsManager Followers()
    {
        var root = new SceneObject("Followers");
        SceneObject formation = root.Child("Formation");
        return root.Add(new PetsManager
        {
            PetTemplate = Pet,
            MaterialDataHolder = PetCatalogue.Materials,
            SpawnParent = root.Transform,
            PetFormation = formation.Add(new PetFormation
            {
                FormationSpots = [.. Spots.Select((at, i) => formation.Child($"Spot {i + 1}", at).Add(new PetFormationSpot()))],
            }),
            PetCollectionRadius = 7,
            PetReturnThreshold = 11,
            PetTeleportThreshold = 22,
            PetSpeedMultiplier = SpeedMultiplier,
        });
    }

    public static PetSlotsController Slots() =>
        new SceneObject("Pet slots").Add(new PetSlotsController { SlotsCount = TeamSize });

    /// <summary>
    /// Its first two defenders stand 3 units to its left and right, and further pairs toward the camera. A click on any
    /// graphic or collider put on or below it opens the island's defender panel.
    /// </summary>
    /// <param name="securedMarker">Its children are shown when the island has just been secured.</param>
    public static PetsAsDefendersManager Defenders(SceneObject securedMarker)
    {
        var root = new SceneObject("Defenders");
        return root.Add(new PetsAsDefendersManager
        {
            PetTemplate = Pet,
            MaterialDataHolder = PetCatalogue.Materials,
            SpawnPointTemplate = () => new SceneObject("Post").Add(new SpawnPoint()),
            IslandSecuredNotification = root.Adopt(securedMarker),
            PetAttackRadius = 8,
        });
    }
}
