/*
 * Tests the services around saved data: scene reloads, queued file work, actions handed to the
 * main thread, parsing helpers, the debug console and the integration self-test. Tests that need
 * the started SDK run in a one-off install through Install.Once, and those that need only a device
 * or a culture use Install.Bare. Asynchronous answers arrive as the game is stepped, so these
 * tests queue work first, step, and then compare. The self-test is driven through FixedTest, which
 * supplies chosen results.
 */
using System.Globalization;
using Mellowbay;
using Mellowbay.Utils.Debug.Console;
using static Mellowbay.IntegrationTestResult;

namespace Pawvale.Tests.SdkBase;

public class ServiceTests
{
    [Fact]
    public void The_first_scene_loaded_again_starts_nothing_twice() => Install.Once(Apps.SdkAlone, game =>
    {
        Mellowbay.Mellowbay root = game.Find<Mellowbay.Mellowbay>();
        Scenes.Load(0);
        game.Step(3);

        // The reloaded scene contains the same objects again, but the first instances have to
        // remain the ones found.
        Assert.Same(root, game.Find<Mellowbay.Mellowbay>());
        Assert.Same(FileWrapper.instance, game.Find<FileWrapper>());
        Assert.Equal(1, game.Log.Count("package version"));
    });

    [Fact]
    public void File_operations_on_one_path_keep_their_order_and_answer_on_the_main_thread() =>
        Install.Once(Apps.SdkAlone, game =>
        {
            string path = Path.Combine(Application.PersistentDataPath, "notes");
            List<string> answers = [];
            // An answer on the wrong thread is noted as different text, so the final comparison
            // checks thread and order together.
            void Note(object? answer) => answers.Add(MainThread.IsCurrent ? $"{answer}" : "off the main thread");

            // An empty path is answered within the call, before any frame has run.
            FileWrapper.WriteFileAsync("", "x", code => Note(code));
            Assert.Equal(["FileNotFound"], answers);

            // Queued ahead of the writes, so it must find no file even though they follow at once.
            // The twenty writes leave 19, the append makes it 19!, and that text can't be
            // deserialised, hence the null. Only then does Serialize replace it with readable
            // content.
            FileWrapper.ReadFileAsync(path, (code, text) => Note((code, text)));
            for (int i = 0; i < 20; i++)
                FileWrapper.WriteFileAsync(path, $"{i}");
            FileWrapper.AppendFileAsync(path, "!");
            FileWrapper.ReadFileAsync(path, (code, text) => Note((code, text)));
            FileWrapper.Deserialize<AppConfigInfo>(path, info => Note(info is null));
            FileWrapper.Serialize(path, new AppConfigInfo { title = "kept" }, code => Note(code));
            FileWrapper.Deserialize<AppConfigInfo>(path, info => Note(info?.title));
            // The parent here is a regular file and not a folder, so the write can't succeed and
            // answers Error.
            FileWrapper.WriteFileAsync(Path.Combine(path, "below a file"), "x", code => Note(code));
            game.Step(2);

            Assert.Equal(["FileNotFound", "(FileNotFound, )", "(Success, 19!)", "True", "Success", "kept", "Error"], answers);
        });

    [Fact]
    public void A_queued_action_that_fails_only_delays_those_behind_it() => Install.Once(Apps.SdkAlone, game =>
    {
        MainThreadExecutor executor = MainThreadExecutor.Instance!;
        bool ran = false;
        game.Log.ExpectError("a broken action");
        executor.Execute(() => throw new InvalidOperationException("a broken action"));
        // The inner action is queued from within a queued one. It hasn't run after the first frame
        // but has after the second, so the failure ahead of it loses neither.
        executor.Execute(() => executor.Execute(() => ran = true));

        game.Step();
        Assert.False(ran);
        game.Step();
        Assert.True(ran);
    });

    /// <summary>
    /// Minor and patch numbers are padded to three digits: 12.10.0 gives 12 010 000. A patch of
    /// four digits keeps them all, so 1.2.3456 gives 1 002 3456. Plain digits are taken as they
    /// are. Too few parts, letters or a result too large for an int, as with 99999.0.0, give 0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 1002003)]
    [InlineData("12.10.0", 12010000)]
    [InlineData("1.2.3456", 10023456)]
    [InlineData("2003004", 2003004)]
    [InlineData("1.2", 0)]
    [InlineData("1.2.beta", 0)]
    [InlineData("v1.2.3", 0)]
    [InlineData("99999.0.0", 0)]
    public void A_version_becomes_a_code(string version, int code) =>
        Assert.Equal(code, SystemUtils.ConvertVersionStringToCode(version));

