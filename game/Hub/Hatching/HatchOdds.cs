using Pawvale.Eggs;
using Pawvale.Pets;
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Hub.Hatching;

/// <summary>Which pet an egg hatches. Chances are in percent.</summary>
public static class HatchOdds
{
    private const float Certain = 100;

    /// <summary>So many of the first island's eggs hatch its pets in order, to show the child what there is to find.</summary>
    private const int ScriptedEggs = 3;

    /// <summary>The chance that the popup shows: the entry's own rate, or else more for a weaker pet.</summary>
    public static float GetDropChance(PetHatchData entry, EggData egg)
    {
        if (entry.OverrideDropRate)
            return entry.DropRate;

        int strongest = egg.PetHatchData.Max(other => Strength(other, egg));
        int Weight(PetHatchData other) => strongest - Strength(other, egg) + 1;
        return (float)Weight(entry) / egg.PetHatchData.Sum(Weight) * Certain;
    }

    /// <summary>The chance in the draw, where a due legendary pet and the first eggs' script come first.</summary>
    public static float CalculateDropChance(EggData egg, PetHatchData entry, int guaranteedLegendaryAfter)
    {
        SavedDataManager saves = SavedDataManager.Instance;
        if (saves.PetDataManager.LegendaryPetDropCounter >= guaranteedLegendaryAfter)
            return entry.PetData.Rarity == PetRarity.Legendary ? Certain : 0;

        int bought = saves.ProgressionDataManager.GetEggPurchaseCount(egg.Area);
        if (egg.Area == AreaType.Beach1 && bought <= ScriptedEggs)
            return ReferenceEquals(entry, egg.PetHatchData.ElementAtOrDefault(bought - 1)) ? Certain : 0;

        return GetDropChance(entry, egg);
    }

    /// <summary>Always answers a pet, even when the chances don't add up.</summary>
    public static PetData Draw(EggData egg, int guaranteedLegendaryAfter)
    {
        float draw = Rng.Range(1, Certain);
        PetHatchData? lastPossible = null;
        foreach (PetHatchData entry in egg.PetHatchData)
        {
            float chance = CalculateDropChance(egg, entry, guaranteedLegendaryAfter);
            if (chance <= 0)
                continue;
            if (draw <= chance)
                return entry.PetData;

            draw -= chance;
            lastPossible = entry;
        }
        return (lastPossible ?? egg.PetHatchData[^1]).PetData;
    }

    public static int Strength(PetHatchData entry, EggData egg) =>
        ProgressionDataHandler.ProgressionData.GetPetDpsForArea(entry.PetData.Rarity, egg.Area);
}
