namespace Pawvale.Engine;

/// <summary>Builds a new tree of objects, outside any scene, and answers its root or a component on that root.</summary>
public delegate T Template<out T>() where T : ISceneMember;

public static class Templates
{
    /// <summary>Brings a new copy to life, keeping its authored pose relative to the parent.</summary>
    public static T Spawn<T>(this Template<T> template, Transform? parent = null) where T : ISceneMember
    {
        T copy = template();
        copy.SceneObject.Spawn(parent);
        return copy;
    }

    /// <summary>Brings a new copy to life at a place in the world; its first hook already sees it there.</summary>
    public static T Spawn<T>(this Template<T> template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : ISceneMember
    {
        T copy = template();
        Transform transform = copy.SceneObject.Transform;
        transform.LocalPosition = parent?.ToLocal(position) ?? position;
        transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        copy.SceneObject.Spawn(parent);
        return copy;
    }
}
