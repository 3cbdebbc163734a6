using Npgsql;
using Pawvale.Cloud;
using Pawvale.Content.Online;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Tests.Online;
using Pawvale.Trade;

namespace Pawvale.Tests.Cloud;

/// <summary>Ann trades her pet 1 for Bob's pet 3 on the server, and the server or the way to it fails.</summary>
public sealed class ServerFaultTests
{
    [OnlineFact]
    public void Sessions_that_the_server_ends_take_the_player_offline_until_his_game_opens_them_again_by_itself()
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        ann.Play(game =>
        {
            using NpgsqlConnection admin = TestCloud.AdminOf(cloud);
            Assert.Equal((true, true), Sessions.LiveOf(admin, "ann"));
            ServerPlayers.Execute(admin, "select pg_terminate_backend(pid, 5000) from pg_stat_activity "
                + "where usename = (select role from pawvale.accounts where player = 'ann')");
            Assert.Equal((false, false), Sessions.LiveOf(admin, "ann"));
            Assert.Equal(("Player is offline", "bob"), Sessions.Send(bob, "ann", "while away"));

            // Her game makes no command meanwhile: it finds out on its listener, which brings her presence back too.
            Sessions.StepUntil(game, () => Sessions.LiveOf(admin, "ann") == (true, true), "Ann to be back");
            Assert.Equal(("Delivered", "ann bob"), Sessions.Send(bob, "ann", "once back"));
            Assert.Equal("ann", Sessions.Online(game));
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
}