    /// <summary>
    /// Some languages map to a related code, such as nb to no and hr to sr. Chinese with a region
    /// and languages without a code of their own, like sw, fall back to en.
    /// </summary>
    [Fact]
    public void The_system_language_becomes_a_code_of_two_letters() => Install.Bare(game =>
    {
        (string Culture, string Code)[] cases =
        [
            ("de-DE", "de"), ("he-IL", "he"), ("nb-NO", "no"), ("hr-HR", "sr"),
            ("zh", "zh"), ("zh-CN", "en"), ("zh-Hant-TW", "en"), ("sw-KE", "en"),
        ];
        foreach ((string culture, string code) in cases)
        {
            game.Device.Figures = game.Device.Figures with { Language = CultureInfo.GetCultureInfo(culture) };
            // The culture stands on both sides so that a failure names the case it belongs to.
            Assert.Equal((culture, code), (culture, SystemUtils.GetSystemLanguageISOCode()));
        }
    });

    /// <summary>
    /// Text that can't be used gives the caller's fallback. For dates, 6/5 is read month first as 5
    /// June, but 12/5 day first as 12 May; 12/25 and 12/11, which lie months ahead, give the
    /// default.
    /// </summary>
    [Fact]
    public void Numbers_and_dates_of_other_cultures_are_read() => Install.Bare(game =>
    {
        CultureInfo.CurrentCulture = new("en-US");
        // A single separator is taken as the decimal one, whichever it is. When both occur, the
        // last one is: 1.234,5 and 1,234.5 are both 1234.5.
        Assert.Equal([1.5, 1.5, 1234.5, 1234.5, -1],
            new[] { "1.5", "1,5", "1,234.5", "1.234,5", "x" }.Select(text => MathUtils.ParseDouble(text, -1)));
        Assert.Equal(-1, MathUtils.ParseFloat("NaN", -1));

        // Today is the 2nd of June 2025.
        Assert.Equal(
            [new(2025, 6, 5), new(2025, 5, 12), new(2025, 5, 25), default, default(DateTime)],
            new[] { "6/5/2025", "12/5/2025", "25/5/2025", "12/25/2025", "12/11/2025" }.Select(text =>
                SystemUtils.DateTimeParse(text, default)));
    });

    [Fact]
    public void The_packages_hand_the_console_their_versions_and_switches() => Install.Once(Apps.SdkAlone, game =>
    {
        game.Find<DebugConsole>().Show();
        string versions = ContentText.GetContentText(debug: false);
        Assert.Contains("Mellowbay Base: 2.1.34 May 13, 2025\n", versions);
        Assert.Contains("Mellowbay AssetValidation: 0.0.45 April 23, 2025\n", versions);
        Assert.Equal("Mellowbay  Base Package", MellowbayBasePackageVersions.Versions[0].GetFormattedName());

        Assert.Contains(SDKDebug.ServiceName.StatsTracker, ContentSDKDebugging.activated_debug_services);
        // Only the value 1 switches test mode on, so the service set to 2 must not be listed.
        SavedData.SetInt("SDKDebugging_LumoAds_enabled", 2);
        SavedData.SetInt("SDKDebugging_LumoPulse_enabled", 1);
        Assert.Equal(
            [SDKDebug.ServiceName.LumoPulse], Enum.GetValues<SDKDebug.ServiceName>().Where(SDKDebug.IsServiceInTestMode));
    });

    /// <summary>
    /// Failed outranks Warning, which outranks Succeeded. A warning for the configs therefore heads
    /// the list only if the packages didn't fail.
    /// </summary>
    [Theory]
    [InlineData(Result.Succeeded, Result.Succeeded, Result.Succeeded, "Packages were added")]
    [InlineData(Result.Succeeded, Result.Warning, Result.Warning, "Packages were added")]
    [InlineData(Result.Failed, Result.Succeeded, Result.Failed, "Packages were not added")]
    [InlineData(Result.Failed, Result.Warning, Result.Failed, "Packages were not added")]
    public void A_self_test_is_headed_by_its_worst_result(Result packages, Result configs, Result header, string firstRow)
    {
        List<IntegrationTestResult> rows = new FixedTest(packages, configs) { name = "Fixed" }.TestIntegration();

        Assert.Equal(header, rows[0].result);
        Assert.Equal(
            ["Fixed", firstRow, "Scripting symbols were added", "Configs were loaded\nInfo:\n17", "Packages were initialised"],
            rows.Select(row => row.text));
    }

    /// <summary>
    /// Fixes two of the checks and leaves the others to the base class. The id added during the
    /// config check must show up in that row's text, so the ids have to be read after the check has
    /// run.
    /// </summary>
    private sealed class FixedTest(Result packages, Result configs) : IntegrationTest
    {
        public override Result CheckIfPackagesWereAdded() => packages;

        public override Result CheckIfConfigsWereLoaded()
        {
            network_ids.Add("17");
            return configs;
        }
    }
}
