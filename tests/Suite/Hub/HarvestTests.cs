/*
 * Plays scenes in the hub around breaking resources, beating bosses, opening islands and
 * collecting coins. A test resumes at an island with the pets it needs, acts by taps, steps or
 * jumps, and then compares hit points, gold and positions. The test of the beaten boss runs two
 * launches in one install, so the second sees what the first saved. The coin tests drop gold
 * through the collectables manager at chosen distances from the child and watch the coins turn,
 * fly off or get collected.
 */
using Pawvale.Content.World;
using Pawvale.Hub.Coins;
using Pawvale.Hub.Harvest;
using Pawvale.Hub.Islands;
using Pawvale.Pets;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;
using static Pawvale.Shared.PetRarity;

namespace Pawvale.Tests.Hub;

public class HarvestTests
{
    [Fact]
    public void A_child_with_nothing_stomps_for_gold_which_is_paid_once_and_grows_back() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1);
        ResourceObject crate = hub[AreaType.Beach1].Resources[0];
        int broken = 0;
        hub.Root.ResourceCollectController.ResourceConsumed += _ => broken++;
        hub.WalkTo(crate.Transform.Position);
        Assert.Equal(crate.Hp, crate.CurrentHitPoints);

        for (int jumps = 0; broken == 0; jumps++)
        {
            // Keeps the loop from running forever: the crate must break within 13 jumps, counted 0
            // to 12.
            Assert.InRange(jumps, 0, 12);
            hub.Jump();
        }
        // Strikes the broken crate once more. No second event and no second reward may follow, so
        // broken stays 1 and the gold equals one reward.
        hub.Root.ResourceCollectController.TryConsumeTarget(crate, 1);
        game.Wait(2);
        Assert.Equal((1, crate.RewardAmount), (broken, Gold));

        game.Until(() => crate.SceneObject.Active, seconds: 10);
        Assert.Equal(crate.Hp, crate.CurrentHitPoints);
    });

    [Fact]
    public void Pets_follow_a_tap_work_by_themselves_and_catch_up() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1, Common, Common);
        GameArea beach = hub[AreaType.Beach1];
        ResourceObject large = beach.Resources.Single(resource => resource.Size == ResourceSize.Large);
        ResourceObject other = beach.Resources[2];
        hub.PlaceAt(AreaType.Beach1.Layout.Centre + new Vector3(2, 0, -2));
        Assert.All(hub.Followers, pet => Assert.IsType<ResourceObject>(pet.Target));

        game.Tap(other);
        // The later tap wins: the highlight moves over and both pets change their target.
        game.Tap(large);
        Assert.Equal((true, false), (large.FxHighlight.Active, other.FxHighlight.Active));
        Assert.All(hub.Followers, pet => Assert.Same(large, pet.Target));
        game.Until(() => hub.Followers.All(pet => pet.StateHandler.CurrentState == PetState.Attacking));
        int before = large.CurrentHitPoints;
        game.Wait(2);
        // 80 hit points in two seconds from two pets of the same rarity, so 40 from each, or 20 a
        // second.
        Assert.Equal(2 * 2 * 2 * 10, before - large.CurrentHitPoints);

        // They finish their work and walk back; pets that are left standing far behind don't walk.
        bool AreBack() => hub.Followers.All(pet => Vector3.Distance(pet.GetPosition(), hub.Position) < 4);
        // The child leaves, yet the pets stay at the job until the resource is gone. The distance
        // also leaves the coins lying, so they can be counted, one for each gold of the reward.
        hub.Player.SetPositionOnPlane(Archipelago.Home.Centre);
        game.Until(() => !large.Active, seconds: 15);
        Assert.Equal(large.RewardAmount, Scenes.FindAll<CollectableCurrency>().Count(
            coin => Vector3.Distance(coin.Transform.Position, large.Transform.Position) < 4.5f));
        game.Until(AreBack);
        game.Wait(3);
        hub.Player.SetPositionOnPlane(AreaType.Beach5.Layout.Centre);
        game.Until(AreBack, seconds: 0.4f);
    });

    [Fact]
    public void A_boss_outheals_a_weak_team_which_gives_up_when_the_child_leaves() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach2, Common, Common, Common, Common);
        BossResourceObject boss = hub[AreaType.Beach2].Boss!;
        hub.PlaceAt(boss.Transform.Position - Vector3.Right * 5);
        game.Tap(boss);
        game.Wait(12);
        // The boss heals while it is struck, so four common pets may not bring it below 90 percent
        // of its full health in 12 seconds.
        Assert.InRange(boss.CurrentHitPoints, boss.Hp * 0.9, boss.Hp);
        Assert.False(boss.BossClickHint.SceneObject.Active);

        hub.WalkTo(AreaType.Beach2.Layout.TeleportPoint);
        game.Wait(1);
        Assert.All(hub.Followers, pet => Assert.NotSame(boss, pet.Target));
    });

    [Fact]
    public void A_beaten_boss_opens_the_way_and_an_island_is_paid_for_once()
    {
        using var install = new Install();
        install.Launch(Apps.Hub(), game =>
        {
            HubVisit hub = Resume(game, AreaType.Beach2, Legendary, Legendary, Legendary);
            (BossResourceObject boss, GameArea next) = (hub[AreaType.Beach2].Boss!, hub[AreaType.Beach3]);
            game.Until(() => boss.BossClickHint.SceneObject.Active);
            hub.PlaceAt(boss.Transform.Position + new Vector3(2, 0, -3));
            // UpdateCount adds to the count and does not set it. The full price is at hand here,
            // so it is the undefeated boss that keeps the lock shut.
            Purse.UpdateCount(ResourceType.Gold, next.AreaData.LockPrice);
            game.Tap(next.AreaLock);
            Assert.False(next.IsUnlocked);

            game.Tap(boss);
            Assert.False(boss.BossClickHint.SceneObject.Active);
            game.Until(() => Progress.IsBossDefeated(AreaType.Beach2), seconds: 20);
            hub[AreaType.Beach2].ToggleResourceColliders(false);
            // Unlike the crate, a beaten boss must not grow back in this time.
            game.Wait(8);
            Assert.Equal(0, boss.CurrentHitPoints);

            // Subtracting Gold brings the purse to exactly one below the price, whatever it held
            // before: with a price of 100 and 30 in hand, 69 are added to make 99.
            Purse.UpdateCount(ResourceType.Gold, next.AreaData.LockPrice - 1 - Gold);
            game.Tap(next.AreaLock);
            Assert.Equal((false, Color.Red, false),
                (next.IsUnlocked, next.AreaLock.AreaPrice.Color, next.AreaLock.HandHint.SceneObject.Active));
            Purse.UpdateCount(ResourceType.Gold, 1);
            Assert.Equal((Color.White, true), (next.AreaLock.AreaPrice.Color, next.AreaLock.HandHint.SceneObject.Active));
            game.Tap(next.AreaLock);
            Assert.Equal((true, 0, false), (next.IsUnlocked, Gold, hub.EggOf(AreaType.Beach3).Locked));

            Progress.SetBossDefeated(AreaType.Beach3);
            Purse.UpdateCount(ResourceType.Gold, 9999);
            // A second touch on an opened lock must neither charge again nor wipe the boss's
            // defeat. The handler is called directly, so the rule is tested whether or not a
            // finger could still reach the lock.
            next.AreaLock.OnTouchStart();
            Assert.Equal((9999, true), (Gold, Progress.IsBossDefeated(AreaType.Beach3)));
        });
        install.Launch(Apps.Hub(), game =>
        {
            // Nothing is granted in this launch, so the gold, the pets and the open island come
            // from the save of the first.
            HubVisit hub = Begin(game);
            Assert.Equal((9999, 3), (Gold, hub.Followers.Count));
            Assert.Equal((false, false),
                (hub[AreaType.Beach2].Boss!.SceneObject.Active, hub[AreaType.Beach3].EntranceColliders.Active));
            Assert.All(hub[AreaType.Beach4].Resources, resource => Assert.False(resource.Active));
            Assert.Equal((true, false), (hub[AreaType.Beach3].Boss!.Active, hub[AreaType.Beach4].Boss!.Active));
        });
    }

    [Fact]
    public void A_pause_stops_everyone_but_the_coins() => Install.Once(Apps.Hub(withDefence: true), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach2, Common);
        hub.PlaceAt(AreaType.Beach2.Layout.Centre);
        for (int i = 0; i < 10; i++)
            hub.Steer(Vector3.Right);
        game.Tap(game.AimAt(hub.Hud.PauseButton), finger: 1);
        game.Step(2);

        int before = Gold;
        // Lists child, follower and enemies in the same order each time, since the two snapshots
        // are compared pair by pair.
        Vector3[] Places() => [hub.Position, hub.Followers[0].GetPosition(),
            .. hub.Root.EnemyManager.SpawnedEnemies.Select(enemy => enemy.GetPosition())];
        Vector3[] places = Places();
        hub.Root.CollectablesManager.SpawnCurrency(hub.Position, 173);
        // 173 splits into 3 coins of 50 and 23 coins of 1.
        Assert.Equal([3, 23], Scenes.FindAll<CollectableCurrency>().CountBy(coin => coin.Type).Select(count => count.Value));
        game.Wait(3);

        Assert.Equal(before + 173, Gold);
        Assert.All(places.Zip(Places()), pair => Near.Equal(pair.First, pair.Second, 0.01f));
    });

    [Fact]
    public void Coins_beyond_reach_lie_still_and_turn_a_step_in_every_frame_from_their_start() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1);
        Vector3 far = hub.Position + Vector3.Right * 40;
        // 52 makes one coin of 50 and two of 1, forty units off and so well past the reach of ten.
        hub.Root.CollectablesManager.SpawnCurrency(far, 52);
        CollectableCurrency[] coins = [.. Scenes.FindAll<CollectableCurrency>()];
        Assert.Equal(3, coins.Length);
        Vector3[] places = [.. coins.Select(coin => coin.Transform.Position)];

        // A coin dropped between frames starts in the next one, and turns in it.
        Quaternion[] faces = [.. coins.Select(coin => coin.Facing)];
        // One frame comes first, to show that a new coin turns in its very first frame. The nine
        // that follow are measured from the faces that the first check stored.
        foreach (int frames in (int[])[1, 9])
        {
            game.Step(frames);
            AssertTurned(frames);
        }

        // The hub's pause stops the characters, not the coins.
        game.Tap(game.AimAt(hub.Hud.PauseButton), finger: 1);
        game.Step(2);
        // The tap and the two frames have turned the coins by an amount that isn't checked, so the
        // comparison starts anew.
        faces = [.. coins.Select(coin => coin.Facing)];
        game.Step(12);
        AssertTurned(12);
        Assert.Equal(places, coins.Select(coin => coin.Transform.Position));
        Assert.Equal(places, coins.Select(coin => coin.Position));
        Assert.All(coins, coin => Assert.False(coin.IsCollecting));

        void AssertTurned(int frames)
        {
            for (int i = 0; i < coins.Length; i++)
            {
                Quaternion now = coins[i].Facing;
                // The angle between two rotations is twice the arc cosine of their dot product.
                // Abs is needed because a quaternion and its negative are the same rotation, and
                // Min because rounding can push the dot above 1, where Acos gives NaN. The result
                // can't exceed 180 degrees, so the frames measured at once must turn a coin by
                // less than that.
                float degrees = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(faces[i], now)))) * 180 / MathF.PI;
                // Coins turn 100 degrees a second: with frames of 0.02 seconds, 9 frames make 18
                // degrees.
                Assert.InRange(degrees, frames * 100 * game.FrameTime - 0.01f, frames * 100 * game.FrameTime + 0.01f);
                // An up vector that stays put shows that the turn is about the vertical axis
                // alone.
                Assert.True(Vector3.Distance(Vector3.Up, Vector3.Transform(Vector3.Up, now)) < 1e-4f);
            }
            faces = [.. coins.Select(coin => coin.Facing)];
        }
    });
    [Fact]
    public void Coins_collected_from_among_others_leave_the_rest_lying_and_turning() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1);
        Vector3 far = hub.Position + Vector3.Right * 40;
        CollectablesManager coins = hub.Root.CollectablesManager;
        // The near coins are spawned between two far groups, so collecting them takes coins out of
        // the middle of the spawn order and not off its end.
        coins.SpawnCurrency(far, 2);
        coins.SpawnCurrency(hub.Position, 3);
        coins.SpawnCurrency(far + Vector3.Forward * 4, 2);
        CollectableCurrency[] lying = [.. Scenes.FindAll<CollectableCurrency>()
            .Where(coin => Vector3.Distance(coin.Transform.Position, far) < 9)];
        Assert.Equal(4, lying.Length);
        Vector3[] places = [.. lying.Select(coin => coin.Transform.Position)];

        game.Until(() => Gold == 3, seconds: 5);
        game.Step(1);
        Quaternion[] faces = [.. lying.Select(coin => coin.Facing)];
        game.Step(5);
        Assert.Equal(places, lying.Select(coin => coin.Transform.Position));
        Assert.All(lying.Zip(faces), pair =>
        {
            Quaternion now = pair.First.Facing;
            float degrees = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(pair.Second, now)))) * 180 / MathF.PI;
            Assert.InRange(degrees, 5 * 100 * game.FrameTime - 0.01f, 5 * 100 * game.FrameTime + 0.01f);
        });

        hub.PlaceAt(far);
        // 3 gold from before and 4 from the coins that were left lying.
        game.Until(() => Gold == 7, seconds: 5);
        Assert.All(lying, coin => Assert.True(coin.SceneObject.IsDestroyed));
    });

    [Fact]
    public void Coins_fly_off_in_the_frame_that_they_come_in_reach_of_a_child_who_stands_or_walks() =>
        Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1);
        CollectablesManager coins = hub.Root.CollectablesManager;
        coins.SpawnCurrency(hub.Position + Vector3.Right * 16, 6);
        Step(() => game.Step(), 10);

        // Dropped at the feet of a child who stands still, where the coins further off were last looked over from.
        coins.SpawnCurrency(hub.Position, 2);
        Step(() => game.Step(), 1);
        Assert.Equal(2, Scenes.FindAll<CollectableCurrency>().Count(coin => coin.IsCollecting));

        Step(() => hub.Steer(Vector3.Right), 40);
        game.Until(() => Gold == 8, seconds: 5);

        // In every frame a coin flies off just when the aim, two units above the child, comes within ten of it.
        void Step(Action frame, int frames)
        {
            // Places are noted before the frame, because a coin that flies off may have moved by
            // its end. For a coin level with the child, ten units from an aim two units up is
            // about 9.8 along the ground.
            for (int i = 0; i < frames; i++)
            {
                (CollectableCurrency Coin, Vector3 Place)[] lying = [.. Scenes.FindAll<CollectableCurrency>()
                    .Where(coin => !coin.IsCollecting).Select(coin => (coin, coin.Position))];
                frame();
                Vector3 aim = hub.Position + new Vector3(0, 2, 0);
                Assert.All(lying, pair => Assert.Equal(Vector3.Distance(pair.Place, aim) < 10, pair.Coin.IsCollecting));
            }
        }
    });
}
