/*
 * Drives the trade and players popups through taps in a running hub and compares what they show
 * with what the pets and the cloud folder hold. AnnPlays builds the scene and hands each test
 * Ann's game, her hub, Bob's install and a direct writer to the database. Bob's launches run
 * inside Ann's, on the same cloud folder, so her game needs a wait afterwards before his steps
 * show on her screen. Read turns the trading tab into one line of text, which the tests compare
 * after each group of taps.
 */
using Pawvale.Hub;
using Pawvale.Hub.UI;
using Pawvale.Hub.UI.Collection;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.StandIns.Cloud;
using Pawvale.Trade;
using static Pawvale.Tests.Online.Trader;

namespace Pawvale.Tests.Online;

/// <summary>Ann plays in the hub, by tapping; Bob's game runs in between her frames.</summary>
public sealed class TradePopupTests
{
    [OnlineFact]
    public void A_trade_goes_from_the_search_to_the_swap() => AnnPlays((game, hub, bob, _) =>
    {
        // Ann can search for Bob only by the name that his game has after signing in, so he plays
        // first and the name is carried out of his launch.
        string bobsName = "";
        bob.Play(_ =>
        {
            Own(7, 8);
            bobsName = NetworkManager.Required.PlayerName!;
        });
        (TradePopup popup, TradePopupTradingTab tab) = Open(game, hub);
        Assert.Equal("SELECT TRADE: give , get ; ", Read(tab));

        game.Type(popup.PlayersTab.PlayerNameInputField, bobsName);
        Press(game, popup.PlayersTab.SearchButton);
        Press(game, popup.PlayersTab.Shown<PlayersListItem>().Single());
        // With 1, 2 and 3 in the offer, the tap on 4 changes nothing; the second tap on 3 takes it
        // out again. That leaves "give 1 2".
        PressPets(game, tab, 1, 2, 3, 4, 3);
        Assert.Equal($"{bobsName}: give 1 2, get ; Offer", Read(tab));
        Press(game, tab.TradeButton);
        Assert.Equal("SELECT TRADE: give , get ; ", Read(tab));

        // The name in the message is empty because a new trade is stored with a SenderStatus but
        // no Status. The error is announced before the taps that open the trade.
        game.Log.ExpectError("TradeRequestStatus:  not found.");
        Press(game, popup.ExistingTradesOpenButton);
        Press(game, Rows(popup).Single());
        // Bob answers while Ann has the trade open. The wait lets her game hear of it, and the tab
        // changes without another tap from her.
        bob.Play(game => game.Await(Counter(OpenTrades(game).Single(), 7)));
        game.Wait(1);
        Assert.Equal($"{bobsName}: give 1 2, get 7; Accept Decline", Read(tab));
        Assert.False(Rows(popup).Single().TradeButton.Interactable);

        // Without pet 1 her side differs from the stored terms, so Update takes the place of
        // Accept. Putting it back gives "2 1" instead of "1 2", and Accept returns: the order of
        // the pets doesn't count as a change.
        PressPets(game, tab, 1);
        Assert.Equal($"{bobsName}: give 2, get 7; Update Decline", Read(tab));
        PressPets(game, tab, 1);
        Assert.Equal($"{bobsName}: give 2 1, get 7; Accept Decline", Read(tab));

        // Her own offer is not hers to accept.
        PressPets(game, tab, 3);
        Press(game, tab.UpdateTradeButton);
        // Taking pet 3 out and putting it back restores the offer that she has just sent, so there
        // is nothing to update either.
        PressPets(game, tab, 3, 3);
        Assert.Equal($"{bobsName}: give 2 1 3, get 7; Decline", Read(tab));

        // Counted before the swap, so that the zeros afterwards show that pets 1 and 2 left the
        // scene and had been there.
        Assert.Equal((1, 1), (hub.Followers.Count, hub[AreaType.Beach1].DefendersManager.SpawnedPets.Count));
        bob.Play(game =>
        {
            (string key, TradeData<PetSaveData>? trade) = OpenTrades(game).Single();
            game.Await(Trades.TradeAccepted(key, trade!));
            Assert.Equal([1, 2, 3, 8], OwnedPets);
        });
        // Bob's acceptance changes his own pets at once; Ann's change when her game receives it
        // during this wait.
        game.Wait(1);

        Assert.Equal([4, 7], OwnedPets);
        Assert.Equal(("4 7", "Trades not found"), (Numbers(tab.PetsCollection), popup.ExistingTradesTab.TabStateText.Text));
        Assert.Equal((0, 0), (hub.Followers.Count, hub[AreaType.Beach1].DefendersManager.SpawnedPets.Count));
        // The swap must also clean up what hung on the pets that left: pet 2 defended Beach1, so
        // its post is empty and the area no longer counts as secured.
        Assert.False(HubVisit.SavedPets.IsDefenderAssigned(Pet(2).UniqueId) || HubVisit.Progress.IsAreaSecured(AreaType.Beach1));
        Assert.Empty(game.Await(Database.GetKeysAmountFromContainer(Trades.TradesContainer, 10)));

        Press(game, popup.CloseButton);
        hub.WalkTo(hub.Position + Vector3.Right * 3);
    });

