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

    [Theory]
    [InlineData("", false)]
    [InlineData("utm_source=shop&utm_medium=card&", true)]
    [InlineData("utm_source=shop&&utm_medium=card", true)]
    public void A_referrer_that_cannot_be_read_is_an_install_without_a_source(string referrer, bool isMalformed)
    {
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

        Assert.Equal(["l=waited", "l=instant", "l=waited", "l=instant"], backend.Sent("play"));
        Assert.All(backend.Records(), record => Assert.DoesNotContain(
            record.EnumerateObject(), member => member.Name is "istn" or "istm" or "ists"));

        AppDefinition WithReferrer(AppDefinition app) =>
            Apps.SdkAlone(app) with { BeforeFirstScene = [.. app.BeforeFirstScene, () => ToolsLibrary.Link(referrer)] };
    }
}
