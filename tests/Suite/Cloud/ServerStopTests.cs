using System.Diagnostics;
using Npgsql;
using Pawvale.Cloud;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Tests.Online;
using Pawvale.Trade;
using static Pawvale.Tests.Online.Trader;

namespace Pawvale.Tests.Cloud;

/// <summary>Tests that stop the whole server, and so run alone, after all others.</summary>
[CollectionDefinition(nameof(ServerStops), DisableParallelization = true)]
public sealed class ServerStops;

[Collection(nameof(ServerStops))]
public sealed class ServerStopTests
{
    // Over a wait that the client states, for a machine that is busy with other work.
    private const double Slack = 3;

    [OnlineFact]
    public void A_server_stopped_at_once_in_the_middle_of_a_trade_lets_it_finish_once_it_is_back()
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        Assert.True(TestCloud.OnServer, $"Needs a server: scripts/test starts one and sets {TestCloud.ServerVariable}.");
        bob.Play(_ => Own(3));
        ann.Play(game =>
        {
            Own(1);
            game.Await(Offer("bob", 1));
        });
        bob.Play(game => game.Await(Counter(OpenTrades(game).Single(), 3)));

        ann.Play(game =>
        {
            (string key, TradeData<PetSaveData>? trade) = OpenTrades(game).Single();
            Cluster("stop");
            try
            {
                // A read that fails throws as it is; a write that fails is a trade that wasn't stored.
                Exception failure = Assert.ThrowsAny<Exception>(() => game.Await(Trades.TradeAccepted(key, trade!)));
                Assert.True(failure is NpgsqlException or TradeException { Failure: TradeFailure.NotStored }, failure.ToString());
                Assert.Equal([1], OwnedPets);
            }
            finally
            {
                Cluster("restart");
            }
            game.Await(Trades.TradeAccepted(key, trade!));
            Assert.Equal([3], OwnedPets);
        });
        // Bob's game finds the accepted trade at sign-in, and finishes it by itself.
        bob.Play(game =>
        {
            AwaitSteps(game);
            Assert.Equal([1], OwnedPets);
            Assert.Empty(OpenTrades(game));
        });
    }

    [OnlineFact]
    public void A_game_listens_again_by_itself_after_its_listener_is_ended_and_after_the_server_is_back()
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        ann.Play(game =>
        {
            List<string> heard = [];
            NetworkManager.Required.NotificationsManager.OnNotificationReceived += message => heard.Add(message.Message);
            using (NpgsqlConnection admin = TestCloud.AdminOf(cloud))
                ServerPlayers.Execute(admin, "select pg_terminate_backend($1, 5000)", Sessions.ListenerOf(admin, "ann"));
            // Her game hasn't run since, so it hasn't yet opened another: nothing holds a message for her meanwhile.
            Assert.Equal(("Player is offline", "ann bob"), Sessions.Send(bob, "ann", "while away"));

            Assert.InRange(ListeningAgain(game, cloud), 0, ServerGameServices.FirstRetrySeconds + Slack);
            Assert.Equal(("Delivered", "ann bob"), Sessions.Send(bob, "ann", "once back"));
            game.Until(() => heard.Count == 1);

            Cluster("stop");
            try
            {
                // Her game tries again meanwhile, each time a little later, and is refused.
                Sessions.StepFor(game, 2 * ServerGameServices.LongestRetrySeconds);
            }
            finally
            {
                Cluster("restart");
            }
            Assert.InRange(ListeningAgain(game, cloud), 0, ServerGameServices.LongestRetrySeconds + Slack);
            // Her presence came back with the listener, before she wrote anything.
            Assert.Equal(("Delivered", "ann bob"), Sessions.Send(bob, "ann", "after the restart"));
            game.Until(() => heard.Count == 2);
            Assert.Equal(["once back", "after the restart"], heard);
            Assert.True(game.Log.Has("Got player notifications error"));
            Assert.False(game.Log.Has("Got kicked"));
        });
    }

    /// <summary>Stops the test server at once, as a crash would, or starts it again on its port.</summary>
    private static void Cluster(string command)
    {
        string folder = Environment.GetEnvironmentVariable("PAWVALE_TEST_CLUSTER")
            ?? throw new InvalidOperationException("scripts/test names the test server's folder in PAWVALE_TEST_CLUSTER.");
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Pawvale.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
        var start = new ProcessStartInfo(Path.Combine(root, "scripts", "cloud-cluster"), [command, folder])
        {
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"cloud-cluster {command}: {errors}");
    }

    /// <returns>The real seconds until the server holds Ann as online and listening again.</returns>
    private static double ListeningAgain(Game game, TempFolder cloud)
    {
        using NpgsqlConnection admin = TestCloud.AdminOf(cloud);
        return Sessions.StepUntil(game, () => Sessions.LiveOf(admin, "ann") == (true, true), "Ann to listen again");
    }
}
