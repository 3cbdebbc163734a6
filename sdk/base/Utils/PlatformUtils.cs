namespace Mellowbay;

public static class PlatformUtils
{
    /// <summary>Every host poses as the same platform, so the default is never needed.</summary>
    public static string GetCurrentPlatformName(string default_value) => AppConfig.PLATFORM_NAME_ANDROID;
}
