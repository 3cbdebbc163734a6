namespace Pawvale.Engine;

/// <summary>One call into a library of the device, with handles already replaced by what they stand for.</summary>
public readonly record struct NativeCall(string ClassName, string Method, IReadOnlyList<object?> Arguments);

/// <summary>A class, method or field that the device's libraries do not have.</summary>
public sealed class NativeException(string message) : Exception(message);

/// <summary>
/// The way into the device's own libraries: by class name, method name and arguments, on the main thread. A class is
/// answered by a stand-in, a plain object whose public members carry the library's names with a capital initial.
/// </summary>
public static class Native
{
    /// <summary>The engine's own class on the device; its field "currentActivity" holds the <see cref="Activity"/>.</summary>
    public const string PlayerClass = "com.pawvale.engine.Player";

    private static readonly Dictionary<string, (Func<object> Make, Lazy<object> Shared)> classes = [];

    static Native() => Register(PlayerClass, () => new Player());

    /// <summary>Every call, in order, just before it is answered.</summary>
    public static event Action<NativeCall>? Calling;

    /// <summary>Gives a class its stand-in, in place of any earlier one. Nothing is made before the class is used.</summary>
    public static void Register(string className, Func<object> make) => classes[className] = (make, new Lazy<object>(make));

    public static bool Has(string className) => classes.ContainsKey(className);

    /// <summary>The handle for a class's static members, all of which one shared stand-in answers.</summary>
    public static NativeObject Class(string className) => new(className, Find(className).Shared.Value);

    /// <summary>A new object of the class, made without arguments.</summary>
    public static NativeObject New(string className) => new(className, Find(className).Make());

    internal static void Announce(NativeCall call) => Calling?.Invoke(call);

    private static (Func<object> Make, Lazy<object> Shared) Find(string className) =>
        classes.TryGetValue(className, out var found)
            ? found
            : throw new NativeException($"The device has no class {className}.");

    private sealed class Player
    {
        public Activity CurrentActivity { get; } = new();
    }
}

/// <summary>The app's screen, as the device's libraries know it.</summary>
public sealed class Activity
{
    private readonly ApplicationContext context = new();

    public ApplicationContext GetApplicationContext() => context;
}

/// <summary>The installed app, as the device's libraries know it.</summary>
public sealed class ApplicationContext;
