/*
 * Plays the hub from saved games that Resume sets up, and checks its world in three ways. The
 * first test reads the data of every island and compares it with the balance tables, with and
 * without defence. The second listens for the change of music and times a camera blend. The third
 * steers the player against the shores frame by frame, testing after each frame that he is on land
 * and on the right side of the closed gate.
 */
using Pawvale.Content.Actors;
using Pawvale.Content.Sound;
using Pawvale.Content.World;
using Pawvale.Hub;
using Pawvale.Hub.Harvest;
using Pawvale.Hub.Islands;
using Pawvale.Progression;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Tests.Hub;

public class HubWorldTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Every_islands_data_is_complete_and_every_drop_adds_up(bool withDefence) =>
        Install.Once(Apps.Hub(withDefence), game =>
        {
            HubVisit hub = Resume(game, AreaType.Desert5);
            ProgressionData balance = ProgressionDataHandler.ProgressionData;
            var coins = hub.Root.CollectablesManager.CollectableDataHolder;
            int threshold = coins.LargeCurrencyThreshold, team = hub.Root.PetSlotsController.SlotsCount;
            Assert.Equal([1, threshold], coins.CollectableDataDictionary.Values.Select(coin => coin.CurrencyValue));

            foreach (GameArea area in hub.Root.AreaContainer.Areas)
            {
                (AreaType island, AreaData data) = (area.AreaType, area.AreaData);
                // Declared inside the loop, so that each failure names the island at hand.
                void Check(bool holds, string fault) => Assert.True(holds, $"{island}: {fault}");

                foreach (ResourceObject resource in area.Resources.Append(area.Boss).OfType<ResourceObject>())
                {
                    Check(resource is { Hp: > 0, RewardAmount: > 0 }, $"{resource} is worth nothing");
                    // A reward is counted in the fewest coins: with a threshold of 10, a reward of
                    // 47 would be 4 large and 7 small coins, 11 in all.
                    Check(resource.RewardAmount / threshold + resource.RewardAmount % threshold <= 100,
                        $"{resource} drops over 100 coins");
                }
                // The numeric value of a size is its weight, and a resource's share of the
                // island's total is its weight over the sum. With weights 1 and 2 and a total of
                // 100, the exact shares are 33.3 and 66.7: 33 passes, being 0.33 off, but 32
                // fails. The tolerance of 0.75 leaves room for rounding to whole numbers.
                double weights = area.Resources.Sum(resource => (int)resource.Size);
                bool IsShare(int share, int total, ResourceSize size) => Math.Abs(share - total * (int)size / weights) < 0.75;
                Check(area.Resources.All(resource => IsShare(resource.Hp, data.TotalResourceHealth, resource.Size)
                    && IsShare(resource.RewardAmount, data.TotalCoinRewards, resource.Size)), "a share is out of proportion");
                Check(area.Boss is null == (island == AreaType.Beach1), "only the first beach has no boss");
                // A full team of this island's rare pets must at least match what the boss
                // regenerates, while the same team from one island earlier must fall short.
                // Together the two checks hold BossRegenRate between two steps of the pet table,
                // so a change to either can break them.
                Check(team * balance.GetPetDpsForArea(PetRarity.Rare, island) >= data.BossRegenRate,
                    "its own rare pets can't beat the boss");
                Check(team * balance.GetPetDpsForArea(PetRarity.Rare, island - 1) < data.BossRegenRate,
                    "the rare pets of the island before beat the boss");
                Check(data is { EnemyCount: > 0, EnemyTypes.Count: > 0 }
                    && area.EnemySpawnHandler.EnemyTargetHolder.EnemyTargets.Count > 1, "no enemies, or nowhere to go");
                // Common pets in all the defence slots must deal an enemy's whole health in one
                // second.
                int commonGuard = data.DefenceSlotCount * balance.GetPetDpsForArea(PetRarity.Common, island);
                Check(commonGuard >= balance.GetEnemyHealthForArea(island), "its common pets can't secure it");
                Check(hub.EggOf(island).EggData is var egg && egg.Area == island
                    && egg.PetHatchData.Sum(entry => entry.DropRate) == 100, "the egg's chances don't add up");
            }

            Assert.Distinct(Scenes.FindAll<ResourceObject>().Select(resource => resource.SceneObject.Name));
            // The sequences are compared in order, so the eggs, read island by island, must list
            // the pets just as the catalogue does. A pet that is missing, added or moved to
            // another egg fails here.
            Assert.Equal(PetCatalogue.Holder.PetDataList,
                hub.Root.AreaContainer.Areas
                    .SelectMany(area => area.AreaEggs.Single().PetHatchData)
                    .Select(entry => entry.PetData));
            // Each enemy type must appear on some island. Sorting removes the order of the
            // islands, which doesn't matter here.
            Assert.Equal(Enum.GetValues<Enemy.EnemyType>(),
                hub.Root.AreaContainer.Areas.SelectMany(area => area.AreaData.EnemyTypes).Distinct().Order());
        });

    [Fact]
    public void The_tune_changes_on_the_first_bridge_and_the_cameras_blend() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1);
        Assert.Same(Soundtracks.Home, hub.Root.IslandMusicController.ActiveSoundtrack);
        hub.PlaceAt(new(-12, 0, 0));
        Assert.Same(Soundtracks.Islands, hub.Root.IslandMusicController.ActiveSoundtrack);

        CameraController cameras = hub.Root.CameraController;
        bool arrived = false;
        cameras.TransitionToHatchCamera(() => arrived = true);
        // The callback marks the end of the blend, so the time until it comes is the blend's
        // length. Only then is the camera's position compared with its goal.
        Assert.InRange(game.Until(() => arrived), 1, 1.1f);
        Near.Equal(cameras.HatchCamera.Transform.Position, cameras.Transform.Position, 0.01f);
    });

    [Fact]
    public void The_player_slides_along_every_shore_without_leaving_the_land_or_passing_a_gate() =>
        Install.Once(Apps.Hub(), game =>
        {
            HubVisit hub = Resume(game, AreaType.Desert4);
            // Longer frames carry the player further between two checks, and make the long walk
            // cheaper to run.
            game.FrameTime = 0.04f;
            Bridge closed = AreaType.Desert5.Layout.Entrance!;

            // On the fastest ride, and jumping now and then, since that is when a wall would give.
            hub.PlaceAt(AreaType.Desert5.Layout.PickUp!.Value);
            // The walk starts on the last island, beyond the closed gate, where the player has
            // just been placed on the pick-up. The other islands lie on the gate's near side.
            foreach (IslandLayout island in Archipelago.Islands.Reverse())
            {
                hub.PlaceAt(island.Centre);
                // Index counts the points that are left after the filter, so step runs 0, 1, 2 for
                // the shore points 0, 3, 6. The first step gets 40 frames, or 1.6 s, since it
                // starts from the centre; the next ones need only 12, as the player is at the
                // shore by then.
                foreach ((int step, Vector3 beyond) in island.Shore.Points.Where((_, i) => i % 3 == 0).Index())
                {
                    for (int frame = 0; frame < (step == 0 ? 40 : 12); frame++)
                    {
                        // The goal lies a fifth further from the centre than the shore does, 12
                        // units out for a shore at 10, so that the player keeps pressing against
                        // the edge and slides along it.
                        hub.Steer(beyond + (beyond - island.Centre) * 0.2f - hub.Position);
                        Assert.True(IsOnLand(hub.Position),
                            $"{island.Area}: the player left the land at {hub.Position - island.Centre}");
                        // Reads as two conditions that must agree: being on Desert5, and being
                        // east of the gate.
                        Assert.True(island.Area == AreaType.Desert5 == hub.Position.X > closed.Gate.X,
                            "The player passed the closed gate.");
                    }
                    if (step % 5 == 0)
                        hub.Player.Jump();
                }
                hub.WalkTo(island.Centre);
                Assert.Equal(island.Area, hub.Player.GetAreaType());
            }

            hub.PlaceAt(closed.West);
            // PlaceAt has put him at the gate's western end, and walking has to fail there, which
            // WalkTo reports by throwing.
            Assert.Throws<PlayException>(() => hub.WalkTo(closed.East));
            hub.WalkTo(Archipelago.PlayerStart);

            // Land is an island's edge shape or the strip of its exit bridge. The strip reaches 3
            // units past both ends, so that no gap opens where bridge and island meet, and half
            // the bridge's width to either side of its middle line.
            static bool IsOnLand(Vector3 point) => Archipelago.Islands.Any(island => island.Edge.Contains(point)
                || island.Exit is { } bridge && point.X > bridge.West.X - 3 && point.X < bridge.East.X + 3
                    && MathF.Abs(point.Z - bridge.West.Z) < Bridge.Width / 2);
        });
}
