/*
 * Drives pets through walking, attacking, following and guarding, and checks how saved slots
 * decide which of them are shown. The movement tests set a target, change the state by hand and
 * then step the game until the pivot's height or the state shows the result. The slot tests write
 * to SavedPets, which is shared with the managers in the scene: what is saved before a manager
 * starts is what it begins with, and later changes reach it as events. Heap and Guard supply the
 * target and the defenders' manager for this.
 */
using Pawvale.Content.Actors;
using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Targeting;
using static Pawvale.Rig.Playground;
using static Pawvale.Tests.Actors.Play;

namespace Pawvale.Tests.Actors;

public class PetTests
{
    [Fact]
    public void A_pet_hops_through_anything_to_one_point_of_its_target_at_any_speed() => InPlayground((game, ground) =>
    {
        ground.AddShore(x: 6);
        PetController pet = ground.AddFollower();
        // Sixteen player speeds from 450 to 675 in steps of 15, so that the hops meet the end of
        // the walk at different phases.
        foreach (int playerSpeed in Enumerable.Range(0, 16).Select(step => 450 + 15 * step))
        {
            var heap = new Heap(new(12, 0, 0));
            ground.Followers.UpdatePetSpeed(playerSpeed);
            pet.SetPosition(new(-3, 0, 0));
            pet.Target = heap;
            pet.StateHandler.ChangeState(PetState.Walking);

            game.Until(() => pet.Pivot.LocalPosition.Y > 0.95f, 0.25f);
            game.Until(() => pet.StateHandler.CurrentState == PetState.Idle, 2);
            game.Wait(0.5f);
            // Single is half of the check: the heap gives a new point on every call, so the pet
            // must ask once per walk and keep that answer. A second question would leave two
            // entries and fail here.
            Near.Equal(Assert.Single(heap.Answers), pet.GetPosition(), 0.2f);
            Near.Equal(Vector3.Zero, pet.Pivot.LocalPosition, 0.01f);
        }
    });

    [Fact]
    public void A_pet_that_loses_its_target_in_mid_hop_comes_down_however_long_it_stood_idle_before() =>
        InPlayground((game, ground) =>
        {
            PetController pet = ground.AddFollower();
            pet.SetPosition(new(-3, 0, 0));
            // The first hop follows two seconds of idling and the later ones about three and a
            // half, the 1.5 below plus the next 2, so a hop whose timing depended on the idle time
            // would show.
            for (int walk = 0; walk < 3; walk++)
            {
                game.Wait(2);
                Assert.Equal(PetState.Idle, pet.StateHandler.CurrentState);
                Near.Equal(Vector3.Zero, pet.Pivot.LocalPosition, 0.001f);

                pet.Target = new Heap(new(12, 0, 0));
                pet.StateHandler.ChangeState(PetState.Walking);
                game.Until(() => pet.Pivot.LocalPosition.Y > 0.5f, 0.25f);
                pet.Target = null;
                game.Step();
                Assert.Equal(PetState.Idle, pet.StateHandler.CurrentState);
                game.Wait(1.5f);
                Near.Equal(Vector3.Zero, pet.Pivot.LocalPosition, 0.001f);
            }
        });

    [Fact]
    public void Followers_keep_up_with_their_places_around_the_player() => InPlayground((game, ground) =>
    {
        PetController[] team = [.. Enumerable.Range(0, ground.Slots.SlotsCount).Select(_ => ground.AddFollower())];
        ground.Steer(1, 1);
        ground.CallFollowers();
        game.Wait(2);
        ground.LetGo();
        // The places have moved along with the player since the first call, so the pets are called
        // again once it has stopped.
        ground.CallFollowers();
        game.Until(() => team.All(pet => pet.StateHandler.CurrentState == PetState.Idle), 2.5f);

        // Pets and spots are paired by index, the order of joining. The offset is added unrotated,
        // so the formation does not turn with the player.
        foreach ((PetController pet, PetFormationSpot spot) in team.Zip(ground.Followers.PetFormation.FormationSpots))
            Near.Equal(ground.Player.GetPosition() + spot.Transform.LocalPosition, pet.GetPosition(), 0.2f);
    });

