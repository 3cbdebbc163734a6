using Mellowbay;

namespace Pawvale.Utils;

/// <summary>Opens a page in the in-app browser; one that cannot be reached gives way to the offline page.</summary>
public sealed class LinkOpener : Component
{
    public required string Link { get; init; }

    public void OpenLink() => UrlOpener.Show(Link);
}
