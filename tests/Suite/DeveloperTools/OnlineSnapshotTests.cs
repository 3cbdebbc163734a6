/*
 * Tests the online snapshots of the console's Saved Data tab against SnapshotService, a server run
 * by the test. The constructor points the game at that server, LogIn fills in the form, and
 * setting service.Instead replaces the server's own answer with a chosen reply. The tests cover
 * failed logins, a session lost between requests, and downloads that must leave the saved game as
 * it was. Read, Archive and Holding take apart and build the zip files in memory.
 */
using System.IO.Compression;
using Mellowbay;
using Mellowbay.SavedDataManager;
using Mellowbay.Utils;
using static Pawvale.Tests.DeveloperTools.SnapshotService;

namespace Pawvale.Tests.DeveloperTools;

public sealed class OnlineSnapshotTests : IDisposable
{
    private const string Tab = "Saved Data";

    private readonly SnapshotService service = new();
    private readonly Install install = new();

    /// <summary>
    /// Field initialisers run before this body, so the service already has its address, and each
    /// test launches only after it is set.
    /// </summary>
    public OnlineSnapshotTests() => install.Settings = Tester.Settings with { ApiUrl = service.Server.Url };

    public void Dispose()
    {
        service.Dispose();
        install.Dispose();
    }

    [Fact]
    public void The_login_form_says_how_each_attempt_ended() => install.Visit(Tab, (game, tester) =>
    {
        tester.Press("Online", "Refresh");
        Assert.True(tester.Sees("Not authenticated"));
        LogIn(game, tester, " ");
        Assert.True(tester.Sees("Username/password cannot be empty."));
        // Neither the refresh without a session nor the blank password may reach the server.
        Assert.Empty(service.Server.Requests);

        // Errors that the replies below provoke are announced before they occur.
        game.Log.ExpectError("502");
        game.Log.ExpectError("Json");
        (Reply? Reply, string Outcome)[] attempts =
        [
            (null, "Authentication failed."),
            (Reply.Text("<html>", 502), "Failed communicating with server."),
            (Reply.Text("<html>"), "Unhandled response from server."),
            (Reply.Text(""), "Failed communicating with server."),
            (Status("tea"), "Unhandled response from server."),
        ];
        // With null the service itself judges the password and rejects it. The others fail
        // earlier: status 502 or an empty body counts as failed communication, while HTML with
        // status 200 or an unknown status word is an unhandled response.
        foreach ((Reply? reply, string outcome) in attempts)
        {
            service.Instead = reply;
            LogIn(game, tester, "guess");
            Assert.Equal(outcome, tester.Texts.Last(text => text.EndsWith('.')));
            // After each failure the password must not stand readable on the screen, and no
            // session may be kept.
            Assert.False(tester.Sees("guess") || GameSnapshotController.HasSessionToken);
        }
    });

    [Fact]
    public void Credentials_never_travel_in_the_clear()
    {
        // Names under .invalid never resolve, so a failed lookup could end in the same message on
        // the form. The expected log line is what shows that the login was held back.
        install.Settings = install.Settings with { ApiUrl = "http://snapshots.invalid" };
        install.Visit(Tab, (game, tester) =>
        {
            game.Log.ExpectError("The login was not sent");
            LogIn(game, tester);
            Assert.True(tester.Sees("Failed communicating with server."));
        });
    }

