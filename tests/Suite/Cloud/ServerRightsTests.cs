/*
 * Sends SQL straight over the players' own connections, so that the database alone, without the
 * game's code, has to refuse what breaks its rules. Each test makes a ServerPlayers of its own and
 * shares no records with the others. Where a trade must already stand, Started signs up Ann, Bob
 * and Eve and stores trade T, on whose key and contents the SQL in Forbidden and the protocol test
 * rely. Refusals are told apart by their SQLSTATE, and snapshots from Records show that a refused
 * statement left the records as they were.
 */
using System.Data;
using System.Security.Cryptography;
using Npgsql;
using Pawvale.Cloud;
using Pawvale.Tests.Online;
using static Pawvale.Tests.Cloud.ServerPlayers;

namespace Pawvale.Tests.Cloud;

/// <summary>
/// Ann offers Bob her pets 1 and 2; Eve has no part in it. Each of them then tries, in SQL with his own credential, what the
/// server must not let him do.
/// </summary>
public sealed class ServerRightsTests
{
    /// <summary>
    /// The tests make other trades from this text by replacing quoted parts such as "ann" or
    /// "SenderId":"ann", so its spelling and spacing must stay in step with them. The quotes and
    /// the small letter keep "Ann#1" out of a replacement of "ann".
    /// </summary>
    private const string Trade = """
        {"SenderId":"ann","SenderName":"Ann#1","SenderTradeDataList":{"DataList":[1,2]},"ReceiverId":"bob",
        "ReceiverName":"Bob#1","ReceiverTradeDataList":{"DataList":[]},"SenderStatus":"WaitingInvitationAnswer"}
        """;

    /// <summary>
    /// string.Format puts an SQL expression over the old json in place of {0}. Braces in that
    /// expression, as in '{Status}', are left alone, because only the format string itself is
    /// parsed for them.
    /// </summary>
    private const string UpdateTrade = "update pawvale.records set json = {0} where container = 'PetsTradesData' and key = 'T'";

