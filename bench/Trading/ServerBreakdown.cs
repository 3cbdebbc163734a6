/*
 * Collects the database server's own account of a trading run over an administrator's connection.
 * Prepare writes settings that need a server restart, Reset then turns on the statement statistics
 * and clears the counters, Sample runs beside the players, and Print turns it all into rates and
 * averages. Sample fills the two fields without a lock, so its task must have ended before Print
 * reads them. Each step opens a connection of its own.
 */
using Npgsql;
using Pawvale.Cloud;

namespace Pawvale.Bench.Trading;

/// <summary>
/// Where the server spends a run, from its own statistics: what the players' sessions wait for, sampled, and what each
/// statement costs, also those that the rules run inside a write, where the server has the statistics' module.
/// </summary>
internal sealed class ServerBreakdown(string admin)
{
    /// <summary>
    /// The pause comes after each query, so two samples are 20 ms plus the query's own time apart.
    /// </summary>
    private const int SampleMilliseconds = 20, Statements = 16;

    /// <summary>
    /// Sightings of sessions by state, summed over the samples: three sessions seen waiting for the
    /// same thing in one sample add 3.
    /// </summary>
    private readonly Dictionary<string, long> waits = [];
    private long samples;

    /// <summary>Asks for the module at the server's start; answers whether it is there to ask for.</summary>
    public static bool Prepare(string admin)
    {
        using NpgsqlConnection connection = Open(admin);
        // The select names no columns, as Exists asks only whether a row comes back.
        if (!Exists(connection, "select from pg_available_extensions where name = 'pg_stat_statements'"))
            return false;
        // The server reads shared_preload_libraries only when it starts, so the caller has to
        // restart it before Reset. Without track_wal_io_timing the flush times that Print divides
        // would stay at zero.
        foreach (string setting in new[]
        {
            "shared_preload_libraries = 'pg_stat_statements'", "track_wal_io_timing = on",
        })
        {
            using NpgsqlCommand alter = ServerSession.Command(connection, "alter system set " + setting);
            alter.ExecuteNonQuery();
        }
        return true;
    }

    /// <summary>
    /// Needs the restart that follows Prepare, since the module works only when preloaded. Each
    /// statement goes out by itself because "alter system" is refused inside a transaction block.
    /// </summary>
    public async Task Reset()
    {
        await using NpgsqlConnection connection = Open(admin);
        await Execute(connection, "create extension if not exists pg_stat_statements");
        // Known only once the module is in, and read again by every session.
        await Execute(connection, "alter system set pg_stat_statements.track = 'all'");
        // Planning time is not recorded by default, and Print's planning column would show zeros.
        await Execute(connection, "alter system set pg_stat_statements.track_planning = on");
        // Puts the two settings above into force without another restart; the resets come after
        // it, so that the counters start under them.
        await Execute(connection, "select pg_reload_conf()");
        await Execute(connection, "select pg_stat_statements_reset()");
        await Execute(connection, "select pg_stat_reset_shared('wal')");
        // Clears the counters of the database that this connection is in, so the commits that
        // Print reads start from zero here only if the administrator's connection is to "pawvale".
        await Execute(connection, "select pg_stat_reset()");
    }

    /// <summary>What the players' sessions do, counted every few milliseconds until the token stops it.</summary>
    public async Task Sample(CancellationToken stop)
    {
        await using NpgsqlConnection connection = Open(admin);
        // The token is looked at between samples and is not handed to the query or the delay. A
        // stop therefore ends the task normally, without a cancellation exception, after the
        // sample in progress and its pause.
        while (!stop.IsCancellationRequested)
        {
            // An active session without a wait event counts as "running". The bench's own query
            // and the sessions whose last statement is a listen are left out, as they would hide
            // the players' work.
            await using (NpgsqlCommand command = ServerSession.Command(connection, """
                select coalesce(wait_event_type || ':' || wait_event, 'running'), count(*)::bigint from pg_stat_activity
                where application_name = 'Pawvale' and state = 'active' and pid <> pg_backend_pid()
                    and query not like 'listen%' group by 1
                """))
            await using (NpgsqlDataReader rows = await command.ExecuteReaderAsync(CancellationToken.None))
            {
                while (await rows.ReadAsync(CancellationToken.None))
                    waits[rows.GetString(0)] = waits.GetValueOrDefault(rows.GetString(0)) + rows.GetInt64(1);
            }
            // Counted even when no session was active, so that idle moments lower the averages.
            samples++;
            await Task.Delay(SampleMilliseconds, CancellationToken.None);
        }
    }

