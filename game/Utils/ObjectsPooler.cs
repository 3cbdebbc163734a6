namespace Pawvale.Utils;

/// <summary>Copies of one template under one parent. Showing, hiding and placing them is up to the caller.</summary>
public sealed class ObjectsPooler<T>(Template<T> template, Transform spawnedObjectsParent) where T : ISceneMember
{
    private readonly List<T> notUsedObjects = [];
    private readonly List<T> usedObjects = [];

    /// <summary>In the order in which they were handed out.</summary>
    public IReadOnlyList<T> UsedObjects => usedObjects;

    public Transform SpawnedObjectsParent => spawnedObjectsParent;
    public int NotUsedObjectsCount => notUsedObjects.Count;

    /// <summary>The copy that has been free for the longest, or a new one.</summary>
    public T GetObject()
    {
        T copy = notUsedObjects is [var oldest, ..] ? oldest : template.Spawn(spawnedObjectsParent);
        notUsedObjects.Remove(copy);
        usedObjects.Add(copy);
        return copy;
    }

    public void MakeObjectFree(T copy)
    {
        if (usedObjects.Remove(copy))
        {
            notUsedObjects.Add(copy);
            return;
        }

        Log.Info("Cannot make the object free because the used objects list does not contain this object: "
            + copy.SceneObject.Name);
    }

    public void MakeAllObjectsFree()
    {
        notUsedObjects.AddRange(usedObjects);
        usedObjects.Clear();
    }

    /// <summary>Forgets the copy without destroying it.</summary>
    public void RemoveObjectFromPooler(T copy)
    {
        if (!usedObjects.Remove(copy) && !notUsedObjects.Remove(copy))
            Log.Info("Can't remove object from pooler. Object not found");
    }

    public int GetSpawnedObjectsAmount() => notUsedObjects.Count + usedObjects.Count;
}
