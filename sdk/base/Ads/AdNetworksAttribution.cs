namespace Mellowbay;

/// <summary>Hooks for a platform's own ad attribution, which Android does not have.</summary>
public static class AdNetworksAttribution
{
    public static void Register() { }

    public static void UpdateConversionValue(int value) { }
}

/// <summary>The document that lists the attribution ids of each mediation's networks.</summary>
public sealed record SkadNetworkData(Skadnetworks? skadnetworks);

public sealed record Skadnetworks(
    Mediation? ironsource_mediation,
    Mediation? admob_mediation,
    Mediation? engine_mediation,
    Mediation? gravite_mediation,
    Mediation? meta_mediation);

public sealed record Mediation(List<AdNetwork>? ad_networks);

public sealed record AdNetwork(string? name, List<string>? skadnetworks_ids);
