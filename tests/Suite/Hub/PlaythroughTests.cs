using Pawvale.Shared;
using Xunit.Abstractions;

namespace Pawvale.Tests.Hub;

/// <summary>The whole game, from a fresh install to the last boss, by touch alone. The output is the balance's report.</summary>
public abstract class PlaythroughTests(ITestOutputHelper output, bool withDefence)
{
    [Fact]
    public void A_steady_player_beats_the_last_boss_at_an_even_pace()
    {
        // The lambda runs in the launch's own statics, so it may hold plain values only.
        bool defence = withDefence;
        double firstPet = 0;
        double[] minutes = new double[15];
        string report = "";
        Install.Once(Apps.Assigning(defence), game =>
        {
            Bot bot = Bot.StartPlaying(game);
            bot.HatchFirstPet();
            firstPet = Time.Now;

            // Nothing from here on waits for the disk, and coarse frames leave the physics steps as they are.
            game.WaitsForBackground = false;
            game.FrameTime = 3 * Time.PhysicsStep;
            for (AreaType island = AreaType.Beach1; island <= AreaType.Desert5; island++)
            {
                bot.Play(island);
                minutes[island - AreaType.Beach1] = Time.Now / 60 - minutes.Sum();
                report += $"{island,-8} {minutes[island - AreaType.Beach1],4:0.0} min, "
                    + $"{HubVisit.Progress.GetEggPurchaseCount(island)} eggs, {HubVisit.Progress.GetSecuredAreaCount()} secure\n";
            }
            Assert.True(HubVisit.Progress.IsBossDefeated(AreaType.Desert5));
            Assert.Equal(defence, HubVisit.Progress.GetSecuredAreaCount() > 0);
        });
        report = $"{GetType().Name}: first pet after {firstPet:0} s\n{report}In all {minutes.Sum():0} min\n";
        output.WriteLine(report);

        // The runner keeps a passing test's output to itself, so scripts/test prints these files.
        File.WriteAllText(Path.Combine(AppContext.BaseDirectory, $"playthrough-{GetType().Name}.txt"), report);

        Assert.InRange(firstPet, 0, 30);
        Assert.InRange(minutes[0], 0, 3);
        Assert.InRange(minutes.Sum(), 45, 90);
        Assert.All(minutes.Zip(minutes.Skip(1)), pair => Assert.InRange(pair.Second, 0, 3 * pair.First));
    }

    // A class each, so that the two run side by side.
    public sealed class WithoutDefence(ITestOutputHelper output) : PlaythroughTests(output, withDefence: false);

    public sealed class WithDefence(ITestOutputHelper output) : PlaythroughTests(output, withDefence: true);
}
