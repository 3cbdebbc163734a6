/*
 * Takes twelve pictures of the app's start, 0.2 s apart, and then one of the loading bar.
 */
using Brisklet.Loader;

namespace Pawvale.Pictures;

public static class BrandPictures
{
    [Picture(RealApp = true)]
    public static void Brand(Studio studio)
    {
        for (int i = 1; i <= 12; i++)
        {
            studio.Game.Wait(0.2f);
            studio.Save($"brand-{i:00}");
        }

        Loader loader = studio.Game.Find<Loader>();
        // With the loader disabled, its own updates do not move the bar away from the value set
        // here.
        loader.Enabled = false;
        loader.ProgressBarHolder!.Active = true;
        loader.ProgressBar!.Value = 0.62f;
        studio.Game.Step(2);
        studio.Save("brand-loading");
    }
}
