/*
 * Tag names as constants, so that code using a tag shares one spelling.
 */
namespace Pawvale.Utils;

public static class Tags
{
    public const string GROUND_TAG = "Ground";
    public const string PLAYER_TAG = "Player";
    public const string INTERACTABLE_TAG = "InteractableObject";
    public const string ABILITY_TAG = "Ability";
    public const string BOUND = "Bound";
}
