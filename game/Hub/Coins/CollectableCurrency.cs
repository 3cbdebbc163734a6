using Pawvale.Utils;

namespace Pawvale.Hub.Coins;

/// <summary>One coin, spinning on the ground or flying to the player.</summary>
public sealed class CollectableCurrency : Component
{
    private const float PopDuration = 0.5f;

    private bool started;

    public required SceneObject Model { get; init; }
    public required MoveToTargetBase MoveToTarget { get; init; }
    public CurrencyType Type { get; private set; }
    public bool IsCollecting { get; private set; }

    /// <summary>From its start on, while it runs: its manager turns it in those frames.</summary>
    public bool Spins => IsRunning && started;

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

    /// <param name="turn">This frame's, the same for every coin.</param>
    public void Spin(Quaternion turn) =>
        Model.Transform.LocalRotation = Quaternion.Normalize(Model.Transform.LocalRotation * turn);

    protected override void OnStarted() => started = true;
}
