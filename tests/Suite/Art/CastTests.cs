/*
 * Checks the child figure and its rides: clips and rides match their enums, meshes stay within
 * triangle limits, loops close without sinking, and a ride lifts its rider only while it shows.
 * Mount puts the child and an optional ride under one pivot; the tests then step the game and read
 * skinned points or the rider's position. In the loop test, Hold has to freeze a clip at a given
 * moment before the points are taken.
 */
using Pawvale.Content.Art;
using Pawvale.Content.Art.Kit;
using Pawvale.Player;

namespace Pawvale.Tests.Art;

public sealed class CastTests
{
    [Fact]
    public void Every_animation_has_its_clip_and_every_model_keeps_to_its_triangles() => Install.Bare(game =>
    {
        // Clip names are sorted on both sides, so their order is free, whereas the rides below
        // must stand in the order of the enum.
        Assert.Equal(Enum.GetNames<PlayerAnimation>().Order(), ChildClips.All.Select(clip => clip.Name).Order());
        Assert.Equal(Enum.GetNames<RideKind>(), Rides.All.Select(ride => ride.Model.Name));
        Assert.All([Children.Boy, Children.Girl], child => Assert.InRange(child.Mesh.Data.Indices.Length / 3, 1, 3800));
        Assert.All(Rides.All, ride => Assert.InRange(ride.Model.Mesh.Data.Indices.Length / 3, 1, 2500));
    });

    [Fact]
    public void No_loop_jumps_at_its_seam_or_sinks_into_the_ground() => Install.Bare(game =>
    {
        const int Samples = 37;
        List<string> faults = [];
        Check(PlayerAnimation.Stand, null, null);
        Check(PlayerAnimation.Run, null, null);
        foreach (RideLook ride in Rides.All)
        {
            Check(ride.RiderIdle, ride, ride.Idle);
            Check(ride.RiderMove, ride, ride.Move);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Check(PlayerAnimation animation, RideLook? ride, AnimationClip? rideClip)
        {
            (ChildPair child, Figure? item) = Mount(ride);
            game.Step();

            float lowest = Enumerable.Range(0, Samples).Min(i => PointsAt((float)i / Samples).Min(point => point.Y));
            float jump = PointsAt(0).Zip(PointsAt(0.9999f), Vector3.Distance).Max();
            if (lowest < -0.07f || jump > 0.01f)
                faults.Add($"{animation} sinks by {-lowest:0.00} and jumps by {jump:0.00}.");
            // The parent is the pivot from Mount, so child and ride go together, and at once,
            // before the next Check mounts its own.
            child.SceneObject.Transform.Parent!.SceneObject.DestroyNow();

            Vector3[] PointsAt(float share)
            {
                Hold(child.Animator, ChildClips.Of(animation), share);
                if (rideClip is not null)
                    Hold(item!.Animator, rideClip, share);
                game.Step(2);
                child.Animator.Pose();
                return [.. Skinning.Points(child.Girl), .. item is null ? [] : Skinning.Points(item.Renderer)];
            }
        }

        void Hold(Animator animator, AnimationClip clip, float share)
        {
            animator.CrossFade(clip.Name);
            // One step at this speed lands on the wanted share: for a 2-second clip, a share of
            // 0.25 and a frame of 0.02 seconds the speed is 25, and 25 * 0.02 gives 0.5 seconds.
            // Speed 0 then holds that moment through the later steps.
            animator.Speed = share * clip.Length / game.FrameTime;
            game.Step();
            animator.Speed = 0;
        }
    });

    [Fact]
    public void A_ride_carries_the_child_only_while_it_shows() => Install.Bare(game =>
    {
        (ChildPair child, Figure? stone) = Mount(Rides.Of(RideKind.RollingStone));
        Transform rider = child.SceneObject.Transform;
        game.Step();
        Assert.InRange(rider.Position.Y, 1.5f, 1.7f);

        stone!.Hidden();
        game.Step();
        Assert.Equal(Vector3.Zero, rider.Position);

        // The old ride lives until the end of the frame in which the new one comes.
        stone!.SceneObject.Active = true;
        stone.SceneObject.Destroy();
        rider.Parent!.SceneObject.Adopt(Rides.Of(RideKind.CrystalSkates).Build());
        game.Step(2);
        Assert.InRange(rider.Position.Y, 0.1f, 0.3f);
    });

    private static (ChildPair Child, Figure? Item) Mount(RideLook? ride)
    {
        SceneObject pivot = new SceneObject("Pivot").Spawn();
        ChildPair child = pivot.Adopt(Children.BuildPair());
        Figure? item = ride is null ? null : pivot.Adopt(ride.Build());
        // A worn ride is skinned to the girl's bones, so its points follow her pose.
        if (ride is { IsWorn: true })
            item!.Renderer.Bones = child.Girl.Bones;
        return (child, item);
    }
}
