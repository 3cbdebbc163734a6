using System.Reflection;
using Harness;
using Pawvale.Bench;

// dotnet run -c Release --project bench [-- name,name]
if (Jobs.Assigned<FigureAttribute>() is not { } figure)
    return Jobs.Run<FigureAttribute>(args.FirstOrDefault("all"));

bool missed = false;
using var install = new Install();
install.LaunchInPlace(figure.GetCustomAttribute<FigureAttribute>()!.RealApp ? Apps.Shipped : Apps.Bare, game =>
{
    using var meter = new Meter(game);
    figure.CreateDelegate<Action<Meter>>()(meter);
    missed = meter.HasMissed;
});
return missed ? 1 : 0;
