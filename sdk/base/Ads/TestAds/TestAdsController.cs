using Mellowbay.Utils.Debug.Console;

namespace Mellowbay;

/// <summary>Puts the test service's overlay on the screen, and tells the service how it was closed.</summary>
public sealed class TestAdsController : Component
{
    private const float ReferenceWidth = 1280;

    private static readonly Vector2 panelAdSize = new(85, 110);
    private static readonly Vector2 offset = new(10, 10);

    private TestAdsReferences? testAdsReferences;
    private Action<bool>? close_callback;

    public static TestAdsController? instance { get; private set; }

    public Template<TestAdsReferences> TestAdTemplate { get; init; } = TestAdOverlay.Build;

    /// <summary>Whether a test panel counts as shown. Its rectangle is kept up to date, but nothing draws it.</summary>
    public bool showPanel { get; private set; }

    public Texture texture { get; } = new(1, 1);
    public Vector2 position { get; private set; }
    public float multiplier { get; private set; } = 1;

    public void ShowAd(string type, string location)
    {
        // Under this object it outlives a change of scene, as the show does.
        testAdsReferences = TestAdTemplate.Spawn(Transform);
        testAdsReferences.TextAdLocationName.Text = location;
        testAdsReferences.TextAdTypeName.Text = type;
    }

    public void CloseAd(bool completed)
    {
        testAdsReferences?.SceneObject.Destroy();
        testAdsReferences = null;
        close_callback?.Invoke(completed);
    }

    public void SetCloseCallback(Action<bool>? callback) => close_callback = callback;

    public void ShowPanelAd() => showPanel = true;

    public void HidePanelAd() => showPanel = false;

    protected override void OnCreated()
    {
        if (instance.IsAlive())
        {
            DestroyNow();
            return;
        }

        instance = this;
        texture.Fill(Color.Red);
        PlacePanel();
    }

    protected override void OnFrame()
    {
        if (!showPanel || !DebugConsole.console_open)
            return;

        multiplier = Math.Max(Screen.Width, Screen.Height) / ReferenceWidth;
        PlacePanel();
    }

    private void PlacePanel() => position = Screen.Size - (panelAdSize + offset) * multiplier;
}
