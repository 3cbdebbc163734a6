/*
 * Covers how pets look and behave before the camera, from bare models to a full hub visit. The
 * first test samples loops and triangle counts; the next ones follow a pet through hatching,
 * standing idle and coming close, where the lean mesh gives way to the close-up one. The last test
 * hooks its own check into the frame loop, then drives a long tour of the hub while that check
 * records which poses rest, which wake and which rest wrongly. Its later steps pick their pets
 * from that record, so the hook has to be in place before the tour begins.
 */
using Pawvale.Content.Art;
using Pawvale.Content.Art.Kit;
using Pawvale.Content.Art.Props;
using Pawvale.Content.World;
using Pawvale.Hub.Harvest;
using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Tests.Art;

public sealed class PetLookTests
{
    [Fact]
    public void Every_pet_and_egg_keeps_to_its_triangles_and_no_pet_sinks_or_jumps_in_its_loop() => Install.Bare(game =>
    {
        const int Samples = 23;
        Assert.Equal(45, PetLooks.All.DistinctBy(pet => pet.Name).Count());
        Assert.All(Archipelago.GameIslands, island => Assert.InRange(Triangles(EggModels.Build(island.Area).Mesh), 1, 2500));

        List<string> faults = [];
        foreach (Model pet in PetLooks.All)
        {
            Figure figure = new SceneObject("Stand").Spawn().Adopt(pet.Build());
            float lowest = Enumerable.Range(0, Samples).Min(i => PointsAt((float)i / Samples).Min(point => point.Y));
            // Compares the loop's start with a moment just before its end, vertex by vertex, and
            // keeps the widest gap.
            float jump = PointsAt(0).Zip(PointsAt(0.9999f), Vector3.Distance).Max();
            if (lowest < -0.07f || jump > 0.01f || Triangles(pet.Mesh) > 2400)
                faults.Add($"{pet.Name} sinks by {-lowest:0.00}, jumps by {jump:0.00} and has {Triangles(pet.Mesh)} triangles.");
            figure.SceneObject.DestroyNow();

            Vector3[] PointsAt(float share)
            {
                figure.Animator.CrossFade(pet.Clips[0].Name);
                // Sized so that the single step below advances the clip by exactly the wanted
                // share of its length.
                figure.Animator.Speed = share * pet.Clips[0].Length / game.FrameTime;
                game.Step();
                figure.Animator.Pose();
                return [.. Skinning.Points(figure.Renderer)];
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static int Triangles(Mesh mesh) => mesh.Data.Indices.Length / 3;
    });

    [Fact]
    public void A_new_pet_is_shown_face_on_and_smooth_and_is_lean_again_on_the_ground() => Install.Once(Apps.Hub(false), game =>
    {
        HubVisit hub = HubVisit.Begin(game);
        var egg = hub.EggOf(AreaType.Beach1);
        game.Wait(2);
        game.Tap(egg.EggPopup.BuyButton);
        game.Wait(1.5f);
        game.Tap(egg, times: 3);
        // The pet has to be caught while it is still being presented; once the player is active
        // again, the lean mesh is expected.
        game.Wait(1.4f);

        CloseUp pet = game.Find<PetController>().SceneObject.GetInTree<CloseUp>().Single();
        Vector3 toCamera = (Camera.Main!.Transform.Position - pet.Transform.Position).Normalized;
        // A dot product of 0.9 allows about 26 degrees off the camera; the upper limit leaves room
        // for rounding above 1.
        Assert.InRange(Vector3.Dot(pet.Transform.Forward, toCamera), 0.9f, 1.01f);
        Assert.Same(pet.Model.CloseUpMesh, pet.Renderer.Mesh);

        game.Until(() => hub.Player.Active);
        Assert.Same(pet.Model.Mesh, pet.Renderer.Mesh);
    });

    [Fact]
    public void A_pet_that_stands_turns_to_the_camera_and_then_keeps_still() => Install.Once(Apps.Hub(false), game =>
    {
        HubVisit.Resume(game, AreaType.Beach1, PetRarity.Legendary);
        game.Wait(4);
        PetController pet = game.Find<PetController>();
        Assert.Equal(PetState.Idle, pet.StateHandler.CurrentState);
        // A quaternion and its negative are the same turn, hence the absolute value. The limit of
        // 0.9999 allows about 1.6 degrees.
        Assert.InRange(MathF.Abs(Quaternion.Dot(pet.Pivot.Rotation, Quaternion.Euler(0, 180, 0))), 0.9999f, 1);

        (Quaternion, Vector3) Pose() => (pet.Pivot.LocalRotation, pet.Pivot.Children[0].LocalPosition);
        var settled = Pose();
        game.Wait(1);
        // Exact equality is meant: even a tiny drift within the second would show that the pet has
        // not come to rest.
        Assert.Equal(settled, Pose());
        Assert.Equal(Vector3.Zero, settled.Item2);
    });

    [Fact]
    public void A_pet_brought_up_to_the_camera_turns_smooth_and_bows_and_is_lean_again_once_back() =>
        Install.Once(Apps.Hub(false), game =>
        {
            HubVisit.Resume(game, AreaType.Beach1, PetRarity.Legendary);
            game.Wait(2);
            PetController pet = game.Find<PetController>();
            CloseUp figure = pet.SceneObject.GetInTree<CloseUp>().Single();
            Vector3 home = pet.Transform.Position;
            Assert.Same(figure.Model.Mesh, figure.Renderer.Mesh);

            // Ten units before the lens it is within the near distance, and bows; back home it stands far off again.
            foreach ((float ahead, bool near) in new[] { (10f, true), (0f, false), (6f, true), (0f, false) })
            {
                // Read anew in each round, so the distance is measured from where the camera
                // stands now.
                Transform lens = Camera.Main!.Transform;
                pet.Transform.Position = ahead > 0 ? lens.Position + lens.Forward * ahead : home;
                game.Step();
                Assert.Same(near ? figure.Model.CloseUpMesh : figure.Model.Mesh, figure.Renderer.Mesh);
                Assert.Equal(!near, figure.Renderer.CastsShadow);
                // The bow shows as a local rotation more than about 5 degrees away from none.
                Assert.Equal(near, MathF.Abs(Quaternion.Dot(figure.Transform.LocalRotation, Quaternion.Identity)) < 0.999f);
            }

            // Taken out of the hub and put back, it looks after itself the same way.
            pet.SceneObject.Active = false;
            pet.SceneObject.Active = true;
            pet.Transform.Position = Camera.Main!.Transform.Position + Camera.Main.Transform.Forward * 8;
            game.Step();
            Assert.Same(figure.Model.CloseUpMesh, figure.Renderer.Mesh);
        });

    /// <summary>
    /// A pose that rests reads nothing of its pet, so it must rest only while a full look would change nothing: the pet idle
    /// with its behaviour on, facing the camera, in place, with no resource as target and far from where the camera stood
    /// in the frame. Checked after every frame of a tour that moves every kind of pet, and of pokes at resting pets.
    /// </summary>
    [Fact]
    public void A_resting_pose_rests_only_while_a_look_would_change_nothing() =>
        Install.Once(Apps.Hub(withDefence: true), game =>
        {
            const AreaType Reached = AreaType.Beach3;
            IslandLayout[] islands = [.. Archipelago.GameIslands.Where(island => island.Area <= Reached)];
            foreach (IslandLayout island in islands)
            {
                // The slots are filled before the visit resumes, so that the hub has defenders
                // whose poses can rest.
                for (int slot = 0; slot < island.Defence!.SlotCount; slot++)
                {
                    SavedPets.SetDefenderForSlot(
                        PetDataManager.DefenderSlotKey($"{island.Area}", slot), Playground.Own(PetRarity.Legendary));
                }
            }
            HubVisit hub = Resume(game, Reached, [.. Enumerable.Repeat(PetRarity.Legendary, 4)]);

            List<string> faults = [];
            int rested = 0, woken = 0;
            HashSet<Poise> resting = [];
            // Wraps the normal frame, so the check runs after each one, whichever helper below
            // advances the game. The camera's place is taken before the frame, because its rig may
            // move it after the poses have been judged.
            game.RunFrame = seconds =>
            {
                Vector3 lens = Camera.Main!.Transform.Position;
                GameLoop.Frame(seconds);
                foreach (Poise poise in Scenes.FindAll<Poise>().Where(poise => poise.SceneObject.ActiveInHierarchy))
                {
                    if (!poise.Rests)
                    {
                        // Remove and Add return true only when the set changes, so the counters
                        // record transitions and not frames. An inactive poise is skipped above
                        // and keeps its place in the set until it is seen awake.
                        woken += resting.Remove(poise) ? 1 : 0;
                        continue;
                    }
                    rested += resting.Add(poise) ? 1 : 0;
                    PetController pet = poise.Pet;
                    // The conditions below mirror what a full look would correct. The turn may be
                    // off by only about 0.1 degrees, and a camera nearer than 14 units counts as a
                    // fault.
                    CloseUp figure = pet.SceneObject.GetInTree<CloseUp>().Single();
                    // Its hook is off while it rests, and the camera's watch wakes it.
                    if (poise.IsRunning ||
                        !pet.Active || pet.StateHandler.CurrentState != PetState.Idle || pet.Target is ResourceObject ||
                        MathF.Abs(Quaternion.Dot(pet.Pivot.Rotation, Quaternion.Euler(0, 180, 0))) < 0.9999996f ||
                        pet.Pivot.Children.Any(part => part.LocalPosition != Vector3.Zero) ||
                        figure.Renderer.Mesh != figure.Model.Mesh || !figure.Renderer.CastsShadow ||
                        Vector3.Distance(lens, figure.Transform.Position) < 14)
                    {
                        faults.Add($"{pet.SceneObject} rests at {pet.Transform.Position} in {pet.StateHandler.CurrentState}, " +
                            $"{Vector3.Distance(lens, figure.Transform.Position):0.0} from the camera.");
                    }
                }
            };

            game.Wait(6);
            // The followers have poses too, so they are taken off to leave the defenders, at least
            // half of whom must have rested by now.
            int defenders = Scenes.FindAll<Poise>().Count(poise => poise.SceneObject.ActiveInHierarchy) - hub.Followers.Count;
            Assert.InRange(resting.Count, defenders / 2, defenders + hub.Followers.Count);

            // A camera that comes up to a resting defender (its rig takes it back after the frame's hooks) shows its close-up.
            Poise post = resting.First(poise => !hub.Followers.Contains(poise.Pet));
            CloseUp seen = post.Pet.SceneObject.GetInTree<CloseUp>().Single();
            Transform lens = Camera.Main!.Transform;
            // Keeps the camera on the same line from the pet but only 10 units away. The close-up
            // must appear within that very frame, and the step after it must undo it, as the rig
            // has taken the camera back.
            lens.Position = seen.Transform.Position + (lens.Position - seen.Transform.Position).Normalized * 10;
            game.Step();
            Assert.Same(seen.Model.CloseUpMesh, seen.Renderer.Mesh);
            game.Step();
            Assert.Same(seen.Model.Mesh, seen.Renderer.Mesh);

            // The camera comes near each island's defenders and goes; the team follows, fights and harvests.
            foreach (IslandLayout island in islands)
            {
                hub.WalkTo(island.Defence!.Post + new Vector3(0, 0, -4), within: 2);
                game.Wait(2);
            }
            hub.HarvestNearest(Reached);
            game.Wait(3);
            hub.TeleportTo(AreaType.Beach1);
            game.Wait(2);
            hub.TeleportTo(Reached);
            game.Wait(3);

            // Resting pets moved, turned, given a resource and switched off and on, none through its state; then one taken out
            // of the scene and put back as it was, and one moved up to the camera while out of it.
            game.Until(() => resting.Count >= 4, seconds: 30);
            // Copied out first, because the frames that follow remove woken poses from the set.
            Poise[] still = [.. resting.Take(4)];
            // Each of the four pets breaks a different condition of resting: distance, direction,
            // target and behaviour. The hook reports any that goes on resting regardless.
            still[0].Pet.Transform.Position = lens.Position + lens.Forward * 10;
            still[1].Pet.LookAt2D(still[1].Pet.Transform.Position + Vector3.Right);
            still[2].Pet.Target = hub[Reached].Resources.First(resource => resource.Active);
            still[3].Pet.ToggleBehaviour(false);
            game.Wait(1);
            still[3].Pet.ToggleBehaviour(true);
            game.Wait(2);
            foreach (bool moved in (ReadOnlySpan<bool>)[false, true])
            {
                game.Until(() => resting.Count >= 1, seconds: 30);
                PetController away = resting.First().Pet;
                away.SceneObject.Active = false;
                game.Wait(0.5f);
                // Moved while inactive, the pet has to notice the nearer camera when it returns;
                // the first round returns it unmoved.
                if (moved)
                    away.Transform.Position = lens.Position + lens.Forward * 9;
                away.SceneObject.Active = true;
                game.Wait(1);
            }

            // A lasting fault is recorded again in each frame, so repeats are dropped and the list
            // is cut to 20.
            Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
            // Without enough wakes the tour would prove little, since poses that never changed
            // could pass the check.
            Assert.True(woken >= 10, $"{rested} rests, {woken} wakes");
        });
}
