using Pawvale.Utils;

namespace Pawvale.Hub.Coins;

/// <summary>One coin, spinning on the ground or flying to the player.</summary>
public sealed class CollectableCurrency : Component
{
    private const float PopDuration = 0.5f;

    private bool started;
    private CollectablesManager? manager;
    private MeshRenderer? looks;

    // Nothing moves a coin before it is sent to the player, nor the coins' parent, so until then its place is kept.
    private Vector3 restingAt;

    public required SceneObject Model { get; init; }
    public required MoveToTargetBase MoveToTarget { get; init; }
    public CurrencyType Type { get; private set; }
    public bool IsCollecting { get; private set; }

    public Vector3 Position => IsCollecting ? Transform.Position : restingAt;

    /// <summary>How the model is turned where it is drawn: its own rotation, and its spin by the manager's clock.</summary>
    public Quaternion Facing => Model.Transform.LocalRotation * (looks?.SpinTurn ?? Quaternion.Identity);

    /// <summary>Right after the spawn, which places it. It spins by the manager's clock from its start, while it runs.</summary>
    public void Init(CurrencyType type, CollectablesManager manager)
    {
        Type = type;
        restingAt = Transform.Position;
        this.manager = manager;
        looks = Model.Get<MeshRenderer>();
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

    protected override void OnStarted()
    {
        started = true;
        Spin();
    }

    protected override void OnEnabled()
    {
        if (started)
            Spin();
    }

    protected override void OnDisabled() => looks?.HoldSpin();

    private void Spin()
    {
        if (manager is not null)
            looks?.Spin(manager.Spin);
    }
}
