/*
 * Photographs the in-app browser with the privacy page, its end, a failed connection and a missing
 * file, the last in a narrower window.
 */
using Mellowbay;
using Mellowbay.IABrowser;
using Pawvale.Engine.UI;

namespace Pawvale.Pictures;

public static class BrowserPictures
{
    [Picture(RealApp = true)]
    public static void Browser(Studio studio)
    {
        PrivacyPolicyController.Show();
        Save("browser-privacy");
        studio.Game.Scroll(studio.Game.Find<ScrollView>(), notches: 30);
        Save("browser-privacy-end");

        // Nothing is expected to listen on this local port, so the page fails without needing a
        // network.
        LumoInAppBrowser.instance.OpenURL("http://127.0.0.1:1/privacy");
        Save("browser-offline");
        studio.Resize(800, 900);
        LumoInAppBrowser.instance.OpenLocalFile("missing.html");
        Save("browser-error");

        void Save(string name)
        {
            studio.Game.Step(10);
            studio.Save(name);
        }
    }
}
