using Pawvale.Utils;

namespace Pawvale.Hub.UI;

/// <summary>Pooled rows, of which one can be chosen: that one can't be pressed again.</summary>
internal sealed class PopupRows<T>(Template<PopupItemBase<T>> template, Transform parent, Action<T> onChosen) where T : class
{
    private readonly ObjectsPooler<PopupItemBase<T>> pool = new(template, parent);
    private int emptyings;

    public IReadOnlyList<PopupItemBase<T>> Used => pool.UsedObjects;

    public PopupItemBase<T>? Find(Func<T, bool> matches) => Used.FirstOrDefault(row => matches(row.StoredData));

    public void Show(T data)
    {
        PopupItemBase<T> row = pool.GetObject();
        row.Transform.SiblingIndex = parent.Children.Count;
        row.SceneObject.Active = true;
        row.SetButtonInteractable(true);
        row.OnClicked += Choose;
        row.SetData(data);
    }

    /// <summary>Empties the list, then shows what is loaded. False, and shows nothing, if it was emptied again.</summary>
    public async Task<bool> Refill(Task<List<T>> loading)
    {
        ReleaseAll();
        int filling = emptyings;
        List<T> loaded = await loading;
        if (filling != emptyings || parent.IsDestroyed)
            return false;

        loaded.ForEach(Show);
        return true;
    }

    public void Release(PopupItemBase<T> row)
    {
        row.OnClicked -= Choose;
        pool.MakeObjectFree(row.Hidden());
    }

    /// <summary>False when no row matches.</summary>
    public bool ReleaseFirst(Func<T, bool> matches)
    {
        if (Find(matches) is not { } row)
            return false;

        Release(row);
        return true;
    }

    public void ReleaseAll()
    {
        emptyings++;
        Used.ToList().ForEach(Release);
    }

    private void Choose(PopupItemBase<T> chosen)
    {
        foreach (PopupItemBase<T> row in Used)
            row.SetButtonInteractable(row != chosen);
        onChosen(chosen.StoredData);
    }
}
