/*
 * Shows enemies and bosses as still models, as frames of their animations, and on their own
 * islands. The sheets build a new figure for each cell, and Playing starts a named clip on it
 * before the studio shoots it at a given time. FoesInPlay works in the running app instead, and
 * walks through the islands that have a boss.
 */
using Pawvale.Boss;
using Pawvale.Content.Art;
using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;
using Pawvale.Enemy;
using Pawvale.Shared;

namespace Pawvale.Pictures;

/// <summary>The enemies and the bosses.</summary>
public static class FoePictures
{
    /// <summary>
    /// Sets both how many moments are taken of a clip and how wide the sheets are, so the rows stay
    /// whole when it changes.
    /// </summary>
    private const int Frames = 6;

    private static IEnumerable<Model> Enemies => Enum.GetValues<EnemyType>().Select(EnemyLooks.Of);

    [Picture]
    public static void EnemySheets(Studio studio)
    {
        Sheet("enemies", turn: 195, pitch: 40);
        Sheet("enemies-from-the-side", turn: 110, pitch: 20);
        Sheet("enemies-from-behind", turn: 30, pitch: 45);

        void Sheet(string name, float turn, float pitch) => studio.SaveSheet(name, columns: 4, cells:
            Enemies.Select(enemy => (enemy.Caption(), studio.Shoot(enemy.Build(), 380, turn, pitch, span: 2.9f))));
    }

    /// <summary>
    /// The times fall in the second round of the clip, after the cross-fade has had a full round to
    /// settle: a clip of 1.2 s is shot at 1.2, 1.4 and so on to 2.2 s. Each enemy fills one row of
    /// twelve, six walking and six attacking.
    /// </summary>
    [Picture]
    public static void EnemyFrames(Studio studio) => studio.SaveSheet("enemy-frames", columns: 2 * Frames, cells:
        from enemy in Enemies
        from clip in new[] { EnemyAnimation.Walking, EnemyAnimation.Attacking }
        from frame in Enumerable.Range(0, Frames)
        let seconds = enemy.Clip($"{clip}").Length * (1 + (float)frame / Frames)
        select ($"{clip} {frame + 1}", studio.Shoot(Playing(enemy, $"{clip}"), 150, 135, 25, seconds, span: 3.4f)));

    [Picture]
    public static void BossSheet(Studio studio) => studio.SaveSheet("bosses",
        from island in Enum.GetValues<AreaType>()
        where island > AreaType.Beach1
        select ($"{island} {BossLooks.Of(island)
            .Caption()}", studio.Shoot(BossLooks.Of(island).Build(), 380, 200, 42, 1.6f, span: 7.8f)));

    [Picture]
    public static void BossFrames(Studio studio) => studio.SaveSheet("boss-frames", columns: Frames, cells:
        from island in new[] { AreaType.Beach4, AreaType.Cave3, AreaType.Desert5 }
        from mood in Enum.GetNames<BossAnimation>()
        from seconds in new[] { 0.3f, 0.9f }
        select ($"{mood} {seconds} s", studio.Shoot(Playing(BossLooks.Of(island), mood), 330, 205, 45, seconds, span: 7.8f)));

    /// <summary>Each island's boss, enemies and resources on their own ground, from the game's camera.</summary>
    [Picture(RealApp = true)]
    public static void FoesInPlay(Studio studio)
    {
        HubVisit hub = HubVisit.Resume(studio.Game, AreaType.Desert5);
        // The filter is what lets the loop read the boss's place without a check.
        foreach (IslandLayout island in Archipelago.GameIslands.Where(island => island.Boss is not null))
        {
            // Eight units to the side of the boss, so that the player, the boss and the row of
            // enemies fit in one view.
            Vector3 spot = island.Boss!.Value + new Vector3(-8, 0, 1);
            hub[island.Area].Boss!.SceneObject.Active = true;
            hub.PlaceAt(spot);
            // Stands the enemies three units apart, at -5, -2 and 1 from the spot for the first
            // three.
            foreach ((int i, EnemyType type) in hub[island.Area].AreaData.EnemyTypes.Index())
                studio.Stage.Adopt(EnemyLooks.Of(type).Build().At(spot + new Vector3(3 * i - 5, 0, -3)).Turned(0, 160, 0));
            studio.Game.Step(2);
            studio.Save($"foes-{(int)island.Area:00}");
        }
    }

    /// <summary>
    /// The clip is only started here. The time that the caller gives to Shoot decides which moment
    /// is seen.
    /// </summary>
    private static Figure Playing(Model model, string clip)
    {
        Figure figure = model.Build();
        figure.Animator.CrossFade(clip);
        return figure;
    }
}
