/*
 * Numbers the ad networks so that configuration, services and units can be matched. StartService
 * looks for the AdService whose service_id equals a configured ad_network_id, the impression rates
 * are picked by the same number, and AssignServices uses it to give each unit its owner. A
 * configured number without a service is passed over, and its units are dropped.
 */
namespace Mellowbay;

// The network ids of the configuration service. Only LumoAds, the no-fill placeholder and the test ads have a service here.
public abstract partial class AdService
{
    public const int SERVICE_CHARTBOOST = 1;
    public const int SERVICE_INMOBI = 2;
    public const int SERVICE_SUPER_AWESOME = 3;
    public const int SERVICE_KIDOZ = 4;
    public const int SERVICE_AD_MOB = 5;
    public const int SERVICE_APP_LOVIN = 6;
    public const int SERVICE_IRONSOURCE = 7;
    public const int SERVICE_FYBER = 8;
    public const int SERVICE_AERSERV = 9;
    public const int SERVICE_AD_COLONY = 10;
    public const int SERVICE_HEYZAP = 11;
    public const int SERVICE_OGURY = 12;
    public const int SERVICE_FLYMOB = 13;
    public const int SERVICE_REVMOB = 14;
    public const int SERVICE_VUNGLE = 15;
    public const int SERVICE_ENGINE_ADS = 16;
    public const int SERVICE_LUMOADS = 17;
    public const int SERVICE_POPJAM = 18;
    public const int SERVICE_PLAYABLE = 19;
    public const int SERVICE_STARTAPP = 20;
    public const int SERVICE_HUAWEI = 21;
    public const int SERVICE_GRAVITE = 22;
    public const int SERVICE_MINTEGRAL = 23;
    public const int SERVICE_ODEEO_PLAYON = 24;
    public const int SERVICE_PLAYWIRE = 25;
    public const int SERVICE_FACEBOOK = 26;
    public const int SERVICE_PANGLE = 27;
    /// <summary>
    /// Carried by the placeholder units of AddNoFillAds. SelectLocations moves units with this id
    /// behind the others, and CanShowAd can leave them out.
    /// </summary>
    public const int SERVICE_NO_FILL = 28;
    public const int SERVICE_ORGANIC = 29;
    public const int SERVICE_AD_WORDS = 30;
    public const int SERVICE_SANPCHAT = 31;
    public const int SERVICE_LIFTOFF = 32;
    public const int SERVICE_LUMOADS_CUSTOM = 33;
    public const int SERVICE_APPLE_SEARCH_ADS = 34;
    public const int SERVICE_GOOGLE_ADS = 35;
    public const int SERVICE_APP_BRODA = 36;
    public const int SERVICE_IRONSOURCE_CROSS_PROMO = 37;
    public const int SERVICE_IRONSOURCE_DIRECT_DEALS = 38;
    public const int SERVICE_REKLAMUP = 39;
    public const int SERVICE_A4G = 40;
    public const int SERVICE_AdAction = 41;
    public const int SERVICE_ADVERTY = 42;
    /// <summary>
    /// The numbers have gaps, here from 42 to 52 and later from 53 to 100, so they serve as keys to
    /// compare and not as positions in a list.
    /// </summary>
    public const int SERVICE_GADSME = 52;
    public const int SERVICE_META_MEDIATION = 53;
    public const int SERVICE_TEST_ADS = 100;
}