    [Fact]
    public void Attack_ticks_keep_their_interval_at_an_awkward_frame_rate() => InPlayground((game, ground) =>
    {
        PetController pet = ground.AddFollower();
        List<double> ticks = [];
        double start = Time.Now;
        pet.TargetAttack += _ => ticks.Add(Time.Now - start);
        // Half a second is not a whole number of 0.03 s frames, so a tick has to come a little
        // late.
        game.FrameTime = 0.03f;

        pet.StateHandler.ChangeState(PetState.Attacking);
        game.Until(() => pet.Pivot.LocalPosition.Y > 2.95f, 0.3f);
        game.Until(() => ticks.Count == 20, 11);
        // Tick n is due at 0.5 × (n + 1) and may be up to 0.065 s late, about two frames. Lateness
        // must not add up: a timer restarted at each tick would take 17 frames, or 0.51 s, per
        // round and be 0.2 s behind by the twentieth.
        Assert.All(ticks.Index(), tick => Assert.InRange(tick.Item - 0.5 * (tick.Index + 1), 0, 0.065));
    });

    [Fact]
    public void Touching_its_own_enemy_is_reported_and_losing_it_ends_the_walk() => InPlayground((game, ground) =>
    {
        PetController pet = ground.AddFollower();
        pet.SetPosition(new(0, 0, 5));
        // This enemy stands in the way at x = 4 without being the target. Had touching it been
        // reported, the pet would be near 4 and not between 7.5 and 8 when the count reaches one.
        ground.StandingEnemy(4, 5);
        pet.Target = ground.StandingEnemy(9, 5);
        pet.StateHandler.ChangeState(PetState.Walking);
        int reports = 0;
        pet.StateCompleted += _ => reports++;

        game.Until(() => reports == 1);
        Assert.Equal(PetState.Walking, pet.StateHandler.CurrentState);
        Assert.InRange(pet.GetPosition().X, 7.5f, 8);

        ground.Followers.RemovePetTargets(pet.Target);
        game.Step();
        Assert.Equal(PetState.Idle, pet.StateHandler.CurrentState);
    });

    [Fact]
    public void A_new_pet_takes_a_free_slot_or_replaces_the_first_of_the_weakest() => InPlayground((game, ground) =>
    {
        PetController[] team =
            [ground.AddFollower(PetRarity.Legendary), ground.AddFollower(), ground.AddFollower(), ground.AddFollower()];
        Assert.Equal([25, 10, 10, 10], team.Select(pet => pet.PetDamage));
        // With the slots full, a newcomer no better than the weakest is turned away.
        Assert.False(ground.Slots.TryReplaceLowestTierPet(Own(), out _, invokeCallback: true));

        PetController? leaving = null;
        // The lookup happens inside the handler because the pet can still be found by its id while
        // the event is raised; its destruction is checked after a step.
        ground.Followers.PetDespawned += id => leaving = ground.Followers.FindPet(id);
        PetSaveData rare = Own(PetRarity.Rare);
        Assert.True(ground.Slots.TryReplaceLowestTierPet(rare, out PetSaveData? replaced, invokeCallback: true));
        game.Step();

        Assert.Same(team[1].PetSaveData, replaced);
        Assert.Same(rare, SavedPets.GetPetForSlot(1));
        Assert.True(leaving == team[1] && leaving.IsDestroyed);
        // The newcomer holds slot 1 but comes last here, since spawned pets are listed in order of
        // arrival and not by slot.
        Assert.Equal(["Coconut_3", "Coconut_1", "Coconut_1", "Coconut_2"],
            ground.Followers.SpawnedPets.Select(pet => pet.SceneObject.Name));
    });

    [Fact]
    public void Slots_that_name_no_known_pet_show_nothing_and_stay_saved() => Install.Bare(game =>
    {
        var stranger = new PetSaveData(PetType.CavePet, 99, PetRarity.Rare, AreaType.Cave1, Rng.NextGuid());
        SavedPets.AddNewPet(stranger);
        // Slot 0 names a saved pet whose kind is not in the catalogue, slot 1 an id that no saved
        // pet has, and slot 2 a proper pet. They are filled before the playground opens, which is
        // when followers are spawned from them.
        SavedPets.SetPetForSlot(0, stranger.UniqueId);
        SavedPets.SetPetForSlot(1, Rng.NextGuid());
        SavedPets.SetPetForSlot(2, Own().UniqueId);

        Playground ground = Open(game);
        Assert.Single(ground.Followers.SpawnedPets);
        // The new pet gets slot 1, whose id leads nowhere, while slot 0 still counts as taken by
        // the stranger.
        Assert.Equal(ground.AddFollower().PetId, SavedPets.GetPetSlotData()[1]);
        Assert.Same(stranger, SavedPets.GetPetForSlot(0));
    });

