/*
 * Without an assigned picture, passes the names in the first argument to Jobs.Run. With one,
 * launches the app that its attribute asks for and runs it in a Studio.
 */
using System.Reflection;
using Harness;
using Pawvale.Pictures;

// dotnet run --project tools/pictures -- <name,name or all> <folder>
if (Jobs.Assigned<PictureAttribute>() is not { } picture)
    return Jobs.Run<PictureAttribute>(args.FirstOrDefault(""));

using var install = new Install();
install.LaunchInPlace(picture.GetCustomAttribute<PictureAttribute>()!.RealApp ? Apps.Shipped : Apps.Bare, game =>
{
    using var studio = new Studio(game, args.ElementAtOrDefault(1) ?? Path.Combine("artifacts", "pictures"));
    picture.CreateDelegate<Action<Studio>>()(studio);
});
return 0;
