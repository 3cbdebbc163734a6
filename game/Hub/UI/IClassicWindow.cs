namespace Pawvale.Hub.UI;

/// <summary>Something on the screen that can be shown and hidden.</summary>
public interface IClassicWindow
{
    void Show();

    void Hide();
}

public interface IIconSet
{
    void SetIcon(Sprite sprite);
}
