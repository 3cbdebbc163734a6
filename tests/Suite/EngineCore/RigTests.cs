/*
 * Checks the test rig itself: statics start afresh in each launch of one install, locals captured
 * by the play carry over, and a play with a wrong log or a wait that cannot end throws.
 */
namespace Pawvale.Tests.EngineCore;

public class RigTests
{
    private static int launchesSeen;

    [Fact]
    public void Each_launch_has_fresh_statics_and_hands_captured_values_back()
    {
        using var install = new Install();
        List<int> seen = [];
        LogLevel level = LogLevel.Error;

        for (int i = 0; i < 2; i++)
        {
            install.Launch(Apps.Bare, _ =>
            {
                seen.Add(++launchesSeen);
                // Two increments, one per launch, take the local from Error to Warning, while the
                // static counter reads 1 both times.
                level++;
            });
        }

        Assert.Equal([1, 1], seen);
        Assert.Equal(LogLevel.Warning, level);
    }

    [Fact]
    public void An_unexpected_error_a_missing_error_and_a_vain_wait_each_fail_the_test()
    {
        Assert.Contains("surprise", FailureOf(_ => Log.Error("surprise")));
        Assert.Contains("promised", FailureOf(game => game.Log.ExpectError("promised")));
        Assert.Contains("Time.Now < 0", FailureOf(game => game.Until(() => Time.Now < 0)));

        static string FailureOf(Action<Game> play) => Assert.ThrowsAny<Exception>(() => Install.Bare(play)).Message;
    }
}
