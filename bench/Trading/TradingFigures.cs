/*
 * Runs the trading benchmark on a temporary database server that a script starts and removes. Run
 * sets it up, then Trade lets all players trade for a minute, gives them time to settle, counts
 * every pet and prints the figures, and Reading times single reads with a small and a large store.
 * Both answer whether their targets were met, which becomes the exit code. With the breakdown
 * asked for, the server is restarted once before any player connects.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Npgsql;
using Pawvale.Cloud;
using Pawvale.Network;

namespace Pawvale.Bench.Trading;

/// <summary>
/// Players trading on one local server, each on his own connections, as the game trades: an offer, an answer and an
/// acceptance, each a player's move, with the game's own steps in between, and each side applied by its own player. Run:
/// dotnet run -c Release --project bench -- trading [breakdown]; with "breakdown" the server also keeps the statistics of
/// each statement, which costs it a little, and the figures say where its time went.
/// </summary>
public static class TradingFigures
{
    public const string Argument = "trading", Breakdown = "breakdown";

    private const int Players = 200, PetsEach = 5, SmallStore = 1_000, LargeStore = 100_000, Reads = 400;
    /// <summary>
    /// The first two are in milliseconds; the last is how many times slower a read may be with the
    /// large store than with the small one.
    /// </summary>
    private const double OfferMedianTarget = 20, OfferTailTarget = 100, ReadGrowthTarget = 2;
    private static readonly TimeSpan Trading = TimeSpan.FromMinutes(1), Settling = TimeSpan.FromSeconds(30);

    // The players' data folders, each with his account.
    private static readonly string Folders = Directory.CreateTempSubdirectory("pawvale-bench-players-").FullName;

    /// <summary>
    /// Answers the process's exit code, 0 if all targets were met and 1 if not. Works once per
    /// process, since the players' folder is made with the class and deleted at the end.
    /// </summary>
    public static int Run(string[] options)
    {
        string cluster = Directory.CreateTempSubdirectory("pawvale-bench-").FullName;
        try
        {
            Cluster("start", cluster);
            string admin = ReadEnv(cluster, "CLOUD_ADMIN"), game = ReadEnv(cluster, "CLOUD_DATABASE");
            ServerBreakdown? breakdown = null;
            // Prepare runs only if the breakdown was asked for. If the server lacks the module,
            // the run goes on without a breakdown and without the restart that would load it.
            if (options is [Breakdown] && ServerBreakdown.Prepare(admin))
            {
                Cluster("halt", cluster);
                Cluster("restart", cluster);
                breakdown = new(admin);
            }
            bool met = Trade(game, breakdown).GetAwaiter().GetResult();
            // The operator does not short-circuit, so the reads are measured even after the
            // trading has missed a target.
            met &= Reading(admin, game).GetAwaiter().GetResult();
            return met ? 0 : 1;
        }
        finally
        {
            Cluster("remove", cluster);
            Directory.Delete(Folders, recursive: true);
        }
    }

    private static async Task<bool> Trade(string connectionString, ServerBreakdown? breakdown)
    {
        var players = new TradingPlayer[Players];
        var calls = new ConcurrentDictionary<string, ConcurrentBag<double>>();
        for (int index = 0; index < Players; index++)
        {
            string folder = Directory.CreateDirectory(Path.Combine(Folders, $"p{index}")).FullName;
            // Written before the session signs in with this folder. The same name goes to
            // TimedDatabase, which needs it to tell the player's own key list from the others'.
            File.WriteAllText(Path.Combine(folder, CloudAccount.IdFile), $"p{index}");
            var session = new ServerSession(connectionString);
            await session.SignIn(folder);
            var database = new TimedDatabase($"p{index}", new ServerDatabase(session), calls);
            players[index] = new TradingPlayer(index, database, new ServerGameServices(session), PetsEach);
        }
        await Task.WhenAll(players.Select(player => player.SignIn()));
        // Drops the calls made while signing in, which would distort the rates and percentiles.
        calls.Clear();
        string[] ids = [.. players.Select(player => player.Id)];

        if (breakdown is not null)
            await breakdown.Reset();
        string loadBefore = Load();
        var offers = new ConcurrentBag<double>();
        var phases = new ConcurrentBag<OfferPhases>();
        // The minute counts from here. Players and sampler share the token, so the samples cover
        // the time in which the players trade.
        using var stop = new CancellationTokenSource(Trading);
        Task sampling = breakdown?.Sample(stop.Token) ?? Task.CompletedTask;
        Stopwatch clock = Stopwatch.StartNew();
        await Task.WhenAll(players.Select(player => Task.Run(() => player.Trade(ids, offers, phases, stop.Token))));
        // Includes the moves that were under way at the stop, so it can exceed the minute. The
        // rates below divide by it.
        double seconds = clock.Elapsed.TotalSeconds;
        // The sampler has to be finished before Print reads its counts.
        await sampling;
        string loadAfter = Load();

        using var settle = new CancellationTokenSource(Settling);
        // Lets players finish trades that were accepted but not yet applied on both sides. Counted
        // earlier, the pets of such a trade could look lost or doubled.
        await Task.WhenAll(players.Select(player => Task.Run(() => player.Settle(settle.Token))));

        Dictionary<int, int> owners = [];
        foreach (TradingPlayer player in players)
            foreach (int pet in player.Pets)
                owners[pet] = owners.GetValueOrDefault(pet) + 1;
        // Counts distinct pets, so that a doubled one cannot hide a lost one. With 200 players of
        // 5 pets, 999 different pets found means 1 lost, even if one of them has two owners.
        int lost = Players * PetsEach - owners.Count, doubled = owners.Values.Count(count => count > 1);
        int completed = players.Sum(player => player.Completed), refused = players.Sum(player => player.Refused);

        double[] sorted = [.. offers.Order()];
        // Both need at least one offer. With 200 of them the median is at index 100 and the 99th
        // percentile at index 198.
        double median = sorted[sorted.Length / 2], tail = sorted[(int)(sorted.Length * 0.99)];
        Console.WriteLine($"{Players} players trading for {seconds:F0} s on one server, each on his own connections, a move "
            + $"every {TradingPlayer.FastestMoveMilliseconds / 1000}-{TradingPlayer.SlowestMoveMilliseconds / 1000} s");
        Console.WriteLine(
            $"  the machine's load: {loadBefore} at the start, {loadAfter} at the end ({Environment.ProcessorCount} cores)");
        Console.WriteLine($"  trades completed: {completed} ({completed / seconds:F1} a second), offers made: {sorted.Length}, "
            + $"moves refused as outdated: {refused}");
        Console.WriteLine($"  an offer's time: median {median:F1} ms (target at most {OfferMedianTarget}), "
            + $"99th percentile {tail:F1} ms (target at most {OfferTailTarget})");
        (string Part, Func<OfferPhases, double> Time)[] parts =
        [
            ("a look at his trades", phase => phase.Checks), ("the record", phase => phase.Record),
            ("his own list", phase => phase.OwnKey), ("the other's list", phase => phase.OtherKey),
            ("the message", phase => phase.Message),
        ];
        // Each part has its own median, so the parts need not add up to the offer's median.
        Console.WriteLine("  of which, at the median: "
            + string.Join(", ", parts.Select(part => $"{part.Part} {Median(phases.Select(part.Time)):F1} ms")));
        Console.WriteLine($"  pets lost: {lost}, doubled: {doubled} (target 0 each)");
        Console.WriteLine(
            "  each call to the database as the players saw it (calls a second, median and 99th percentile in ms):");
        foreach ((string call, ConcurrentBag<double> times) in calls.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            double[] timed = [.. times.Order()];
            Console.WriteLine($"    {timed.Length / seconds,7:F1}  {timed[timed.Length / 2],6:F2}  "
                + $"{timed[(int)(timed.Length * 0.99)],6:F2}  {call}");
        }
        if (breakdown is not null)
            await breakdown.Print(seconds);
        // At least one completed trade is required, as a run in which nothing was traded would
        // lose no pets either.
        return median <= OfferMedianTarget && tail <= OfferTailTarget && lost == 0 && doubled == 0 && completed > 0;
    }

    /// <summary>
    /// With an even number of values this is the upper of the two middle ones; with none it is NaN,
    /// which prints instead of throwing.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }

    /// <summary>
    /// The first three fields are the load averages over 1, 5 and 15 minutes. The path exists on
    /// Linux.
    /// </summary>
    private static string Load() => string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ')[..3]);

    /// <summary>One read of one trade, with few and with many stored.</summary>
    private static async Task<bool> Reading(string admin, string connectionString)
    {
        string folder = Directory.CreateDirectory(Path.Combine(Folders, "reader")).FullName;
        File.WriteAllText(Path.Combine(folder, CloudAccount.IdFile), "reader");
        var session = new ServerSession(connectionString);
        await session.SignIn(folder);
        var database = new ServerDatabase(session);

        await Store(admin, SmallStore);
        double few = await TimeReads(database, SmallStore);
        // Adds to the small store: keys 1 to 1,000 conflict and are skipped, and 99,000 new ones
        // go in.
        await Store(admin, LargeStore);
        double many = await TimeReads(database, LargeStore);
        Console.WriteLine($"  one read: {few:F3} ms with {SmallStore:N0} trades stored, {many:F3} ms with {LargeStore:N0} "
            + $"({many / few:F2} times; target at most {ReadGrowthTarget})");
        return many <= few * ReadGrowthTarget;
    }

    private static async Task Store(string admin, int trades)
    {
        await using var connection = new NpgsqlConnection(admin);
        await connection.OpenAsync();
        await using NpgsqlCommand command = ServerSession.Command(connection, """
            insert into pawvale.records (container, key, json)
            select 'PetsTradesData', 'Stored_' || n, jsonb_build_object('SenderId', 's' || n, 'ReceiverId', 'r' || n,
                'SenderTradeDataList', jsonb_build_object('DataList', jsonb_build_array(n)),
                'ReceiverTradeDataList', jsonb_build_object('DataList', jsonb_build_array(n + 1)), 'Status', 'TradeDeclined')
            from generate_series(1, $1) n on conflict do nothing
            """, trades);
        // In seconds; the large insert may take longer than the driver's default allows.
        command.CommandTimeout = 300;
        await command.ExecuteNonQueryAsync();
        // Refreshes the planner's statistics at once, so that the reads are not planned for the
        // store's former size.
        await using NpgsqlCommand analyse = ServerSession.Command(connection, "analyze pawvale.records");
        await analyse.ExecuteNonQueryAsync();
    }

    /// <summary>The median of many reads of keys drawn from the whole store, after a few to warm up.</summary>
    private static async Task<double> TimeReads(IDatabaseClient database, int stored)
    {
        // Seeded with the store's size, so the same keys are drawn in each run.
        var random = new Random(stored);
        List<double> times = [];
        // The 20 negative rounds warm up the connection and the caches and are not timed; 400
        // timed ones follow.
        for (int read = -20; read < Reads; read++)
        {
            long start = Stopwatch.GetTimestamp();
            string? json = await database.Read("PetsTradesData", $"Stored_{random.Next(1, stored + 1)}");
            if (read >= 0)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Comes after the time is taken, so parsing is not part of it, and proves that the
            // read found a whole record.
            _ = JsonNode.Parse(json ?? throw new InvalidDataException("A stored trade is missing."));
        }
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>
    /// Takes a line such as NAME='value' and gives value. The equals sign in the prefix keeps a
    /// longer name that starts the same from matching; a missing name throws.
    /// </summary>
    private static string ReadEnv(string cluster, string name) =>
        File.ReadLines(Path.Combine(cluster, "cluster.env")).First(line => line.StartsWith(name + "=", StringComparison.Ordinal))
            [(name.Length + 1)..].Trim('\'');

    private static void Cluster(string command, string folder)
    {
        string root = AppContext.BaseDirectory;
        // Climbs from the build's output folder to the one with the solution file, so the bench
        // can be started from any directory. Above the root there is no parent, and it throws.
        while (!File.Exists(Path.Combine(root, "Pawvale.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("The repository is not above the bench.");
        using var process = Process.Start(Path.Combine(root, "scripts", "cloud-cluster"), [command, folder]);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"scripts/cloud-cluster {command} failed.");
    }
}
