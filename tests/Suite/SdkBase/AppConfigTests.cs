/*
 * Checks where the app's configuration comes from and what is done with it. The sources are tried
 * in order: first host, second host, cached file, packaged document; if none of them works, the
 * first host is asked again later. Two loopback servers play the hosts, and their Answer can be
 * changed between launches or during one. Most tests go through LoadedFrom, which launches the
 * shared install and returns the source reported by telemetry, so a second call sees the files
 * left by the first.
 */
using Mellowbay;

namespace Pawvale.Tests.SdkBase;

public sealed class AppConfigTests : IDisposable
{
    private const string Request = "/com.mellowbay.app.pawvale.android.json?lang=en&production_app_id=1675";
    /// <summary>
    /// The id contains characters that XML must escape, "novelty" is a field the reader has to
    /// tolerate, and there are no settings, so defaults must fill in.
    /// </summary>
    private const string Document = """{"info":{"title":"served","country":"LT","production_app_id":"7<&"},"novelty":[1]}""";

    private readonly LoopbackServer primary = new(_ => Reply.Json(Document));
    private readonly LoopbackServer fallback = new(_ => Reply.Json(Document.Replace("served", "fallback")));
    private readonly Install install = new();

    /// <summary>
    /// One address ends in a slash and the other doesn't. Both are expected to give the same
    /// request path, with a single slash.
    /// </summary>
    public AppConfigTests() => install.Settings = new() { ConfigUrl1 = primary.Url, ConfigUrl2 = fallback.Url + "/" };

    public void Dispose()
    {
        install.Dispose();
        primary.Dispose();
        fallback.Dispose();
    }

    [Fact]
    public void Without_addresses_the_packaged_document_opens_the_whole_game_at_once() => Install.Once(TelemetrySpy.OnSdk, game =>
    {
        (int, int)? seenByHandlers = null;
        // The handlers run before the state becomes loaded, but after the test variant has been
        // saved. Code that listens here can therefore rely on the variant but not on STATE_LOADED.
        AppConfig.OnConfigInitialized += () => seenByHandlers = (AppConfig.state, SavedData.GetInt("ab_test_variant_id"));
        game.Step(2);

        Assert.Equal((AppConfig.STATE_LOADING, 2), seenByHandlers);
        Assert.Equal(
            (AppConfig.STATE_LOADED, "XX", true), (AppConfig.state, AppConfig.info!.country, AppConfig.using_embedded_config));
        Assert.Equal((ABTesting.STATE_ENABLED, 2, 2), (ABTesting.state, ABTesting.test_id, ABTesting.variant_id));
        // The list pattern matches a list of exactly one element, so test 2 has to hold variant 1
        // alone, although the variant drawn is 2.
        Assert.Contains(AppConfig.settings!.ab_tests!.tests, test => test is { test_id: 2, variants: [{ variant_id: 1 }] });
        Assert.Equal("embedded", Assert.Single(TelemetrySpy.Configs).Source);
    });

    [Fact]
    public void A_download_is_applied_with_its_defaults_and_cached()
    {
        Assert.Equal(primary.Url + Request, LoadedFrom(() =>
        {
            Assert.Equal(("served", "7<&"), (AppConfig.info!.title, AppConfig.production_app_id));
            Assert.Equal((5, 10), (AppConfig.settings!.unscaled_delta_time_cap, AppConfig.settings.ad_reward_time));
        }));

        Assert.Empty(fallback.Requests);
        // The cache keeps the text as it was received, unknown field included, rather than writing
        // the parsed object out again.
        Assert.Equal(Document, File.ReadAllText(Path.Combine(install.FilesFolder, "app_config.json")));
        Assert.Equal(
            """<?xml version="1.0" encoding="utf-8"?><data><settings>"""
            + "<production_app_id>7&lt;&amp;</production_app_id></settings></data>",
            File.ReadAllText(Path.Combine(install.FilesFolder, "app_config.xml")));
    }

    /// <summary>
    /// An answer can fail by its status even if its body is valid, by its syntax, by parsing to
    /// nothing, by empty parts, by a null in a list or by a value of the wrong type. They all have
    /// to lead to the next source.
    /// </summary>
    [Theory]
    [InlineData(500, """{"info":{"title":"an error"}}""")]
    [InlineData(200, "{ broken")]
    [InlineData(200, "null")]
    [InlineData(200, """{"info":null,"settings":null}""")]
    [InlineData(200, """{"ads":[null]}""")]
    [InlineData(200, """{"settings":{"ads_enabled":"yes"}}""")]
    public void A_bad_answer_falls_through_to_the_second_host_and_then_the_cache(int status, string body)
    {
        primary.Answer = _ => Reply.Json(body, status);
        Assert.Equal(fallback.Url + Request, LoadedFrom(() => { }));

        // Now both hosts give the bad answer, which leaves the copy saved by the first launch. The
        // last check shows that a rejected answer doesn't overwrite that copy.
        fallback.Answer = primary.Answer;
        Assert.Equal("cached", LoadedFrom(() => Assert.Equal("fallback", AppConfig.info!.title)));
        Assert.Contains("fallback", File.ReadAllText(Path.Combine(install.FilesFolder, "app_config.json")));
    }

