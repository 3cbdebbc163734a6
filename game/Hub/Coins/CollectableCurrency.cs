using Pawvale.Utils;

namespace Pawvale.Hub.Coins;

/// <summary>One coin, spinning on the ground or flying to the player.</summary>
public sealed class CollectableCurrency : Component
{
    private const float SpinDegreesPerSecond = 100;
    private const float PopDuration = 0.5f;

    private static (long Frame, Quaternion Turn) spin = (-1, Quaternion.Identity);

    public required SceneObject Model { get; init; }
    public required MoveToTargetBase MoveToTarget { get; init; }
    public CurrencyType Type { get; private set; }
    public bool IsCollecting { get; private set; }

    public void Init(CurrencyType type) => Type = type;

    public void AnimateIn()
    {
        Model.Transform.KillTweens();
        Model.Transform.LocalScale = Vector3.Zero;
        Model.Transform.TweenScale(1, PopDuration).WithEase(Ease.OutElastic);
    }

    public void SendToTarget(float distance)
    {
        MoveToTarget.StartMove(distance);
        IsCollecting = true;
    }

    public void MoveTowards(Vector3 targetPosition, float timeStep) => MoveToTarget.UpdateMove(targetPosition, timeStep);

    protected override void OnFrame()
    {
        // Every coin turns as far in a frame, and a late island has hundreds: the turn is worked out once.
        if (spin.Frame != Time.FrameCount)
            spin = (Time.FrameCount, Quaternion.Around(Vector3.Up, SpinDegreesPerSecond * Time.Delta));
        Model.Transform.LocalRotation = Quaternion.Normalize(Model.Transform.LocalRotation * spin.Turn);
    }
}
