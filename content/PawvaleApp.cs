/*
 * Describes the app as a single AppDefinition. Scenes, resources and hooks are handed over largely
 * as delegates, so their work waits until they are called. Hooks that need the settings are
 * lambdas that capture them.
 */
namespace Pawvale.Content;

/// <summary>The one place that puts the app together: its scenes, its packaged resources and its load-time hooks.</summary>
public static class PawvaleApp
{
    public const string ProductName = "Pawvale";

    public static AppDefinition Create(AppSettings settings) => new()
    {
        Identifier = "com.mellowbay.app.pawvale",
        ProductName = ProductName,
        Version = typeof(PawvaleApp).Assembly.GetName().Version!.ToString(3),
        Scenes =
        [
            new SceneDefinition("BriskletIntro", root => BriskletIntro.BrandScene.Build(root, Sdk.SdkSetup.Services())),
            Intro.IntroScene.Definition,
            Hub.HubScene.Definition,
        ],
        Resources = new Dictionary<string, Func<object>>([.. Actors.ActorSetup.Resources, .. Sdk.ConsoleSetup.Resources])
        {
            [Mellowbay.AppConfig.CONFIG_FILE_NAME_ANDROID] = Packaged.PackagedFiles.Text("app_config.android.json"),
        },
        BeforeFirstScene =
        [
            Sdk.ConsoleSetup.Register,
            Mellowbay.SavedDataManager.Swap.UndoInterrupted,
            () => Sdk.SdkSetup.Configure(settings),
            Actors.ActorSetup.SeparateLayers,
            StandIns.Tools.ToolsLibrary.Link,
            () => StandIns.Browser.BrowserLibrary.Link(Packaged.PackagedFiles.Read),
            StandIns.Analytics.RecordingAnalytics.Link,
            Sdk.AdsSetup.RegisterPackages,
            () => Online.OnlineSetup.LinkClients(settings),
        ],
        AfterFirstScene =
        [
            Mellowbay.MainThreadExecutor.Init,
            Mellowbay.LumoPulsePackage.DefaultEventsTracker.Init,
        ],
    };
}
