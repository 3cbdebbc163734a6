/*
 * Checks which analytics events the game sends, and when, by recording them as lines of text and
 * comparing these. Both recording tests go through one helper, which spawns the balance data and
 * returns a list that fills while events are tracked. What has been reported is kept in the saved
 * data, so the first test launches one install twice to see it last. The other tests run long
 * stretches of play time with coarse frames.
 */
using Mellowbay;
using Pawvale.Analytics;
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Variants;

namespace Pawvale.Tests.Foundation;

public class GameAnalyticsTests
{
    [Fact]
    public void Firsts_are_reported_once_for_an_install_and_usage_every_time()
    {
        using var install = new Install();
        install.Launch(Apps.SdkAlone, _ =>
        {
            Assert.Equal(
                [
                    "GameFlow Jump   -1", "Character FirstSelectedCharacter Boy  -1", "UserExperience PetCollection Open  -1",
                    "UserExperience PetCollectionUsage Open  0", "GameFlow PetCollectionOpen   -1",
                ],
                Report("Boy"));
            // The mark that silences later reports lies in the saved data, which is why it
            // outlives the launch.
            Assert.True(SavedData.HasKey("tracked GameFlow_Jump__"));
        });
        // A different character still sends nothing: the first selection is remembered as such,
        // not for each character.
        install.Launch(Apps.SdkAlone, _ => Assert.Equal(["UserExperience PetCollectionUsage Open  0"], Report("Girl")));

        static List<string> Report(string character)
        {
            List<string> sent = Listen();
            EventTracker.TrackJump();
            EventTracker.TrackJump();
            EventTracker.TrackCharacterFirstSelected(character);
            EventTracker.TrackCollectionOpen();
            return sent;
        }
    }

    [Fact]
    public void Play_time_falls_into_ever_wider_buckets() => Install.Once(Apps.SdkAlone, game =>
    {
        game.FrameTime = 0.25f;
        game.WaitsForBackground = false;
        SavedData.SetAutosaveState(false);
        // Play time carries over from row to row, so rows must be in rising order. The wait runs
        // to one second past the next boundary: at 754 seconds the next minute is 780, giving 27.
        // Buckets last one minute below half an hour, then five, and 15 by 3700 seconds, where
        // 4500 - 3700 + 1 = 801.
        foreach ((int seconds, string bucket, float untilNext) in new[]
        {
            (754, "00:12:00", 27), (1799, "00:29:00", 2), (1800, "00:30:00", 301), (3700, "01:00:00", 801),
            (18000, ">05:00:00", 901),
        })
        {
            game.Until(() => SavedData.total_play_time >= seconds, seconds);
            Assert.Equal((bucket, untilNext),
                (TrackingHelper.GetMilestonePlaytimeGroup(), TrackingHelper.GetDurationTillNextTimeTrack()));
        }
    });

    [Fact]
    public void Progress_is_reported_once_in_each_bucket() => Install.Once(Apps.SdkAlone, game =>
    {
        List<string> sent = Listen();
        for (int id = 1; id <= 18; id++)
            SavedDataManager.Instance.PetDataManager.AddNewPet(
                new(PetType.Coconut, id, PetRarity.Common, AreaType.Beach1, Rng.NextGuid()));

        // The tracker comes after the pets, so that its first report already counts them.
        new SceneObject("Tracker").Spawn().Add(new PlaytimeTracker());
        game.FrameTime = 0.25f;
        // 65 seconds reach the buckets starting at 0, 30 and 60 seconds, and the 21 lines come to
        // seven for each.
        game.Wait(65);

        Assert.Equal(21, sent.Count(line => line.StartsWith("ProgressOverTime")));
        Assert.Equal(
            ["00:00:00", "00:00:30", "00:01:00"],
            sent.Where(line => line.Contains("PetCollectionProgress") && line.EndsWith(" 40"))
                .Select(line => line.Split(' ')[2]));
    });

    private static List<string> Listen()
    {
        new SceneObject("Balance").Spawn()
            .Add(new ProgressionDataHandler { TestData = [new(ProgressionTestVariant.NoEnemiesProgression, new())] });
        return PulseRecorder.Listen();
    }
}
