using System.Reflection;
using Harness;
using Pawvale.Bench;
using Pawvale.Bench.Trading;
using Pawvale.Desktop;

// dotnet run -c Release --project bench [-- name,name]   (or -- trading [breakdown]: players trading on a server of their own)
NativeHeap.KeepFreedBlocks();
if (args is [EmptyWindow.Argument])
    return EmptyWindow.Show();
if (args is [TradingFigures.Argument, .. var options])
    return TradingFigures.Run(options);
if (Jobs.Assigned<FigureAttribute>() is not { } figure)
    return Jobs.Run<FigureAttribute>(args.FirstOrDefault("all"));

bool missed = false;
using var install = new Install();
bool realApp = figure.GetCustomAttribute<FigureAttribute>()!.RealApp;
install.LaunchInPlace(realApp ? Apps.Assigning(withDefence: true) : Apps.Bare, game =>
{
    using var meter = new Meter(game);
    figure.CreateDelegate<Action<Meter>>()(meter);
    missed = meter.HasMissed;
});
return missed ? 1 : 0;
