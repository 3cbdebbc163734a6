using Microsoft.Extensions.Configuration;
using Pawvale.Content;

namespace Pawvale.Desktop.Startup;

/// <summary>Reads the settings file, then the environment, then the command line; the later source wins.</summary>
public static class SettingsReader
{
    private const string FileName = "settings.json";
    private const int SmallestSide = 240;
    private const int LargestSide = 16384;

    private static readonly string[] Names = [.. typeof(AppSettings).GetProperties().Select(property => property.Name)];

    public static AppSettings Read(string folder, string[] arguments)
    {
        IConfiguration sources = Combine(Path.Combine(folder, FileName), arguments);
        foreach (IConfigurationSection setting in sources.GetChildren())
            Check(setting);

        AppSettings settings = sources.Get<AppSettings>() ?? new();
        string home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return settings with { DataDir = Path.GetFullPath(settings.DataDir is "" ? Path.Combine(home, "Pawvale") : settings.DataDir) };
    }

    public static (int Width, int Height) ParseWindowSize(string text) =>
        text.ToLowerInvariant().Split('x') is [var across, var down] && IsSide(across, out int width) && IsSide(down, out int height)
            ? (width, height)
            : throw new StartupException(
                $"Set WindowSize to a size such as 1280x720, each side from {SmallestSide} to {LargestSide}, not to \"{text}\".");

    private static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;

    private static IConfiguration Combine(string file, string[] arguments)
    {
        // The command-line source would pass over a stray word in silence.
        for (int i = 0; i < arguments.Length; i += arguments[i].Contains('=') ? 1 : 2)
        {
            if (!arguments[i].StartsWith("--") || (!arguments[i].Contains('=') && i == arguments.Length - 1))
                throw new StartupException($"Write \"{arguments[i]}\" as --<name> <value>, with one of these names: {string.Join(", ", Names)}.");
        }

        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(file, optional: true)
                .AddEnvironmentVariables("PAWVALE_")
                .AddCommandLine(arguments)
                .Build();
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Mend or remove {file}, which cannot be read as a JSON object.");
        }
    }

    private static void Check(IConfigurationSection setting)
    {
        string name = Array.Find(Names, known => known.Equals(setting.Key, StringComparison.OrdinalIgnoreCase))
            ?? throw new StartupException($"Remove the setting \"{setting.Key}\" or use one of these names: {string.Join(", ", Names)}.");
        string value = setting.Value ?? throw new StartupException($"Set {name} to a text in double quotes.");

        if (name == nameof(AppSettings.WindowSize))
            ParseWindowSize(value);
        else if (name.Contains("Url") && value != "" && !Http.IsWebAddress(value))
            throw new StartupException($"Set {name} to an address that begins with http:// or https://, or leave it empty.");
        else if (name == nameof(AppSettings.ConsoleKey) && value != "" && (value.Length != 128 || !value.All(char.IsAsciiHexDigitLower)))
            throw new StartupException($"Set {name} to the 128 lower-case hexadecimal digits of the pass phrase's SHA-512 digest, or leave it empty.");
        else if (name == nameof(AppSettings.ValueStoreVector) && value != "" && (value.Length != 16 || !value.All(char.IsAscii)))
            throw new StartupException($"Set {name} to exactly 16 ASCII characters, or leave it empty.");
    }
}
