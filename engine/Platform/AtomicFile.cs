using System.Text;

namespace Pawvale.Engine;

public static class AtomicFile
{
    /// <summary>Whenever the process or the power fails, the path holds either its old text or all of the new one.</summary>
    public static void Write(string path, string text)
    {
        string draft = path + ".part";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
