/*
 * Follows an event from the tracking call to the body posted to the server: its form and escaping,
 * the checks that may refuse it, the wait for the configuration, and failing or silent servers.
 * Each test shapes the Backend's replies first, then launches. Events tracked before the
 * configuration arrives are held and sent once it is accepted; later ones are judged at once and
 * report a SendResult. Tests with an unanswered request turn off WaitsForBackground, so that
 * frames run on without it.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using Mellowbay;
using Mellowbay.LumoPulsePackage;
using Mellowbay.Tools;
using Pawvale.Tests.Ads;
using static Mellowbay.LumoPulsePackage.SendResult;
using static Pawvale.Tests.Ads.Backend;

namespace Pawvale.Tests.Telemetry;

public sealed class SendingTests : IDisposable
{
    private readonly Backend backend = new() { Events = [Event("play")] };

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_body_has_exactly_the_services_form()
    {
        backend.Telemetry = "\"value_schema\": \"v1\"";
        // One test open to all users with a single variant leaves nothing to chance, so abid and
        // abv can be fixed below.
        backend.Settings = """
            "ab_tests": { "enabled_countries": "ALL", "tests": [
                { "test_id": 7, "percentage": 1, "enabled_countries": "ALL", "variants": [{ "variant_id": 3 }] }] }
            """;
        // The number is only known inside the launch but is needed in the pattern after it.
        long user = 0;
        backend.Install.Launch(Apps.SdkAlone, game =>
        {
            // Constructing the object is enough to set the install source, which arrives as istn,
            // istm and ists.
            _ = new InstallRefererData("utm_source=shop&utm_medium=card&utm_campaign=summer");
            user = LumoPulseWrapper.UserID;
            game.Wait(2);
            // The empty second text must be left out of ep, which then holds only c, l and v.
            LumoPulse.TrackEvent("play", "pets", "", "first", 12.5);
            game.Step();
        });

        ServedRequest post = backend.Server.Requests.Single(request => request.Method == "POST");
        Assert.Equal("application/json", post.Headers["Content-Type"]);
        // The text is escaped first and MS and ID are replaced afterwards, or their own pattern
        // signs would be escaped too. Line breaks are removed since the body is a single line, and
        // the anchors rule out extra or reordered fields.
        Assert.Matches(
            "^" + Regex.Escape($$$"""
                {"value_schema": "v1","records": [{"value":{"t":"1700000001MS","it":"1748854800000","uid":"{{{user}}}",
                "sn":"1","aid":"1012","av":"2000","ev":"play","c":"DE","p":"2","did":"ID","tpmaj":"2","tpmin":"1",
                "istn":"summer","istm":"card","ists":"shop","abid":"7","abv":"3","ep":{"c":"pets","l":"first","v":"12.5"},
                "up":{"m":"n"},"dt":"tablet"}}]}
                """.Replace("\n", "")).Replace("MS", @"9\d\d").Replace("ID", "[^\"]+") + "$",
            post.Text);
        Assert.Contains(backend.Server.Requests,
            request => request.Url.PathAndQuery == "/api/v1/config?app_id=1012&platform=android");
    }

    [Fact]
    public void Any_text_arrives_as_it_was_given()
    {
        // A backslash with an n stands next to a real line break, so escaping that confuses the
        // two is caught.
        const string Awkward = "say \"hi\" \\n\n\r\t\u0001 žąsis 🐾";
        backend.Telemetry = $"\"value_schema\": {JsonSerializer.Serialize(Awkward)}";
        backend.Events = [Event("play"), Event("crosspromo_install")];
        backend.Launch(game =>
        {
            // Texts are cut at 80 UTF-16 units. The animal takes units 80 and 81, so it must go
            // whole, leaving 79 letters, not half a pair. The value keeps eight decimals.
            LumoPulse.TrackEvent("play", Awkward, new string('a', 79) + "🐾", new string('l', 100), 123.456789012345);
            LumoPulseListener.TrackInstall(new InstallTrackerData("key", "target", Awkward));
        });

        Assert.Equal([$"c={Awkward} a={new string('a', 79)} l={new string('l', 80)} v=123.45678901"], backend.Sent("play"));
        Assert.EndsWith($"k=key sa=com.mellowbay.app.pawvale ta=target r={Awkward} sv=2000",
            backend.Sent("crosspromo_install").Single());
        Assert.Equal(Awkward, JsonElement.Parse(backend.Bodies()[0]).GetProperty("value_schema").GetString());
    }

    [Fact]
    public void The_gate_gives_every_result()
    {
        backend.Telemetry = """
            "maxSessionLength": 30, "defaultEventsEnabled": false,
            "eventThrottlingEnabled": true, "eventThrottlingWindow": 10, "eventThrottlingThreshold": 3
            """;
        // Each event isolates one rule: once and never cap how often it may be sent, short allows
        // one parameter, half admits half of the users.
        backend.Events =
        [
            Event("play"), Event("page_view"), Event("off", "\"en\": false"), Event("half", "\"p\": 0.5"),
            Event("once", "\"mts\": 1"), Event("never", "\"mts\": 0"), Event("short", "\"mp\": 1"),
        ];
        backend.Launch(game =>
        {
            SendResult? ofDefaultEvent = null;
            // A default event is refused here for its kind, although it has an entry of its own.
            LumoPulseWrapper.TryTrackEvent("page_view", onResult: result => ofDefaultEvent = result);
            Assert.Equal(FailedEventTypeDisabled, ofDefaultEvent);

            // "Play" with a capital is not "play": names are matched by case.
            Assert.Equal([FailedEventConfigDoesNotExist, FailedEventDisabled, FailedEventTrackLimitsReached],
                Send("Play", "off", "never"));
            Assert.Equal([Success, FailedEventTrackLimitsReached], Send("once", "once"));
            // Track passes a category each time, so a label makes two parameters against a limit
            // of one, while an empty label does not count.
            Assert.Equal([FailedParameterCountExceeded, Success], [Track("short", "label"), Track("short")]);

            // The share is inclusive: a user at exactly 0.5 passes, and the slightest bit above
            // fails.
            LumoPulseWrapper.SetUserEventsPercentage(0.5);
            Assert.Equal(Success, Track("half"));
            LumoPulseWrapper.SetUserEventsPercentage(0.5000001);
            Assert.Equal(FailedEventPercentage, Track("half"));

            // Too long a text is still sent, only shortened. Once, short and half have each
            // succeeded already, yet play gets through, so the threshold of 3 is kept per event.
            Assert.Equal([SuccessTrimmed, Success], [Track("play", new string('x', 81)), Track("play", new string('x', 80))]);
            // Outlasts the 10 s window. Without this wait the two plays above would still count,
            // and only one more would pass.
            game.Wait(11);
            Assert.Equal([Success, Success, Success, FailedThrottleLimitsReached], Send("play", "play", "play", "play"));

            // Together with the 11 s above this reaches the 30 s limit, after which even a
            // permitted event is refused.
            game.Wait(19);
            Assert.Equal(FailedSessionTooLong, Track("short"));
        });
        // One each of once, short and half, then two plays before the wait and three after it.
        Assert.Equal(8, backend.Records().Count);

        static SendResult?[] Send(params string[] names) => Array.ConvertAll(names, name => Track(name));

        // Returns null if the callback has not run by the time TrackEvent returns, so it also
        // shows that the verdict is immediate.
        static SendResult? Track(string name, string label = "")
        {
            SendResult? outcome = null;
            LumoPulse.TrackEvent(name, "category", "", label, null, result => outcome = (SendResult)result);
            return outcome;
        }
    }

    [Fact]
    public void Early_events_go_in_one_batch_and_the_newest_get_what_a_limit_allows()
    {
        backend.Events = [Event("play", "\"mts\": 2")];
        backend.Install.Launch(Apps.SdkAlone, game =>
        {
            List<string> reports = [];
            // All three are tracked before the configuration is in. When the limit of 2 is
            // applied, the oldest is dropped and reports it.
            foreach (string label in new[] { "1", "2", "3" })
                LumoPulse.TrackEvent("play", "", "", label, null, result => reports.Add($"{label}: {(SendResult)result}"));
            game.Wait(1);
            Assert.Equal(["1: FailedEventTrackLimitsReached"], reports);
        });

        Assert.StartsWith("{\"records\": [", Assert.Single(backend.Bodies()));
        Assert.Equal(["l=2", "l=3"], backend.Sent("play"));
    }

    [Fact]
    public void Times_are_on_one_clock_however_late_the_configuration_comes()
    {
        const long Served = 1700000000000;
        backend.Events = [Event("play"), Event("page_view")];
        using var answer = new ManualResetEventSlim();
        // Keeps the normal answer, so that only the configuration request is held back and others
        // are served as usual.
        Func<ServedRequest, Reply> usual = backend.Server.Answer;
        backend.Server.Answer = request =>
        {
            if (request.Path == "/api/v1/config")
                answer.Wait();
            return usual(request);
        };

        backend.Install.Launch(Apps.SdkAlone, game =>
        {
            game.WaitsForBackground = false;
            // Tracked at 10.5 s and accepted at 20 s, the waiting events are dated 9.5 s before
            // the served time; those 2.25 s after acceptance are dated past it.
            game.Wait(10.5f);
            LumoPulse.TrackEvent("play", "", "", "waiting");
            LumoPulse.TrackPageView("waiting");
            game.Wait(9.5f);
            answer.Set();
            game.WaitsForBackground = true;
            game.Until(() => LumoPulseWrapper.IsInitialized);
            game.Wait(2.25f);
            LumoPulse.TrackEvent("play", "", "", "accepted");
            LumoPulse.TrackPageView("accepted");
            game.Step();
        });

        // The first two wait for the configuration, which is accepted 20 s in and sends them; the others go 2 s after.
        long[] times = [.. backend.Records().Select(record => long.Parse(record.GetProperty("t").GetString()!))];
        Assert.Equal(4, times.Length);
        Assert.All(times[..2], time => Assert.InRange(time, Served - 10000, Served - 9000));
        Assert.All(times[2..], time => Assert.InRange(time, Served + 2000, Served + 3000));
        Assert.Equal(times.Order(), times);
        // The second view counts from the first, about 11.75 s earlier, even though that one was
        // still waiting to be sent.
        Assert.Equal(["l=waiting t=10", "l=accepted t=11"], backend.Sent("page_view"));
    }

    /// <summary>
    /// An error status, a body that is no JSON, settings without an endpoint and an endpoint
    /// without settings: neither of the last two is enough alone.
    /// </summary>
    [Theory]
    [InlineData(500, "down", "Could not download config\ndown")]
    [InlineData(200, "<html>", "LoadConfig(string) - '<'")]
    [InlineData(200, """{ "defaultEvents": [] }""", "Config is null")]
    [InlineData(200, """{ "trackingEndpoint": "http://127.0.0.1:9/" }""", "Config is null")]
    public void An_unusable_configuration_is_logged_and_nothing_is_sent(int status, string body, string line)
    {
        backend.TelemetryReply = Reply.Json(body, status);
        backend.Launch(game =>
        {
            LumoPulse.TrackEvent("play", "", "", "");
            Assert.False(LumoPulseWrapper.IsInitialized);
            Assert.Contains(AdPlay.SdkLog, logged => logged.StartsWith("<color=#FF0000FF>") && logged.Contains(line));

            // If the package queued the event, the queue would keep its parameters alive through
            // the collection.
            WeakReference unsendable = TrackAnEvent();
            GC.Collect();
            Assert.False(unsendable.IsAlive, "Events that can never be sent pile up.");
        });

        // Inlined, the local could live on in the caller's frame and keep the object alive,
        // failing the test without a real leak.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference TrackAnEvent()
        {
            var parameters = new EventParameters();
            LumoPulseWrapper.TryTrackEvent("play", parameters);
            return new(parameters);
        }
        Assert.Empty(backend.Bodies());
    }

    [Fact]
    public void While_the_configuration_hangs_frames_run_and_events_wait()
    {
        backend.TelemetryReply = Reply.Silence;
        backend.Install.Launch(Apps.SdkAlone, game =>
        {
            game.WaitsForBackground = false;
            // The request comes from a background thread in real time, so game time cannot be used
            // to wait for it.
            Assert.True(SpinWait.SpinUntil(
                () => backend.Server.Requests.Any(request => request.Path == "/api/v1/config"), TimeSpan.FromMinutes(1)));
            game.Wait(5);
            LumoPulse.TrackEvent("play", "", "", "");
            Assert.Contains(AdPlay.SdkLog, line => line.Contains("play, Adding to cache and will be sent later."));
        });
    }

    [Fact]
    public void A_server_that_errs_or_hangs_stalls_no_frame()
    {
        backend.TrackingReply = Reply.Text("full", 503);
        backend.Launch(game =>
        {
            LumoPulse.TrackEvent("play", "", "", "");
            game.Until(() => AdPlay.SdkLog.Any(line => line.Contains("Response:\nfull")));

            // From here on the server takes posts but does not answer. The count of 2 below
            // includes the first post, which was answered with 503.
            backend.Server.Answer = _ => Reply.Silence;
            game.WaitsForBackground = false;
            LumoPulse.TrackEvent("play", "", "", "");
            Assert.True(SpinWait.SpinUntil(() => backend.Bodies().Count == 2, TimeSpan.FromMinutes(1)));
            game.Wait(5);
            // Still only the reply to the first post: the second hangs while five seconds of
            // frames go by.
            Assert.Single(AdPlay.SdkLog, line => line.Contains("Response:"));
        });
    }
}
