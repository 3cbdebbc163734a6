/*
 * Checks how pets, progress, resources and harvested places are kept in the saved data: their
 * exact JSON, their rules in memory, and what happens when a record is damaged. Most tests run in
 * one launch on a fresh install and reach the managers through SavedDataManager. To make a manager
 * read the store again, a test either launches the install a second time or writes the JSON itself
 * and calls DropManagers. The last test needs no launch, as it compares the purse's own writer
 * with the JSON serializer.
 */
using System.Text.Json;
using Mellowbay;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Tests.Saves;

public class SavedGameTests
{
    private const string FirstId = "0f8fad5b-d9cb-469f-a165-70867728950e";
    /// <summary>
    /// The stored form of a slot that has been cleared: the slot keeps its entry, with this id in
    /// place of a pet's.
    /// </summary>
    private const string NoId = "00000000-0000-0000-0000-000000000000";

    /// <summary>
    /// These four ask for the manager at each use. DropManagers makes the next use load a new one,
    /// so a manager kept in a variable would go on showing the old data.
    /// </summary>
    private static PetDataManager Pets => SavedDataManager.Instance.PetDataManager;
    private static ProgressionDataManager Progress => SavedDataManager.Instance.ProgressionDataManager;
    private static ResourceDataManager Purse => SavedDataManager.Instance.ResourceDataManager;
    private static ResourceObjectDataManager Harvested => SavedDataManager.Instance.ResourceObjectDataManager;

    [Fact]
    public void The_four_records_have_their_stored_form_and_survive_a_restart()
    {
        using var install = new Install();
        install.Launch(Apps.SdkAlone, _ =>
        {
            var pet = new PetSaveData(PetType.CavePet, 6, PetRarity.Rare, AreaType.Cave2, Guid.Parse(FirstId));
            Pets.AddNewPet(pet);
            // Slot 1 is touched before slot 0 on purpose: the map keeps the order in which slots
            // were first used, and both the JSON and the keys read back are 1, 0.
            Pets.ClearSlot(1);
            Pets.SetPetForSlot(0, pet.UniqueId);
            Pets.ClearDefenderSlot("Beach1_0");
            // Beach2 gets its record first and stays locked, as a defeated boss alone doesn't
            // unlock an area. Beach1 ends up unlocked with one egg, without a call to UnlockArea.
            Progress.SetBossDefeated(AreaType.Beach2);
            Progress.SetEggPurchased(AreaType.Beach1);
            Progress.SetPlayerType(PlayerType.Girl);
            Progress.IsOnboardingCompleted = true;
            // The count ends at 100 + 7 - 30 = 77, but the lifetime total is 7: the first amount
            // creates the record and isn't counted as collected, and spending doesn't lower the
            // total.
            Purse.UpdateCount(ResourceType.Gold, 100);
            Purse.UpdateCount(ResourceType.Gold, 7);
            Purse.UpdateCount(ResourceType.Gold, -30);
            // Both coordinates are cut towards zero, so 1.9 and -1.9 become 1 and -1, where
            // rounding down would give -2. The position's z becomes the point's y.
            Harvested.AddData(new(GridPoint.Under(new(1.9f, 0, -1.9f)), 1700000000));
            // Adding a harvested place doesn't write it to the store, so without this call the
            // second launch would find nothing.
            Harvested.Save();
        });
        install.Launch(Apps.SdkAlone, _ =>
        {
            Assert.Equal(
                $$$"""{"PetData":[{"Type":1,"Id":6,"Rarity":1,"HatchArea":7,"UniqueId":"{{{FirstId}}}"}],"PetSlotMap":"""
                + $$$"""{"1":"{{{NoId}}}","0":"{{{FirstId}}}"},"DefenderSlotMap":{"Beach1_0":"{{{NoId}}}"}}""",
                SavedData.GetJSON("PetSaveData"));
            Assert.Equal(
                """{"AreaProgressMap":{"Beach2":{"AreaType":2,"IsUnlocked":false,"IsSecured":false,"BossDefeated":"""
                + """true,"EggPurchased":false,"PurchasedEggCount":0},"Beach1":{"AreaType":1,"IsUnlocked":true,"IsSecured":"""
                + """false,"BossDefeated":false,"EggPurchased":true,"PurchasedEggCount":1}}}""",
                SavedData.GetJSON("AreaProgressData"));
            Assert.Equal(
                """{"OwnedResources":[{"ResourceType":3,"Count":77,"CollectedOverLifetime":7}]}""",
                SavedData.GetJSON("ResourceData"));
            Assert.Equal(
                """{"CollectedResourceObjects":[{"Coordinates":{"x":1,"y":-1,"magnitude":1.4142135},"TimeStamp":1700000000}]}""",
                SavedData.GetJSON("ResourceObjectData"));

            Assert.Equal(
                (Guid.Parse(FirstId), AreaType.Cave2), (Pets.GetPetForSlot(0)!.UniqueId, Pets.GetPetForSlot(0)!.HatchArea));
            Assert.Equal([1, 0], Pets.GetPetSlotData().Keys);
            // The drop counter is 1 because one pet that isn't legendary has been added.
            Assert.Equal((1, PlayerType.Girl, true),
                (Pets.LegendaryPetDropCounter, Progress.GetPlayerType(), Progress.IsOnboardingCompleted));
            Assert.Equal((77, 7), (Purse.GetCount(ResourceType.Gold), Purse.GetCountOverLifeTime(ResourceType.Gold)));
            Assert.Equal(new GridPoint(1, -1), Assert.Single(Harvested.GetDataList()).Coordinates);

            // Beach2's record is the older one, so it is not the last although it is unlocked last.
            Progress.UnlockArea(AreaType.Beach2, bossDefeated: false);
            Assert.Equal((AreaType.Beach1, 2), (Progress.LastUnlockedArea, Progress.UnlockedAreaCount));
            // The flag given to UnlockArea replaces the stored one, so the boss that was defeated
            // in the first launch counts as undefeated again.
            Assert.False(Progress.IsBossDefeated(AreaType.Beach2));
        });
    }

