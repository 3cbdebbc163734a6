/*
 * Checks the hub's state and throws a PlayException at the first rule that is broken. CheckFrame
 * holds rules that must survive any moment of play, so it allows for teleports. CheckAtRest asks
 * for more, such as usable buttons, an idle player and pets that match the save, and is only valid
 * once play has calmed down. Both go through Require, which names the broken rule in its message.
 */
using System.Runtime.CompilerServices;
using Pawvale.Content.World;
using Pawvale.Eggs;
using Pawvale.Engine.UI;
using Pawvale.Hub.Islands;
using Pawvale.Hub.UI;
using Pawvale.Pets;
using Pawvale.Player;
using Pawvale.Saves;
using Pawvale.Variants;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Rig;

/// <summary>What must hold in the hub however it is played.</summary>
public static class Soundness
{
    /// <summary>
    /// Tolerance for positions, heights and scales alike.
    /// </summary>
    private const float Slack = 0.05f;

    public static void CheckFrame(HubVisit hub)
    {
        Require(Gold >= 0);
        HashSet<Guid> placed = [];
        // Team and defender slots share one set, so a pet in both is caught as well as one that is
        // twice in the same list. Empty slots hold Guid.Empty and may repeat.
        foreach (Guid pet in SavedPets.GetPetSlotData().Values.Concat(SavedPets.GetDefenderSlotData().Values))
            Require(pet == Guid.Empty || placed.Add(pet), "No pet is in two slots");
        // Skipped during a teleport, when the player may be between islands.
        if (!hub.IsTeleporting && !IsOnOwnLand(hub.Position))
            throw new PlayException($"The player is at {hub.Position}, off the land that is theirs.");
    }

    /// <summary>With no finger down, no popup open and no show running.</summary>
    public static void CheckAtRest(HubVisit hub)
    {
        UIManager hud = hub.Hud;
        Control[] buttons = [hud.PauseButton, hud.JumpButton, hud.CollectionButton];
        foreach (Control button in hud.TeleportAreasDisplay.CanShow ? [.. buttons, .. MapButtons(hud)] : buttons)
            Require(button is { IsRunning: true, IsUsable: true }, $"\"{button.SceneObject}\" can be used");
        Require(!hud.PopupFade.SceneObject.Active);
        Require(hud.Joystick.IsRunning && hud.Joystick.Handle.SceneObject.Get<Graphic>()!.Color.A > 0);
        Require(hub.Player.StateHandler.CurrentState == PlayerState.Idle);
        Require(IsWhole(hub.Player.Transform) && IsWhole(hub.Player.Pivot) && !hub.Player.CharacterRigidbody.IsKinematic);

        // Zip pairs eggs and stands by their order, so the hub's egg list must run in the same
        // order as the stands, group by group.
        foreach ((EggBase egg, Vector3 stand) in hub.Eggs.Zip(Archipelago.Home.EggStands.SelectMany(group => group)))
        {
            Require((egg.Transform.Position - stand).XZ.Length() < Slack, $"The egg of {egg.EggData.Area} is on its stand");
            // The collider must be on exactly when the egg is unlocked: a locked egg with its
            // collider on fails, and so does an unlocked one with it off.
            Require(!egg.CanBeTapped && egg.Collider.Enabled != egg.Locked, $"The egg of {egg.EggData.Area} can be bought");
        }

        CheckPets(hub.Followers, SavedPets.GetActivePets(), "The followers");
        // The filter ignores the area: without island defence it empties the loop.
        foreach (GameArea area in hub.Root.AreaContainer.Areas.Where(_ => AbTestingManager.HasIslandDefence))
        {
            List<PetSaveData> posted = SavedPets.GetDefendersForArea(area.AreaType.ToString(), area.AreaData.DefenceSlotCount);
            CheckPets(area.DefendersManager.SpawnedPets, posted, $"The defenders of {area.AreaType}");
        }
    }

    private static IEnumerable<Control> MapButtons(UIManager hud) =>
        hud.TeleportAreasDisplay.HomeButton.SceneObject.GetInTree<Control>();

    private static void CheckPets(IReadOnlyList<PetController> shown, IEnumerable<PetSaveData> saved, string who)
    {
        // Both lists are sorted by id, so order does not matter, but a missing, extra or doubled
        // pet fails.
        Require(shown.Select(pet => pet.PetId).Order().SequenceEqual(saved.Select(pet => pet.UniqueId).Order()),
            $"{who} match their slots");
        foreach (PetController pet in shown)
            Require(pet.Active && IsWhole(pet.Transform), $"{who} are awake, whole and on the ground");
    }

    private static bool IsWhole(Transform body) =>
        Vector3.Distance(body.LocalScale, Vector3.One) < Slack && MathF.Abs(body.Position.Y) < Slack;

    private static bool IsOnOwnLand(Vector3 point)
    {
        // Takes the last island whose entrance gate is west of the point, which relies on Islands
        // running from west to east. With a gate at x 50, a player at 49 still belongs to the
        // island before. An island without an entrance matches any point and needs no unlocking.
        IslandLayout island = Archipelago.Islands.Last(island => island.Entrance is not { } bridge || bridge.Gate.X < point.X);
        return (island.Entrance is null || Progress.IsAreaUnlocked(island.Area))
            && (island.Shore.Contains(point) || IsOn(island.Entrance) || IsOn(island.Exit));

        // Reaches two units past both ends, so there is no gap between bridge and shore.
        bool IsOn(Bridge? bridge) => bridge is not null
            && point.X > bridge.West.X - 2 && point.X < bridge.East.X + 2
            && MathF.Abs(point.Z - bridge.West.Z) < Bridge.Width / 2;
    }

    /// <summary>
    /// Without a text of its own, a rule is reported as its source: Require(Gold &gt;= 0) fails
    /// with "This does not hold: Gold &gt;= 0."
    /// </summary>
    private static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlayException($"This does not hold: {what}.");
    }
}
