namespace Pawvale.Network;

public static class NetworkConfig
{
    /// <summary>
    /// Build with <c>-p:NetworkServices=true</c> to play online. Only this constant differs between the builds.
    /// </summary>
    public const bool NETWORK_SERVICES_ENABLED =
#if NETWORK_SERVICES
        true;
#else
        false;
#endif
}
