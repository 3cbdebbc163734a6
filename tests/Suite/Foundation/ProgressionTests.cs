/*
 * Checks the balance figures, the choice of balance table by test variant, and the strength of the
 * player's team. The first test works on a plain table without a launch. The others launch the app
 * and spawn a data handler, whose static members then answer from the table chosen for the variant
 * in force. The team test also changes pets and tables step by step to see that the computed
 * strength keeps up.
 */
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Variants;

namespace Pawvale.Tests.Foundation;

public class ProgressionTests
{
    [Fact]
    public void Figures_grow_by_island_and_halves_round_to_even()
    {
        var table = new ProgressionData
        {
            BaseObjectHealth = 10,
            ObjectHealthGrowthRate = 1.5f,
            BaseAreaUnlockCost = 200,
            AreaUnlockCostGrowthRate = 3,
            BaseCoinReward = 5,
            BossCoinRewardMultiplier = 2.5f,
            BaseBossHeathRegenRate = 7,
            BossHealthGrowthRate = 2,
            PetDamageGrowthRate = 1.5f,
            PetAttackRate = 2,
        };

        // Beach3 is two growth steps from the base: 10 * 1.5^2 = 22.5, which rounds to the even
        // 22. Beach4 gives 33.75, so 34.
        Assert.Equal((22, 34), (table.GetObjectHealthForArea(AreaType.Beach3), table.GetObjectHealthForArea(AreaType.Beach4)));
        // The unlock cost has its base at Beach2, so Beach1 lies one step below it: 200 / 3 rounds
        // to 67.
        Assert.Equal((67, 200),
            (table.GetAreaUnlockCostForArea(AreaType.Beach1), table.GetAreaUnlockCostForArea(AreaType.Beach2)));
        Assert.Equal((12, 28),
            (table.GetBossCoinRewardForArea(AreaType.Beach1), table.GetBossHealthRegenRateForArea(AreaType.Beach3)));
        // The even results agree with damage being rounded first and then multiplied by the attack
        // rate of 2, as in 22 * 2 = 44.
        Assert.Equal([30, 44, 76], Enum.GetValues<PetRarity>().Select(rarity => table.GetPetDpsForArea(rarity, AreaType.Beach2)));
    }

    /// <summary>
    /// Without an override the assigned variant applies and the configured 1 is ignored. An
    /// override that is disabled, or names the unknown variant 7, does not fall back to the
    /// assignment but gives table 1 and no defence.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 2, true)]
    [InlineData(true, true, 1, 1, false)]
    [InlineData(true, false, 2, 1, false)]
    [InlineData(true, true, 7, 1, false)]
    public void An_override_beats_the_assigned_variant(bool overridden, bool enabled, int variant, int table, bool hasDefence) =>
        Install.Once(Apps.SdkAlone, game =>
        {
            // The assignment must have arrived first, or the row without an override would have
            // nothing to fall back on.
            game.Until(() => AbTestingManager.TryGetActiveTest(out _, out _));
            Assert.Equal((false, -1), (AbTestingManager.IsTestActive(AbTest.Progression, out int other), other));

            SceneObject scene = new SceneObject("Scene").Spawn();
            scene.Add(new AbTestDataLinker { Config = new(overridden, AbTest.IslandDefence, enabled, variant) });
            scene.Add(new ProgressionDataHandler
            {
                TestData = [.. Enum.GetValues<ProgressionTestVariant>().Select(
                    kind => new ProgressionDataHandler.AbTestData(kind, new() { BaseEggCost = (int)kind }))],
            });

            Assert.Equal((table, hasDefence),
                (ProgressionDataHandler.ProgressionData.BaseEggCost, AbTestingManager.HasIslandDefence));
        });

    [Fact]
    public void Only_owned_pets_in_slots_make_the_team_and_the_player_strong() => Install.Once(Apps.SdkAlone, _ =>
    {
        new SceneObject("Scene").Spawn().Add(new ProgressionDataHandler
        {
            TestData = [new(ProgressionTestVariant.NoEnemiesProgression, new() { PetAttackRate = 2 })],
        });
        PetDataManager pets = SavedDataManager.Instance.PetDataManager;
        var pet = new PetSaveData(PetType.Coconut, 1, PetRarity.Common, AreaType.Beach1, Rng.NextGuid());
        pets.AddNewPet(pet);
        pets.AddNewPet(pet with { UniqueId = Rng.NextGuid() });
        // Slot 0 is emptied and slot 2 gets an id that no pet has, so of three possible sources
        // only the pet in slot 1 counts.
        pets.ClearSlot(0);
        pets.SetPetForSlot(1, pet.UniqueId);
        pets.SetPetForSlot(2, Rng.NextGuid());

        Assert.Equal((20, 3), (ProgressionDataHandler.GetActivePetDps(), ProgressionDataHandler.GetPlayerDamage()));

        // The power is kept between changes of the team or of the table, and each of these is seen.
        PetSaveData twin = pets.GetAllPetData()[1], third = pet with { UniqueId = Rng.NextGuid() };
        (Action Change, int Dps)[] steps =
        [
            (() => pets.SetPetForSlot(0, twin.UniqueId), 40),
            (() => pets.AddNewPet(third), 40),
            (() => pets.ClearPetFromSlot(pet.UniqueId), 20),
            (() => pets.RemovePet(twin.UniqueId), 0),
            (() => pets.SetPetForSlot(2, third, raise: true), 20),
            (() => new SceneObject("Other").Spawn().Add(new ProgressionDataHandler
            {
                TestData = [new(ProgressionTestVariant.NoEnemiesProgression, new() { PetAttackRate = 3 })],
            }), 30),
        ];
        // The steps build on each other, so their order matters. Filling slot 0 doubles 20 to 40,
        // an unslotted pet adds nothing, and taking out first one pet and then the other leads to
        // 20 and 0. The third pet brings back 20, which the new table's rate of 3 turns into 30.
        foreach ((Action change, int dps) in steps)
        {
            change();
            Assert.Equal(dps, ProgressionDataHandler.GetActivePetDps());
        }
    });
}
