namespace Pawvale.Engine.UI;

/// <summary>
/// The root of a tree of UI, which is drawn in tree order. On the screen it covers the window and is never less than its
/// reference size either way; in the world it is a rectangle like any other, read looking along +z. Canvases don't nest.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> shown = [];

    public bool InWorld { get; init; }

    /// <summary>A higher order lies on top. The world's canvases lie under all of the screen's.</summary>
    public int SortOrder { get; init; }

    /// <summary>It stands in for the device's own screens: above everything, and alive while the app is paused.</summary>
    public bool OwnedByDevice { get; init; }

    /// <summary>In the world: scenery and characters don't hide it.</summary>
    public bool AlwaysOnTop { get; set; }

    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Screen pixels to a UI unit; 1 in the world.</summary>
    public float ScaleFactor => InWorld ? 1 : MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public Vector2 PixelSize => InWorld ? this.UiRect.Size : Screen.Size;

    /// <summary>From the bottom up.</summary>
    internal static IReadOnlyList<Canvas> Shown => shown;

    internal bool IsLive => OwnedByDevice || !Application.IsPaused;

    private (bool, bool, int) Height => (OwnedByDevice, !InWorld, SortOrder);

    /// <summary>A paused app's canvases are laid out too, since they still show and the window can still change.</summary>
    internal static void UpdateLayouts()
    {
        for (int i = 0; i < shown.Count; i++)
        {
            shown[i].FitScreen();
            LayoutPass.Run(shown[i].UiRect);
        }
    }

    protected override void OnCreated()
    {
        if (InWorld)
            SceneObject.Add(new WorldCanvasRenderer(this));
    }

    protected override void OnEnabled()
    {
        shown.Insert(shown.FindLastIndex(other => other.Height.CompareTo(Height) <= 0) + 1, this);
        FitScreen();
    }

    protected override void OnDisabled() => shown.Remove(this);

    private void FitScreen()
    {
        if (InWorld)
            return;

        UiRect rect = this.UiRect;
        (rect.Size, rect.LocalScale) = (Screen.Size / ScaleFactor, new Vector3(ScaleFactor));
        rect.Position = new(Screen.Size * rect.Pivot, 0);
    }
}

/// <summary>Fades, disables or lets pointers through its object and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool CatchesPointers { get; set; } = true;
}

/// <summary>What lies below its object shows, and catches pointers, only inside that object's rectangle.</summary>
public sealed class Mask : Component;
