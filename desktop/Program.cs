using Pawvale.Content;
using Pawvale.Desktop;
using Pawvale.Desktop.Startup;

try
{
    AppSettings settings = SettingsReader.Read(AppContext.BaseDirectory, args);
    using IDisposable folderLock = DataFolderLock.Take(settings.DataDir);
    using var log = new LogFile(settings.DataDir);
    Host.Run(PawvaleApp.Create(settings), settings);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