    /// <summary>
    /// Each row is a player and the SQL he tries against the state that Started leaves: T waits for
    /// Bob's answer and is in both lists. Where a row holds two statements, they run as one
    /// implicit transaction, so a refusal of the second undoes the first as well, and the records
    /// can still be compared with the earlier snapshot.
    /// </summary>
    public static TheoryData<string, string> Forbidden => new()
    {
        { "eve", "update pawvale.records set json = '{\"PlayerId\":\"ann\",\"PlayerName\":\"Eve#1\"}' where key = 'ann'" },
        { "eve", "delete from pawvale.records where container = 'PetsTradesReferences' and key = 'ann'" },
        { "eve", "insert into pawvale.records (container, key, json) values ('PlayerData', 'ann', '{\"PlayerId\":\"ann\"}')" },
        { "eve", "insert into pawvale.records (container, key, json) values ('PlayerIdByName', 'Ann_1', '\"eve\"')" },
        { "eve", "insert into pawvale.records (container, key, json) values ('PlayerData', 'eve', " +
            "'{\"PlayerId\":\"eve\",\"PlayerName\":\"Ann#1\"}')" },
        { "eve", "insert into pawvale.records (container, key, json) values ('PetsTradesData', 'E', " +
            "'" + Trade.Replace("\n", "") + "')" },
        { "eve", "select pawvale.replace_others_keys('PetsTradesReferences', 'ann', '{\"DataList\":[\"T\"]}', " +
            "'{\"DataList\":[\"T\",\"X\"]}')" },
        { "eve", "select pawvale.replace_others_keys('PetsTradesReferences', 'ann', '{\"DataList\":[\"T\"]}', " +
            "'{\"DataList\":[\"T\",\"T\"]}')" },
        { "eve", "insert into pawvale.records (container, key, json) values ('PetsTradesReferences', 'eve', " +
            "'{\"DataList\":[\"T\"]}')" },
        // A trade of Eve's own with Bob, put into Ann's list: it names her not.
        { "eve", "insert into pawvale.records (container, key, json) values ('PetsTradesData', 'E', " +
            "'" + Trade.Replace("\n", "").Replace("\"ann\"", "\"eve\"").Replace("Ann#1", "Eve#1") + "'); " +
            "select pawvale.replace_others_keys('PetsTradesReferences', 'ann', '{\"DataList\":[\"T\"]}', " +
            "'{\"DataList\":[\"T\",\"E\"]}')" },
        { "bob", "update pawvale.records set json = '{\"DataList\":[]}' where container = 'PetsTradesReferences' " +
            "and key = 'ann'" },
        { "eve", string.Format(UpdateTrade, "jsonb_set(json, '{Status}', '\"TradeDeclined\"')") },
        { "eve", "insert into pawvale.records (container, key, json) values ('Elsewhere', 'x', '{}')" },
        { "eve", "insert into pawvale.records (container, key, json) values ('OnlinePlayers', 'eve', '\"online\"')" },
        { "eve", "select * from pawvale.listeners" },
        { "eve", "select * from pawvale.accounts" },
        { "eve", "insert into pawvale.names values ('eve', 'Ann', 1)" },
        { "bob", string.Format(UpdateTrade, "jsonb_set(json, '{SenderTradeDataList,DataList}', '[1,2,3]')") },
        { "bob", string.Format(UpdateTrade, "jsonb_set(json, '{ReceiverId}', '\"eve\"')") },
        { "bob", string.Format(UpdateTrade, "jsonb_set(jsonb_set(json, '{ReceiverTradeDataList,DataList}', '[5]'), " +
            "'{Status}', '\"TradeAccepted\"')") },
        { "bob", string.Format(UpdateTrade, "jsonb_set(jsonb_set(json, '{ReceiverTradeDataList,DataList}', '[5]'), " +
            "'{Status}', '\"WaitingReceiverAnswer\"')") },
        { "bob", string.Format(UpdateTrade, "jsonb_set(json, '{Status}', '\"Cancelled\"')") },
        { "bob", "select pawvale.replace_others_keys('PetsTradesReferences', 'ann', '{\"DataList\":[\"T\"]}', " +
            "'{\"DataList\":[]}')" },
        { "bob", "update pawvale.records set pid = pg_backend_pid() where container = 'PetsTradesData'" },
        { "bob", "insert into pawvale.records (container, key, json) values ('PetsTradesData', 'B', " +
            "'" + Trade.Replace("\n", "").Replace("\"ann\"", "\"x\"").Replace("\"bob\"", "\"ann\"").Replace("\"x\"", "\"bob\"") +
            "'); select pawvale.replace_others_keys('PetsTradesReferences', 'ann', '{\"DataList\":[\"T\"]}', " +
            "'{\"DataList\":[\"T\",\"B\"],\"Junk\":\"x\"}')" },
        { "ann", string.Format(UpdateTrade, "jsonb_set(json, '{Status}', '\"TradeAccepted\"')") },
        { "ann", string.Format(UpdateTrade, "jsonb_set(jsonb_set(json, '{ReceiverTradeDataList,DataList}', '[9]'), " +
            "'{Status}', '\"WaitingReceiverAnswer\"')") },
        { "ann", "update pawvale.records set key = 'U' where container = 'PetsTradesData'" },
        { "ann", "select pawvale.set_name('Annabelle-Rose-Marigold-Periwinkle')" },
        { "ann", "select pawvale.set_name('Ann Two')" },
        { "ann", "select pawvale.send_message('bob', repeat('x', 1001), 'TradeUpdated')" },
    };

    /// <summary>
    /// A write may be refused in two ways: by an error, or by finding no row that the player may
    /// change, which gives no error and a count of 0. A bare select gives -1 from ExecuteNonQuery,
    /// so the rows that only call a function or read a table pass by an error alone.
    /// </summary>
    [OnlineTheory, MemberData(nameof(Forbidden))]
    public void Each_forbidden_write_is_refused_and_changes_nothing(string who, string sql)
    {
        using var server = new ServerPlayers();
        Dictionary<string, NpgsqlConnection> players = Started(server);
        // Taken after Started, so that the snapshot holds T and both lists, and only the attempt
        // lies between it and the second one.
        string before = server.Records();

        int changed = 0;
        var refusal = Record.Exception(() => changed = Execute(players[who], sql));
        Assert.True(refusal is PostgresException || changed == 0, $"{who} was let through: {sql}");
        // Missing privilege, a limit exceeded and a read-only transaction are the errors that
        // count as a refusal. A syntax error or a misspelt column has another state and fails the
        // test, so a broken row can't pass for a forbidden one.
        if (refusal is PostgresException { SqlState: var state })
            Assert.Contains(state, (string[])["42501", "54000", "25006"]);
        // Records reads over a new admin connection, so it sees what is committed, whatever the
        // player's own session saw.
        Assert.Equal(before, server.Records());
    }

