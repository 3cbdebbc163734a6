namespace Pawvale.Engine;

/// <summary>
/// A handle on a class or an object of a device library; see <see cref="Native"/>. Handles need no release. They can be passed
/// as arguments, and asking for a result as a <see cref="NativeObject"/> gives a handle on it.
/// </summary>
public sealed class NativeObject
{
    internal NativeObject(string className, object standIn) => (ClassName, StandIn) = (className, standIn);

    public string ClassName { get; }
    public object StandIn { get; }

    /// <summary>What the library throws reaches the caller unchanged.</summary>
    public void Call(string method, params ReadOnlySpan<object?> arguments) => Call<object>(method, arguments);

    public T? Call<T>(string method, params ReadOnlySpan<object?> arguments)
    {
        object?[] values = new object?[arguments.Length];
        for (int i = 0; i < values.Length; i++)
            values[i] = Unwrap(arguments[i]);

        Native.Announce(new NativeCall(ClassName, method, values));
        return Wrap<T>(NamedMembers.Invoke(StandIn, ClassName, method, values));
    }

    /// <summary>
    /// For a method without arguments that is asked in every frame: the answer makes that call and allocates nothing.
    /// </summary>
    public Func<T> Bind<T>(string method) where T : struct
    {
        var call = (Func<T>)Delegate.CreateDelegate(typeof(Func<T>), StandIn, method, ignoreCase: true);
        return () =>
        {
            Native.Announce(new NativeCall(ClassName, method, []));
            return call();
        };
    }

    public T? Get<T>(string field) => Wrap<T>(NamedMembers.Property(StandIn, ClassName, field).GetValue(StandIn));

    public NativeObject Set(string field, object? value)
    {
        NamedMembers.Property(StandIn, ClassName, field).SetValue(StandIn, Unwrap(value));
        return this;
    }

    private static object? Unwrap(object? value) => value is NativeObject handle ? handle.StandIn : value;

    private T? Wrap<T>(object? result) => result switch
    {
        null => default,
        _ when typeof(T) == typeof(NativeObject) =>
            (T)(object)new NativeObject(result == StandIn ? ClassName : result.GetType().Name, result),
        _ => (T)result,
    };
}
