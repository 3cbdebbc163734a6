/*
 * Plays the life of an equippable item in a playground: picked up by walking into it, put away and
 * taken out with the item button, swapped for the next one, jumped with, and dropped when it is
 * malformed. Each test lays pick-ups with Lay, steers the player, and compares pose, speed and
 * sound with the data behind the pick-up. The steps of a test build on each other, because the
 * joystick stays held until LetGo.
 */
using Pawvale.Content.Actors;
using Pawvale.EquipmentSystem;
using Pawvale.Player;
using Pawvale.Shared;
using Pawvale.Sound.Data;
using static Pawvale.Tests.Actors.Play;

namespace Pawvale.Tests.Actors;

public class EquipmentTests
{
    /// <summary>
    /// The tests choose an item by its island: Seat puts the player into ChairHop, Tamper is a ride
    /// with a looping sound, and Boots is a wearable that is drawn with the player's own bones.
    /// </summary>
    private const AreaType Seat = AreaType.Beach2, Tamper = AreaType.Cave5, Boots = AreaType.Desert1;

    [Fact]
    public void A_ride_is_picked_up_put_away_and_swapped_for_a_wearable() => InPlayground((game, ground) =>
    {
        PlayerController player = ground.Player;
        EquipmentObjectDataRef tamper = Lay(ground, Tamper, x: 5), boots = Lay(ground, Boots, x: 20);
        Assert.False(ground.ItemButton.ToggleButton.IsRunning);

        ground.Steer(1, 0);
        game.Until(player.EquipmentManager.HasActiveEquipObject);
        EquipObject ride = game.Find<EquipObject>();
        Assert.Equal(("VibroTamper_Move", tamper.Data.PlayerSpeed), (ground.Pose, player.MoveSpeed));
        Assert.Equal("Move", ride.Animator!.ObjectAnimator.CurrentStateName);
        Assert.True(Heard(GameSounds.VibroTamperLoop));

        // Putting the ride away stops its object and its loop and fades the button's image to
        // half, but the player keeps the ride's speed; only the pose goes back to Run.
        game.Tap(ground.ItemButton.ToggleButton);
        Assert.Equal(("Run", tamper.Data.PlayerSpeed), (ground.Pose, player.MoveSpeed));
        Assert.Equal((false, 0.5f), (ride.IsRunning, ground.ItemButton.EquipmentImage.Color.A));
        Assert.False(Heard(GameSounds.VibroTamperLoop));

        game.Tap(ground.ItemButton.ToggleButton);
        Assert.Same(ride, game.Find<EquipObject>());
        Assert.True(Heard(GameSounds.VibroTamperLoop));

        // The joystick is still held, so the player travels on from x = 5 to the boots at x = 20,
        // and taking them destroys the ride.
        game.Until(() => ride.IsDestroyed);
        Assert.Equal("CactusBoots_Move", ground.Pose);
        Assert.Same(boots.Data.Icon, ground.ItemButton.EquipmentImage.Sprite);
        Assert.Equal(player.BoyModel.Get<SkinnedMeshRenderer>()!.Bones,
            game.Find<EquipObjectWearable>().SkinnedMeshDataTransfer.CopyToSkinnedMesh!.Bones);
        Assert.False(Heard(GameSounds.VibroTamperLoop));

        ground.LetGo();
        game.Tap(ground.ItemButton.ToggleButton);
        Assert.Equal("Stand", ground.Pose);
        Assert.DoesNotContain(Scenes.FindAll<EquipObject>(), item => item.IsRunning);
    });

    [Fact]
    public void A_pick_up_reached_in_the_air_is_taken_on_landing() => InPlayground((game, ground) =>
    {
        Lay(ground, Seat, x: 5.5f);
        ground.Steer(1, 0);
        ground.Jump();
        // At nine units a second the player is about 5.1 units along by now, near the seat at 5.5
        // but still in the air, so nothing may be active yet.
        game.Wait(0.57f);
        Assert.False(ground.Player.EquipmentManager.HasActiveEquipObject());

        game.Wait(0.1f);
        Assert.Equal(PlayerState.ChairHop, ground.Player.StateHandler.CurrentState);
        game.Until(() => ground.Player.Pivot.LocalPosition.Y > 0.95f, 0.25f);
        ground.LetGo();
        Assert.Equal(Vector3.Zero, ground.Player.Pivot.LocalPosition);
    });

    [Fact]
    public void Every_item_moves_jumps_and_comes_to_rest_with_its_rider() => InPlayground((game, ground) =>
    {
        foreach (AreaType island in Enum.GetValues<AreaType>().Where(island => island > AreaType.Home))
        {
            // Laid at the player's own x, the item is picked up on the spot and takes over from
            // that of the previous round.
            PlayerEquipObjectData item = Lay(ground, island, ground.Player.GetPosition().X).Data;
            ground.Steer(1, 0);
            game.Wait(0.2f);
            Assert.Equal(item.PlayerSpeed * Time.PhysicsStep, ground.Player.CharacterRigidbody.Velocity.X, 0.01);

            ground.Jump();
            Assert.Equal($"{(item.IsWearable ? PlayerAnimation.JumpUp : item.PlayerMove)}", ground.Pose);
            Assert.True(Heard(item.StartJumpSound));
            game.Wait(0.3f);
            ground.LetGo();
            game.Wait(0.4f);
            Assert.Equal($"{item.PlayerIdle}", ground.Pose);
            Assert.Equal(EquipObjectState.Idle, game.Find<EquipObject>().StateHandler.CurrentState);
        }
    });

    [Fact]
    public void A_rider_waves_when_its_head_is_tapped_and_settles_on_its_ride_again() => InPlayground((game, ground) =>
    {
        foreach (AreaType island in Enum.GetValues<AreaType>().Where(island => island > AreaType.Home))
        {
            PlayerEquipObjectData item = Lay(ground, island, x: 0).Data;
            game.Wait(0.3f);
            Transform head =
                ground.Player.BoyModel.Get<SkinnedMeshRenderer>()!.Bones.Single(bone => bone.SceneObject.Name == "Head");
            game.Tap(ground.Camera.WorldToScreen(head.Position + Vector3.Up).XY);
            // The island stands on both sides so that a failure message names the item concerned.
            Assert.Equal((island, "ClickReaction"), (island, ground.Pose));
            game.Until(() => ground.Pose == $"{item.PlayerIdle}");
        }
    });

    [Fact]
    public void A_wearable_without_its_component_leaves_the_player_on_foot() => InPlayground((game, ground) =>
    {
        EquipmentObjectDataRef pickUp = Lay(ground, Boots, x: 3);
        // Hat reads pickUp.Data when it is called, which is after the next statement has replaced
        // it, so the object carries the same data that its template came from.
        EquipObject Hat() => new SceneObject("Hat").Add(new EquipObject { Animator = null, Data = pickUp.Data });
        pickUp.Data = pickUp.Data with { Template = Hat };
        game.Log.ExpectError("EquipObject Hat is marked as wearable object, but is missing EquipObjectWearable component.");

        ground.Steer(1, 0);
        game.Wait(1);
        Assert.Equal(("Run", 450), (ground.Pose, ground.Player.MoveSpeed));
        Assert.Empty(Scenes.FindAll<EquipObject>());
    });

    private static EquipmentObjectDataRef Lay(Playground ground, AreaType island, float x) =>
        ground.SceneObject.Adopt(Equipment.PickUp(island).At(x, 0, 0));
}
