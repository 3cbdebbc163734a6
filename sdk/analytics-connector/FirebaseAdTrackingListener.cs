/*
 * Registers one listener with AnalyticsHelper that forwards ad impressions to the analytics SDK.
 * An impression goes to FirebaseWrapper first and then, if it carries revenue data, straight to
 * AnalyticsSdk as a revenue event. The daily events go through FirebaseWrapper alone.
 */
using Mellowbay;

/// <summary>Passes ad shows and their revenue on to the analytics SDK.</summary>
public sealed class FirebaseAdTrackingListener : IOnTrackAdImpressionEvent, IOnTrackAdDayImpressionEvents
{
    private const string DefaultCurrency = "USD";

    /// <summary>
    /// Codes are compared case-sensitively, so a new one must be added in capitals.
    /// </summary>
    private static readonly HashSet<string> AcceptedCurrencies =
    [
        "AED", "ANG", "ARS", "AUD", "AZN", "BAM", "BBD", "BDT", "BGN", "BHD", "BND", "BOB", "BRL", "BWP", "CAD", "CHF", "CLP",
        "CNY", "COP", "CZK", "DKK", "DOP", "DZD", "EGP", "EUR", "FJD", "GBP", "GHS", "GTQ", "HKD", "HNL", "HRK", "HUF", "IDR",
        "ILS", "INR", "ISK", "JMD", "JOD", "JPY", "KES", "KRW", "KWD", "KYD", "KZT", "LBP", "LKR", "LTL", "MAD", "MDL", "MKD",
        "MMK", "MRO", "MUR", "MVR", "MXN", "MYR", "NAD", "NGN", "NIO", "NOK", "NPR", "NZD", "OMR", "PEN", "PGK", "PHP", "PKR",
        "PLN", "PYG", "QAR", "RON", "RSD", "RUB", "SAR", "SCR", "SEK", "SGD", "SLL", "SRD", "THB", "TND", "TRY", "TTD", "TWD",
        "TZS", "UAH", "UGX", "USD", "UYU", "UZS", "VEF", "VND", "XAF", "XOF", "YER", "ZAR", "ZMW",
    ];

    /// <summary>A load-time hook.</summary>
    public static void Init()
    {
        // Call Init once: each call registers a further listener, which would report the same
        // impressions again.
        var listener = new FirebaseAdTrackingListener();
        AnalyticsHelper.onTrackAdDayImpressionEvents.Add(listener);
        AnalyticsHelper.onTrackAdImpressionEvents.Add(listener);
    }

    /// <summary>
    /// Accepts any letter case: "eur" gives "EUR", while null or an unlisted code such as "XYZ"
    /// gives "USD". Invariant casing keeps the result independent of the device language; under
    /// Turkish rules the i in "inr" would not become a plain I.
    /// </summary>
    public static string GetFirebaseCurrency(string? currency) =>
        currency?.ToUpperInvariant() is { } code && AcceptedCurrencies.Contains(code) ? code : DefaultCurrency;

    public AnalyticsHelper.Trackers GetTracker() => AnalyticsHelper.Trackers.firebase;

    public void TrackAdImpressionEvent(
        string ad_network_title, string ad_type, string ad_impression_count, string keyword, ImpressionData? impression_data)
    {
        // Runs even without impression data, so the show itself is counted when its revenue is
        // unknown.
        FirebaseWrapper.TrackAdImpressionEvent(ad_network_title, ad_type, ad_impression_count, impression_data);
        if (impression_data is null)
            return;

        // Revenue does not wait for the wrapper; the SDK's own collection switch still applies.
        AnalyticsSdk.Current.LogEvent("ad_impression",
        [
            .. FirebaseWrapper.Describe(impression_data),
            new("currency", GetFirebaseCurrency(impression_data.currency)),
            new("value", impression_data.value),
        ]);
    }

    public void TrackAdDayImpressionEvents(
        int days_since_install, string ad_network_title, string ad_type, string ad_impression_count)
    {
        // The day is sent for each call; the second method also gets the raw day and count, to
        // decide on a milestone by itself.
        FirebaseWrapper.TrackAdImpressionDay($"{days_since_install}");
        FirebaseWrapper.TrackAdFirst24hImpressions(days_since_install, ad_impression_count);
    }
}
