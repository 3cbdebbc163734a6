/*
 * Animates a reward on three transforms, so that its movement, scale and spin run side by side
 * without disturbing one another. ResetScroll puts it back to its hidden start, after which the
 * other methods can be called as the scene needs them. IsActive is true from ScaleIn until the
 * shrinking of ScaleOut has finished.
 */
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub;

/// <summary>A reward that grows into view, spins, drifts to whoever won it and shrinks away.</summary>
public sealed class RecipeRewardScroll : Component
{
    private const float MOVE_TIME = 0.25f;
    private const float FollowDuration = 1;
    private const float ScaleInDuration = 0.8f;
    private const float ScaleOutDuration = 0.7f;
    private const float TurnDuration = 3;

    /// <summary>
    /// SmoothDamp reads and updates this speed, so it must outlive the single frame.
    /// </summary>
    private Vector3 velocity;

    public required Transform ScaleTarget { get; init; }
    public required Transform RotationTarget { get; init; }
    public bool IsActive { get; private set; }

    public void ResetScroll()
    {
        // Routines and tweens are stopped before the scale and turn are set, or a running one
        // could overwrite them in the next frame.
        IsActive = false;
        StopRoutines();
        Transform.KillTweens();
        ScaleTarget.KillTweens();
        RotationTarget.KillTweens();
        SceneObject.Active = true;
        ScaleTarget.LocalScale = Vector3.Zero;
        RotationTarget.LocalRotation = Quaternion.Identity;
    }

    public void ScaleIn()
    {
        GameSounds.RecipeFound.Play();
        IsActive = true;
        ScaleTarget.KillTweens();
        ScaleTarget.TweenScale(1, ScaleInDuration).WithEase(Ease.OutQuart);
    }

    public void ScaleOut()
    {
        ScaleTarget.KillTweens();
        ScaleTarget.TweenScale(0, ScaleOutDuration).WithEase(Ease.OutQuad).OnComplete(() => IsActive = false);
    }

    /// <summary>
    /// One turn takes 3 seconds, or 120 degrees a second, at an even pace so that the loop's seam
    /// doesn't show. It spins until ResetScroll kills it.
    /// </summary>
    public void StartRotation() =>
        RotationTarget.TweenTurn(Vector3.Up, 360, TurnDuration).WithEase(Ease.Linear).WithLoops(Tween.Forever);

    public void MoveToTarget(Transform target, Vector3 offset) => StartRoutine(Follow(target, offset));

    private IEnumerator<Wait> Follow(Transform target, Vector3 offset)
    {
        for (float time = 0; time < FollowDuration; time += Time.Delta)
        {
            // Read anew in each frame, so the reward keeps after a target that moves.
            Vector3 goal = target.Position + offset;
            Transform.Position = Vector3.SmoothDamp(Transform.Position, goal, ref velocity, MOVE_TIME, Time.Delta);
            yield return Wait.Frame;
        }
    }
}
