using Pawvale.Content.Actors;
using Pawvale.Content.Art.Kit;
using Pawvale.Content.Art.Props;
using Pawvale.Content.Screens;
using Pawvale.Content.World;
using Pawvale.Hub.Coins;
using Pawvale.Hub.Harvest;
using Pawvale.Shared;
using Pawvale.Utils;

namespace Pawvale.Content.Hub;

/// <summary>What is broken for gold, and the coins that it drops.</summary>
public static class HarvestTemplates
{
    private const int LargeCoinValue = 50;
    internal const float BossRadius = 2.4f;
    private const float BossHeight = 6;

    /// <summary>Fingers are blunt: a collider reaches this far beyond its model.</summary>
    private const float TapMargin = 0.25f;

    private static readonly Mesh HighlightRing = FlatShapes.Banded((0.88f, 0), (0.9f, 1), (0.98f, 1), (1, 0));
    private static readonly Material HighlightMaterial = Material.Soft with { Color = Palette.Snow };

    public static CollectableDataHolder Coins { get; } = new(
    [
        new(CurrencyType.Small, () => Coin(CurrencyType.Small), 1),
        new(CurrencyType.Large, () => Coin(CurrencyType.Large), LargeCoinValue),
    ])
    { LargeCurrencyThreshold = LargeCoinValue };

    /// <summary>How each kind of resource is named and pictured.</summary>
    public static ResourceObjectDataHolder ResourceKinds { get; } = new([new("Gold", ResourceType.Gold, Icons.Coin)]);

    /// <param name="index">
    /// Of the resource on its island. Pets tell resources apart by name, and this makes the name unique.
    /// </param>
    public static ResourceObject Resource(AreaType island, int index)
    {
        (Vector3 position, ResourceSize size) = island.Layout.Resources[index];
        (float radius, float height) = ResourceModels.Extent(size);
        SceneObject root = Breakable($"{island} {size} {index}", position);
        root.Adopt(ResourceModels.Build(island, size, index));
        root.Add(new BlobShadow { Radius = radius });

        // The bar shows with the highlight, so an untouched island stays uncluttered. It lies low, since pets hop high.
        SceneObject highlight = AddHighlight(root, radius);
        var resource = root.Add(new ResourceObject
        {
            Size = size,
            InteractionCollider = AddCollider(root, radius + TapMargin, height),
            FxHighlight = highlight,
            HealthBar = highlight.Adopt(HealthBarTemplate.Build(radius + 0.5f, alwaysOnTop: false).At(0, 0.3f, -radius - 0.6f)),
        });
        resource.SetArea(island);
        return resource;
    }

    public static BossResourceObject Boss(AreaType island, Vector3 position)
    {
        SceneObject root = Breakable($"{island} boss", position);
        var (controller, health) = BossTemplate.Build(island);
        var boss = root.Add(new BossResourceObject
        {
            Size = ResourceSize.Large,
            InteractionCollider = AddCollider(root, BossRadius, BossHeight),
            FxHighlight = AddHighlight(root, BossRadius),
            BossController = root.Adopt(controller),
            RegenController = health,
            BossClickHint = root.Adopt(WorldSigns.HintHand().At(0, 2, -BossRadius)),
        });
        boss.SetArea(island);
        return boss;
    }

    private static SceneObject Breakable(string name, Vector3 position) =>
        new SceneObject(name) { Tag = Tags.INTERACTABLE_TAG, Layer = Layers.PLAYER_INTERACTABLE }.At(position);

    // A trigger, since pets walk right into what they attack and the player breaks things by running through them.
    private static CapsuleCollider AddCollider(SceneObject root, float radius, float height) => root.Add(new CapsuleCollider
    {
        Radius = radius,
        Height = MathF.Max(height, 2 * radius),
        Center = Vector3.Up * height / 2,
        IsTrigger = true,
    });

    private static SceneObject AddHighlight(SceneObject root, float radius)
    {
        SceneObject highlight = root.Child("Highlight").Hidden();
        SceneObject ring = highlight.Child("Ring", Vector3.Up * 0.08f).Turned(90, 0, 0);
        float width = 2 * radius + 1.2f;
        ring.Scaled(width).AddModel(HighlightRing, HighlightMaterial);
        ring.Add(new PulsatingScale { MinScale = new(width * 0.95f), MaxScale = new(width * 1.05f), PulseSpeed = 7 });
        return highlight;
    }

    private static CollectableCurrency Coin(CurrencyType type)
    {
        var root = new SceneObject($"{type} coin");

        // Coins of one drop that all showed the same face, and flew at one speed, would look like a single thing.
        return root.Add(new CollectableCurrency
        {
            Model = root.Adopt(CoinModels.Build(type).Turned(0, Rng.Range(0f, 360), 0)),
            MoveToTarget = root.Add(new MoveToTargetArc { MoveSpeed = Rng.Range(6f, 10), ArchHeight = 7 }),
        });
    }
}