    [OnlineFact]
    public void What_fails_or_ends_meanwhile_is_said() => AnnPlays((game, hub, bob, others) =>
    {
        (TradePopup popup, TradePopupTradingTab tab) = Open(game, hub);
        // A reference to a trade that has no record. The list must stay empty instead of showing a
        // row without data, and the same key must not disturb the two real offers below.
        others.Write(Trades.TradesReferencesContainer, "ann", new DataList<string>(["Trade_0"]));
        Press(game, popup.ExistingTradesOpenButton);
        Assert.Empty(Rows(popup));

        bob.Play(game =>
        {
            Own(7, 8);
            game.Await(Offer("ann", 7));
            game.Await(Offer("ann", 8));
        });
        game.Wait(1);
        game.Log.ExpectError("TradeRequestStatus:  not found.");
        Assert.Equal(2, Rows(popup).Count);
        Press(game, Rows(popup)[0]);
        PressPets(game, tab, 1);

        // Kept before the fault goes in, since both faults below are undone by putting this client
        // back.
        IDatabaseClient sound = FirebaseManager.Client!;
        FaultyDatabase.Insert(FaultyDatabase.Refuse);
        Press(game, tab.UpdateTradeButton);
        Assert.Equal("That didn't go through. Try again!", tab.NoticeText.Text);

        // The second failure is of another kind: a database whose folder doesn't exist throws,
        // where the first one refused the write. The player reads the same notice, but this one is
        // also logged.
        PressPets(game, tab, 2);
        game.Log.ExpectError(nameof(DirectoryNotFoundException));
        FirebaseManager.Client = new FolderDatabase(Path.Combine(game.Device.DataFolder, "gone"));
        Press(game, tab.UpdateTradeButton);
        Assert.Equal("That didn't go through. Try again!", tab.NoticeText.Text);
        FirebaseManager.Client = sound;

        // Bob's offer changes, and the message is lost.
        (string key, TradeData<PetSaveData>? shown) = Rows(popup)[0].StoredData;
        // Bob is the sender here, so his pets are in the sender's list. Nothing is sent to Ann,
        // who learns of pet 9 only when her update is refused; her own choice is then emptied.
        others.Write(Trades.TradesContainer, key, shown! with { SenderTradeDataList = new([Pet(9)]) });
        Press(game, tab.UpdateTradeButton);
        Assert.Equal("The offer has changed. Look again!", tab.NoticeText.Text);
        Assert.EndsWith(": give , get 9; Decline", Read(tab));

        Press(game, tab.DeclineTradeButton);
        Press(game, Rows(popup).Single());
        // Bob's list still holds both trades. He takes note of the one that Ann declined and
        // declines the other himself, while she has it open; after both steps no record is left.
        bob.Play(game =>
        {
            List<TradeDataWithKey<PetSaveData>> trades = OpenTrades(game);
            game.Await(Trades.TradeDeclineReceived(trades[0].Key));
            game.Await(Trades.TradeDeclined(trades[1].Key, trades[1].Data!));
        });
        game.Wait(1);

        Assert.Equal($"{shown.SenderName}: give , get ; ", Read(tab));
        Assert.Empty(Rows(popup));
        Assert.Empty(game.Await(Database.GetKeysAmountFromContainer(Trades.TradesContainer, 10)));
        Assert.Equal([1, 2, 3, 4], OwnedPets);
    });

