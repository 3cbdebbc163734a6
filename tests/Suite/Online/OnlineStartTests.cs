/*
 * Follows the start of the network services beside a running hub: switched off, failing at one
 * step, and succeeding. The first two share AssertPlaysOffline, which resumes the hub, lets time
 * pass and checks that the game is playable without online buttons. The failing cases prepare the
 * network root, plant one fault and only then spawn it. The last test waits for the buttons and
 * enters the hub again with the same services.
 */
using Pawvale.Content.Online;
using Pawvale.Hub;
using Pawvale.Hub.UI;
using Pawvale.Network;
using Pawvale.Shared;
using Pawvale.Trade;

namespace Pawvale.Tests.Online;

public sealed class OnlineStartTests
{
    private const string ChainFailed = "NetworkManager: Initialization failed not all services are successfully initialized";

    [OfflineFact]
    public void Switched_off_nothing_starts_and_nothing_shows() => Install.Once(Apps.Hub(), game =>
    {
        AssertPlaysOffline(game);

        Assert.Null(FirebaseManager.Client);
        Assert.Equal(GameServicesState.Uninitialized, GameServices.Client.State);
        // The simulated cloud lives in the data folder under names that begin with "cloud", so
        // finding none shows that nothing was stored.
        Assert.Empty(Directory.GetFileSystemEntries(game.Device.DataFolder, "cloud*"));
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Message.Contains("network", StringComparison.OrdinalIgnoreCase)
            || entry.Message.Contains("services") || entry.Message.Contains("Authentication"));

        // The managers still exist in this build and must answer: queries come back empty, and a
        // new trade is refused with an exception.
        Assert.Empty(game.Await(NetworkPlayerDataManager.Required.GetOnlinePlayers(10)));
        Assert.Empty(Trader.OpenTrades(game));
        Assert.Throws<TradeException>(() => game.Await(TradeItemsManager.Required.StartNewTrade(new("bob", "Bob#1"))));
    });

    /// <summary>
    /// Each row names a fault, the log line it must cause, whether that line is an error, and
    /// whether the chain's closing verdict follows. A fault that begins with "cloud" is also the
    /// path of a file to plant: "cloud" itself puts a file where a folder is needed, while a .json
    /// path plants a record file that can't be parsed.
    /// </summary>
    [OnlineTheory]
    [InlineData("no network", "No internet connection, unable to initialize network services", false, false)]
    [InlineData("simulated services", "Simulating game services initialization failure")]
    [InlineData("cloud", "Failed to initialize game services: System.IO.")]
    [InlineData("simulated sign-in", "Authentication: Simulating authentication failure")]
    [InlineData("cloud_account.txt", "Authentication: Failed to anonymously authenticate player: System.IO.")]
    [InlineData("no client", "Firebase not set up properly.", true)]
    [InlineData("cloud/database", "can't be used")]
    [InlineData("cloud/database/PlayerData.json", "NetworkPlayerDataManager: Error while generating player data: ", true)]
    [InlineData("no writes", "A write to PlayerData failed")]
    [InlineData("cloud/services/Inboxes.json", "JsonReaderException", true, false)]
    public void A_failing_step_ends_the_chain_and_the_game_plays_on(
        string fault, string line, bool isError = false, bool endsWithVerdict = true) =>
        Install.Once(Apps.Hub(), game =>
        {
            NetworkManager root = OnlineSetup.Root();
            game.Device.IsNetworkReachable = fault != "no network";
            root.GameServicesInitializer.SimulateInitializationFailure = fault == "simulated services";
            root.PlayerAuthenticator.SimulateAuthenticationFailure = fault == "simulated sign-in";
            if (fault == "no client")
                FirebaseManager.Client = null;
            if (fault == "no writes")
                FaultyDatabase.Insert(FaultyDatabase.Refuse);
            if (fault.StartsWith("cloud"))
                PutBlankFile(Path.Combine(game.Device.DataFolder, fault));
            // Spawning starts the chain, so all faults have to be in place by now.
            root.SceneObject.Spawn();

            AssertPlaysOffline(game);
            // The line must come exactly once: a second one would mean that the step was tried
            // again.
            Assert.Equal((1, endsWithVerdict ? 1 : 0), (game.Log.Count(line), game.Log.Count(ChainFailed)));
            // Being listed as online belongs to a completed start, so no failing step may leave
            // that record.
            Assert.False(File.Exists(Path.Combine(game.Device.DataFolder, "cloud/database/OnlinePlayers.json")));
            if (isError)
                game.Log.ExpectError(line);
            if (endsWithVerdict)
                game.Log.ExpectError(ChainFailed);
        });

    [OnlineFact]
    public void The_buttons_come_with_the_services_which_outlive_the_scene() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = HubVisit.Resume(game, AreaType.Beach1);
        // Resume returns before the services are ready, so the buttons must be absent at first and
        // appear without a reload.
        Assert.Empty(hub.Hud.OnlineButtons.Shown<Engine.UI.Button>());
        game.Until(() => hub.Hud.OnlineButtons.Shown<Engine.UI.Button>().Count == 2);

        hub.Hud.ToggleUI(false);
        Assert.False(hub.Hud.TradeButton.IsRunning);

        hub = HubVisit.Begin(game);
        game.Tap(hub.Hud.TradeButton);
        game.Until(() => hub.Hud.TradePopup.PlayersTab.TabStateText.Text == "Players not found");
        // The hub was entered twice, but the log holds one initialization: the second visit used
        // the services of the first.
        Assert.Equal(1, game.Log.Count("Game services initialization completed"));
    });

    /// <summary>
    /// Makes the parent folders first. The single space gives a file that exists but holds no JSON.
    /// </summary>
    private static void PutBlankFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, " ");
    }

    /// <summary>
    /// Call it once the faults are set. The 1.5 s give the chain time to fail before IsInitialized
    /// is read, and the walk of 3 units shows that the player can still be steered.
    /// </summary>
    private static void AssertPlaysOffline(Game game)
    {
        HubVisit hub = HubVisit.Resume(game, AreaType.Beach1);
        game.Wait(1.5f);
        hub.WalkTo(hub.Position + Vector3.Right * 3);

        Assert.False(NetworkManager.Required.IsInitialized);
        Assert.False(hub.Hud.TradeButton.IsRunning || game.Find<PlayersPopup>().OpenButton.IsRunning);
    }
}
