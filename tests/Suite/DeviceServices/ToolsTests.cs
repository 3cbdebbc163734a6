/*
 * Exercises LumoTools and the library behind its native bridge: the cipher, the value store, the
 * device id, install records, referrer events and the watchdog. Each test has its own Install, and
 * a second launch of it sees what the first one stored, which is how persistence is checked.
 * Asynchronous answers are caught in a local variable or list while game.Until runs frames.
 * Several tests speak to the bridge directly, to plant data or behaviour that LumoTools itself
 * would not produce.
 */
using Mellowbay;
using Mellowbay.Cryptography;
using Mellowbay.Tools;
using Pawvale.StandIns.Tools;
using Pawvale.Tests.SdkBase;

namespace Pawvale.Tests.DeviceServices;

public sealed class ToolsTests : IDisposable
{
    private const string Bridge = "com.mellowbay.tools.engine.EngineBridge";
    private const string BundleId = "com.mellowbay.app.pawvale";

    private readonly Install install = new();

    private static LumoTools Tools => LumoTools.instance!;

    public void Dispose() => install.Dispose();

    [Fact]
    public void The_cipher_agrees_with_openssl()
    {
        // The key: openssl kdf -keylen 32 -kdfopt digest:SHA1 -kdfopt pass:… -kdfopt salt:… -kdfopt iter:1000 PBKDF2
        // The text: openssl enc -aes-256-cbc -K <key> -iv <vector in hex> -a -A
        const string plain = "A coconut pet named Zoë, hatched on beach 4";
        const string cipher = "f7pn49B6Fn8PRrkzZ7oRfDFhFV4PXjPoofcugwK4VM1ns+UQSvo97TQPTQLGTpje";
        // The vector has 16 characters, one AES block.
        var aes = new AES(new() { SALT = new('s', 50), INITVECTOR = "0123456789abcdef", PASSWORD = new('p', 50) });

        Assert.Equal(cipher, aes.Encrypt(plain));
        // A plus sign can turn into a space when text passes through form decoding, so Decrypt has
        // to take a space for a plus.
        Assert.Equal(plain, aes.Decrypt(cipher.Replace('+', ' ')));
        // Trailing NUL characters do not survive: they are taken for padding and dropped, so a
        // text that ends in them comes back shorter.
        Assert.Equal("padded", aes.Decrypt(aes.Encrypt("padded\0\0")));
    }

    [Fact]
    public void The_library_is_bound_in_order_and_asked_for_install_records_on_the_first_run_only()
    {
        const string binding =
            "getInstance setEventObjectName setEventDispatcherListener init initAnrWatchdog setPlatformName setProductionAppId";
        // The first launch asks for install records; the second, below, does not, but switches
        // debug mode on because the first one saved that flag.
        Assert.Equal(
            binding + " removeInstallTrackerOlderThan getInstallTrackerByTarget removeInstallTrackerByTarget", StartUpCalls());
        Assert.Equal(binding + " setDebugMode", StartUpCalls());

        string StartUpCalls()
        {
            List<string> calls = [];
            // The watcher goes in front of the other start-up actions. Subscribing inside the
            // launch's play action would miss the binding calls, which are made earlier.
            Action watch = () => Native.Calling += call => calls.AddRange(call.ClassName == Bridge ? [call.Method] : []);
            install.Launch(app => Apps.SdkAlone(app) with { BeforeFirstScene = [watch, .. app.BeforeFirstScene] }, game =>
            {
                game.Step();
                // The flag is saved after this launch has bound the library, so it shows in the
                // next launch.
                SavedData.SetInt("SDKDebugging_LumoTools_enabled", 1);
            });

            // The requests are the telemetry package's.
            return string.Join(' ', calls.Where(call => !call.StartsWith("request")));
        }
    }

    [Fact]
    public void Without_the_library_defaults_answer() => Install.Bare(game =>
    {
        // No library is linked in a bare launch, so the getters have to fall back to -1, false and
        // null.
        new SceneObject("LumoTools").Spawn().Add(new LumoTools());
        Assert.Equal((-1, false, null),
            (Tools.GetCurrentlyUsedMemory(), Tools.ContainsDataInPackage(BundleId), Tools.GetSharedPrefValue("a")));
    });

