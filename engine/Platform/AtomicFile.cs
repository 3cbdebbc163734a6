using System.Text;

namespace Pawvale.Engine;

public static class AtomicFile
{
    /// <summary>Whenever the process or the power fails, the path holds either its old text or all of the new one.</summary>
    public static void Write(string path, string text)
    {
        string draft = path + ".part";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };

        // As on a phone, an app's files are for no other user's eyes.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
