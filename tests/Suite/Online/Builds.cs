using Pawvale.Network;

namespace Pawvale.Tests.Online;

// Each build skips the tests of the other; scripts/test runs both.

public sealed class OnlineFactAttribute : FactAttribute
{
    public OnlineFactAttribute() => Skip = NetworkConfig.NETWORK_SERVICES_ENABLED ? null : "Needs -p:NetworkServices=true";
}

public sealed class OnlineTheoryAttribute : TheoryAttribute
{
    public OnlineTheoryAttribute() => Skip = new OnlineFactAttribute().Skip;
}

public sealed class OfflineFactAttribute : FactAttribute
{
    public OfflineFactAttribute() => Skip = NetworkConfig.NETWORK_SERVICES_ENABLED ? "Needs the offline build" : null;
}

/// <summary>
/// For a test that writes other players' records through one player's client, as anything that reaches the shared folder
/// can. The server refuses such writes; the tests of the server show that.
/// </summary>
public sealed class FolderOnlineFactAttribute : FactAttribute
{
    public FolderOnlineFactAttribute() => Skip = new OnlineFactAttribute().Skip
        ?? (TestCloud.OnServer ? "The server refuses the other players' writes that this test makes" : null);
}
