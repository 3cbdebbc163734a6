namespace Pawvale.Utils;

/// <summary>Lets a component on another object hear this object's trigger contacts.</summary>
public sealed class CollisionReferer : Component
{
    public event Action<Collider>? OnTriggerEnterEvent;
    public event Action<Collider>? OnTriggerExitEvent;

    protected override void OnTriggerBegin(Collider other) => OnTriggerEnterEvent?.Invoke(other);

    protected override void OnTriggerEnd(Collider other) => OnTriggerExitEvent?.Invoke(other);
}
