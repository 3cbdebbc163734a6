/*
 * Inherits every no-op and adds five empty setters that the interface lacks, so callers need this
 * concrete type for them.
 */
namespace Mellowbay.Ads;

/// <summary>For a platform without the ads library.</summary>
public sealed class LumoAdsDummy : IdleBridge
{
    public void SetConnectionSpeedLimit(int _limit) { }
    public void SetSpeedTestPacketUrl(string _url) { }
    public void SetSpeedTestPacketSize(int _size) { }
    public void SetProductionAppId(string _production_app_id) { }
    public void SetPlatformName(string _platform_name) { }
}
