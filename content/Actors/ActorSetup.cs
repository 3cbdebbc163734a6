using Pawvale.Content.Art;
using Pawvale.Content.Art.Effects;
using Pawvale.Utils;

namespace Pawvale.Content.Actors;

/// <summary>What the actors need of the app and of the scene that they play in.</summary>
public static class ActorSetup
{
    /// <summary>The layer of a collider that is there for rays alone.</summary>
    internal const int RaysOnly = 13;

    private static readonly int[] AllLayers =
    [
        Layers.DEFAULT, Layers.PET, Layers.PLAYER, Layers.ENEMY,
        Layers.PLAYER_INTERACTABLE, Layers.ISLAND_FLOOR, Layers.PLAYER_ABILITY, RaysOnly,
    ];

    // Floors meet nothing, since characters keep their height by themselves. Enemies must not meet each other: a walking
    // enemy takes whatever it touches for its target.
    private static readonly (int, int)[] LayersThatMeet =
    [
        (Layers.PLAYER, Layers.DEFAULT),
        (Layers.PLAYER, Layers.PLAYER_INTERACTABLE),
        (Layers.PLAYER, Layers.ENEMY),
        (Layers.ENEMY, Layers.DEFAULT),
        (Layers.ENEMY, Layers.PLAYER_INTERACTABLE),
        (Layers.ENEMY, Layers.PET),
    ];

    /// <summary>The models and clip tables that pets and enemies load by path.</summary>
    public static IEnumerable<KeyValuePair<string, Func<object>>> Resources =>
        PetCatalogue.Resources.Concat(EnemyTemplates.Resources);

    public static IEnumerable<Action> Preparations =>
    [
        .. Children.Preparations,
        .. Rides.Preparations,
        .. Bits.Preparations,
        .. RarityReveal.Preparations,
        .. PetCatalogue.Preparations,
        .. EnemyTemplates.Preparations,
        .. BossTemplate.Preparations,
    ];

    /// <summary>Must run before any actor is spawned.</summary>
    public static void SeparateLayers()
    {
        foreach (int a in AllLayers)
        {
            foreach (int b in AllLayers.Where(b => !LayersThatMeet.Contains((a, b)) && !LayersThatMeet.Contains((b, a))))
                Physics.IgnoreLayers(a, b);
        }
    }
}
