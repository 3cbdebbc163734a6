/*
 * Plays the hub with defence switched on, and in one case off, to check enemies, following pets
 * and posted defenders against each other. A test resumes a visit at a given island, changes
 * slots, progress or positions, and lets frames run until the hub has reacted. The defender
 * listeners of an island are switched on before a slot is filled, since the pet's arrival hangs on
 * that change being heard. QuietDefender does this set-up for the two tests that need a defender
 * with no enemy coming in, and Spot gives one of them a bare place to walk to.
 */
using Pawvale.Content.World;
using Pawvale.Enemy;
using Pawvale.Hub.Counters;
using Pawvale.Hub.Islands;
using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Targeting;
using static Pawvale.Rig.HubVisit;
using static Pawvale.Shared.PetRarity;

namespace Pawvale.Tests.Hub;

public class DefenceTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Enemies_roam_the_open_islands_and_the_next_in_their_variant_only(bool withDefence) =>
        Install.Once(Apps.Hub(withDefence), game =>
        {
            HubVisit hub = Resume(game, AreaType.Beach1);
            // This list stays live, so the checks at the end see the enemies spawned later.
            IReadOnlyList<EnemyController> enemies = hub.Root.EnemyManager.SpawnedEnemies;
            Assert.Equal(
                withDefence ? [AreaType.Beach1, AreaType.Beach2] : [], enemies.Select(enemy => enemy.GetAreaType()).Distinct());

            // The saved progress and the running area are unlocked separately, so each island
            // needs both calls.
            for (AreaType island = AreaType.Beach2; island <= AreaType.Desert5; island++)
            {
                Progress.UnlockArea(island, bossDefeated: false);
                hub[island].DebugUnlockArea();
            }

            // Left alone, none of them runs into a shore, not even on its way in.
            int lost = 0;
            // ToList takes a copy, because despawning changes the list being walked. The counter
            // is attached afterwards, so it sees only enemies lost during the wait, which is 800
            // frames of 0.05 seconds.
            foreach (EnemyController enemy in enemies.ToList())
                hub.Root.EnemyManager.DespawnEnemy(enemy);
            hub.Root.EnemyManager.EnemyDespawned += _ => lost++;
            game.FrameTime = 0.05f;
            game.Wait(40);
            Assert.Equal((0, withDefence ? hub.Root.AreaContainer.Areas.Sum(area => area.AreaData.EnemyCount) : 0),
                (lost, enemies.Count));
            Assert.All(enemies, enemy => Assert.True(enemy.GetAreaType().Layout.Edge.Contains(enemy.GetPosition())));
        });

    [Fact]
    public void Followers_beat_the_enemies_that_come_for_them() => Install.Once(Apps.Hub(withDefence: true), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach2, Common, Common);
        hub[AreaType.Beach2].ToggleResourceColliders(false);
        int beaten = 0;
        // Enemies can also despawn undefeated, so only those with no hit points left are counted.
        hub.Root.EnemyManager.EnemyDespawned += enemy => beaten += enemy.Hp <= 0 ? 1 : 0;

        hub.PlaceAt(AreaType.Beach2.Layout.Centre);
        game.Until(() => beaten >= 4, seconds: 40);
    });

    [Fact]
    public void Defenders_secure_an_island_stop_its_enemies_and_earn_the_bonus() =>
        Install.Once(Apps.Hub(withDefence: true), game =>
        {
            HubVisit hub = Resume(game, AreaType.Beach2);
            GameArea area = hub[AreaType.Beach2];
            PetSaveData first = Playground.Own(Common, AreaType.Beach2), second = Playground.Own(Common, AreaType.Beach2);
            area.EnableDefenderListeners();
            // One filled slot is not enough; the second one secures the island and brings the gold
            // bonus count to 1.
            SavedPets.SetDefenderForSlot("Beach2_0", first.UniqueId);
            Assert.False(Progress.IsAreaSecured(AreaType.Beach2));
            SavedPets.SetDefenderForSlot("Beach2_1", second.UniqueId);
            Assert.Equal((true, 1), (Progress.IsAreaSecured(AreaType.Beach2), Purse.GetBonusCount(ResourceType.Gold)));

            List<EnemyState> fates = [];
            EnemyManager enemies = hub.Root.EnemyManager;
            // Enemies already on the island go before the handler is attached, so fates holds only
            // newcomers. Each must fall while still in the Spawning state, before it gets to roam,
            // and the 6 to 12 in 15 seconds show that new ones keep being sent.
            enemies.SpawnedEnemies.Where(enemy => enemy.GetAreaType() == AreaType.Beach2).ToList().ForEach(enemies.DespawnEnemy);
            enemies.EnemyDespawned += enemy => fates.Add(enemy.StateHandler.CurrentState);
            game.Wait(15);
            Assert.InRange(fates.Count, 6, 12);
            Assert.All(fates, state => Assert.Equal(EnemyState.Spawning, state));

            hub.Root.CollectablesManager.SpawnCurrency(hub.Position, 40);
            // 40 gold pays out as 44: the coins themselves and four bonuses of 1, one for every
            // ten.
            game.Until(() => Gold >= 44, seconds: 3);
            FloatingTextDisplayPool pool = hub.Root.ResourceDisplayController.Resources[0].BonusDisplay;
            // Evaluated anew at each call, so it gives the texts showing at that moment: four now,
            // none three seconds later.
            IEnumerable<string> PaidBonuses() => pool.SceneObject.GetInTree<FloatingTextDisplay>()
                .Where(bonus => bonus.SceneObject.Active).Select(bonus => bonus.TextObject.Text);
            Assert.Equal(Enumerable.Repeat("+1 BONUS", 4), PaidBonuses());
            game.Wait(3);
            Assert.Equal((44, 0), (Gold, PaidBonuses().Count()));

            // Takes the pet's id, not the slot's. Losing one defender of the two is enough to lose
            // both the secured state and the bonus.
            SavedPets.ClearDefenderFromSlot(first.UniqueId);
            Assert.Equal((false, 0), (Progress.IsAreaSecured(AreaType.Beach2), Purse.GetBonusCount(ResourceType.Gold)));
        });

    [Fact]
    public void Each_islands_count_of_entering_enemies_follows_its_enemies_through_fights_and_despawns() =>
        Install.Once(Apps.Hub(withDefence: true), game =>
        {
            HubVisit hub = Resume(game, AreaType.Beach2);
            hub[AreaType.Beach2].EnableDefenderListeners();
            SavedPets.SetDefenderForSlot("Beach2_0", Playground.Own(Legendary, AreaType.Beach2).UniqueId);
            EnemyManager enemies = hub.Root.EnemyManager;
            int beatenEntering = 0;
            enemies.EnemyDespawned += enemy => beatenEntering += enemy.StateHandler.CurrentState == EnemyState.Spawning ? 1 : 0;

            // Enemies come in, walk, idle and fall to the defender on their way in; one is sent in again while it enters.
            enemies.SpawnedEnemies.Where(enemy => enemy.GetAreaType() == AreaType.Beach2).ToList().ForEach(enemies.DespawnEnemy);
            for (int frame = 0; frame < 600; frame++)
            {
                game.Step();
                // Entering the state a second time must not count the enemy twice, or the island
                // would still report an entrant after this one has left the state.
                if (frame == 100 && enemies.SpawnedEnemies.FirstOrDefault(Entering) is { } again)
                    again.StateHandler.ChangeState(EnemyState.Spawning);
                // The manager's answer is held against a full search of the list in every frame,
                // so a count that drifts shows at once.
                foreach (AreaType island in new[] { AreaType.Beach1, AreaType.Beach2, AreaType.Beach3 })
                {
                    Assert.Equal(enemies.SpawnedEnemies.Any(enemy => enemy.GetAreaType() == island && Entering(enemy)),
                        enemies.IsAnyEntering(island));
                }
            }
            Assert.True(beatenEntering >= 2);

            static bool Entering(EnemyController enemy) => enemy.StateHandler.CurrentState == EnemyState.Spawning;
        });

    [Fact]
    public void A_defender_lets_go_of_an_enemy_out_of_its_reach_while_none_enters() =>
        Install.Once(Apps.Hub(withDefence: true), game =>
        {
            (PetController defender, EnemyManager enemies) = QuietDefender(game);
            EnemyController enemy = enemies.SpawnedEnemies.First(enemy => enemy.GetAreaType() == AreaType.Beach2);
            // Ten units are beyond the defender's reach. A single frame must drop the target
            // although no enemy is entering, so the check on reach can't wait for an entrant.
            enemy.SetPosition(defender.GetPosition() + new Vector3(0, 0, 10));
            defender.Target = enemy;
            defender.StateHandler.ChangeState(PetState.Attacking);
            game.Step();
            Assert.Equal((null, PetState.Idle), (defender.Target, defender.StateHandler.CurrentState));
        });

    [Fact]
    public void A_defender_sent_walking_from_a_quiet_island_gets_there() =>
        Install.Once(Apps.Hub(withDefence: true), game =>
        {
            (PetController defender, _) = QuietDefender(game);
            Assert.True(defender.StateHandler.IsResting);

            // A defender only stands and attacks, neither of which has a physics step, so its island's physics steps pass it
            // by: one that walks all the same is stepped, and it is its physics steps that take it there.
            Vector3 spot = defender.GetPosition() + new Vector3(0, 0, -3);
            defender.Target = new Spot(spot);
            defender.StateHandler.ChangeState(PetState.Walking);
            game.Until(() => defender.StateHandler.CurrentState == PetState.Idle, seconds: 3);
            Near.Equal(spot, defender.GetPosition(), 0.2f);
        });

    /// <summary>A defender posted on the second beach, once no enemy has entered it for a second.</summary>
    private static (PetController Defender, EnemyManager Enemies) QuietDefender(Game game)
    {
        HubVisit hub = Resume(game, AreaType.Beach2);
        GameArea area = hub[AreaType.Beach2];
        area.EnableDefenderListeners();
        SavedPets.SetDefenderForSlot("Beach2_0", Playground.Own(Common, AreaType.Beach2).UniqueId);
        EnemyManager enemies = hub.Root.EnemyManager;
        game.Until(() => !enemies.IsAnyEntering(AreaType.Beach2), seconds: 5);
        game.Wait(1);
        // Only slot 0 was filled, so the posted pet is the first in the list.
        return (area.DefendersManager.SpawnedPets[0], enemies);
    }

    /// <summary>
    /// A target that is just a place: it is active whatever its Hp, belongs to no island and
    /// ignores being given one.
    /// </summary>
    private sealed class Spot(Vector3 place) : ICharacterTarget
    {
        public int Hp { get; set; }
        public bool Active => true;
        public TargetType TargetType => TargetType.Static;

        public Vector3 GetPosition() => place;

        public void SetArea(AreaType area) { }

        public AreaType GetAreaType() => AreaType.Undefined;
    }
}
