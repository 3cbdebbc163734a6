/*
 * Follows an egg from its popup and price, through the taps that open it, to the pet that joins
 * the team, and checks the odds behind the draw. The hub tests hatch through HubVisit's Hatch or
 * step by step: buy, wait until the egg can be tapped, tap it three times, and wait for the player
 * to be active again, which marks the end of the hatch. The last test needs no hub: it spawns the
 * balance handler alone and draws from eggs that it puts together itself.
 */
using Pawvale.Content.Hub;
using Pawvale.Eggs;
using Pawvale.Hub.Hatching;
using Pawvale.Pets;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;
using static Pawvale.Shared.PetRarity;

namespace Pawvale.Tests.Hub;

public class HatchingTests
{
    [Fact]
    public void No_defender_panel_opens_during_a_hatch() => Install.Once(Apps.Hub(withDefence: true), game =>
    {
        // Only in a very wide window can the first island's post be seen from an egg.
        Screen.Resize(5120, 1080);
        HubVisit hub = HubVisit.Resume(game, AreaType.Beach5);
        var egg = hub.EggOf(AreaType.Beach5);
        hub.PlaceAt(egg.Transform.Position);
        game.Tap(egg.EggPopup.BuyButton);
        game.Until(() => egg.CanBeTapped);

        // The egg is bought but not yet tapped open, so the hatch is under way and the icon must
        // not answer.
        game.Tap(hub[AreaType.Beach1].EnemySpawnStatus.Icon);
        Assert.False(hub.Hud.CollectionPopup.SceneObject.Active);
    });

    [Fact]
    public void A_new_player_is_led_to_a_free_egg_and_the_first_three_show_all_rarities()
    {
        using var install = new Install();
        install.Launch(Apps.Hub(), game =>
        {
            HubVisit hub = Begin(game);
            EggBase egg = hub.EggOf(AreaType.Beach1);
            Assert.Equal((100, false, false), (Gold, hub.Player.Active, hub.Hud.JumpButton.SceneObject.Active));
            // Until returns the seconds it waited, so the popup must open about one second in.
            Assert.InRange(game.Until(() => egg.EggPopup.SceneObject.Active), 0.9f, 1.1f);
            Assert.Equal(("Free", false), (egg.EggPopup.PriceText.Text, egg.EggPopup.PriceIcon.SceneObject.Active));
            Assert.Equal(["50% 20", "36% 30", "14% 50"],
                egg.EggPopup.Slots.Take(3).Select(card => $"{card.DropChance.Text} {card.Power.Text}"));
            Vector3 stand = egg.Transform.Position;

            hub.Hatch(AreaType.Beach1);
            // The first egg was free, so the gold is untouched, and the popup now names the price
            // that the next two will cost.
            Assert.Equal((100, true, $"{egg.Price}"), (Gold, hub.Hud.JumpButton.SceneObject.Active, egg.EggPopup.PriceText.Text));
            Near.Equal(stand, egg.Transform.Position);
            hub.Hatch(AreaType.Beach1);
            hub.Hatch(AreaType.Beach1);

            Assert.Equal([Common, Rare, Legendary], hub.Followers.Select(pet => pet.PetData.Rarity));
            Assert.Equal(100 - 2 * egg.Price, Gold);
            Assert.All(hub.Followers, pet => Assert.Equal(0, pet.GetPosition().Y, 1e-3f));
        });
        install.Launch(Apps.Hub(), game =>
        {
            HubVisit hub = Begin(game);
            Assert.Equal((true, 3, 100 - 2 * hub.EggOf(AreaType.Beach1).Price), (hub.Player.Active, hub.Followers.Count, Gold));
        });
    }

