/*
 * Checks the events the telemetry package raises by itself, and how it tells tablet, phone and
 * desktop apart. Most tests list event settings in the Backend, launch the game against it, then
 * read the records that arrived. The settings must be in place before a launch, since the game
 * fetches them as it starts. Saved data outlives a launch of the same backend, which the tests
 * with two launches rely on.
 */
using Mellowbay;
using Mellowbay.LumoPulsePackage;
using Pawvale.Tests.Ads;
using static Pawvale.Tests.Ads.Backend;

namespace Pawvale.Tests.Telemetry;

public sealed class DefaultEventTests : IDisposable
{
    private readonly Backend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void Openings_are_reported_under_one_user_with_the_first_only_once()
    {
        backend.Events =
            [Event("first_open"), Event("app_open"), Event("app_config"), Event("lumopulse_config"), Event("gameplay_time")];
        backend.Launch(game =>
        {
            // About 2.5 s of play are reported as 3. The 5 s of pause must not be added.
            game.Wait(2.5f);
            using (Application.Pause())
                game.Wait(5);
        });
        // The second opening continues the session number and keeps the user, but must not send
        // first_open again.
        backend.Launch(_ => { });

        Assert.Equal(["1", "2"], backend.Records("app_open").Select(record => record.GetProperty("sn").GetString()));
        Assert.Single(backend.Records().DistinctBy(record => record.GetProperty("uid").GetString()));
        Assert.Single(backend.Records("first_open"));
        Assert.Equal(["t=3 c=3"], backend.Sent("gameplay_time"));
        Assert.All(
            ["app_config", "lumopulse_config"], name => Assert.StartsWith($"u={backend.Server.Url}/", backend.Sent(name)[0]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pings_and_the_session_start_come_as_configured_however_late_the_tracker_starts(bool late)
    {
        // Pings come every 10 s up to second 25 and every 30 s from there, so at 10, 20, 30 and
        // 60. The name "soon" is no range and must be passed over without harm.
        backend.Events =
        [
            Event("ping", Named(("soon", "1"), ("0-25", "10"), ("25-100", "30"))),
            Event("session_start", Named(("minClicks", "2"), ("minSessionLength", "4"))),
        ];
        // In the late case only the executor starts with the app, and the test starts the tracker
        // itself once the configuration is in.
        backend.Install.Launch(
            app => Apps.SdkAlone(app) with { AfterFirstScene = late ? [MainThreadExecutor.Init] : app.AfterFirstScene },
            game =>
            {
                game.Until(() => LumoPulseWrapper.IsInitialized);
                if (late)
                    DefaultEventsTracker.Init();
                game.Tap(Vector2.One);
                game.Wait(5);
                // The 4 s have passed but there was one tap of two, and both conditions must hold.
                // The third tap further down shows that the event is not repeated.
                Assert.Empty(backend.Sent("session_start"));
                game.Tap(Vector2.One);
                game.Tap(Vector2.One);
                game.Wait(60);
            });

        Assert.Single(backend.Sent("session_start"));
        Assert.Equal(["t=10", "t=20", "t=30", "t=60"], backend.Sent("ping").Select(ping => ping.Split(' ')[0]));
    }

    [Fact]
    public void Frame_rates_go_out_at_the_listed_seconds_and_once_for_each_place()
    {
        // The "x" is not a number; the seconds around it must still work.
        backend.Events = [Event("fps", Named(("tracked_on", "60;x;180"))), Event("fps_location")];
        backend.Install.Launch(Apps.SdkAlone, game =>
        {
            new SceneObject("Meter").Spawn().Add(new SceneFPSTracker());
            game.FrameTime = 1 / 8f;
            game.Wait(120);
            // By second 180 there are 60 s more at 32 frames: 960 + 1920 = 2880 frames, on average
            // 16 a second, while two thirds of them ran at 32.
            game.FrameTime = 1 / 32f;
            game.Wait(130);
        });
        // The place is remembered across launches, so a new tracker in the same scene only logs.
        backend.Launch(game =>
        {
            new SceneObject("Meter").Spawn().Add(new SceneFPSTracker());
            game.Wait(20);
            Assert.True(game.Log.Has("FPS already tracked in 'Sdk'"));
        });

        Assert.Equal(["t=60 sf=8 mf=8", "t=180 sf=16 mf=32"], backend.Sent("fps"));
        Assert.Equal(["n=Sdk f=8"], backend.Sent("fps_location"));
    }

    [Fact]
    public void A_page_view_without_seconds_counts_from_the_last_such()
    {
        backend.Events = [Event("page_view")];
        backend.Launch(game =>
        {
            // The last view reports 4 because it reaches back over two waits, some 4.4 s; had the
            // given 99 moved the mark, it would be about 2.
            foreach (int? seconds in new int?[] { null, 99, null })
            {
                game.Wait(2.2f);
                LumoPulse.TrackPageView("walk", seconds);
            }
        });
        Assert.Equal(["l=walk t=3", "l=walk t=99", "l=walk t=4"], backend.Sent("page_view"));
    }

    [Fact]
    public void The_device_type_follows_the_model_and_the_diagonal() => Install.Bare(game =>
    {
        // The diagonal is about 2264 pixels, or 9.4 inches; the next screen has 2203 at 400 dpi,
        // or 5.5. The model then outweighs the size, as the screen stays the same.
        Screen.Resize(1920, 1200, dpi: 240);
        Assert.Equal(DeviceType.tablet, AndroidDeviceInfo.Parse());
        Screen.Resize(1920, 1080, dpi: 400);
        Assert.Equal(DeviceType.phone, AndroidDeviceInfo.Parse());
        game.Device.Figures = game.Device.Figures with { Model = "Built for the SDK" };
        Assert.Equal(DeviceType.desktop, AndroidDeviceInfo.Parse());
    });

    /// <summary>
    /// Gives a bare JSON member without braces, to be placed among the other settings of an Event.
    /// </summary>
    private static string Named(params (string Name, string Value)[] settings) =>
        $"\"pr\": {Json.Write(settings.Select(setting => new KeyValue(setting.Name, setting.Value)).ToList())}";
}
