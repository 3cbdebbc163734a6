/*
 * Tests taking, restoring, deleting and resetting saved games, mostly through the console's Saved
 * Data tab. The usual course is to save a known state, change it, restore, and then compare both
 * the running game and what the next launch reads from disk. Failures are provoked with real
 * files: dangling links, a folder where a file should go, damaged saves and a copy of the disk
 * taken in the middle of a swap. After each of these the game must be as it was before. InFiles
 * and Write follow the running application's data path, so they need a launched game.
 */
using Mellowbay;
using Mellowbay.SavedDataManager;
using Pawvale.Engine.UI;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Tests.DeveloperTools;

public sealed class SnapshotTests : IDisposable
{
    private const string Tab = "Saved Data";

    /// <summary>
    /// xUnit creates the class anew for each case, so each one starts with its own install and
    /// disposes of it.
    /// </summary>
    private readonly Install install = new() { Settings = Tester.Settings };

    public void Dispose() => install.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_restore_gold_and_pets_are_the_old_ones_at_once_and_at_the_next_launch(bool online)
    {
        using var service = new SnapshotService();
        install.Settings = Tester.Settings with { ApiUrl = service.Server.Url };
        install.Visit(Tab, (game, tester) =>
        {
            // The old game that has to come back: 250 gold and one pet.
            Resume(game, AreaType.Beach2, PetRarity.Rare);
            Purse.UpdateCount(ResourceType.Gold, 250);
            if (online)
                OnlineSnapshotTests.LogIn(game, tester);
            // The outer spaces are expected to be trimmed, as the Load below looks for the bare
            // name. The ampersand has to survive the trip through a link when online.
            tester.TakeSnapshot(" early & poor ");
            game.Wait(1.2f);

            // From here on the game moves away from the snapshot in gold, pets, a new key and a
            // setting, and a restore has to undo them all.
            tester.Enter("coins");
            tester.Enter("pets");
            SavedData.SetInt("later", 1);
            IndicatorManager.GetController(IndicatorType.Music).Value = false;
            GoldOnItsWay();
            tester.PressBeside("early & poor", "Load");
            // Loading restarts the game at its intro, so the check has to wait for that scene.
            game.Until(() => Scenes.ActiveName == "IntroAnimated");
            Assert.True(tester.Sees("Loaded 'early & poor'"));
            AssertOldGame(game);
        });
        // The second check starts from the disk, and would show a restore that reached only the
        // memory.
        install.Launch(Apps.Hub(), AssertOldGame);
        Assert.Empty(Directory.GetDirectories(install.DataFolder, "swap*"));
        // An online snapshot leaves nothing in the local folder, not even after its download.
        Assert.Equal(online ? 0 : 1, Directory.GetDirectories(Path.Combine(install.FilesFolder, "game_snapshots")).Length);

        // As coins in the air do, it writes through the manager that it has held since before the restore.
        static void GoldOnItsWay() => new SceneObject("Coins").Spawn().Add(new Payer(Purse));

        static void AssertOldGame(Game game)
        {
            HubVisit hub = Begin(game);
            game.Wait(2);
            // Exactly 250 also shows that no coin from the Payer, which pays each frame and when
            // destroyed, got into the restored game.
            Assert.Equal((250, 1, 1), (Gold, SavedPets.GetPetCount(), hub.Followers.Count));
            Assert.True(!SavedData.HasKey("later") && IndicatorManager.GetController(IndicatorType.Music).Value);
        }
    }

    [Fact]
    public void After_a_reset_the_game_starts_afresh()
    {
        install.Visit(Tab, (game, tester) =>
        {
            Resume(game, AreaType.Beach2, PetRarity.Rare);
            tester.Enter("coins");
            tester.Press("Reset Saved Data", "Reset");
            Assert.True(tester.Sees("Saved data resetted"));
            // A new game has 100 gold and no pets. It is checked at once, then again from the
            // disk.
            AssertNewGame(game);
        });
        install.Launch(Apps.Hub(), AssertNewGame);

        static void AssertNewGame(Game game)
        {
            Begin(game);
            Assert.Equal((100, 0), (Gold, SavedPets.GetPetCount()));
        }
    }

