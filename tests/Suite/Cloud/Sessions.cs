using System.Diagnostics;
using Npgsql;
using Pawvale.Network;
using Pawvale.Tests.Online;

namespace Pawvale.Tests.Cloud;

/// <summary>
/// A player's sessions as the server sees them, and waits in real time for them to change: the server's clock is the
/// machine's, not the game's.
/// </summary>
internal static class Sessions
{
    public const int FrameMilliseconds = 10;

    /// <summary>The longest that any of these waits takes before the test fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    /// <summary>Whether the server holds the player as online, and as listening, in sessions that still run.</summary>
    public static (bool Online, bool Listening) LiveOf(NpgsqlConnection admin, string player) => (
        ServerPlayers.Scalar<bool>(admin, """
            select exists (select from pawvale.records
            where container = 'OnlinePlayers' and key = $1 and pid is not null and pawvale.alive(pid, started))
            """, player),
        ListenerOf(admin, player) != 0);

    /// <summary>The server process of the player's listening session, or 0 when he listens nowhere.</summary>
    public static int ListenerOf(NpgsqlConnection admin, string player) => ServerPlayers.Scalar<int?>(admin,
        "select pid from pawvale.listeners where player = $1 and pawvale.alive(pid, started)", player) ?? 0;

    /// <summary>Steps the game, as its window would, until the condition holds.</summary>
    /// <returns>The real seconds that took.</returns>
    public static double StepUntil(Game game, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        bool holds = false;
        game.Until(() => Paced() && ((holds = condition()) || clock.Elapsed > Patience), seconds: float.MaxValue);
        Assert.True(holds, $"Waited {Patience.TotalSeconds} s in vain for {what}");
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>Steps the game for that many real seconds.</summary>
    public static void StepFor(Game game, double seconds)
    {
        var clock = Stopwatch.StartNew();
        game.Until(() => Paced() && clock.Elapsed.TotalSeconds > seconds, seconds: float.MaxValue);
    }

    /// <summary>A launch of the sender's that sends one message: his answer, and who is online as he sees it.</summary>
    public static (string? Answer, string Online) Send(Trader sender, string receiverId, string message)
    {
        (string?, string) answer = default;
        sender.Play(game => answer = (game.Await(CloudCodeRunner.SendNotification(message, "Test", receiverId)), Online(game)));
        return answer;
    }

    /// <summary>The ids of the players online, in order.</summary>
    public static string Online(Game game) => string.Join(" ",
        game.Await(NetworkPlayerDataManager.Required.GetOnlinePlayers(10)).Select(player => player.PlayerId).Order());

    // Lets real time pass between frames, as a window's frames do, rather than spin.
    private static bool Paced()
    {
        Thread.Sleep(FrameMilliseconds);
        return true;
    }
}
