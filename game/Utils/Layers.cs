/*
 * Names the layer numbers and turns one into a single-bit mask.
 */
namespace Pawvale.Utils;

/// <summary>The game's physics layers.</summary>
public static class Layers
{
    public const int DEFAULT = 0;
    public const int PET = 7;
    public const int PLAYER = 8;
    public const int ENEMY = 9;
    public const int PLAYER_INTERACTABLE = 10;
    public const int ISLAND_FLOOR = 11;
    public const int PLAYER_ABILITY = 12;

    /// <summary>
    /// PET, layer 7, gives 128.
    /// </summary>
    public static int GetLayerMask(int layer) => 1 << layer;
}
