using System.Reflection;
using Harness;
using Pawvale.Content;
using Pawvale.Pictures;

// dotnet run --project tools/pictures -- <name,name or all> <folder>
if (Jobs.Assigned<PictureAttribute>() is not { } picture)
    return Jobs.Run<PictureAttribute>(args.FirstOrDefault(""));

using var data = new TempFolder();
AppDefinition app = PawvaleApp.Create(new AppSettings { DataDir = data.Path });
var device = new TestDevice(data.Path, "", new DateTimeOffset(2025, 6, 2, 9, 0, 0, TimeSpan.Zero), seed: 1);
bool realApp = picture.GetCustomAttribute<PictureAttribute>()!.RealApp;

new Game(device).Play(realApp ? app : Apps.Bare(app), game =>
{
    using var studio = new Studio(game, args.ElementAtOrDefault(1) ?? Path.Combine("artifacts", "pictures"));
    picture.CreateDelegate<Action<Studio>>()(studio);
});
return 0;
