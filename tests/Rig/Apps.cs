using Pawvale.Content.Sdk;

namespace Pawvale.Rig;

/// <summary>The forms in which a test can launch the app.</summary>
public static class Apps
{
    public static AppDefinition Shipped(AppDefinition app) => app;

    /// <summary>The SDK as it is shipped, with its hooks and stand-ins, in a first scene that holds nothing else.</summary>
    public static AppDefinition SdkAlone(AppDefinition app) =>
        app with { Scenes = [new SceneDefinition("Sdk", root => root.Adopt(SdkSetup.Services()))] };

    /// <summary>The engine alone: one empty scene, the packaged resources, and none of the load-time hooks.</summary>
    public static AppDefinition Bare(AppDefinition app) =>
        app with { Scenes = [new SceneDefinition("Empty", _ => { })], BeforeFirstScene = [], AfterFirstScene = [] };
}