    [OnlineFact]
    public void The_players_popup_lists_the_others_and_starts_one_item_trade() => AnnPlays((game, _, _, others) =>
    {
        // The ids sort as they are written, since which of the online players come first is the database's choice.
        foreach (int number in Enumerable.Range(1, 11))
        {
            others.Write("OnlinePlayers", $"id{number:00}", "");
            if (number != 2)
                others.Write("PlayerData", $"id{number:00}", new NetworkPlayerData($"id{number:00}", $"Comet#{number}"));
        }

        PlayersPopup popup = game.Find<PlayersPopup>();
        Press(game, popup.OpenButton);
        Press(game, popup.CloseButton);
        // Showing the tab again before the first load has ended must not list the players twice.
        popup.ShowTab();
        popup.ShowTab();
        game.Wait(1);
        IReadOnlyList<PlayersListItem> rows = popup.Shown<PlayersListItem>();
        // Player 2 is missing because no PlayerData was written for that id, and 10 and 11 because
        // the list is cut off before them.
        Assert.Equal([1, 3, 4, 5, 6, 7, 8, 9], rows.Select(row => int.Parse(row.TitleText.Text["Comet#".Length..])));

        // The row is tapped twice, yet Single below demands that one trade came of it. Row 1 is
        // player 3, as player 2 has no row.
        Press(game, rows[1]);
        Press(game, rows[1]);
        Assert.Equal("id03", game.Await(TradeItemsManager.Required.LoadExistingTradesWithKeys()).Single().Data!.ReceiverId);
        Assert.Empty(OpenTrades(game));
    });

    /// <summary>
    /// Ann owns the pets 1 to 4: the first follows her, and the second defends the first island. What others write past the
    /// database's rules goes through the last argument.
    /// </summary>
    private static void AnnPlays(Action<Game, HubVisit, Trader, Others> play)
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        var others = new Others(cloud);
        ann.Install.Launch(Apps.Hub(withDefence: true), game =>
        {
            // The saved state has to be complete before the hub begins, since the hub places the
            // follower and the defender from it.
            HubVisit.Resume(game, AreaType.Beach1);
            Own(1, 2, 3, 4);
            HubVisit.SavedPets.SetPetForSlot(0, Pet(1).UniqueId);
            HubVisit.SavedPets.SetDefenderForSlot(PetDataManager.DefenderSlotKey(nameof(AreaType.Beach1), 0), Pet(2));
            HubVisit hub = HubVisit.Begin(game);
            game.Wait(1.5f);
            play(game, hub, bob, others);
        });
    }

    private static (TradePopup, TradePopupTradingTab) Open(Game game, HubVisit hub)
    {
        Press(game, hub.Hud.TradeButton);
        return (hub.Hud.TradePopup, hub.Hud.TradePopup.TradingTab);
    }

    /// <summary>
    /// The pause gives the game time to finish what the tap started, such as a load or a write,
    /// before the test reads the result.
    /// </summary>
    private static void Press(Game game, ISceneMember target)
    {
        game.Tap(target);
        game.Wait(0.6f);
    }

    /// <summary>
    /// The tile is looked up anew for each number, and Single fails if a pet has no tile or two.
    /// Picked pets keep their tile in the collection, so a second tap takes them back.
    /// </summary>
    private static void PressPets(Game game, TradePopupTradingTab tab, params int[] pets)
    {
        foreach (int pet in pets)
            game.Tap(tab.PetsCollection.Shown<PetUIItem>().Single(tile => NumberOf(tile.Data!.UniqueId) == pet));
    }

    private static IReadOnlyList<TradePopupExistingTradesItem> Rows(TradePopup popup) =>
        popup.Shown<TradePopupExistingTradesItem>();

    /// <summary>
    /// Tiles without a pet are skipped, so an empty offer reads as an empty string. The numbers
    /// come in the order of the tiles.
    /// </summary>
    private static string Numbers(ISceneMember tiles) =>
        string.Join(' ',
            tiles.Shown<PetUIItem>().Where(tile => tile.Data is not null).Select(tile => NumberOf(tile.Data!.UniqueId)));

    /// <summary>The title, both offers, and the buttons that can be pressed.</summary>
    private static string Read(TradePopupTradingTab tab) =>
        $"{tab.TabNameText.Text}: give {Numbers(tab.ToGivePetsCollection)}, get {Numbers(tab.ToGetPetsCollection)}; "
        + string.Join(' ', new[] { tab.TradeButton, tab.UpdateTradeButton, tab.AcceptTradeButton, tab.DeclineTradeButton }
            .Where(button => button is { IsRunning: true, Interactable: true }).Select(button => button.SceneObject.Name));
}
