/*
 * Takes two players through one shared cloud in turn, so that the name Ann gives up in her first
 * turn is free for Bob in his. The full names caught in her turn, first and renamed, are what the
 * later turns compare with, so the order of the Play calls carries the test.
 */
using Pawvale.Network;
using Pawvale.Tests.Online;

namespace Pawvale.Tests.Cloud;

/// <summary>The server's directory follows the names that the server hands out.</summary>
public sealed class ServerNamesTests
{
    private static NetworkPlayerDataManager Players => NetworkPlayerDataManager.Required;
    private static PlayerAuthenticator Authenticator => NetworkManager.Required.PlayerAuthenticator;

    [OnlineFact]
    public void A_renamed_player_is_found_by_his_new_name_alone_and_the_old_one_goes_to_the_next_who_asks()
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        Assert.True(TestCloud.OnServer, $"Needs a server: scripts/test starts one and sets {TestCloud.ServerVariable}.");
        string first = "", renamed = "";
        ann.Play(game =>
        {
            first = Players.PlayerName!;
            game.Await(Authenticator.SetPlayerName("Other"));
            renamed = game.Await(Authenticator.GetPlayerName());

            Assert.Null(game.Await(Players.TryFindPlayerByName(first)));
            Assert.Equal(new("ann", renamed), game.Await(Players.TryFindPlayerByName(renamed)));
        });

        bob.Play(game =>
        {
            // Only the part before the # is asked for, and the server adds the number. Getting
            // first back whole shows that its number was free again too.
            game.Await(Authenticator.SetPlayerName(first.Split('#')[0]));
            Assert.Equal(first, game.Await(Authenticator.GetPlayerName()));
            Assert.Equal(new("bob", first), game.Await(Players.TryFindPlayerByName(first)));
            Assert.Equal(new("ann", renamed), game.Await(Players.TryFindPlayerByName(renamed)));
        });
        // Neither player sets a name in these last turns, so both names must come from what was
        // stored.
        ann.Play(game => Assert.Equal(renamed, Players.PlayerName));
        bob.Play(game => Assert.Equal(first, Players.PlayerName));
    }
}
