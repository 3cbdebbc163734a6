/*
 * Checks that effects show particles, end by themselves and return to their pool. The first two
 * tests play them through a manager, which reuses finished ones; the last spawns two effects
 * directly, with no manager to stop them.
 */
using Pawvale.Content.Art.Effects;
using Pawvale.Effects;
using Pawvale.Shared;
using static Pawvale.Tests.Actors.Play;

namespace Pawvale.Tests.Actors;

public class EffectTests
{
    [Fact]
    public void Every_kind_shows_particles_and_is_reused_once_they_are_gone() => InPlayground((game, ground) =>
    {
        foreach (EffectType type in Enum.GetValues<EffectType>())
        {
            ground.Effects.PlayEffect(type, Vector3.Zero);
            // A second effect while the first still runs needs an instance of its own.
            ground.Effects.PlayEffect(type, Vector3.Right);
            List<Effect> first = Playing(type);
            game.Step(3);
            Assert.All(first, effect => Assert.True(ParticlesIn(effect.SceneObject) > 0));
            Assert.InRange(game.Until(() => Playing(type).Count == 0), 0.4f, 3);

            ground.Effects.PlayEffect(type, Vector3.Forward);
            // With both finished, the pool must hand out the first again, moved to the new place.
            Assert.Equal([first[0]], Playing(type));
            Assert.Equal(Vector3.Forward, first[0].Transform.Position);
        }
    });

    [Fact]
    public void An_effect_follows_its_parent_and_comes_home_unsquashed() => InPlayground((game, ground) =>
    {
        // A second manager must not take over Instance: the puff still goes home to the ground's
        // manager at the end.
        PooledEffects.Manager().Init();
        Transform carrier = ground.SceneObject.Child("Carrier").Transform;
        EffectManager.Instance.PlayEffect(EffectType.SmokePuff, Vector3.Up, carrier);
        Effect puff = Assert.Single(Playing(EffectType.SmokePuff));
        carrier.Position = Vector3.Right;
        // The puff keeps its offset of one up from the carrier, which moved one to the right.
        Assert.Equal(new(1, 1, 0), puff.Transform.Position);

        // A carrier of scale zero squashes its children, so the puff must regain its full scale on
        // returning.
        carrier.LocalScale = Vector3.Zero;
        game.Until(() => !puff.IsRunning);
        Assert.Equal((ground.Effects.Transform, Vector3.One), (puff.Transform.Parent, puff.Transform.WorldScale));
    });

    [Fact]
    public void Effects_that_nobody_stops_end_in_time() => Install.Bare(game =>
    {
        SceneObject hatch = EggEffects.Hatch().Spawn(), exit = TeleportEffects.Exit().Spawn();
        exit.Active = true;
        game.Wait(0.5f);
        Assert.True(ParticlesIn(hatch) > 0 && ParticlesIn(exit) > 0);

        // A teleport hides its way out after this long.
        game.Wait(0.7f);
        // By now 0.5 + 0.7 = 1.2 seconds have passed.
        Assert.Equal(0, ParticlesIn(exit));
        game.Until(() => hatch.IsDestroyed, 2);
    });

    private static int ParticlesIn(SceneObject effect) => effect.GetInTree<ParticleSystem>().Sum(system => system.ParticleCount);
}
