/*
 * Measures what a team of followers costs when it trails a walking player: one walk warms up, the
 * next is recorded, and the distance to the farthest follower then shows that they moved.
 */
using Pawvale.Shared;

namespace Pawvale.Bench;

public static class ActorFigures
{
    /// <summary>A full team with its trails runs after the player, in view of the camera.</summary>
    [Figure]
    public static void WalkingWithFollowers(Meter meter)
    {
        var ground = Playground.Open(meter.Game);
        for (int i = 0; i < ground.Slots.SlotsCount; i++)
            ground.AddFollower((PetRarity)(i % 3));
        ground.Camera.Transform.SetParent(ground.Player.Transform);
        ground.Steer(1, 0);

        // This recording is thrown away, so that what is allocated only once does not count in the
        // next.
        meter.Record(Walk);
        meter.Report("Allocated by a frame of a walk with followers", meter.Record(Walk).MeanBytes, "bytes", atMost: 0);
        float lag = ground.Followers.SpawnedPets.Max(pet => Vector3.Distance(pet.GetPosition(), ground.Player.GetPosition()));
        meter.Report("  the farthest follower's distance, which shows that they did follow", lag, "units", atMost: 4);

        void Walk()
        {
            for (int frame = 0; frame < 200; frame++)
            {
                // Runs between the measured frames, so its own allocations are not counted.
                ground.CallFollowers();
                meter.Game.Step();
            }
        }
    }
}
