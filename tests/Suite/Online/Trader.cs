using Pawvale.Content.Actors;
using Pawvale.Content.Online;
using Pawvale.Hub;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Trade;

namespace Pawvale.Tests.Online;

/// <summary>
/// One player's install on a shared cloud folder. The player's id is the given one, and pets are known by number.
/// </summary>
public sealed class Trader : IDisposable
{
    public Trader(TempFolder cloud, string id)
    {
        Install = new() { Settings = TestCloud.SettingsFor(cloud), Seed = id[0] };
        File.WriteAllText(Path.Combine(Install.DataFolder, "cloud_account.txt"), id);
    }

    public static PetsTradeManager Trades => PetsTradeManager.Required;
    public static FirebaseManager Database => FirebaseManager.Required;
    public static int[] OwnedPets => [.. HubVisit.SavedPets.GetAllPetData().Select(pet => NumberOf(pet.UniqueId)).Order()];

    public Install Install { get; }

    public static int NumberOf(Guid? id) => id!.Value.ToByteArray()[0];

    public static PetSaveData Pet(int number)
    {
        var island = (AreaType)number;
        Pets.PetData kind = PetCatalogue.OfIsland(island)[0];
        return new(kind.Type, kind.Id, kind.Rarity, island, new Guid(number, 0, 0, new byte[8]));
    }

    public static void Own(params int[] pets) => Array.ForEach(pets, pet => HubVisit.SavedPets.AddNewPet(Pet(pet)));

    public static Task<TradeDataWithKey<PetSaveData>> Offer(string playerId, params int[] pets) =>
        Trades.StartNewTrade(new NetworkPlayerData(playerId, playerId), new DataList<PetSaveData>([.. pets.Select(Pet)]));

    public static Task Counter(TradeDataWithKey<PetSaveData> trade, params int[] pets) =>
        Trades.UpdateTrade(trade.Key, trade.Data!.WithOwnOffer([.. pets.Select(Pet)]));

    /// <summary>Steps take turns, so this waits for those under way, such as the ones that the sign-in started.</summary>
    public static void AwaitSteps(Game game) => game.Await(Trades.CompleteAccepted(""));

    public static List<TradeDataWithKey<PetSaveData>> OpenTrades(Game game) => game.Await(Trades.LoadExistingTradesWithKeys());

    /// <summary>A launch of the online services alone. Another player may play inside it, while this one stays online.</summary>
    /// <param name="beforeSignIn">Runs once the app has started, before the online services do.</param>
    public void Play(Action<Game> play, Action? beforeSignIn = null) => Install.Launch(Apps.SdkAlone, game =>
    {
        beforeSignIn?.Invoke();
        NetworkManager root = OnlineSetup.Root();
        root.SceneObject.Spawn();
        game.Until(() => root.IsInitialized);
        play(game);
    });

    public void Dispose() => Install.Dispose();
}
