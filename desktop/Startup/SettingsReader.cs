/*
 * Read builds the settings in stages: Combine checks the form of the arguments and merges the
 * sources, Check tests each merged setting, and only then are they bound to AppSettings and the
 * data folder made an absolute path. Whatever is refused on the way ends in a StartupException
 * that tells the player what to change.
 */
using Microsoft.Extensions.Configuration;
using Pawvale.Content;

namespace Pawvale.Desktop.Startup;

/// <summary>Reads the settings file, then the environment, then the command line; the later source wins.</summary>
public static class SettingsReader
{
    private const string FileName = "settings.json";
    private const int LargestSide = 16384;

    /// <summary>
    /// Taken from the public properties of AppSettings, so a property added there is accepted here
    /// by name.
    /// </summary>
    private static readonly string[] Names = [.. typeof(AppSettings).GetProperties().Select(property => property.Name)];
    /// <summary>
    /// Must stay below Names, since static fields are initialized in the order they are written.
    /// </summary>
    private static readonly string NameList = string.Join(", ", Names);

    public static AppSettings Read(string folder, string[] arguments)
    {
        IConfiguration sources = Combine(Path.Combine(folder, FileName), arguments);
        // The prefix is stripped from environment variables, so an unknown name after PAWVALE_
        // stops the start just as one in the file does.
        foreach (IConfigurationSection setting in sources.GetChildren())
            Check(setting);

        // Get returns null when no source sets anything; the defaults then apply.
        AppSettings settings = sources.Get<AppSettings>() ?? new();
        // Without DoNotVerify a folder that does not exist yet comes back as an empty string, and
        // the data would land under the working directory.
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string dataDir = settings.DataDir is "" ? Path.Combine(home, "Pawvale") : settings.DataDir;
        return settings with { DataDir = Path.GetFullPath(dataDir) };
    }

    /// <summary>
    /// Both bounds are inclusive and the x may be a capital. "1280x" fails on its empty height,
    /// "1280x720x1" on its third part.
    /// </summary>
    public static (int Width, int Height) ParseWindowSize(string text) =>
        text.ToLowerInvariant().Split('x') is [var across, var down]
        && int.TryParse(across, out int width) && width is >= Window.SmallestWidth and <= LargestSide
        && int.TryParse(down, out int height) && height is >= Window.SmallestHeight and <= LargestSide
            ? (width, height)
            : throw new StartupException(
                $"Set WindowSize to a size such as 1280x720, from {Window.SmallestWidth}x{Window.SmallestHeight} " +
                $"to {LargestSide}x{LargestSide}, not to \"{text}\".");

    private static IConfiguration Combine(string file, string[] arguments)
    {
        // The command-line source would pass over a stray word in silence.
        for (int i = 0; i < arguments.Length; i += arguments[i].Contains('=') ? 1 : 2)
        {
            // An argument with = stands alone; any other is a name that takes the next argument as
            // its value, unchecked here. For --DataDir saves --WindowSize=1280x720 the loop looks
            // at indexes 0 and 2. A last name without a value is refused.
            if (!arguments[i].StartsWith("--") || (!arguments[i].Contains('=') && i == arguments.Length - 1))
                throw new StartupException($"Write \"{arguments[i]}\" as --<name> <value>, with one of these names: {NameList}.");
        }

        try
        {
            // A missing file is fine, but a malformed one makes Build throw InvalidDataException.
            return new ConfigurationBuilder()
                .AddJsonFile(file, optional: true)
                .AddEnvironmentVariables("PAWVALE_")
                .AddCommandLine(arguments)
                .Build();
        }
        catch (Exception exception) when (exception.IsFileFailure || exception is InvalidDataException)
        {
            throw new StartupException($"Mend or remove {file}, which cannot be read as a JSON object.");
        }
    }

    private static void Check(IConfigurationSection setting)
    {
        // Yields the property's own spelling, which the comparisons with nameof below depend on.
        string name = Array.Find(Names, known => known.Equals(setting.Key, StringComparison.OrdinalIgnoreCase))
            ?? throw new StartupException($"Remove the setting \"{setting.Key}\" or use one of these names: {NameList}.");
        // A nested object in the file has children but no value.
        string value = setting.Value ?? throw new StartupException($"Set {name} to a text in double quotes.");

        // Called only for its exception. Unlike the other settings, an empty WindowSize is
        // refused.
        if (name == nameof(AppSettings.WindowSize))
            ParseWindowSize(value);
        else if (value != "" && Wanted(name, value) is { } form)
            throw new StartupException($"Set {name} to {form}, or leave it empty.");
    }

    /// <summary>What the value should have been; null when it will do.</summary>
    private static string? Wanted(string name, string value) => name switch
    {
        nameof(AppSettings.ConsoleKey) when value.Length != 128 || !value.All(char.IsAsciiHexDigitLower) =>
            "the 128 lower-case hexadecimal digits of the pass phrase's SHA-512 digest",
        nameof(AppSettings.ValueStoreVector) when value.Length != 16 || !value.All(char.IsAscii) => "exactly 16 ASCII characters",
        _ when name.Contains("Url") && !Http.IsWebAddress(value) => "an address that begins with http:// or https://",
        _ => null,
    };
}
