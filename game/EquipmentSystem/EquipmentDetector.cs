/*
 * Turns trigger contacts with tagged objects into equip requests and remembers the pick-up in
 * contact. A contact begun while detection is off only sets a flag; the next stay event after
 * detection returns spends that flag and makes the request late.
 */
namespace Pawvale.EquipmentSystem;

/// <summary>
/// Finds pick-ups by trigger contact. One that was entered while detection was off is found once it is on again.
/// </summary>
public sealed class EquipmentDetector : Component
{
    public const string EQUIP_OBJECT_TAG = "EquipObject";

    private bool canDetectEquipObjects = true;
    private bool wasDisabledOnEnter;

    public event Action<EquipmentObjectDataRef>? OnEquipRequest;

    /// <summary>The pick-up that the player stands in.</summary>
    public EquipmentObjectDataRef? ActiveEquipObject { get; private set; }

    public void ToggleDetectionState(bool canDetect) => canDetectEquipObjects = canDetect;

    public void SetActiveEquipObject(EquipmentObjectDataRef pickUp)
    {
        // Set before the event, so that handlers can already read it.
        ActiveEquipObject = pickUp;
        OnEquipRequest?.Invoke(pickUp);
    }

    public void ResetActiveEquipObject() => ActiveEquipObject = null;

    protected override void OnTriggerBegin(Collider other)
    {
        if (canDetectEquipObjects)
            TryRequest(other);
        else
            wasDisabledOnEnter = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!canDetectEquipObjects || !wasDisabledOnEnter)
            return;

        // Cleared first, so that a missed entry gives one request and not one per stay event.
        wasDisabledOnEnter = false;
        TryRequest(other);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        // Leaving drops a missed entry, which could otherwise fire during a later contact.
        wasDisabledOnEnter = false;
        if (other.SceneObject.Tag == EQUIP_OBJECT_TAG)
            ResetActiveEquipObject();
    }

    private void TryRequest(Collider other)
    {
        if (other.SceneObject.Tag == EQUIP_OBJECT_TAG && other.SceneObject.TryGet(out EquipmentObjectDataRef? pickUp))
            SetActiveEquipObject(pickUp);
    }
}