    [Fact]
    public void A_pet_joins_a_full_team_only_if_it_is_stronger_and_no_egg_is_sold_on_credit() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach2, Common, Common, Common, Common);
        hub.Hatch(AreaType.Beach1);
        // The fifth pet is owned but stays out of the team: it came from Beach1, and the followers
        // all still carry Beach2 as their hatch area.
        Assert.Equal(5, SavedPets.GetPetCount());
        Assert.All(hub.Followers, pet => Assert.Equal(AreaType.Beach2, pet.PetSaveData.HatchArea));

        // With the counter at the guarantee the next draw is a Legendary, which takes the place of
        // one Common.
        SavedPets.LegendaryPetDropCounter = Balance.LegendaryGuarantee;
        hub.Hatch(AreaType.Beach2);
        Assert.Equal([Common, Common, Common, Legendary], hub.Followers.Select(pet => pet.PetData.Rarity));

        EggBase egg = hub.EggOf(AreaType.Beach2);
        Purse.UpdateCount(ResourceType.Gold, egg.Price - 1);
        game.Wait(1);
        game.Tap(egg.EggPopup.BuyButton);
        // With one gold missing the price turns red, no gold is taken, and the player stays active
        // because no hatch has begun.
        Assert.Equal((Color.Red, true, egg.Price - 1), (egg.EggPopup.PriceText.Color, hub.Player.Active, Gold));

        hub.WalkTo(hub.Position - Vector3.Forward * 6);
        game.Until(() => !egg.EggPopup.SceneObject.Active, seconds: 1);

        hub.WalkTo(egg.Transform.Position, within: 1.3f);
        game.Until(() => egg.EggPopup.SceneObject.Active);
        game.Tap(hub.Hud.TeleportAreasDisplay.HomeButton);
        Assert.False(egg.EggPopup.SceneObject.Active);
    });

    [Fact]
    public void Every_egg_can_be_bought_and_hatched_while_the_window_changes_shape() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Desert5);
        (int Width, int Height)[] windows = [(960, 720), (1280, 720), (1680, 720)];
        game.FrameTime = 0.05f;
        foreach ((int index, EggBase egg) in hub.Eggs.Index())
        {
            hub.PlaceAt(egg.Transform.Position);
            foreach ((int width, int height) in windows)
            {
                Screen.Resize(width, height);
                game.Step(2);
                Screens.ScreenChecks.IsInFullView(egg.EggPopup.BuyButton);
            }

            game.Tap(egg.EggPopup.BuyButton);
            // The window also changes during the hatch, by turns: egg 0 gets 960 by 720, egg 1
            // gets 1280 by 720, and egg 3 starts over.
            Screen.Resize(windows[index % 3].Width, windows[index % 3].Height);
            game.Until(() => egg.CanBeTapped);
            game.Tap(egg, times: 3);
            game.Until(() => hub.Player.Active);
        }
        Assert.Equal(15, SavedPets.GetPetCount());
    });

    [Fact]
    public void The_new_pet_is_shown_facing_the_camera_and_lands_upright() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1);
        EggBase egg = hub.EggOf(AreaType.Beach1);
        Vector3 eye = hub.Root.CameraController.Transform.Position;
        // Taps on an egg not yet bought must not count, or the two taps after the purchase would
        // already open it.
        game.Tap(egg, times: 3);
        egg.TryToBuy();
        game.Until(() => egg.CanBeTapped);
        game.Tap(egg, times: 2);
        Assert.Empty(hub.Followers);

        game.Tap(egg);
        game.Wait(1.3f);
        PetController pet = Assert.Single(hub.Followers);
        // A line of 8 units along the pet's forward direction must end at the camera, which checks
        // its facing and its distance together.
        Near.Equal(eye, pet.GetPosition() + pet.Pivot.Forward * 8, 0.05f);
        game.Until(() => hub.Player.Active);
        Near.Equal(Vector3.Up, pet.Pivot.Up, 0.01f);
    });

    [Fact]
    public void Odds_favour_weak_pets_and_every_draw_hatches_something() => Install.Once(Apps.SdkAlone, _ =>
    {
        new SceneObject("Balance").Spawn().Add(Balance.Handler());
        EggData shipped = EggTemplates.EggOf(AreaType.Beach2);
        PetData[] pets = [.. shipped.PetHatchData.Select(entry => entry.PetData)];
        EggData Egg(params float[] rates) =>
            shipped with { PetHatchData = [.. rates.Select((rate, i) => new PetHatchData(pets[i], true, rate))] };
        // Gives the part of 3000 draws that had this rarity. At a chance of 0.14 the standard
        // error is about 0.006, so the tolerance of 0.02 below is a little over three of them.
        double Share(EggData egg, PetRarity rarity) =>
            Enumerable.Range(0, 3000).Count(_ => HatchOdds.Draw(egg, 10).Rarity == rarity) / 3000.0;

        // Strengths 20, 30 and 50 give the weights 31, 21 and 1.
        EggData unrated = shipped with { Area = AreaType.Beach1, PetHatchData = [.. pets.Select(pet => new PetHatchData(pet))] };
        // Each weight is 51, one more than the greatest strength, minus the pet's own. They add up
        // to 53, so the chances are 31 / 53, 21 / 53 and 1 / 53.
        Assert.Equal([58.49, 39.62, 1.89],
            unrated.PetHatchData.Select(entry => Math.Round(HatchOdds.GetDropChance(entry, unrated), 2)));
        Assert.Equal(0.14, Share(shipped, Legendary), 0.02);
        // These rates add up to 20, not 100. Common keeps its 10 percent and Rare takes the rest,
        // as Legendary has a rate of 0.
        Assert.Equal(0.9, Share(Egg(10, 10, 0), Rare), 0.03);
        // With no rate above 0 the draw falls to the last pet, the Legendary.
        Assert.Equal(1, Share(Egg(0, 0, 0), Legendary));

        // Once the counter reaches the limit passed to Draw, the strongest pet in the egg comes
        // out: Legendary, or Rare where the egg has no Legendary. It is set once for 6000 draws,
        // so a draw does not reset it.
        SavedPets.LegendaryPetDropCounter = 10;
        Assert.Equal((1, 1), (Share(shipped, Legendary), Share(Egg(90, 10), Rare)));
    });
}
