/*
 * Plays a teleport as a chain of tweens. To yields one wait for each stage, and since it is an
 * iterator, a stage reads positions and starts its tweens only once the stage before it has
 * finished. The stages depend on that order: each begins with the place and scale the last one
 * left behind. The caller must run the sequence to its end, or the player and pets may stay
 * shrunk. It must also hold their normal behaviour still meanwhile.
 */
using Pawvale.Hub.Behaviours;
using Pawvale.Pets;
using Pawvale.Player;
using Pawvale.Utils;

namespace Pawvale.Hub.Teleport;

/// <summary>The show of one teleport: into a portal, across the sea unseen, and out of another.</summary>
internal sealed class TeleportJourney(
    PlayerController player, PetsManager pets, PetBehaviourHandler petBehaviour, SceneObject entrance, SceneObject exit)
{
    private const float RiseHeight = 2;
    private const float RiseTime = 0.5f;
    private const float SinkDepth = -3;
    private const float SinkTime = 0.5f;
    private const float PullHeight = 4;
    private const float PullTime = 1;
    private const int PullPathPoints = 50;
    private const float PlayerHopHeight = 2;
    private const float PlayerHopTime = 0.45f;
    private const float PetHopHeight = 3;
    private const float PetHopTime = 0.75f;

    private Transform Body => player.Transform;

    /// <summary>Leaves the exit open. The camera comes along because it follows the player.</summary>
    public IEnumerable<Wait> To(Vector3 target, float moveTime)
    {
        Open(entrance, player.GetPosition());
        yield return JumpUp();
        yield return JumpIn();
        if (pets.SpawnedPets.Count > 0)
            yield return PullPetsIn();
        yield return Travel(target, moveTime);
        entrance.Active = false;
        Open(exit, target);
        yield return PlayerOut(target);
        if (pets.SpawnedPets.Count > 0)
            yield return PetsOut(target with { Y = 0 });
    }

    private static void Open(SceneObject portal, Vector3 position) =>
        (portal.Transform.Position, portal.Active) = (position, true);

    // Waiting for the tween itself means that its last step can never undo the next stage's first.
    private static Wait Until(Tween tween) => Wait.Until(() => !tween.IsActive);

    private Wait JumpUp()
    {
        player.Animator.PlayAnimation(PlayerAnimation.Levitate);
        return Until(Body.TweenPosition(Body.Position + Vector3.Up * RiseHeight, RiseTime).WithEase(Ease.OutSine));
    }

    private Wait JumpIn()
    {
        // Not waited for itself, but it lasts as long as the sinking, so the player vanishes as
        // the move ends.
        Body.TweenScale(0, SinkTime);
        // An absolute height: the player ends at -3 however high the jump began.
        return Until(Body.TweenPosition(Body.Position with { Y = SinkDepth }, SinkTime).WithEase(Ease.InSine));
    }

    private Wait PullPetsIn()
    {
        var all = new TweenSequence(player);
        foreach (Transform pet in pets.SpawnedPets.Select(pet => pet.Transform))
        {
            all.Join(pet.TweenPath(
                MathHelper.Parabola(pet.Position, entrance.Transform.Position, PullHeight, PullPathPoints), PullTime));
            // Waits 0.5 seconds and shrinks for 0.5, so a pet keeps its size for half the way and
            // is gone when its path ends.
            all.Join(pet.TweenScale(0, PullTime / 2).WithDelay(PullTime / 2).WithEase(Ease.OutExpo));
        }
        return Until(all);
    }

    private Wait Travel(Vector3 target, float moveTime)
    {
        // The pets were shrunk to nothing before this, so they can be put at the target at once
        // while only the player glides there.
        foreach (PetController pet in pets.SpawnedPets)
            pet.SetPosition(target);
        return Until(Body.TweenPosition(target, moveTime).WithEase(Ease.InOutSine));
    }

    private Wait PlayerOut(Vector3 target)
    {
        Body.TweenScale(1, PlayerHopTime);
        // The crossing ended at the target, so this hop starts and lands on the same spot.
        return Until(Hop(Body, Body.Position, target, PlayerHopHeight, PlayerHopTime).WithEase(Ease.InSine));
    }

    private Wait PetsOut(Vector3 portal)
    {
        player.Animator.PlayAnimation(PlayerAnimation.Stand);
        // Must come before the loop, which reads the pets' targets as their landing spots.
        petBehaviour.SetPetTargetsAroundPlayer();
        var all = new TweenSequence(player);
        foreach (PetController pet in pets.SpawnedPets)
        {
            // The formation trails the player by a frame, so its spots still hang at the height of the player's hop.
            Vector3 spot = (pet.Target?.GetPosition() ?? portal) with { Y = 0 };
            all.Join(Hop(pet.Transform, portal, spot, PetHopHeight, PetHopTime));
            all.Join(pet.Transform.TweenScale(1, PetHopTime).WithEase(Ease.OutSine));
        }
        return Until(all);
    }

    /// <summary>
    /// Sets the position from a progress of 0 to 1, so an ease put on the returned tween changes
    /// the pace along the curve and not its shape.
    /// </summary>
    private static ValueTween Hop(Transform who, Vector3 from, Vector3 to, float height, float duration) =>
        who.TweenFloat(0, 1, duration, progress => who.Position = MathHelper.Parabola(from, to, height, progress));
}