    [Fact]
    public void Values_and_the_device_id_survive_a_restart_and_are_stored_encrypted()
    {
        string? deviceId = null;
        Launch(game =>
        {
            Tools.SetValue("pet", "Coco");
            Tools.SetValue("gone", "soon");
            Tools.RemoveValue("gone");
            deviceId = AskDeviceId(game);
            Assert.InRange(Tools.GetCurrentlyUsedMemory(), 1, Tools.GetTotalAvailableMemory());
        });
        // The value must not be readable in the library's own file, whatever the getters return.
        Assert.DoesNotContain("Coco", File.ReadAllText(Path.Combine(install.DataFolder, ToolsLibrary.FileName)));

        Launch(game =>
            Assert.Equal(("Coco", "none", deviceId), (Tools.GetValue("pet"), Tools.GetValue("gone", "none"), AskDeviceId(game))));

        // Keys are encrypted along with values, so under another password the stored pet can be
        // neither found nor read, and the default answers.
        install.Settings = new() { ValueStorePassword = "another" };
        Launch(game => Assert.Equal("none", Tools.GetValue("pet", "none")));
    }

    [Fact]
    public void Asynchronous_operations_on_one_key_keep_their_order() => Launch(game =>
    {
        List<string> answers = [];
        // An answer on another thread is noted as such and breaks the comparison below.
        void Note(object answer) => answers.Add(MainThread.IsCurrent ? $"{answer}" : "off the main thread");
        game.Log.ExpectError("a broken callback");

        Tools.GetValueAsync("k", Note, "unset");
        // This callback throws. The error must be logged, and the operations queued behind it must
        // still run.
        Tools.SetValueAsync("k", "one", _ => throw new InvalidOperationException("a broken callback"));
        Tools.GetValueAsync("k", Note);
        Tools.SetValueAsync("k", "two", stored => Note(stored));
        Tools.GetValueAsync("k", Note);
        // Five operations give four answers, since the broken callback notes none.
        game.Until(() => answers.Count == 4);

        // The first read was queued before any write and gets its default; each later read sees
        // the write just before it.
        Assert.Equal(["unset", "one", "True", "two"], answers);
    });

    [Fact]
    public void An_undecryptable_value_reads_as_the_default() => Launch(game =>
    {
        // The key is sealed as LumoTools seals it, so that the damaged value written through the
        // bridge is found under "k".
        string sealedKey = new AES(SdkSettings.Current.ValueStoreSecrets).Encrypt("k");
        // The first text cannot be decoded at all; the second decodes to three bytes, less than
        // one cipher block.
        foreach (string damaged in new[] { "not base64!", "AAAA" })
        {
            string? answer = null;
            Native.Class(Bridge).Call("setValue", sealedKey, damaged);
            Tools.GetValueAsync("k", value => answer = value, "default");
            game.Until(() => answer is not null);
            Assert.Equal(("default", "default"), (answer, Tools.GetValue("k", "default")));
        }
    });

    [Fact]
    public void Bad_events_are_logged_and_a_good_referrer_is_then_remembered() => Launch(game =>
    {
        List<string> referrers = [];
        LumoTools.onReceivedInstallReferer += referrer => referrers.Add($"{referrer}");
        game.Log.ExpectError("Failed invoking 'receivedInstallReferer' event. Too few event arguments provided.");

        string[] bad = ["", "{}", "no json", """{"key":"receivedAsyncValue","value":"["}""", """{"key":"other","value":"1"}"""];
        foreach (string text in bad)
            Tools.OnReceiveNativeEvent(text);
        Tools.TryInvokeEvent("receivedInstallReferer", "utm_source=a&");
        // "%20" becomes a space but the plus stays, giving "summer sale+". Of "a=b" only "a" is
        // kept, and the absent medium reads as empty.
        Tools.TryInvokeEvent("receivedInstallReferer", "utm_campaign=summer%20sale+&utm_source=a=b");
        Tools.RequestInstallReferer();

        Assert.Equal(2, game.Log.Count("malformed answer"));
        Assert.True(game.Log.Has("Event not registered. Received Key = other, Values = 1."));
        string good = "Name: 'summer sale+', medium: '', source: 'a'";
        // The last entry answers RequestInstallReferer, which repeats the good referrer remembered
        // from the event before.
        Assert.Equal(["Name: '', medium: '', source: ''", good, good], referrers);
    });

