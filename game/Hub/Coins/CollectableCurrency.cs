using Pawvale.Utils;

namespace Pawvale.Hub.Coins;

/// <summary>One coin, spinning on the ground or flying to the player.</summary>
public sealed class CollectableCurrency : Component
{
    private const float PopDuration = 0.5f;

    private bool started;

    // An object's transform is its own for good. The walk over hundreds of coins in every frame turns each model directly,
    // past its object, which would cost it a trip to memory.
    private Transform? model;

    // Nothing moves a coin before it is sent to the player, nor the coins' parent, so until then its place is kept here,
    // where the manager's walk finds it without a trip to the transform.
    private Vector3 restingAt;

    public required SceneObject Model { get; init; }
    public required MoveToTargetBase MoveToTarget { get; init; }
    public CurrencyType Type { get; private set; }
    public bool IsCollecting { get; private set; }

    /// <summary>From its start on, while it runs: its manager turns it in those frames.</summary>
    public bool Spins => IsRunning && started;

    public Vector3 Position => IsCollecting ? Transform.Position : restingAt;

    /// <summary>Right after the spawn, which places it.</summary>
    public void Init(CurrencyType type)
    {
        Type = type;
        restingAt = Transform.Position;
    }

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
    public void Spin(Quaternion turn)
    {
        model ??= Model.Transform;
        model.LocalRotation = Quaternion.Normalize(model.LocalRotation * turn);
    }

    protected override void OnStarted() => started = true;
}
