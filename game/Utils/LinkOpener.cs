using Mellowbay.IABrowser;

namespace Pawvale.Utils;

/// <summary>Opens a page in the in-app browser.</summary>
public sealed class LinkOpener : Component
{
    public required string Link { get; init; }

    public void OpenLink() => LumoInAppBrowser.instance.OpenURL(Link);
}
