/*
 * Plays the game by touch, from the intro scene through the hub, one island for each call of Play.
 * StartPlaying comes first, because it brings up the scene in which HubVisit finds its HubManager.
 * Play then alternates between buying eggs and harvesting gold until the island's boss can be
 * beaten, and ends by tapping the next island's sign. The bot keeps no progress of its own: its
 * loops read gold, followers and boss state afresh from the running game.
 */
using Pawvale.Content.World;
using Pawvale.Eggs;
using Pawvale.Hub.Harvest;
using Pawvale.Hub.Islands;
using Pawvale.Hub.UI.Collection;
using Pawvale.Intro;
using Pawvale.Shared;
using Pawvale.Variants;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Rig;

/// <summary>
/// A steady player with one finger. It reads whatever it likes, but changes things only by touching the screen, and it
/// stops to think before each thing it does.
/// </summary>
public sealed class Bot
{
    private const float ThinkingTime = 0.8f;
    private const float TapRange = 4.5f;
    private const int EggsWorthATrip = 2;

    private readonly Game game;
    private readonly HubVisit hub;

    private Bot(Game game) => (this.game, hub) = (game, new HubVisit(game));

    /// <summary>Sits through the brand scene, chooses a child and presses play.</summary>
    public static Bot StartPlaying(Game game)
    {
        game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated));
        game.Wait(2);
        IntroController intro = game.Find<IntroController>();
        game.Tap(intro.IntroCharacters[0]);
        game.Wait(ThinkingTime);
        game.Tap(intro.StartButton);
        game.Until(() => Scenes.ActiveName == nameof(Scene.GamePawvale));
        game.Step();
        return new Bot(game);
    }

    public void HatchFirstPet() => hub.Hatch(AreaType.Beach1);

    /// <summary>From owning the island to owning the next one, or to the end of the last boss.</summary>
    public void Play(AreaType island)
    {
        GameArea area = hub[island];
        ShopForEggs(island);
        hub.WalkTo(island.Layout.PickUp!.Value);
        // ShopForEggs keeps buying while the boss is too strong, so each round turns the harvest
        // into pets. With an egg price of 50 the bot harvests to at least 100 gold before it
        // travels home.
        while (area.Boss is { IsTooStrong: true })
        {
            HarvestUntil(area, EggsWorthATrip * hub.EggOf(island).Price);
            ShopForEggs(island);
        }

        if (AbTestingManager.HasIslandDefence)
            PostSparePets(area);
        // Break can return with the boss still standing, after a tap that missed, so it is
        // repeated until the boss is inactive.
        while (area.Boss is { Active: true } boss)
            Break(boss);
        // This island has no next one, so the lookup of island + 1 below must not be reached.
        if (island == AreaType.Desert5)
            return;

        HarvestUntil(area, hub[island + 1].AreaData.LockPrice);
        hub.TapSign(island + 1);
    }

    private void Think() => game.Wait(ThinkingTime);

    private void ShopForEggs(AreaType island)
    {
        EggBase egg = hub.EggOf(island);
        // A local function, so that price, free slots and boss strength are read again after each
        // hatching.
        bool WantsAPet() => egg.Price == 0 || hub.Followers.Count < hub.Root.PetSlotsController.SlotsCount
            || hub[island].Boss is { IsTooStrong: true };

        Travel(AreaType.Home);
        while (WantsAPet() && Gold >= egg.Price)
        {
            Think();
            hub.Hatch(island);
        }
        Travel(island);
    }

    private void Travel(AreaType island)
    {
        if (hub.Player.GetAreaType() == island)
            return;

        Think();
        if (hub.Hud.TeleportAreasDisplay.CanShow)
            hub.TeleportTo(island);
        else
            hub.WalkTo(island.Layout.TeleportPoint);
    }

    private void HarvestUntil(GameArea area, int gold)
    {
        // In seconds, so 1200; it turns an island that yields too little into a failure instead of
        // an endless loop.
        double deadline = Time.Now + 20 * 60;
        while (Gold < gold)
        {
            if (Time.Now > deadline)
                throw new PlayException($"Twenty minutes on {area.AreaType} brought only {Gold} of {gold} gold.");
            // The nearest is chosen anew on each pass from where the player now stands. With
            // nothing active, waiting lets frames run before the next look.
            if (area.Resources.Where(resource => resource.Active).MinBy(DistanceTo) is { } nearest)
                Break(nearest);
            else
                Think();
        }
    }

    private float DistanceTo(ResourceObject resource) => Vector3.Distance(resource.Transform.Position, hub.Position);

    private void Break(ResourceObject resource)
    {
        hub.WalkTo(resource.Transform.Position, within: TapRange);
        Think();
        // The resource may have been used up during the walk and the pause.
        if (!resource.Active)
            return;

        // A finger aims at what it sees, and now and then hits what stands in front of it: then no pet goes there.
        hub.Tap(resource);
        // If the tap sent no pet, this holds at once and the caller's loop tries again.
        game.Until(() => hub.Followers.All(pet => pet.Target != resource), seconds: 60,
            $"the pets to finish \"{resource.SceneObject}\"");
    }

    private void PostSparePets(GameArea area)
    {
        // Every pet owned is already following, so none is left to post.
        if (SavedPets.GetPetCount() == hub.Followers.Count)
            return;

        hub.WalkTo(area.DefendersManager.Transform.Position - Vector3.Forward * 4);
        Think();
        game.Tap(area.EnemySpawnStatus.Icon);
        CollectionPopup popup = hub.Hud.CollectionPopup;
        Think();
        while (!Progress.IsAreaSecured(area.AreaType) && HasFreePost(area) && SpareTile(popup) is { } tile)
        {
            game.ScrollTo(tile);
            game.Tap(tile);
            Think();
        }
        game.Tap(popup.CloseButton);
        Think();
    }

    private static bool HasFreePost(GameArea area) => area.DefendersManager.SpawnedPets.Count < area.AreaData.DefenceSlotCount;

    /// <summary>
    /// Spare means that no pet slot holds the pet's id; null ends the posting loop.
    /// </summary>
    private static PetUIItem? SpareTile(CollectionPopup popup) => popup.Tiles.FirstOrDefault(
        tile => tile.Button.Interactable && !SavedPets.GetPetSlotData().Values.Contains(tile.Data!.UniqueId!.Value));
}
