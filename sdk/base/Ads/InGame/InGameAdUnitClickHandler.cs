using Pawvale.Engine.UI;

namespace Mellowbay;

/// <summary>Reports a tap on its collider or its graphic to the ad unit on its object or above it.</summary>
public sealed class InGameAdUnitClickHandler : Component, IClickable
{
    private InGameAdUnit? _ad_unit;
    private Collider? _collider;

    public void OnPointerClick(Pointer pointer) => _ad_unit?.Interact();

    protected override void OnCreated()
    {
        _ad_unit = SceneObject.GetInParents<InGameAdUnit>();
        _collider = SceneObject.Get<Collider>();
        if (_ad_unit is null)
        {
            Enabled = false;
            return;
        }

        OnHandleClickChanged(_ad_unit, _ad_unit.HandleClick);
        _ad_unit.HandleClickStateChangedEvent += OnHandleClickChanged;
    }

    protected override void OnDestroyed() => _ad_unit?.HandleClickStateChangedEvent -= OnHandleClickChanged;

    private void OnHandleClickChanged(InGameAdUnit unit, bool handleClick)
    {
        Enabled = handleClick;
        _collider?.Enabled = handleClick;
    }
}
