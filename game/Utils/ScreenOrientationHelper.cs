namespace Pawvale.Utils;

/// <summary>Reports every change of the screen's size, orientation or safe area, and once on its first frame.</summary>
public sealed class ScreenOrientationHelper : Singleton<ScreenOrientationHelper>
{
    private (Vector2 Size, ScreenOrientation Orientation, Rect SafeArea) last;

    public static event Action? OrientationChanged;

    protected override void OnFrame()
    {
        var now = (Screen.Size, Screen.Orientation, Screen.SafeArea);
        if (now == last)
            return;

        last = now;
        OrientationChanged?.Invoke();
    }
}
