using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;

namespace Harness;

/// <summary>
/// Runs the static methods of a tool that carry an attribute, each in a process of its own: so each has fresh statics and
/// the main thread for its window. Where there is no display it gets a virtual one.
/// </summary>
public static class Jobs
{
    private const string JobVariable = "HARNESS_JOB";

    /// <summary>The job that this process was started for; none in the process that the user started.</summary>
    public static MethodInfo? Assigned<TMark>() where TMark : Attribute =>
        Environment.GetEnvironmentVariable(JobVariable) is { } name ? All<TMark>().Single(job => job.Name == name) : null;

    /// <summary>Answers the tool's exit code.</summary>
    /// <param name="names">The jobs to run, with commas between them and in any case, or "all".</param>
    public static int Run<TMark>(string names) where TMark : Attribute
    {
        MethodInfo[] all = All<TMark>();
        string[] wanted = names == "all" ? [.. all.Select(job => job.Name)] : names.Split(',');
        MethodInfo[] chosen = [.. all.Where(job => wanted.Contains(job.Name, StringComparer.OrdinalIgnoreCase))];
        if (chosen.Length < wanted.Length)
        {
            Console.Error.WriteLine($"Name \"all\" or some of these: {string.Join(",", all.Select(job => job.Name))}");
            return 2;
        }

        bool lacksDisplay = OperatingSystem.IsLinux()
            && new[] { "DISPLAY", "WAYLAND_DISPLAY" }.All(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));
        try
        {
            using VirtualDisplay? display = lacksDisplay ? new VirtualDisplay() : null;
            return chosen.Count(job => !Succeeds(job, display)) == 0 ? 0 : 1;
        }
        catch (Win32Exception) when (lacksDisplay)
        {
            Console.Error.WriteLine("There is no display: run this from a desktop, or install Xvfb, as scripts/test does.");
            return 2;
        }
    }

    /// <summary>Starts the running tool once more, the way it was started itself.</summary>
    public static ProcessStartInfo ThisTool(params string[] arguments) => new(Environment.ProcessPath!,
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? [Environment.GetCommandLineArgs()[0], .. arguments]
            : arguments);

    private static MethodInfo[] All<TMark>() where TMark : Attribute =>
    [
        .. from type in Assembly.GetEntryAssembly()!.GetTypes()
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
           where method.IsDefined(typeof(TMark))
           orderby type.Name
           select method,
    ];

    private static bool Succeeds(MethodInfo job, VirtualDisplay? display)
    {
        ProcessStartInfo start = ThisTool(Environment.GetCommandLineArgs()[1..]);
        start.Environment[JobVariable] = job.Name;
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;

        using Process process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
