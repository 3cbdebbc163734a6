namespace Mellowbay.DeepLinking;

/// <summary>The links that the app answers, platform by platform.</summary>
public sealed record DeepLinkConfigObject
{
    // Defaults for whoever authors the links; the router reads only the links' own.
    public string Scheme { get; init; } = DLControllerAttribute.DEFAULT_SCHEME;
    public string Authority { get; init; } = "mylink";

    public required IReadOnlyList<PlatformDeepLinkData> Platform_deep_link_data { get; init; }
}

public sealed record PlatformDeepLinkData(bool enabled, string platform, IReadOnlyList<DeepLinkData> deep_links);

public sealed record DeepLinkData(bool enabled, string scheme, string authority, string route)
{
    public bool Matches(Uri uri) =>
        scheme.ToLowerInvariant() == uri.Scheme && authority.ToLowerInvariant() == uri.Authority && uri.HasRoute(route);
}
