using Pawvale.Content.Hub;
using Pawvale.Content.World;
using Pawvale.Eggs;
using Pawvale.Hub;
using Pawvale.Hub.Harvest;
using Pawvale.Hub.Islands;
using Pawvale.Hub.Teleport;
using Pawvale.Hub.UI;
using Pawvale.Hub.UI.Collection;
using Pawvale.Pets;
using Pawvale.Player;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Rig;

/// <summary>The running hub scene, and what a child can do in it with one finger.</summary>
public sealed class HubVisit(Game game)
{
    private const float WalkPatience = 30;

    public static PetDataManager SavedPets => SavedDataManager.Instance.PetDataManager;
    public static ProgressionDataManager Progress => SavedDataManager.Instance.ProgressionDataManager;
    public static ResourceDataManager Purse => SavedDataManager.Instance.ResourceDataManager;
    public static int Gold => Purse.GetCount(ResourceType.Gold);

    public HubManager Root { get; } = game.Find<HubManager>();
    public PlayerController Player => Root.PlayerController;
    public UIManager Hud => Root.UIManager;
    public IReadOnlyList<PetController> Followers => Root.PetsManager.SpawnedPets;
    public Vector3 Position => Player.GetPosition();
    public bool IsTeleporting =>
        Root.TeleportController is { TeleportEffectEnter.Active: true } or { TeleportEffectExit.Active: true };
    public IEnumerable<EggBase> Eggs => Root.AreaContainer.HomeArea.Slices.SelectMany(slice => slice.Eggs);

    public GameArea this[AreaType island] => Root.AreaContainer[island];

    /// <summary>Loads the hub straight away, on whatever has been saved so far.</summary>
    public static HubVisit Begin(Game game)
    {
        game.Until(() => Mellowbay.ABTesting.state != Mellowbay.ABTesting.STATE_INITIALIZING);
        SceneLoad load = Scenes.Load(HubScene.Definition.Name);
        game.Until(() => load.IsDone);
        game.Step();
        return new HubVisit(game);
    }

    /// <summary>
    /// Loads the hub of a player who is past the onboarding, has come as far as an island and has this team from it.
    /// </summary>
    public static HubVisit Resume(Game game, AreaType reached, params PetRarity[] team)
    {
        Grant(reached, team);
        return Begin(game);
    }

    /// <summary>Saves such a player's progress, for the next hub that loads.</summary>
    public static void Grant(AreaType reached, params PetRarity[] team)
    {
        Progress.IsOnboardingCompleted = true;
        for (AreaType island = AreaType.Beach1; island <= reached; island++)
            Progress.UnlockArea(island, bossDefeated: island < reached || island == AreaType.Beach1);
        for (int slot = 0; slot < Content.Actors.PetTemplates.Slots().SlotsCount; slot++)
            SavedPets.SetPetForSlot(slot, slot < team.Length ? Playground.Own(team[slot], reached).UniqueId : Guid.Empty);
    }

    public EggBase EggOf(AreaType island) => Eggs.ElementAt(island - AreaType.Beach1);

    /// <summary>A shortcut that no player has: puts the child and its team down somewhere, and waits for the camera.</summary>
    public void PlaceAt(Vector3 point)
    {
        Player.SetPositionOnPlane(point);
        foreach (PetController pet in Followers)
            pet.SetPositionOnPlane(point);
        game.Wait(1.5f);
    }

    /// <summary>Holds the joystick toward a direction on the ground for one frame; a short vector pushes it gently.</summary>
    public void Steer(Vector3 direction)
    {
        if (Touches.Current.Count == 0)
            game.Press(Hud.Joystick.Background.ScreenBounds.Center);
        Rect stick = Hud.Joystick.Background.ScreenBounds;
        game.MoveTo(stick.Center + direction.XZ / MathF.Max(1, direction.XZ.Length()) * stick.Size / 2);
    }

    /// <summary>Walks over the bridges if need be, and lets go of the joystick on arrival.</summary>
    public void WalkTo(Vector3 goal, float within = 1)
    {
        foreach (Vector3 bend in BendsOnTheWayTo(goal))
            HeadFor(bend, 1.2f);
        HeadFor(goal, within);
        if (Touches.Current.Count > 0)
            game.Release();
    }

    /// <summary>Walks up to the nearest resource of the island that can still be harvested, and taps it.</summary>
    public void HarvestNearest(AreaType island)
    {
        ResourceObject nearest = this[island].Resources.Where(resource => resource.Active)
            .MinBy(resource => Vector3.Distance(resource.Transform.Position, Position))!;
        WalkTo(nearest.Transform.Position, within: 4);
        Tap(nearest);
    }