    [Fact]
    public void Every_pet_of_the_catalogue_can_be_shown() => InPlayground((game, ground) =>
    {
        foreach (PetData kind in PetCatalogue.Holder.PetDataList)
        {
            var owned = new PetSaveData(kind.Type, kind.Id, kind.Rarity, AreaType.Beach1, Rng.NextGuid());
            ground.Followers.SpawnPet(kind, owned, Vector3.Zero, owned.HatchArea);
        }
        game.Step();

        Assert.Equal(45, ground.Followers.SpawnedPets.DistinctBy(pet => pet.SceneObject.Name).Count());
        Assert.All(ground.Followers.SpawnedPets, pet => Assert.Equal(pet.PetData.Rarity != PetRarity.Common,
            pet.Pivot.SceneObject.GetInTree<ParticleSystem>().Any(trail => trail.IsPlaying)));
    });

    [Fact]
    public void Defenders_fill_their_posts_while_the_island_listens() => InPlayground((game, ground) =>
    {
        PetSaveData[] pets = [Own(), Own(), Own(), Own(), Own()];
        PetsAsDefendersManager defenders = Guard(ground, pets[0]);
        List<string> events = [];
        defenders.OnPetCountUpdate += () => events.Add($"count {defenders.SpawnedPets.Count}");
        defenders.PetSpawned += _ => events.Add("spawned");
        defenders.PetDespawned += _ => events.Add("despawned");

        SavedPets.SetDefenderForSlot("Beach2_0", pets[4].UniqueId);
        defenders.SubscribeToEvents();
        defenders.SubscribeToEvents();
        foreach (int slot in new[] { 1, 2, 3 })
            SavedPets.SetDefenderForSlot($"Beach1_{slot}", pets[slot].UniqueId);
        SavedPets.ClearDefenderFromSlot(pets[0].UniqueId);
        SavedPets.SetDefenderForSlot("Beach1_0", pets[4].UniqueId);

        // Slots 1 and 2 give a count and a spawn each. Slot 3 lies beyond the three posts and
        // Beach2_0 belongs to another island, so both stay silent, and the second subscription
        // doubles nothing. A departure is announced before its count, an arrival after it.
        Assert.Equal(["count 2", "spawned", "count 3", "spawned", "despawned", "count 2", "count 3", "spawned"], events);
        // Refilled last, slot 0 is at the end of the list, though its pet stands at that slot's
        // own post, (7, 0, 8).
        Assert.Equal([new(13, 0, 8), new(7, 0, 5), new Vector3(7, 0, 8)], defenders.SpawnedPets.Select(pet => pet.GetPosition()));
    });

    [Fact]
    public void Slot_changes_no_longer_reach_the_managers_of_a_scene_that_is_gone() => InPlayground((game, ground) =>
    {
        PetsAsDefendersManager defenders = Guard(ground, Own());
        defenders.SubscribeToEvents();
        ground.SceneObject.DestroyNow();

        SavedPets.SetPetForSlot(0, Own().UniqueId);
        SavedPets.SetDefenderForSlot("Beach1_1", Own().UniqueId);
        Assert.Equal((0, 1), (ground.Followers.SpawnedPets.Count, defenders.SpawnedPets.Count));
    });

    private static PetsAsDefendersManager Guard(Playground ground, PetSaveData first)
    {
        SavedPets.SetDefenderForSlot("Beach1_0", first);
        // The next two posts are emptied before Init reads the slots, so a test starts with
        // exactly one defender. Subscribing is left to the test, which can attach its handlers
        // first.
        SavedPets.ClearDefenderSlot("Beach1_1");
        SavedPets.ClearDefenderSlot("Beach1_2");
        PetsAsDefendersManager defenders =
            ground.SceneObject.Adopt(PetTemplates.Defenders(new SceneObject("Marker")).At(10, 0, 8));
        defenders.Init(PetCatalogue.Holder, AreaType.Beach1, 3, 3);
        return defenders;
    }

    /// <summary>Like a resource, it answers a new point on every call.</summary>
    private sealed class Heap(Vector3 middle) : ICharacterTarget
    {
        public List<Vector3> Answers { get; } = [];
        public int Hp { get; set; }
        public bool Active => true;
        public TargetType TargetType => TargetType.Static;

        public Vector3 GetPosition()
        {
            // Up to two units off the middle along x and z. Each call is recorded, so a test must
            // not call this itself before counting the answers.
            Answers.Add(middle + new Vector3(Rng.Range(-2f, 2), 0, Rng.Range(-2f, 2)));
            return Answers[^1];
        }

        public void SetArea(AreaType area) { }

        public AreaType GetAreaType() => AreaType.Undefined;
    }
}
