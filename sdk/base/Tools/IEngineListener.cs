namespace Mellowbay.Tools;

/// <summary>Takes the library's event texts on the library's thread and hands them to the listener on the main thread.</summary>
public sealed class IEngineListener(Action<string?>? listener) : NativeProxy("com.mellowbay.tools.engine.IEngineListener")
{
    public void sendToEngine(string? data)
    {
        if (MainThreadExecutor.Instance is { } executor)
            executor.Execute(Deliver);
        else
            MainThread.Post(Deliver);

        void Deliver() => listener?.Invoke(data);
    }
}