    public async Task Print(double seconds)
    {
        Console.WriteLine("  the server's sessions, at work on average (sampled every 20 ms):");
        // Sightings over samples give sessions at work on average: 300 sightings in 100 samples
        // print as 3.00. The Max keeps the divisor above zero if nothing was sampled.
        foreach ((string state, long count) in waits.OrderByDescending(entry => entry.Value).Take(6))
            Console.WriteLine($"    {(double)count / Math.Max(samples, 1),6:F2}  {state}");

        await using NpgsqlConnection connection = Open(admin);
        // Every session that listens reads each message's queue in a transaction of its own, so commits count those too.
        await using (NpgsqlCommand wal = ServerSession.Command(connection, """
            select (select xact_commit from pg_stat_database where datname = 'pawvale'), wal_sync, wal_sync_time from pg_stat_wal
            """))
        await using (NpgsqlDataReader row = await wal.ExecuteReaderAsync())
        {
            await row.ReadAsync();
            long syncs = row.GetInt64(1);
            // With no flush at all the divisor becomes 1 and the time prints as 0.00.
            Console.WriteLine($"  transactions: {row.GetInt64(0) / seconds:F0} a second; "
                + $"WAL flushes: {syncs / seconds:F0} a second, {row.GetDouble(2) / Math.Max(syncs, 1):F2} ms each");
        }

        // The view queried below comes with the extension; without it the query would fail.
        if (!Exists(connection, "select from pg_extension where extname = 'pg_stat_statements'"))
            return;
        Console.WriteLine(
            "  statements (calls a second, ms each, of which planning; top level or nested), by the server's time:");
        await PrintStatements(connection, seconds, "total_time", Statements);
        Console.WriteLine("  and by calls:");
        await PrintStatements(connection, seconds, "calls", Statements / 2);
    }

    /// <summary>
    /// The order goes into the SQL as text, so it must be one of the query's column names, such as
    /// "calls" or "total_time".
    /// </summary>
    private static async Task PrintStatements(NpgsqlConnection connection, double seconds, string order, int count)
    {
        // Entries with the same text and level are merged, and their means weighted by calls: 10
        // calls in 20 ms and 30 calls in 20 ms make 40 calls of 1 ms. The "having" drops
        // statements that were planned but never finished a run, which would divide by zero.
        await using NpgsqlCommand top = ServerSession.Command(connection, $"""
            select sum(calls)::bigint calls, sum(total_exec_time) / sum(calls), sum(total_plan_time) / sum(calls), toplevel,
                regexp_replace(query, '\s+', ' ', 'g'), sum(total_exec_time + total_plan_time) total_time
            from pg_stat_statements where dbid = (select oid from pg_database where datname = 'pawvale')
            group by toplevel, query having sum(calls) > 0 order by {order} desc limit {count}
            """);
        await using NpgsqlDataReader rows = await top.ExecuteReaderAsync();
        while (await rows.ReadAsync())
        {
            string query = rows.GetString(4);
            Console.WriteLine($"    {rows.GetInt64(0) / seconds,7:F0}  {rows.GetDouble(1),6:F3}  {rows.GetDouble(2),6:F3}  "
                + $"{(rows.GetBoolean(3) ? "top" : "nested"),-6}  {query[..Math.Min(query.Length, 90)]}");
        }
    }

    /// <summary>
    /// Unpooled, so that disposing really ends the session. A pooled one would stay open on the
    /// server through the halt that follows Prepare.
    /// </summary>
    private static NpgsqlConnection Open(string admin)
    {
        var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(admin) { Pooling = false }.ConnectionString);
        connection.Open();
        return connection;
    }

    private static bool Exists(NpgsqlConnection connection, string query)
    {
        using NpgsqlCommand command = ServerSession.Command(connection, query);
        using NpgsqlDataReader rows = command.ExecuteReader();
        return rows.Read();
    }

    private static async Task Execute(NpgsqlConnection connection, string sql)
    {
        await using NpgsqlCommand command = ServerSession.Command(connection, sql);
        await command.ExecuteNonQueryAsync();
    }
}
