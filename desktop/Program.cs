using Pawvale.Content;
using Pawvale.Desktop;
using Pawvale.Desktop.Startup;
using Pawvale.Engine.UI;

NativeHeap.KeepFreedBlocks();

// The first picture read, which takes longer than opening the window, needs no setting.
FlatPainter.ReadAhead();
try
{
    AppSettings settings = SettingsReader.Read(AppContext.BaseDirectory, args);
    using IDisposable folderLock = DataFolderLock.Take(settings.DataDir);
    using var log = new LogFile(settings.DataDir);
    try
    {
        Host.Run(PawvaleApp.ProductName, () => PawvaleApp.Create(settings), settings);
        return 0;
    }
    catch (Exception crash) when (crash is not StartupException)
    {
        // A player who started the game from its icon has only the log to send in.
        Log.Exception(crash);
        return 1;
    }
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
