namespace Pawvale.Input;

/// <summary>The base of the things in the world that can be tapped.</summary>
public class InteractableObject : Component, ITouchable
{
    public event Action<ITouchable>? TouchStart;

    public required Collider InteractionCollider { get; init; }

    public virtual void OnTouchStart() => TouchStart?.Invoke(this);

    public virtual void OnTouchSwiped() { }

    public virtual void OnTouchEnd() { }
}
