using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Harness;

/// <summary>
/// Runs a lambda the way a new process would: on its own thread, in new copies of the app's and the tests' assemblies, so
/// that every static starts afresh. The variables that it captures are copied in, and copied back when it ends.
/// </summary>
public static class FreshStatics
{
    private static readonly string[] ReloadedPrefixes = ["Pawvale", "Mellowbay"];

    public static void Run(Action body)
    {
        var inward = new Transplant(new ReloadingContext());
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                ((Action)inward.Copy(body)!)();
                inward.CopyBack(AssemblyLoadContext.GetLoadContext(body.Method.Module.Assembly)!);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        { Name = "Main thread of a launch", IsBackground = true };

        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    internal static bool IsReloaded(AssemblyName assembly) => ReloadedPrefixes.Any(assembly.Name!.StartsWith);

    // Never unloaded, at some 10 MB a run: the runtime fully optimises all code of a collectible context, which triples a
    // test's time.
    private sealed class ReloadingContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsReloaded(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