    /// <summary>
    /// Takes T from offer to end: Bob counters, Ann accepts, Bob leaves, Ann deletes. Between these
    /// steps come the moves that are out of turn. Each statement is a transaction of its own, so a
    /// refused one leaves the connection fit for the next.
    /// </summary>
    [OnlineFact]
    public void The_protocol_goes_only_in_its_order()
    {
        using var server = new ServerPlayers();
        Dictionary<string, NpgsqlConnection> players = Started(server);

        // Bob may add his pet 5 only together with the status that passes the turn to Ann;
        // Forbidden has the same change with two other statuses, and both are refused.
        Execute(players["bob"], string.Format(UpdateTrade,
            "jsonb_set(jsonb_set(json, '{ReceiverTradeDataList,DataList}', '[5]'), '{Status}', '\"WaitingSenderAnswer\"')"));
        string countered = server.Records();
        // The offer now waits for the sender, so the receiver can't accept his own counter-offer.
        Assert.Throws<PostgresException>(() =>
            Execute(players["bob"], string.Format(UpdateTrade, "jsonb_set(json, '{Status}', '\"TradeAccepted\"')")));
        Assert.Equal(countered, server.Records());
        Execute(players["ann"], string.Format(UpdateTrade, "jsonb_set(json, '{Status}', '\"TradeAccepted\"')"));

        // Over, the trade takes no change, goes into no list again, and stays until Bob has left it.
        string accepted = server.Records();
        Assert.Throws<PostgresException>(() =>
            Execute(players["bob"], string.Format(UpdateTrade, "jsonb_set(json, '{Status}', '\"TradeDeclined\"')")));
        // Bob's list still holds T, so even the sender can't delete it yet.
        Assert.Throws<PostgresException>(() => Execute(players["ann"], "delete from pawvale.records where container = " +
            "'PetsTradesData'"));
        Assert.Equal(accepted, server.Records());
        Execute(players["bob"], "update pawvale.records set json = '{\"DataList\":[]}' where container = " +
            "'PetsTradesReferences' and key = 'bob'");
        // Ann's own list still names T here, so it was Bob's that held the delete back. The count
        // of 1 matters, since a delete that finds no permitted row would give 0 without an error.
        Assert.Equal(1, Execute(players["ann"], "delete from pawvale.records where container = 'PetsTradesData'"));
    }

    /// <summary>
    /// The limit of 50 counts the trades that a player sends, not those he receives. Eve sends Ann
    /// 49, and Ann, who has sent T, can still start A. Eve's 50th then goes in and her 51st is
    /// refused.
    /// </summary>
    [OnlineFact]
    public void Trades_that_others_offer_a_player_leave_him_room_to_start_his_own()
    {
        using var server = new ServerPlayers();
        Dictionary<string, NpgsqlConnection> players = Started(server);
        const string Insert = "insert into pawvale.records (container, key, json) values ('PetsTradesData', $1, $2::jsonb)";
        // The field names are part of what is replaced, so each call changes one field and the
        // second can't touch what the first has written.
        string from = Trade.Replace("\"SenderId\":\"ann\"", "\"SenderId\":\"eve\"")
            .Replace("\"ReceiverId\":\"bob\"", "\"ReceiverId\":\"ann\"");

        for (int trade = 1; trade < 50; trade++)
            Execute(players["eve"], Insert, $"E{trade}", from);
        Assert.Equal(1, Execute(players["ann"], Insert, "A", Trade));
        Execute(players["eve"], Insert, "E50", from);
        var refusal = Assert.Throws<PostgresException>(() => Execute(players["eve"], Insert, "E51", from));
        Assert.Equal("54000", refusal.SqlState);
    }

