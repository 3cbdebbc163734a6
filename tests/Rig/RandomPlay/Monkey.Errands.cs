/*
 * Chooses and plays out a random player's goals in the hub. RunErrand waits for free play, draws
 * one errand by weight and hands it the current HubVisit. The errand then strings together helpers
 * such as Travel, Walk, Tap and Shuffle, which let game time pass through Until or Frame. Leaving
 * or reloading the hub replaces the hub field, so Travel, Walk and Attack compare it with the
 * visit they were given and give up once the two differ. Unblock runs during many of the waits and
 * clears popups, the intro and hatching eggs.
 */
using Pawvale.Content.World;
using Pawvale.Eggs;
using Pawvale.Engine.UI;
using Pawvale.Hub.Harvest;
using Pawvale.Hub.Islands;
using Pawvale.Hub.Teleport;
using Pawvale.Hub.UI.Collection;
using Pawvale.Intro;
using Pawvale.Shared;
using Pawvale.Variants;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Rig;

// What a child sets out to do. Mischief may spoil any step, so an errand demands nothing: it tries, and moves on.
public sealed partial class Monkey
{
    private static AreaType Frontier => Archipelago.GameIslands.Last(island => Progress.IsAreaUnlocked(island.Area)).Area;

    /// <summary>
    /// Rolls anew at each read, so an errand keeps the result in a local. With four islands open
    /// the frontier comes up 62.5% of the time: half outright, and a quarter of the other half.
    /// </summary>
    private AreaType AnyOpenIsland => dice.Chance(0.5f) ? Frontier : (AreaType)dice.Next((int)AreaType.Beach1, (int)Frontier + 1);

    private void RunErrand()
    {
        // The wait may run out before play returns, and then the errand starts in whatever phase
        // there is. Only a missing hub puts it off.
        Until(() => phase == "play", dice.Between(0, 8), Unblock);
        if (hub is not { } visit)
        {
            Wait(1);
            return;
        }

        // With island defence the weights add up to 30, so BuyEggs has 7 chances in 30; without it
        // they add up to 26.
        Action<HubVisit> errand = dice.PickByWeight<Action<HubVisit>>(
        [
            (7, BuyEggs), (5, Harvest), (6, Advance), (1, Teleport), (2, ChooseTeam), (2, FetchRide), (2, RunAtTheShore),
            (1, GoHome), (AbTestingManager.HasIslandDefence ? 4 : 0, PostDefenders),
        ]);
        Count(errand.Method.Name);
        errand(visit);
    }

    /// <summary>Taps whatever stands between the player and free play.</summary>
    private void Unblock()
    {
        // Until calls this every frame, so a tap still under way must end before the next one
        // begins.
        if (hands.FingersDown > 0 || Touches.Current.Count > 0)
            return;

        // The order matters: a page also has no hub, so it is matched before the intro, and an
        // open popup is closed before an egg is looked for. In free play nothing matches and no
        // tap is made.
        ISceneMember? next = hub switch
        {
            _ when phase == "page" => Scenes.Find("Close"),
            null => Scenes.FindAll<IntroController>().FirstOrDefault() switch
            {
                { StartButton.SceneObject.Active: true } intro => intro.StartButton,
                var intro => dice.Pick(intro?.IntroCharacters ?? []),
            },
            { Hud.PausePopUp: { SceneObject.Active: true } pause } => pause.ResumeButton,
            { Hud.CollectionPopup: { SceneObject.Active: true } popup } => popup.CloseButton,
            { Player.Active: false } => hub.Eggs.FirstOrDefault(egg => egg.CanBeTapped)
                ?? (ISceneMember?)hub.Eggs.FirstOrDefault(egg => egg.EggPopup.SceneObject.Active)?.EggPopup.BuyButton,
            _ => null,
        };
        if (next is not null)
            hands.Tap(PointOf(next));
    }

    private void BuyEggs(HubVisit visit)
    {
        EggBase egg = visit.EggOf(AnyOpenIsland);
        Travel(visit, AreaType.Home);
        // One or two eggs, since the upper bound of Next is exclusive. A change of hub ends the
        // loop.
        for (int eggs = dice.Next(1, 3); eggs > 0 && hub == visit; eggs--)
        {
            (Vector3 approach, Vector3 stand) = HubVisit.WayTo(egg);
            Walk(visit, approach);
            Walk(visit, stand, within: 1.5f);
            Wait(dice.Between(0.3f, 1));
            Tap(egg.EggPopup.BuyButton);
            // Tap has already run three frames, time for the phase to turn to "hatch". Unblock
            // then does the tapping that the hatching asks for. If no hatch began, this ends at
            // once.
            Until(() => phase != "hatch", 10, Unblock);
        }
    }

    private void Harvest(HubVisit visit)
    {
        GameArea area = visit[AnyOpenIsland];
        Travel(visit, area.AreaType);
        // One to three resources. The active ones are listed again each round, so one that is used
        // up is not picked twice, and an area with none left ends the loop.
        for (int left = dice.Next(1, 4);
            left > 0 && dice.Pick(area.Resources.Where(found => found.Active)) is { } resource;
            left--)
        {
            Attack(visit, resource, seconds: 3);
        }
    }

