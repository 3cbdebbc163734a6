using Pawvale.Player;
using Pawvale.Sound.Data;

namespace Pawvale.EquipmentSystem;

/// <summary>One kind of ride or wearable: how the player moves, looks and sounds with it.</summary>
public sealed record PlayerEquipObjectData
{
    /// <summary>The state that walking uses: <see cref="PlayerState.Move"/> or <see cref="PlayerState.ChairHop"/>.</summary>
    public required PlayerState PlayerState { get; init; }

    public required PlayerAnimation PlayerIdle { get; init; }
    public required PlayerAnimation PlayerMove { get; init; }

    /// <summary>Loops for as long as the item is shown.</summary>
    public required GameSounds AmbientSound { get; init; }

    public required GameSounds MoveSound { get; init; }
    public required GameSounds IdleSound { get; init; }
    public required GameSounds StartJumpSound { get; init; }
    public required GameSounds EndJumpSound { get; init; }
    public required float PlayerSpeed { get; init; }

    /// <summary>The name of its root object is the movement type that analytics hears of.</summary>
    public required Template<EquipObject> Template { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>Whether the item is skinned onto the player's skeleton.</summary>
    public required bool IsWearable { get; init; }

    /// <summary>Whether the item plays idle and move clips of its own.</summary>
    public required bool IsAnimated { get; init; }
}

/// <summary>Marks a pick-up in the world, whose collider is tagged <see cref="EquipmentDetector.EQUIP_OBJECT_TAG"/>.</summary>
public sealed class EquipmentObjectDataRef : Component
{
    public required PlayerEquipObjectData Data { get; set; }
}
