namespace Pawvale.Hub.UI;

/// <summary>A popup's list of rows, of which one at a time can be chosen.</summary>
public class PopupItemsList<T> : Component where T : class
{
    private PopupRows<T>? itemsPooler;

    public event Action<T>? ItemSelected;

    public required Template<PopupItemBase<T>> ItemTemplate { get; init; }
    public required Transform ItemsParent { get; init; }

    /// <summary>In the order in which they were shown.</summary>
    public IReadOnlyList<PopupItemBase<T>> UsedItems => Rows.Used;

    public int UsedItemsCount => UsedItems.Count;

    private protected PopupRows<T> Rows => itemsPooler ?? throw NotInitialised();

    public virtual void Initialize() => itemsPooler = new(ItemTemplate, ItemsParent, data => ItemSelected?.Invoke(data));

    public void ShowItems(List<T> itemsData) => itemsData.ForEach(ShowItem);

    public void ShowItem(T data) => Rows.Show(data);

    public void HideItems() => Rows.ReleaseAll();

    public void ReleaseItem(PopupItemBase<T> item) => Rows.Release(item);
}
