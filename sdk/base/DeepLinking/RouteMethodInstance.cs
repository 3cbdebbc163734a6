/*
 * Calls a route method with arguments taken from a link's query. Each parameter is looked up by
 * its exact name, unescaped and converted to its type; a missing or unconvertible value becomes
 * null, and the call goes ahead regardless.
 */
using System.Reflection;

namespace Mellowbay.DeepLinking;

/// <summary>One route method of one controller.</summary>
internal sealed record RouteMethodInstance(object class_instance, MethodInfo method, DLRouteAttribute route_attribute)
{
    /// <summary>
    /// With DoNotWrapExceptions, whatever the route method throws reaches the caller as it is, not
    /// inside a TargetInvocationException.
    /// </summary>
    public void Invoke(Uri uri) =>
        method.Invoke(class_instance, BindingFlags.DoNotWrapExceptions, null, GetMethodParameters(uri), null);

    private static object? Argument(ParameterInfo parameter, string value)
    {
        try
        {
            // Unescaping precedes the split into array elements, so an escaped semicolon separates
            // elements too.
            return ConvertParameter(Uri.UnescapeDataString(value), parameter.ParameterType);
        }
        catch (Exception failure)
            when (failure is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            DeepLinkingManager.Log(
                $"Error! Provided parameter {parameter.Name} cannot be converted to {parameter.ParameterType.Name}. "
                + $"\nFull message: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// For an int[] parameter, "1;2;3" is split into three strings and each comes back through here
    /// as an int. Enum names must match in case.
    /// </summary>
    private static object ConvertParameter(string value, Type type) =>
        type.IsEnum ? Enum.Parse(type, value)
        : type.IsArray ? ConvertParameters(value.Split(';'), type.GetElementType()!)
        : Convert.ChangeType(value, type);

    private static Array ConvertParameters(string[] values, Type element_type)
    {
        // Created with the exact element type, because reflection would not accept an object[] for
        // an int[] parameter.
        var converted = Array.CreateInstance(element_type, values.Length);
        for (int i = 0; i < values.Length; i++)
            converted.SetValue(ConvertParameter(values[i], element_type), i);
        return converted;
    }

    // Reflection hands a value parameter its zero for a null.
    private object?[] GetMethodParameters(Uri uri)
    {
        IReadOnlyDictionary<string, string> query = uri.ParseQueryString();
        return Array.ConvertAll(
            method.GetParameters(), slot => query.TryGetValue(slot.Name!, out string? value) ? Argument(slot, value) : null);
    }
}
