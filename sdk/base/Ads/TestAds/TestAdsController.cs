namespace Mellowbay;

/// <summary>Puts the test service's overlay on the screen, and tells the service how it was closed.</summary>
public sealed class TestAdsController : Component
{
    private TestAdsReferences? testAdsReferences;
    private Action<bool>? close_callback;

    public static TestAdsController? instance { get; private set; }

    public Template<TestAdsReferences> TestAdTemplate { get; init; } = TestAdOverlay.Build;

    /// <summary>Whether a test panel counts as shown. It has no picture.</summary>
    public bool showPanel { get; private set; }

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
            DestroyNow();
        else
            instance = this;
    }
}