    /// <summary>
    /// Amy has 49 trades and starts two more in overlapping transactions, where neither can see the
    /// other's uncommitted row. Under read committed, the second sees the first's commit after its
    /// wait and exceeds the limit; under repeatable read its snapshot stays at 49, so it must fail
    /// as a serialization conflict instead.
    /// </summary>
    [OnlineTheory]
    [InlineData(IsolationLevel.ReadCommitted, PostgresErrorCodes.ProgramLimitExceeded)]
    [InlineData(IsolationLevel.RepeatableRead, PostgresErrorCodes.SerializationFailure)]
    public void Two_trades_started_at_once_stay_within_the_limit(IsolationLevel isolation, string refusal)
    {
        using var server = new ServerPlayers();
        // One player on two connections, as a single connection can't hold two transactions at
        // once.
        NpgsqlConnection amy = server.SignUp("amy", out string role, out string secret), again = server.Connect(role, secret);
        const string Insert = "insert into pawvale.records (container, key, json) values ('PetsTradesData', $1, $2::jsonb)";
        string from = Trade.Replace("\"ann\"", "\"amy\"");
        // Committed before the race, A1 to A49 leave room for exactly one more.
        for (int trade = 1; trade < 50; trade++)
            Execute(amy, Insert, $"A{trade}", from);

        using (NpgsqlTransaction first = amy.BeginTransaction())
        {
            Execute(amy, Insert, "A50", from);
            using NpgsqlTransaction second = again.BeginTransaction(isolation);
            // Under repeatable read the first query fixes the snapshot, so this makes it older
            // than the commit of A50. Without it the snapshot might be taken after that commit,
            // and there would be no conflict to find.
            Execute(again, "select 1");
            // Runs on another thread because the insert may block until the first transaction
            // commits, and that commit is made by this one.
            Task<int> late = Task.Run(() => Execute(again, Insert, "A51", from));
            // The commit comes once the second start has begun, and waits if it waits.
            NpgsqlConnection admin = server.Admin();
            const string IsWaiting = "select exists (select from pg_stat_activity where pid = $1 and wait_event_type = 'Lock')";
            // Ends when the insert has finished or its backend waits for a lock, or after 10 s.
            // The outcome isn't asserted here; the error and the final count decide.
            SpinWait.SpinUntil(
                () => late.IsCompleted || Scalar<bool>(admin, IsWaiting, again.ProcessID), TimeSpan.FromSeconds(10));
            first.Commit();

            // GetResult throws the task's own exception, where Wait would wrap it in an
            // AggregateException that Assert.Throws doesn't accept.
            var refused = Assert.Throws<PostgresException>(() => late.GetAwaiter().GetResult());
            Assert.Equal(refusal, refused.SqlState);
        }
        // A1 to A50 remain. The 50L is needed because count(*) is a bigint and Scalar unboxes to
        // the exact type.
        Assert.Equal(50L, Scalar<long>(server.Admin(), "select count(*) from pawvale.records where sender = 'amy'"));
    }

    /// <summary>
    /// Each case is one letter over its limit: 1001, 65 and 25. Only Ann is signed up, so the
    /// message cases also show that the length is reported although there is no Bob.
    /// </summary>
    [OnlineTheory]
    [InlineData("select pawvale.send_message('bob', repeat('x', 1001), 'TradeUpdated')", "A message holds at most 1000 letters")]
    [InlineData("select pawvale.send_message('bob', 'x', repeat('t', 65))", "A message's type is at most 64 letters long")]
    [InlineData("select pawvale.set_name(repeat('n', 25))", "A name is at most 24 letters long")]
    public void Each_limit_says_what_it_is(string sql, string error)
    {
        using var server = new ServerPlayers();
        var refused = Assert.Throws<PostgresException>(() => Execute(server.SignUp("ann"), sql));
        Assert.Equal((PostgresErrorCodes.ProgramLimitExceeded, error), (refused.SqlState, refused.MessageText));
    }

