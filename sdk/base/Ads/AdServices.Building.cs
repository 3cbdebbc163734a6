/*
 * Turns the app configuration into the services, units and locations that the rest of AdServices
 * works with. ReadAppConfig starts the configured networks, lets BuildLocations make a location
 * for each enabled ad and a unit for each distinct network, key and type, and then joins units to
 * services by network id. The order matters, since a unit whose network has not started by then is
 * dropped with its locations. No-fill placeholders come last. SetupTestAds rebuilds the units for
 * a test service.
 */
namespace Mellowbay;

// Nothing is cleared before a read: a second one reuses the services and units that match, and appends the rest.
public static partial class AdServices
{
    /// <summary>
    /// Maps an ad type to network ids in order of preference. ReadAppConfig sets the lists, and
    /// TakeNetworkPriority removes an id once it has been used.
    /// </summary>
    private static readonly Dictionary<string, List<int>> ad_priorities = [];

    /// <summary>For testers: from now on one unit of each type is loaded, and the test service owns them all.</summary>
    public static void SetupTestAds()
    {
        unique_ads.Clear();
        var testAds = new TestAdsWrapper { title = "Test ads" };
        testAds.Init();
        ad_services.Add(testAds);

        BuildLocations();
        HashSet<string> types = [];
        // HashSet.Add answers false for a type already seen, so the first unit of each type stays.
        unique_ads.RemoveAll(ad => !types.Add(ad.type));
        // The test service was added last, so its SetAdService call is the last one that each unit
        // gets.
        foreach (AdData ad in unique_ads)
            ad_services.ForEach(service => Assign(ad, service));
    }

    private static void ReadAppConfig()
    {
        ad_services_initialized = true;
        LumoLogger.Log($"Initializing AdServices with age over {age_over_kids_protection_limit}, age {user_age}, "
            + $"data {consent_to_collect_data}");
        if (AppConfig.settings is not { ads_enabled: true } settings)
        {
            state = STATE_DISABLED;
            return;
        }

        foreach (AppConfigAdPriorities priorities in settings.ad_priorities)
            ad_priorities[priorities.type] = priorities.ad_networks;
        foreach (AppConfigAdNetwork network in AppConfig.ad_networks ?? [])
            StartService(network);
        BuildLocations();
        AssignServices();

        forced_ads_timeout = settings.first_ad_delay;
        next_ad_delay = settings.next_ad_delay;
        forced_location_branch_end_timeout = forced_location_delay = settings.forced_video_ad_interval;

        // Checked before the placeholders are added, which would otherwise keep ads enabled with
        // nothing real to show.
        if (ad_services.Count == 0 || unique_ads.Count == 0)
        {
            state = STATE_DISABLED;
            return;
        }

        AddNoFillAds();
        LumoLogger.Log("AdServices.ReadAppConfig 3");
        state = STATE_ENABLED;
    }

    private static void StartService(AppConfigAdNetwork network)
    {
        // Missing settings do not disable a network, but they do not count as allow_no_comp
        // either, so such a network is left out when age_over_kids_protection_limit is true.
        if (network.settings is { enabled: false } || (age_over_kids_protection_limit && network.settings?.allow_no_comp != true))
            return;

        AdService? started = ad_services.FindLast(IsForNetwork);
        if ((unintialized_ad_services.Find(IsForNetwork) ?? started) is not { } service)
            return;

        // Runs before Init, so that Init finds the title and settings in place. A service already
        // started takes the new data here too, but gets no second Init.
        service.SetData(network);
        service.SetAdImpressionRate(GetAdImpressionRate(AppConfig.info?.country, network.ad_network_id));
        if (started is not null)
            return;

        try
        {
            // The service joins the list only if Init returns. One that throws is logged and left
            // out, the other networks still get their turn, and AssignServices finds no owner for
            // its units.
            service.Init();
            ad_services.Add(service);
        }
        catch (Exception exception)
        {
            LumoLogger.Log($"Failed to add ad service ID: {network.title} with error: {exception.Message}");
            for (Exception? inner = exception.InnerException; inner is not null; inner = inner.InnerException)
                LumoLogger.Log($"Inner Exception: {inner.Message}");
        }

        bool IsForNetwork(AdService candidate) => candidate.service_id == network.ad_network_id;
    }

