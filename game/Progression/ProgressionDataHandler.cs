using Pawvale.Saves;
using Pawvale.Variants;

namespace Pawvale.Progression;

/// <summary>Picks the balance table of this install's variant when it is created, and publishes it.</summary>
public sealed class ProgressionDataHandler : Component
{
    private static ProgressionData? chosen;

    // The team's power, worked out again only for another team or table: the islands' bosses ask for it in every frame.
    // The saved pets answer a new list for every change of the slots or of the owned pets, and both it and a table stay
    // as they are.
    private static IReadOnlyList<PetSaveData>? poweredTeam;
    private static ProgressionData? poweredBy;
    private static int teamPower;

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
        ProgressionData table = ProgressionData;
        if (ReferenceEquals(team, poweredTeam) && ReferenceEquals(table, poweredBy))
            return teamPower;

        int power = 0;
        for (int i = 0; i < team.Count; i++)
            power += table.GetPetPowerForArea(team[i].Rarity, team[i].HatchArea);
        (poweredTeam, poweredBy, teamPower) = (team, table, power);
        return power;
    }

    public sealed record AbTestData(ProgressionTestVariant TestVariant, ProgressionData ProgressionData);
}
