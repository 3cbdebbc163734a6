/*
 * Shared shorthand for the actor tests: it opens a playground on a bare install, and reads the
 * pose, sounds and effects that are live in the scene. Heard strips one character from a clip's
 * name, so it matches only sounds whose clips end in a single digit.
 */
using Pawvale.Effects;
using Pawvale.Enemy;
using Pawvale.Shared;
using Pawvale.Sound.Data;

namespace Pawvale.Tests.Actors;

internal static class Play
{
    public static void InPlayground(Action<Game, Playground> play) => Install.Bare(game => play(game, Playground.Open(game)));

    /// <summary>Whether a clip of the sound is playing; a clip is named after its sound and its number.</summary>
    public static bool Heard(GameSounds sound) => Scenes.FindAll<SoundSource>()
        .Any(source => source is { IsPlaying: true, Clip.Name: var name } && name[..^1] == sound.ToString());

    public static List<Effect> Playing(EffectType type) =>
        [.. Scenes.FindAll<Effect>().Where(effect => effect.Type == type && effect.IsRunning)];

    extension(Playground ground)
    {
        public string Pose => ground.Player.Animator.ModelAnimator.CurrentStateName;

        public StaticEnemyTarget Mark(float x, float z) =>
            ground.SceneObject.Child("Mark", new(x, 0, z)).Add(new StaticEnemyTarget());

        // The state that the enemy spawns in is ended at once, so a test can use it where it was
        // placed without waiting.
        public EnemyController StandingEnemy(float x, float z, AreaType island = AreaType.Beach1)
        {
            EnemyController enemy = ground.Enemies.SpawnEnemy(EnemyType.Crabby, new(x, 0, z), island, null);
            enemy.EndCurrentState();
            return enemy;
        }
    }
}
