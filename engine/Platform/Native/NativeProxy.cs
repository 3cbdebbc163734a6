namespace Pawvale.Engine;

/// <summary>
/// A listener handed to a device library. The library calls the subclass's public methods by name, on a thread of its own.
/// </summary>
public abstract class NativeProxy(string interfaceName)
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    /// <summary>
    /// For a library: calls the listener off the main thread, after every earlier call to it. Any thread may call this.
    /// </summary>
    public void CallBack(string method, params object?[] arguments)
    {
        lock (gate)
        {
            last = Background.Track(last.ContinueWith(
                _ => Log.Guard(() => NamedMembers.Invoke(this, interfaceName, method, arguments)), TaskScheduler.Default));
        }
    }
}
