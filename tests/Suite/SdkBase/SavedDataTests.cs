/*
 * Covers saved data in normal use: what a launch counts and keeps, the exact file format, when and
 * on which thread saves reach the disk, and how clearing and reloading behave. Tests set values
 * through the static SavedData within a launch, then look either at the files through OnDisk or at
 * SavedData in a later launch. Launch runs the SDK without the game on the install of the test,
 * while RoundTrip makes an install of its own and takes its stores away in turn. Saving is delayed
 * and happens in the background, so the tests step, wait or flush before they look at the disk.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using CsCheck;
using Mellowbay;

namespace Pawvale.Tests.SdkBase;

public sealed class SavedDataTests : IDisposable
{
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void The_shipped_game_counts_its_launches_and_keeps_its_install_id()
    {
        string id = "";
        install.Launch(game =>
        {
            id = SavedData.player_id;
            Assert.Matches("^[0-9]{3}[0-9A-Z]{13}$", id);
            Assert.Equal((true, 1, 2000), (SavedData.first_run, SavedData.session_num, SavedData.first_launch_version_code));
            Assert.Equal(
                1, game.Log.Count("Bundle ID: com.mellowbay.app.pawvale, platform: Android, package version: 2021-02-25"));
            // These 1.6 seconds of play have to read as 2.0 in the next launch.
            game.Wait(1.6f);
        });

        install.Launch(app => app with { Version = "1.2.3" }, game =>
        {
            Assert.Equal((false, 2, id, 2.0),
                (SavedData.first_run, SavedData.session_num, SavedData.player_id, SavedData.total_play_time));
            // The property still tells the version of the launch before, 2000, while the stored
            // key already holds the current one: 1.2.3 becomes 1002003.
            Assert.Equal((2000, 1002003), (SavedData.last_launch_version_code, SavedData.GetInt("last_launch_version_code")));
        });
    }

    /// <summary>
    /// Values are written under one culture and read under another. Where en-US writes 1.5, de-DE
    /// writes 1,5, so a number stored in the format of the current culture would come back wrong or
    /// not at all.
    /// </summary>
    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("sv-SE", "fa-IR")]
    [InlineData("fa-IR", "sv-SE")]
    public void Any_key_and_value_survive_restarts_exactly(string writtenIn, string readIn)
    {
        // The second generator draws up to 12 characters from those that strain escaping: quotes,
        // backslashes, brackets, control characters and a byte order mark. They are drawn one by
        // one, so half of a surrogate pair can turn up alone.
        Gen<string> text = Gen.OneOf(Gen.String, Gen.String[Gen.Char["\"\\{}[]\n\r\t\0 un/é\ud83d\ude00\ufeff"], 0, 12]);
        // Puts serialised JSON inside a JSON string, so quotes are escaped at two depths.
        Gen<string> json =
            Gen.Select(text, text).Select((a, b) => JsonSerializer.Serialize(new[] { a, JsonSerializer.Serialize(new { b }) }));
        Gen<string> nested = text.Select(a => $"{{{Json.Quote(a)}:{Json.Quote(Json.Quote(a))}}}");
        // NaN and the infinities are left out; the remaining doubles must return exactly.
        Gen<(string, string, string, int, double)[]> stores =
            Gen.Select(text, text, Gen.OneOf(json, nested), Gen.Int, Gen.Double.Where(double.IsFinite)).Array[300];

        // Repeated keys are dropped, since the later value would overwrite the earlier one and the
        // comparison would fail. One sample of up to 300 entries is enough for the five launches
        // it costs, and a single thread is used because SavedData is static.
        stores.Sample(values => RoundTrip([.. values.DistinctBy(value => value.Item1)], writtenIn, readIn), iter: 1, threads: 1);
    }

    [Fact]
    public void A_file_has_the_established_bytes()
    {
        Launch(game =>
        {
            // Removes what the launch itself stored, such as the install id, so the file holds
            // just the two pairs below.
            SavedData.Clear();
            SavedData.SetString("name", "Zoë <3");
            SavedData.SetJSON("record", """{"a":[1,"b"]}""");
            // SetJSON keeps the text in escaped form, and GetString shows it that way. The same
            // characters then stand between the quotes in the file, without being escaped a second
            // time.
            Assert.Equal("""{\"a\":[1,\"b\"]}""", SavedData.GetString("record"));
            SavedData.Export("copy");
        });

        const string expected = "{\n\t\"pairs\":[\n\t\t{\n\t\t\t\"k\":\"name\",\n\t\t\t\"v\":\"Zoë <3\"\n\t\t},"
            + "\n\t\t{\n\t\t\t\"k\":\"record\",\n\t\t\t\"v\":\"{\\\"a\\\":[1,\\\"b\\\"]}\"\n\t\t}\n\t]\n}\n";
        // The file is filled up with spaces to 100,000 characters. That counts characters and not
        // bytes, as ë takes two bytes in UTF-8.
        Assert.Equal(expected.PadRight(100_000), File.ReadAllText(Path.Combine(install.FilesFolder, "copy", "saved_data.json")));
    }

    [Fact]
    public void Changes_are_saved_once_a_second_after_the_first_and_at_quit()
    {
        Launch(game =>
        {
            // The save is due one second after the first change. The second change comes 0.9
            // seconds later and doesn't postpone it: one more frame still finds nothing on disk,
            // and another 0.2 seconds bring the value 2. A delay restarted by each change would
            // have run until 1.9.
            game.Wait(1.5f);
            SavedData.SetInt("gold", 1);
            game.Wait(0.9f);
            SavedData.SetInt("gold", 2);
            game.Step();
            Assert.Null(OnDisk("saved_data.json", "gold"));

            game.Wait(0.2f);
            Assert.Equal("2", OnDisk("saved_data.json", "gold"));
            game.Wait(3);
            // Three idle seconds later the backup is still without gold, which fits a single save
            // for both changes.
            Assert.Null(OnDisk("saved_data_backup.json", "gold"));
            new SceneObject("Last words").Spawn().Add(new StoresAtQuit());
        });

        Launch(game => Assert.Equal(3, SavedData.GetInt("gold")));
    }

    [Fact]
    public void A_save_leaves_the_disk_to_another_thread_which_logs_a_failure()
    {
        Launch(game =>
        {
            game.Step();
            List<bool> onMainThread = [];
            // The handler can be called from the saving thread, so the list is guarded. It gains
            // one entry for each error, telling whether that was logged on the main thread.
            Log.Written += entry =>
            {
                lock (onMainThread)
                    onMainThread.AddRange(entry.IsError ? [MainThread.IsCurrent] : []);
            };
            // A folder that bears the name of the partial file keeps the file from being created,
            // which makes both writes fail.
            Directory.CreateDirectory(Path.Combine(Application.PersistentDataPath, "saved_data_temp.json.part"));
            Directory.CreateDirectory(Path.Combine(game.Device.DataFolder, "preferences.json.part"));
            game.Log.ExpectError("Failed to write saved_data.json");
            game.Log.ExpectError("preferences.json");

            SavedData.SetInt("gold", 5);
            // True doesn't mean that the data is on disk: the write fails later, on the other
            // thread, and only the log tells.
            Assert.True(SavedData.Save());
            game.Step();

            Assert.Equal([false, false], onMainThread);
            // The failed save leaves the earlier main file in place and readable.
            Assert.Equal(SavedData.player_id, OnDisk("saved_data.json", "player_id"));
        });
    }

    [Fact]
    public void A_disk_that_refuses_saves_is_reported_once_and_gets_the_save_when_it_recovers() => Launch(game =>
    {
        game.Step();
        string[] obstacles = ["files/saved_data_temp.json.part", "preferences.json.part", "once.json.part"];
        obstacles = [.. obstacles.Select(name => Path.Combine(game.Device.DataFolder, name))];
        game.Wait(2);
        Array.ForEach(obstacles, path => Directory.CreateDirectory(path));
        game.Log.ExpectError("is denied");
        // This file is saved just once and not touched again, so only a retry of its own can get
        // it to disk later.
        var savedOnce = new KeyValueFile(Path.Combine(game.Device.DataFolder, "once.json"));
        savedOnce.Set("secret", "kept");
        savedOnce.Save();
        for (int gold = 1; gold <= 5; gold++)
        {
            SavedData.SetInt("gold", gold);
            // Two seconds are longer than the save delay, so each of the five changes meets the
            // obstacle by itself.
            game.Wait(2);
        }
        // Three obstacles give three messages, however many attempts failed at each.
        Assert.Equal(obstacles.Length, game.Log.Count("is denied"));

        Array.ForEach(obstacles, Directory.Delete);
        game.Wait(3);
        // Nothing was set after the obstacles went, so the last value, 5, arrived through a retry.
        Assert.Equal("5", OnDisk("saved_data.json", "gold"));
        // A new object reads the file from disk; the old one would answer from memory.
        Assert.Equal("kept", new KeyValueFile(Path.Combine(game.Device.DataFolder, "once.json")).Get("secret"));
    });

    [Fact]
    public void Cleared_data_stays_gone_and_restored_files_are_taken_up()
    {
        Launch(game =>
        {
            string main = Path.Combine(Application.PersistentDataPath, "saved_data.json");
            SavedData.SetInt("gold", 7);
            // Flush gets the data onto the disk before the next line reads it, which Save alone
            // doesn't promise.
            SavedData.Flush();
            string snapshot = File.ReadAllText(main);

            SavedData.SetInt("later", 1);
            // The save may still be running when Clear is called, and must not bring the file back
            // afterwards.
            SavedData.Save();
            SavedData.Clear();
            // Without this wait, a late write could recreate the file after the check had passed.
            Background.WaitUntilIdle(TimeSpan.FromMinutes(1));
            Assert.False(File.Exists(main) || SavedData.HasKey("gold"));

            // As an editor may save it, with a byte order mark.
            File.WriteAllText(main, snapshot, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
            SavedData.Init(force: true);
            // The forced start counts as another launch on top of the snapshot's 1. The key
            // "later" was set after the snapshot and must not linger in memory.
            Assert.Equal((7, false, 2), (SavedData.GetInt("gold"), SavedData.HasKey("later"), SavedData.session_num));

            game.Log.ExpectError("Failed parsing save parameters");
            game.Log.ExpectError("Failed saving data.");
            // A dictionary with an id but without the other values of an install is refused, so it
            // can't replace the complete data.
            Assert.False(SavedData.Save(new Dictionary<string, string> { ["player_id"] = "half an install" }));
        });
    }

    [Fact]
    public void Switches_start_with_their_defaults_and_are_remembered()
    {
        Launch(game =>
        {
            IndicatorController music = IndicatorManager.GetController(IndicatorType.Music);
            List<bool> changes = [];
            music.OnValueChanged += changes.Add;
            // The switch is already on by default, so this raises no event; only the change to
            // false does.
            music.Value = true;
            music.Value = false;
            Assert.Equal([false], changes);
            Assert.True(IndicatorManager.GetController(IndicatorType.Vibration) is { Enabled: false, Value: true });
        });

        Launch(game => Assert.True(IndicatorManager.GetController(IndicatorType.Music) is { Enabled: true, Value: false }));
    }

    /// <summary>
    /// Reads the file itself, past what SavedData holds in memory. Null means that the key is
    /// absent; a file that can't be read throws instead, so it can't pass for a missing key.
    /// </summary>
    private static string? OnDisk(string file, string key) =>
        SavedDataFiles.ReadSavedData(Path.Combine(Application.PersistentDataPath, file))!.ToDictionary().GetValueOrDefault(key);

    private static void RoundTrip(
        (string Key, string Text, string Json, int Whole, double Real)[] values, string writtenIn, string readIn)
    {
        using var install = new Install();
        install.Launch(Apps.SdkAlone, game =>
        {
            CultureInfo.CurrentCulture = new(writtenIn);
            foreach (var value in values)
            {
                SavedData.SetString(value.Key, value.Text);
                SavedData.SetJSON("json " + value.Key, value.Json);
                SavedData.SetInt("int " + value.Key, value.Whole);
                SavedData.SetDouble("double " + value.Key, value.Real);
            }
            Check();
        });

        // From the files alone, twice over; then from the preferences alone, and from the files that that launch wrote.
        string preferences = Path.Combine(install.DataFolder, "preferences.json");
        // The preferences of the first launch are put aside for later. The launches that follow
        // write new ones, which is why the move back has to overwrite.
        File.Move(preferences, Path.Combine(install.DataFolder, "first"));
        install.Launch(Apps.SdkAlone, game => Check());
        install.Launch(Apps.SdkAlone, game => Check());
        File.Move(Path.Combine(install.DataFolder, "first"), preferences, overwrite: true);
        Directory.Delete(install.FilesFolder, recursive: true);
        install.Launch(Apps.SdkAlone, game => Check());
        File.Delete(preferences);
        install.Launch(Apps.SdkAlone, game => Check());

        void Check()
        {
            // Set again in each launch, so that reading happens under the other culture. The
            // default "missing" tells a lost key from a stored empty string.
            CultureInfo.CurrentCulture = new(readIn);
            Assert.Equal(values, values.Select(value => (
                value.Key, SavedData.GetString(value.Key, "missing"), SavedData.GetJSON("json " + value.Key),
                SavedData.GetInt("int " + value.Key), SavedData.GetDouble("double " + value.Key))));
        }
    }

    private void Launch(Action<Game> play) => install.Launch(Apps.SdkAlone, play);

    /// <summary>
    /// Changes a value as the game quits, when no further second passes for the delayed save, so
    /// the value survives only if quitting saves too.
    /// </summary>
    private sealed class StoresAtQuit : Component
    {
        protected override void OnQuit() => SavedData.SetInt("gold", 3);
    }
}
