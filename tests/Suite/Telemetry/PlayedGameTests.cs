/*
 * Plays one whole first visit, from the intro through the hub to a hatched egg, and checks the
 * telemetry that reached the backend. It waits for each scene or panel before acting on it,
 * because taps need their target to be there. The records are read after the launch has ended.
 */
using Pawvale.Hub;
using Pawvale.Intro;
using Pawvale.Shared;
using Pawvale.StandIns.Ads;
using Pawvale.Tests.Ads;
using static Pawvale.Tests.Ads.Backend;

namespace Pawvale.Tests.Telemetry;

public class PlayedGameTests
{
    [Fact]
    public void A_first_visit_delivers_the_default_events_and_the_games_own()
    {
        // Serves both as configuration and as expected result: a listed event that is not raised
        // fails the comparison.
        string[] names =
        [
            "first_open", "app_open", "app_config", "lumopulse_config", "ad_load", "session_start", "fps_location", "page_view",
            "GameFlow", "Character", "Progress", "Balance",
        ];
        using var backend = new Backend { Locations = [Location("start_panel", Ad("panel"))] };
        backend.Events = [.. names.Select(name => Event(name))];

        backend.Install.Launch(game =>
        {
            game.Until(() => Scenes.FindAll<PanelCard>().Any());
            IntroController intro = game.Find<IntroController>();
            game.Wait(3);
            game.Tap(intro.IntroCharacters[1]);
            game.Wait(1);
            game.Tap(intro.StartButton);
            game.Until(() => Scenes.FindAll<HubManager>().Any());
            game.Wait(2);
            // The ad panel belongs to the intro and must not follow the player into the hub.
            Assert.Empty(Scenes.FindAll<PanelCard>());

            var hub = new HubVisit(game);
            hub.Hatch(AreaType.Beach1);
            hub.Jump();
            game.Wait(15);
        });

        Assert.Equal(names.Order(), backend.Records().Select(record => record.GetProperty("ev").ToString()).Distinct().Order());
        // Fixes the names and the order of the keys; only ep may be absent, for events without
        // parameters.
        Assert.All(backend.Records(), record => Assert.Matches(
            "^t it uid sn aid av ev c p did tpmaj tpmin istm ists (ep )?up dt$",
            string.Join(' ', record.EnumerateObject().Select(key => key.Name))));
        Assert.Contains("c=ClickedPlay v=-1", backend.Sent("GameFlow"));
        Assert.Contains("c=Egg a=Hatch l=Beach1 v=-1", backend.Sent("Progress"));
        Assert.Equal(["n=GamePawvale f=60"], backend.Sent("fps_location"));
    }
}
