namespace Pawvale.Engine;

/// <summary>A scene that the app can load.</summary>
/// <param name="Name">The name it is loaded by.</param>
/// <param name="Build">Fills the scene's root, on the main thread, before any of it comes to life.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build)
{
    /// <summary>
    /// Slow work that makes building and the first frames quick, such as making meshes and sounds. The jobs run side by
    /// side in the background, and the share that has ended is the load's progress.
    /// </summary>
    public Func<IEnumerable<Action>> Preparations { get; init; } = () => [];
}
