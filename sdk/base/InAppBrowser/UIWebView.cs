/*
 * Keeps the browser's subview aligned with the rectangle of a UI element. Enabling claims a static
 * slot, shows the subview with margins worked out from the element's corners and subscribes to the
 * script callback. Each later layout of the slot's holder sends new margins, and disabling
 * unsubscribes, hides the subview and frees the slot.
 */
using Pawvale.Engine.UI;

namespace Mellowbay.IABrowser;

/// <summary>Shows the browser's subview over its own rectangle while it is enabled; one element at a time.</summary>
public sealed class UIWebView : Graphic
{
    private static UIWebView? currentInstance;

    private readonly Vector3[] worldCorner = new Vector3[4];

    /// <summary>The left and bottom margins, in screen pixels.</summary>
    private Vector2 minCorner;

    /// <summary>The right and top margins.</summary>
    private Vector2 maxCorner;

    /// <summary>The page's script callbacks, while this element is the active one.</summary>
    public event Action<string>? OnJsValueReceived;

    private static LumoInAppBrowser Browser => LumoInAppBrowser.instance;

    public void SetLink(string url) => Browser.OpenSubviewUrl(url);

    public void SetHtml(string html) => Browser.OpenSubviewHtml(html);

    protected override void OnEnabled()
    {
        // The element that holds the slot keeps it; the newcomer switches itself off before it has
        // subscribed or shown anything.
        if (currentInstance is not null)
        {
            LumoLogger.LogWarning("Only one instance can be active at the time. Disabling latest...");
            SceneObject.Active = false;
            return;
        }

        currentInstance = this;
        base.OnEnabled();
        SendMargins(Browser.Show);
        Browser.BrowserJSCallbackEvent += RaiseJsValue;
    }

    protected override void OnLaidOut()
    {
        if (currentInstance == this)
            SendMargins(Browser.Resize);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // An element that was refused the slot can be disabled too, and must not hide the holder's
        // subview or free its slot.
        if (currentInstance != this)
            return;

        Browser.BrowserJSCallbackEvent -= RaiseJsValue;
        Browser.Hide();
        currentInstance = null;
    }

    private void RaiseJsValue(string value) => OnJsValueReceived?.Invoke(value);

    private void SendMargins(Action<int, int, int, int> topBottomLeftRight)
    {
        RecalculatePoints();
        topBottomLeftRight((int)maxCorner.Y, (int)minCorner.Y, (int)minCorner.X, (int)maxCorner.X);
    }

    /// <summary>
    /// Margins are distances from the screen's edges: on a screen 1000 wide, a box from x 100 to
    /// 700 gives left 100 and right 300.
    /// </summary>
    private void RecalculatePoints()
    {
        this.UiRect.GetWorldCorners(worldCorner);
        // Starts at a real corner, because a default box would stretch the bounds to the origin.
        var box = new Bounds(worldCorner[0], worldCorner[0]);
        foreach (Vector3 corner in worldCorner)
            box = box.Including(corner);
        (minCorner, maxCorner) = (box.Min.XY, Screen.Size - box.Max.XY);
    }
}
