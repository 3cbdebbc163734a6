/*
 * Checks how the program takes its settings and how it refuses to start. Two tests call
 * SettingsReader on a settings.json in a temporary folder; the last runs the program as a process
 * and reads its exit code and error output. xUnit builds a new instance of the class for each
 * case, so no case sees the folder of another.
 */
using Pawvale.Content;
using Pawvale.Desktop;
using Pawvale.Desktop.Startup;

namespace Pawvale.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_command_line_wins_over_the_settings_file()
    {
        // WindowSize stands in both places, Link in the file alone and ApiUrl in the arguments
        // alone, so one comparison shows a value overridden, one kept and one added.
        File.WriteAllText(folder["settings.json"], """{ "WindowSize": "800x600", "Link": "pawvale://a" }""");

        AppSettings settings = SettingsReader.Read(folder.Path, ["--windowsize", "1024x768", "--ApiUrl=http://localhost:1"]);

        Assert.Equal(("1024x768", "pawvale://a", "http://localhost:1"), (settings.WindowSize, settings.Link, settings.ApiUrl));
    }

    [Theory]
    [InlineData("{ broken", "", "settings.json")]
    [InlineData("""{ "Link": { "a": 1 } }""", "", "Set Link")]
    [InlineData("{}", "--WindowSize 479x720", "Set WindowSize")]
    [InlineData("{}", "--ConfigUrl2 ftp://host", "Set ConfigUrl2")]
    [InlineData("{}", "--ConsoleKey open-sesame", "Set ConsoleKey")]
    [InlineData("{}", "--Colour red", "\"Colour\"")]
    [InlineData("{}", "--Link a --DataDir", "\"--DataDir\"")]
    public void A_malformed_setting_is_named(string file, string commandLine, string expected)
    {
        File.WriteAllText(folder["settings.json"], file);
        // Without RemoveEmptyEntries an empty command line would become one empty argument instead
        // of none.
        string[] arguments = commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.Contains(expected, Assert.Throws<StartupException>(() => SettingsReader.Read(folder.Path, arguments)).Message);
    }

    [Fact]
    public void What_stops_the_start_is_said_in_one_sentence()
    {
        string[] here = ["--DataDir", folder.Path];
        // A plain file, so that the path file/data below it can't be made into a folder, whatever
        // rights the tests run with.
        File.WriteAllText(folder["file"], "");
        using var display = new VirtualDisplay();

        AssertRefuses("found no display", new(null, here));
        AssertRefuses("needs OpenGL 3.3", new(display, here, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
        AssertRefuses("cannot write to", new(display, ["--DataDir", folder["file/data"]]));
        AssertRefuses("Set WindowSize", new(display, here, ("PAWVALE_WindowSize", "large")));
        // The test itself holds the lock on the folder while the game starts there.
        using (DataFolderLock.Take(folder.Path))
            AssertRefuses("already running", new(display, here));

        static void AssertRefuses(string reason, GameProcess game)
        {
            using (game)
            {
                (int exitCode, string errors) = game.WaitForExit();
                Assert.Equal(1, exitCode);
                // Exactly one line may be left once the final line break is trimmed, so a stack
                // trace would fail here.
                Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
            }
        }
    }
}
