/*
 * Tests the player directory and the database beneath it, mostly through traders who share one
 * cloud folder and sign in by Play. They cover names and online presence, keys that look like
 * paths, and several clients changing one record at once. With TestCloud.OnServer the same tests
 * run against a server, so whatever looks into the folder's files is left out there. The last test
 * needs no network and covers the list that random names come from.
 */
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Trade;

namespace Pawvale.Tests.Online;

public sealed class DirectoryTests
{
    private static NetworkPlayerDataManager Players => NetworkPlayerDataManager.Required;

    [OnlineFact]
    public void Players_keep_their_names_and_are_online_only_while_they_play()
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        string annsName = "", renamed = "";
        ann.Play(game =>
        {
            PlayerAuthenticator authenticator = NetworkManager.Required.PlayerAuthenticator;
            annsName = Players.PlayerName!;
            // The name goes in without its number: of a name such as "Amber#12", only "Amber".
            game.Await(authenticator.SetPlayerName(annsName.Split('#')[0]));
            Assert.Equal(1, game.Log.Count("Updating player name"));
            game.Await(authenticator.SetPlayerName("Other"));
            renamed = game.Await(authenticator.GetPlayerName());
            // Bob's game runs inside Ann's, so both are online at that moment. When his Play
            // returns he has left, and the next query must find Ann alone.
            bob.Play(game => Assert.Equal(["ann", "bob"], Online(game)));
            Assert.Equal(["ann"], Online(game));
        });

        Assert.Matches(@"^[A-Z][a-z]+#\d+$", annsName);
        string index = TestCloud.OnServer ? "" : File.ReadAllText(cloud["database/PlayerIdByName.json"]);
        // The index file stores the name with an underscore for the '#', so "Amber#12" is looked
        // up as "Amber_12" and leads to the id "ann".
        Assert.True(TestCloud.OnServer || index.Contains($"\"{annsName.Replace('#', '_')}\": \"ann\""), index);

        // The folder's directory keeps the name that it was first given. The server's follows the names that the server
        // hands out, so that an old name is free for the next player.
        string kept = TestCloud.OnServer ? renamed : annsName;
        bob.Play(game => Assert.Equal(new("ann", kept), game.Await(Players.TryFindPlayerByName(kept))));
        ann.Play(game => Assert.Equal(kept, Players.PlayerName));

        static IEnumerable<string> Online(Game game)
        {
            game.Step(2);
            return game.Await(Players.GetOnlinePlayers(10)).Select(player => player.PlayerId);
        }
    }

    [OnlineFact]
    public void A_key_is_never_a_path()
    {
        using var cloud = new TempFolder();
        using var ann = new Trader(cloud, "ann");
        var others = new Others(cloud);
        ann.Play(game =>
        {
            string name = Players.PlayerName!;
            // Used as file names, these would climb out of the folder, meet Ann's own record by
            // another spelling or by case alone, or be refused for a NUL or their length. None may
            // find Ann, and each must work as an ordinary key.
            string[] keys = ["../PlayerData/ann", $"./{name}", $"{name}/", name.ToLower(), "..", "a\0b", new('x', 5000)];
            foreach (string key in keys)
            {
                Assert.Null(game.Await(Players.TryFindPlayerByName(key)));
                // The server's text holds no NUL, so it can have no record of such a key.
                if (TestCloud.OnServer && key.Contains('\0'))
                    continue;

                // Another client writes and Ann's game reads, so both must treat the key alike.
                others.Write("Keys", key, "value");
                Assert.Equal("value", game.Await(Trader.Database.GetData<string>("Keys", key)));
            }
        });

        if (!TestCloud.OnServer)
        {
            // A container is one file, whatever keys it holds. An exact list shows that no key has
            // made a file of its own, here or in place of another container.
            Assert.Equal(
                ["Keys.json", "OnlinePlayers.json", "PlayerData.json", "PlayerIdByName.json"],
                Directory.GetFiles(cloud["database"]).Select(Path.GetFileName).Order());
        }
    }

    [OnlineFact]
    public void Clients_that_change_one_record_at_once_lose_nothing()
    {
        // A player's role may open eight connections on the server, and his game holds two.
        int clients = TestCloud.OnServer ? 5 : 12;
        using var cloud = new TempFolder();
        using var ann = new Trader(cloud, "ann");
        var others = new Others(cloud);
        ann.Play(game =>
        {
            // Trades that name Ann, so that the server takes their keys into her list.
            string[] keys = [.. Enumerable.Range(0, clients).Select(number => $"Trade_{number}")];
            foreach (string key in keys)
            {
                others.Write(Trader.Trades.TradesContainer, key, new TradeData<PetSaveData>
                {
                    SenderId = "bob",
                    SenderName = "bob",
                    ReceiverId = "ann",
                    ReceiverName = "ann",
                });
            }
            // Each change gets its own client, made before the race starts, so that the changes
            // meet at the database.
            IDatabaseClient[] databases = [.. keys.Select(_ => game.Await(others.AnotherClientOfThePlayer()))];

            // WhenAll goes through the keys one by one and starts every change before any is
            // awaited. The shared Client is set right before each call, so the two lines must stay
            // together. A change builds on the list it is given, or on an empty one while there is
            // no record, so a write over a stale list would drop another client's key.
            game.Await(Task.WhenAll(keys.Select((key, number) =>
            {
                FirebaseManager.Client = databases[number];
                return Trader.Database.ChangeData<DataList<string>>(
                    Trader.Trades.TradesReferencesContainer, "ann", list => new([.. list?.Data ?? [], key]));
            })));

            List<string> stored = game.Await(Trader.Trades.LoadTradeKeys("ann")).Data!;
            // The order in which the changes land isn't fixed, so both sides are sorted, by the
            // same ordinal rule.
            Assert.Equal(keys.Order(StringComparer.Ordinal), stored.Order(StringComparer.Ordinal));
        });
    }

    [Fact]
    public void The_list_of_names_takes_only_new_single_words() => Install.Bare(game =>
    {
        // Four lines: the first gives Amber without its carriage return, the second is the same
        // name once trimmed, the third is empty, and the last holds a space.
        var holder = new NetworkPlayerNamesHolder { NamesToAdd = "Amber\r\n Amber \n\nBlue Sky" };
        Assert.Equal("", holder.GetRandomName());

        holder.AddNamesToList();

        Assert.Equal(["Amber"], holder.Names);
        Assert.Equal("", holder.NamesToAdd);
        Assert.True(game.Log.Has("Name already exists in the list: Amber"));
        Assert.True(game.Log.Has("Name Blue Sky is empty or contains spaces."));
    });
}
