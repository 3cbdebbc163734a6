/*
 * Drives the pet popup by taps and reads it back as strings such as "50 30+ _", so that the grid,
 * the slots, the save and the pets walking behind the player can be compared after a change. The
 * first four tests resume a hub visit with a given team and open the popup through it; the last
 * two build the widgets bare, from records made on the spot. Tile indices refer to the grid as it
 * is ordered at that moment. A tap can reorder it, so taps can't be rearranged without working out
 * the indices again.
 */
using Pawvale.Content.Screens;
using Pawvale.Engine.UI;
using Pawvale.Hub.Islands;
using Pawvale.Hub.UI.Collection;
using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;
using static Pawvale.Shared.PetRarity;

namespace Pawvale.Tests.Screens;

// On the first island a common pet has a power of 20, a rare one 30 and a legendary one 50.
public sealed class CollectionTests
{
    [Fact]
    public void The_team_is_rearranged_by_taps_and_the_followers_keep_up() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1, Common, Rare, Common, Common);
        Playground.Own(Legendary);
        List<string> events = PulseRecorder.Listen();
        CollectionPopup popup = hub.OpenCollection();
        // Fetched once and read after later taps, so the list has to go on showing the current
        // slots.
        IReadOnlyList<PetUIItem> slots = popup.ActivePetsDisplay.PetSlots;
        Assert.Equal("50 30+ 20+ 20+ 20+", Read(popup.Tiles));

        // Four pets already fill the team, so the tap on the 50 is refused instead of pushing out
        // a weaker pet, and the power stays 30 + 20 + 20 + 20 = 90. The slots show the strongest
        // first, although the team was given as 20 30 20 20.
        game.Tap(popup.Tiles[0]);
        Assert.Equal(("30 20 20 20", "90"), (Read(slots), popup.PowerText.Text));

        // A pet leaves the team by its slot or by its tile: slot 1 takes out a 20, tile 1 the 30.
        // The last tap lands on a slot that is empty by then and must change nothing.
        game.Tap(slots[1]);
        game.Tap(popup.Tiles[1]);
        game.Tap(slots[3]);
        Assert.Equal(("20 20 _ _", 2), (Read(slots), hub.Followers.Count));

        // With room in the team the same tile now adds its pet: 50 + 20 + 20 = 90, the earlier
        // total with one pet fewer.
        game.Tap(popup.Tiles[0]);
        Assert.Equal(("50 20 20 _", "90"), (Read(slots), popup.PowerText.Text));
        Assert.Equal("50+ 30 20 20+ 20+", Read(popup.Tiles));
        // The two orders differ: the newcomer is in slot 0 of the save but comes last among the
        // followers, behind the two that stayed.
        Assert.Equal(Legendary, SavedPets.GetPetForSlot(0)?.Rarity);
        Assert.Equal([Common, Common, Legendary], hub.Followers.Select(pet => pet.PetData.Rarity));

        game.Tap(popup.CloseButton);
        Assert.InRange(game.Until(() => !popup.SceneObject.Active && !hub.Hud.PopupFade.SceneObject.Active), 0.4f, 0.55f);
        Assert.Contains("UserExperience PetCollectionUsage Close  90", events);
        // Closing has to give control back, so the player walks off and the popup is opened a
        // second time.
        hub.WalkTo(hub.Position + Vector3.Right * 3);
        hub.OpenCollection();
    });

    [Fact]
    public void Defenders_are_posted_from_the_team_and_come_back_to_it() => Install.Once(Apps.Hub(withDefence: true), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1, Rare, Common, Legendary);
        GameArea island = hub[AreaType.Beach1];
        List<string> events = PulseRecorder.Listen();
        CollectionPopup popup = hub.OpenDefenders(AreaType.Beach1);
        DefenceProgressDisplay progress = popup.DefenderPetsDisplay.DefenceProgressDisplay;
        IReadOnlyList<PetUIItem> slots = popup.DefenderPetsDisplay.PetSlots;
        // Taken from the label, so the expected share follows whatever health the island has. As a
        // float it also keeps 30 / health from being cut to 0 by integer division.
        float health = int.Parse(progress.TotalHealthText.Text);
        Assert.Equal(("_ _", 0), (Read(slots), progress.ProgressImage!.FillAmount));

        // The grid starts as 50 30 20, so tile 1 is the 30. Once posted it drops behind the weaker
        // 20, which makes it tile 2 for the next tap.
        game.Tap(popup.Tiles[1]);
        Assert.Equal(("50+ 20+ 30!", "30", 30 / health),
            (Read(popup.Tiles), progress.TotalPowerText.Text, progress.ProgressImage.FillAmount));

        // The posted pet is deaf in the grid, and so is a third pet for two slots.
        game.Tap(popup.Tiles[2]);
        // The first tap posts the 50. The tile then shows the 20, whose tap finds both slots
        // taken, so that pet remains the single follower.
        game.Tap(popup.Tiles[0], times: 2);
        Assert.Equal(("50 30", 1), (Read(slots), progress.ProgressImage.FillAmount));
        Assert.Equal((2, 1), (island.DefendersManager.SpawnedPets.Count, hub.Followers.Count));

        // Emptying a slot puts the pet back into the team, not just into the collection: it gets
        // its + again and the followers go from one to two.
        game.Tap(slots[1]);
        Assert.Equal(("50 _", "30+ 20+ 50!", 2), (Read(slots), Read(popup.Tiles), hub.Followers.Count));

        // A tap on the shrinking popup must not post a pet that the island would never hear of.
        game.Tap(popup.CloseButton);
        game.Tap(popup.Tiles[0].UiRect.ScreenBounds.Center);
        game.Wait(1);
        Assert.Single(SavedPets.GetDefendersForArea("Beach1", 2));
        Assert.Equal("+10%", hub.Root.ResourceDisplayController.Resources[0].BonusObject!.BonusText.Text);
        Assert.True(hub.Hud.TeleportAreasDisplay.AreaButtons[0].StatusDisplay.StatusDefend.CheckMark.Active);
        // The same popup serves the team and the defenders, so its closing has to be reported
        // under the defenders' event and not the team's.
        Assert.Contains(events, line => line.Contains("DefenceManagerClosed"));
        Assert.DoesNotContain(events, line => line.Contains("PetCollection"));
    });

    [Fact]
    public void A_lost_or_unknown_pet_leaves_its_slot_usable() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1, Common, Common, Common);
        // Slot 3 now holds an id that belongs to no owned pet.
        SavedPets.SetPetForSlot(3, Rng.NextGuid());
        // This pet is owned, but its number 999 is unknown. It must get no tile, which is why four
        // tiles are expected below and not five.
        SavedPets.AddNewPet(new PetSaveData(PetType.Coconut, 999, Rare, AreaType.Beach1, Rng.NextGuid()));
        Playground.Own(Rare);

        CollectionPopup popup = hub.OpenCollection();
        // Tile 0 is the new 30. It can join as the fourth pet only if the lost id in slot 3
        // doesn't count as taken.
        game.Tap(popup.Tiles[0]);

        Assert.Equal(("30+ 20+ 20+ 20+", 4), (Read(popup.Tiles), hub.Followers.Count));
    });

    [Fact]
    public void The_last_of_many_pets_can_be_reached_and_no_tile_is_made_twice() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1);
        // At 20 against the 120 pets of 30, this one sorts to the very end of the grid.
        PetSaveData weakest = Playground.Own(Common);
        for (int i = 0; i < 120; i++)
            Playground.Own(Rare);
        CollectionPopup popup = hub.OpenCollection();
        // A copy of the tiles before scrolling, tapping and refilling. The final comparison fails
        // if a tile was added, replaced or moved in the tree.
        PetUIItem[] tiles = [.. popup.Tiles];

        game.ScrollTo(tiles[^1]);
        game.Tap(tiles[^1]);

        Assert.Equal(weakest.UniqueId, Assert.Single(hub.Followers).PetId);
        Assert.Equal(tiles, popup.TileParent.SceneObject.GetInTree<PetUIItem>());
    });

    [Fact]
    public void The_loose_widgets_show_what_they_are_given_and_report_only_pets() => Install.Bare(game =>
    {
        PetsUICollection grid = PetWidgets.Collection();
        SelectedPetsUICollection row = PetWidgets.Slots(3);
        Ui.Canvas("Widgets", 0, grid.Tall(400).Pinned(Align.Bottom), row.Pinned(Align.Top)).SceneObject.Spawn();
        PetUIObjectData[] pets =
            [.. Enumerable.Range(1, 4).Select(power => new PetUIObjectData(null, default, null, 0, power, Rng.NextGuid()))];
        List<int> tapped = [];
        grid.OnItemClicked += pet => tapped.Add(pet.AttackPower);
        row.OnItemClicked += pet => tapped.Add(pet.AttackPower);
        grid.Init();
        row.Init();

        grid.SetPopupData(pets, [pets[0]]);
        // The second filling has one pet fewer, so a tile left from the first must not show. The
        // selected record differs from pets[2] in its power, yet 3 gets the +: the match is by id,
        // not by equality of the records.
        grid.SetPopupData(pets[1..], [pets[2] with { AttackPower = 0 }]);
        // Two entries for three slots: the missing third has to read as empty too.
        row.SetData([PetUIObjectDataGenerator.EmptySlot, pets[0]]);
        PetUIItem[] tiles = [.. grid.SceneObject.GetInTree<PetUIItem>()];
        Assert.Equal(("2 3+ 4", "_ 1 _"), (Read(tiles), Read(row.Slots)));

        // Both rounds tap three slots and the tile of 4. The first round reports nothing, and the
        // second skips the two empty slots, which leaves 1 and 4.
        foreach (bool interactable in new[] { false, true })
        {
            grid.SetInteractable(interactable);
            row.SetInteractable(interactable);
            foreach (PetUIItem tile in row.Slots.Append(tiles[2]))
                game.Tap(tile);
        }
        Assert.Equal([1, 4], tapped);
    });

    [Fact]
    public void A_record_without_an_id_stands_for_every_pet_without_one() => Install.Bare(_ =>
    {
        PetsUICollection grid = PetWidgets.Collection();
        Ui.Canvas("Widgets", 0, grid).SceneObject.Spawn();
        grid.Init();

        // The selected record has power 0 and no id. A null id equals another null id, so 1 and 3
        // are both marked, while 2 has an id and is not.
        grid.SetPopupData([Pet(1, null), Pet(2, Rng.NextGuid()), Pet(3, null)], [Pet(0, null)]);
        Assert.Equal("1+ 2 3+", Read(grid.SceneObject.GetInTree<PetUIItem>()));

        static PetUIObjectData Pet(int power, Guid? id) => new(null, default, null, 0, power, id);
    });

    /// <summary>Each tile's power, with + for the team's colour, ! for a defender's, and _ for an empty slot.</summary>
    private static string Read(IEnumerable<PetUIItem> tiles) =>
        string.Join(" ", tiles.Where(tile => tile.SceneObject.Active).Select(tile =>
        !tile.PowerText.SceneObject.ActiveInHierarchy
            ? "_"
            : tile.PowerText.Text + (tile.SelectionFill.SceneObject.Active ? "+" : "")
                + (tile.DefendFill.SceneObject.Active ? "!" : "")));
}
