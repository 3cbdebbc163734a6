/*
 * Helpers for playing full-screen ads in a test, with a network whose behaviour the test controls.
 * Adding puts such networks into the SDK's list before the first scene; Open then shows an ad and
 * Close ends it.
 */
using Mellowbay;
using Mellowbay.Utils.Debug.Console;
using Pawvale.StandIns.Ads;

namespace Pawvale.Tests.Ads;

public static class AdPlay
{
    public static IEnumerable<string> SdkLog => ContentSDKDebugging.logQueue.Select(line => line.message);

    extension(Game game)
    {
        /// <summary>Asks for an ad, and steps until it covers the screen.</summary>
        public FullScreenCard Open(AdLocationKeyword keyword, AdServices.OnAdFinished? finished = null)
        {
            Assert.True(AdServices.ShowAd(keyword, finished));
            game.Until(() => Application.IsPaused);
            return game.Find<FullScreenCard>();
        }

        public void Close(FullScreenCard card)
        {
            game.Tap(card.CloseButton);
            // The tap alone is not the end: the service has to be enabled again before another ad
            // can be asked for.
            game.Until(() => AdServices.state == AdServices.STATE_ENABLED, seconds: 0.1f);
        }
    }
}

/// <summary>A network that always has an ad, and ends a show only when it is told to.</summary>
public sealed class ScriptedNetwork(int id) : AdService(id)
{
    public bool Throws { get; set; }

    /// <summary>
    /// Runs after the app's own preparations, and creates the networks inside the callback, so each
    /// launch gets new ones.
    /// </summary>
    public static Func<AppDefinition, AppDefinition> Adding(params int[] ids) => app => Apps.SdkAlone(app) with
    {
        BeforeFirstScene = [.. app.BeforeFirstScene,
            () => AdServices.unintialized_ad_services.AddRange(ids.Select(id => new ScriptedNetwork(id)))],
    };

    public override void Init() => state = STATE_ENABLED;

    public override void Update() { }

    public override bool LoadAd(AdData ad, AdPreferences? ad_load_preferences)
    {
        ad.SetLoaded();
        return true;
    }

    public override bool ShowAd(AdData ad)
    {
        // The throw comes before the assignment, so a failed show leaves the state as it was.
        state = Throws ? throw new InvalidOperationException("out of order") : STATE_SHOWING_AD;
        return base.ShowAd(ad);
    }
}
