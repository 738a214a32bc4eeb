using System;
using System.IO;

namespace Skyguard.Engine;

/// <summary>
/// The engine's log: plain lines to the console and to "log.txt" in the data folder.
/// Exceptions caught from components are reported through <see cref="ExceptionLogged"/>
/// so a test host can fail a test that did not expect one.
/// </summary>
public static class Log
{
    static readonly object Gate = new();
    static StreamWriter? file;

    /// <summary>Raised for every exception the engine catches and logs.</summary>
    public static event Action<string, Exception>? ExceptionLogged;

    /// <summary>Raised for every line written, for tests that look for a log line.</summary>
    public static event Action<string>? LineWritten;

    /// <summary>When false, lines go only to the file and listeners (the test host keeps the console quiet).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>When true, every console line goes to standard error, leaving standard output to a program's own result (a bot's report).</summary>
    public static bool ConsoleToStandardError { get; set; }

    /// <summary>Opens (appending) the log file in the given folder; later lines go there too.</summary>
    public static void OpenFile(string folder)
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            try
            {
                Directory.CreateDirectory(folder);
                file = new StreamWriter(new FileStream(Path.Combine(folder, "log.txt"), FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine("log file unavailable: " + e.Message);
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    public static void Info(string line) => Write(line, isError: false);

    public static void Warning(string line) => Write("warning: " + line, isError: false);

    public static void Error(string line) => Write("error: " + line, isError: true);

    /// <summary>Logs an exception caught at a boundary (a hook, a routine, a callback) with where it came from.</summary>
    public static void Exception(string where, Exception e)
    {
        Write("exception in " + where + ": " + e.GetType().Name + ": " + e.Message + Environment.NewLine + e.StackTrace, isError: true);
        ExceptionLogged?.Invoke(where, e);
    }

    static void Write(string line, bool isError)
    {
        lock (Gate)
        {
            if (ToConsole)
            {
                if (isError || ConsoleToStandardError) Console.Error.WriteLine(line);
                else Console.WriteLine(line);
            }
            file?.WriteLine(line);
        }
        LineWritten?.Invoke(line);
    }
}
