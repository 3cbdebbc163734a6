using Pawvale.Content.Actors;
using Pawvale.Content.Art.Effects;
using Pawvale.Content.Art.Islands;
using Pawvale.Content.Art.Props;
using Pawvale.Content.Screens;
using Pawvale.Content.World;
using Pawvale.Eggs;
using Pawvale.Shared;
using Pawvale.Utils;

namespace Pawvale.Content.Hub;

/// <summary>The fifteen eggs, and the stand that offers one.</summary>
public static class EggTemplates
{
    // Narrow, to keep clear of the next stand, and drawn out toward the camera: a child who lets go of the stick when the
    // popup opens then stops in front of the egg, not behind it.
    private static readonly Bounds Reach = new(new(-1, -0.1f, -3), new(1, 2.2f, 1.4f));

    private static readonly Dictionary<PetRarity, float> DropRates = new()
    {
        [PetRarity.Common] = 50,
        [PetRarity.Rare] = 36,
        [PetRarity.Legendary] = 14,
    };

    public static EggModelHolder Models { get; } = new([.. Archipelago.GameIslands.Select(island => island.Area)
        .Select(area => new EggVisualData(area, () => EggModels.Build(area), EggModels.Icon(area)))]);

    public static EggData EggOf(AreaType island) => new(island, (int)island,
        [.. PetCatalogue.OfIsland(island).Select(pet => new PetHatchData(pet, OverrideDropRate: true, DropRates[pet.Rarity]))]);

    /// <summary>The egg flies to the camera when it is bought; the signs and the pedestal stay behind.</summary>
    public static EggBase AddStand(SceneObject parent, Vector3 position)
    {
        SceneObject stand = parent.Child("Egg stand", position + Vector3.Up * EggGardens.StandHeight);
        SceneObject egg = stand.Child("Egg");
        (egg.Tag, egg.Layer) = (Tags.INTERACTABLE_TAG, Layers.PLAYER_INTERACTABLE);
        EggBase offer = egg.Add(new EggBase
        {
            Collider = egg.Add(new BoxCollider { Size = Reach.Size, Center = Reach.Center, IsTrigger = true }),
            EggRenderer = egg.Adopt(EggModels.Build(AreaType.Beach1)),
            EggPopup = stand.Adopt(EggPopupTemplate.Build().At(0, 2.1f, 0)),
            EggLock = stand.Adopt(WorldSigns.Padlock().At(0, 0.8f, 0)),
            NewIndicator = stand.Adopt(WorldSigns.NewEggMarker().At(0, 2.8f, 0).Hidden()),
            EggCrackFx = egg.Adopt(EggEffects.Crack()),
            EggHatchFx = EggEffects.Hatch,
        });
        egg.Add(new TapPrompt(offer, egg.Adopt(WorldSigns.PokingHand().At(0.35f, 0.9f, -0.5f).Hidden())));
        return offer;
    }

    /// <summary>Nothing else tells a child who can't read what the egg is waiting for.</summary>
    private sealed class TapPrompt(EggBase egg, SceneObject hand) : Component
    {
        protected override void OnFrame()
        {
            hand.Active = egg.CanBeTapped;

            // Held up to the camera, it would leave a stray shadow on the lawn.
            egg.EggRenderer.CastsShadow = !egg.CanBeTapped;
        }
    }
}
