namespace Pawvale.Content.Packaged;

/// <summary>The documents of this folder, which the build puts into the app.</summary>
public static class PackagedFiles
{
    /// <summary>The text of the file at that path below this folder, or null when there is none.</summary>
    public static string? Read(string path)
    {
        using Stream? stream = typeof(PackagedFiles).Assembly.GetManifestResourceStream($"Packaged/{path}");
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    /// <summary>A text resource that the app cannot do without.</summary>
    public static Func<object> Text(string path) =>
        () => Read(path) ?? throw new FileNotFoundException($"Packaged/{path} is missing.");
}