    [Fact]
    public void Exclusions_count_only_inside_the_data_folder() => FreshStatics.Run(() =>
    {
        // The data folder's own path contains words that exclude files. If exclusions were matched
        // against full paths, nothing at all would be saved.
        string folder = Path.Combine(install.DataFolder, "cache", "app_config");
        AppDefinition app = Apps.Hub()(Content.PawvaleApp.Create(new() { DataDir = folder }));
        new Game(new TestDevice(folder, "", install.Now, 1)).Play(app, _ =>
        {
            // "Cache" with a capital is kept while "web_cache" is not, so case counts. The
            // excluded words also match as part of a name and at any depth.
            string[] kept = ["deep/down/a.txt", "Cache/b.txt"];
            string[] excluded = ["my_app_config.txt", "web_cache/c.txt", "x/no_backup/d.txt"];
            Array.ForEach([.. kept, .. excluded], path => Write(path, "old"));
            GameSnapshotController.CreateSnapshotLocal("one");
            // The second snapshot is taken while the first exists, to show that snapshots don't
            // contain each other.
            GameSnapshotController.CreateSnapshotLocal("two");
            GameSnapshot two = GameSnapshotController.GetLocalSnapshot("two")!;
            Assert.Equal(["Cache", "deep"], Directory.GetDirectories(two.path).Select(Path.GetFileName).Order());

            // Restoring brings back the kept files, leaves the excluded ones at "new" and removes
            // new.txt, which the snapshot doesn't know.
            Array.ForEach([.. kept, .. excluded, "new.txt"], path => Write(path, "new"));
            GameSnapshotController.Load(two);
            Assert.All(kept, path => Assert.Equal("old", File.ReadAllText(InFiles(path))));
            Assert.All(excluded, path => Assert.Equal("new", File.ReadAllText(InFiles(path))));
            Assert.False(File.Exists(InFiles("new.txt")));
        });
    });

    [Fact]
    public void What_fails_leaves_the_game_and_the_snapshots_as_they_were() => install.Visit(Tab, (game, tester) =>
    {
        Write("z/clash", "a file");
        SavedData.SetInt("gold", 1);
        tester.TakeSnapshot("good");
        SavedData.SetInt("gold", 2);

        game.Log.ExpectError("Failed creating snapshot 'good'");
        // A link that leads nowhere can't be copied, so the second "good" fails after the first
        // exists. The older one must not be lost to the attempt.
        File.CreateSymbolicLink(InFiles("unreadable"), "nowhere");
        tester.TakeSnapshot("good");
        Assert.True(tester.Sees("Failed creating snapshot."));
        Assert.True(File.Exists(InFiles("game_snapshots/good/z/clash")));

        // First a snapshot that can't be copied, then one whose last file can't be put in place.
        game.Log.ExpectError("Failed loading snapshot 'good'");
        File.Move(InFiles("unreadable"), InFiles("game_snapshots/good/unreadable"));
        AssertLoadFails();
        File.Delete(InFiles("game_snapshots/good/unreadable"));
        File.Delete(InFiles("z/clash"));
        // The snapshot holds z/clash as a file, which can't take the place of a folder with
        // something in it.
        Write("z/clash/inside", "now a folder");
        AssertLoadFails();
        Assert.True(File.Exists(InFiles("z/clash/inside")));

        // With the obstacle gone the same snapshot loads, so the failed attempts did it no harm.
        Directory.Delete(InFiles("z"), recursive: true);
        tester.Press("Load");
        Assert.Equal(1, SavedData.GetInt("gold"));

        void AssertLoadFails()
        {
            tester.Press("Refresh", "Load");
            Assert.True(tester.Sees("Failed to load 'good'"));
            // Reads the store again from its files, so that a value left in memory can't hide a
            // loss on the disk.
            SavedData.Init(force: true);
            Assert.Equal((2, "2"), (SavedData.GetInt("gold"), SavedDataFiles.GetSavedData().ToDictionary()["gold"]));
        }
    });

