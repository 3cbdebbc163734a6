using Npgsql;
using Pawvale.Cloud;
using Pawvale.Content.Online;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Tests.Online;
using Pawvale.Trade;
using static Pawvale.Tests.Online.Trader;

namespace Pawvale.Tests.Cloud;

/// <summary>Ann trades her pet 1 for Bob's pet 3 on the server, and the server or the way to it fails.</summary>
public sealed class ServerFaultTests
{
    [OnlineFact]
    public void A_cut_connection_takes_the_player_offline_until_the_game_is_back()
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        ann.Play(game =>
        {
            using NpgsqlConnection admin = TestCloud.AdminOf(cloud);
            Assert.Equal(["ann"], Online(game));
            bob.Play(other => Assert.Equal("Player is offline", other.Await(CloudCodeRunner.SendNotification("x", "y", "eve"))));

            ServerPlayers.Execute(admin, "select pg_terminate_backend(pid, 5000) from pg_stat_activity "
                + "where usename = (select role from pawvale.accounts where player = 'ann')");
            Assert.Equal(0L, ServerPlayers.Scalar<long>(admin,
                "select count(*) from pawvale.records where container = 'OnlinePlayers' and pawvale.alive(pid, started)"));

            // The next command finds the connection gone, fails as any write that fails does, and the one after opens anew.
            _ = Record.Exception(() => game.Await(Database.GetKeysAmountFromContainer("OnlinePlayers", 10)));
            Assert.Equal(["ann"], Online(game));
        });
    }

    [OnlineFact]
    public void A_wrong_credential_signs_nobody_in_and_stays_as_it_was()
    {
        using var cloud = new TempFolder();
        using var ann = new Trader(cloud, "ann");
        ann.Play(_ => { });
        string secretFile = Path.Combine(ann.Install.DataFolder, CloudAccount.SecretFile);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(secretFile));

        string right = File.ReadAllText(secretFile);
        string wrong = right.Replace("\"Secret\":\"", "\"Secret\":\"0");
        File.WriteAllText(secretFile, wrong);
        ann.Install.Launch(Apps.SdkAlone, game =>
        {
            game.Log.ExpectError("Initialization failed");
            NetworkManager root = OnlineSetup.Root();
            root.SceneObject.Spawn();
            game.Until(() => game.Log.Has("Initialization failed"));
            Assert.False(root.IsInitialized);
            Assert.Equal("", PlayerAuthenticator.PlayerId);
        });
        Assert.Equal(wrong, File.ReadAllText(secretFile));

        File.WriteAllText(secretFile, right);
        ann.Play(_ => Assert.Equal("ann", PlayerAuthenticator.PlayerId));
    }

    private static IEnumerable<string> Online(Game game)
    {
        game.Step(2);
        return game.Await(NetworkPlayerDataManager.Required.GetOnlinePlayers(10)).Select(player => player.PlayerId);
    }
}
