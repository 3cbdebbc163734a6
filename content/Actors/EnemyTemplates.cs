/*
 * Builds one common body for enemies of every type, and offers each type's model and clip table by
 * path. Enemy gives the body its collider, animator and health bar but no model, since the looks
 * are loaded through Resources under the paths that EnemyController names. Manager passes on the
 * Enemy method itself, so each call of it makes a new enemy.
 */
using Pawvale.Content.Art;
using Pawvale.Enemy;
using Pawvale.Utils;

namespace Pawvale.Content.Actors;

public static class EnemyTemplates
{
    /// <summary>
    /// With a pet's 0.55, the two touch when their centres are 1.35 units apart; widening either
    /// must keep that sum below the enemy's break-off distance.
    /// </summary>
    public const float Radius = 0.8f;

    /// <summary>Only a walking enemy steers; this is what brings any other to rest after a bounce, in about 5 units.</summary>
    private const float Drag = 4;

    /// <summary>
    /// Listing builds no looks. A model's function returns a template that builds a figure in its
    /// turn, while a clip table is made as soon as its function is called.
    /// </summary>
    internal static IEnumerable<KeyValuePair<string, Func<object>>> Resources => Enum.GetValues<EnemyType>().SelectMany(type =>
        new Dictionary<string, Func<object>>
        {
            [EnemyController.ModelPath(type)] = () => new Template<SceneObject>(() => EnemyLooks.Of(type).Build().SceneObject),
            [EnemyController.AnimationDataPath(type)] = () => ClipTable(type),
        });

    internal static IEnumerable<Action> Preparations =>
        Enum.GetValues<EnemyType>().Select(type => (Action)EnemyLooks.Of(type).Prepare);

    public static EnemyController Enemy()
    {
        (SceneObject root, RigidBody body, Transform pivot) =
            CharacterBody.Build("Enemy", Layers.ENEMY, shadowRadius: 0.9f, Drag);
        root.Add(CharacterBody.Capsule(Radius, height: 2, isTrigger: true));
        return root.Add(new EnemyController
        {
            CharacterRigidbody = body,
            Pivot = pivot,
            Animator = root.Add(new EnemyAnimator()),
            HealthBar = root.Adopt(HealthBarTemplate.Build(width: 1.5f, HealthBarTemplate.Foe).At(0, 2.7f, 0)),
        });
    }

    public static EnemyManager Manager()
    {
        var root = new SceneObject("Enemies");
        return root.Add(new EnemyManager { SpawnParent = root.Transform, EnemyTemplate = Enemy });
    }

    private static EnemyAnimationDataHolder ClipTable(EnemyType type) => new()
    {
        AnimationData =
        [
            .. from value in Enum.GetValues<EnemyAnimation>()
               select new EnemyAnimationData(value, [EnemyLooks.Of(type).Clip($"{value}")]),
        ],
    };
}
