using System;
using System.IO;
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
        if (options.Autoplay || options.Replay is not null) Log.ConsoleToStandardError = true;
        if (!StartChecks.DataIsValid()) return Refused(options, 1);
        if (ReplayRun.Load(options) is { } unplayable)
        {
            Console.Error.WriteLine("skyguard: " + unplayable);
            return 1;
        }
        if ((StartChecks.UnknownScene(options) ?? StartChecks.ScreenshotProblem(options)) is { } wrong)
        {
            Console.Error.WriteLine("skyguard: " + wrong);
            return Refused(options, 2);
        }
        if (options.DataDir is not null) DataFolder.Path = options.DataDir;
        if (StartChecks.DataFolderProblem() is { } unusable)
        {
            Console.Error.WriteLine("skyguard: " + unusable);
            return Refused(options, 1);
        }
        var logFile = Path.Combine(DataFolder.Path, "log.txt");
        DataFolderLock? folderLock = null;
        EmbeddedGameCenter? gameCenter = null;
        try
        {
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
            if (GameBoot.UsesGameCenter(options)) gameCenter = EmbeddedGameCenter.Start(options.GameCenter);
            if (options.Headless) return BotExit(options, HeadlessRunner.Run(options));
            if (!DisplayCheck.HasDisplay(out var why))
            {
                Console.Error.WriteLine("skyguard: no display found (" + why + "); run it under a virtual display: xvfb-run -a ./play");
                return 3;
            }
            return BotExit(options, WindowHost.Run(options));
        }
        catch (Exception e)
        {
            // Last line of defence: a clear line for the player, the trace only in the log file.
            Log.ToConsole = false;
            Log.Exception("game", e);
            var details = File.Exists(logFile) ? " (details in " + logFile + ")" : "";
            Console.Error.WriteLine("skyguard: the game stopped: " + e.Message + details);
            return 1;
        }
        finally
        {
            gameCenter?.Stop();
            if (folderLock is not null)
            {
                StoredSettings.Close();
                Log.CloseFile();
                folderLock.Dispose();
            }
        }
    }

    // A run the bot did not win is a failed run, whatever the loop made of it.
    static int BotExit(HostOptions options, int code) =>
        code != 0 || !options.Autoplay ? code : MissionBot.outcome == "win" ? 0 : 1;

    // The bot's caller still gets its line when there was nothing to start.
    static int Refused(HostOptions options, int code)
    {
        if (options.Autoplay) MissionBot.ReportNothing(options.Scene ?? GameScenes.First);
        return code;
    }

    static int CheckData()
    {
        var problems = Skyguard.Game.Data.DataCatalog.CheckAll();
        foreach (var p in problems) Console.Error.WriteLine("data: " + p);
        Console.WriteLine(problems.Count == 0
            ? "data: all " + Skyguard.Game.Data.DataCatalog.Count + " files are valid"
            : Skyguard.Game.Data.DataCatalog.MissingFolder() is not null ? "data: no data to check"
            : "data: " + problems.Count + " of " + Skyguard.Game.Data.DataCatalog.Count + " files have problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
