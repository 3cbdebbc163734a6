/*
 * Checks that saved data outlives damaged files, lost preferences, a moved folder, a killed
 * process and a pause. Most tests launch the game on one install, spoil what lies on disk between
 * launches, and launch again to see what is read. The stores are tried in a fixed order: main
 * file, temporary file, backup file, then preferences. Damage and CopyFolder prepare the disk,
 * while RecoveryEvents reads back what analytics recorded. The kill test differs in that it runs a
 * separate probe process against the same data folder.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Mellowbay;
using Pawvale.StandIns.Analytics;

namespace Pawvale.Tests.SdkBase;

public sealed class RecoveryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts from an
    /// untouched data folder and Dispose ends it afterwards.
    /// </summary>
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    /// <summary>
    /// A row gives the state of the main, temporary and backup file, the store that must win, the
    /// number of unreadable files and the recovery cause. Missing files are passed over without a
    /// report: missing, missing, good gives backup with 0 reports, while empty, zeros, good gives
    /// backup with 2. A cause is expected only when all three files fail and the preferences step
    /// in.
    /// </summary>
    [Theory]
    [InlineData("good", "good", "good", "main", 0, null)]
    [InlineData("truncated", "good", "good", "temporary", 1, null)]
    [InlineData("missing", "good", "good", "temporary", 0, null)]
    [InlineData("missing", "missing", "good", "backup", 0, null)]
    [InlineData("empty", "zeros", "good", "backup", 2, null)]
    [InlineData("random", "null", "truncated", "preferences", 3, "file_parse_failed")]
    [InlineData("missing", "missing", "missing", "preferences", 0, "file_does_not_exist")]
    public void Damage_falls_back_in_order(
        string main, string temporary, string backup, string source, int reports, string? cause)
    {
        using var api = new LoopbackServer(_ => Reply.Text(""));
        install.Settings = new() { ApiUrl = api.Url };
        string id = "";
        install.Launch(Apps.SdkAlone, game =>
        {
            id = SavedData.player_id;
            // This value is saved to every store. The files are then rewritten with their own
            // names in its place, so the value read later tells which store was used.
            SavedData.SetString("source", "preferences");
        });

        // Has to be read before the first call of Damage, which deletes this very file. Its text
        // is the pattern for all three copies.
        string saved = File.ReadAllText(InFiles("saved_data.json"));
        Damage("saved_data.json", main, saved.Replace("preferences", "main"));
        Damage("saved_data_temp.json", temporary, saved.Replace("preferences", "temporary"));
        Damage("saved_data_backup.json", backup, saved.Replace("preferences", "backup"));
        install.Launch(Apps.SdkAlone, game =>
        {
            game.Step();
            // The unchanged id and session number 2 show that the launch went on with the
            // recovered data instead of starting a new install.
            Assert.Equal((source, id, 2), (SavedData.GetString("source"), SavedData.player_id, SavedData.session_num));
            Assert.Equal(reports, game.Log.Count("SavedData::GetSavedData: Failed To read "));
        });

        // The count matches that of the log lines above: one request for each unreadable file.
        Assert.Equal(reports, api.Requests.Count);
        Assert.All(api.Requests, report => Assert.StartsWith(
            "/v3/insert/temp_event?title=test&bundle_id=com.mellowbay.app.pawvale"
            + "&param1=saved_data_error_v2&param2=error_message&event_data=SavedData",
            report.Url.PathAndQuery));
        // Without a cause there must be no recovery event at all, otherwise exactly one line, and
        // it must name the cause. The lambda runs only when a line exists, so a null cause is not
        // searched for in the passing case.
        Assert.Equal(cause is null ? [] : [true], RecoveryEvents().Select(line => line.Contains(cause!)));
    }

    [Fact]
    public void After_the_preferences_stood_in_for_the_files_the_files_get_the_whole_game_back()
    {
        using var api = new LoopbackServer(_ => Reply.Text(""));
        install.Settings = new() { ApiUrl = api.Url };
        // The quotes escaped within a JSON string need a second level of escaping when stored,
        // which makes a level lost on the way through the preferences visible.
        const string record = """{"pets":[{"name":"Sir \"Fluff\""}]}""";
        install.Launch(Apps.SdkAlone, game =>
        {
            SavedData.SetInt("gold", 9);
            SavedData.SetJSON("record", record);
        });

        // These three kinds of damage don't use the good text, so an empty one will do.
        Damage("saved_data.json", "random", "");
        Damage("saved_data_temp.json", "zeros", "");
        Damage("saved_data_backup.json", "null", "");
        install.Launch(Apps.SdkAlone, game => Assert.Equal(9, SavedData.GetInt("gold")));

        // Now the preferences are lost as well, and only the files that the recovered launch wrote are left.
        File.Delete(Path.Combine(install.DataFolder, "preferences.json"));
        // Session number 3 shows that the count of the recovered launch, and not just its values,
        // reached the files.
        install.Launch(Apps.SdkAlone, game => Assert.Equal(
            (9, record, 3), (SavedData.GetInt("gold"), SavedData.GetJSON("record"), SavedData.session_num)));
    }

    [Fact]
    public void A_moved_data_folder_is_noticed_and_nothing_is_lost()
    {
        install.Launch(Apps.SdkAlone, game =>
        {
            // Once gold is out of the preferences and a foreign path stands there, the two stores
            // disagree when the next launch compares them.
            SavedData.SetInt("gold", 9);
            Preferences.Delete("gold");
            Preferences.Set("android_persistentDataPath", "/somewhere/else");
        });

        install.Launch(Apps.SdkAlone, game => Assert.Equal(9, SavedData.GetInt("gold")));
        Assert.Contains("data_path_changed", Assert.Single(RecoveryEvents()));
    }

    [Fact]
    public void Odd_files_do_not_stop_the_start_and_reports_are_limited()
    {
        using var api = new LoopbackServer(_ => Reply.Text(""));
        install.Settings = new() { ApiUrl = api.Url };
        // No launch has made this folder yet, and WriteAllText doesn't create folders.
        Directory.CreateDirectory(install.FilesFolder);
        File.WriteAllText(
            InFiles("saved_data.json"), """{"pairs":[{"k":"a","v":"1"},{"k":"session_num","v":"x"},{"k":"a","v":"2"}]}""");
        File.WriteAllText(Path.Combine(install.DataFolder, "preferences.json"), "{ broken");

        install.Launch(Apps.SdkAlone, game =>
        {
            // A file was found, so this is no first run. The unusable session number doesn't stop
            // the count, which arrives at 1, and of the two pairs for "a" the later one, 2, wins
            // and is also put into the preferences.
            Assert.Equal(
                (false, 1, 2, "2"), (SavedData.first_run, SavedData.session_num, SavedData.GetInt("a"), Preferences.Get("a")));
            Assert.True(game.Log.Has("'session_num' holds 'x'"));
            for (int i = 0; i < 6; i++)
                Assert.False(SavedDataFiles.IsJsonFileValid("nowhere.json"));
            game.Step();
        });

        // Six checks have just failed, yet only five requests went out, which is the limit under
        // test.
        Assert.Equal(5, api.Requests.Count);
        // The unreadable preferences are set aside under another name with their content intact,
        // not overwritten.
        Assert.Equal("{ broken", File.ReadAllText(Path.Combine(install.DataFolder, "preferences.json.damaged1")));
    }

    [Fact]
    public void A_process_killed_while_saving_comes_back_with_its_last_save()
    {
        // The probe is a process of its own, since only that can be killed in the middle of a
        // write without ending the test run.
        string probe = Path.Combine(AppContext.BaseDirectory, "Pawvale.Probe.dll");
        var saving = new ProcessStartInfo("dotnet", [probe, install.DataFolder]) { RedirectStandardOutput = true };
        (string? id, int completed) = (null, 0);
        for (int round = 0; round < 12; round++)
        {
            using var saver = Process.Start(saving)!;
            // Blocks until the probe has started. The line holds the install id, whether this is a
            // first run, and two numbers that must be equal.
            string[] found = saver.StandardOutput.ReadLine()!.Split(' ');

            // Odd rounds may die within the save of the start-up itself.
            string first = round % 2 == 0 ? saver.StandardOutput.ReadLine()! : "";
            // A random delay of 0 to 39 ms lets the kill strike at a different point of the saving
            // in each round.
            Thread.Sleep(Random.Shared.Next(40));
            saver.Kill();

            // The first round fixes the id, and later rounds must find the same one and no longer
            // be a first run.
            Assert.Equal((id ??= found[0], round == 0, found[2]), (found[0], bool.Parse(found[1]), found[3]));

            // One more may have been complete and not yet printed.
            Assert.InRange(int.Parse(found[2]), completed, completed + 1);
            // Takes the last number the probe got out before it died. Output already in the pipe
            // stays readable after the kill, and if nothing followed the first line, its own
            // number counts. If 7 is the result here, the next round has to start with 7 or 8.
            completed = int.Parse(
                $"{found[2]}\n{first}\n{saver.StandardOutput.ReadToEnd()}".Split('\n').Last(line => line != ""));

            // The files have to hold without the mirror's help.
            File.Delete(Path.Combine(install.DataFolder, "preferences.json"));
        }
    }

    [Theory]
    [InlineData("files and preferences")]
    [InlineData("files alone")]
    [InlineData("preferences alone")]
    public void A_change_made_just_before_a_pause_outlives_a_process_ended_during_it(string kept)
    {
        // Where the disk, as it stands in the pause, is read back as by the next launch after the process was ended. Each
        // copy holds the change by itself, since either may be lost later.
        using var ended = new Install();
        install.Launch(Apps.SdkAlone, game =>
        {
            game.Wait(2);
            SavedData.SetInt("gold", 9);
            // The copy is taken before the pause ends, because resuming and quitting could save
            // the change as well and hide a pause that saved nothing.
            using (Application.Pause())
            {
                game.Wait(3);
                CopyFolder(install.DataFolder, ended.DataFolder);
            }
        });

        // One store is removed from the copy so that the other has to supply the change alone. The
        // first case removes neither.
        if (kept == "files alone")
            File.Delete(Path.Combine(ended.DataFolder, "preferences.json"));
        if (kept == "preferences alone")
            Directory.Delete(ended.FilesFolder, recursive: true);
        ended.Launch(Apps.SdkAlone, game => Assert.Equal((false, 9), (SavedData.first_run, SavedData.GetInt("gold"))));
    }

    /// <summary>
    /// Copies files with their relative paths, creating folders as needed; empty folders are left
    /// out. File.Copy throws if the target exists, so the destination must not hold the same files
    /// yet.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private string InFiles(string name) => Path.Combine(install.FilesFolder, name);

    /// <summary>
    /// GetFiles treats the name as a search pattern and gives an empty array when there is no such
    /// file, where reading it directly would throw. The sequence is lazy and reads the file when
    /// enumerated.
    /// </summary>
    private IEnumerable<string> RecoveryEvents() => Directory.GetFiles(install.DataFolder, RecordingAnalytics.FileName)
        .SelectMany(File.ReadAllLines).Where(line => line.Contains("saved_data_recovered"));

    private void Damage(string name, string how, string good)
    {
        File.Delete(InFiles(name));
        if (how == "missing")
            return;

        // A truncated copy keeps the first 90 characters, so the good text must be at least that
        // long. The bytes of "null" are valid JSON that holds no object, a different failure from
        // text that can't be parsed. Any other name, such as "empty", gives a file of zero length.
        File.WriteAllBytes(InFiles(name), how switch
        {
            "good" => Encoding.UTF8.GetBytes(good),
            "truncated" => Encoding.UTF8.GetBytes(good[..90]),
            "zeros" => new byte[4096],
            "random" => RandomNumberGenerator.GetBytes(5000),
            "null" => [.. "null"u8],
            _ => [],
        });
    }
}
