namespace Pawvale.Engine;

/// <summary>What is packaged with the app, by path: texts, data assets and templates.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> loaded = [];

    /// <summary>The resource, made on first use and shared from then on; null when none of that kind has the path.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!loaded.TryGetValue(path, out object? resource) && Application.Definition.Resources.TryGetValue(path, out var make))
            loaded[path] = resource = make();
        return resource as T;
    }

    /// <summary>A resource that the caller cannot do without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"No resource of the asked kind is packaged at \"{path}\".");
}
