/*
 * Loops the player's idle animation, with the equipment's idle sound while an equip object is
 * active and silence otherwise.
 */
using Pawvale.Character;
using Pawvale.Sound.Data;

namespace Pawvale.Player.States;

internal sealed class Idle(PlayerController player) : IdleStateBase(player)
{
    protected override GameSounds GetLoopSound() =>
        player.EquipmentManager.HasActiveEquipObject() ? player.EquipmentManager.GetIdleSound() : GameSounds.NoSound;

    protected override void PlayLoopAnimation() => player.PlayLoop(player.GetIdleAnimation());
}
