/*
 * Takes the trading popups through a whole exchange, with friends and trades written to the
 * database first. Trading gives the player pets, runs AddFriends while the game goes on, and then
 * taps from popup to popup, saving on the way. The taps choose items by their place in a list, so
 * they depend on what has been set up before and on the order of the presses.
 */
using Pawvale.Content.Actors;
using Pawvale.Hub;
using Pawvale.Hub.UI;
using Pawvale.Hub.UI.Collection;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Trade;

namespace Pawvale.Pictures;

/// <summary>The popups of online play, with made-up friends. They need a build with <c>-p:NetworkServices=true</c>.</summary>
public static class OnlinePictures
{
    /// <summary>
    /// Each name serves as the player's id too, so the names must differ. AddFriends starts trades
    /// with the second, third and fourth.
    /// </summary>
    private static readonly NetworkPlayerData[] Friends =
        Array.ConvertAll(
            ["Comet#12", "Dandelion#3", "Waffle#1", "Zippy#2", "Pumpkin#7"], name => new NetworkPlayerData(name, name));

    [Picture(RealApp = true)]
    public static void Trading(Studio studio)
    {
        Game game = studio.Game;
        HubVisit hub = HubVisit.Resume(game, AreaType.Beach2, PetRarity.Common, PetRarity.Rare, PetRarity.Legendary);
        // Leaves before anything is saved, as there is no client to trade through in a build
        // without the network services.
        if (FirebaseManager.Client is null)
        {
            Console.WriteLine("Trading: no pictures, since this build doesn't play online.");
            return;
        }

        game.Until(() => hub.Hud.TradeButton.IsRunning);
        // The remainder varies the rarity from one island to the next: values 3, 4 and 5 give
        // rarities 0, 1 and 2.
        for (AreaType island = AreaType.Beach3; island <= AreaType.Desert2; island++)
            Playground.Own((PetRarity)((int)island % 3), island);
        // The trades offer the player's own saved pets, so this has to come after the pets are
        // handed out.
        game.Await(AddFriends());
        game.Wait(1.5f);
        studio.Save("online-hud");

        PlayersPopup players = game.Find<PlayersPopup>();
        Press(players.OpenButton);
        Press(players.OnlinePlayersList.UsedItems[1]);
        studio.Save("online-players");
        Press(players.CloseButton);

        TradePopup popup = hub.Hud.TradePopup;
        Press(hub.Hud.TradeButton);
        studio.Save("online-idle");
        Press(popup.PlayersTab.Shown<PlayersListItem>()[0]);
        Press(popup.TradingTab.PetsCollection.Shown<PetUIItem>()[1]);
        Press(popup.TradingTab.PetsCollection.Shown<PetUIItem>()[4]);
        studio.Save("online-composing");
        Press(popup.TradingTab.TradeButton);
        Press(popup.ExistingTradesOpenButton);
        Press(popup.ExistingTradesTab.Shown<TradePopupExistingTradesItem>()[0]);
        studio.Save("online-answering");

        // The wait after each tap gives the popup time to open or close before the next tap or
        // picture.
        void Press(ISceneMember target)
        {
            game.Tap(target);
            game.Wait(0.7f);
        }
    }

    private static async Task AddFriends()
    {
        FirebaseManager database = FirebaseManager.Required;
        PetsTradeManager trades = PetsTradeManager.Required;
        // Each friend gets two records under the same id, one with the player's data and one among
        // those online.
        foreach (NetworkPlayerData friend in Friends)
        {
            await database.SetData(friend, NetworkPlayerDataManager.PLAYER_DATA_CONTAINER, friend.PlayerId);
            await database.SetData("", FirebaseManager.OnlinePlayersContainer, friend.PlayerId);
        }

        // The same pets answer all three trades: those of one island without the first, each with
        // a new id.
        List<PetSaveData> answer = [.. PetCatalogue.OfIsland(AreaType.Cave3).Skip(1)
            .Select(kind => new PetSaveData(kind.Type, kind.Id, kind.Rarity, AreaType.Cave3, Rng.NextGuid()))];
        // Offers the player's first three saved pets, one to each friend, and so needs at least
        // three. Adding i to the status gives three statuses in a row.
        for (int i = 0; i < 3; i++)
        {
            DataList<PetSaveData> offer = new([HubVisit.SavedPets.GetAllPetData()[i]]);
            (string key, TradeData<PetSaveData>? trade) = await trades.StartNewTrade(Friends[i + 1], offer);
            // Fills in the friend's side of the trade by hand, then writes it back under the key
            // it was started with, so that it stands as already answered.
            trade = trade! with { ReceiverTradeDataList = new(answer), Status = $"{TradeRequestStatus.WaitingSenderAnswer + i}" };
            await database.SetData(trade, trades.TradesContainer, key);
        }
    }
}
