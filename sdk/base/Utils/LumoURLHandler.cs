namespace Mellowbay;

public static class LumoURLHandler
{
    /// <summary>Opens the address outside the app: in the store or the browser, as the device decides.</summary>
    public static void OpenAppStore(string url) => Application.Device.OpenUrl(url);
}
