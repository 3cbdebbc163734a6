/*
 * Photographs the ad panel, four ads asked for by keyword, and a test ad in the running app. Each
 * full-screen card is closed before the next is asked for.
 */
using Mellowbay;
using Pawvale.StandIns.Ads;

namespace Pawvale.Pictures;

public static class AdPictures
{
    [Picture(RealApp = true)]
    public static void Ads(Studio studio)
    {
        Game game = studio.Game;
        game.Wait(7);
        studio.Save("ad-panel");

        foreach (string keyword in new[] { "start", "forced", "movie_theater", "custom_more_apps" })
        {
            Show(keyword);
            game.Wait(3);
            studio.Save($"ad-{keyword}");
            game.Tap(game.Find<FullScreenCard>().CloseButton);
            game.Wait(1);
        }

        AdServices.SetupTestAds();
        game.Wait(1);
        AdService testAds = AdServices.unique_ads[0].ad_service!;
        testAds.ShowAd(AdServices.unique_ads[0]);
        game.Wait(1);
        studio.Save("ad-test");

        static void Show(string keyword)
        {
            // Both timeouts are overwritten before each request, so nothing an earlier ad left in
            // them carries over to the next.
            AdServices.forced_ads_timeout = AdServices.forced_location_branch_end_timeout = -1;
            AdServices.ShowAd(new AdLocationKeyword(keyword));
        }
    }
}
