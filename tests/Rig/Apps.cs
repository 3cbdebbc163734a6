namespace Pawvale.Rig;

/// <summary>The forms in which a test can launch the app.</summary>
public static class Apps
{
    public static AppDefinition Shipped(AppDefinition app) => app;

    /// <summary>The engine alone: one empty scene, the packaged resources, and none of the load-time hooks.</summary>
    public static AppDefinition Bare(AppDefinition app) =>
        app with { Scenes = [new SceneDefinition("Empty", _ => { })], BeforeFirstScene = [], AfterFirstScene = [] };
}
