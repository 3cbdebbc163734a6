using System.Diagnostics;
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
    // What the test server bounds: its keepalives end a silent session in 5 s and three probes 2 s apart, and its rules
    // take one as cut after 15 s of silence, whatever it set. Over them, time for a machine busy with other work.
    private const double KeepaliveSeconds = 11, SilenceSeconds = 15, Slack = 3;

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
        // Quitting ends the sessions that her game opened again, as it does the first.
        using NpgsqlConnection admin = TestCloud.AdminOf(cloud);
        Assert.True(SpinWait.SpinUntil(() => BackendsOf(admin) == 0, Sessions.Patience), "Ann's sessions outlive her game");
    }

    [OnlineFact]
    public void A_game_that_quits_while_it_opens_its_sessions_again_leaves_none_open()
    {
        using var cloud = new TempFolder();
        using var ann = new Trader(cloud, "ann");
        using NpgsqlConnection admin = TestCloud.AdminOf(cloud);
        ann.Play(game =>
        {
            Sessions.StepUntil(game, () => Sessions.LiveOf(admin, "ann") == (true, true), "Ann to be online");
            ServerPlayers.Execute(admin, "select pg_terminate_backend(pid, 5000) from pg_stat_activity where usename = $1",
                RoleOf(admin));
            Sessions.StepUntil(game, () => game.Log.Has("Got player notifications error"), "Ann's game to hear it");

            // No frame runs from here on, as none does once a window closes, while her game opens both sessions again.
            Assert.True(SpinWait.SpinUntil(() => Sessions.LiveOf(admin, "ann") == (true, true), Sessions.Patience),
                "Ann's game does not come back by itself");
        });
        Assert.True(SpinWait.SpinUntil(() => BackendsOf(admin) == 0, Sessions.Patience), "Ann's sessions outlive her game");
    }

    [OnlineFact]
    public void A_player_whom_the_server_no_longer_lets_in_is_told_that_he_is_kicked_once()
    {
        using var cloud = new TempFolder();
        using var ann = new Trader(cloud, "ann");
        ann.Play(game =>
        {
            using NpgsqlConnection admin = TestCloud.AdminOf(cloud);
            string role = RoleOf(admin);
            ServerPlayers.Execute(admin, $"alter role \"{role}\" nologin");
            ServerPlayers.Execute(admin, "select pg_terminate_backend($1, 5000)", Sessions.ListenerOf(admin, "ann"));
            Sessions.StepUntil(game, () => game.Log.Has("Got kicked"), "Ann's game to hear that she is kicked");
            Assert.Equal(1, game.Log.Count("is not permitted to log in"));

            // It tries no more, where waits that grow to their longest would have tried twice more.
            int refusals = RefusalsOf(role);
            Sessions.StepFor(game, 2 * ServerGameServices.LongestRetrySeconds);
            Assert.Equal(refusals, RefusalsOf(role));
            Assert.Equal(1, game.Log.Count("Got kicked"));
        });
    }

    /// <summary>
    /// Ann's packets are dropped on loopback while Bob plays. The server notices by its keepalives, or, where her sessions
    /// set their own keepalives long, as a player may, by her silence.
    /// </summary>
    [OnlineTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cut_network_takes_the_player_offline_within_the_bound_while_another_stays(bool setsOwnKeepalives)
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        if (setsOwnKeepalives)
        {
            ann.Play(_ => { });
            CloudAccount account = CloudAccount.ReadOrCreate(ann.Install.DataFolder);
            using var own = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(TestCloud.DatabaseOf(cloud))
            {
                Username = account.Role,
                Password = account.Secret,
                Pooling = false,
            }.ConnectionString);
            own.Open();
            foreach (string setting in (string[])["tcp_keepalives_idle = 3600", "tcp_keepalives_interval = 600",
                "tcp_keepalives_count = 10", "tcp_user_timeout = 0"])
                ServerPlayers.Execute(own, $"alter role current_user set {setting}");
        }

        ann.Play(_ => bob.Play(game =>
        {
            using NpgsqlConnection admin = TestCloud.AdminOf(cloud);
            Assert.Equal("ann bob", Sessions.Online(game));
            int[] ports = [.. Rows<int>(admin, "select client_port from pg_stat_activity where usename = $1", RoleOf(admin))];
            Assert.Equal(2, ports.Length);

            var clock = Stopwatch.StartNew();
            using (new LoopbackCut(ports))
            {
                Sessions.StepUntil(game, () => Sessions.LiveOf(admin, "ann") == (false, false), "Ann to be gone");
                double seconds = clock.Elapsed.TotalSeconds;
                Assert.Equal("Player is offline", game.Await(CloudCodeRunner.SendNotification("x", "Test", "ann")));
                Assert.Equal("bob", Sessions.Online(game));
                Assert.Equal((true, true), Sessions.LiveOf(admin, "bob"));
                // Her own keepalives would keep her sessions for an hour; the server's sweep ends them.
                Assert.Equal(setsOwnKeepalives, BackendsOf(admin) > 0);
                ServerPlayers.Execute(admin, "select pawvale.sweep()");
                Sessions.StepUntil(game, () => BackendsOf(admin) == 0, "Ann's sessions to end");
                Assert.InRange(seconds, 0, (setsOwnKeepalives ? SilenceSeconds : KeepaliveSeconds) + Slack);
            }
        }));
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

    private static string RoleOf(NpgsqlConnection admin) =>
        ServerPlayers.Scalar<string>(admin, "select role from pawvale.accounts where player = 'ann'");

    /// <summary>The sign-ins of the role that the server has refused, as its log tells.</summary>
    private static int RefusalsOf(string role)
    {
        string folder = Environment.GetEnvironmentVariable("PAWVALE_TEST_CLUSTER")
            ?? throw new InvalidOperationException("scripts/test names the test server's folder in PAWVALE_TEST_CLUSTER.");
        string refusal = $"role \"{role}\" is not permitted";
        return File.ReadLines(Path.Combine(folder, "server.log")).Count(line => line.Contains(refusal));
    }

    private static long BackendsOf(NpgsqlConnection admin) => ServerPlayers.Scalar<long>(admin,
        "select count(*) from pg_stat_activity where usename = $1", RoleOf(admin));

    private static List<T> Rows<T>(NpgsqlConnection connection, string sql, params object[] values)
    {
        using NpgsqlCommand command = ServerSession.Command(connection, sql, values);
        using NpgsqlDataReader rows = command.ExecuteReader();
        List<T> all = [];
        while (rows.Read())
            all.Add(rows.GetFieldValue<T>(0));
        return all;
    }
}
