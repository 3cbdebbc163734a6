using Pawvale.Engine.UI;
using Pawvale.Input;

namespace Pawvale.Utils;

/// <summary>A button that acts in every frame for as long as it is held.</summary>
public sealed class HoldButton : Component, IPressable
{
    private const float ScaleDuration = 0.35f;

    public required Button Button { get; init; }

    /// <summary>What shrinks under the finger, when it isn't the button itself.</summary>
    public Transform? CustomScalingTarget { get; init; }

    public float EndScale { get; init; } = 0.7f;
    public bool IsPointerDown { get; private set; }
    public Action? WhilePointerDown { get; set; }

    private Transform ScalingTarget => CustomScalingTarget ?? Button.Transform;

    public void OnPointerDown(Pointer pointer) => Hold(true);

    public void OnPointerUp(Pointer pointer) => Hold(false);

    /// <summary>Lets go at once, without the bounce.</summary>
    public void CancelInput()
    {
        if (!IsPointerDown)
            return;

        // Switching the button off and on clears its pressed look.
        Button.Enabled = false;
        Button.Enabled = true;
        ScalingTarget.KillTweens();
        ScalingTarget.LocalScale = Vector3.One;
        IsPointerDown = false;
    }

    protected override void OnEnabled() => InputHelper.ApplicationInputLoss += CancelInput;

    protected override void OnDisabled()
    {
        CancelInput();
        InputHelper.ApplicationInputLoss -= CancelInput;
    }

    protected override void OnFrame()
    {
        if (IsPointerDown)
            WhilePointerDown?.Invoke();
    }

    private void Hold(bool down)
    {
        ScalingTarget.KillTweens();
        ScalingTarget.TweenScale(down ? EndScale : 1, ScaleDuration).WithEase(Ease.OutBounce);
        IsPointerDown = down;
    }
}