    [Fact]
    public void Reading_forgives_missing_and_unknown_members_and_sees_a_replaced_store() => Install.Once(Apps.SdkAlone, _ =>
    {
        Assert.Equal((PlayerType.None, false, 0),
            (Progress.GetPlayerType(), Progress.IsOnboardingCompleted, Progress.UnlockedAreaCount));

        // The entry has no AreaType, so Cave1 can come only from the map's key 6. The missing egg
        // count reads as 0, and the unknown member is passed over.
        SavedData.SetJSON("AreaProgressData", """{"Extra":1,"AreaProgressMap":{"6":{"IsUnlocked":true}}}""");
        SavedData.SetJSON("PetSaveData", "  ");
        // Without this the managers loaded by the first assertion would answer from memory and not
        // see the new text.
        SavedDataManager.Instance.DropManagers();

        Assert.Equal((AreaType.Cave1, 0, 0),
            (Progress.LastUnlockedArea, Progress.GetEggPurchaseCount(AreaType.Cave1), Pets.GetPetCount()));
    });

    /// <summary>
    /// The damage ranges from text that breaks off to valid JSON of the wrong content: a null list,
    /// a null entry, a slot whose value is no id, and a record that is null as a whole.
    /// </summary>
    [Theory]
    [InlineData("""{"PetData":[{"Type":""")]
    [InlineData("""{"PetData":null}""")]
    [InlineData("""{"PetData":[null]}""")]
    [InlineData("""{"PetSlotMap":{"0":"no id"}}""")]
    [InlineData("null")]
    public void An_unreadable_record_is_set_aside_and_the_others_stay(string damaged) => Install.Once(Apps.SdkAlone, game =>
    {
        Purse.UpdateCount(ResourceType.Gold, 50);
        // An earlier damaged record already has number 1. The new one must go to number 2 and not
        // overwrite it.
        SavedData.SetString("PetSaveData_unreadable_1", "an earlier one");
        SavedData.SetJSON("PetSaveData", damaged);
        game.Log.ExpectError("PetSaveData can't be read");

        // The second load finds the damaged record already set aside, so it reports nothing more:
        // the log holds one error after two loads.
        for (int load = 0; load < 2; load++)
        {
            SavedDataManager.Instance.DropManagers();
            Assert.Equal((0, 50), (Pets.GetPetCount(), Purse.GetCount(ResourceType.Gold)));
        }
        Assert.Equal(damaged, SavedData.GetJSON("PetSaveData_unreadable_2"));
        Assert.Equal(1, game.Log.Count("can't be read"));
    });