    /// <summary>
    /// Tries the role that signs up without a password: first on other databases, then with
    /// statements beyond its task, and last with the one call that it is for.
    /// </summary>
    [OnlineFact]
    public void The_sign_up_role_reaches_only_the_games_database_and_only_signs_up()
    {
        using var server = new ServerPlayers();
        foreach (string elsewhere in (string[])["postgres", "template1"])
        {
            // The refusal comes while connecting, before any statement is sent.
            var kept = Assert.Throws<PostgresException>(() => server.Connect(ServerSession.SignUpRole, null, elsewhere));
            Assert.Equal(PostgresErrorCodes.InsufficientPrivilege, kept.SqlState);
        }

        NpgsqlConnection signUp = server.Connect(ServerSession.SignUpRole, null);
        foreach (string sql in (string[])
        [
            "select * from pawvale.records", "select * from pawvale.accounts", "select * from pawvale.names",
            "select * from public.pawvale_schema_versions",
            "insert into pawvale.records (container, key, json) values ('Elsewhere', 'x', '{}')",
            "select pawvale.set_name('Eve')", "select pawvale.listen()", "select pawvale.sweep()", "select pawvale.my_name()",
            "select pawvale.send_message('ann', 'x', 'TradeUpdated')", "select pawvale.take_turn()",
            "select pawvale.admit_only_players()", "create temporary table t (x integer)", "create table public.t (x integer)",
            "create schema elsewhere", "set role pawvale_player", "set role pawvale_owner",
        ])
        {
            // Only missing privilege counts, so a function or table that doesn't exist under the
            // name given here fails the test and shows its SQL.
            var refused = Assert.Throws<PostgresException>(() => Execute(signUp, sql));
            Assert.True(refused.SqlState == PostgresErrorCodes.InsufficientPrivilege, $"{sql}: {refused.MessageText}");
        }
        // Signing up over the same connection shows that the refusals above were about the
        // statements, not about a session that could do nothing.
        string role = "pv_" + RandomNumberGenerator.GetHexString(32, lowercase: true);
        Execute(signUp, "select pawvale.sign_up($1, $2, $3)", "eve", role, ScramVerifier.Of("secret"));
        Assert.Equal(
            10, Scalar<int>(server.Admin(), "select rolconnlimit from pg_roles where rolname = $1", ServerSession.SignUpRole));
    }

    /// <summary>
    /// Eight players ask for Comet in parallel and must get the numbers 1 to 8 with no gap or
    /// duplicate. Then a number in the middle is freed, to show that the lowest free one is given
    /// next.
    /// </summary>
    [OnlineFact]
    public void Players_who_take_one_name_at_once_get_the_lowest_free_numbers()
    {
        using var server = new ServerPlayers();
        NpgsqlConnection[] players = [.. Enumerable.Range(0, 8).Select(number => server.SignUp($"p{number}"))];
        // AsOrdered keeps names[i] the answer to players[i], which the lookups by Array.IndexOf
        // below depend on.
        string[] names = [.. players.AsParallel().AsOrdered().Select(player => Scalar<string>(player, "select " +
            "pawvale.set_name('Comet')"))];

        string[] expected = [.. Enumerable.Range(1, 8).Select(number => $"Comet#{number}")];
        // Who gets which number is left open, so the names are sorted first. Ordinal order matches
        // the numbers only while they have one digit.
        Assert.Equal(expected, names.Order(StringComparer.Ordinal));
        Execute(players[Array.IndexOf(names, "Comet#3")], "select pawvale.set_name('Pebble')");
        // The holder of number 8 asks for the name he has and moves down to the freed 3.
        Assert.Equal("Comet#3", Scalar<string>(players[Array.IndexOf(names, "Comet#8")], "select pawvale.set_name('Comet')"));
    }

    [OnlineFact]
    public void Only_the_right_credential_signs_in()
    {
        using var server = new ServerPlayers();
        server.SignUp("ann", out string role, out string secret);

        // The secret is hexadecimal, so an x at its end is sure to make it wrong while the rest
        // and the length stay right.
        foreach (string? wrong in (string?[])[null, "", secret[..^1] + "x", "admin"])
        {
            var refused = Assert.ThrowsAny<NpgsqlException>(() => server.Connect(role, wrong));
            // With no password or an empty one, the client may give up by itself, so any
            // NpgsqlException will do. The others must be turned down by the server as a wrong
            // password, 28P01.
            Assert.True(refused is PostgresException { SqlState: "28P01" } || wrong is null or "", refused.Message);
        }
        Assert.ThrowsAny<NpgsqlException>(() => server.Connect("pawvale_owner", secret));
        // SignUp draws a new role and secret each time, so what clashes here is the player's id.
        Assert.Throws<PostgresException>(() => server.SignUp("ann"));

        // The server keeps only the verifier, which no one signs in with.
        NpgsqlConnection admin = server.Admin();
        string kept = Scalar<string>(admin, "select rolpassword from pg_authid where rolname = $1", role);
        Assert.StartsWith("SCRAM-SHA-256$4096:", kept);
        Assert.DoesNotContain(secret, kept);
        // A SCRAM verifier given as a password is hashed like any other, so it doesn't match
        // itself.
        Assert.ThrowsAny<NpgsqlException>(() => server.Connect(role, kept));
    }