    [Fact]
    public void A_snapshot_whose_saved_data_cannot_be_read_leaves_the_game_byte_for_byte() => install.Visit(Tab, (game, tester) =>
    {
        SavedData.SetInt("gold", 1);
        tester.TakeSnapshot("good");
        SavedData.SetInt("gold", 2);
        // Puts gold 2 on the disk before the states are compared.
        SavedData.Flush();

        // The store would fall back on the snapshot's backup, an older game still.
        string main = InFiles("game_snapshots/good/saved_data.json");
        // Without a backup in the snapshot there would be nothing to fall back on, and the test
        // would prove less than it claims.
        Assert.True(File.Exists(InFiles("game_snapshots/good/saved_data_backup.json")));
        byte[] intact = File.ReadAllBytes(main);

        game.Log.ExpectError("Failed loading snapshot 'good'");
        // A save cut off after 40 bytes, an empty one, JSON without any values, bytes that are no
        // text, and finally no file at all.
        byte[]?[] damages = [intact[..40], [], "{}"u8.ToArray(), "null"u8.ToArray(), [0xFF, 0xFE, 0, 0], null];
        foreach (byte[]? damaged in damages)
        {
            if (damaged is null)
                File.Delete(main);
            else
                File.WriteAllBytes(main, damaged);

            // Taken after the damage, since the snapshots lie in the folder that is compared.
            SavedGame before = SavedGame.Now();
            tester.Press("Refresh", "Load");
            Assert.True(tester.Sees("Failed to load 'good'"));
            Assert.Equal(before, SavedGame.Now());
            Assert.Equal(2, SavedData.GetInt("gold"));
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_restore_that_was_killed_half_way_is_undone_at_the_next_launch(int filesMovedIn)
    {
        // A second install that receives the half-finished disk, while the first one goes on
        // undisturbed.
        using var killed = new Install();
        install.Launch(Apps.Hub(), _ =>
        {
            SavedData.SetInt("gold", 2);
            SavedData.Flush();
            Write("clash", "old");

            using var swap = new Swap();
            // Incoming is an iterator, so its code runs while Exchange draws files from it. Its
            // copying starts when Exchange asks for one more after the last file, with the swap
            // still open.
            swap.Exchange([.. GameSnapshotController.GetCachedFiles().Where(File.Exists)], Incoming(swap.Prepared));
        });

        killed.Launch(Apps.Hub(), _ =>
        {
            Assert.Equal((2, "old"), (SavedData.GetInt("gold"), File.ReadAllText(InFiles("clash"))));
            Assert.Empty(Directory.GetDirectories(killed.DataFolder, "swap*"));
        });

        IEnumerable<(string, string)> Incoming(string prepared)
        {
            // With 0 no new file is in place yet. With 2 the save is replaced and "clash", a file
            // in the old game, has become a folder that the undoing must clear away.
            foreach (string path in new[] { SavedDataFiles.SAVED_DATA_FILE, "clash/inside" }.Take(filesMovedIn))
            {
                string file = Path.Combine(prepared, Path.GetFileName(path));
                File.WriteAllText(file, """{"gold":"1"}""");
                yield return (file, InFiles(path));
            }

            // What a kill at this moment leaves on the disk, but for the preferences, which would hide a loss.
            foreach (string folder in Directory.GetDirectories(install.DataFolder, "swap*").Append(install.FilesFolder))
            {
                foreach (string entry in Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories))
                {
                    string copy = Path.Combine(killed.DataFolder, Path.GetRelativePath(install.DataFolder, entry));
                    // The listing may name a file before its folder, so the parent is created for
                    // files as well.
                    Directory.CreateDirectory(Directory.Exists(entry) ? copy : Path.GetDirectoryName(copy)!);
                    if (File.Exists(entry))
                        File.Copy(entry, copy);
                }
            }
        }
    }

    [Fact]
    public void Snapshots_are_named_sorted_and_deleted_with_care() => install.Visit(Tab, (game, tester) =>
    {
        foreach (string name in new[] { "b", "..", "C", ".", "a" })
        {
            tester.TakeSnapshot(name);
            // Keeps the creation times apart, as the list is first sorted by them, newest on top.
            Thread.Sleep(20);
        }
        // Blank names and those with a separator leave the dialog open, so it has to be cancelled.
        foreach (string name in new[] { " ", "a/b", @"a\b" })
        {
            tester.TakeSnapshot(name);
            tester.Press("Cancel");
        }
        Assert.Equal("aCb", Listed());

        List<Dropdown> sorting = [.. Scenes.FindAll<Dropdown>().Where(dropdown => dropdown.IsRunning)];
        game.Choose(sorting[0], "Name");
        // Descending by name without regard to case. By character code "C" would come last.
        Assert.Equal("Cba", Listed());
        game.Choose(sorting[1], "ASC");
        tester.Press("Delete", "Cancel");
        Assert.Equal("abC", Listed());
        // The press lands on the last entry of the list, here C, and for the Load further down b.
        tester.Press("Delete", "Delete");
        Assert.True(tester.Sees("Deleted 'C' snapshot") && Listed() == "ab");

        // Removed without a refresh, so the list still offers a snapshot that is gone.
        Directory.Delete(InFiles("game_snapshots/b"), recursive: true);
        tester.Press("Load");
        Assert.True(tester.Sees("Failed loading 'b' snapshot. Path doesn't exist."));

        // Entries begin with a date, so those starting with "20" are taken, and the name follows
        // after 20 characters.
        string Listed() => string.Concat(tester.Texts.Where(text => text.StartsWith("20")).Select(text => text[20..]));
    });

    private static string InFiles(string path) => Path.Combine(Application.PersistentDataPath, path);

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(InFiles(path))!);
        File.WriteAllText(InFiles(path), text);
    }

    private sealed class Payer(Pawvale.Saves.ResourceDataManager purse) : Component
    {
        /// <summary>
        /// Pays through the manager passed in at creation, never asking for the current one, so a
        /// restore has to cope with an outdated holder.
        /// </summary>
        protected override void OnFrame() => purse.UpdateCount(ResourceType.Gold, 1);

        protected override void OnDestroyed() => OnFrame();
    }
}
