using Pawvale.Content.Art.Kit;
using Pawvale.Pets;
using Pawvale.Shared;

namespace Pawvale.Content.Art;

/// <summary>The model of every kind of pet.</summary>
public static class PetLooks
{
    private const int PerFamily = 15;

    /// <summary>Island by island: its common, its rare and its legendary pet.</summary>
    public static IReadOnlyList<Model> All { get; } =
    [
        .. LighthousePets.Trio, .. IceCreamPets.Trio, .. ReefPets.Trio, .. PiratePets.Trio, .. VolcanoPets.Trio,
        .. MinePets.Trio, .. MushroomPets.Trio, .. FrostPets.Trio, .. ForgePets.Trio, .. GemPets.Trio,
        .. WindmillPets.Trio, .. OasisPets.Trio, .. CanyonPets.Trio, .. SphinxPets.Trio, .. PyramidPets.Trio,
    ];

    /// <summary>Ids run from 1 to 15. Each model has one clip, <see cref="PetAnimation.Idle"/>, which always plays.</summary>
    public static Model Of(PetType family, int id) => All[(int)family * PerFamily + id - 1];
}
