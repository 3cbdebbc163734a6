/*
 * Checks a boss's moods, healing and death, mostly on a boss built from its template without an
 * island. Spawn wires boss and health together and adds a Stepper, since a bare install has
 * nothing else that updates the boss. One test plays on a real island instead, where the hub does
 * that work.
 */
using Pawvale.Boss;
using Pawvale.Content.Actors;
using Pawvale.Health;
using Pawvale.Hub.Harvest;
using Pawvale.Shared;

namespace Pawvale.Tests.Actors;

public class BossTests
{
    /// <summary>
    /// The boss heals 5 a second, so 4 is too weak and the lost 40 come back, while 5 is enough to
    /// stop the healing.
    /// </summary>
    [Theory]
    [InlineData(4, "Laugh", 0, 100)]
    [InlineData(5, "Sweat", 2, 60)]
    public void It_shows_its_mood_every_other_four_seconds_and_heals_only_against_weak_pets(
        int dps, string mood, int hints, int healthAfter) =>
        Install.Bare(game =>
        {
            (BossController boss, RegenerativeHealthController health) = Spawn(dps);
            int weakCalls = 0;
            boss.OnBossWeakSet += () => weakCalls++;
            health.TakeDamage(40);

            // Two moods with NoPass between them take 12 seconds, hence two hints in the second
            // case.
            foreach (string clip in new[] { mood, "NoPass", mood })
                Assert.Equal(4, game.Until(() => boss.Animator.ModelAnimator.CurrentStateName == clip), 0.04);
            Assert.Equal((hints, healthAfter), (weakCalls, health.CurrentHealth));
            Assert.Equal((healthAfter / 100f, "5"), (health.HealthBar.GetValue(), health.DpsDisplay.Text.Text));
        });

    [Fact]
    public void Below_half_health_the_mood_comes_at_once_and_stays() => Install.Bare(game =>
    {
        (BossController boss, RegenerativeHealthController health) = Spawn(dps: 0);
        float fullWidth = health.HealthBar.BarSpriteRenderer.Size.X;
        health.TakeDamage(90);
        Assert.Equal(fullWidth / 10, health.HealthBar.BarSpriteRenderer.Size.X, 0.001);
        // One frame is enough here; above half health the mood would take four seconds.
        game.Step();
        Assert.Equal(BossState.Arrogant, boss.StateHandler.CurrentState);
        // Healing from 10 to half of 100 at 5 a second takes (50 - 10) / 5 = 8 seconds, and the
        // mood lasts just as long.
        Assert.Equal(8, game.Until(() => boss.StateHandler.CurrentState == BossState.Idle), 0.05);

        // Far more than is left, so health must stop at 0. The wait then outlasts a mood interval
        // and shows that a dead boss neither heals nor stirs.
        health.TakeDamage(500);
        boss.TestDeadState();
        game.Wait(5);
        Assert.Equal((0, BossState.Dead), (health.CurrentHealth, boss.StateHandler.CurrentState));
    });

    [Fact]
    public void On_its_island_it_heals_a_weak_pets_hits_and_laughs() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = HubVisit.Resume(game, AreaType.Beach2, PetRarity.Common);
        BossResourceObject boss = hub[AreaType.Beach2].Boss!;
        hub.PlaceAt(boss.Transform.Position - Vector3.Right * 5);
        game.Tap(boss);

        game.Until(() => boss.RegenController.CurrentHealth < boss.Hp, seconds: 3);
        game.Until(() => boss.RegenController.CurrentHealth == boss.Hp, seconds: 0.5f);
        game.Until(() => boss.BossController.StateHandler.CurrentState == BossState.Arrogant, seconds: 4);
    });

    [Fact]
    public void Stepped_before_its_Init_it_only_complains() => Install.Bare(game =>
    {
        // Must come before the update, which logs this error because Init was never called.
        game.Log.ExpectError("RegenerativeHealthController is not assigned.");
        BossTemplate.Build(AreaType.Cave1).Controller.UpdateCharacter(0.1f);
    });

    private static (BossController, RegenerativeHealthController) Spawn(float dps)
    {
        (BossController boss, RegenerativeHealthController health) = BossTemplate.Build(AreaType.Beach2);
        boss.SceneObject.Spawn().Add(new Stepper(boss));
        // Health gets its maximum and healing rate before the boss receives it.
        health.Initialize(100, 5);
        boss.Init(health);
        boss.SetDps(dps);
        return (boss, health);
    }

    private sealed class Stepper(BossController boss) : Component
    {
        protected override void OnFrame() => boss.UpdateCharacter(Time.Delta);
    }
}
