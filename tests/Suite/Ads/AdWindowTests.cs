/*
 * Runs the game as a separate process on a virtual display and judges it by pixels, clicks and the
 * requests that reach the backend. The backend must be set up before the process starts, and each
 * test has its own backend and display.
 */
using static Pawvale.Tests.Ads.Backend;

namespace Pawvale.Tests.Ads;

public sealed class AdWindowTests : IDisposable
{
    private const int Cream = 0xFFF8E7;

    private readonly Backend backend = new();
    private readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        backend.Dispose();
    }

    [Fact]
    public void A_served_ad_covers_the_window_until_it_is_closed()
    {
        backend.Locations = [Location("start_panel", Ad("interstitial"))];
        backend.Events = [Event("ad_finished")];
        string url = backend.Server.Url;
        string[] arguments = ["--DataDir", backend.Install.DataFolder, "--ConfigUrl1", url, "--TelemetryUrl", url];
        using var game = new GameProcess(display, arguments);

        game.Until(IsCardUp);
        Assert.True(game.HasUsedSockets);
        Assert.Empty(backend.Sent("ad_finished"));
        display.Click(1214, 62);

        // The report and the disappearance are awaited together, as either may come first.
        game.Until(() => backend.Sent("ad_finished") is ["n=LumoAds f=interstitial l=start_panel"] && !IsCardUp());

        // Two distant points must both be cream, so that one matching pixel of another screen is
        // not taken for the card.
        bool IsCardUp() => display.Capture() is var picture && picture[1090, 360] == Cream && picture[640, 580] == Cream;
    }

    [Fact]
    public void With_the_default_settings_the_panel_shows_and_the_network_is_never_touched()
    {
        // No service addresses are passed, so the settings are the defaults even though a backend
        // is listening.
        using var game = new GameProcess(display, ["--DataDir", backend.Install.DataFolder]);

        game.Until(() => display.Capture()[1118, 610] == Cream);

        Assert.False(game.HasUsedSockets);
    }
}