    [Fact]
    public void A_dropped_session_brings_the_form_back() => install.Visit(Tab, (game, tester) =>
    {
        LogIn(game, tester);
        // A name with a path in it must be refused: only "a & b" is on the server afterwards, and
        // its ampersand and spaces have survived the request.
        GameSnapshotController.CreateSnapshot("../up", SnapshotStorageType.Online);
        tester.TakeSnapshot("a & b");
        game.Wait(1.2f);
        Assert.Equal(["a & b"], service.Names);

        // Kept as delegates, because each must run only after the session has been dropped.
        Action[] actions =
            [() => tester.Press("Delete", "Delete"), () => tester.Press("Refresh"), () => tester.TakeSnapshot("c")];
        foreach (Action refused in actions)
        {
            Assert.False(tester.Sees("Log In"));
            // The server forgets the session while the game still holds its token, so the next
            // request is refused and the form must return. Logging in again hides it, which the
            // next round checks first.
            service.ForgetSession();
            refused();
            Assert.True(tester.Sees("Not authenticated"));
            LogIn(game, tester);
            game.Wait(1);
        }

        tester.Press("Delete", "Delete");
        Assert.True(tester.Sees("Deleted 'a & b' snapshot"));
        // The refused delete had left "a & b" in place, or there would be nothing to delete now;
        // and the refused "c" was never stored, or it would still be listed.
        Assert.Empty(service.Names);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Message.Contains("sid=") || entry.Message.Contains(Password));
    });

    [Fact]
    public void A_bad_download_is_named_and_touches_nothing() => install.Visit(Tab, (game, tester) =>
    {
        LogIn(game, tester);
        tester.TakeSnapshot("it");
        game.Wait(1.2f);
        // Changed after the snapshot was taken, so a load that took effect by mistake would show
        // in the gold.
        SavedData.SetInt("gold", 2);
        SavedData.Flush();

        game.Log.ExpectError("ZipUtils::Extract");
        game.Log.ExpectError("Failed loading snapshot 'it'");
        game.Log.ExpectError("Json");
        // A genuine archive is the base for most of the bad ones. Cutting 30 bytes off its end
        // removes the zip's closing record, which takes at least 22. Cutting the content to 40
        // bytes instead leaves a sound zip around a broken save. The list with too many entries is
        // one over the limit, and the big entry fills the byte limit by itself, so the save beside
        // it goes beyond.
        byte[] archive = service["it"];
        (string Name, byte[] Content) main = (SavedDataFiles.SAVED_DATA_FILE, Read(archive, SavedDataFiles.SAVED_DATA_FILE));
        (string, byte[])[] tooMany =
            [main, .. Enumerable.Range(0, ZipUtils.MaxUnpackedEntries).Select(i => ($"{i}", Array.Empty<byte>()))];
        (Reply Reply, string Message)[] downloads =
        [
            (Zip(archive[..^30]), "Failed to load 'it'"),
            (Zip(Holding("../../escaped")), "Failed to load 'it'"),
            (Zip(Holding(Path.Combine(install.DataFolder, "escaped"))), "Failed to load 'it'"),
            (Zip(Archive(main with { Content = main.Content[..40] })), "Failed to load 'it'"),
            (Zip(Archive(main with { Name = SavedDataFiles.SAVED_DATA_FILE_BACKUP })), "Failed to load 'it'"),
            (Zip(Archive(main, ("big", new byte[ZipUtils.MaxUnpackedBytes]))), "Failed to load 'it'"),
            (Zip(Archive(tooMany)), "Failed to load 'it'"),
            (Zip([]), "Server returned an empty file"),
            (new Reply(200, archive, "application/zip; charset=binary"), "Unknown content-type for received file."),
            (Status("failed"), "Server failed to return a snapshot."),
            (Reply.Json("<html>"), "Unhandled response from server."),
            (Reply.Text("gone", 404), "Failed communicating with server."),
        ];
        // Taken once before the loop, so every download is held against the same state, and damage
        // by an early one can't pass as the new normal.
        SavedGame before = SavedGame.Now();
        foreach ((Reply reply, string message) in downloads)
        {
            service.Instead = reply;
            tester.Press("Load");
            Assert.Contains(message, tester.Texts);
            Assert.Equal((before, "Sdk"), (SavedGame.Now(), Scenes.ActiveName));
            // Nothing may be left behind either: no entry unpacked under its hostile name, and no
            // swap folder from the attempt.
            Assert.Empty(Directory.GetFiles(install.DataFolder, "escaped", SearchOption.AllDirectories));
            Assert.Empty(Directory.GetDirectories(install.DataFolder, "swap*"));
        }
        Assert.Equal(2, SavedData.GetInt("gold"));

        // A list that can't be read must not clear the one already shown.
        service.Instead = Reply.Json("<html>");
        tester.Press("Refresh");
        Assert.True(tester.Sees("Failed retrieving snapshots from server") && tester.Sees("2025-06-02 09:30:00 it"));

        static Reply Zip(byte[] body) => new(200, body, "application/zip");
    });

    /// <summary>
    /// Returns after a fixed wait for the answer and doesn't check it, so it serves failing logins
    /// as well as good ones.
    /// </summary>
    internal static void LogIn(Game game, Tester tester, string password = Password)
    {
        tester.Press("Online");
        tester.Fill("Username", User);
        tester.Fill("Password", password);
        tester.Press("Log In");
        game.Wait(0.6f);
    }

    /// <summary>
    /// The entry has to exist. Its unpacked bytes are copied to memory, as they are needed after
    /// the zip is closed.
    /// </summary>
    private static byte[] Read(byte[] archive, string entry)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        using Stream stream = zip.GetEntry(entry)!.Open();
        using var content = new MemoryStream();
        stream.CopyTo(content);
        return content.ToArray();
    }

    /// <summary>
    /// Builds a zip with the entries in the given order. Each entry is closed before the next is
    /// made, since a zip being created allows only one open entry at a time.
    /// </summary>
    private static byte[] Archive(params (string Name, byte[] Content)[] entries)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((string name, byte[] content) in entries)
            {
                using Stream entry = archive.CreateEntry(name).Open();
                entry.Write(content);
            }
        }
        // The zip's directory is written when the archive is disposed, so the bytes are complete
        // only after the block above. ToArray still works on the stream that this closed.
        return bytes.ToArray();
    }

    /// <summary>
    /// Builds a zip of two empty entries, the second under the given name. The name is stored as it
    /// is, so a path that climbs out of the folder, or an absolute one, reaches the unpacking code
    /// unchanged.
    /// </summary>
    private static byte[] Holding(string entry)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            archive.CreateEntry("saved_data.json");
            archive.CreateEntry(entry);
        }
        return bytes.ToArray();
    }
}
