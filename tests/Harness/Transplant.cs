/*
 * Copy follows the references from a value, such as a lambda with its closure, and builds twins
 * from the destination's types without running constructors. The copies dictionary maps rebuilt
 * objects and arrays to their twins, so shared references stay shared and cycles end. CopyBack,
 * called once the copied lambda has run, uses that map in reverse.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Harness;

/// <summary>
/// Copies values into another load context. Whatever has a type of the reloaded assemblies is rebuilt field by field;
/// all else, such as a list of strings or a <see cref="LoopbackServer"/>, is shared as it is.
/// </summary>
internal sealed class Transplant(AssemblyLoadContext destination)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order of the cases matters. Delegates and Types come before the check on the value's own
    /// type, because an Action belongs to the runtime and would be shared, still bound to the old
    /// code. An object enters copies before its fields are filled, so a field that leads back to it
    /// finds the twin.
    /// </summary>
    public object? Copy(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Delegate lambda when IsReloaded(lambda.Method.DeclaringType!) => CopyLambda(lambda),
        Type type => Twin(type),
        _ when !IsReloaded(value.GetType()) => value,
        Enum => Enum.ToObject(Twin(value.GetType()), Convert.ToInt64(value)),
        Array array => CopyArray(array),
        _ => CopyFields(value, copies[value] = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType()))),
    };

    /// <summary>Writes the copied lambdas' captured variables back into the originals.</summary>
    public void CopyBack(AssemblyLoadContext home)
    {
        // All pairs are entered before any field is written, so a variable that points at a twin
        // gets the original back. Only compiler-generated objects are written to: a captured count
        // that went from 0 to 3 comes back as 3, but a changed field of an ordinary original does
        // not.
        var outward = new Transplant(home);
        foreach ((object original, object copy) in copies)
            outward.copies[copy] = original;
        foreach ((object original, object copy) in copies)
        {
            if (original.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
                outward.CopyFields(copy, original);
        }
    }

    /// <summary>
    /// A generic type counts if one of its arguments does: a list of a reloaded type is rebuilt,
    /// although List itself is not reloaded.
    /// </summary>
    private static bool IsReloaded(Type type) => type.HasElementType
        ? IsReloaded(type.GetElementType()!)
        : FreshStatics.IsReloaded(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsReloaded);

    /// <summary>
    /// Reflection leaves out a base class's private fields, so each level is asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    private Type Twin(Type type) =>
        !IsReloaded(type) ? type
        : type.IsArray ? Twin(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType
            ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : destination.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    private Delegate CopyLambda(Delegate lambda)
    {
        // Both contexts hold the same assembly, so the metadata token identifies the method, even
        // among overloads.
        MethodInfo method = Twin(lambda.Method.DeclaringType!).GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == lambda.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. lambda.Method.GetGenericArguments().Select(Twin)]);
        return method.CreateDelegate(Twin(lambda.GetType()), Copy(lambda.Target));
    }

    private Array CopyArray(Array array)
    {
        var copy = Array.CreateInstance(Twin(array.GetType().GetElementType()!), array.Length);
        copies[array] = copy;
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object from, object to)
    {
        // Reflection promises no order of fields; sorting both sides by token pairs each field
        // with its twin.
        foreach ((FieldInfo source, FieldInfo target) in Ordered(from).Zip(Ordered(to)))
            target.SetValue(to, Copy(source.GetValue(from)));
        return to;

        static IEnumerable<FieldInfo> Ordered(object owner) => FieldsOf(owner.GetType()).OrderBy(field => field.MetadataToken);
    }
}
