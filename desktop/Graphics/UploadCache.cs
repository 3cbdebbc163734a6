using System.Runtime.CompilerServices;

namespace Pawvale.Desktop.Graphics;

/// <summary>
/// The graphics card's copies of engine objects: each is made on first use and freed once its original is collected.
/// </summary>
internal sealed class UploadCache<TOriginal, TCopy>(Func<TOriginal, TCopy> upload)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> copies = [];
    private readonly List<(WeakReference Original, TCopy Copy)> uploads = [];

    public TCopy this[TOriginal original]
    {
        get
        {
            if (copies.TryGetValue(original, out TCopy? copy))
                return copy;

            FreeOrphans();
            copies.Add(original, copy = upload(original));
            uploads.Add((new WeakReference(original), copy));
            return copy;
        }
    }

    private void FreeOrphans()
    {
        for (int i = uploads.Count - 1; i >= 0; i--)
        {
            if (uploads[i].Original.IsAlive)
                continue;
            uploads[i].Copy.Dispose();
            uploads.RemoveAt(i);
        }
    }
}
