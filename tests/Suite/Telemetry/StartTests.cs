/*
 * Covers two things settled while the telemetry starts: the install referrer and the addresses it
 * may talk to. The referrer is linked in before the first scene, and the addresses are set on the
 * backend before the launch. A bad referrer costs only the install source and events still go out,
 * whereas a refused address keeps the wrapper uninitialized and nothing is posted.
 */
using Mellowbay;
using Mellowbay.LumoPulsePackage;
using Pawvale.StandIns.Tools;
using Pawvale.Tests.Ads;
using static Pawvale.Tests.Ads.Backend;

namespace Pawvale.Tests.Telemetry;

public sealed class StartTests : IDisposable
{
    private readonly Backend backend = new() { Events = [Event("play")] };

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// In both malformed texts an ampersand leaves an empty piece, at the end or in the middle,
    /// that has no name and value.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("utm_source=shop&utm_medium=card&", true)]
    [InlineData("utm_source=shop&&utm_medium=card", true)]
    public void A_referrer_that_cannot_be_read_is_an_install_without_a_source(string referrer, bool isMalformed)
    {
        // Nothing is saved from an unreadable referrer, so the second launch reads it again and
        // must behave the same.
        for (int launch = 1; launch <= 2; launch++)
        {
            backend.Install.Launch(WithReferrer, game =>
            {
                if (isMalformed)
                    game.Log.ExpectError("Failed invoking 'receivedInstallReferer' event. Too few event arguments provided.");
                LumoPulse.TrackEvent("play", "", "", "waited");
                game.Until(() => LumoPulseWrapper.IsInitialized);
                LumoPulse.TrackEvent("play", "", "", "instant");
                game.Step();
                Assert.False(SavedData.HasKey("install_referrer_json"));
            });
        }

        // The waiting record and the instant one go in posts of their own, and either post may reach the server first.
        Assert.Equal(["l=instant", "l=instant", "l=waited", "l=waited"], backend.Sent("play").Order());
        Assert.All(backend.Records(), record => Assert.DoesNotContain(
            record.EnumerateObject(), member => member.Name is "istn" or "istm" or "ists"));

        // Linked as the last step before the first scene, after the app's own.
        AppDefinition WithReferrer(AppDefinition app) =>
            Apps.SdkAlone(app) with { BeforeFirstScene = [.. app.BeforeFirstScene, () => ToolsLibrary.Link(referrer)] };
    }

    /// <summary>
    /// Names under .invalid are reserved and do not resolve. The first case refuses the service
    /// before its configuration is fetched, the second an endpoint named inside a configuration
    /// that did arrive.
    /// </summary>
    [Theory]
    [InlineData("http://telemetry.invalid", "", "the telemetry service must be reached over https, or on this machine")]
    [InlineData("", "http://tracking.invalid/track", "the tracking endpoint must be reached over https, or on this machine")]
    public void Plain_http_off_this_machine_is_refused(string service, string endpoint, string refusal)
    {
        // An empty argument keeps the backend's working address, so each case spoils only one of
        // the two.
        if (service != "")
            backend.Install.Settings = backend.Install.Settings with { TelemetryUrl = service };
        if (endpoint != "")
            backend.Telemetry = $"\"trackingEndpoint\": \"{endpoint}\"";

        backend.Launch(game =>
        {
            game.Log.ExpectError(refusal);
            LumoPulse.TrackEvent("play", "", "", "");
            game.Wait(1);
            Assert.False(LumoPulseWrapper.IsInitialized);
            // The refusal is logged once, not for each event or frame, and must not show up as a
            // failed download.
            Assert.Equal(1, game.Log.Count(refusal));
            Assert.DoesNotContain(AdPlay.SdkLog, line => line.Contains("Could not download config"));
        });
        Assert.Empty(backend.Bodies());
    }
}
