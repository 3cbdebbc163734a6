/*
 * Pairs each enemy type with the recipe for its shape and the clips for its way of moving, and
 * keeps one model per type in a table that Of reads.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Enemy;
using static Pawvale.Content.Art.EnemyMotions;

namespace Pawvale.Content.Art;

public static class EnemyLooks
{
    /// <summary>
    /// A type listed twice makes ToDictionary throw while the class is initialised, and a type left
    /// out makes Of throw, so a new enemy needs exactly one row here.
    /// </summary>
    private static readonly Dictionary<EnemyType, Model> Models = new (EnemyType Type, Func<Shape> Recipe, Motion[] Motions)[]
    {
        (EnemyType.Anglerfish, SeaEnemies.Anglerfish, Floater),
        (EnemyType.CaveBlob, CaveEnemies.CaveBlob, Hopper),
        (EnemyType.Crabby, SeaEnemies.Crabby, Walker),
        (EnemyType.Eyeball, CaveEnemies.Eyeball, Floater),
        (EnemyType.Gremlin, CaveEnemies.Gremlin, Walker),
        (EnemyType.Cthulhu, SeaEnemies.Cthulhu, Walker),
        (EnemyType.Lipsy, SeaEnemies.Lipsy, Floater),
        (EnemyType.MagmaBlob, CaveEnemies.MagmaBlob, Hopper),
        (EnemyType.Salamander, DesertEnemies.Salamander, Walker),
        (EnemyType.Scarab, DesertEnemies.Scarab, Walker),
        (EnemyType.Squid, SeaEnemies.Squid, Hopper),
    }.ToDictionary(kind => kind.Type, kind => new Model($"{kind.Type}", kind.Recipe, kind.Motions) { Tolerance = 0.013f });

    /// <summary>About 2 units tall, with a looping clip named after each <see cref="EnemyAnimation"/> value.</summary>
    public static Model Of(EnemyType type) => Models[type];
}
