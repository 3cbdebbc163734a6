/*
 * Runs the SDK console's integration tests tab against working services, against none, and with
 * faulty test lists. Each test opens the tab, lets game time pass and reads the outcome from the
 * texts on screen, where Failing picks out the names shown in red. An empty result is not enough
 * as proof of success, so the good case also waits for the message that all passed, and the faulty
 * lists must not bring it up.
 */
using Mellowbay;
using Pawvale.Tests.Ads;

namespace Pawvale.Tests.DeveloperTools;

public sealed class SelfTestTests
{
    private const string Tab = "Integration tests";
    private const string AllPassed = "All integration tests passed";

    [Fact]
    public void Against_working_services_every_packages_test_passes()
    {
        using var backend = new Backend();
        string configuration = Visits.Configuration(""" "singular_api_key": "key", "singular_api_secret": "secret" """);
        using var configService = new LoopbackServer(_ => Reply.Json(configuration));
        backend.Install.Settings = Tester.Settings with { ConfigUrl1 = configService.Url, TelemetryUrl = backend.Server.Url };
        backend.Install.Visit(Tab, (game, tester) =>
        {
            game.Until(() => tester.Sees(AllPassed), seconds: 5);
            Assert.Empty(Failing(tester));

            // Looks for test classes in the packages after the first that the controller doesn't
            // offer. Except works one way only, so further tests in the controller are no failure.
            IEnumerable<Type> packaged = SdkSettings.Current.Packages.Skip(1).SelectMany(package => package.GetTypes());
            Assert.Empty(packaged.Where(type => type.IsSubclassOf(typeof(IntegrationTest)))
                .Except(IntegrationTestController.GetTests().Select(test => test.GetType())));
        });
    }

    [Fact]
    public void Without_services_attribution_and_telemetry_are_shown_as_not_initialised() => Visits.Once(Tab, (game, tester) =>
    {
        // Ten seconds under Pause bring no failure. The two appear only once 16 s have run after
        // Continue.
        tester.Press("Pause");
        game.Wait(10);
        Assert.Empty(Failing(tester));
        tester.Press("Continue");
        game.Wait(16);
        Assert.Equal(["Singular", "LumoPulse"], Failing(tester));
        tester.Press("Singular", "LumoPulse");
        Assert.Equal(2, tester.Texts.Count(text => text.Contains("Packages were not initialised")));
        Assert.True(tester.Sees("Time till next attempt: 18."));
    });

    /// <summary>
    /// Null leaves the list out altogether, and the other entries are put inside the "data" array
    /// as they are. In the "Gone" case the second entry has no "enabled", and only the first is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(null, "Test list")]
    [InlineData("<html>", "Test list")]
    [InlineData("""{ "test_class": "Mellowbay.SavedData", "enabled": true }""", "Mellowbay.SavedData")]
    [InlineData("""{ "test_class": "Gone", "enabled": true }, { "test_class": "Off" }""", "Gone")]
    [InlineData("""{ "test_class": "Mellowbay.DummyTest", "enabled": true }""", "Dummy Test")]
    [InlineData("""{ "argument": "sfbx_consent", "enabled": true }""", "Compliant test failed")]
    [InlineData("""{ "argument": "engine_analytics", "enabled": true }""", "Missing required packages")]
    [InlineData("""{ "argument": "advertising_id", "enabled": true }""", "Advertising ID Test")]
    public void A_faulty_list_never_passes(string? entries, string failing)
    {
        using var install = new Install { Settings = Tester.Settings };
        install.Launch(WithList, game =>
        {
            Tester tester = Tester.Arrive(game, Tab);
            game.Wait(6);
            Assert.Equal([failing], Failing(tester));
            Assert.False(tester.Sees(AllPassed));
        });

        // Works on a copy of the app's resources and takes the list out first, so that null really
        // means a missing list.
        AppDefinition WithList(AppDefinition app)
        {
            var resources = app.Resources.ToDictionary();
            resources.Remove(IntegrationTestController.TestListPath);
            if (entries is not null)
                resources[IntegrationTestController.TestListPath] = () => $$"""{ "data": [{{entries}}] }""";
            return Apps.SdkAlone(app) with { Resources = resources };
        }
    }

    /// <summary>
    /// Splitting "&lt;color=#FF0000FF&gt;Singular&lt;/color&gt;" at the brackets gives an empty
    /// string, the colour tag, then "Singular" at index 2.
    /// </summary>
    private static IEnumerable<string> Failing(Tester tester) =>
        tester.Texts.Where(text => text.StartsWith("<color=#FF0000FF>")).Select(text => text.Split('>', '<')[2]);
}
