namespace Pawvale.Engine;

/// <summary>Scratch lists for main-thread code that can be re-entered through a hook.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> free = new();

    public static List<T> Take() => free.TryPop(out List<T>? list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        free.Push(list);
    }
}