    /// <summary>
    /// Looks first for a rate whose semicolon-separated list names the country, then for one marked
    /// "all", and gives null if neither exists. With "US;CA" and "all" configured, "ca" gets the
    /// first rate, and "FR" or a null country gets the second.
    /// </summary>
    private static AppConfigAdImpressionRate? GetAdImpressionRate(string? country, int network_id)
    {
        List<AppConfigAdImpressionRate> rates =
        [
            .. (AppConfig.settings?.ad_rates_by_ad_network ?? [])
                .Where(network => network.ad_service_id == network_id)
                .SelectMany(network => network.rates_by_country)
                .Where(rate => rate.country != ""),
        ];
        return rates.Find(rate => rate.country.Split(';').Contains(country, StringComparer.OrdinalIgnoreCase))
            ?? rates.Find(rate => string.Equals(rate.country, "all", StringComparison.OrdinalIgnoreCase));
    }

    private static void BuildLocations()
    {
        foreach (AppConfigLocation configured in AppConfig.ads ?? [])
        {
            foreach (AppConfigAd ad in configured.ad.Where(ad => ad.enabled))
            {
                AdLocation location = AddLocation(configured, ad, ad.priority);
                // The three values together identify a unit. Two locations configured with the
                // same three get two AdLocation objects that share one AdData.
                location.ad =
                    unique_ads.Find(unit => (unit.ad_network_id, unit.key, unit.type) == (ad.ad_network_id, ad.key, ad.type));
                if (location.ad is null)
                    unique_ads.Add(location.ad = new AdData(ad.ad_network_id, ad.key, ad.key_no_comp, ad.type, location));
                else
                    location.ad.UpdateAdLocation(location);
            }
        }
    }

    /// <summary>Units of a network that has no service are dropped, and their locations with them.</summary>
    private static void AssignServices()
    {
        // Iterates over a copy, because removing from the list during a foreach over it would
        // throw.
        foreach (AdData ad in unique_ads.ToArray())
        {
            if (ad_services.Find(service => service.service_id == ad.ad_network_id) is { } owner)
                Assign(ad, owner);
            else
                unique_ads.Remove(ad);
        }
        ad_locations.RemoveAll(location => location.ad?.ad_service is null);
    }

    private static void AddNoFillAds()
    {
        var noFill = new NoFillWrapper { title = "NoFill" };
        noFill.Init();
        foreach (AppConfigLocation configured in AppConfig.ads ?? [])
        {
            // The type of the first configured ad decides, whether or not that ad is enabled. A
            // location with an empty list gets no placeholder.
            if (configured.ad is not [var first, ..]
                || first.type is not (AdData.TYPE_VIDEO or AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO))
                continue;

            // int.MaxValue sorts the placeholder behind ads with a smaller priority value.
            AdLocation location = AddLocation(configured, first, int.MaxValue);
            location.ad = new AdData(AdService.SERVICE_NO_FILL, "", "", first.type, location);
            location.ad.SetLoaded();
            Assign(location.ad, noFill);
            unique_ads.Add(location.ad);
        }
        ad_services.Add(noFill);
    }

    private static AdLocation AddLocation(AppConfigLocation configured, AppConfigAd ad, int priority)
    {
        var location = new AdLocation
        {
            keyword = new AdLocationKeyword(configured.keyword),
            location_id = configured.location_id,
            campaign_id = ad.campaign_id,
            ad_id = ad.ad_id,
            fill_rate = ad.fill_rate,
            priority = priority,
        };
        ad_locations.Add(location);
        return location;
    }

    /// <summary>A service holds a unit once, or each of its reports would count twice against the unit's attempts.</summary>
    private static void Assign(AdData ad, AdService service)
    {
        ad.SetAdService(service);
        if (!service.ads.Contains(ad))
            service.ads.Add(ad);
    }
}
