/*
 * Checks how enemies enter, walk, turn, fight and die on a playground that each test gets afresh.
 * Most tests place a standing enemy, send it off with SendWalking, let game time pass and compare
 * position, velocity or state. Walkers are stepped together, so several tests change some of them
 * in mid-walk and check that the others are not disturbed. The later tests cover hits, health bars
 * and despawning, partly by steering the player into an enemy.
 */
using Pawvale.Enemy;
using Pawvale.Pets;
using Pawvale.Shared;
using Pawvale.Sound.Data;
using Pawvale.Targeting;
using static Pawvale.Tests.Actors.Play;

namespace Pawvale.Tests.Actors;

public class EnemyTests
{
    [Fact]
    public void Every_kind_glides_in_for_two_seconds_and_then_walks_to_its_target() => InPlayground((game, ground) =>
    {
        StaticEnemyTarget entrance = ground.Mark(10, 6), mark = ground.Mark(20, 6);
        // All start at one point, 8 units from the entrance in z and 3 above the ground.
        EnemyController Spawn(EnemyType type) => ground.Enemies.SpawnEnemy(type, new(10, 3, 14), AreaType.Beach3, entrance);
        EnemyController[] enemies = [.. Enum.GetValues<EnemyType>().Select(Spawn)];
        Assert.Equal(("Squid", 40), (enemies[^1].SceneObject.Name, enemies[^1].Hp));

        game.Wait(1);
        // Half of the two seconds covers half the way, from z = 14 to 10. The height of 3 is
        // already gone, so the glide runs along the ground.
        Near.Equal(new(10, 0, 10), enemies[0].GetPosition(), 0.01f);
        game.Wait(1.05f);
        Assert.All(enemies, enemy =>
            Assert.Equal((EnemyState.Idle, new Vector3(10, 0, 6)), (enemy.StateHandler.CurrentState, enemy.GetPosition())));

        foreach (EnemyController enemy in enemies)
        {
            // Arriving only raises the event; this handler is what turns it into an attack.
            enemy.TargetReached += (arrived, _) => arrived.StateHandler.ChangeState(EnemyState.Attacking);
            SendWalking(enemy, mark);
        }
        // Leaves out the start, so that the next second measures full speed: 6 units.
        game.Wait(0.2f);
        Vector3 underWay = enemies[0].Transform.Position;
        game.Wait(1);
        Near.Equal(underWay + new Vector3(6, 0, 0), enemies[0].Transform.Position, 0.01f);

        // At most 1.2 * 6 = 7.2 of the 10 units are walked by now. The remaining 2.8 take about
        // 0.47 s, so the limit leaves little slack.
        game.Until(() => enemies[0].StateHandler.CurrentState == EnemyState.Attacking, 0.55f);
        Assert.All(enemies, enemy => Near.Equal(mark.GetPosition(), enemy.GetPosition(), 0.15f));
    });

    [Fact]
    public void A_walker_sent_to_another_place_on_its_way_turns_and_walks_there() => InPlayground((game, ground) =>
    {
        StaticEnemyTarget first = ground.Mark(20, 6), second = ground.Mark(0, 18);
        EnemyController enemy = ground.StandingEnemy(0, 6);
        ICharacterTarget? reached = null;
        enemy.TargetReached += (_, target) => reached = target;
        SendWalking(enemy, first);
        game.Wait(0.5f);
        Near.Equal(Vector3.Right, enemy.Pivot.Forward, 0.01f);

        // Only the target changes. The walking state goes on, and must pick up the new direction
        // by itself.
        enemy.Target = second;
        game.Wait(0.5f);
        Near.Equal((second.GetPosition() - enemy.GetPosition()).Normalized, enemy.Pivot.Forward, 0.01f);
        // Stops at the first report, so a false arrival at the old place would be caught below.
        game.Until(() => reached is not null, seconds: 3);
        Assert.Same(second, reached);
        Near.Equal(second.GetPosition(), enemy.GetPosition(), 0.15f);
    });

    [Fact]
    public void A_walker_sent_after_another_enemy_and_back_turns_to_each() => InPlayground((game, ground) =>
    {
        StaticEnemyTarget mark = ground.Mark(20, 6);
        // The second enemy stands on the far side from the mark, so each change of target asks for
        // a half turn.
        EnemyController enemy = ground.StandingEnemy(0, 6), behind = ground.StandingEnemy(-6, 6);
        SendWalking(enemy, mark);
        game.Wait(1);
        Near.Equal(Vector3.Right, enemy.Pivot.Forward, 0.01f);

        // A walk after an enemy and a walk to a place are stepped apart, and each must start from the pivot as the other
        // left it: here the way to the place is the same as before.
        enemy.Target = behind;
        game.Wait(0.5f);
        Near.Equal(-Vector3.Right, enemy.Pivot.Forward, 0.01f);
        enemy.Target = mark;
        game.Wait(0.5f);
        Near.Equal(Vector3.Right, enemy.Pivot.Forward, 0.01f);
    });

