namespace Mellowbay;

/// <summary>The SDK's root: it starts the static services and drives them, in a fixed order, for the whole run.</summary>
public sealed class Mellowbay : SdkService<Mellowbay>
{
    public const string AD_OVERLAY_NAME = "AdOverlay";

    private static Transform? adOverlay;

    public static void SetOverlay(bool show) => adOverlay?.SceneObject.Active = show;

    protected override void OnKept()
    {
        adOverlay = Transform.Children.FirstOrDefault(child => child.SceneObject.Name == AD_OVERLAY_NAME);
        SetOverlay(false);
        Init();

        // Other components hear of the quit after this one, and what they store then must not be lost.
        Application.Quitting += SavedData.SaveIfModified;
    }

    protected override void OnFrame()
    {
        SavedData.Update();
        AppConfig.Update();
        AdServices.Update();
        AdsPerMinuteTracker.Update();
        FPSTrackerController.Update();
        SetOverlay(AdServices.state == AdServices.STATE_SHOWING_AD);
    }

    protected override void OnPause(bool paused)
    {
        AdsPerMinuteTracker.OnApplicationQuit();
        AdServices.OnApllicationPause(paused);

        // A paused app gets no frames, so no autosave, and it may be ended without a word: by the system, a kill or a crash.
        if (!paused)
            return;
        SavedData.SaveIfModified();
        Preferences.Save();
    }

    protected override void OnQuit()
    {
        AdsPerMinuteTracker.OnApplicationQuit();
        SavedData.Save();
    }

    private static void Init()
    {
        LumoLogger.Log($"Bundle ID: {SystemUtils.GetBundleID()}, platform: {Application.PlatformName}"
            + $", package version: {AppConfig.PACKAGE_VERSION}");
        SavedData.Init(force: false);
        AppConfig.Init();
        ABTesting.Init();
        AdServices.Init();
        AdsPerMinuteTracker.Init();
        FPSTrackerController.Init();
        SDKDebug.InitDebugService(SDKDebug.ServiceName.StatsTracker);
    }
}
