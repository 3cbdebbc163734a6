/*
 * Tests the limits on the size and number of entries that ZipUtils will unpack. Zeros builds each
 * archive in memory, and Extract unpacks it into a folder that already holds a file. At the limits
 * everything must arrive, and one byte or entry beyond them the folder must be as before.
 */
using System.IO.Compression;
using Mellowbay.Utils;

namespace Pawvale.Tests.DeveloperTools;

public sealed class UnpackingTests
{
    private const long Bound = ZipUtils.MaxUnpackedBytes;
    private const int Entries = ZipUtils.MaxUnpackedEntries;

    /// <summary>
    /// The halves add up to the bound exactly, or to one byte more. The two large files count as
    /// entries too, hence Entries - 2 empty ones beside them.
    /// </summary>
    public static TheoryData<string, bool> Archives => new()
    {
        { "at both bounds", true },
        { "one entry a byte past the bound", false },
        { "two entries a byte past it together", false },
        { "an entry too many", false },
    };

    [Theory]
    [MemberData(nameof(Archives))]
    public void An_unpacking_past_a_bound_fails_and_takes_back_all_that_it_wrote(string archive, bool unpacks) =>
        Install.Bare(game =>
        {
            (string Name, long Length)[] entries = archive switch
            {
                "at both bounds" => [.. Empty(Entries - 2), ("deep/down/half", Bound / 2), ("deep/other/half", Bound / 2)],
                "one entry a byte past the bound" => [("deep/new/er/big", Bound + 1)],
                "two entries a byte past it together" => [("deep/a/half", Bound / 2), ("deep/b/half", Bound / 2 + 1)],
                _ => [.. Empty(Entries + 1)],
            };
            using var folder = new TempFolder();
            string destination = folder["into"];
            // A folder and file from before, sharing "deep" with the archive, so that taking back
            // can't simply delete the whole folder.
            Directory.CreateDirectory(Path.Combine(destination, "deep"));
            File.WriteAllText(Path.Combine(destination, "deep", "kept"), "old");
            string before = Listing(destination);

            if (!unpacks)
                game.Log.ExpectError("ZipUtils::Extract, Failed unzipping archive");
            using var stream = new MemoryStream(Zeros(entries));
            Assert.Equal(unpacks, ZipUtils.Extract(stream, destination));
            FileInfo[] files = new DirectoryInfo(destination).GetFiles("*", SearchOption.AllDirectories);
            // The file "kept" adds one to the count and its three bytes to the sum.
            if (unpacks)
                Assert.Equal((Entries + 1, Bound + 3), (files.Length, files.Sum(file => file.Length)));
            else
                Assert.Equal(before, Listing(destination));
            // Needed besides the listing, which compares names but not contents.
            Assert.Equal("old", File.ReadAllText(Path.Combine(destination, "deep", "kept")));
        });

    private static IEnumerable<(string, long)> Empty(int count) => Enumerable.Range(0, count).Select(i => ($"deep/{i}", 0L));

    private static byte[] Zeros((string Name, long Length)[] entries)
    {
        // Zeros shrink to very little, so an archive that unpacks to the bound still fits in
        // memory.
        byte[] zeros = new byte[1 << 20];
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((string name, long length) in entries)
            {
                using Stream entry = archive.CreateEntry(name, CompressionLevel.Fastest).Open();
                // A length of one buffer plus 1 writes a full buffer, then a single byte. An empty
                // entry writes nothing.
                for (long left = length; left > 0; left -= zeros.Length)
                    entry.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
            }
        }
        // The archive writes its directory when disposed, so the bytes are complete only after the
        // using block. ToArray still works on the closed stream.
        return bytes.ToArray();
    }

    private static string Listing(string folder) => string.Join('\n',
        Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order().Select(entry => entry[folder.Length..]));
}
