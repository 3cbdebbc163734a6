using Pawvale.Content.Art;
using Pawvale.Content.Art.Kit;
using Pawvale.EquipmentSystem;
using Pawvale.Pets;
using Pawvale.Shared;

namespace Pawvale.Content.Actors;

/// <summary>
/// The 45 kinds of pet: a common, a rare and a legendary one for each island. Saved games name a kind by its family, its id
/// and its rarity, so these must never be dealt out differently.
/// </summary>
public static class PetCatalogue
{
    private const int IslandsPerFamily = 5;
    private const float ModelScale = 1.12f;
    private const float WalkSpeed = EquipmentManager.DEFAULT_SPEED * PetTemplates.SpeedMultiplier;

    private static readonly PetType[] Families = Enum.GetValues<PetType>();
    private static readonly PetRarity[] Rarities = Enum.GetValues<PetRarity>();

    /// <summary>In island order, and within an island by rarity.</summary>
    public static PetDataHolder Holder { get; } = new(
    [
        .. from family in Families
           from id in Enumerable.Range(1, IslandsPerFamily * Rarities.Length)
           select new PetData(family, id, Rarities[(id - 1) % Rarities.Length], PetLooks.Of(family, id).Portrait, WalkSpeed),
    ]);

    /// <summary>The colours are the models' own; the rarer a pet, the more it shines.</summary>
    public static PetMaterialDataHolder Materials { get; } = MaterialsForAll(
        new(PetRarity.Common, Material.Toy),
        new(PetRarity.Rare, Material.Toy with { Gloss = 0.65f }),
        new(PetRarity.Legendary, Material.Toy with { Gloss = 0.85f }));

    /// <summary>
    /// Named from the families and ids alone: the app lists these before its first scene, and dealing out the kinds draws up
    /// every pet's looks, which nothing needs before the intro.
    /// </summary>
    internal static IEnumerable<KeyValuePair<string, Func<object>>> Resources =>
    [
        .. from family in Enum.GetValues<PetType>()
           from id in Enumerable.Range(1, IslandsPerFamily * Enum.GetValues<PetRarity>().Length)
           select Packaged(
               PetController.ModelPath(family, id), () => new Template<Animator>(() => Build(PetLooks.Of(family, id)))),
        .. Enum.GetValues<PetType>().Select(family => Packaged(PetController.AnimationDataPath(family), () => ClipTable(family))),
    ];

    internal static IEnumerable<Action> Preparations =>
        Holder.PetDataList.SelectMany(kind => new Action[] { ModelOf(kind).Prepare, kind.Icon.Prepare });

    /// <summary>The common, the rare and the legendary pet of a game island.</summary>
    public static IReadOnlyList<PetData> OfIsland(AreaType island) =>
        [.. Holder.PetDataList.Chunk(Rarities.Length).ElementAt(island - AreaType.Beach1)];

    private static Model ModelOf(PetData kind) => PetLooks.Of(kind.Type, kind.Id);

    private static Animator Build(Model model)
    {
        Figure figure = model.Build();
        figure.SceneObject.Scaled(ModelScale).Add(new CloseUp { Model = model, Renderer = figure.Renderer });
        return figure.Animator;
    }

    private static KeyValuePair<string, Func<object>> Packaged(string path, Func<object> make) => new(path, make);

    private static PetMaterialDataHolder MaterialsForAll(params RarityMaterialData[] byRarity) =>
        new([.. Families.Select(family => new PetMaterialData(family, byRarity))]);

    // Clips are played by name, so those of a family's first pet stand for all of its pets.
    private static PetAnimationDataHolder ClipTable(PetType family) => new()
    {
        AnimationData =
        [
            .. from value in Enum.GetValues<PetAnimation>()
               join clip in PetLooks.Of(family, 1).Clips on value.ToString() equals clip.Name
               select new PetAnimationData(value, [clip]),
        ],
    };
}
