/*
 * Ties a value to a button: a click hands the row itself to the listener, which reads the value
 * from it.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Hub.UI;

/// <summary>One row of a popup's list: a value behind a button.</summary>
public abstract class PopupItemBase<T> : Component where T : class
{
    public event Action<PopupItemBase<T>>? OnClicked;

    public required Button TradeButton { get; init; }

    /// <summary>
    /// Reading it before SetData has run throws instead of returning null.
    /// </summary>
    public T StoredData
    {
        get => field ?? throw NotInitialised();
        private set;
    }

    public virtual void SetData(T data) => StoredData = data;

    public void SetButtonInteractable(bool interactable) => TradeButton.Interactable = interactable;

    protected override void OnCreated() => TradeButton.Clicked += () => OnClicked?.Invoke(this);
}
