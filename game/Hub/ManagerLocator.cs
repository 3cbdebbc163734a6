/*
 * Keeps shared objects in one static dictionary, so that code can look up an object it was not
 * handed.
 */
namespace Pawvale.Hub;

/// <summary>A registry of one object for each type.</summary>
public static class ManagerLocator
{
    private static readonly Dictionary<Type, object> managers = [];

    /// <summary>
    /// The key is T itself, not the object's runtime type, so a lookup must name the same T.
    /// Registering a T again replaces its object.
    /// </summary>
    public static void Register<T>(T? _manager) where T : class =>
        managers[typeof(T)] = _manager ?? throw new ArgumentNullException(nameof(_manager), "Cannot register a null manager.");

    public static T GetManager<T>() where T : class => managers.TryGetValue(typeof(T), out object? manager)
        ? (T)manager
        : throw new InvalidOperationException($"Manager of type {typeof(T).Name} is not registered.");

    public static bool IsRegistered<T>() => managers.ContainsKey(typeof(T));

    public static bool Unregister<T>() => managers.Remove(typeof(T));
}
