/*
 * Looks members up by reflection on the target's runtime type; a method that is not found is a
 * plain false from TryInvoke, as Messages.Send needs to try each component, but a NativeException
 * from Invoke.
 */
using System.Reflection;

namespace Pawvale.Engine;

/// <summary>Finds public members by name, whatever its case, and methods also by the exact types of their arguments.</summary>
internal static class NamedMembers
{
    private const BindingFlags Flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public static object? Invoke(object target, string className, string name, object?[] arguments) =>
        TryInvoke(target, name, arguments, out object? result) ? result : throw new NativeException($"{className} has no method "
            + $"{name}({string.Join(", ", arguments.Select(value => value?.GetType().Name ?? "null"))}).");

    public static bool TryInvoke(object target, string name, object?[] arguments, out object? result)
    {
        MethodInfo? method = target.GetType().GetMember(name, MemberTypes.Method, Flags)
            .Cast<MethodInfo>()
            .FirstOrDefault(candidate => Accepts(candidate.GetParameters(), arguments));
        // Without wrapping, what the method throws reaches the caller as itself, not inside a
        // TargetInvocationException.
        result = method?.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        // The result cannot tell a miss, since a void method also gives null.
        return method is not null;
    }

    public static PropertyInfo Property(object target, string className, string name) =>
        target.GetType().GetProperty(name, Flags) ?? throw new NativeException($"{className} has no field {name}.");

    /// <summary>
    /// Nothing is converted or filled in: an int fits an int or object parameter but not a long,
    /// optional parameters count too, and null fits no value type, not even int?.
    /// </summary>
    private static bool Accepts(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Length == arguments.Length && parameters.Zip(arguments).All(pair => pair.Second is null
            ? !pair.First.ParameterType.IsValueType
            : pair.First.ParameterType.IsInstanceOfType(pair.Second));
}
