namespace Pawvale.Engine;

/// <summary>How a device library reaches a scene object that it knows only by name.</summary>
public static class Messages
{
    /// <summary>
    /// Calls the public method of that name, with the text, on each component of the object that has one. Any thread may send;
    /// messages arrive in order on the main thread, in the next frame that runs.
    /// </summary>
    public static void Send(string objectName, string method, string text) => MainThread.Post(() =>
    {
        bool received = false;
        foreach (Component component in Scenes.Find(objectName)?.Components.ToArray() ?? [])
            received |= NamedMembers.TryInvoke(component, method, [text], out _);
        if (!received)
            Log.Warning($"Messages: nothing on \"{objectName}\" receives {method}");
    });
}