    [Fact]
    public void A_first_run_reports_the_first_fresh_record_aimed_at_it()
    {
        // A sister app on the same device leaves the records.
        install.Launch(app => Apps.SdkAlone(app) with { Identifier = "air.x.y.z", Version = "0.0.105" }, game =>
        {
            game.Step(2);
            Tools.SaveInstallTracker(new("stale", BundleId, null));
            // After 73 hours the stale record is too old to count, while the three saved next are
            // fresh.
            game.Device.Calendar.Advance(TimeSpan.FromHours(73));
            Tools.SaveInstallTracker(new("for another", "other", null));
            Tools.SaveInstallTracker(new("first", BundleId, "r"));
            Tools.SaveInstallTracker(new("second", BundleId, null));
        });
        // Without its files and preferences the next launch counts as a first run. The library's
        // own store lies elsewhere in the data folder and keeps the records.
        Directory.Delete(install.FilesFolder, recursive: true);
        File.Delete(Path.Combine(install.DataFolder, "preferences.json"));

        install.Launch(TelemetrySpy.OnSdk, game =>
        {
            // The stale record and the one for another target are passed over, and "first" wins
            // over "second" by order.
            InstallTrackerData record = Assert.Single(TelemetrySpy.Installs);
            Assert.Equal(
                $$"""{"source":"x.y.z;105;2;2","referrer":"r","keyword":"first","target":"{{BundleId}}","timestamp":"""
                + "1749117600}",
                record.ToJson());
            // The source field is taken apart again: the identifier lost its "air." prefix, and
            // version 0.0.105 became 105.
            Assert.Equal(("x.y.z", 105, 2), (record.SourceBundleId, record.SourceVersion, record.SourceABTestVariantId));
            // Reporting uses up the records aimed at this app, including the ones not reported;
            // the other target keeps its own.
            Assert.Equal(
                (0, 1), (Tools.GetInstallTrackerByTarget(BundleId)!.Count, Tools.GetInstallTrackerByTarget("other")!.Count));
        });
    }

    [Fact]
    public void A_malformed_tracker_list_reads_as_none() => Launch(game =>
    {
        Native.Register(Bridge, () => new Babbler());
        Assert.Null(Tools.GetInstallTrackerByTarget(BundleId));
        Assert.True(game.Log.Has("malformed answer"));
        // Babbler took the library's place under the same class name, so the usual library is
        // linked again before the launch ends.
        ToolsLibrary.Link();
    });

    [Fact]
    public void The_watchdog_reports_a_stalled_main_thread() => Launch(game =>
    {
        string? report = null;
        LumoTools.onReceivedANR += text => report = text;
        Native.Class(Bridge).Call("initAnrWatchdog", 40);

        game.Until(() =>
        {
            // Polling runs on the main thread, so this sleep is the stall itself, longer than the
            // limit of 40 given to the watchdog.
            Thread.Sleep(100);
            return report is not null;
        });
        Assert.StartsWith("The main thread has not responded", report);
    });

    /// <summary>
    /// Requests the id and runs frames until it is there. The answer must not come within the
    /// request itself, and one from another thread is turned into null, so the wait would not end.
    /// A GUID with hyphens has 36 characters.
    /// </summary>
    private static string AskDeviceId(Game game)
    {
        string? id = null;
        LumoTools.onReceivedDeviceAppSetId += answer => id = MainThread.IsCurrent ? answer : null;
        Tools.RequestDeviceId();
        Assert.Null(id);
        game.Until(() => id is { Length: 36 });
        return id!;
    }

    private void Launch(Action<Game> play) => install.Launch(Apps.SdkAlone, play);

    /// <summary>
    /// Answers in place of the library with a list whose timestamp is a word, which cannot be read
    /// as a time.
    /// </summary>
    private sealed class Babbler
    {
        public string GetInstallTrackerByTarget(string target) => """[{"timestamp":"yesterday"}]""";
    }
}
