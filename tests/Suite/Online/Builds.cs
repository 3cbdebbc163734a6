/*
 * Chooses tests by build: xUnit runs a test whose Skip is null and otherwise reports the text as
 * the reason, so each constructor sets Skip from NETWORK_SERVICES_ENABLED.
 */
using Pawvale.Network;

namespace Pawvale.Tests.Online;

// Each build skips the tests of the other; scripts/test runs both.

public sealed class OnlineFactAttribute : FactAttribute
{
    public OnlineFactAttribute() => Skip = NetworkConfig.NETWORK_SERVICES_ENABLED ? null : "Needs -p:NetworkServices=true";
}

public sealed class OnlineTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// Borrows the fact's reason, so that the two can't disagree.
    /// </summary>
    public OnlineTheoryAttribute() => Skip = new OnlineFactAttribute().Skip;
}

public sealed class OfflineFactAttribute : FactAttribute
{
    public OfflineFactAttribute() => Skip = NetworkConfig.NETWORK_SERVICES_ENABLED ? "Needs the offline build" : null;
}
