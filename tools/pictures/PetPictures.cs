/*
 * Shows the pets and their eggs from several sides, as sheets of models, animation frames and flat
 * sprites. The model sheets build a new figure for each cell and leave the angle, time and span to
 * the studio's Shoot. Portraits, silhouettes and egg icons are existing sprites, which go through
 * the helpers in ModelSheets.
 */
using Pawvale.Content.Art;
using Pawvale.Content.Art.Props;
using Pawvale.Content.World;
using Pawvale.Shared;

namespace Pawvale.Pictures;

public static class PetPictures
{
    /// <summary>A sheet for each family, with a column for each island and a row for each rarity.</summary>
    [Picture]
    public static void PetSheets(Studio studio)
    {
        foreach (PetType family in Enum.GetValues<PetType>())
        {
            // Each family numbers its pets from 1 to 15, three to an island: the third rarity on
            // island 2 is 3 * 2 + 3 = 9. Rarity is the outer loop, so it makes the rows. The span
            // grows with it, from 2.48 to 3.04, to leave room for larger pets.
            studio.SaveSheet($"pets-{family}",
                from rarity in Enumerable.Range(1, 3)
                from island in Enumerable.Range(0, 5)
                let pet = PetLooks.Of(family, 3 * island + rarity)
                select (pet.Caption(), studio.Shoot(pet.Build(closeUp: true), 390, turn: 158, span: 2.2f + 0.28f * rarity)));
        }
    }

    [Picture]
    public static void PetsFromTheGameCamera(Studio studio)
    {
        foreach ((string side, float turn) in new[] { ("front", 170f), ("back", 25f) })
        {
            studio.SaveSheet($"pets-{side}", columns: 9, cells: PetLooks.All
                .Select(pet => (pet.Name, studio.Shoot(pet.Build(), 210, turn, pitch: 45, span: 3))));
        }
    }

    /// <summary>
    /// Ten even moments of the first clip, without its end: a clip of 2 s is shot from 0 to 1.8 s.
    /// </summary>
    [Picture]
    public static void PetFrames(Studio studio) => studio.SaveSheet("pet-frames", columns: 10, cells:
        from pet in PetLooks.All.Take(6)
        from frame in Enumerable.Range(0, 10)
        select (pet.Name, studio.Shoot(pet.Build(), 190, seconds: pet.Clips[0].Length * frame / 10, span: 3.2f)));

    [Picture]
    public static void PetPortraits(Studio studio) => studio.SavePortraits("pet-portraits", PetLooks.All);

    [Picture]
    public static void PetSilhouettes(Studio studio) =>
        studio.SaveSprites("pet-silhouettes", Color.Black, PetLooks.All.Select(pet => (pet.Name, pet.Portrait)));

    [Picture]
    public static void Eggs(Studio studio)
    {
        AreaType[] islands = [.. Archipelago.GameIslands.Select(island => island.Area)];
        // Zip pairs each egg with its island, so that one built egg serves both the triangle count
        // and the shot.
        studio.SaveSheet("eggs", islands.Select(EggModels.Build).Zip(islands, (egg, island) =>
            ($"{island} ({egg.Mesh.Data.Indices.Length / 3})", studio.Shoot(egg, 340, turn: 0, pitch: 30, span: 2.7f))));
        studio.SaveSprites("egg-icons", Color.White, islands.Select(island => ($"{island}", EggModels.Icon(island))));
    }
}
