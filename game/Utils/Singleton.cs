namespace Pawvale.Utils;

/// <summary>A component of which only one may live at a time: a later copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    public static T? Instance => instance.OrNull();

    /// <summary>For callers that can't work without one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Whether the registered copy survives scene loads.</summary>
    public bool DontDestroyOnLoad { get; init; }

    public bool IsInstance() => Instance == this;

    public void SetInstance()
    {
        if (Instance is null)
        {
            instance = (T)this;
            if (DontDestroyOnLoad)
                SceneObject.KeepAcrossScenes();
        }
        else if (!IsInstance())
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnCreated() => SetInstance();
}

/// <summary>A root for the managers that stay for the whole run.</summary>
public sealed class SingletonManager : Singleton<SingletonManager>
{
    public SingletonManager() => DontDestroyOnLoad = true;
}