    /// <summary>
    /// Quotes, semicolons and path parts go in as parameters and must come back letter for letter,
    /// neither run as SQL nor altered.
    /// </summary>
    [OnlineFact]
    public void Keys_and_names_are_stored_as_they_stand()
    {
        using var server = new ServerPlayers();
        NpgsqlConnection ann = server.SignUp("ann");
        string name = Scalar<string>(ann, "select pawvale.set_name($1)", "O'Neil\";drop--/../x");
        Assert.Equal("O'Neil\";drop--/../x#1", name);

        string key = "Trade_'); delete from pawvale.records; --/../../etc/passwd";
        string trade = Trade.Replace("\n", "").Replace("\"bob\"", "\"bo'b\"");
        Execute(ann, "insert into pawvale.records (container, key, json) values ('PetsTradesData', $1, $2::jsonb)", key, trade);
        Assert.Equal(key, Scalar<string>(ann, "select key from pawvale.records where container = 'PetsTradesData'"));
        // The insert gives no receiver, so this column is derived from ReceiverId in the JSON, and
        // its apostrophe has to survive that step too.
        Assert.Equal("bo'b", Scalar<string>(ann, "select receiver from pawvale.records where key = $1", key));
    }

    /// <summary>
    /// The record carries the process id of Ann's session, and Bob's query counts it only while
    /// pawvale.alive holds for that session. It thus stops counting once the session ends, whether
    /// or not the row itself is still there.
    /// </summary>
    [OnlineFact]
    public void A_record_that_lasts_while_connected_goes_with_its_session()
    {
        using var server = new ServerPlayers();
        NpgsqlConnection ann = server.SignUp("ann"), bob = server.SignUp("bob");
        Execute(ann, "insert into pawvale.records (container, key, json, pid) values ('OnlinePlayers', 'ann', " +
            "'\"online\"', pg_backend_pid())");
        const string Online = "select count(*) from pawvale.records where container = 'OnlinePlayers' and " +
            "pawvale.alive(pid, started)";
        Assert.Equal(1L, Scalar<long>(bob, Online));

        // A session cut off by its network ends after the keepalive probes: 5 s of silence and three more 2 s apart.
        Assert.Equal("5", Scalar<string>(ann, "show tcp_keepalives_idle"));
        Assert.Equal("2", Scalar<string>(ann, "show tcp_keepalives_interval"));
        Assert.Equal("3", Scalar<string>(ann, "show tcp_keepalives_count"));

        int pid = ann.ProcessID;
        // Given a timeout of 5000 ms, the call waits for the backend to end, so Bob's count right
        // after it doesn't race with the session's end.
        Execute(server.Admin(), "select pg_terminate_backend($1, 5000)", pid);
        Assert.Equal(0L, Scalar<long>(bob, Online));
    }

    /// <summary>Ann, Bob and Eve, named; Ann's offer stored as the game stores it, with its key in both lists.</summary>
    private static Dictionary<string, NpgsqlConnection> Started(ServerPlayers server)
    {
        Dictionary<string, NpgsqlConnection> players = [];
        foreach (string id in (string[])["ann", "bob", "eve"])
        {
            NpgsqlConnection player = players[id] = server.SignUp(id);
            // Gives "Ann" for "ann", and in a new database the server answers "Ann#1", the name
            // that Trade has written in it.
            string name = Scalar<string>(player, "select pawvale.set_name($1)", char.ToUpperInvariant(id[0]) + id[1..]);
            Execute(player, "insert into pawvale.records (container, key, json) values ('PlayerData', $1, $2::jsonb)",
                id, $$"""{"PlayerId":"{{id}}","PlayerName":"{{name}}"}""");
        }
        NpgsqlConnection ann = players["ann"];
        Execute(ann, "insert into pawvale.records (container, key, json) values ('PetsTradesData', 'T', $1::jsonb)", Trade);
        Execute(ann, "insert into pawvale.records (container, key, json) values ('PetsTradesReferences', 'ann', " +
            "'{\"DataList\":[\"T\"]}')");
        // Ann changes Bob's list through the function, giving the value she expects there and the
        // new one. JSON null stands for the list that Bob doesn't have yet, and true tells that
        // the change was made.
        Assert.True(Scalar<bool>(ann, "select pawvale.replace_others_keys('PetsTradesReferences', 'bob', 'null', " +
            "'{\"DataList\":[\"T\"]}')"));
        return players;
    }
}