    /// <summary>Taps a resource where the finger sees it, as a child would.</summary>
    public void Tap(ResourceObject resource)
    {
        Collider target = resource.InteractionCollider;
        game.Tap(Camera.Main!.WorldToScreen(target.Transform.ToWorld(target.Center)).XY);
    }

    public void Jump()
    {
        game.Tap(Hud.JumpButton);
        game.Until(() => Player.StateHandler.CurrentState != PlayerState.Jumping);
    }

    /// <summary>From the open middle of the island, so as not to brush the neighbours.</summary>
    public static (Vector3 Approach, Vector3 Stand) WayTo(EggBase egg)
    {
        Vector3 stand = egg.Transform.Position with { Y = 0 };
        return (stand + Vector3.Forward * 5 * MathF.Sign(Archipelago.Home.Centre.Z - stand.Z), stand);
    }

    /// <summary>Steps up to the egg unless it is on offer already, buys it, and taps it open.</summary>
    public void Hatch(AreaType island)
    {
        EggBase egg = EggOf(island);
        if (!egg.EggPopup.SceneObject.Active && Player.Active)
        {
            (Vector3 approach, Vector3 stand) = WayTo(egg);
            WalkTo(approach);
            WalkTo(stand, within: 1.3f);
        }

        game.Until(() => egg.EggPopup.SceneObject.Active && !egg.EggPopup.Pivot.IsTweening);
        game.Tap(egg.EggPopup.BuyButton);
        game.Until(() => egg.CanBeTapped);
        game.Tap(egg, times: 3);
        game.Until(() => Player.Active);
        game.Wait(0.1f);
    }

    public TeleportAreaButton MapButtonOf(AreaType island) =>
        Hud.TeleportAreasDisplay.AreaButtons.SingleOrDefault(button => button.GetAreaType() == island)
        ?? Hud.TeleportAreasDisplay.HomeButton;

    public void TeleportTo(AreaType island)
    {
        TeleportAreasDisplay map = Hud.TeleportAreasDisplay;
        TeleportAreaButton button = MapButtonOf(island);
        if (button != map.HomeButton)
            game.ScrollTo(button);
        game.Tap(button);
        game.Until(() => Player.Active && Player.GetAreaType() == island);
    }

    public CollectionPopup OpenCollection() => Open(Hud.CollectionButton);

    /// <summary>Goes to the island's defence post by the shortcut, and taps the sign over it.</summary>
    public CollectionPopup OpenDefenders(AreaType island)
    {
        PlaceAt(island.Layout.Defence!.Post - Vector3.Forward * 3);
        return Open(this[island].EnemySpawnStatus.Icon);
    }

    /// <summary>Walks up to the island's gate and taps its price sign.</summary>
    public void TapSign(AreaType island)
    {
        WalkTo(island.Layout.Entrance!.West - Vector3.Right * 2, within: 2);
        game.Wait(0.5f);
        game.Tap(this[island].AreaLock);
    }

    private static int IslandUnder(Vector3 point) => Archipelago.GameIslands.Count(island => island.Entrance!.Gate.X < point.X);

    private CollectionPopup Open(ISceneMember opener)
    {
        game.Tap(opener);
        game.Wait(Pops.Duration);
        return Hud.CollectionPopup;
    }

    internal IEnumerable<Vector3> BendsOnTheWayTo(Vector3 goal)
    {
        Vector3 inland = Vector3.Right * 2;
        int from = IslandUnder(Position), to = IslandUnder(goal);
        for (int i = from; i != to; i += Math.Sign(to - from))
        {
            Bridge bridge = (to > from ? Archipelago.Islands[i].Exit : Archipelago.Islands[i].Entrance)!;
            yield return to > from ? bridge.West - inland : bridge.East + inland;
            yield return to > from ? bridge.East + inland : bridge.West - inland;
        }

        IslandLayout island = Archipelago.Islands[to];
        if (island.Edge.Clearance((Position + goal) / 2) < 1)
            yield return island.Centre;
    }

    private void HeadFor(Vector3 point, float within)
    {
        double deadline = Time.Now + WalkPatience;
        while ((point - Position).XZ.Length() > within)
        {
            if (Time.Now > deadline)
                throw new PlayException($"The player is stuck at {Position} on the way to {point}.");
            Steer(point - Position);
        }
    }
}
