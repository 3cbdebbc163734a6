/*
 * Checks the player's own behaviour: walking, jumping and stomping, waving at a tap, reporting
 * islands, drawing a path and showing the chosen child. Most tests hold the joystick with Steer,
 * step the game and read the state handler, the pose and the position. Input persists between
 * steps, so whether LetGo came before a landing decides if the player ends in Idle or Move.
 */
using Pawvale.Enemy;
using Pawvale.Player;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound.Data;
using static Pawvale.Tests.Actors.Play;

namespace Pawvale.Tests.Actors;

public class PlayerTests
{
    [Fact]
    public void Walks_nine_units_a_second_and_stops_at_the_shore() => InPlayground((game, ground) =>
    {
        PlayerController player = ground.Player;
        ground.AddShore(x: 15);
        ground.Steer(1, 0);
        // The measured second starts only once the player is up to speed.
        game.Wait(0.1f);
        Vector3 start = player.Transform.Position;
        game.Wait(1);
        Near.Equal(start + new Vector3(9, 0, 0), player.Transform.Position, 0.01f);
        Near.Equal(Vector3.Right, player.Pivot.Forward, 0.01f);
        Assert.Equal("Run", ground.Pose);
        Assert.True(Heard(GameSounds.CharFootstepsGrass));

        // By now the player has walked 2.1 seconds, enough for about 19 units, so the shore at 15
        // is what holds it near 14.
        game.Wait(1);
        ground.LetGo();
        game.Wait(3);
        Near.Equal(new(14.05f, 0, 0), player.GetPosition(), 0.1f);
        Assert.Equal("Stand", ground.Pose);
        Assert.False(Heard(GameSounds.CharFootstepsGrass));

        // Half a deflection gives half the speed, 4.5 of nine units a second.
        ground.Steer(0, -0.5f);
        game.Wait(0.1f);
        Near.Equal(new(0, 0, -4.5f), player.CharacterRigidbody.Velocity, 0.05f);
    });

    [Fact]
    public void Jumps_steers_in_the_air_and_stomps_what_is_in_reach() => InPlayground((game, ground) =>
    {
        PlayerController player = ground.Player;
        ground.AddFollower();
        ground.Steer(0, 0);
        // The two near enemies stand 2.2 to either side of the landing point and the far one 3.3
        // away, so the reach lies between. One of the near ones belongs to another island, which
        // does not spare it.
        EnemyController[] near = [ground.StandingEnemy(4.5f, 2.2f, AreaType.Desert5), ground.StandingEnemy(4.5f, -2.2f)];
        EnemyController far = ground.StandingEnemy(4.5f, 3.3f);

        ground.Jump();
        Assert.Equal((0, "JumpUp"), (player.Damage, ground.Pose));
        Assert.True(Heard(GameSounds.CactusBootsJump));
        ground.Steer(1, 0);
        game.Step(18);
        Assert.Equal(5, player.Pivot.LocalPosition.Y, 0.01);
        // A second jump in the air, at the height of 5, turns the fall into a stomp. Eight steps
        // later the player is still up, and it lands five sixtieths of a second after that.
        ground.Jump();
        game.Step(8);
        ground.LetGo();
        Assert.Equal(PlayerState.Jumping, player.StateHandler.CurrentState);

        Assert.Equal(5 / 60f, game.Until(() => player.StateHandler.CurrentState == PlayerState.Idle), 0.001);
        Near.Equal(new(4.5f, 0, 0), player.GetPosition(), 0.2f);
        Assert.Equal([far], ground.Enemies.SpawnedEnemies);
        Assert.All(near, enemy => Assert.True(enemy.IsDestroyed));
        Assert.Equal((3, 8), (player.Damage, player.AbilityHandler.Damage));
        Assert.Single(Playing(EffectType.GroundSlam));
        Assert.True(Heard(GameSounds.PlayerStompDestroy));
        Assert.Single(game.Find<AbilityJumpFeedback>().SubParticles, flourish => flourish.IsPlaying);

        ground.Steer(0, 1);
        ground.Jump();
        game.Wait(0.7f);
        // With the joystick still held, landing leads to Move and not to Idle.
        Assert.Equal(PlayerState.Move, player.StateHandler.CurrentState);
    });

