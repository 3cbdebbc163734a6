namespace Mellowbay.Utils.Debug;

/// <summary>Lets a template act when its object is shown or hidden.</summary>
public sealed class EventTrigger : Component
{
    public Action? EnabledEvent { get; init; }
    public Action? DisabledEvent { get; init; }

    protected override void OnEnabled() => EnabledEvent?.Invoke();

    protected override void OnDisabled() => DisabledEvent?.Invoke();
}