    [Fact]
    public void Walkers_that_arrive_in_one_frame_are_told_in_the_order_they_came() => InPlayground((game, ground) =>
    {
        EnemyController[] walkers = [.. Enumerable.Range(0, 3).Select(row => ground.StandingEnemy(0, 6 * row))];
        List<EnemyController> told = [];
        // They set out in another order than they were spawned. The reports must follow the
        // spawning order, 0, 1, 2, and not this one.
        foreach (int row in new[] { 2, 0, 1 })
        {
            walkers[row].TargetReached += (arrived, _) =>
            {
                told.Add(arrived);
                // Ends the walk from inside the callback, while other arrivals of the same frame
                // are still to be reported; none may be skipped or told twice.
                arrived.EndCurrentState();
            };
            // A mark only 0.1 away is reached in the first step, which makes all three arrive
            // together.
            SendWalking(walkers[row], ground.Mark(0.1f, 6 * row));
        }

        game.Step();
        Assert.Equal(walkers, told);
    });

    [Fact]
    public void Walkers_keep_their_own_ways_as_others_stop_and_go() => InPlayground((game, ground) =>
    {
        StaticEnemyTarget mark = ground.Mark(40, 0);
        EnemyController[] walkers = [.. Enumerable.Range(0, 3).Select(row => ground.StandingEnemy(0, 6 * row))];
        foreach (EnemyController walker in walkers)
        {
            SendWalking(walker, mark);
        }
        game.Wait(0.5f);

        StaticEnemyTarget other = ground.Mark(0, 40);
        // Three kinds of change fall between the same two frames: one walker is removed, one loses
        // its target and one is redirected. None may end up with another's direction.
        ground.Enemies.DespawnEnemy(walkers[0]);
        walkers[1].Target = null;
        walkers[2].Target = other;
        game.Wait(0.5f);
        Assert.Equal(Vector3.Zero, walkers[1].CharacterRigidbody.Velocity);
        Near.Equal(WayAt(walkers[2], other), walkers[2].CharacterRigidbody.Velocity, 0.01f);

        // The walker without a target was never taken out of its walking state, so a new target
        // alone sets it going again.
        walkers[1].Target = mark;
        // Ending the state stops this one although it still has a target.
        walkers[2].EndCurrentState();
        game.Wait(0.5f);
        Near.Equal(WayAt(walkers[1], mark), walkers[1].CharacterRigidbody.Velocity, 0.01f);
        Assert.Equal(Vector3.Zero, walkers[2].CharacterRigidbody.Velocity);

        // Full speed is 6 a second.
        static Vector3 WayAt(EnemyController walker, StaticEnemyTarget to) =>
            (to.GetPosition() - walker.GetPosition()).Normalized * 6;
    });

    [Fact]
    public void A_walker_given_a_new_speed_on_its_way_keeps_it() => InPlayground((game, ground) =>
    {
        EnemyController enemy = ground.StandingEnemy(0, 6);
        SendWalking(enemy, ground.Mark(40, 6));
        game.Wait(0.5f);
        enemy.MoveSpeed = 150;
        // Lets the new speed settle before measuring. A MoveSpeed of 150 gives 3 units a second.
        game.Wait(0.2f);
        Vector3 underWay = enemy.GetPosition();
        game.Wait(1);
        Near.Equal(underWay + new Vector3(3, 0, 0), enemy.GetPosition(), 0.01f);
    });

    [Fact]
    public void A_walker_takes_the_pet_that_it_touches_and_attacks_until_the_pet_leaves() => InPlayground((game, ground) =>
    {
        PetController pet = ground.AddFollower();
        // On the straight line between the enemy and its mark, so the walk must run into the pet.
        pet.SetPosition(new(5, 0, 6));
        EnemyController enemy = ground.StandingEnemy(0, 6);
        ICharacterTarget? reached = null;
        enemy.TargetReached += (_, target) => reached = target;
        SendWalking(enemy, ground.Mark(20, 6));

        game.Until(() => reached is not null);
        // Touching the pet replaces the mark as the enemy's target, besides reporting it as
        // reached.
        Assert.True(reached == pet && enemy.Target == pet);
        // The bar stays hidden on the way and appears with the attack below.
        Assert.False(enemy.HealthBar.IsRunning);

        enemy.StateHandler.ChangeState(EnemyState.Attacking);
        game.Wait(1);
        Assert.Equal((EnemyState.Attacking, true), (enemy.StateHandler.CurrentState, enemy.HealthBar.IsRunning));

        // Half a unit is enough to break the contact, and one frame later the attack must be over.
        pet.SetPosition(new(5.5f, 0, 6));
        game.Step();
        Assert.Equal(EnemyState.Idle, enemy.StateHandler.CurrentState);
    });

