namespace Pawvale.StandIns;

/// <summary>Where a stand-in writes down what it would have sent: one JSON object a line, in the data folder.</summary>
internal sealed class Journal(string fileName)
{
    private const long LargestFile = 1 << 20;

    private readonly string path = Path.Combine(Application.Device.DataFolder, fileName);
    private readonly WriteQueue writes = new();
    private readonly DiskWriter disk = new(fileName);

    public void Add(string name, object values)
    {
        string line = Json.Write(new { time = Clock.UtcNow, name, values });
        writes.Enqueue(() => disk.TryWrite(() =>
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestFile })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }));
    }
}
