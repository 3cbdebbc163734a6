/*
 * Registers five console commands that change the saved progress and the hub on show. Each handler
 * is wrapped so that it looks up the HubManager when the command is run, and gets it as an
 * argument. The unlocking and pet commands write to the saved data and then bring the scene into
 * line with it.
 */
using Mellowbay.Utils.Debug.Console;
using Pawvale.Eggs;
using Pawvale.Hub;
using Pawvale.Hub.Islands;
using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.DeveloperCommands;

public sealed record DebugCommandData(string CommandName, string CommandDescription);

/// <summary>The game's own commands in the developer console. They work in the hub; elsewhere they only say so.</summary>
public sealed class DebugCommandController : Component
{
    private const int Coins = 10_000;
    private const AreaType LastIsland = AreaType.Desert5;

    /// <summary>
    /// Static, so that another controller created later does not register the same commands again.
    /// The registered ToggleUI thus stays with the first controller, and it is that one's uiState
    /// that flips.
    /// </summary>
    private static bool initComplete;

    private bool uiState = true;

    public required DebugCommandData ToggleUiCommand { get; init; }
    public required DebugCommandData UnlockAllIslandsCommand { get; init; }
    public required DebugCommandData AddCoinsCommand { get; init; }
    public required DebugCommandData UnlockNextIslandCommand { get; init; }
    public required DebugCommandData AddAllPetsCommand { get; init; }

    private static ProgressionDataManager Progress => SavedDataManager.Instance.ProgressionDataManager;

    protected override void OnStarted()
    {
        if (initComplete)
            return;

        initComplete = true;
        RegisterCommand(ToggleUiCommand, ToggleUI);
        RegisterCommand(UnlockAllIslandsCommand, UnlockAllIslands);
        RegisterCommand(AddCoinsCommand, AddCoins);
        RegisterCommand(UnlockNextIslandCommand, UnlockNextIsland);
        RegisterCommand(AddAllPetsCommand, AddAllPets);
    }

    private static void RegisterCommand(DebugCommandData data, Action<HubManager> handler)
    {
        DebugConsole.AddCommand(data.CommandName, data.CommandDescription, Run, enable_on_locked_console: false);

        void Run(string text)
        {
            // Looked up at each run and not kept, because a hub found at registration could be
            // gone by the time the command is typed.
            if (Scenes.FindAll<HubManager>().FirstOrDefault() is { } hub)
                handler(hub);
            else
                Log.Warning($"DebugCommandController: '{data.CommandName}' works only on the islands");
        }
    }

    private static void AddCoins(HubManager hub) =>
        SavedDataManager.Instance.ResourceDataManager.UpdateCount(ResourceType.Gold, Coins);

    private static void UnlockNextIsland(HubManager hub)
    {
        if (Progress.LastUnlockedArea == LastIsland)
            return;

        // Relies on AreaType listing the islands in unlocking order without gaps; the check above
        // keeps it from going past LastIsland.
        AreaType next = Progress.LastUnlockedArea + 1;
        Progress.UnlockArea(next, bossDefeated: false);
        Progress.SetEggPurchased(next);
        // The progress is already changed by now, so an island that is not in the scene is just
        // skipped.
        Scenes.FindAll<GameArea>().FirstOrDefault(island => island.AreaType == next)?.DebugUnlockArea();
    }

    private static void UnlockAllIslands(HubManager hub)
    {
        // The counter only sets how many times to unlock, as UnlockNextIsland reads the progress
        // afresh: starting two islands before the last gives two calls, and starting at the last
        // gives none.
        for (AreaType last = Progress.LastUnlockedArea; last < LastIsland; last++)
            UnlockNextIsland(hub);
    }

    private static void AddAllPets(HubManager hub)
    {
        PetDataManager pets = SavedDataManager.Instance.PetDataManager;
        List<EggData> eggs = [.. Scenes.FindAll<GameArea>().SelectMany(island => island.AreaEggs)];
        foreach (PetData kind in hub.PetDataHolder.PetDataList)
        {
            // Takes the first egg in the scene's islands that can hatch this kind, and records
            // that egg's area as the pet's. A kind that no egg hatches is left out. The id is new
            // each time, so a second run adds a second set.
            if (eggs.Find(candidate => candidate.PetHatchData.Any(hatch => hatch.PetData == kind)) is { } egg)
                pets.AddNewPet(new PetSaveData(kind.Type, kind.Id, kind.Rarity, egg.Area, Rng.NextGuid()));
        }

        for (int slot = 0; slot < hub.PetSlotsController.SlotsCount; slot++)
            pets.ClearSlot(slot);
        // Loops over a copy, since despawning may change the list of spawned pets during the loop.
        foreach (PetController follower in hub.PetsManager.SpawnedPets.ToList())
            hub.PetsManager.DespawnPet(follower.PetId);
    }

    /// <summary>
    /// The flag starts true, so the first run passes false.
    /// </summary>
    private void ToggleUI(HubManager hub) => hub.UIManager.ToggleUI(uiState = !uiState);
}
