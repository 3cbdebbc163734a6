namespace Pawvale.Engine;

/// <summary>The objects that go at the end of the frame.</summary>
internal static class Destruction
{
    private static readonly Queue<SceneObject> doomed = new();

    public static void Request(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public static void Flush()
    {
        while (doomed.TryDequeue(out SceneObject? sceneObject))
            sceneObject.DestroyNow();
    }
}