    [Fact]
    public void Waves_when_tapped_unless_it_is_busy() => InPlayground((game, ground) =>
    {
        int touches = 0;
        ground.Player.TouchStart += _ => touches++;
        ground.AddFollower().SetPosition(new(0, 2, -2));
        ground.StandingEnemy(0, -2);

        game.Tap(ground.Player);
        Assert.Equal(("ClickReaction", 1), (ground.Pose, touches));
        game.Until(() => ground.Pose == "Stand");

        game.Tap(ground.Player);
        // A joystick held at its centre is enough to make the player busy: the wave gives way to
        // Run and the next tap is not counted, so touches stays at 2.
        ground.Steer(0, 0);
        game.Tap(ground.Player);
        game.Wait(4);
        Assert.Equal(("Run", 2), (ground.Pose, touches));
    });

    [Fact]
    public void Switched_off_it_ignores_the_joystick_and_still_lands_its_jumps() => InPlayground((game, ground) =>
    {
        ground.Player.ToggleBehaviour(false);
        ground.Steer(1, 0);
        game.Wait(0.5f);
        Assert.Equal(Vector3.Zero, ground.Player.GetPosition());

        ground.Jump();
        game.Wait(0.3f);
        Assert.Equal(PlayerState.Jumping, ground.Player.StateHandler.CurrentState);
        game.Wait(0.4f);
        // The joystick is still held here too, but a player that is switched off lands in Idle.
        Assert.Equal(PlayerState.Idle, ground.Player.StateHandler.CurrentState);
    });

    [Fact]
    public void Reports_each_change_of_island_once() => InPlayground((game, ground) =>
    {
        List<AreaType> reported = [];
        ground.Player.AreaChanged += reported.Add;
        foreach (AreaType island in new[] { AreaType.Home, AreaType.Beach1, AreaType.Beach1, AreaType.Home })
        {
            ground.Player.SetArea(island);
            game.Step(2);
        }
        // Neither the opening Home nor the repeated Beach1 is a change, so four calls give two
        // reports.
        Assert.Equal([AreaType.Beach1, AreaType.Home], reported);
    });

    [Fact]
    public void A_path_marks_its_end_and_ignores_calls_while_it_is_off() => Install.Bare(_ =>
    {
        SceneObject root = new SceneObject("Path").Spawn(), marker = root.Child("Marker");
        var path = root.Add(new PlayerPath { PathRenderer = root.Add(new LineRenderer()), MoveIndicator = marker });
        path.SetPath([Vector3.Zero, Vector3.Right]);
        path.SetPath([]);
        path.ToggleVisibility(false);
        path.ToggleActive(false);
        path.SetPath([Vector3.Forward]);
        path.ToggleVisibility(true);
        // The marker stays at the last point of the first path: the empty path hides it without
        // moving it, and after ToggleActive(false) neither the new path nor the call for
        // visibility has an effect.
        Assert.Equal((Vector3.Right, false, false), (marker.Transform.Position, marker.Active, path.PathRenderer.Enabled));
    });

    [Theory]
    [InlineData(PlayerType.Boy, true)]
    [InlineData(PlayerType.None, false)]
    public void Shows_the_chosen_child(PlayerType chosen, bool boy) => Install.Bare(game =>
    {
        // The choice is saved before the playground opens, because the player is built from it.
        // None shows the girl.
        SavedDataManager.Instance.ProgressionDataManager.SetPlayerType(chosen);
        PlayerController player = Playground.Open(game).Player;
        Assert.Equal((boy, !boy), (player.BoyModel.Active, player.GirlModel.Active));
    });
}