    [Fact]
    public void Twins_are_told_apart_by_id_and_slots_report_their_changes() => Install.Once(Apps.SdkAlone, game =>
    {
        // The twins share type and id and differ in area and UniqueId, so they are two pets but
        // one unique kind. Each raises the drop counter by one.
        PetSaveData first = Hatch(PetRarity.Common, AreaType.Beach1), twin = Hatch(PetRarity.Common, AreaType.Beach2);
        Assert.Equal((2, 1, 2), (Pets.GetPetCount(), Pets.GetUniquePetCount(), Pets.LegendaryPetDropCounter));
        // Ownership is asked per area: the same kind from Beach1 and Beach2 doesn't count for
        // Beach3.
        Assert.False(Pets.IsPetOwned(first.Type, first.Id, AreaType.Beach3));
        PetSaveData prize = Hatch(PetRarity.Legendary, AreaType.Beach1);
        // A legendary pet sets the counter back to 0. The default of -1 tells a stored 0 from a
        // missing entry.
        Assert.Equal(0, SavedData.GetInt("LegendaryPetDropCounter", -1));

        List<string> heard = [];
        // The size of the team is noted inside the handler, which shows that the slot has already
        // changed when the event is raised.
        Pets.PetAddedToSlot += _ => heard.Add($"added, team of {Pets.GetActivePets().Count}");
        Pets.PetRemovedFromSlot += _ => heard.Add($"removed, team of {Pets.GetActivePets().Count}");
        // Silent, so nothing is heard, but the slot is filled. Setting the same pet in slot 2 then
        // gives a team of 2, as it stands in both slots.
        Pets.SetPetForSlot(0, first, raise: false);
        Pets.SetPetForSlot(2, first.UniqueId);
        // Clears the first slot that holds the pet, slot 0, and leaves slot 2 alone. The call for
        // the twin, which is in no slot, raises nothing.
        Pets.ClearPetFromSlot(first.UniqueId);
        Pets.ClearPetFromSlot(twin.UniqueId);
        Assert.Equal(["added, team of 2", "removed, team of 1"], heard);
        Assert.Equal((null, first), (Pets.GetPetForSlot(0), Pets.GetPetForSlot(2)));

        Pets.SetDefenderForSlot("Cave1_0", twin);
        Pets.SetDefenderForSlot("Cave1_2", prize);
        Pets.RemovePet(twin.UniqueId);
        Assert.Same(first, Pets.GetAllPetData()[0]);
        // Three slots are asked for, and one pet comes back: slot 0 was emptied when the twin was
        // removed, slot 1 was never filled, and neither yields a null.
        Assert.Equal([prize], Pets.GetDefendersForArea("Cave1", 3));

        // Given a pet instead of an id, removal goes by kind. The twin is already gone, so the
        // first pet is removed, and its slot with it.
        Pets.RemovePet(twin);
        Assert.Empty(Pets.GetActivePets());
        game.Log.ExpectError($"Pet data with id {twin.UniqueId} not found.");
        Pets.RemovePet(twin.UniqueId);
    });

    [Fact]
    public void The_bonus_is_paid_in_whole_units_and_gold_stops_at_its_limit() => Install.Once(Apps.SdkAlone, _ =>
    {
        List<int> payouts = [];
        Purse.BonusAdded += (_, payout) => payouts.Add(payout);
        Purse.SetBonusForResourceType(ResourceType.Gold, 1);
        // A bonus has been set but not enabled, so 25 adds just 25.
        Assert.Equal(25, Gain(25));

        Purse.IsBonusEnabled = true;
        // Each full ten collected pays the bonus once, and the rest is carried over. 25 holds two
        // tens, so 25 + 2 = 27 with 5 left; 5 more complete a ten, so 5 + 1 = 6. Spending 20 pays
        // nothing.
        Assert.Equal([27, 6, -20], [Gain(25), Gain(5), Gain(-20)]);
        Purse.SetBonusForResourceType(ResourceType.Gold, 3);
        // Nothing was left over, so the tenth single unit completes the next ten and brings 1 + 3
        // = 4.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1, 1, 4], Enumerable.Repeat(1, 10).Select(Gain));
        // Checked before the large gain below, which would add a payout of its own.
        Assert.Equal([2, 1, 3], payouts);

        // The purse holds 51 by now, so this sum would pass the largest int. Both the count and
        // the lifetime total stop there, and the further 10 must not make them wrap round to
        // negative.
        Gain(int.MaxValue - 5);
        Gain(10);
        Assert.Equal((int.MaxValue, int.MaxValue),
            (Purse.GetCount(ResourceType.Gold), Purse.GetCountOverLifeTime(ResourceType.Gold)));

        // Measures the change in the count, so the result includes the bonus, and is what was
        // really added when the limit cuts a gain short.
        static int Gain(int amount)
        {
            int before = Purse.GetCount(ResourceType.Gold);
            Purse.UpdateCount(ResourceType.Gold, amount);
            return Purse.GetCount(ResourceType.Gold) - before;
        }
    });