    [Fact]
    public void Refused_connections_and_a_damaged_cache_end_on_the_packaged_document()
    {
        primary.Dispose();
        fallback.Dispose();
        // Nothing has been launched yet, so the folder has to be made before the broken cache can
        // be put in it.
        Directory.CreateDirectory(install.FilesFolder);
        File.WriteAllText(Path.Combine(install.FilesFolder, "app_config.json"), "{\"info\":");

        Assert.Equal("embedded", LoadedFrom(() => { }));
    }

    [Fact]
    public void A_silent_host_is_given_up_after_thirty_seconds()
    {
        primary.Answer = _ => Reply.Silence;
        install.Launch(TelemetrySpy.OnSdk, game =>
        {
            (game.WaitsForBackground, game.FrameTime) = (false, 0.25f);
            // The frames go on without waiting for the hanging request, so 30 seconds of game time
            // are 120 frames of 0.25. That step is exact in binary, which is why the sum can be
            // compared with 30 directly.
            Assert.Equal(30, game.Until(() => game.Log.Has("Config failed to load"), seconds: 31));

            // The second host answers in real time. With such tiny frames even a million steps add
            // just one second to the game's clock, so its own limit isn't reached while the test
            // waits.
            game.FrameTime = 1e-6f;
            Assert.True(SpinWait.SpinUntil(() =>
            {
                game.Step();
                return AppConfig.state == AppConfig.STATE_LOADED;
            }, TimeSpan.FromMinutes(1)));
            Assert.Equal("fallback", AppConfig.info!.title);
            Assert.InRange(TelemetrySpy.Configs[0].Milliseconds, 30_000, 59_000);
        });
    }

    [Fact]
    public void With_no_source_at_all_the_primary_host_is_asked_again_after_thirty_seconds()
    {
        LoopbackServer server = primary;
        primary.Answer = fallback.Answer = _ => Reply.Text("down", 503);
        install.Launch(WithoutPackagedDocument, game =>
        {
            game.FrameTime = 0.25f;
            game.Until(() => AppConfig.state == AppConfig.STATE_FAILED);
            // The host recovers only after the failure, so loading can succeed only through a new
            // request.
            server.Answer = _ => Reply.Json(Document);

            Assert.Equal(30, game.Until(() => AppConfig.state == AppConfig.STATE_LOADING, seconds: 31));
            game.Until(() => AppConfig.state == AppConfig.STATE_LOADED);
        });
        // The retry starts over at the first host and succeeds there, so the second is asked just
        // once.
        Assert.Equal((2, 1), (primary.Requests.Count, fallback.Requests.Count));
    }

    [Fact]
    public void A_test_is_drawn_among_those_for_the_country_on_the_first_run_only()
    {
        // Test 1 writes the country in lower case, 2 names none and 3 has a share of 0. Tests 4
        // and 5 qualify, and 4 is the expected draw, with variant 4 * 10 = 40.
        primary.Answer = _ => Tests((1, 1, "DE;lt"), (2, 1, ""), (3, 0, "ALL"), (4, 1, "DE;LT"), (5, 1, "ALL"));
        LoadedFrom(() => Assert.Equal((4, 40, "p4"), (ABTesting.test_id, ABTesting.variant_id, ABTesting.variant_parameters)));

        // The document no longer offers test 4, yet its id, variant and parameters must all come
        // back, so they have to be saved and not looked up again.
        primary.Answer = _ => Tests((5, 1, "ALL"));
        LoadedFrom(() => Assert.Equal((ABTesting.STATE_ENABLED, 4, 40, "p4"),
            (ABTesting.state, ABTesting.test_id, ABTesting.variant_id, ABTesting.variant_parameters)));

        static Reply Tests(params (int Id, int Share, string Countries)[] tests) => Reply.Json(Json.Write(new AppConfigData
        {
            info = new() { country = "LT" },
            settings = new()
            {
                ab_tests = new()
                {
                    tests = [.. tests.Select(test => new AppConfigABTest
                    {
                        test_id = test.Id, percentage = test.Share, enabled_countries = test.Countries,
                        variants = [new() { variant_id = test.Id * 10, parameters = $"p{test.Id}" }],
                    })],
                },
            },
        }));
    }

    /// <summary>
    /// Copies the definition with the packaged document left out of its resources, which removes
    /// the last source to fall back on.
    /// </summary>
    private static AppDefinition WithoutPackagedDocument(AppDefinition app) =>
        Apps.SdkAlone(app) with { Resources = app.Resources.Where(entry => entry.Key != "app_config.android").ToDictionary() };

    /// <summary>
    /// Runs the check while the game is still up, after the configuration has loaded. Assert.Single
    /// also demands that a launch reports one configuration, so a source that failed on the way
    /// must not be reported as well.
    /// </summary>
    private string LoadedFrom(Action check)
    {
        string source = "";
        install.Launch(TelemetrySpy.OnSdk, game =>
        {
            game.Until(() => AppConfig.state == AppConfig.STATE_LOADED);
            source = Assert.Single(TelemetrySpy.Configs).Source;
            check();
        });
        return source;
    }
}