    private void Advance(HubVisit visit)
    {
        // Kept in a local because Frontier moves on with a purchase; the later comparison with
        // this value is what shows that the island was bought.
        AreaType island = Frontier;
        Travel(visit, island);
        if (visit[island].Boss is { Active: true } boss && Attack(visit, boss, seconds: 8))
            Count("boss beaten");
        // Desert5 ends the chain: the steps below need an exit bridge and a next island.
        if (island == AreaType.Desert5)
            return;

        Walk(visit, island.Layout.Exit!.West - Vector3.Right * 2, within: 2);
        Wait(0.5f);
        Tap(visit[island + 1].AreaLock);
        if (Frontier > island)
            Count("island bought");
        // Tried whether or not the lock opened. If the way is still shut, Walk gives up after
        // three seconds at the point it cannot reach.
        Walk(visit, (island + 1).Layout.Centre, seconds: 3);
    }

    private void Teleport(HubVisit visit) => Travel(visit, dice.Chance(0.2f) ? AreaType.Home : AnyOpenIsland);

    private void ChooseTeam(HubVisit visit)
    {
        Tap(visit.Hud.CollectionButton);
        Shuffle(visit.Hud.CollectionPopup);
    }

    private void PostDefenders(HubVisit visit)
    {
        GameArea area = visit[AnyOpenIsland];
        Travel(visit, area.AreaType);
        Walk(visit, area.DefendersManager.Transform.Position - Vector3.Forward * 4, within: 2);
        Wait(0.5f);
        Tap(area.EnemySpawnStatus.Icon);
        Shuffle(visit.Hud.CollectionPopup);
        if (area.DefendersManager.SpawnedPets.Count > 0)
            Count("defenders on post");
    }

    private void FetchRide(HubVisit visit)
    {
        AreaType island = AnyOpenIsland;
        Travel(visit, island);
        Walk(visit, island.Layout.PickUp!.Value);
        if (visit.Player.EquipmentManager.HasActiveEquipObject())
            Count("riding");
    }

    private void RunAtTheShore(HubVisit visit)
    {
        Vector2 way = dice.Direction();
        // Each frame renews the arrows for two more frames, so the keys stay down for the whole
        // run and come up soon after it.
        Until(() => hub != visit, dice.Between(2, 6), () => hands.HoldArrows(way, 2));
    }

    private void GoHome(HubVisit visit)
    {
        Tap(visit.Hud.PauseButton);
        Wait(dice.Between(0.2f, 1));
        Tap(visit.Hud.PausePopUp.HomeButton);
        // The wait can be close to zero, so the next errand may start while the hub is still going
        // away.
        Wait(dice.Between(0, 4));
    }

    private void Shuffle(CollectionPopup popup)
    {
        for (int taps = dice.Next(1, 9); taps > 0; taps--)
        {
            Wait(dice.Between(0, 0.6f));
            // Items are looked up again for each tap, as the last one may have changed the list.
            // With none on screen the pick is null and Tap ignores it.
            Tap(dice.Pick(OnScreen<PetUIItem>()));
        }
        Tap(popup.CloseButton);
    }

    private bool Attack(HubVisit visit, ResourceObject resource, float seconds)
    {
        Walk(visit, resource.Transform.Position, within: dice.Between(1, 5), seconds: 5);
        Tap(resource);
        if (dice.Chance(0.4f))
            hands.PressSpace();
        // Until also answers true when the hub changes, so the visit is compared once more: only a
        // resource gone within this visit counts as beaten.
        return Until(() => hub != visit || !resource.Active, seconds, Unblock) && hub == visit;
    }

    private void Travel(HubVisit visit, AreaType island)
    {
        if (hub != visit || visit.Player.GetAreaType() == island)
            return;

        TeleportAreasDisplay map = visit.Hud.TeleportAreasDisplay;
        // Without the map the player goes on foot to the island's teleport point.
        if (!map.CanShow)
        {
            Walk(visit, island.Layout.TeleportPoint, within: 3);
            return;
        }

        TeleportAreaButton button = visit.MapButtonOf(island);
        Rect strip = map.ScrollView.UiRect.ScreenBounds;
        // Turns the wheel one notch a frame, for up to a second, until the button's centre is
        // inside the strip. A button at x 900 with the strip's centre at 640 gives -1. The home
        // button needs no scrolling.
        Until(() => button == map.HomeButton || hub != visit || strip.Contains(PointOf(button)), 1,
            () => UiInput.Wheel(strip.Center, new(0, MathF.Sign(strip.Center.X - PointOf(button).X))));
        Tap(button);
        // One trip in five waits a second at most, so the errand may go on in mid-teleport.
        Until(() => phase != "teleport", dice.Chance(0.8f) ? 8 : 1);
    }

    private void Walk(HubVisit visit, Vector3 goal, float within = 1, float seconds = 8)
    {
        if (hub != visit)
            return;

        // The time limit holds for each point, not for the whole walk: eight points at eight
        // seconds may take 64. The first point missed ends the walk.
        foreach (Vector3 point in visit.BendsOnTheWayTo(goal).Append(goal).Take(8))
        {
            Vector2 Way() => (point - visit.Position).XZ;
            // The hub is compared first, so the position of a visit that is over is not read.
            // Bends are passed loosely, within 1.5; only the goal uses the caller's distance.
            bool Arrived() => hub != visit || Way().Length() < (point == goal ? within : 1.5f);
            if (!Until(Arrived, seconds, () =>
                {
                    hands.HoldArrows(Way(), 1);
                    Unblock();
                }))
                return;
        }
    }

    private void Tap(ISceneMember? target)
    {
        // A target that is null or hidden is passed over without a frame being spent.
        if (target?.SceneObject is not { ActiveInHierarchy: true })
            return;

        Note($"tap on {target.SceneObject}");
        hands.Tap(PointOf(target));
        // Gives the game three frames to take the tap in before the caller looks at the outcome.
        for (int frame = 0; frame < 3; frame++)
            Frame();
    }
}