    [Fact]
    public void Running_into_an_enemy_hurts_it_once_and_bounces_it_away() => InPlayground((game, ground) =>
    {
        // Keeps the follower away from the enemy, so that the hit comes from the player.
        ground.AddFollower().SetPosition(new(-9, 0, 0));
        EnemyController enemy = ground.StandingEnemy(4, 0);
        float fullWidth = enemy.HealthBar.BarSpriteRenderer.Size.X;
        ground.Steer(1, 0);
        game.Until(() => enemy.Hp < 10);
        // Read in the frame of the hit, while the bounce still has its full speed, straight away
        // from the player.
        Near.Equal(new(20, 0, 0), enemy.CharacterRigidbody.Velocity, 0.01f);
        Assert.True(Heard(GameSounds.EnemyHit));
        // The player must stop here, or it would run after the enemy and hit it again.
        ground.LetGo();

        game.Until(() => enemy.Transform.LocalScale.X > 1.45f, 0.1f);
        game.Wait(3);
        // One hit takes 3 of 10, so three seconds later exactly 7 are left and the swelling is
        // gone.
        Assert.Equal((7, 0.7f, Vector3.One), (enemy.Hp, enemy.HealthBar.GetValue(), enemy.Transform.LocalScale));
        Assert.Equal(0.7f * fullWidth, enemy.HealthBar.BarSpriteRenderer.Size.X, 0.001);
        Assert.InRange(enemy.GetPosition().X, 8, 10);

        ground.Steer(1, 0);
        game.Until(() => enemy.IsDestroyed);
        Assert.True(Heard(GameSounds.EnemyDestroy));
        Assert.Single(Playing(EffectType.ResourceHit));
    });

    [Fact]
    public void A_resting_enemys_bar_shows_each_hit_from_the_next_frame() => InPlayground((game, ground) =>
    {
        EnemyController enemy = ground.StandingEnemy(4, 0), other = ground.StandingEnemy(-4, 0);
        game.Wait(0.5f);
        // The test is about a resting enemy, so this makes sure that the wait was long enough.
        Assert.True(enemy.StateHandler.IsResting);

        ground.Enemies.TryConsumeTarget(enemy, 3);
        ground.Enemies.TryConsumeTarget(enemy, 1);
        // The hits of 3 and 1 are not on the bar yet. The next frame shows both at once, (10 - 4)
        // / 10 = 0.6.
        Assert.Equal(1f, enemy.HealthBar.GetValue());
        game.Step();
        Assert.Equal((0.6f, 1f), (enemy.HealthBar.GetValue(), other.HealthBar.GetValue()));

        ground.Enemies.TryConsumeTarget(other, 2);
        // Takes the last 6 and destroys this enemy in the frame in which the other's bar is due;
        // that bar must still change, to 0.8.
        ground.Enemies.TryConsumeTarget(enemy, 6);
        game.Step();
        Assert.Equal((true, 0.8f), (enemy.IsDestroyed, other.HealthBar.GetValue()));
    });

    [Fact]
    public void An_enemy_bounced_into_the_shore_is_electrocuted_and_despawned_only_once() => InPlayground((game, ground) =>
    {
        int despawns = 0;
        ground.Enemies.EnemyDespawned += despawned =>
        {
            despawns++;
            // Despawns again from inside the despawn event, which must neither raise the event
            // anew nor recurse.
            ground.Enemies.DespawnEnemy(despawned);
        };
        ground.AddShore(x: 7);
        EnemyController enemy = ground.StandingEnemy(4, 0);
        ground.Steer(1, 0);
        game.Until(() => enemy.IsDestroyed);
        Assert.Single(Playing(EffectType.Electricute));
        Assert.True(Heard(GameSounds.Electricute));

        // A hit and a despawn that come too late must be ignored: the count stays 1, and Hp shows
        // nothing of the 99.
        ground.Enemies.TryConsumeTarget(enemy, 99);
        ground.Enemies.DespawnEnemy(enemy);
        Assert.Equal((1, 10), (despawns, enemy.Hp));
        // The shore killed it, so the sound of a beaten enemy must be absent.
        Assert.False(Heard(GameSounds.EnemyDestroy));
        Assert.Empty(ground.Enemies.SpawnedEnemies);
    });

    private static void SendWalking(EnemyController enemy, ICharacterTarget target)
    {
        // The target is set first, so that the walking state finds it on entry.
        enemy.Target = target;
        enemy.StateHandler.ChangeState(EnemyState.Walking);
    }
}