    [Fact]
    public void A_harvested_place_is_held_back_for_twenty_seconds() => Install.Once(Apps.SdkAlone, _ =>
    {
        long now = Clock.UtcNow.ToUnixTimeSeconds();
        // One second on either side of the limit: at 19 seconds the place is still held back, at
        // 20 it may show again.
        ResourceObjectSaveData young = new(new(1, 2), now - 19), old = new(new(2, 1), now - 20);
        // The same place is added twice, and the later entry with its newer time must win; by the
        // older time the place would be free.
        Harvested.AddData(young with { TimeStamp = 0 });
        Harvested.AddData(young);
        Harvested.AddData(old);
        // Adding alone leaves the store untouched; the refresh below is what writes the record.
        Assert.False(SavedData.HasKey("ResourceObjectData"));

        Harvested.RefreshResourceObjectsData();
        Assert.Equal((false, true), (Harvested.CanShowResourceObject(young), Harvested.CanShowResourceObject(old)));
        Assert.True(SavedData.HasKey("ResourceObjectData"));
    });

    [Fact]
    public void The_small_value_types_come_back_as_they_were_stored() => Install.Once(Apps.SdkAlone, _ =>
    {
        SavedDataHelper.SetAsJson("point", new SerializableVector2(new GridPoint(3, -4)));
        SavedDataHelper.SetAsFullJson("gradients", new[] { new SerializableColorGradient(Color.Red, Color.Blue) });

        Assert.Equal("""{"X":3,"Y":-4}""", SavedData.GetJSON("point"));
        Assert.Equal(new Vector2(3, -4), SavedDataHelper.GetFromJson<SerializableVector2>("point").GetVector());
        // The array is read back as a list, and the gradients are compared by value, since reading
        // creates new objects.
        Assert.Equal([new(Color.Red, Color.Blue)], SavedDataHelper.GetList<SerializableColorGradient>("gradients"));
    });

    [Fact]
    public void The_purse_writes_its_record_as_the_serializer_does()
    {
        // Starts from a count of 0 and adds the amounts one by one, so the extremes are reached by
        // the record's own arithmetic.
        ResourceSaveData Counted(ResourceType type, params int[] amounts)
        {
            var record = new ResourceSaveData(type, 0);
            foreach (int amount in amounts)
                record.IncreaseCount(amount);
            return record;
        }

        // An empty purse, an ordinary one, one with an untouched record and a negative type that
        // no name stands for, and one with two records of the same type. The doubled int limits
        // test the sums at both ends.
        ResourceDataContainer[] purses =
        [
            new(),
            new() { OwnedResources = [Counted(ResourceType.Gold, 100, 7, -30)] },
            new() { OwnedResources = [Counted(ResourceType.None), Counted((ResourceType)(-42), int.MinValue, int.MinValue)] },
            new() { OwnedResources = [Counted(ResourceType.Gold, int.MaxValue, int.MaxValue), Counted(ResourceType.Gold, -1)] },
        ];
        foreach (ResourceDataContainer purse in purses)
        {
            string text = purse.ToJson();
            Assert.Equal(JsonSerializer.Serialize(purse), text);
            var back = JsonSerializer.Deserialize<ResourceDataContainer>(text)!;
            // Equal text isn't enough: the record must also come back with its values, and a
            // member that is written but not restored would show here. Fields are compared because
            // the records are new objects.
            Assert.Equal(
                purse.OwnedResources.Select(r => (r.ResourceType, r.Count, r.CollectedOverLifetime)),
                back.OwnedResources.Select(r => (r.ResourceType, r.Count, r.CollectedOverLifetime)));
        }
    }

    /// <summary>
    /// The id follows from the rarity, so two pets of the same rarity are of one kind and differ by
    /// area and UniqueId. The same object is stored and returned, which the Assert.Same above
    /// relies on.
    /// </summary>
    private static PetSaveData Hatch(PetRarity rarity, AreaType area)
    {
        var pet = new PetSaveData(PetType.Coconut, 1 + (int)rarity, rarity, area, Rng.NextGuid());
        Pets.AddNewPet(pet);
        return pet;
    }
}
