using Pawvale.Saves;
using Pawvale.Variants;

namespace Pawvale.Progression;

/// <summary>Picks the balance table of this install's variant when it is created, and publishes it.</summary>
public sealed class ProgressionDataHandler : Component
{
    private static ProgressionData? chosen;

    /// <summary>A table for every variant of the island-defence test.</summary>
    public required IReadOnlyList<AbTestData> TestData { get; init; }

    public static ProgressionData ProgressionData =>
        chosen ?? throw new InvalidOperationException("No balance table is chosen yet.");

    public static int GetActivePetDps() => TeamPower() * ProgressionData.PetAttackRate;

    public static int GetPlayerDamage() => (int)MathF.Ceiling(TeamPower() * ProgressionData.PlayerDamageMultiplier);

    protected override void OnCreated()
    {
        // A variant that this build has no table for plays like an install outside the test.
        bool isTested = AbTestingManager.IsTestActive(AbTest.IslandDefence, out int variant);
        AbTestData entry = TestData.FirstOrDefault(data => isTested && (int)data.TestVariant == variant)
            ?? TestData.First(data => data.TestVariant == ProgressionTestVariant.NoEnemiesProgression);
        chosen = entry.ProgressionData;
    }

    private static int TeamPower()
    {
        IReadOnlyList<PetSaveData> team = SavedDataManager.Instance.PetDataManager.GetActivePets();
        int power = 0;
        for (int i = 0; i < team.Count; i++)
            power += ProgressionData.GetPetPowerForArea(team[i].Rarity, team[i].HatchArea);
        return power;
    }

    public sealed record AbTestData(ProgressionTestVariant TestVariant, ProgressionData ProgressionData);
}
