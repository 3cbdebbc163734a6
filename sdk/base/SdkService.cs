namespace Mellowbay;

/// <summary>A scene service of the SDK: the first copy stays for the whole run, and later ones remove themselves.</summary>
public abstract class SdkService<TSelf> : Component where TSelf : SdkService<TSelf>
{
    /// <summary>The kept copy; null until there is one.</summary>
    public static TSelf? instance { get; private set; }

    /// <summary>The kept copy's start-up.</summary>
    protected virtual void OnKept() { }

    protected sealed override void OnCreated()
    {
        if (instance is null)
        {
            instance = (TSelf)this;
            SceneObject.KeepAcrossScenes();
            OnKept();
        }
        else if (instance.SceneObject == SceneObject)
        {
            DestroyNow();
        }
        else
        {
            SceneObject.DestroyNow();
        }
    }
}
