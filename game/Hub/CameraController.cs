/*
 * Changes between the hub's two virtual cameras by swapping their priorities, 20 for the one to
 * show and 10 for the other, and leaves the blend to the camera brain. A routine waits for that
 * blend and then calls onComplete. Only one wait is kept: a new transition stops the one before,
 * whose callback is then not called.
 */
namespace Pawvale.Hub;

/// <summary>The hub's cameras. It sits on the main camera's object, so its position is the eye's.</summary>
public sealed class CameraController : Component
{
    private const int ACTIVE_CAMERA_PRIORITY = 20;
    private const int INACTIVE_CAMERA_PRIORITY = 10;

    private Routine? blendWait;

    public required Camera MainCamera { get; init; }
    public required CameraBrain CameraBrain { get; init; }
    public required VirtualCamera HatchCamera { get; init; }
    public required VirtualCamera FollowingCamera { get; init; }

    public void TransitionToHatchCamera(Action? onComplete = null) => Transition(FollowingCamera, HatchCamera, onComplete);

    public void TransitionToFollowing(Action? onComplete = null) => Transition(HatchCamera, FollowingCamera, onComplete);

    private void Transition(VirtualCamera from, VirtualCamera to, Action? onComplete)
    {
        (from.Priority, to.Priority) = (INACTIVE_CAMERA_PRIORITY, ACTIVE_CAMERA_PRIORITY);
        StartWaitRoutine(onComplete);
    }

    private void StartWaitRoutine(Action? onComplete)
    {
        blendWait?.Stop();
        blendWait = StartRoutine(WaitForCameraTransition(onComplete));
    }

    private IEnumerator<Wait> WaitForCameraTransition(Action? onComplete)
    {
        // The blend's length can be read only once the brain has begun one, so this looks again
        // each frame until then.
        while (CameraBrain.ActiveBlend is null)
            yield return Wait.Frame;
        yield return Wait.Seconds(CameraBrain.ActiveBlend.Value.Duration);
        onComplete?.Invoke();
    }
}
