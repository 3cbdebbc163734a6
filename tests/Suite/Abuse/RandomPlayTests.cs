using Pawvale.Intro;
using Pawvale.Shared;
using Xunit.Abstractions;

namespace Pawvale.Tests.Abuse;

/// <summary>
/// Random play on the shipped app. An odd seed has island defence, and all but every fourth pair of seeds start in a late game.
/// For a long run, or to see a failure again: <c>RANDOM_PLAY=100-139 scripts/test --filter RandomPlay</c>.
/// </summary>
public class RandomPlayTests(ITestOutputHelper output)
{
    private const int Launches = 2;
    private const float SecondsALaunch = 300;

    public static TheoryData<int> Seeds =>
        (Environment.GetEnvironmentVariable("RANDOM_PLAY") ?? "1-3").Split('-').Select(int.Parse).ToArray()
            is [var first, ..] range
            ? [.. Enumerable.Range(first, range[^1] - first + 1)]
            : [];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_a_child_does_breaks_the_game(int seed)
    {
        SortedDictionary<string, int> tally = [];
        using var install = new Install { Seed = seed };
        for (int launch = 0; launch < Launches; launch++)
            Play(install, seed, launch, tally);
        output.WriteLine($"Seed {seed}: {string.Join(", ", tally.Select(row => $"{row.Key} {row.Value}"))}");

        Assert.All(["hatch", "jump", "popup", "obeyed again"], reached => Assert.Contains(reached, tally.Keys));
        Assert.True(!StartsLate(seed) || tally.ContainsKey("teleport"));
    }

    private static bool StartsLate(int seed) => seed / 2 % 4 != 0;

    private static void Play(Install install, int seed, int launch, SortedDictionary<string, int> tally)
    {
        List<string> trails = [];
        try
        {
            install.Launch(Apps.Assigning(withDefence: seed % 2 == 1), game =>
            {
                game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated));
                if (launch == 0 && StartsLate(seed))
                    StartLate(new Random(seed));
                var monkey = new Monkey(game, seed * Launches + launch, tally);
                try
                {
                    monkey.Play(SecondsALaunch);
                }
                finally
                {
                    trails.Add(monkey.Trail);
                }
            });
        }
        catch (Exception failure)
        {
            Assert.Fail(
                $"RANDOM_PLAY={seed} fails in launch {launch + 1}: {failure}\nThe last moves:\n{trails.SingleOrDefault()}");
        }
    }

    private static void StartLate(Random dice)
    {
        var reached = (AreaType)dice.Next((int)AreaType.Beach2, (int)AreaType.Desert5);
        HubVisit.Grant(reached, PetRarity.Rare, PetRarity.Legendary, PetRarity.Legendary, PetRarity.Legendary);
        for (int spare = dice.Next(30); spare > 0; spare--)
            Playground.Own((PetRarity)dice.Next(3), (AreaType)dice.Next((int)AreaType.Beach1, (int)reached + 1));

        // Followers that fell any boss at once, so that islands are bought even by a player this restless.
        for (int slot = dice.Next(4); slot > 0; slot--)
            HubVisit.SavedPets.SetPetForSlot(slot, Playground.Own(PetRarity.Legendary, AreaType.Desert5).UniqueId);
        HubVisit.Purse.UpdateCount(ResourceType.Gold, (int)Math.Pow(10, dice.Next(4, 10)));
    }
}
