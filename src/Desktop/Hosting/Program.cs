using System;
using Skyguard.Engine;

namespace Skyguard.Desktop;

public static class Program
{
    /// <summary>Exit code when another copy of the game uses the same data folder.</summary>
    public const int AlreadyRunning = 4;

    public static int Main(string[] args)
    {
        var (options, error) = HostOptions.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine("skyguard: " + error);
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(HostOptions.Usage);
            return 0;
        }
        if (options.CheckData) return CheckData();
        // The bot's one line of JSON is the only thing on standard output.
        if (options.Autoplay) Log.ConsoleToStandardError = true;
        DataFolderLock? folderLock = null;
        try
        {
            if (options.DataDir is not null) DataFolder.Path = options.DataDir;
            DataFolder.Ensure();
            // Two copies on one folder would each write their own progress over the other's.
            folderLock = DataFolderLock.TryAcquire(DataFolder.Path);
            if (folderLock is null)
            {
                Console.Error.WriteLine("skyguard: the game is already running with the data folder " + DataFolder.Path);
                return AlreadyRunning;
            }
            Log.OpenFile(DataFolder.Path);
            StoredSettings.Open(DataFolder.Path);
            if (options.Editor) AppSettings.Set("editor", "true");
            if (options.Headless) return HeadlessRunner.Run(options);
            if (!DisplayCheck.HasDisplay(out var why))
            {
                Console.Error.WriteLine("skyguard: no display found (" + why + "); run it under a virtual display: xvfb-run -a ./play");
                return 3;
            }
            return WindowHost.Run(options);
        }
        catch (Exception e)
        {
            // Last line of defence: a clear line for the player, the trace only in the log file.
            Log.ToConsole = false;
            Log.Exception("game", e);
            Console.Error.WriteLine("skyguard: the game stopped: " + e.Message + " (details in " + DataFolder.Path + "/log.txt)");
            return 1;
        }
        finally
        {
            if (folderLock is not null)
            {
                StoredSettings.Close();
                Log.CloseFile();
                folderLock.Dispose();
            }
        }
    }

    static int CheckData()
    {
        var problems = Skyguard.Game.Data.DataCatalog.CheckAll();
        foreach (var p in problems) Console.Error.WriteLine("data: " + p);
        Console.WriteLine(problems.Count == 0
            ? "data: all " + Skyguard.Game.Data.DataCatalog.Count + " files are valid"
            : "data: " + problems.Count + " of " + Skyguard.Game.Data.DataCatalog.Count + " files have problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
