namespace Mellowbay.DeepLinking;

/// <summary>Marks a class whose route methods answer the links scheme://authority/... Equal markers share their routes.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DLControllerAttribute(string? authority = null) : Attribute
{
    public const string DEFAULT_SCHEME = "enginedl";

    public DLControllerAttribute(Uri uri) : this(uri.Authority) => scheme = uri.Scheme;

    public string scheme { get; init; } = DEFAULT_SCHEME;
    public string authority { get; } = authority ?? "";

    public override bool Equals(object? obj) =>
        obj is DLControllerAttribute other && scheme == other.scheme && authority == other.authority;

    public override int GetHashCode() => scheme.GetHashCode() + authority.GetHashCode();
}

/// <summary>Marks the method for one path. Its parameters are filled from the link's query, by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DLRouteAttribute(string? route = null) : Attribute
{
    public string route { get; } = route ?? "";
}
